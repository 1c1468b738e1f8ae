namespace Brassmoor.Game;

/// <summary>
/// A full screen that stands in its own part of the main menu's scene. The camera moves to it, and back to the map,
/// while the backdrop is opaque; the menu's mode is <see cref="MainMenuState.ANIMATION"/> meanwhile.
/// </summary>
public abstract class CameraPage : Component
{
    const float LeaveTime = .6f;

    public MainMenu mainMenu = null!;

    /// <summary>True from the camera's arrival until the page is asked to close.</summary>
    public bool IsOpen { get; private set; }

    protected void Open(MainMenuState mode, float seconds = .7f, Action? onArrived = null)
    {
        mainMenu.bgPodval.WorldPosition = Node.WorldPosition with { Z = 0 };
        mainMenu.mainContainerTop.Require<ViewportAnchor>().Enabled = false;
        mainMenu.mainContainerBottom.Require<ViewportAnchor>().Enabled = false;
        Run(Travel(Node.WorldPosition, seconds, mode, () =>
        {
            IsOpen = true;
            onArrived?.Invoke();
        }));
    }

    /// <summary>Saves the profile and returns to the map.</summary>
    /// <returns>False, having done nothing, when the page is not open.</returns>
    protected bool Close(Action? onBack = null)
    {
        if (!IsOpen) return false;
        IsOpen = false;
        Saves.save();
        Run(Travel(Vector3.Zero, LeaveTime, MainMenuState.MAP, onBack));
        return true;
    }

    IEnumerable<Wait> Travel(Vector3 to, float seconds, MainMenuState mode, Action? onArrived)
    {
        mainMenu.state = MainMenuState.ANIMATION;
        mainMenu.backBg.showShadowSolid();
        yield return Wait.Seconds(seconds);
        mainMenu.At(to.X, to.Y);
        mainMenu.backBg.hideShadowSolid();
        mainMenu.state = mode;
        onArrived?.Invoke();
    }
}

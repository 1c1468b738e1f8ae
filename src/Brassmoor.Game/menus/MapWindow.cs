namespace Brassmoor.Game;

/// <summary>A window over the world map. The menu's mode is <see cref="MainMenuState.ANIMATION"/> while it moves.</summary>
public abstract class MapWindow : SlidingWindow
{
    public MainMenu mainMenu = null!;

    protected void Open(MainMenu menu, MainMenuState mode, Action? onArrived = null, bool dims = true)
    {
        (mainMenu, menu.state) = (menu, MainMenuState.ANIMATION);
        SlideIn(dims ? menu.backBgForPanels : null, () =>
        {
            menu.state = mode;
            onArrived?.Invoke();
        });
    }

    /// <returns>False, having done nothing, when the window is not open.</returns>
    protected bool Close(Action? onGone = null, MainMenuState backTo = MainMenuState.MAP)
    {
        if (!IsOpen) return false;
        mainMenu.state = MainMenuState.ANIMATION;
        return SlideOut(() =>
        {
            mainMenu.state = backTo;
            onGone?.Invoke();
        });
    }
}

namespace Brassmoor.Game;

/// <summary>
/// A window of the main menu that slides down from above and back up. It is parked above the screen in between.
/// Each move replaces the one before, so a window closed on its way in never reports that it has arrived.
/// </summary>
public abstract class SlidingWindow : Component
{
    public const float SlideTime = .7f, ParkedY = 900, SettingsParkedY = 800;

    BackBg? backdrop;

    /// <summary>True from the start of the way in until the start of the way out.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Where it stands while it is open, and where it waits.</summary>
    protected virtual (float Open, float Parked) Stops => (0, ParkedY);

    /// <summary>Also called by a tap on the backdrop, once the window has arrived.</summary>
    public abstract void hide(object? sender, EventArgs e);

    protected void SlideIn(BackBg? dimming, Action? onArrived = null)
    {
        (IsOpen, backdrop, Node.X) = (true, dimming, 0);
        backdrop?.showShadow();
        Node.StopTweens();
        Node.MoveYTo(Stops.Open, SlideTime).Eased(Ease.OutBack).Then(() =>
        {
            backdrop?.mouseInteractive.onClick += hide;
            onArrived?.Invoke();
        });
    }

    /// <returns>False, having done nothing, when the window is not open.</returns>
    protected bool SlideOut(Action? onGone = null)
    {
        if (!IsOpen) return false;
        IsOpen = false;
        backdrop?.mouseInteractive.onClick -= hide;
        backdrop?.hideShadow(0);
        Node.StopTweens();
        Node.MoveYTo(Stops.Parked, SlideTime).Then(onGone);
        return true;
    }
}

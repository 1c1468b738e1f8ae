namespace Brassmoor.Game;

/// <summary>A window of settings over the title screen. It holds its mode from the first moment, and saves when it closes.</summary>
public abstract class TitleWindow(MainMenuState mode) : SlidingWindow
{
    [Wired] public MainMenu mainMenu = null!;
    [Wired] public exButton btClose = null!;

    protected override (float Open, float Parked) Stops => (-1, SettingsParkedY);

    public void show(object? sender, EventArgs e)
    {
        if (mainMenu.state != MainMenuState.MENU) return;
        SoundManager.playWindow();
        mainMenu.state = mode;
        SlideIn(mainMenu.backBg);
    }

    public override void hide(object? sender, EventArgs e)
    {
        if (!SlideOut()) return;
        Saves.save();
        mainMenu.state = MainMenuState.MENU;
    }

    protected override void OnStart() => btClose.onClick += hide;
}

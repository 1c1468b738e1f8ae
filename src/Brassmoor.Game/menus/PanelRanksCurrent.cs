namespace Brassmoor.Game;

/// <summary>
/// The badge on the map that shows the rank held. It slides in and out while other windows are moving too,
/// so it leaves the menu's mode to them.
/// </summary>
public sealed class PanelRanksCurrent : Component
{
    public const float HiddenX = -1300;
    const float SlideTime = .5f;
    static readonly Color IdleColor = Color.Bytes(251, 217, 76), PressedColor = Color.Bytes(255, 177, 0);

    [Wired] public Text txtRank = null!;
    [Wired] public MovieClip mcCurrentRank = null!;
    [Wired] public Node bgName = null!;
    [Wired] public MainMenu mainMenu = null!;
    [Wired] public PanelStatistic panelStatistic = null!;
    [Wired] public PanelMaxStoreys panelMaxStoreys = null!;
    public Action? onHideFunc;

    MouseInteractive[] Buttons => [bgName.Require<MouseInteractive>(), mcCurrentRank.Require<MouseInteractive>()];

    public void show(MainMenu mainMenu)
    {
        if (Saves.curSaves.getRangIndex() < 0) return;
        this.mainMenu = mainMenu;
        Node.StopTweens();
        Node.MoveXTo(MathF.Round(mainMenu.leftBound.X), SlideTime).Delayed(.5f).Then(() =>
        {
            // The map goes on with its roads only after the last of several new ranks.
            if (!mainMenu.map.panelRanks.IsOpen) mainMenu.map.onRankPanelHide();
        });
        setPositions();
    }

    public void hide(Action? onc)
    {
        (onHideFunc, txtRank.Color) = (onc, IdleColor);
        Node.StopTweens();
        Node.MoveXTo(HiddenX, SlideTime).Then(onHideFunc);
    }

    public void disableButton() => Array.ForEach(Buttons, button => button.Enabled = false);

    public void enableButton() => Array.ForEach(Buttons, button => button.Enabled = true);

    /// <summary>Draws the plate out from behind the medal as far as the longer of its two lines needs.</summary>
    public void setPositions()
    {
        panelMaxStoreys.SetPositions();
        var nameWidth = txtRank.Bounds.Width;
        var width = MathF.Max(nameWidth + 10, panelMaxStoreys.bgWidth - 15);
        (bgName.X, txtRank.Node.X) = (width - 180, MathF.Round((width - nameWidth) / 2 + 170));
    }

    protected override void OnStart()
    {
        txtRank.Color = IdleColor;
        foreach (var button in Buttons)
        {
            button.onClick += ShowStatistics;
            button.onMouseDown += (_, _) => txtRank.Color = PressedColor;
            button.onMouseUp += (_, _) => txtRank.Color = IdleColor;
            button.onMouseOut += (_, _) => txtRank.Color = IdleColor;
        }
        txtRank.Require<SpriteFontAutoSize>().onProcessText = setPositions;
        panelMaxStoreys.txtMaxStoreys.Require<SpriteFontAutoSize>().onProcessText = setPositions;
    }

    void ShowStatistics(object? sender, EventArgs e)
    {
        if (mainMenu.map.isAnimation || mainMenu.state != MainMenuState.MAP) return;
        panelStatistic.show(mainMenu);
        SoundManager.playClick();
    }
}

/*
 * Rolls the credits in a loop over the title screen. show starts the Enter routine, which clears
 * the menu away and speeds the text in; state becomes Rolling only when that rush is over, and
 * until then neither hide nor the wrapping in OnStep acts. hide gives the menu its mode back at
 * once, while the Leave routine is still clearing the screen. The scrolling itself is done by the
 * SlidePanel.
 */
namespace Brassmoor.Game;

/// <summary>The credits, which roll up over the title screen's view without end.</summary>
public sealed class PanelCredits : Component
{
    public const int Away = -1, Rolling = 0;

    /// <summary>How far up they go before they come again from below.</summary>
    public const float TopY = 2400;

    const float RushFactor = 10, RushTime = 1.5f;

    [Wired] public MainMenu mainMenu = null!;
    [Wired] public Node btBackBg = null!, btOptions = null!, btRadio = null!;
    [Wired] public exButtonText btBack = null!;

    /// <summary><see cref="Rolling"/> from the end of the entry until they are closed.</summary>
    public int state { get; private set; } = Away;

    public SlidePanel slidePanel => field ??= Require<SlidePanel>();

    float BottomY => mainMenu.leftBound.Y - 50;

    public void show()
    {
        if (mainMenu.state != MainMenuState.MENU) return;
        SoundManager.playWindow();
        // hide sets the MENU mode before Leave is done, so the credits can be opened again
        // meanwhile; a Leave still waiting would switch off the node just shown.
        StopRoutines();
        Node.Halt().At(0, BottomY).Active = true;
        slidePanel.GripInMiddle(mainMenu.leftBound.Y);
        Require<AlphaController>().setAlpha(1);
        Run(Enter());
    }

    public void hide(object? sender, EventArgs e)
    {
        if (state != Rolling) return;
        (state, mainMenu.state) = (Away, MainMenuState.MENU);
        Run(Leave());
    }

    protected override void OnCreate() => btBack.onClick += hide;

    protected override void OnStep()
    {
        if (state != Rolling) return;
        // Wraps both ways, so text moved down past the bottom comes back from the top.
        if (Node.Y > TopY) Node.Y = BottomY;
        else if (Node.Y < BottomY) Node.Y = TopY;
    }

    IEnumerable<Wait> Enter()
    {
        mainMenu.state = MainMenuState.CREDITS;
        mainMenu.hide(.7f);
        btOptions.StowAbove();
        btRadio.StowAbove();
        yield return Wait.Seconds(.5f);

        // The rush starts at ten times the usual speed and ends exactly on it. As hide waits for
        // that end, the next opening reads the true pace here and not a value from mid-rush.
        var pace = slidePanel.deafultSpeed.Y;
        this.TweenValue(RushFactor * pace, pace, RushTime, speed => slidePanel.deafultSpeed.Y = speed).Then(() => state = Rolling);
        slidePanel.state = SlidePanel.Scrolling;
        btBackBg.EnterFromLeft(mainMenu);
    }

    IEnumerable<Wait> Leave()
    {
        SoundManager.playWindow();
        btBackBg.LeaveToLeft(mainMenu);
        Require<AlphaController>().hide(.5f);
        Node.MoveYTo(Node.Y - 500, 1);
        yield return Wait.Seconds(.5f);

        mainMenu.showMainMenu();
        SoundManager.playWindow();
        btOptions.LowerAfter(.4f);
        btRadio.LowerAfter(.4f);
        // The node stays active until the two lowered buttons have had their delay and travel
        // time.
        yield return Wait.Seconds(.4f + MenuMoves.EdgeTime);
        Node.Active = false;
    }
}

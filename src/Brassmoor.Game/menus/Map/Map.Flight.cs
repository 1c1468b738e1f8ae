/*
 * Brings the map in over the title, greets a new player, and takes the map out again. show runs
 * FlyIn, whose last move to finish its part, the back button's entry, calls onCompleteShow; that
 * opens the map for input and leads to the greeting or straight to the focus tower. hide reverses
 * the moves and stops whatever was still to come. Both rely on initialize having set mainMenu.
 */
namespace Brassmoor.Game;

// Flying in over the title screen, and away again.
public sealed partial class Map
{
    const float FlyInTime = .7f, FlyOutTime = 1;

    public void show()
    {
        // The vertical drag limit grows as the visible half shrinks: a lower edge at -320 gives
        // 537.6 - 320 + 25 = 242.6.
        if (Utilites.isPhone) (boundX, boundY) = (224.8f, 537.6f - MathF.Abs(mainMenu.leftBound.Y) + 25);
        Run(FlyIn());
        foreach (var arrow in arrowsAttack)
            arrow.Active = false;
        SoundManager.playWindow();
    }

    public void hide(object? sender, EventArgs e)
    {
        // During the fly-in the mode is still ANIMATION, so the map cannot be sent away before it
        // has arrived.
        if (!IsInView) return;
        SoundManager.playWindow();
        // A routine waiting in OnceInView would otherwise survive and run its step on the next
        // visit.
        StopRoutines();
        (isAnimation, continueAnim, btHelloOk.Enabled) = (false, false, false);
        foreach (var overlay in Overlays)
            overlay.SetParent(Node);
        mainMenu.showHideFon(true);
        mainMenu.state = MainMenuState.MENU;

        Node.Halt().RotateTo(180, FlyOutTime);
        Node.MoveTo(1300, 1000, FlyOutTime);
        panelRanksCurrent.hide(null);
        bottomButtons.Halt().MoveXTo(400 - mainMenu.leftBound.X, MenuMoves.EdgeTime).Then(mainMenu.showMainMenu);
        Raise(btAch);
        Raise(btEnc);
        hideBtFreeEther();
        btBackBg.LeaveToLeft(mainMenu);
        btOptions.LowerAfter(.8f);
        btRadio.LowerAfter(.8f);

        foreach (var tower in buttons)
            tower.stopAnimation();
        hintsCloud.hide();
        help.hideArrow();
        help.hideHint();
    }

    /// <summary>What lies over the map: it leaves with the map, but neither turns in with it nor follows a drag.</summary>
    Node[] Overlays => [hello, help, help.arrow];

    IEnumerable<Wait> FlyIn()
    {
        isAnimation = true;
        panelRanksCurrent.disableButton();
        CheckNewCannons();
        StandTowers();
        hello.Active = false;
        // Unparented before the map is turned and moved, so that the overlays stay upright and
        // still.
        foreach (var overlay in Overlays)
            overlay.Scaled(1).Turned(0).SetParent(null, keepWorldPlacement: false);
        help.At(3000, 3000);
        btOptions.StowAbove();
        btRadio.StowAbove();
        yield return Wait.Seconds(.25f);

        Node.Halt().At(1300, -800).Turned(180).RotateTo(0, FlyInTime);
        Node.MoveTo(0, 0, FlyInTime);
        // The laboratory stays hidden until the first level has been won.
        btLaboratory.Node.Parent!.Active = Profile.levelIndex > 0;
        bottomButtons.X = 600 - mainMenu.leftBound.X;
        bottomButtons.Halt().MoveXTo(-mainMenu.leftBound.X, MenuMoves.EdgeTime).Delayed(MenuMoves.EdgeTime);
        Lower(btAch);
        Lower(btEnc);
        btBackBg.EnterFromLeft(mainMenu).Then(onCompleteShow);
        panelRanksCurrent.show(mainMenu);
    }

    void onCompleteShow()
    {
        mainMenu.state = MainMenuState.MAP;
        mainMenu.showHideFon(false);
        // A new player gets the greeting first, and hideHello then takes up the same path to the
        // focus tower.
        if (Profile.helpHelloInMenuShows) moveToFocusTower();
        else Run(Greet());
    }

    IEnumerable<Wait> Greet()
    {
        foreach (var arrow in arrowsAttack)
        {
            arrow.Active = true;
            arrow.Require<AlphaController>().show(.7f, null, fromZero: true);
        }
        yield return Wait.Seconds(1.3f);

        (hello.At(34, 9).Active, btHelloOk.Enabled) = (true, true);
        hello.Require<Animator>().Play("anim help show");
        hello.Require<AlphaController>().show(.4f, null, fromZero: true);
        SoundManager.playWindow();
    }

    void hideHello(object? sender, EventArgs e)
    {
        btHelloOk.Enabled = false;
        hello.Require<Animator>().Play("anim help hide");
        hello.Require<AlphaController>().hide(.5f, () => hello.Active = false);
        foreach (var arrow in arrowsAttack)
            arrow.Require<AlphaController>().hide(.5f);
        SoundManager.playWindow();
        // Set on the OK button and not when the greeting appears, so a player who leaves the map
        // without answering is greeted again.
        Profile.helpHelloInMenuShows = true;
        Saves.save();
        moveToFocusTower();
    }
}

/*
 * Works as a state machine that OnStep advances through StepLesson while the page is open and the
 * profile's helpUpgInMenuShows is unset. upgrState holds the step and counter the seconds that its
 * timed cases wait for. LowerCover saves positions, later steps bring controls in front of the
 * cover with a lower Z, and EndLesson puts the node and the buy button back and sets the profile
 * flag. The cover itself stays until Done is clicked and btDoneClick2 removes it.
 */
namespace Brassmoor.Game;

// The first visit: a dark cover lets through only what the player is to tap next, until the second machine gun
// has been researched and improved once.
public sealed partial class GlobalUpgradeMenu
{
    const int LessonHint = 20;
    /// <summary>
    /// The order counts: StepLesson goes from PointAtBuy to AwaitResearch and from PointAgain to
    /// AwaitImprovement by adding 1, and compares with PointAtNode.
    /// </summary>
    const int Cover = 0, Explain = 1, PointAtNode = 2, AwaitNode = 3, PointAtBuy = 4, AwaitResearch = 5, PointAgain = 6, AwaitImprovement = 7;
    const float CoverZ = -50, LitZ = -51, HintZ = -52, LitBuyZ = -55, PointingDown = 180;

    [Wired] public HintsCloud hintsCloud = null!;
    [Wired] public Node bgUpgrade = null!;
    [Wired] public AlphaController hintYourMoney = null!;
    public Vector3 btUpgrPos, btBuyPos, btDonePos, linePos;
    public int upgrState;
    public float counter;

    HintPanels Help => mainMenu.map.help;

    UpgrButton LessonNode => buttonsUpgr[1];

    public void btDoneClick2(object? sender, EventArgs e)
    {
        // LowerCover added this handler beside hide. It takes itself off, so later clicks on Done
        // only close the page.
        btDone.onClick -= btDoneClick2;
        mainMenu.map.hideHelpUpgrade();
        (btDone.Node.Z, bgUpgrade.Active) = (btDonePos.Z, false);
        hintsCloud.hide();
    }

    void StepLesson()
    {
        counter += Time.Delta;
        switch (upgrState)
        {
            case Cover:
                LowerCover();
                upgrState = Explain;
                break;
            case Explain when counter > 1:
                Help.showHint(LessonHint);
                upgrState = PointAtNode;
                break;
            // Stands before the timed case, so a player who selects the node early skips the
            // arrow.
            case PointAtNode or AwaitNode when curItem == LessonNode:
                btBuyUpgrade.Node.Z = LitBuyZ;
                Pause(PointAtBuy);
                break;
            // The counter has run on since the hint appeared at 1, so 2 means about one second
            // after it.
            case PointAtNode when counter > 2:
                PointAt(LessonNode, 57);
                Help.Get<Animator>()?.Stop();
                hintYourMoney.Node.Active = true;
                hintYourMoney.show(.8f, null, fromZero: true);
                upgrState = AwaitNode;
                break;
            case PointAtBuy when counter > .5f:
            case PointAgain when counter > 1:
                PointAt(btBuyUpgrade, 53);
                upgrState++;
                break;
            // Tested before the case below: with 900 points, mark 2 leaves 100, too few for the
            // 200 of "2-1", and the lesson still passes through PointAgain before it ends.
            case AwaitResearch when upgrIndex.Contains("2"):
                Pause(PointAgain);
                break;

            // Nothing but a purchase lifts the cover, so a player who cannot make one is let go.
            case AwaitResearch or AwaitImprovement when upgrIndex.Contains("2-1") || Profile.currentTowerPoints < LessonNode.price:
                EndLesson();
                return;
        }
        if (upgrState >= PointAtNode) Help.Node.WorldPosition = new(Node.WorldPosition.AsVector2() + new Vector2(160, 113), HintZ);
    }

    void LowerCover()
    {
        // Comes before the positions are saved, because selectTab lays the tree out anew.
        if (btCurSelected != btMG) selectTab(btMG);
        bgUpgrade.At(0, 0, CoverZ).Active = true;
        (btUpgrPos, btBuyPos, btDonePos) = (LessonNode.Node.Position, btBuyUpgrade.Node.Position, btDone.Node.Position);
        linePos = LessonNode.line.WorldPosition;
        btDone.onClick += btDoneClick2;
        Help.hideHint();
        MoveLessonNode(LitZ);
    }

    /// <summary>
    /// Done goes to LitZ and not to its old depth, so that it can be clicked while the cover is
    /// still down.
    /// </summary>
    void EndLesson()
    {
        hintYourMoney.hide(1);
        Help.hideArrow();
        Help.hideHint();
        MoveLessonNode(btUpgrPos.Z);
        (btBuyUpgrade.Node.Position, btDone.Node.Z) = (btBuyPos, LitZ);

        var done = Node.ToLocal(btDone.Node.WorldPosition);
        hintsCloud.hide();
        hintsCloud.show("well done", done.X, done.Y - 25, LitBuyZ);
        Profile.helpUpgInMenuShows = true;
    }

    /// <summary>
    /// The line moves with its node. Putting its world position back keeps it behind the cover when
    /// the node is lifted.
    /// </summary>
    void MoveLessonNode(float z)
    {
        LessonNode.Node.Z = z;
        LessonNode.line.WorldPosition = linePos;
    }

    void PointAt(Node target, float above)
    {
        var tip = target.WorldPosition + new Vector3(0, above, 0);
        tip = Help.arrow.Parent?.ToLocal(tip) ?? tip;
        Help.showArrow(LessonHint, tip.X, tip.Y, PointingDown, 0);
    }

    /// <summary>
    /// Zeroes the counter, so the next step's delay is measured from here.
    /// </summary>
    void Pause(int then)
    {
        Help.hideArrow();
        (counter, upgrState) = (0, then);
    }
}

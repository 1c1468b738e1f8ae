/*
 * Builds the laboratory's column of research tabs and the tree of research nodes. Tabs and Tree
 * store what they make in the menu's fields and place the same nodes in their groups. Both match
 * data to places by order alone: ResearchTab.All to the five tab fields, and ResearchTab.Rows to
 * the points of CannonTree.
 */
namespace Brassmoor.Game.Scenes;

static partial class LaboratoryLayout
{
    /// <summary>
    /// A lower z is nearer, so pipes at -3 pass behind nodes at -5.
    /// </summary>
    const float TreeX = 50, TreeY = 78, TabX = -498, TabPitch = 83, JunctionX = -392, NodeZ = -5, PipeZ = -3;

    /// <summary>
    /// Paired by position with ResearchTab.Rows: two points on the trunk, then upper and lower
    /// branch in turn. Zip stops at the shorter list, so a new row needs a point here to appear.
    /// </summary>
    static readonly Vector2[] CannonTree = [new(-345, 0), new(-180, 0), new(110, 112), new(110, -112), new(350, 112), new(350, -112)];

    static Node Tabs(GlobalUpgradeMenu lab)
    {
        // Heights run 166, 83, 0, -83, -166, which puts the third tab level with the junction.
        // ToArray matters: the fields and the group must share the same buttons, and a lazy query
        // would build new ones each time it was read.
        var tabs = ResearchTab.All.Select((tab, index) => Tab(tab.Prefix).At(TabX, (2 - index) * TabPitch)).ToArray();
        (lab.btTower, lab.btMG, lab.btHG, lab.btEG, lab.btSG) = (tabs[0], tabs[1], tabs[2], tabs[3], tabs[4]);
        (lab.iconHG, lab.iconEG, lab.iconSG) = (IconOf(lab.btHG), IconOf(lab.btEG), IconOf(lab.btSG));
        lab.cornerB = Kit.Border("laboratory/bracket", 58, 103).At(JunctionX, 0, PipeZ);
        // Pins the lower right corner to the junction, so a change of size stretches the bracket
        // up and to the left.
        lab.cornerB.Anchor = Anchor.BottomRight;
        return Kit.Group("tabs",
        [
            lab.cornerB,
            lab.cornerH = Pipe(48).Turned(180).At(JunctionX, 0, PipeZ),
            Kit.Picture("laboratory/junction").At(JunctionX, 0, PipeZ - 1),
            .. tabs,
            lab.btSelector = Kit.Picture("laboratory/selector").At(TabX - 58, TabPitch, NodeZ - 1),
        ]).At(0, TreeY);

        // Finds the picture by the name that Tab gives it; rename both together.
        static Sprite IconOf(exCheckbox tab) => tab.Node.Child("icon").Require<Sprite>();
    }

    static exCheckbox Tab(string prefix) => Kit.Button<exCheckbox>("laboratory/tab").Named("tab " + prefix).Depth(NodeZ).Holding(
        Kit.Picture("laboratory/tab " + prefix).Named("icon"),
        NewMark().Named(GlobalUpgradeMenu.BadgeName).At(48, 27));

    static Node Tree(GlobalUpgradeMenu lab)
    {
        // The buttons keep the order of the rows, and are set before the group below spreads them
        // into the tree.
        lab.buttonsUpgr = [.. ResearchTab.Rows.Zip(CannonTree, (row, at) => ResearchNode(row).At(at.X, at.Y, NodeZ))];
        return Kit.Group("tree",
        [
            lab.txtFeature1 = Feature().At(230, 18, PipeZ),
            lab.txtFeature2 = Feature().At(230, -18, PipeZ),
            .. lab.buttonsUpgr,
        ]).At(TreeX, TreeY).Scaled(PageParts.Squeeze);
    }

    // The heading of a branch of the tree, between two ornaments that the screen moves to its ends.
    static Text Feature() => Kit.Label("", TextStyle.Caption.Sized(20).Colored(Color.Hex(0xCFE6FF)), 360).Holding(
        Kit.Picture("laboratory/flourish").Named("left").Scaled(-1, 1),
        Kit.Picture("laboratory/flourish").Named("right"));

    /// <summary>
    /// The row makes the node's name. The pictures given here are only a start, and the price is
    /// empty.
    /// </summary>
    static UpgrButton ResearchNode(string row)
    {
        var node = new UpgrButton().On(Kit.Button<MouseInteractive>("laboratory/ungrade_fr_n")).Named("upgr" + row);
        node.bg2 = Kit.Picture("laboratory/ungrade_fr_n").Named("shadow").At(4, -6, 1.5f);
        // Black at .4 turns the copy of the frame into a soft shadow, set off by 4, -6 and lying
        // behind the node.
        node.bg2.Color = Color.Black with { A = .4f };
        // Depths here are relative to the node. The pipe's -3 - -5 = 2 brings it back to PipeZ,
        // behind the shadow at 1.5 and the halo at 1, while the price and the new mark at -2 come
        // out in front.
        return node.Holding(
            node.line = Pipe(8).Depth(PipeZ - NodeZ),
            node.bg2,
            node.selection = new AlphaController().On(Kit.Picture("laboratory/halo")).Depth(1),
            node.iconBig = Kit.Picture("laboratory/b1", Anchor.BottomCenter),
            node.Stand = Kit.Group("stand").At(-5, 9).Scaled(1.18f),
            node.lockIcon = Kit.Picture("laboratory/lock"),
            node.icon1 = Small(-42),
            node.icon2 = Small(0),
            node.icon3 = Small(42),
            node.arr1 = Kit.Picture("laboratory/step").At(-21, -42),
            node.arr2 = Kit.Picture("laboratory/step").At(21, -42),
            node.light1 = Kit.Picture("laboratory/upgr_br_3_1"),
            node.light2 = Kit.Picture("laboratory/upgr_br_3_2"),
            node.light3 = Kit.Picture("laboratory/upgr_br_3_3"),
            node.txtPrice = Kit.Words("", TextStyle.Caption).Depth(-2),
            node.newIcon = NewMark().At(58, 56, -2));

        // The three icons lie 42 apart on one line, and the two step pictures at -21 and 21 fall
        // midway between them.
        static Sprite Small(float x) => Kit.Picture("laboratory/help").At(x, -42).Scaled(.54f);
    }

    /// <summary>
    /// Anchored at its left end, so a new Width lengthens it to the right only. Turned by 180, as
    /// cornerH is, it runs left: from -392 to -440 at a length of 48.
    /// </summary>
    static Sprite Pipe(float length) => new Sprite(Kit.Frame("laboratory/pipe")) { Width = length, Anchor = Anchor.MiddleLeft }.Named("pipe");

    static Sprite NewMark()
    {
        var mark = Kit.Picture("laboratory/new");
        // Swells from .9 to 1.08 and back, ending where it began so that the loop is smooth. It
        // writes the scale outright, so any other scale set on the mark is overwritten.
        var throb = new Animation("throb", 1.2f, loop: true).Track(size => mark.Scale = new(size), (0, .9f), (.6f, 1.08f), (1.2f, .9f));
        return mark.With(new Animator(throb) { AutoPlay = true });
    }
}

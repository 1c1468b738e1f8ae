namespace Brassmoor.Game.Scenes;

/// <summary>The laboratory: tabs on the left, the research tree on a blueprint, and the chosen node's details below.</summary>
static partial class LaboratoryLayout
{
    const float PageY = -4000;

    // What stands on the page's own level keeps its z 0, because the lesson lifts things to fixed local depths.
    const float RoomZ = -.2f, BoardZ = -1, FurnitureZ = -8, AboveCoverZ = -53;

    public static Node Build(MainMenu menu)
    {
        var lab = menu.upgrPanel = menu.map.panelUpgrade = new GlobalUpgradeMenu
        {
            partsBigInst = new("research burst", () => Burst(46, 520)),
            smallPartsInst = new("improvement burst", () => Burst(20, 220)),
        };
        lab.Named("laboratory").At(0, PageY).Scaled(PageParts.Zoom).Holding(
            Kit.Picture("laboratory/room").Depth(RoomZ),
            Glassware(),
            lab.ipadGear1 = PageParts.Gears(1).At(-552, 352, RoomZ).Turned(90),
            lab.ipadGear2 = PageParts.Gears(-1).At(-402, 366, RoomZ),
            Kit.Picture("laboratory/board").At(76, TreeY, BoardZ),
            Tabs(lab),
            Tree(lab),
            PageParts.Outward(lab.containerTop = TopBar(lab), 1),
            PageParts.Outward(lab.containerBottom = BottomBar(lab), -1),
            lab.bgUpgrade = Kit.Shade(.7f).Named("lesson cover").Inactive(),
            lab.hintsCloud = HintPanelLayout.Bubble(HangingCloud("well done", "Lesson_Done", 330, 116, -76)),
            lab.panelResetTp = Kit.Message("early reset", "Reset_Too_Early"),
            lab.panelBuyMoreTp = Kit.Message("more points", "Points_Short"),
            lab.panelYesNo = Kit.Question("reset question", "Reset_Question"));

        // The shop opens wherever the camera is, so it does not move with the page.
        return Kit.Group("laboratory and shop", lab, PointShopLayout.Build(lab));
    }

    // On the widest phones Undo stands where the shelf would.
    static Node Glassware() => PageParts.Squeeze < 1
        ? Kit.Group("glassware")
        : Kit.Picture("laboratory/glassware").At(TabX, -232, RoomZ - .1f);

    static Node TopBar(GlobalUpgradeMenu lab) => Kit.Group("top",
    [
        Kit.Border("ui/title", 480, 64).At(-130, 346, FurnitureZ)
            .Holding(lab.txtCurrentResearch = Kit.Label("", TextStyle.Title.Sized(26), 390)),
        Kit.Border("ui/panel", 180, 56).Named("balance").At(228, 346, AboveCoverZ).Holding(
            Kit.Picture("ui/tower point").At(-54, 0),
            lab.txtTowerPoints = Kit.Words("", TextStyle.Title.Sized(26)).At(18, 0)),
        lab.btShop = Kit.Button("laboratory/more").At(342, 346, FurnitureZ),
        lab.btDone = Kit.TextButton("Done", 170).At(478, 346, FurnitureZ),
        lab.hintYourMoney = HangingCloud("your points", "Your_Points", 230, 64, 0).At(228, 320, AboveCoverZ),
    ]);

    /// <summary>A speech cloud below the tip of its tail.</summary>
    static AlphaController HangingCloud(string name, string key, float width, float height, float shift) =>
        new AlphaController().Named(name).Inactive().Holding(
            Kit.Border("hints/cloud", width, height).At(shift, -21 - height / 2),
            Kit.Picture("hints/cloud tail").Turned(180).At(0, -27),
            Kit.Paragraph(key, TextStyle.InkBody, width - 44, height - 24).At(shift, -21 - height / 2));

    static Node Burst(int count, float speed) => new Particles(Kit.Frame("ui/spark"))
    {
        AutoPlay = true,
        Burst = count,
        Material = Material.Additive,
        Life = (.6f, 1.2f),
        Speed = (speed * .3f, speed),
        Size = (.7f, 1.7f),
        Spin = (-180, 180),
        Drag = 2.4f,
        Gravity = new(0, -90),
        Growth = .3f,
        Tints = [TextStyle.Gold, TextStyle.Amber, Color.White],
    }.Depth(-56);
}

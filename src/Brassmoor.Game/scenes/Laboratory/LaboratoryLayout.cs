namespace Brassmoor.Game.Scenes;

/// <summary>The laboratory: tabs on the left, the research tree on a blueprint, and the chosen node's details below.</summary>
static partial class LaboratoryLayout
{
    const float PageY = -4000;

    // What stands on the page's own level keeps its z 0, because the lesson lifts things to fixed local depths.
    const float RoomZ = -.2f, BoardZ = -1, FurnitureZ = -8;

    public static Node Build(MainMenu menu)
    {
        var lab = menu.upgrPanel = menu.map.panelUpgrade = new GlobalUpgradeMenu
        {
            partsBigInst = new("research burst", () => Burst(46, 330)),
            smallPartsInst = new("improvement burst", () => Burst(20, 150)),
        };
        lab.Named("laboratory").At(0, PageY).Scaled(PageParts.Zoom).Holding(
            Kit.Picture("laboratory/room").Depth(RoomZ),
            lab.ipadGear1 = PageParts.Gears(1).At(-538, 376, RoomZ),
            lab.ipadGear2 = PageParts.Gears(-1).At(-566, -138, RoomZ),
            Kit.Picture("laboratory/board").At(76, TreeY, BoardZ),
            Tabs(lab),
            Tree(lab),
            lab.containerTop = TopBar(lab),
            lab.containerBottom = BottomBar(lab),
            lab.bgUpgrade = Kit.Shade(.7f).Named("lesson cover").Inactive(),
            lab.hintsCloud = WellDone(),
            lab.panelResetTp = Kit.Message("early reset", "Reset_Too_Early"),
            lab.panelBuyMoreTp = Kit.Message("more points", "Points_Short"),
            lab.panelYesNo = Kit.Question("reset question", "Reset_Question"));

        // The shop opens wherever the camera is, so it does not move with the page.
        return Kit.Group("laboratory and shop", lab, PointShopLayout.Build(lab));
    }

    static Node TopBar(GlobalUpgradeMenu lab) => Kit.Group("top",
    [
        Kit.Border("ui/title", 480, 64).At(-130, 346, FurnitureZ)
            .Holding(lab.txtCurrentResearch = Kit.Label("", TextStyle.Title.Sized(26), 390)),
        Kit.Border("ui/panel", 200, 56).Named("balance").At(250, 346, FurnitureZ).Holding(
            Kit.Picture("ui/tower point").At(-66, 0),
            lab.txtTowerPoints = Kit.Words("", TextStyle.Title.Sized(26)).At(8, 0),
            lab.btShop = Kit.Button("laboratory/more").At(96, 0)),
        lab.btDone = Kit.TextButton("Done", 170).At(478, 346, FurnitureZ),
        lab.hintYourMoney = new AlphaController().On(Kit.Border("hints/cloud", 190, 60)).Named("your points").At(470, 280, -53).Holding(
            Kit.Label("Your_Points", TextStyle.InkBody, 160)).Inactive(),
    ]);

    static HintsCloud WellDone()
    {
        var cloud = Kit.Group("well done",
            Kit.Border("hints/cloud", 300, 110).At(-62, -76),
            Kit.Picture("hints/cloud tail").Turned(180).At(0, -27),
            Kit.Paragraph("Lesson_Done", TextStyle.InkBody, 256, 80).At(-62, -76)).With(new AlphaController()).Inactive();
        return HintPanelLayout.Bubble(cloud);
    }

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

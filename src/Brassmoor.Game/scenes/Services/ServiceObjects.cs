/*
 * Makes the nodes of the store, game services, advertisement rewards and achievements, each with
 * the pop-up that it fills. Build returns them as one flat list for the scene to own. Each manager
 * is created first and its fields are set while its nodes are being made, so it already knows its
 * own texts and buttons.
 */
namespace Brassmoor.Game.Scenes;

/// <summary>The managers that "splash" leaves behind for the whole run, with their pop-ups.</summary>
static class ServiceObjects
{
    // In front of every window, and behind the loading screen.
    const float PopUpDepth = -88;

    public static IEnumerable<Node> Build()
    {
        // The store answers in its own time, when the camera may have left the shop, so its messages go with the camera.
        var store = new IAPManagerAndroid();
        // Both messages are returned beside the store and not inside it. Each is anchored to the
        // middle of the view, so it is seen wherever the camera stands.
        return
        [
            store.panelPleaseWait = Kit.Message("please wait", "Store wait", hasButtons: false).With(new ViewportAnchor(Anchor.MiddleCenter)),
            store.panelCheckConnection = Kit.Message("check connection", "Store unreachable").With(new ViewportAnchor(Anchor.MiddleCenter)),
            store,
            new GPGSManager(),
            AdRewards(),
            Achievements(),
        ];
    }

    static Node Achievements()
    {
        // The sparks are passed as a builder and not as finished nodes, so this call makes no
        // particles.
        var manager = new Achivements { xml = Kit.Asset("tables/achievements.xml"), achPartsPrefab = new("achievement sparks", Sparks) };
        // The manager stays active and only its container is hidden, so it can bring the plate
        // back itself. The particle nodes are turned outwards: sparks that rise about 90 degrees
        // fly about -40 under a turn of -130, to the right and down.
        return manager.Named("panelAchivement").Depth(PopUpDepth).Holding(
            manager.particlesR = new Node("particles R").At(150, -10, 1).Turned(-130),
            manager.particlesR2 = new Node("particles R2").At(190, 50, 1).Turned(-75),
            manager.particlesL = new Node("particles L").At(-150, -10, 1).Turned(130),
            manager.container = Kit.Group("container", Kit.Group("plate",
                Kit.Border("ui/panel", 364, 120).At(0, 48),
                manager.icon = Kit.Picture("achievements/Achievement_1").At(-128, 48).Scaled(.84f),
                manager.txtName = Kit.Label("", TextStyle.Heading.Sized(19), 240, Anchor.MiddleLeft).At(-80, 75),
                manager.txtDescription = Kit.Paragraph("", TextStyle.Small, 244, 56, Anchor.TopLeft).At(-80, 48)).At(6, -22)).Inactive());
    }

    /// <summary>
    /// At 30 a second for .8 seconds one run gives about 24 sparks. The last of them may live until
    /// 2.2 seconds, so a copy should not be removed before then.
    /// </summary>
    static Node Sparks() => new Particles(Kit.Frame("ui/spark"))
    {
        AutoPlay = true,
        Rate = 30,
        Duration = .8f,
        Life = (.7f, 1.4f),
        Direction = (50, 130),
        Speed = (180, 420),
        Drag = 1.8f,
        Size = (.6f, 1.4f),
        Spin = (-200, 200),
        Tints = [TextStyle.Gold, TextStyle.Amber],
        Material = Material.Additive,
    };

    static Node AdRewards()
    {
        // The backdrop inside takes depth 1 from this node, which puts it at -87: behind the
        // reward panel, yet still in front of the shop windows at -83 and -70.
        var ads = new SuperSonicAdManager().Named("ad rewards").Depth(PopUpDepth);
        return ads.Holding(
            ads.backBg = Kit.Backdrop(1),
            ads.panel = Kit.Window("panel", (380, 340), "Your reward",
            [
                ads.containerRed = RewardLine("red", ads.txtRed = Amount()),
                ads.containerBlue = RewardLine("blue", ads.txtBlue = Amount()),
                ads.containerYellow = RewardLine("yellow", ads.txtYellow = Amount()),
                ads.btOk = Kit.Button("ui/accept").At(0, -160),
            ]));

        static Text Amount() => Kit.Words("", TextStyle.Title.Sized(34), Anchor.MiddleLeft).At(0, -2);

        // A line gets no place of its own, so all three lie over one another in the middle of the
        // panel until they are moved. The amount is made by the caller, which keeps it in a field
        // before it is put in here.
        static Node RewardLine(string ether, Text amount) =>
            Kit.Border("ui/well", 230, 68).Named(ether).Holding(Kit.Picture("ui/charge " + ether).At(-44, 0).Scaled(1.35f), amount);
    }
}

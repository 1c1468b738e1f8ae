/*
 * Assembles the battle's fixed display and hands its live parts to the level: each builder makes
 * its nodes and stores the buttons, texts and icons in the level's fields as it goes. The two
 * consoles come first because the title needs both of their gears to know how much room lies
 * between them. The consoles, title and unit strip are tied to the viewport's edges, while the
 * wave icons get only a height here. `Ring` serves both the weapon buttons and the wave icons.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The consoles in the upper corners, the title between them, the wave icons and the unit strip.</summary>
static class HudLayout
{
    const float WaveIconY = -70, ButtonY = -41, SlideTime = .9f;

    // Rewards float up from 97 units under the left panel's node, which so stands above the screen to put them by the money.
    const float RewardLift = 22;

    /// <summary>
    /// `BombLight` colours the wave icons' rings as well as the bomb button's, so a change to it
    /// shows in both.
    /// </summary>
    static readonly Color EyeLight = Color.Hex(0xFF6A50), WaveLight = Color.Hex(0x5CE0FF), BombLight = Color.Hex(0xFFD84A);

    /// <summary>
    /// The left panel's node is anchored `RewardLift` above the corner and its console hangs the
    /// same distance below the node, so the two cancel out and the console sits flush with the
    /// screen's top. Change both together.
    /// </summary>
    public static Node Build(Level level)
    {
        var (left, right) = (LeftConsole(level, out var leftGear), RightConsole(level));
        return Group("hud",
            level.panelLeft = Group("panel left", left.At(0, -RewardLift)).With(new ViewportAnchor(Anchor.TopLeft, 0, RewardLift)),
            Title(level).With(new ViewportAnchor(Anchor.TopCenter), new TitleRoom { leftReach = leftGear, rightReach = right.gear.Require<Sprite>() }),
            level.panelRight = right.With(new ViewportAnchor(Anchor.TopRight)),
            level.waveIconLeft = WaveIcon("wave icon left", inward: 1),
            level.waveIconRight = WaveIcon("wave icon right", inward: -1),
            level.unitInfoPanel = Strip().With(new ViewportAnchor(Anchor.BottomCenter, 0, 26)));
    }

    /// <summary>
    /// The health bar, its glass and its web share the point (50, -27); moving one means moving all
    /// three.
    /// </summary>
    static Node LeftConsole(Level level, out Sprite gear) => Group("console",
        gear = Picture("ui/gear copper").At(250, -30).Spinning(-12),
        Picture("hud/console left"),
        level.healthBar = Picture("hud/health").At(50, -27),
        Picture("hud/health glass").At(50, -27),
        level.healthWeb = Picture("hud/health web").At(50, -27),
        level.txtMoney = Words("", TextStyle.Title.Sized(25), Anchor.MiddleLeft).Named("txtMoney").At(49, -65.5f),
        level.btSlow = Button("hud/slow").Named("btSlow").At(28, -115),
        level.txtSpeedGame = Words("1x", TextStyle.Caption.Sized(17)).Named("txtSpeedGame").At(82, -115),
        level.btFast = Button("hud/fast").Named("btFast").At(136, -115));

    static Node Title(Level level) => Group("title",
        level.txtLevel = Label("", TextStyle.Button.Sized(26), 290).Named("txtLevel").At(0, -24),
        level.txtWave = Label("", TextStyle.Caption, 290).Named("txtWave").At(0, -51));

    static PanelRight RightConsole(Level level)
    {
        var panel = new PanelRight().Named("panel right");
        // The weapons are made before the panel is filled, since the level and the rack's slots
        // refer to the same three buttons.
        level.btEye = Weapon("btEye", "btn_eye", EyeLight, "red", out level.iconRash1, out level.txtRashCount1);
        level.btWave = Weapon("btWave", "btn_wave", WaveLight, "blue", out level.iconRash2, out level.txtRashCount2);
        level.btBomb = Weapon("btBomb", "btn_bomb", BombLight, "yellow", out level.iconRash3, out level.txtRashCount3);
        panel.Holding(
            panel.gear = Picture("ui/gear copper").At(50, -26),
            panel.bg = Picture("hud/rack").At(390, 0).Holding(
                panel.bt1 = level.btEye.At(0, ButtonY),
                panel.bt2 = level.btWave.At(PanelRight.Pitch, ButtonY),
                panel.bt3 = level.btBomb.At(2 * PanelRight.Pitch, ButtonY)),
            panel.btShop = Button("hud/shop").Named("btShop").At(0, ButtonY + 2),
            Picture("hud/housing").Depth(-2).With(new MouseInteractive()),
            level.btPause = Button("hud/pause").Named("btPause").At(-40, -43, -3));
        // A clip named "1-2" takes the rack from room for one button to room for two. The clips
        // move `bg` and `gear`, which the call above has to have set before any of them plays.
        return panel.With(new Animator(Slide("1", 0, 1), Slide("2", 0, 2), Slide("3", 0, 3), Slide("1-2", 1, 2), Slide("2-3", 2, 3)));

        // The gear rolls along at the rack's end.
        Animation Slide(string name, int from, int to) => new Animation("anim panel right " + name, SlideTime)
            .Track(x => (panel.bg.X, panel.gear.X, panel.gear.Rotation) = (x, x - 52, -2 * x),
                (0, RackX(from)), (SlideTime, RackX(to), Ease.OutQuad));

        // With no buttons the rack waits at 100, right of the corner that the panel hangs from.
        // Each button brings it one `Pitch` further left, so two put it at -124 - 2 * `Pitch`. As
        // the gear's angle depends on this position alone, clips that meet at the same count join
        // without a jerk.
        static float RackX(int buttons) => buttons == 0 ? 100 : -124 - buttons * PanelRight.Pitch;
    }

    /// <summary>
    /// The face and ether names complete picture names, so "red" needs a picture called
    /// "hud/underbutton_red". The icon and count go back to the caller through the out parameters,
    /// for the level to keep.
    /// </summary>
    static RashButton Weapon(string name, string face, Color light, string ether, out Sprite icon, out Text count)
    {
        var button = Button<RashButton>("hud/" + face).Named(name).With(new AlphaController());
        return button.Holding(
            button.mcProgress = Ring(light),
            Picture("hud/count").At(0, -48),
            icon = Picture("hud/underbutton_" + ether).At(-19, -46).Scaled(.78f),
            count = Words("0", TextStyle.Heading.Sized(18)).Named("count").At(8, -48));
    }

    static PartialProgress Ring(Color light)
    {
        // One quarter picture, turned by 0, -90, -180 and -270 degrees, makes the whole circle.
        // The quarters are paused so that they do not run by themselves, and their order here is
        // the order that `PartialProgress` receives.
        MovieClip[] quarters = [.. Enumerable.Range(0, 4).Select(i => Clip("hud/ring").Turned(-90 * i))];
        foreach (var quarter in quarters)
            (quarter.paused, quarter.getSp().Color) = (true, light);
        return new PartialProgress { parts = quarters }.Named("ring").Holding(quarters.Select(quarter => quarter.Node));
    }

    /// <summary>
    /// `inward` is 1 for the left icon and -1 for the right. It mirrors the pointer, its movement
    /// and the cloud's picture, but the words only change sides, from 56 to -56, because flipping
    /// them would make them unreadable.
    /// </summary>
    static WaveIcon WaveIcon(string name, int inward)
    {
        var icon = new WaveIcon().Named(name).At(0, WaveIconY).With(new BoxCollider(100, 100), new AlphaController());
        var pointer = Picture("hud/wave pointer").Scaled(inward, 1);
        var alarm = Picture("hud/wave glow");
        // Both tracks end on the value they start from, so the loop has no jump. The pointer
        // swings from -5 to 3 and back on the left icon, and from 5 to -3 on the right.
        var throb = new Animation("throb", 1, loop: true)
            .Track(x => pointer.Node.X = x * inward, (0, -5), (.3f, 3, Ease.OutQuad), (1, -5))
            .Track(scale => alarm.Scaled(scale), (0, .8f), (.3f, 1.1f, Ease.OutQuad), (1, .8f));
        return icon.Holding(
            alarm,
            pointer.With(new Animator(throb) { AutoPlay = true }),
            icon.skull = Picture("hud/wave"),
            icon.mcProgress = Ring(BombLight),
            icon.cloud = new AlphaController().Named("cloud").At(0, 42).Holding(
                Picture("hud/wave cloud").Scaled(inward, 1),
                Paragraph("Call first wave", TextStyle.InkBody.Sized(17), 176, 54).At(56 * inward, 49)));
    }

    static UnitInfoPanel Strip()
    {
        var strip = new UnitInfoPanel().On(Border("hud/strip", 600, 52)).Named("unit info").Depth(8).With(new AlphaController());
        // The icons and figures are given no positions here, so their order in this list is not
        // their layout.
        strip.Holding(
            strip.txtName = Label("", TextStyle.InkHeading.Sized(19), 260, Anchor.MiddleLeft).Named("txtName"),
            strip.sp1 = Icon(), strip.txt1 = Figure(), strip.sp2 = Icon(), strip.txt2 = Figure(),
            strip.sp3 = Icon(), strip.txt3 = Figure(), strip.sp4 = Icon(), strip.txt4 = Figure());
        // The strip starts fully transparent, so it stays unseen until its alpha is raised.
        AlphaController.setAlpha(strip, 0);
        return strip;

        static Sprite Icon() => Picture("stats/atk", Anchor.MiddleLeft);

        static Text Figure() => Label("", TextStyle.Caption, 150, Anchor.MiddleLeft).With(new OutlineWhenLight());
    }
}

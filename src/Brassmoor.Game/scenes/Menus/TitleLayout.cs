/*
 * Builds the title screen in three parts: a view that Build returns, and two sets of nodes added
 * to the menu's top and bottom containers. Positions by the sides come from the half width of the
 * screen when Build runs. Build also sets the options, radio and language buttons that the credits
 * and settings builders read, so it has to come before them. Drifting, Steam and Gears make the
 * moving parts.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The title screen: the view of the moor, the logo, the keys, and the clockwork in the corners.</summary>
static class TitleLayout
{
    const int Rays = 16, Stations = 9;

    // On a narrower screen the tower moves in and the logo shrinks, so that both stay whole.
    const float FullHalfWidth = 576;

    static float HalfWidth => MainMenuScene.HalfWidth;

    /// <summary>
    /// Zero from a half width of 576 upwards. At 476 it is 100, which moves the land 100 to the
    /// right and cuts the logo's scale from .93 to .68.
    /// </summary>
    static float Narrowing => MathF.Max(0, FullHalfWidth - HalfWidth);

    /// <summary>Returns the view; the rest goes into the containers that hold to the screen's edges.</summary>
    public static Node Build(MainMenu menu)
    {
        // The cog is stored twice: menu.map.btOptions is the whole group, while menu.btOptions,
        // set inside OptionsCog, is the button in it.
        menu.mainContainerTop.Holding(
            menu.containerTitle = Logo().At(0, -384, 20),
            menu.containerTop = Group("top buttons", menu.map.btRadio = Wireless(), menu.map.btOptions = OptionsCog(menu)).Depth(-25),
            menu.gearsTop = Gears("gears top", (14, 0, 0, 0), (9, -105, 0, 1)).At(HalfWidth - 22, -4, 30));
        menu.mainContainerBottom.Holding(
            menu.containerBottom = Keys(menu).At(0, 235, 20),
            menu.gearsBottom1 = Gears("gears left", (24, 0, 0, 0)).At(-HalfWidth - 8, -4, 30),
            menu.gearsBottom2 = Gears("gears right", (24, 0, 0, 0), (14, -175, 0, 2), (9, 0, 152, 26)).At(HalfWidth - 14, 6, 30));
        return menu.containerFon = View().Depth(50);
    }

    /// <summary>
    /// Chimney steam and gate are children of the land, so they keep their place on it when it
    /// moves in.
    /// </summary>
    static Node View() => Group("view",
        Picture("title/sky"),
        Sunrays().At(0, -84),
        Picture("title/cloud").At(430, 150).Drifting(26, 0, 40),
        Picture("title/land").At(Narrowing, 0).Holding(Steam(.5f).At(-490, 168), Steam(.4f).At(-385, 150), Gate().At(-400, -300, -1)),
        Picture("title/aerostat").At(HalfWidth - 340, -24).Drifting(8, 5, 11),
        Picture("title/airship").At(HalfWidth - 232, -10).Drifting(12, 7, 9));

    static Node Sunrays()
    {
        // Sixteen rays stand 22.5 degrees apart, and the odd ones are half as long.
        Sprite[] lines = [.. Enumerable.Range(0, Rays).Select(i => Glow("title/ray").Turned(i * 360f / Rays).Scaled(1, i % 2 == 0 ? 1 : .5f))];
        return new MenuLines { lines = lines, speed = 4 }.Holding(lines.Select(line => line.Node));
    }

    static Node Gate()
    {
        var (gate, opening) = (new HiddenGate(), Frames("title/gate"));
        // Events at a clip's frame count mark its end and tell the HiddenGate, which is how it
        // learns that a stage is over. The "close" clip is the opening reversed, so both have the
        // same count.
        return Animated(autoPlay: false,
                new SpriteClip("open", opening, 16).Event(opening.Count, gate.playOpened),
                new SpriteClip("opened", Frames("title/tea"), 14, loop: true).Event(Frames("title/tea").Count, gate.onOpenedPlayedLoop),
                new SpriteClip("close", [.. opening.Reverse()], 16).Event(opening.Count, gate.onClose))
            .Named("gate").With(new MouseInteractive(), gate)
            .Holding(gate.textGate = Border("ui/paper", 112, 50).At(14, 72).Turned(-4)
                .Holding(Paragraph("Gate_Note", TextStyle.InkBody.Sized(14), 100, 44)));
    }

    static Node Logo() => Group("title", Picture("title/logo").At(0, 188).Scaled(.93f - Narrowing / 400).Drifting(0, 3, 6)
        .Holding(Steam(.55f).At(-360, 54), Steam(.55f).At(360, 54))).With(new AlphaController());

    /// <summary>
    /// The sign-in and trophies buttons share one spot, so they would overlap if shown together.
    /// </summary>
    static Node Keys(MainMenu menu) => Group("keys",
        menu.btPlay = Clicking(Button<exButtonScale>("title/play")).Named("Play").At(0, 40)
            .Holding(Label("Play", TextStyle.Title.Sized(44), 240).At(0, 1)),
        menu.btCredits = TextButton("Credits", 230).At(0, -52),
        Picture("title/dial").At(-52, -156).Holding(menu.btLang = Button("languages/flag English").Named("language")),
        menu.btGPAchivementsSignIn = Button("title/sign in").At(52, -156),
        menu.btGPAchivements = Button("title/trophies").At(52, -156),
        menu.txtConnectingGPGS = Label("Connecting", TextStyle.Caption, 220, Anchor.MiddleLeft).At(8, -156)).With(new AlphaController());

    static exButtonScale Clicking(exButtonScale button)
    {
        button.onClick += (_, _) => SoundManager.playClick();
        return button;
    }

    static Node Wireless()
    {
        // The tuning sound source is made with the radio but still has to be hung under it, which
        // the next line does.
        var radio = new Radio { totalWaves = Stations, srcPhh = new() }.On(Picture("title/radio")).At(116 - HalfWidth, -56);
        radio.Holding(radio.srcPhh, radio.line = Picture("title/needle"), radio.btNext = Button("title/tune").At(59, 0));
        return Group("radio", radio).With(new AlphaController());
    }

    static Node OptionsCog(MainMenu menu)
    {
        // Shadow and spanner are siblings of the button rather than its children, so they do not
        // inherit its turning.
        var shadow = Picture("title/cog shadow").At(3, -5);
        menu.btOptions = Button("title/cog").Named("options").With(new BtOptions { shadow = shadow, speed = -40, minSpeed = -40 });
        return Group("options cog", Group("cog", shadow, menu.btOptions, Picture("title/spanner").Depth(-1)).At(HalfWidth - 76, -96))
            .With(new AlphaController());
    }

    /// <summary>The first wheel drives the others.</summary>
    static Node Gears(string name, params (int Teeth, float X, float Y, float Turn)[] wheels)
    {
        Node[] gears = [.. wheels.Select(wheel => Picture($"title/wheel {wheel.Teeth}").At(wheel.X, wheel.Y).Turned(wheel.Turn).Node)];
        var reach = gears.Select(gear => gear.Require<Sprite>().Bounds.Moved(gear.Position.AsVector2())).ToList();
        // The collider covers the box round the wheels as placed, not counting their turn. At
        // least one wheel is needed, since Aggregate throws on an empty list.
        var area = Rect.Between(reach.Select(rect => rect.Min).Aggregate(Vector2.Min), reach.Select(rect => rect.Max).Aggregate(Vector2.Max));
        // Meshed wheels turn in opposite directions, the smaller one faster: 14 teeth driven by 24
        // gives -1.71. The cast keeps the division from dropping its fraction.
        float[] ratios = [.. wheels.Select((wheel, i) => i == 0 ? 1 : -wheels[0].Teeth / (float)wheel.Teeth)];
        return new GearsRotator { gears = gears, kofs = ratios, speed = 9 }.Named(name)
            .With(new BoxCollider(area.Width, area.Height, area.Center.X, area.Center.Y)).Holding(gears);
    }

    /// <summary>
    /// Unlike the sparks, steam plays by itself. The size argument is the upper limit at birth,
    /// with .7 of it as the lower.
    /// </summary>
    static Particles Steam(float size) => new Particles(Frame("ui/puff"))
    {
        AutoPlay = true,
        Rate = 5,
        Life = (1.6f, 2.4f),
        Speed = (20, 30),
        Direction = (82, 98),
        Gravity = new(7, 0),
        Size = (size * .7f, size),
        Growth = 2.8f,
        Spin = (-30, 30),
        Fade = (.1f, .8f),
        Tints = [Color.Hex(0xFFF4E4, .55f)],
    }.Named("steam");

    /// <summary>Sways about its place, once in so many seconds.</summary>
    static T Drifting<T>(this T thing, float across, float up, float seconds) where T : IPlaced
    {
        // Home is read once, here, so a thing must be placed before it is told to drift; a later
        // move is undone by the next step of the animation. The path is an ellipse that starts at
        // its right-hand end when across is positive.
        var (node, home) = (thing.Node, thing.Node.Position);
        var sway = new Animation("drift", seconds, loop: true)
            .Drive(t => node.At(home.X + across * MathF.Cos(t / seconds * MathF.Tau), home.Y + up * MathF.Sin(t / seconds * MathF.Tau)));
        return thing.With(new Animator(sway) { AutoPlay = true });
    }
}

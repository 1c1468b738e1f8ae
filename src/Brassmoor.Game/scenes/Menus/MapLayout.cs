/*
 * Builds the map's node tree and the buttons round it, filling the fields of menu.map on the way.
 * Build first makes the templates, arrows and help, then calls Buttons, which adds to the menu's
 * top and bottom containers, so those must exist beforehand. Towers reads the sites from an XML
 * table and joins them with dotted roads, while Airship, Beacon and Greeting supply the other
 * parts. Sparks is shared with the briefing window.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The world map with its towers and roads, the buttons round it, and the greeting.</summary>
static class MapLayout
{
    /// <summary>
    /// The least distance between neighbouring dots, and the clear radius round the two ends of a
    /// road.
    /// </summary>
    const float DotSpacing = 12, TowerRoom = 20;

    // The zones are the two mooring places of the painted country.
    static readonly (float X, float Y, bool Lands)[] Flight =
    [
        (-190, 290, false), (-290, 220, false), (-318, 68, true), (-190, 90, false), (30, 30, false),
        (110, -70, false), (196, -176, true), (330, -150, false), (420, -160, false),
    ];

    static readonly (float X, float Y, float Turn)[] Attacks = [(-410, 206, 10), (-420, 70, -38), (-150, -236, -4), (150, 236, -10)];

    public static IEnumerable<Node> Build(MainMenu menu)
    {
        var map = menu.map;
        // The factory lets a new circle be made on demand; none is placed in the tree here.
        map.yellowCircle = new("yellow circle", () => Picture("map/circle yellow").Scaled(.85f).Spinning(-30));
        // The arrows are made before the tree, because the "attack arrows" group below takes this
        // array.
        map.arrowsAttack = [.. Attacks.Select(at => Picture("map/attack").At(at.X, at.Y, -8).Turned(at.Turn).With(new AlphaController()).Node)];
        map.help = HintPanelLayout.Build("tables/help-map.xml");
        Buttons(menu);
        return
        [
            map.At(1300, 1000).Turned(180).With(map.roadsAnimator = new()).Holding(
            [
                map.bg = Button<MouseInteractive>("country/country").Depth(0).With(new BoxCollider(1160 * Zoom, 812 * Zoom)),
                .. Towers(map),
                map.redCircle = Beacon().Inactive(),
                map.cameraTarget = Group("camera target").At(120, 0),
                Group("attack arrows", map.arrowsAttack),
                .. Airship(menu),
                Greeting(map),
            ]),
            map.help.Depth(-60),
            map.help.arrow.Depth(-61),
            map.hintsCloud = HintPanelLayout.Bubble(HintPanelLayout.Cloud("new cannons", "New_Cannons_Cloud", 270, shift: -30, rise: 32)).Depth(-50),
            map.panelCongrat = Message("panel congratulation", "Campaign_Complete"),
        ];
    }

    // Tap areas do not grow with the map.
    static float Zoom => Utilites.isPhone ? Map.PhoneScale : 1;

    static List<Node> Towers(Map map)
    {
        // Sites are keyed by name, so a repeated name throws.
        var sites = XmlData.Parse(Asset("tables/map.xml")).All("map>site").ToDictionary(site => site.String("@name"));
        var (towers, nodes) = (new OrderedDictionary<string, LevelButton>(), new List<Node>());
        var sparks = new Template("medal sparks", () => Sparks(direction: (60, 120)));
        foreach (var (name, site) in sites.Where(site => site.Value.Has("@from")))
        {
            var (from, to) = (site.String("@from"), PlaceOf(site));
            // Depth follows height so that lower towers overlap higher ones: y = 200 gives -4 and
            // y = -200 gives -6, which is nearer the camera.
            var tower = towers[name] = Tower(sparks).Named(name).At(to.X, to.Y, -5 + to.Y / 200);
            nodes.AddRange(tower.road = Road(PlaceOf(sites[from]), to, site.Float("@bend")).Named("road to " + name), tower);
            // A challenge is linked to the tower it springs from, so that tower must come earlier
            // in the table, or the lookup throws.
            if (name.StartsWith("challenge", StringComparison.Ordinal)) towers[from].chaButton = tower;
        }
        map.buttons = [.. towers.Values];
        // The last tower made opens the challenge choice, so the order of the table matters, and a
        // table without towers throws here.
        map.btChallengeSelect = map.buttons[^1];
        return nodes;

        static Vector2 PlaceOf(XmlData site) => new(site.Float("@x"), site.Float("@y"));
    }

    static LevelButton Tower(Template sparks)
    {
        var (tower, events, frames) = (Button<LevelButton>("map/tw_red"), new AnimTowerGrow(), Frames("map/grow"));
        // The two events frame the growth: frame 0 reports the start, and frames.Count, one past
        // the last index, reports the end. The clip is neither active nor playing until other code
        // starts it.
        var growth = new SpriteClip("grow", frames).Event(0, events.onStartAnim).Event(frames.Count, events.onFinishAnim);
        tower.smallPartsInst = sparks;
        return tower.With(new BoxCollider(64 * Zoom, 80 * Zoom, 0, 24 * Zoom)).Holding(
            tower.shadow = Picture("map/shadow").Depth(.2f),
            tower.aniGrow = Animated(autoPlay: false, growth).With(events).Inactive());
    }

    /// <summary>Dots at even steps along a bow, clear of the towers at its ends.</summary>
    static MapRoad Road(Vector2 from, Vector2 to, float bend)
    {
        var along = Vector2.Normalize(to - from);
        // The control point of a quadratic curve, moved sideways from the midpoint. From (0, 0) to
        // (100, 0) with a bend of 20 it is (50, 20), and the curve itself rises to 10, half the
        // bend. The two ends must differ, or the direction has no length to normalise.
        var pull = (from + to) / 2 + new Vector2(-along.Y, along.X) * bend;
        var (road, last) = (new MapRoad().Depth(-1), from);
        for (var t = 0f; t < 1; t += .005f)
        {
            var at = Vector2.Lerp(Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t), t);
            // Small steps of t are tried, and a point is kept only when far enough from the last
            // dot and from both ends. On a straight road of 100 the first dot falls near 20, the
            // next about 12 further on.
            if (Vector2.Distance(at, last) < DotSpacing || MathF.Min(Vector2.Distance(at, from), Vector2.Distance(at, to)) < TowerRoom) continue;
            road.Holding(Picture("map/dot").Named($"{road.Node.Children.Count + 1}").At(at.X, at.Y));
            last = at;
        }
        return road;
    }

    static Node Beacon()
    {
        var ring = Picture("map/circle red").Node;
        // One full sine wave fits the 1.5 second loop, so the size swings between 1.01 and 1.19
        // and meets itself at the join.
        var pulse = new Animation("pulse", 1.5f, loop: true).Drive(t => ring.Turned(t * -30).Scaled(1.1f + .09f * MathF.Sin(t / 1.5f * MathF.Tau)));
        return ring.With(new Animator(pulse) { AutoPlay = true });
    }

    /// <summary>
    /// The direction is a range in degrees: towers pass 60 to 120 for an upward fan, the briefing
    /// star 0 to 360 for a full circle. Nothing plays until asked, as AutoPlay is not set.
    /// </summary>
    internal static Particles Sparks(Spread direction) => new Particles(Frame("ui/spark"))
    {
        Burst = 26,
        Life = (.7f, 1.3f),
        Speed = (70, 190),
        Direction = direction,
        Gravity = new(0, -160),
        Size = (.4f, 1),
        Spin = (-180, 180),
        Tints = [TextStyle.Gold, Color.White, Color.Hex(0xFFC02E)],
    };

    static Node[] Airship(MainMenu menu)
    {
        // Points become nodes p0 to p8, and those where the airship lands are marked by tag. Path
        // and airship are both hung on the map, so they share its coordinates.
        var path = Group("flight path", Flight.Select((point, i) =>
            new Node($"p{i}") { Tag = point.Lands ? Zippelin.LandingTag : "" }.At(point.X, point.Y)));
        var airship = new Zippelin { mainMenu = menu, paths = [path], speed = 20 }.Named("airship").At(Flight[0].X, Flight[0].Y, -10);
        airship.Holding(airship.zippShadow = Picture("map/airship shadow").At(0, -36), airship.zippBody = Clip("map/airship"));
        airship.zippBody.Require<Sprite>().Offset = new(0, 4);
        return [path, airship];
    }

    static Node Greeting(Map map)
    {
        var window = Window("hello", (660, 340), "Hello_Title",
        [
            Picture("briefing/commander").At(-200, -6).Scaled(.82f),
            Paragraph("Hello_Text", TextStyle.InkBody.Sized(19), 380, 196).At(104, 26),
            map.btHelloOk = TextButton("Hello_Ok", 220).At(104, -108),
        ], Parchment);
        // The window grows from .6 to full size with a slight overshoot, and shrinks to .7 on
        // hiding. It starts inactive with neither animation playing.
        return map.hello = window.Depth(-55).Inactive().With(new Animator(
            new Animation("anim help show", .45f).Track(scale => window.Scaled(scale), (0, .6f), (.45f, 1, Ease.OutBack)),
            new Animation("anim help hide", .5f).Track(scale => window.Scaled(scale), (0, 1), (.5f, .7f))));
    }

    static void Buttons(MainMenu menu)
    {
        var (map, right) = (menu.map, MainMenuScene.HalfWidth);
        map.btBackBg = MainMenuScene.BackPlate(menu, "map back", out map.btBack);
        map.btLaboratory = TextButton("Laboratory", 220, Green, 54).At(-122, 36);
        // The group starts 600 beyond the right edge, out of view.
        menu.mainContainerBottom.Add(map.bottomButtons = Group("map buttons", Group("laboratory",
            Border("ui/panel", 330, 120).At(-125, 18),
            map.btLaboratory.With(new BoxCollider(300, 80, -40, 0)).Holding(Picture("map/laboratory").At(-148, 10)),
            Picture("map/count").At(-20, 66, -2).Holding(map.txtCountNew = Words("0", TextStyle.Caption)))).At(right + 600, 0, -20));
        menu.mainContainerTop.Holding(
            Hanging(map.btAch = Button("map/achievements"), right - 60),
            Hanging(map.btEnc = Button("map/encyclopedia"), right - 154),
            Hanging(map.btFreeEther = Button("map/free charge"), right - 248));

        // The hanger starts 100 above the top container's origin, with its button 54 below it.
        static Node Hanging(Node button, float x) => Picture("map/hanger").At(x, 100, -20).Holding(button.At(0, -54));
    }
}

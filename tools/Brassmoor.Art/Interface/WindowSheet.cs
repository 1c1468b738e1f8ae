/*
 * Paints the interface kit in groups: Compose calls one method for each, and these name the
 * pictures and hand over painters that draw about the origin, with y upward. Window, Rimmed and
 * Key serve several variants that differ in material, so a change to one of them reaches every
 * variant. The simpler pieces come from Fittings, which other sheets use too.
 */
using static Brassmoor.Art.Interface.Fittings;

namespace Brassmoor.Art.Interface;

/// <summary>The window kit: frames, buttons, sliders and the signs that every screen shares.</summary>
public sealed class WindowSheet() : Sheet("ui")
{
    // Borders leave this much room round their solid body for its shadow.
    const float ShadowRoom = 14;

    protected override void Compose()
    {
        // The slab is larger than the tile, so the colour runs out to the very edge.
        Tile("white", Centred(4, 4), b => b.Fill(Slab(8, 8, 0), SKColors.White));
        // An empty drawing has no extent of its own, so its square is stated.
        Sprite("nothing", _ => { }, Centred(4, 4));
        Frames();
        Buttons();
        Controls();
        Signs();
    }

    void Frames()
    {
        // The side of 320 loses the shadow's 14 twice, so the body is 292. A corner cap reaches 52
        // units in from the body's corner, 66 from the picture's, and so stays inside the 72 given
        // here.
        Border("window", 320, 320, new(72, 72), b => Window(b, 320 - 2 * ShadowRoom, Walnut));
        Border("window parchment", 320, 320, new(72, 72), b => Window(b, 320 - 2 * ShadowRoom, Parchment));
        Border("panel", 160, 160, new(24, 24), b => Rimmed(b, 156, Walnut));
        Border("panel parchment", 160, 160, new(24, 24), b => Rimmed(b, 156, Parchment));
        Border("well", 160, 160, new(16, 16), b => b.Recess(Slab(156, 156, 8), Walnut.Darker(.55f), 4));
        Border("paper", 160, 160, new(20, 20), b => b.Recess(Slab(156, 156, 6), Parchment, 5));
        Border("tag", 48, 28, new(12, 12), b => b.Recess(Slab(46, 26, 6), Ivory, 1.5f));
        Border("title", 200, 64, new(60, 32), TitlePlate);
        Border("rule", 80, 12, new(16, 6), b =>
        {
            b.Tube(Slab(64, 3.5f, 1), Brass);
            b.Dome(Diamond(-33, 0, 4.5f), Brass);
            b.Dome(Diamond(33, 0, 4.5f), Brass);
        });
    }

    static void Window(Brush b, float side, Material face)
    {
        b.At(1, -3, () => b.Fill(Slab(side, side, 18), Ink.WithAlpha(170), 4));
        b.Flat(Slab(side, side, 18), Brass);
        b.Line(Slab(side - 8, side - 8, 15), Brass.Light.WithAlpha(150), 2, 1);
        b.Line(Slab(side - 21, side - 21, 10), Brass.Shade.WithAlpha(170), 3, 1);
        var inner = Slab(side - 26, side - 26, 8);
        b.Recess(inner, face, 9);
        b.Within(inner, () => Fibres(b, side, face));
        b.Line(Slab(side - 42, side - 42, 4), (face == Walnut ? Brass.Body : face.Shade).WithAlpha(110), 1);
        // The brass rim is 13 units wide, so 6.5 in from the edge is its middle.
        var edge = side / 2 - 6.5f;
        // Rivets for the top side and a cap for the top left corner are turned about the centre in
        // quarters, which fits because the body is square.
        foreach (var turn in new[] { 0, 90, 180, 270 })
        {
            b.At(0, 0, () => b.Rivets(-66, edge, 66, edge, 4, Steel, 2), turn);
            b.At(0, 0, () => b.At(-side / 2, side / 2, () => CornerCap(b)), turn);
        }
    }

    static void Fibres(Brush b, float side, Material face)
    {
        // The fixed seed gives the same grain on each run. Each fibre draws its x, y, length and
        // thickness in that order, so one more call to random inside the loop would shift the
        // fibres after it.
        var random = new Random(3);
        for (var i = 0; i < 150; i++)
        {
            var fibre = Oval(random.Range(-side, side) / 2, random.Range(-side, side) / 2, random.Range(20, 70), random.Range(.3f, .9f));
            b.Fill(fibre, (i % 3 == 0 ? face.Light : face.Shade).WithAlpha(face == Walnut ? (byte)44 : (byte)14), .5f);
        }
    }

    static void CornerCap(Brush b)
    {
        b.Plate(Svg("M-3 -14Q-3 3 14 3H46l6 -9l-6 -10H34Q30 -30 16 -34V-46l-10 -6l-9 6z"), Copper);
        b.Dome(Disc(14, -14, 7), Brass);
        b.Line(Svg("M10.5 -17.5l7 7"), Brass.Shade, 1.5f);
        b.Rivet(41, -6.5f, Brass, 2);
        b.Rivet(6.5f, -41, Brass, 2);
    }

    static void Rimmed(Brush b, float side, Material face)
    {
        b.Flat(Slab(side, side, 12), Brass);
        b.Recess(Slab(side - 11, side - 11, 8), face, 5);
        Corners(side / 2 - 13, side / 2 - 13, (x, y) => b.Rivet(x, y, Brass, 2));
    }

    static void TitlePlate(Brush b)
    {
        // The gears go first so that the plate hides their inner parts: they reach 97 units from
        // the middle, the plate's tips 84.
        b.Gear(-74, 0, 23, 11, Copper);
        b.Gear(74, 0, 23, 11, Copper, 16);
        b.Tube(Svg("M-84 0l14 26H70L84 0L70 -26H-70Z"), Brass);
        b.Recess(Svg("M-76 0l10.5 20H65.5L76 0L65.5 -20H-65.5Z"), Verdigris.Darker(.35f), 4);
        b.Rivet(-66, 0, Brass, 2);
        b.Rivet(66, 0, Brass, 2);
    }

    void Buttons()
    {
        foreach (var (name, face) in new[] { ("button", Verdigris), ("button red", Crimson), ("button copper", Copper) })
        {
            Border(name, 140, 60, new(30, 30), b => Key(b, face));
            // One unit down and darker: the key's lower edge goes from -26.5 to -27.5, still
            // inside the picture's -30.
            Border(name + "Over", 140, 60, new(30, 30), b => b.At(0, -1, () => Key(b, face.Darker(.35f))));
            Border(name + "Disabled", 140, 60, new(30, 30), b => b.Greyed(() => Key(b, face)));
        }
        Round("close", Crimson, Cross);
        Round("accept", Verdigris, Tick);
        // The arrow points right by itself and turns run anticlockwise, so 90 is up.
        foreach (var (name, turn) in new[] { ("right", 0), ("up", 90), ("left", 180), ("down", 270) })
            Round(name, Verdigris, b => b.At(0, 0, () => Arrow(b), turn));
    }

    /// <summary>
    /// Dial adds 9 units of cogwheel to the radius of 20, and 29 just fits half the square of 60.
    /// The sign comes last, to lie on the domed face.
    /// </summary>
    void Round(string name, Material face, Action<Brush> sign) => Button(name, Centred(60, 60), b =>
    {
        Dial(b, 20, face);
        sign(b);
    });

    static void Key(Brush b, Material face)
    {
        b.Tube(Slab(134, 53, 14), Brass);
        var enamel = Slab(123, 42, 9);
        b.Wash(enamel, Mix(face.Light, face.Body, .55f), face.Body, Mix(face.Body, face.Shade, .75f));
        b.Wear(enamel, .7f);
        // The clip cuts off the outer half of the shade line and leaves a dark edge inside the
        // enamel. The ink outline waits until the clip has ended, to keep its full width.
        b.Within(enamel, () =>
        {
            b.Wash(Box(-58, 4, 116, 15, 6), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(6));
            b.Line(enamel, face.Shade.WithAlpha(190), 3.5f, 1.5f);
        });
        b.Line(enamel, Ink, 1.15f);
        b.Rivet(-54, 0, Brass, 2);
        b.Rivet(54, 0, Brass, 2);
    }

    void Controls()
    {
        Border("track", 80, 28, new(18, 14), b =>
        {
            b.Tube(Slab(76, 23, 11.5f), Brass);
            b.Recess(Slab(68, 15, 7.5f), Soot);
        });
        // The slab is 12 wide in a tile of 8, so the left and right edges are full colour and
        // copies side by side show no gap. The height of 10 fits the track's groove of 15.
        Tile("fill", Centred(8, 10), b => b.Wash(Slab(12, 10, 0), 0xFFFFE9A0, Amber, 0xFF9A5410));
        Sprite("knob", b => Dial(b, 10, Verdigris), Centred(38, 38));
        Sprite("checkbox", b => Panelled(b), Centred(40, 40));
        Sprite("checkboxChecked", b =>
        {
            Panelled(b);
            Tick(b);
        }, Centred(40, 40));
        Sprite("mark", b => Bezel(b, () => b.Dome(Disc(0, 0, 7), Soot)), Centred(36, 36));
        Sprite("markOver", b => Bezel(b, () => b.Lamp(0, 0, 7, Yellow)), Centred(36, 36));

        static void Panelled(Brush b)
        {
            b.Plate(Slab(36, 36, 7), Brass);
            b.Recess(Slab(27, 27, 4), Soot);
        }

        // Both states share this brass disc, so the mark stays put when the lamp inside it
        // changes.
        static void Bezel(Brush b, Action lamp)
        {
            b.Dome(Disc(0, 0, 11), Brass);
            lamp();
        }
    }

    void Signs()
    {
        Sprite("coin", Coin, Centred(24, 24));
        Sprite("tower point", TowerPoint, Centred(32, 32));
        Sprite("music", b => b.Plate(
            Svg("M-7 12L12 16V-7H9V8L-4 5V-11H-7Z").Plus(Oval(-9.5f, -11, 5.5f, 4.5f)).Plus(Oval(6.5f, -7, 5.5f, 4.5f)), Brass));
        Sprite("sound", b =>
        {
            b.Plate(Svg("M-16 5H-9Q-3 7 2 15V-15Q-3 -7 -9 -5H-16Z"), Brass);
            // Starting 42 degrees below the level and sweeping 84 ends 42 above it, which centres
            // both waves on the speaker's axis.
            b.Pipe(Arc(9, -42, 84), Brass, 2);
            b.Pipe(Arc(16, -42, 84), Brass, 2);
        });
        Sprite("lock", Padlock, Centred(26, 36));
        foreach (var (name, ether) in new[] { ("red", Red), ("blue", Blue), ("yellow", Yellow) })
            Sprite("charge " + name, b => Charge(b, ether), Centred(28, 36));
        Sprite("gear", b => b.Gear(0, 0, 48, 16, Brass), Centred(96, 96));
        Sprite("gear copper", b => b.Gear(0, 0, 33, 11, Copper), Centred(66, 66));

        // White, for particles and lights to colour.
        Sprite("glow", b => b.Glow(0, 0, 32, SKColors.White), Centred(64, 64), density: 1);
        Sprite("puff", b => b.Puff(0, -2, 12, 16, SKColors.White, 0xFFC4CAD6, 5, 1.5f), Centred(40, 40));
        Sprite("spark", b =>
        {
            b.Glow(0, 0, 12, SKColors.White);
            b.Fill(Star(12, 2.4f, 4), SKColors.White);
        }, Centred(24, 24));
    }
}

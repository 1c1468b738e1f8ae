/*
 * Paints the moon and a village celebrating at night, for a scene that places them. Village sets
 * chapel, houses, lantern strings and bonfire in the coordinates of the whole scene, while each
 * building is drawn around its own foot with y upwards. Nothing is sorted, so the order of the
 * calls and of the house table is the order of depth. Light is made by laying a soft glow first
 * and a small bright shape on top.
 */
namespace Brassmoor.Art.Menus;

/// <summary>The village on the moor, keeping the night of the victory.</summary>
public static class Festival
{
    /// <summary>
    /// These are night tones already. FinaleSheet paints the village outside its darkening layer,
    /// so nothing dims them later.
    /// </summary>
    static readonly Material Plaster = new(0xFF7672A4, 0xFF4C4878, 0xFF2C2850), Slate = new(0xFF5868A4, 0xFF2A3060, 0xFF141632);
    static readonly Material Thatch = new(0xFF806C84, 0xFF483A58, 0xFF241C38);
    static readonly SKColor Timber = 0xFF1C1830, Candle = 0xFFFFD070;

    // From the back of the village to the front.
    static readonly (float X, float Y, float Scale)[] Houses =
    [
        (352, -182, .6f), (398, -178, .62f), (520, -172, .66f), (566, -176, .7f), (606, -184, .74f), (318, -202, .72f),
        (372, -208, .84f), (556, -212, .92f), (346, -244, 1.04f), (520, -250, 1.1f), (592, -256, 1.16f),
    ];

    public static void Moon(Brush b)
    {
        b.Glow(0, 0, 170, 0x607C94E0);
        b.Glow(0, 0, 66, 0x90D8E0FF);
        b.Wash(Disc(0, 0, 32), 0xFFFFFCE8, 0xFFD0D4EC);
        // The craters stay within 25 of the centre, so their soft edges do not reach the rim of
        // the disc at 32.
        foreach (var (x, y, radius) in new[] { (-10, 11, 8), (9, 4, 6), (-3, -13, 7), (17, -11, 4), (-20, -4, 4), (7, 20, 3) })
            b.Fill(Disc(x, y, radius), 0x40707CB0, 1.6f);
    }

    public static void Village(Brush b)
    {
        b.Fill(Oval(440, -226, 200, 44), 0x70141030, 14);
        b.Fill(Oval(432, -240, 96, 22), Amber.WithAlpha(110), 14);
        b.At(458, -192, () => Chapel(b));
        // The index is the seed, so a house keeps its shape from run to run, but inserting one in
        // the table changes those after it. Houses right of 450 are mirrored to turn their gables
        // towards the middle.
        foreach (var (index, (x, y, scale)) in Houses.Index())
            b.At(x, y, () => House(b, new Random(index)), scale: scale, mirror: x > 450);
        Lanterns(b, new(352, -204), new(500, -208), sag: 12);
        Lanterns(b, new(392, -176), new(450, -138), sag: 10);
        Lanterns(b, new(466, -138), new(540, -176), sag: 10);
        b.At(430, -250, () => Bonfire(b));
    }

    /// <summary>
    /// A gable 24 wide stands right of the origin and a wing runs left from it. All sizes hang on
    /// eaves and length, drawn first.
    /// </summary>
    static void House(Brush b, Random random)
    {
        var (eaves, length) = (random.Range(20, 32), random.Range(20, 30));
        var roof = random.Next(2) == 0 ? Slate : Thatch;
        b.Fill(Oval(0, 0, 36, 5), 0x90100C24, 2);
        b.Faded(.3f, () => b.Puff(-8, eaves + 42, 9, 12, Plaster.Light, Plaster.Body, random.Next(99), 2.5f));
        // The chimney is painted before the roof, which hides its foot: it ends at eaves + 28 and
        // the ridge lies at eaves + 20, so 8 units show.
        b.Wash(Box(-14, eaves + 10, 6, 18, 0), Plaster.Body, Plaster.Shade);
        b.Wash(Box(-length, 0, length, eaves, 0), Plaster.Shade, Plaster.Body);
        b.Wash(Svg($"M0 0h24v{eaves}l-12 19l-12 -19z"), Plaster.Body, Mix(Plaster.Light, Amber, .35f));
        // The slope starts just inside the gable and reaches 3 past the end wall: with length 25
        // it spans x from 1 to -28 at the eaves.
        b.Wash(Svg($"M1 {eaves - 2}l11 22h{-length - 4}l-11 -22z"), roof.Light, roof.Body, roof.Shade);
        b.Line(Svg($"M-1 {eaves - 3}l13 23l14 -23M0 0v{eaves}h24v{-eaves}M12 {eaves + 10}v9"), Timber, 1.6f);
        b.Fill(Svg("M13 0v10a3.5 3.5 0 0 0 7 0v-10z"), random.Next(2) == 0 ? Candle : Timber);
        // With the shortest wing, 20, its two windows stand at -7 and -13, which just keeps panes
        // 5 wide apart.
        foreach (var (x, y) in new[] { (6.5f, 9), (12, eaves + 5), (-7, eaves * .45f), (7 - length, eaves * .45f) })
            Window(b, x, y);
    }

    /// <summary>
    /// The tower is painted over the nave and its roof. The spire starts at 69, one below the
    /// tower's top, so no gap shows between them.
    /// </summary>
    static void Chapel(Brush b)
    {
        b.Wash(Box(-40, 0, 80, 26, 0), Plaster.Shade, Plaster.Body);
        b.Wash(Svg("M-44 25h88l-9 19h-70z"), Slate.Light, Slate.Shade);
        b.Wash(Box(-12, 0, 24, 70, 0), Plaster.Body, Mix(Plaster.Light, Amber, .4f));
        b.Wash(Svg("M-15 69Q-4 84 0 120Q4 84 15 69Z"), Slate.Light, Slate.Body);
        b.Line(Svg("M-13 40h26M0 118v12h8"), Timber, 1.4f);
        b.Glow(0, 55, 20, Amber.WithAlpha(150));
        b.Fill(Disc(0, 55, 7), Candle);
        b.Line(Svg("M0 60v-5l3.5 -2"), Timber, 1.1f);
        b.Wash(Svg("M-6 0v14a6 6 0 0 0 12 0v-14z"), Amber, Gold);
        foreach (var x in new[] { -32, -21, 21, 32 }) Window(b, x, 13);
    }

    static void Window(Brush b, float x, float y) => b.At(x, y, () =>
    {
        b.Glow(0, 0, 11, Amber.WithAlpha(130));
        b.Fill(Slab(5, 7, .6f), Candle);
        b.Line(Svg("M0 -3.5v7M-2.5 0h5"), Timber, .6f);
    });

    /// <summary>
    /// The ends must be at least 11 apart: nearer than that, count is 0 and the division below
    /// gives NaN.
    /// </summary>
    static void Lanterns(Brush b, SKPoint from, SKPoint to, float sag)
    {
        // Rounded down, so gaps are 11 or a little more. A string from (352, -204) to (500, -208)
        // is 148 long and gets 13 gaps, so 14 lanterns.
        var count = (int)(SKPoint.Distance(from, to) / 11);
        // The factor 4 makes the curve hang exactly sag below the straight line at its middle, and
        // not at all at its ends.
        SKPoint Along(float t) => new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t) - 4 * sag * t * (1 - t));
        SKPoint[] points = [.. Enumerable.Range(0, count + 1).Select(i => Along(i / (float)count))];
        b.Line(Polyline(points), Timber, .7f);
        foreach (var (index, at) in points.Index())
        {
            var color = (index % 3) switch { 0 => Red, 1 => Yellow, _ => Blue };
            b.Glow(at.X, at.Y - 2, 7, color.WithAlpha(170));
            b.Fill(Disc(at.X, at.Y - 2, 1.6f), Mix(color, SKColors.White, .55f));
        }
    }

    static void Bonfire(Brush b)
    {
        b.Glow(0, 14, 70, 0xB0FF8A30);
        b.Wash(Svg("M-11 0C-19 12 -8 16 -8 27L-4 21C-4 30 2 33 1 44C9 35 7 26 7 21L11 26C12 16 18 11 11 0Z"), 0xFFFF5A20, Yellow);
        b.Wash(Svg("M-6 0C-9 9 -1 13 0 24C4 15 10 8 6 0Z"), Yellow, SKColors.White);
        b.Line(Svg("M-13 -2l17 7M13 -2l-17 7"), Timber, 2.6f);
        // The figures come after the flames and so stand dark against them. The remainder keeps
        // its sign, so only odd places lean: -19 turns by -8, 33 and 45 by 8, and the even ones
        // stay upright.
        foreach (var (x, y) in new[] { (-44, 4), (-32, -5), (-19, -11), (20, -11), (33, -5), (45, 4) })
            b.At(x, y, () =>
            {
                b.Fill(Svg("M-3.6 0l1.8 12h3.6l1.8 -12z").Plus(Disc(0, 14.6f, 2.3f)), Timber);
                b.Line(Svg("M-6.5 16l4.5 -5h4l5 3"), Timber, 1.3f);
            }, turn: x % 2 * 8, mirror: x > 0);
    }
}

/*
 * Paints a bright summer scene in layers, from the sky through distant hills to the wheat at the
 * viewer's feet. Far and Near tint groups towards Air, more strongly the farther off they lie, and
 * within a group the order of calls decides what covers what. Near paints the mill tower without
 * sails; Sails is drawn separately, as a mover in ComposeMovers and as a still picture in AtRest.
 * Hub ties them together, giving the tower its height and the sails their centre.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;
using static Brassmoor.Art.Backgrounds.Earthworks;
using static Brassmoor.Art.Backgrounds.Masonry;

namespace Brassmoor.Art.Backgrounds;

/// <summary>High summer at noon: patchwork hills, a farm, a windmill and standing wheat.</summary>
public sealed class Farmland() : Landscape(2)
{
    static readonly SKPoint Hub = new(408, -38);
    static readonly SKColor Air = 0xFFC6E0E4;
    static readonly Material Leaves = new(0xFFCBE070, 0xFF5C9442, 0xFF24503C), Wheat = new(0xFFFFEDA6, 0xFFDCAE48, 0xFF7A5422),
        Timber = new(0xFFE2C496, 0xFF96704C, 0xFF4C382E), Limewash = new(0xFFFFFAE8, 0xFFE2D6BC, 0xFF8E96A4),
        Tiles = new(0xFFEDA070, 0xFFB8623E, 0xFF643630), Slate = new(0xFF9DB2C0, 0xFF5E7488, 0xFF344256);
    /// <summary>
    /// Fields rules furrow lines on crops whose red exceeds their green, which here are the second,
    /// fifth and sixth; the same test decides for a colour added later.
    /// </summary>
    static readonly SKColor[] Crops = [0xFF8CB850, 0xFFE6C860, 0xFF6CA04A, 0xFFB4C85C, 0xFFB08A58, 0xFFF0DA7C, 0xFF7EB05A];

    protected override Material CloudTones => new(0xFFFFFFFA, 0xFFE2ECF4, 0xFF94B0D2);

    protected override void Sky(Brush b)
    {
        Skies.Vault(b, 0xFF2A6CB4, 0xFF4A94D0, 0xFF84BEE2, 0xFFC2E2EA, 0xFFEEF2DC);
        b.Glow(-470, 400, 620, 0xA0FFF6D0);
        Skies.Rays(b, -470, 440, 800, 0x26FFFCE0, 9);
        Veil(b, Band(130, 400), 0x58FFFFFF, new(280, 26), .36f, .9f, 14, slant: -.12f);
        Skies.CloudBank(b, -50, 150, CloudTones.Toward(Air, .3f), .85f, 5);
    }

    protected override void Far(Brush b)
    {
        var random = new Random(5);
        new MountainRange(-84, [(-450, 84, 260), (-130, 52, 240), (210, 70, 260), (600, 56, 240)], new(0xFFB4D2B4, 0xFF86B0B4, 0xFF6E98B8), Air, 21)
        { Roughness = .35f, Distance = .3f }.Paint(b);
        b.Tinted(Air.Faded(.42f), () =>
        {
            Fields(b, new((-604, -84), (-330, -52), (-20, -92), (250, -70), (604, -96)), 9, 56, random);
            b.At(-236, -78, () => Village(b, random));
        });
        b.Tinted(Air.Faded(.22f), () => Fields(b, new((-604, -98), (-250, -132), (60, -118), (300, -104), (604, -124)), 16, 104, random));
    }

    protected override void Near(Brush b)
    {
        var random = new Random(8);
        var meadow = new Hillside((-604, -160), (-400, -166), (-120, -188), (140, -186), (410, -156), (604, -172));
        b.Tinted(Air.Faded(.1f), () =>
        {
            // Trees go in before the meadow, which then hides the feet of their trunks.
            foreach (var (x, height) in new[] { (-318, 104), (-290, 122), (-262, 96), (548, 92), (578, 112) })
                b.At(x, -178, () => Flora.Poplar(b, height, Leaves, random));
            // The oak has its own generator, so changing its shape leaves the draws for the rest
            // of the scene alone.
            b.At(-560, -170, () => Flora.Oak(b, 160, Leaves, Timber, new(12)));
            meadow.Paint(b, new(0xFFE0EC88, 0xFF94BC50, 0xFF5C9040), -230, () => Veil(b, Band(-232, -150), 0x70D8DC70, new(80, 7), .42f, .25f, 3));
            // The hub is 132 above the mill's foot, from -38 + 170; the 170 must match the height
            // at which the mill stands.
            b.At(Hub.X, -170, () => Mill(b, Hub.Y + 170, random));
            b.At(-402, -180, () => House(b, 46, 34, 52, new(0xFFD9A878, 0xFFA87850, 0xFF5E4844), Slate, random, timbered: true));
            b.At(-496, -190, () => House(b, 50, 40, 48, Limewash, Tiles, random, timbered: true));
            foreach (var (x, y, size) in new[] { (292, -184, .8f), (238, -196, 1), (318, -203, 1.1f), (-206, -198, .9f) })
                b.At(x, y, () => Haystack(b, random), scale: size);
            foreach (var x in new[] { -534, -462, -420, -352, 366, 452, 472 })
                Flora.Foliage(b, x, x < 0 ? -188 : -168, random.Range(11, 17), random.Range(7, 10), Leaves, random, 1.7f);
        });
        meadow.Scatter(b, 420, -600, 600, 30, random, _ => b.At(0, -14, () => Flora.Tuft(b, 6, Tone(Leaves, random.Range(.45f, 1)), random, 4)));
        // Taking every seventh point of a line stepped by 5 sets posts 35 apart. This stretch ends
        // at -185 and the next starts at 375, which leaves a gap between them.
        Fence(b, Edge(-214, 3, 4).Where((at, i) => i % 7 == 0 && at.X < -160), 23, Timber, random);
        Fence(b, Edge(-214, 3, 4).Where((at, i) => i % 7 == 0 && at.X > 340), 23, Timber, random);

        Track(b, new(0xFFF6E0B0, 0xFFC6A474, 0xFF7C5E44), 0xFF6CA044, 0xFFA8CCE0, 6);
        Strew(b, 260, RoadTop + 3, RoadTop - 3, random, _ => Flora.Tuft(b, random.Range(5, 10), Tone(Leaves, random.Range(.35f, .85f)), random));
        b.Wash(Poly([.. Edge(RoadBottom - 3, 5, 9), new(605, -404), new(-605, -404)]), Leaves.Body, Wheat.Shade, Wheat.Shade);
        Strew(b, 520, RoadBottom - 3, -340, random, near =>
        {
            Flora.Tuft(b, 10 + near * 8, Tone(Leaves, random.Range(.2f, .85f)), random);
            if (random.Next(7) == 0) Flora.Flower(b, random.Range(8, 15), new(SKColors.White, 0xFFF4F0E0, 0xFFE0A830), Leaves.Shade, random);
        });
        // About one stalk in 60 is a flower, some 60 of the 3600, and about a third of those are
        // blue. Later stalks stand nearer, so they gain up to 16 in height and are slightly
        // darker.
        Strew(b, 3600, -362, -420, random, near =>
        {
            var height = random.Range(26, 40) + near * 16;
            if (random.Next(60) == 0) Flora.Flower(b, height, Enamel(random.Next(3) == 0 ? 0xFF5C84E0u : 0xFFE8482Cu), Leaves.Shade, random);
            else Flora.WheatEar(b, height, Tone(Wheat, random.Range(.3f, 1) - near * .15f), random);
        });
        ForegroundShade(b, 0x803A2410);
    }

    protected override void ComposeMovers()
    {
        Sprite("sails", Sails);
        Clip("bird", 10, (b, frame) => Skies.Bird(b, frame / 10f, 0xFF34465E));
    }

    protected override void AtRest(Brush b) => b.At(Hub.X, Hub.Y, () => Sails(b), turn: 28);

    static void Fields(Brush b, Hillside hill, float strip, float plot, Random random)
    {
        // The callback fills this list and the loop after Paint reads it, so the hedges rest on
        // Paint having run the callback before it returns.
        var hedges = new List<SKPoint>();
        hill.Paint(b, Leaves, -220, () =>
        {
            // The offset must grow by the depth of the row just laid, so it steps before row does.
            // With strip 10 the rows are 10, 13, 16, 19 and 22 deep and start at -2, 8, 21, 37 and
            // 56.
            for (var (row, above) = (0, -2f); row < 5; above += strip * (1 + row * .3f), row++)
                for (var x = -700f; x < 700;)
                {
                    // Widths round down to multiples of 4: a plot of 56 gives 36 to 88. A plot
                    // under about 5.7 could give 0, and x would no longer advance. The skew
                    // changes sign from row to row, so the boundaries zigzag downhill.
                    var (w, deep, skew) = (4 * (int)(plot * random.Range(.7f, 1.6f) / 4), strip * (1 + row * .3f), strip * (row % 2 == 0 ? 2 : -1.6f));
                    SKPoint[] upper = [.. hill.Crest(above, x, x + w)], lower = [.. hill.Crest(above + deep, x + skew, x + w + skew)];
                    var (field, crop) = (Poly([.. upper, .. lower.Reverse()]), Crops[random.Next(Crops.Length)]);
                    b.Wash(field, Mix(crop, Gold, .2f), crop);
                    for (var i = 0; i < upper.Length && crop.Red > crop.Green; i++)
                        b.Line(Polyline(upper[i], lower[Math.Min(i, lower.Length - 1)]), Wheat.Shade.Faded(.2f), strip / 18);
                    // The lower edge keeps about eight points in nine, which leaves gaps in the
                    // hedge; the left side gets nine evenly spaced ones.
                    hedges.AddRange(lower.Where(_ => random.Next(9) > 0));
                    hedges.AddRange(Enumerable.Range(0, 9).Select(i => new SKPoint(x + skew * i / 9, float.Lerp(upper[0].Y, lower[0].Y, i / 9f))));
                    x += w;
                }
        });
        foreach (var at in hedges.OrderByDescending(at => at.Y))
            b.At(at.X, at.Y, () =>
            {
                var size = strip * random.Range(.13f, .2f);
                b.Fill(Oval(0, 0, size + 1.2f, size * .7f), Tone(Leaves, .15f));
                b.Fill(Oval(-.5f, size * .3f, size * .9f, size * .45f), Tone(Leaves, random.Range(.35f, .6f)));
                if (random.Next(34) == 0) Flora.Copse(b, strip * random.Range(.9f, 1.6f), Leaves, random);
            });
    }

    static void Village(Brush b, Random random)
    {
        Block(b, -5, 0, 11, 34, Limewash);
        Spire(b, .5f, 34, 7, 27, Slate);
        foreach (var (x, y) in new[] { (14, 0), (-32, 2), (-54, 0), (40, -5), (-18, -5), (8, -9) })
            b.At(x, y, () => House(b, 10, 8, 10, Limewash, Tiles, random));
    }

    static void Mill(Brush b, float hub, Random random)
    {
        var tower = Taper(0, 0, 33, 19, hub - 10);
        b.Fill(Oval(26, 0, 56, 5), Leaves.Shade.Faded(.45f), 2);
        Round(b, tower, Limewash);
        Courses(b, tower, 9, Limewash, random);
        // The cap starts at hub - 12, 2 below the tower's top, and rises to hub + 22, so no gap
        // shows and the hub lies inside it.
        Round(b, Svg($"M-23 {hub - 12}q0 26 23 34q23 -8 23 -34z"), Slate);
        b.Fill(Archway(-4, 0, 7, 22), Timber.Shade);
        foreach (var y in new[] { 58, 90 })
            b.Fill(Archway(-3, y, 3.5f, 11), Slate.Shade);
        b.Line(Svg("M-40 38l10 -14M40 38l-10 -14"), Timber.Shade, 1.6f);
        Fence(b, Enumerable.Range(0, 11).Select(i => new SKPoint(i * 8 - 40, 40)), 10, Timber, random);
        // The deck covers the feet of the railing at height 40, so it comes last.
        Round(b, Box(-42, 37, 84, 3.4f, 1), Timber);
    }

    static void Sails(Brush b)
    {
        for (var arm = 0; arm < 4; arm++)
            b.At(0, 0, () =>
            {
                b.Wash(Svg("M20 1H92V19L20 15Z"), 0xF0FFF8E4, 0xF0D8CCB4);
                // Nine bars from 20 to 92 lengthen with the cloth, from 15 to 19, so they end on
                // its slanted edge.
                for (var x = 20; x <= 92; x += 9)
                    b.Line(Svg($"M{x} -3V{15 + (x - 20) / 18f}"), Timber.Body, .8f);
                b.Line(Svg("M20 15L92 19M20 8L92 10M20 -3H92"), Timber.Body, .8f);
                b.Line(Svg("M0 0H96"), Timber.Shade, 2.8f);
            }, turn: arm * 90);
        Round(b, Disc(0, 0, 5), Timber);
    }

    static void Haystack(Brush b, Random random)
    {
        var stack = Svg("M-17 0C-21 16 -8 27 0 31C8 27 21 16 17 0Q0 -3 -17 0Z");
        b.Fill(Oval(10, 0, 24, 3), Leaves.Shade.Faded(.45f), 1);
        b.Line(Svg("M0 28v8"), Timber.Shade, 1.2f);
        Round(b, stack, Wheat);
        for (var i = 0; i < 70; i++)
        {
            var y = random.Range(4, 27);
            // The spread narrows with height to follow the outline: about 18.7 either side at y =
            // 4 and 4.4 at y = 27.
            var x = random.Range(-1, 1) * (19 - y * y / 50);
            b.Line(Svg($"M{x} {y}l{x * .1f} -5"), Tone(Wheat, .55f - x / 40 + random.Range(-.3f, .3f)), .6f);
        }
    }
}

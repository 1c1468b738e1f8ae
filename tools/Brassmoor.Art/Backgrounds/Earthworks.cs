/*
 * Paints roads, paving, rocks, walls and fences through static methods that keep no state between
 * calls. Track builds its outline from two Edge lines, marks it with Rut and Puddle, then hands
 * Pebble to Strew; scenes also call several of these directly. Heights grow upwards, so far things
 * have the larger y and are painted before the nearer ones that overlap them. Random numbers come
 * from a seed or from the caller's generator, so an extra draw alters whatever that generator is
 * used for afterwards.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;
using static Brassmoor.Art.Backgrounds.Landscape;

namespace Brassmoor.Art.Backgrounds;

/// <summary>The road and what lies beside it.</summary>
public static class Earthworks
{
    /// <summary>An unpaved road with cart ruts, pebbles, puddles of <paramref name="water"/> and a ragged <paramref name="verge"/>.</summary>
    public static void Track(Brush b, Material earth, SKColor verge, SKColor water, int seed)
    {
        // The far edge runs left to right and the near edge is reversed to run back, so the
        // outline closes as a ring instead of crossing itself.
        var road = Poly([.. Edge(RoadTop + 1, 7, seed), .. Edge(RoadBottom - 12, 5, seed + 1).Reverse()]);
        var random = new Random(seed);
        b.Wash(road, Tone(earth, .74f), Tone(earth, .6f), Tone(earth, .42f));
        b.Within(road, () =>
        {
            var bed = Band(RoadBottom - 24, RoadTop + 18);
            Veil(b, bed, earth.Shade.Faded(.16f), new(120, 30), .44f, .5f, seed);
            Veil(b, bed, earth.Light.Faded(.34f), new(46, 12), .38f, .08f, seed + 7);
            Veil(b, bed, earth.Shade.Faded(.14f), new(24, 7), .32f, .08f, seed + 3);
            // Starts lie 80 apart from -640 to 560 and a rut is 110 to 240 long, so neighbours
            // overlap along x and the row spans the road.
            for (var i = 0; i < 16; i++)
                b.At(i * 80 - 640, random.Range(-300, -240), () => Rut(b, earth, random));
            foreach (var x in new[] { -470, -250, 190, 430 })
                b.At(x + random.Range(-40, 40), random.Range(-304, -244), () => Puddle(b, random.Range(20, 38), earth, water, random));
            b.Wear(road, .3f);
            b.Line(road, earth.Shade.Faded(.4f), 7, 4);
        });
        Veil(b, Band(RoadTop - 17, RoadTop + 9), verge, new(34, 6), .43f, .06f, seed + 5);
        Veil(b, Band(RoadBottom - 16, RoadBottom + 18), verge, new(44, 8), .45f, .06f, seed + 6);
        Strew(b, 200, RoadTop - 4, RoadBottom, random, near => Pebble(b, random.Range(.6f, 1.4f + near * 1.5f), earth));
    }

    static void Rut(Brush b, Material earth, Random random)
    {
        var (length, bow, drift) = (random.Range(110, 240), random.Range(-7, 7), random.Range(-7, 7));
        // Both curves share their ends and their control points lie 6 apart, which makes the rut 3
        // wide at its middle and pointed at its tips.
        var rut = Svg($"M0 0Q{length / 2} {bow + 3} {length} {drift}Q{length / 2} {bow - 3} 0 0Z");
        b.Fill(rut, earth.Shade.Faded(.3f), .5f);
        b.At(4, -2.2f, () => b.Fill(rut, earth.Light.Faded(.4f), .5f));
    }

    static void Puddle(Brush b, float half, Material earth, SKColor water, Random random)
    {
        var pool = Oval(0, 0, half, half * .11f).Plus(Oval(random.Range(-.7f, .7f) * half, half * .12f, half * .55f, half * .09f));
        // The dark rim goes down before the water, so the pool hides its inner half.
        b.Line(pool, earth.Shade.Faded(.34f), 5, 1.6f);
        b.Wash(pool, Mix(water, earth.Shade, .45f), water, water);
        b.Fill(Oval(-half * .3f, -.4f, half * .35f, .4f), SKColors.White.Faded(.55f));
    }

    /// <summary>Setts or flagstones in courses that widen towards the eye.</summary>
    public static void Paving(Brush b, Material stone, float stoneLength, float top, float bottom, int seed)
    {
        var random = new Random(seed);
        b.Fill(Shape(Band(bottom, top)), Tone(stone, .3f));
        // The test comes before the step, so the lowest course may reach below bottom. stoneLength
        // must be above zero, or y would stand still.
        for (var y = top; y > bottom;)
        {
            var near = Between(y, top, bottom);
            // With stoneLength 100, stones are 12 high and 70 long at top and grow towards 42 high
            // and 135 long at bottom.
            var (course, length) = (stoneLength * float.Lerp(.12f, .42f, near), stoneLength * float.Lerp(.7f, 1.35f, near));
            y -= course;
            for (var x = -HalfWidth - random.Range(1, 2) * length; x < HalfWidth + length;)
            {
                var w = length * random.Range(.75f, 1.25f);
                var light = .56f - near * .14f + random.Range(-.06f, .06f) + .14f * Fractal.Swell(x / 130, y / 24, seed, 2);
                // The slab is built at its own origin so that the skew acts from its foot. At x =
                // 260 the skew is -1, a lean of 45 degrees to the left; at x = 0 the joint is
                // upright.
                var slab = Box(0, 0, w - 1.1f, course - .6f, MathF.Min(3, course * .3f));

                // Joints lean towards a vanishing point behind the tower; upright ones would read as a wall.
                slab.Transform(SKMatrix.CreateSkew(-x / 260, 0).PostConcat(SKMatrix.CreateTranslation(x, y)));
                b.Wash(slab, Tone(stone, light + .12f), Tone(stone, light), Tone(stone, light - .06f));
                x += w;
            }
        }
        b.Wear(Shape(Band(bottom, top)), .6f);
    }

    /// <summary>Places things at random across the stage, the farthest first. The painter is told how near each is, from 0 to 1.</summary>
    public static void Strew(Brush b, int count, float top, float bottom, Random random, Action<float> paint)
    {
        for (var i = 0; i < count; i++)
        {
            // This stops just short of 1, at .995 for a count of 200, so nothing lands exactly on
            // bottom.
            var near = (float)i / count;
            b.At(random.Range(-HalfWidth, HalfWidth), float.Lerp(top, bottom, near), () => paint(near));
        }
    }

    /// <summary>
    /// Gives 243 points, 5 apart from -605 to 605. Callers that close the line into a ground shape
    /// put their lower corners at the same 605.
    /// </summary>
    public static IEnumerable<SKPoint> Edge(float y, float wander, int seed) => Enumerable.Range(0, 243)
        .Select(i => i * 5 - 605f).Select(x => new SKPoint(x, y + wander * Fractal.Swell(x / 150, .4f, seed)));

    public static void Pebble(Brush b, float size, Material m)
    {
        b.Fill(Oval(size * .5f, -size * .3f, size * 1.5f, size * .6f), m.Shade.Faded(.55f));
        b.Fill(Oval(0, 0, size * 1.2f, size * .75f), Tone(m, .6f));
        b.Fill(Oval(-size * .25f, size * .25f, size * .75f, size * .4f), m.Light);
    }

    /// <summary>A faceted rock standing on the origin, perhaps with moss or snow on its crown.</summary>
    public static void Boulder(Brush b, float halfWidth, float height, Material rock, int seed, Material? cap = null)
    {
        // The rock has its own generator and the cap draws from it last, so a seed gives the same
        // rock with or without a cap.
        var random = new Random(seed);
        // Eight points sweep from about 186 degrees at the left foot over the crown to -6 at the
        // right. The power squares the shoulders and flattens the feet: .5 becomes about .62,
        // while -.105 shrinks to about -.053. The array fixes the points, which the outline and
        // the facets both read.
        SKPoint[] rim =
        [
            .. Enumerable.Range(0, 8).Select(i => Polar(random.Range(.88f, 1.08f), 186 - i * 192f / 7 + random.Range(-7, 7)))
                .Select(at => new SKPoint(at.X * halfWidth, MathF.CopySign(MathF.Pow(MathF.Abs(at.Y), at.Y > 0 ? .7f : 1.3f), at.Y) * height)),
        ];
        var (shape, boss) = (Poly(rim), new SKPoint(halfWidth * random.Range(-.1f, .25f), height * random.Range(.5f, .66f)));
        b.Fill(Oval(halfWidth * .45f, 0, halfWidth * 1.3f, 1.5f + halfWidth * .12f), Mix(rock.Shade, Ink, .4f).Faded(.5f), 1.5f);
        b.Wash(shape, Tone(rock, .5f), Tone(rock, .22f));
        b.Within(shape, () =>
        {
            ReadOnlySpan<float> facets = [.55f, .72f, .95f, .8f, .45f, .16f, .05f];
            // Facet i spans rim points i and i + 1 and the boss, so seven tones need eight points.
            // They run from left foot to right and peak on the upper left. The triangle over the
            // base gets no facet and keeps the first wash.
            for (var i = 0; i < facets.Length; i++)
                b.Wash(Poly(rim[i], rim[i + 1], boss), Tone(rock, facets[i]), Tone(rock, facets[i] - .16f));
            b.Line(Polyline(boss, new(boss.X - halfWidth * .12f, height * .3f), new(boss.X + halfWidth * .1f, 0)), rock.Shade.Faded(.6f), .8f);
            b.Wear(shape, 1.3f);
            if (cap is not { } crown) return;
            for (var i = 0; i < 46; i++)
            {
                var x = random.Range(-.85f, .6f);
                b.Fill(Oval(x * halfWidth, height * (1.02f - x * x * .42f - random.Range(0, .2f)), halfWidth * random.Range(.07f, .2f), height * .055f),
                    Tone(crown, .62f - x * .4f));
            }
        });
    }

    /// <summary>A dry-stone wall along a line.</summary>
    public static void FieldWall(Brush b, IEnumerable<SKPoint> line, float stone, Material rock, Random random)
    {
        SKPoint[] feet = [.. line];
        b.At(2, -1, () => b.Line(Polyline(feet), Mix(rock.Shade, Ink, .4f).Faded(.4f), stone * 1.6f, 1));
        // Each course starts and ends one point further in, so the wall steps down at its ends; a
        // line of fewer than seven points gets no top course.
        for (var course = 0; course < 4; course++)
            for (var i = course; i < feet.Length - course; i++)
            {
                var (x, y) = (feet[i].X + random.Range(-.6f, .6f) * stone, feet[i].Y + course * stone * .95f + random.Range(0, .4f) * stone);
                b.Fill(Oval(x, y, stone * 1.25f, stone * .78f), rock.Shade);
                b.Fill(Oval(x - stone * .15f, y + stone * .18f, stone, stone * .52f), Tone(rock, random.Range(.25f, .6f) + course * .1f));
            }
    }

    /// <summary>Posts and two rails along a line.</summary>
    public static void Fence(Brush b, IEnumerable<SKPoint> line, float height, Material wood, Random random)
    {
        SKPoint[] feet = [.. line];
        foreach (var share in new[] { .4f, .78f })
        {
            var rail = Polyline([.. feet.Select(foot => new SKPoint(foot.X, foot.Y + height * (share + random.Range(-.06f, .06f))))]);
            b.Line(rail, Tone(wood, .2f), height * .14f);
            b.At(0, height * .03f, () => b.Line(rail, Tone(wood, .75f), height * .07f));
        }
        // Posts come after the rails so that they cover them where they cross.
        foreach (var foot in feet)
            b.At(foot.X, foot.Y, () => Masonry.Round(b, Box(-height * .085f, -1, height * .17f, height, 1), wood), turn: random.Range(-5, 5));
    }

    /// <summary>Darkens the corners of the foreground, which keeps the eye on the road.</summary>
    public static void ForegroundShade(Brush b, SKColor shade) => b.Wash(Shape(Band(-402, -335)), shade.WithAlpha(0), shade);
}

/*
 * Draws plants from simple shapes with the foot at the origin, so callers move the brush first;
 * Foliage instead takes its own centre. Oak, Copse and Poplar build their crowns out of Foliage,
 * while the others make their own blades, petals or tiers. Crowns are lit from the upper left and
 * go from dark to bright, so the lit parts end on top. The variation comes from the Random passed
 * in, which callers share between plants.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;

namespace Brassmoor.Art.Backgrounds;

/// <summary>Everything that grows, each standing on the origin.</summary>
public static class Flora
{
    /// <summary>A mass of leaves in dabs, bright towards the upper left.</summary>
    public static void Foliage(Brush b, float x, float y, float rx, float ry, Material leaves, Random random, float dab = 2.6f)
    {
        b.Fill(Oval(x, y, rx * .88f, ry * .88f), leaves.Shade);
        // The number of dabs follows area over dab size squared: 16 by 6 with dab 2 gives 62.
        // Small clumps still get 12.
        var count = Math.Max(12, (int)(rx * ry * 2.6f / (dab * dab)));
        for (var i = 0; i < count; i++)
        {
            // As this runs from 0 towards 1, the dabs shrink, draw in to half the radius and shift
            // up and left, which leaves a dark fringe at the lower right.
            var light = (float)i / count;
            // The square root spreads dabs evenly over the area; without it they would crowd the
            // middle.
            var at = Polar(MathF.Sqrt(random.NextSingle()) * (1 - light * .5f), random.Range(0, 360));
            var size = dab * random.Range(.7f, 1.3f) * (1.15f - light * .4f);
            b.Fill(Oval(x + (at.X - light * .3f) * rx, y + (at.Y + light * .42f) * ry, size * 1.2f, size * .8f),
                Tone(leaves, light * .9f + random.Range(-.1f, .12f)));
        }
    }

    /// <summary>A broad tree. The wind may have taught it to <paramref name="lean"/>, in degrees to the left.</summary>
    public static void Oak(Brush b, float height, Material leaves, Material bark, Random random, float lean = 0)
    {
        var clumps = new List<SKPoint>();
        // Grows one limb, then calls itself from its tip. The trunk splits in three and later
        // limbs in two until forks reaches 0: 1, 3, 6 and 12 limbs. Leaves gather on the tips of
        // the last two sets, which makes 18 clumps. Half of lean is added at each level, so twigs
        // bend further than the trunk.
        void Bough(SKPoint from, float angle, float length, float girth, int forks)
        {
            var to = from + Polar(length, angle);
            var bend = from + Polar(length * .5f, angle + random.Range(-20, 20));
            var limb = Svg($"M{from.X} {from.Y}Q{bend.X} {bend.Y} {to.X} {to.Y}");
            b.Line(limb, bark.Shade, girth);
            b.At(-girth * .22f, 0, () => b.Line(limb, Tone(bark, .55f), girth * .4f));
            if (forks < 2) clumps.Add(to);
            for (var side = -1; side <= 1 && forks > 0; side++)
                if (side != 0 || forks == 3)
                    Bough(to, angle + lean * .5f + side * random.Range(22, 42), length * random.Range(.6f, .85f), girth * .58f, forks - 1);
        }

        b.Fill(Oval(height * .12f, 0, height * .4f, height * .035f), bark.Shade.Faded(.4f), height * .015f);
        b.Fill(Poly(new(-height * .08f, 0), new(0, height * .13f), new(height * .08f, 0)), bark.Shade);
        Bough(new(0, height * .03f), 90 + lean * .5f, height * .3f, height * .075f, 3);
        // Clumps to the right and low down go first, so the lit ones on the upper left lie over
        // them.
        foreach (var at in clumps.OrderByDescending(at => at.X - at.Y * .4f))
        {
            var exposure = Between(at.Y - at.X * .7f, height * .25f, height * .85f);
            var lit = new Material(Tone(leaves, .55f + exposure * .45f), Tone(leaves, .25f + exposure * .3f), leaves.Shade);
            Foliage(b, at.X, at.Y, height * random.Range(.12f, .17f), height * random.Range(.085f, .115f), lit, random, 1 + height / 110);
        }
    }

    /// <summary>A tree too far off to show its boughs.</summary>
    public static void Copse(Brush b, float height, Material leaves, Random random)
    {
        b.Fill(Oval(height * .3f, 0, height * .6f, height * .09f), leaves.Shade.Faded(.35f));
        b.Fill(Box(-height * .04f, 0, height * .08f, height * .4f, 0), leaves.Shade);
        Foliage(b, height * .16f, height * .46f, height * .34f, height * .3f, leaves, random, .7f + height / 22);
        Foliage(b, -height * .08f, height * .58f, height * .4f, height * .38f, leaves, random, .7f + height / 22);
    }

    public static void Poplar(Brush b, float height, Material leaves, Random random)
    {
        b.Fill(Box(-height * .015f, 0, height * .03f, height * .2f, 0), leaves.Shade);
        Foliage(b, 0, height * .7f, height * .075f, height * .3f, leaves, random, .8f + height / 90);
        Foliage(b, 0, height * .4f, height * .11f, height * .31f, leaves, random, .8f + height / 90);
    }

    public static void Pine(Brush b, float height, Material needles, Random random, Material? snow = null)
    {
        b.Fill(Box(-height * .018f, 0, height * .036f, height * .3f, 0), needles.Shade);
        var tiers = (int)(3 + height / 22);
        // A height of 110 gives 8 tiers. Below the crown a tier reaches up about 2.4 times the
        // distance to the next, and painting from the bottom lets upper skirts hang over lower
        // ones.
        for (var tier = 0; tier < tiers; tier++)
        {
            var up = (float)tier / tiers;
            var (y, half) = (height * (.1f + up * .86f), height * .23f * (1.04f - up) * random.Range(.9f, 1.1f));
            var top = new SKPoint(0, MathF.Min(height * 1.03f, y + height * 2.1f / tiers));
            // The hem takes 13 points from left to right, alternate ones raised, then the outline
            // climbs by the right shoulder to top and comes down the left. Jitter is drawn at each
            // call, so adding snow also changes the tiers above.
            SKPath Skirt(float reach, float lift) => Poly(Enumerable.Range(0, 13)
                .Select(i => new SKPoint((i / 6f - 1) * half * reach, y + lift + (i % 2 * .26f + random.Range(-.07f, .07f)) * half
                    - Hump(i / 12f) * half * .14f))
                .Concat([new(half * .36f * reach, float.Lerp(y, top.Y, .45f)), top, new(-half * .36f * reach, float.Lerp(y, top.Y, .45f))]));
            b.Fill(Skirt(1, 0), Brush.Ramp(new(-half, 0), new(half * .6f, 0), [needles.Light, needles.Body, needles.Shade]));
            if (snow is { } lying)
                b.Fill(Skirt(.8f, height * .36f / tiers), Brush.Ramp(new(-half * .5f, 0), new(half * .5f, 0), [lying.Light, lying.Body, lying.Shade]));
        }
    }

    public static void Tuft(Brush b, float height, SKColor color, Random random, int blades = 6)
    {
        for (var i = 0; i < blades; i++)
        {
            var (root, tall) = (random.Range(-.2f, .2f) * height, height * random.Range(.55f, 1));
            // The tip starts from 2.6 times the root's offset, so the blades fan out; the uneven
            // range leans them to the right on average.
            var (tip, half) = (root * 2.6f + random.Range(-.12f, .3f) * height, .35f + height / 34);
            b.Fill(Svg($"M{root - half} 0Q{root - half} {tall * .6f} {tip} {tall}Q{root + half} {tall * .55f} {root + half} 0Z"), color);
        }
    }

    /// <summary>A low cushion bristling with flowering spikes.</summary>
    public static void Heather(Brush b, float radius, Material bloom, SKColor stems, Random random)
    {
        b.Fill(Oval(0, radius * .15f, radius, radius * .42f), stems);
        var spikes = (int)(radius * 3.6f);
        for (var i = 0; i < spikes; i++)
        {
            var along = random.Range(-1, 1);
            // The second factor falls with i, so spikes move from the dome's outline down to its
            // front and the nearer cover the farther.
            var rise = MathF.Sqrt(1 - along * along) * (1 - (float)i / spikes);
            var (foot, tip) = (new SKPoint(along * radius * .9f, rise * radius * .55f), Polar(radius * .1f + 1.2f, 90 - along * 30));
            var light = rise * .65f - along * .2f + random.Range(.05f, .35f);
            for (var bell = 0; bell < 3; bell++)
                b.Fill(Disc(foot.X + tip.X * bell * .75f, foot.Y + tip.Y * bell * .75f, (.7f + radius / 32) * (1 - bell * .2f)),
                    Tone(bloom, light + bell * .08f));
        }
    }

    public static void Flower(Brush b, float height, Material petals, SKColor stem, Random random)
    {
        var (x, size) = (random.Range(-.2f, .3f) * height, .6f + height / 14);
        b.Line(Svg($"M0 0Q0 {height * .6f} {x} {height}"), stem, size * .3f);
        for (var i = 0; i < 5; i++)
        {
            // Petals go round in steps of 72 degrees from the lowest. The one at 126 gets tone .89
            // and the one at 342 gets .15.
            var at = Polar(size * .8f, 270 + i * 72);
            b.Fill(Disc(x + at.X, height + at.Y * .7f, size * .68f), Tone(petals, .5f + (at.Y - at.X) / size * .35f));
        }
        b.Fill(Disc(x, height, size * .38f), petals.Shade);
    }

    public static void WheatEar(Brush b, float height, SKColor color, Random random)
    {
        var (nod, grain) = (random.Range(-.1f, .28f), .5f + height / 36);
        b.Line(Svg($"M0 0Q0 {height * .5f} {nod * height * .6f} {height * .72f}"), color, grain * .55f);
        // The ear starts where the stem ends, so the two points must agree. Its grains climb to
        // about .97 of the height before the tilt, and a nod of .28 turns it 25 degrees.
        b.At(nod * height * .6f, height * .72f, () =>
        {
            for (var i = 0; i < 7; i++)
                b.Fill(Oval((i % 2 - .5f) * grain * 1.1f, i * height * .042f, grain * .75f, grain * 1.2f), color);
        }, turn: -nod * 90);
    }
}

/*
 * Paints explosions, sparks, smoke and muzzle fire at a time t, so that a clip comes from calling
 * the same effect with rising t. Chance comes from a Random made anew from the seed in the call,
 * which gives a streak or lobe the same numbers on each frame; an extra draw, or draws in another
 * order, would change the look of what follows. GroundBlast layers several of the other painters
 * from back to front and speeds up t for those that end early.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>Things that flare and are gone. Each is drawn about the origin at a time from 0 to 1.</summary>
public static class Bursts
{
    static readonly SKColor Flame = 0xFFFF7A18, Core = 0xFFFFF6C8;
    static readonly Material Earth = new(0xFFCDB690, 0xFF8A7052, 0xFF4F3722);

    /// <summary>Streaks thrown out in a fan.</summary>
    public static void Sparks(Brush b, float t, int count, float reach, SKColor color, float heading = 0, float spread = 180, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // The fan is cut into count equal slices with one streak at a random place in each, so
            // no side stays bare. With heading 90, spread 75 and 9 streaks a slice is 16.7 degrees
            // wide, and the first runs from 15 to 31.7.
            var (angle, far) = (heading + spread * (2 * (i + random.NextSingle()) / count - 1), reach * random.Range(.55f, 1));
            // The tail goes as t times its root, so it lags at first, an eighth of the way at t =
            // .25, and reaches the full distance at t = 1.
            var streak = Polyline(Polar(far * t * MathF.Sqrt(t), angle), Polar(far * (.25f + .75f * EaseOut(t)), angle));
            var left = 1 - t * t;
            b.Line(streak, color.Faded(left), 2.3f * left + .3f);
            b.Line(streak, Core.Faded(left), 1.1f * left);
        }
    }

    /// <summary>Solid bits that tumble out and fall.</summary>
    public static void Debris(Brush b, float t, int count, float reach, float size, Material m, float heading = 90, float spread = 70,
        float fall = .7f, int seed = 2)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var at = Polar(reach * random.Range(.45f, 1) * (.12f + EaseOut(t)), heading + random.Range(-spread, spread));
            var (turn, r) = (random.Range(-500, 500) * t + i * 50, size * random.Range(.6f, 1.2f) * (1 - Between(t, .7f, 1.05f)));
            // The drop grows with the square of t: with reach 32 and fall .7 a bit has lost 5.6
            // units at t = .5.
            b.At(at.X, at.Y - reach * fall * t * t, () =>
            {
                var bit = Poly(new(-r, -r * .6f), new(r * .9f, -r * .4f), new(r * .5f, r * .7f), new(-r * .6f, r * .5f));
                b.Line(bit, Ink.WithAlpha(200), 1.1f);
                b.Wash(bit, m.Light, m.Body);
            }, turn);
        }
    }

    /// <summary>The first instant of a hit.</summary>
    public static void Flash(Brush b, float t, float radius, SKColor color)
    {
        // A caller may run t past 1, as GroundBlast does with t * 5, where the flash is over from
        // t = .2.
        if (t >= 1) return;
        b.Glow(0, 0, radius * 1.3f, color.Faded(1 - t));
        b.At(0, 0, () => b.Fill(Star(radius * (1 - t * .6f), radius * .3f * (1 - t), 7), Core), 20);
    }

    /// <summary>Smoke or dust that swells, drifts and thins out.</summary>
    public static void Cloud(Brush b, float t, float radius, SKColor light, SKColor shade, SKPoint drift = default, int seed = 3)
    {
        var r = radius * (.4f + .6f * EaseOut(t));
        b.Faded(.95f * (1 - Between(t, .3f, 1)), () => b.Puff(drift.X * EaseOut(t), drift.Y * t, r * .7f, r, light, shade, seed, .6f + t));
    }

    /// <summary>Fire that rolls outward and burns down into smoke.</summary>
    public static void Fireball(Brush b, float t, float radius, float rise, int seed)
    {
        var random = new Random(seed);
        var grown = .35f + .65f * EaseOut(Between(t, 0, .35f));
        // Each lobe is turned 137.5 degrees, the golden angle, from the one before and lies
        // further in, which spreads them evenly. Life grows with i, so the inner lobes, painted
        // last, tend to burn longer. The list fixes the random sizes and lives once; a lazy query
        // would draw new ones in each of the passes below.
        var lobes = Enumerable.Range(0, 13).Select(i => (
            At: Polar(radius * .6f * MathF.Sqrt(1 - i / 13f) * (grown + .2f * t), i * 137.5f + seed * 20),
            Size: radius * random.Range(.3f, .46f) * grown,
            Life: random.Range(.4f, .62f) + i * .012f)).ToList();
        b.At(0, rise * EaseOut(t), () =>
        {
            b.Faded(1 - Between(t, .55f, 1), () => lobes.ForEach(lobe =>
            {
                var (x, y, r) = (lobe.At.X, lobe.At.Y + t * radius * .2f, lobe.Size * (1.08f - .4f * Between(t, .5f, 1)));
                b.Fill(Disc(x, y, r), new SKColor(0xFF332C33), .7f + 3 * t * t);
                b.Fill(Disc(x - r * .16f, y + r * .2f, r * .72f), new SKColor(0xFF6F6569), r * (.12f + .2f * t));
            }));
            foreach (var (color, share) in new[] { (new SKColor(0xFFD8401A), 1), (Flame, .84f), (Yellow, .62f), (Core, .36f) })
            {
                foreach (var (at, size, life) in lobes)
                {
                    // Hotter colours shrink sooner. For a life of .5 the Core layer, share .36, is
                    // gone at .5 * .712 = .356 and the outermost at .5, which uncovers the smoke
                    // painted before them.
                    var r = size * share * (1 - MathF.Pow(Between(t, 0, life * (.55f + .45f * share)), 3));
                    if (r > .3f) b.Fill(Disc(at.X * (.7f + .3f * share), at.Y * (.7f + .3f * share), r), color, .7f);
                }
            }
        });
    }

    /// <summary>A shell landing: a fountain of earth, a ring of dust and the fire between.</summary>
    public static void GroundBlast(Brush b, float t, float radius, int seed)
    {
        foreach (var side in new[] { -1, 1 })
            b.At(side * radius * .3f, -8, () => Cloud(b, t, radius * .36f, Earth.Light, Earth.Body, new(side * radius * .75f, 3), seed));
        Fireball(b, t, radius, radius * .75f, seed);
        Debris(b, t, 12, radius * 1.6f, radius * .06f + .8f, Earth.Darker(.4f), seed: seed);
        // Doubling t fits the sparks' whole life into the first half of the blast.
        if (t < .5f) Sparks(b, t * 2, 9, radius * 1.5f, Flame, 90, 75, seed);
        Flash(b, t * 5, radius * .95f, Yellow);
    }

    /// <summary>A tongue of flame pointing right.</summary>
    public static void Muzzle(Brush b, float t, float length, float width, SKColor color)
    {
        if (t >= 1) return;
        var tongue = Svg("M0 0Q0 .6 .27 1Q.2 .6 .27 .42Q.44 .66 .68 .62Q.54 .48 .52 .28Q.76 .26 1 0"
            + "Q.76 -.26 .52 -.28Q.54 -.48 .68 -.62Q.44 -.66 .27 -.42Q.2 -.6 .27 -1Q0 -.6 0 0Z");
        b.Glow(length * .3f, 0, length * .6f, color.Faded(.7f * (1 - t)));
        foreach (var (tone, share) in new[] { (color, 1), (Mix(color, Gold, .55f), .76f), (Core, .5f) })
        {
            // Transform changes a path in place, so each tone scales a copy; on a shared path the
            // scales would multiply. At t = .5 a length of 40 gives 33 for the widest tone, pushed
            // 5 forward.
            var shape = new SKPath(tongue);
            var (along, across) = (length * share * (1 - .35f * t), width * share * (1 - .6f * t));
            shape.Transform(SKMatrix.CreateScaleTranslation(along, across, length * .25f * t, 0));
            b.Fill(shape, tone.Faded(1 - t * t), .3f);
        }
    }

    public static void Arcs(Brush b, float t, int count, float reach, SKColor color, int seed, float heading = 0, float spread = 180) =>
        b.Faded(1 - t * t, () =>
        {
            var random = new Random(seed);
            for (var i = 0; i < count; i++)
            {
                var angle = heading + spread * (2 * (i + random.NextSingle()) / count - 1);
                var far = reach * (.55f + .45f * t) * random.Range(.7f, 1);
                // The inner end starts at the origin and moves out to .6 of the bolt's distance,
                // so the bolt comes loose from the centre as it fades.
                Lightning.Bolt(b, Polar(far * .6f * t, angle), Polar(far, angle + 14), color, 1, 4, seed * 9 + i);
            }
        });
}

/*
 * Draws the small, short-lived pieces that gun flashes and hits are put together from. Each method
 * works out its shapes from the time alone, with a seed where it scatters things, so calling it
 * for successive frames gives steady motion. Flash and Muzzle stop by themselves at time 1, which
 * lets callers run them faster than the rest of a clip; Sparks, Debris, Cloud and Arcs have no
 * such stop.
 */
namespace Brassmoor.Art.Effects;

/// <summary>Things that flare and are gone. Each is drawn about the origin at a time from 0 to 1.</summary>
public static class Bursts
{
    static readonly SKColor Core = 0xFFFFF6C8;

    /// <summary>Streaks thrown out in a fan.</summary>
    public static void Sparks(Brush b, float t, int count, float reach, SKColor color, float heading = 0, float spread = 180, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Spread is counted to each side of the heading, and each spark has its own slot
            // within it: 6 sparks with a spread of 35 get slots of about 11.7 degrees.
            var (angle, far) = (heading + spread * (2 * (i + random.NextSingle()) / count - 1), reach * random.Range(.55f, 1));
            // At time 0 the streak runs from the centre to a quarter of its reach. The tail sets
            // off slowly and catches up with the head at time 1, where the length is zero.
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
            // Bits keep their size until .7 and then shrink, to about 43% at time .9, so that they
            // don't vanish at a stroke.
            var (turn, r) = (random.Range(-500, 500) * t + i * 50, size * random.Range(.6f, 1.2f) * (1 - Between(t, .7f, 1.05f)));
            // The drop grows with the square of the time and is a share of the reach: reach 24 and
            // fall .7 lose 16.8 units by time 1.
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

    /// <summary>A tongue of flame pointing right.</summary>
    public static void Muzzle(Brush b, float t, float length, float width, SKColor color)
    {
        if (t >= 1) return;
        // The tongue is one unit long and one to each side, so length and width below act as plain
        // scale factors.
        var tongue = Svg("M0 0Q0 .6 .27 1Q.2 .6 .27 .42Q.44 .66 .68 .62Q.54 .48 .52 .28Q.76 .26 1 0"
            + "Q.76 -.26 .52 -.28Q.54 -.48 .68 -.62Q.44 -.66 .27 -.42Q.2 -.6 .27 -1Q0 -.6 0 0Z");
        b.Glow(length * .3f, 0, length * .6f, color.Faded(.7f * (1 - t)));
        foreach (var (tone, share) in new[] { (color, 1), (Mix(color, Gold, .55f), .76f), (Core, .5f) })
        {
            // Transform changes the path itself, so each of the three layers needs a fresh copy.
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
                // The near end starts at the centre and moves outwards, and the far end is turned
                // 14 degrees on, so arcs slant. Each has its own seed, or they would share one
                // zigzag.
                Lightning.Bolt(b, Polar(far * .6f * t, angle), Polar(far, angle + 14), color, 1, 4, seed * 9 + i);
            }
        });
}

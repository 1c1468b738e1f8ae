namespace Brassmoor.Art.Tower;

/// <summary>The eye laser's light. A phase runs from 0 to 1 and loops.</summary>
public static class Laser
{
    public const float RayLength = 145;
    static readonly SKColor Scarlet = 0xFFFF2410, Orange = 0xFFFF8A30, Hot = 0xFFFFF6DC;

    /// <summary>The ray from the origin to the right. The game stretches it, so nothing in it is round.</summary>
    public static void Ray(Brush b, float phase)
    {
        var throb = 1 + .14f * Swing(phase * 2);
        void Sheath(float half, SKColor color, float blur) =>
            b.Fill(Box(-30, -half * throb, RayLength + 60, 2 * half * throb, 0), color, blur);

        Sheath(15, Scarlet.WithAlpha(130), 6);
        Sheath(8, Scarlet, 1.4f);
        foreach (var strand in new[] { 0, .5f })
        {
            var coil = Polyline(Enumerable.Range(0, 146).Select(x =>
                new SKPoint(x, Swing(x / 36f - phase + strand) * 14 * MathF.Sqrt(Hump(x / RayLength) + .01f))));
            b.Line(coil, Scarlet.WithAlpha(200), 2, .8f);
            b.Line(coil, Hot.WithAlpha(220), .6f);
        }
        Sheath(5.2f, Orange, .9f);
        Sheath(3, Hot, .5f);
    }

    /// <summary>The blaze where the ray ends.</summary>
    public static void Blaze(Brush b, int seed)
    {
        var random = new Random(seed);
        b.Glow(0, 0, 72, Scarlet.WithAlpha(230));
        b.Fill(Burst(random, 17, 48), Scarlet, 1.6f);
        b.Fill(Burst(random, 14, 36), Orange, 1);
        b.Fill(Burst(random, 10, 25), Hot, .8f);
        b.Fill(Oval(0, 0, random.Range(54, 70), 1.4f), Hot, 1);
        b.Fill(Disc(0, 0, 13), SKColors.White, 3);
    }

    /// <summary>Molten metal thrown from armour.</summary>
    public static void Sparks(Brush b, float phase)
    {
        var random = new Random(3);
        for (var spark = 0; spark < 38; spark++)
        {
            var (age, flight) = ((phase + random.NextSingle()) % 1, Polar(random.Range(55, 100), random.Range(-25, 205)));
            SKPoint At(float t) => new(flight.X * t, flight.Y * t - 48 * t * t);
            var streak = Polyline(At(MathF.Max(0, age - .16f)), At(MathF.Max(0, age - .08f)), At(age));
            var strength = 1 - Between(age, .65f, 1);
            b.Line(streak, Orange.Faded(strength), 3, 1);
            b.Line(streak, Mix(SKColors.White, Yellow, age).Faded(strength), 1.3f);
        }
    }

    public static void LensFlare(Brush b, float phase)
    {
        var swell = 1 + .15f * Swing(phase);
        b.Glow(0, 0, 52 * swell, Scarlet.WithAlpha(70));
        b.At(0, 0, () => b.Fill(Star(17 * swell, 1.6f, 4), Orange, .7f), phase * 90);
        b.Fill(Oval(0, 0, 46 * swell, .7f), Hot.WithAlpha(190), .7f);
        b.Glow(0, 0, 6, Hot);
    }

    public static void Reticle(Brush b)
    {
        var sight = Enamel(Red);
        for (var turn = 0; turn < 360; turn += 90)
            b.At(0, 0, () =>
            {
                b.Pipe(Arc(23, 16, 58), sight, 2.4f);
                b.Plate(Svg("M13 0l18 4.500v-9z"), Brass);
            }, turn);
        b.Lamp(0, 0, 2.6f, Red);
    }

    static SKPath Burst(Random random, float inner, float outer)
    {
        var turn = random.Range(0, 360);
        return Poly(Enumerable.Range(0, 22).Select(i => Polar(i % 2 == 0 ? random.Range(inner * 1.3f, outer) : inner, turn + i * 360f / 22)));
    }
}

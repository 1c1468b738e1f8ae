namespace Brassmoor.Art.Effects;

/// <summary>Electricity: a white thread in a coloured haze.</summary>
public static class Lightning
{
    public static readonly SKColor Deep = 0xFF2A6CFF, Violet = 0xFFB98CFF, DeepViolet = 0xFF6A24E8;

    /// <summary>The points of a line that strays up to about <paramref name="stray"/> from the straight way.</summary>
    /// <param name="roughness">How much of its straying each finer split keeps.</param>
    public static List<SKPoint> Jagged(SKPoint from, SKPoint to, float stray, Random random, int splits = 3, float roughness = .62f)
    {
        List<SKPoint> points = [from, to];
        for (; splits > 0; splits--, stray *= roughness)
            for (var i = points.Count - 1; i > 0; i--)
            {
                var (sum, along) = (points[i] + points[i - 1], SKPoint.Normalize(points[i] - points[i - 1]));
                var aside = random.Range(-stray, stray);
                points.Insert(i, new(sum.X / 2 - along.Y * aside, sum.Y / 2 + along.X * aside));
            }
        return points;
    }

    /// <summary>The haze is darker than the bolt, which keeps it in sight against a bright sky.</summary>
    public static void Stroke(Brush b, IEnumerable<SKPoint> points, SKColor color, float width)
    {
        var bolt = Polyline(points);
        b.Line(bolt, (color == Violet ? DeepViolet : Deep).WithAlpha(190), width * 4.2f, width * 1.6f);
        b.Line(bolt, color, width * 2, width * .3f);
        b.Line(bolt, SKColors.White, width * .9f);
    }

    /// <param name="sway">How far the bolt strays from the straight line.</param>
    /// <returns>Its kinks, for forks to start from.</returns>
    public static List<SKPoint> Bolt(Brush b, SKPoint from, SKPoint to, SKColor color, float width, float sway, int seed)
    {
        var splits = Math.Clamp((int)MathF.Round(MathF.Log2(SKPoint.Distance(from, to) / sway)), 2, 4);
        var kinks = Jagged(from, to, sway, new Random(seed * 7919 + 13), splits, roughness: .95f);
        Stroke(b, kinks, color, width);
        return kinks;
    }

    /// <summary>Ball lightning about the origin: a white heart, with threads that whip out of it.</summary>
    public static void Ball(Brush b, float radius, int tendrils, int seed)
    {
        b.Fill(Disc(0, 0, radius * 1.45f), DeepViolet.WithAlpha(200), radius * .35f);
        b.Fill(Disc(0, 0, radius), SKShader.CreateRadialGradient(
            default, radius, [SKColors.White, Violet, DeepViolet], [.5f, .85f, 1], SKShaderTileMode.Clamp));
        var random = new Random(seed * 31 + 7);
        for (var i = 0; i < tendrils; i++)
        {
            var heading = seed * 47 + (i + random.Range(-.3f, .3f)) * 360 / tendrils;
            var tip = Polar(radius * random.Range(1.5f, 2.4f), heading + random.Range(-30, 30));
            Bolt(b, Polar(radius * .5f, heading), tip, Violet, radius * .075f, radius * .3f, seed * 5 + i);
        }
        b.Glow(0, 0, radius * 1.1f, SKColors.White);
    }
}

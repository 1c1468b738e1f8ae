/*
 * Draws jagged bolts and a glowing ball made from them. Ball calls Bolt once per tendril, and the
 * seed alone decides the jitter, so equal arguments give an equal picture.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>Electricity: a white thread in a coloured haze.</summary>
public static class Lightning
{
    /// <param name="sway">How far the bolt strays from the straight line.</param>
    public static SKPoint[] Bolt(Brush b, SKPoint from, SKPoint to, SKColor color, float width, float sway, int seed)
    {
        var random = new Random(seed * 7919 + 13);
        var (along, length) = (to - from, SKPoint.Distance(from, to));
        // Never fewer than four kinks. A 30-unit bolt with sway 3 gets 30 / 3.9, cut to 7, and so
        // 8 points.
        var kinks = Math.Max(4, (int)(length / (sway * 1.3f)));
        var points = new SKPoint[kinks + 1];
        for (var i = 0; i <= kinks; i++)
        {
            var inner = i > 0 && i < kinks;
            var t = (i + (inner ? random.Range(-.35f, .35f) : 0)) / kinks;
            // The shift is applied along the perpendicular of the whole bolt, so dividing by
            // length leaves it in plain units. Both ends stay exactly on from and to.
            var aside = inner ? random.Range(-sway, sway) * MathF.Sqrt(Hump(t)) / length : 0;
            points[i] = from + new SKPoint(along.X * t - along.Y * aside, along.Y * t + along.X * aside);
        }

        var path = Polyline(points);
        b.Line(path, color.WithAlpha(170), width * 4, width * 1.5f);
        b.Line(path, color, width * 2);
        b.Line(path, SKColors.White, width);
        return points;
    }

    /// <summary>Ball lightning about the origin.</summary>
    public static void Ball(Brush b, float radius, int tendrils, int seed)
    {
        b.Fill(Disc(0, 0, radius * 1.25f), new SKColor(0xC07A3CF0), radius * .3f);
        for (var i = 0; i < tendrils; i++)
            Bolt(b, default, Polar(radius * 1.8f, seed * 47 + i * 360f / tendrils), Gunsmith.Violet, .7f, radius * .35f, seed + i);
        // Painted after the tendrils, which start at the centre, so they seem to leave from the
        // rim.
        b.Fill(Disc(0, 0, radius), Gunsmith.Violet, radius * .08f);
        b.Fill(Disc(0, 0, radius * .68f), SKColors.White, radius * .18f);
    }
}

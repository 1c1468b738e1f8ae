namespace Brassmoor.Art.Tower;

/// <summary>Crooked lines, and the blue fire that runs along them.</summary>
static class Lightning
{
    public static readonly SKColor Deep = 0xFF2A6CFF;

    /// <summary>The points of a line that strays up to about <paramref name="stray"/> from the straight way.</summary>
    public static List<SKPoint> Jagged(SKPoint from, SKPoint to, float stray, Random random, int splits = 3)
    {
        List<SKPoint> points = [from, to];
        for (; splits > 0; splits--, stray *= .62f)
            for (var i = points.Count - 1; i > 0; i--)
            {
                var (sum, along) = (points[i] + points[i - 1], SKPoint.Normalize(points[i] - points[i - 1]));
                var aside = random.Range(-stray, stray);
                points.Insert(i, new(sum.X / 2 - along.Y * aside, sum.Y / 2 + along.X * aside));
            }
        return points;
    }

    public static void Stroke(Brush b, IEnumerable<SKPoint> points, float width)
    {
        var bolt = Polyline(points);
        b.Line(bolt, Deep.WithAlpha(190), width * 4.5f, width * 2);
        b.Line(bolt, Blue, width * 2, width * .4f);
        b.Line(bolt, SKColors.White, width * .8f);
    }
}

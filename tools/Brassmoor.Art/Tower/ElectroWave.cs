/*
 * Paints the electro wave's front, corona and core, laying jagged bolts from Lightning over soft
 * fills and glows. Each method makes its own random from the seed, so one seed repeats one picture
 * and different seeds give different frames. The draws are taken in sequence, so adding or
 * reordering a random call changes all the bolts after it.
 */
namespace Brassmoor.Art.Tower;

/// <summary>The electro wave: the ball of lightning in the eye and the fronts it throws.</summary>
public static class ElectroWave
{
    /// <summary>
    /// The front is an arc of a circle of radius 170, reaching 40 degrees to either side of
    /// straight ahead.
    /// </summary>
    const float Radius = 170, Spread = 40;

    /// <summary>A front heading right, its crest on the origin. It is shown at up to six times this size, so its lines are thin.</summary>
    public static void Front(Brush b, int seed)
    {
        var random = new Random(seed);
        // Taking off the radius puts the crest on the origin. Hump makes the lag full in the
        // middle and nil at the tips, so the lines meet there: a lag of 13 gives x -13 at 0
        // degrees and no shift at 40. A negative lag moves the point ahead.
        static SKPoint On(float degrees, float behind) =>
            Polar(Radius, degrees) - new SKPoint(Radius + behind * Hump(.5f + degrees / Spread / 2), 0);
        static IEnumerable<float> Along(int steps, float reach) =>
            Enumerable.Range(0, steps + 1).Select(i => Spread * reach * (2f * i / steps - 1));
        // The back edge runs in reverse, so the outline goes round once without crossing itself.
        static SKPath Crescent(float depth) =>
            Poly([.. Along(30, 1).Select(a => On(a, -1)), .. Along(30, 1).Reverse().Select(a => On(a, depth))]);

        b.Fill(Crescent(30), Lightning.Deep.WithAlpha(60), 5);
        b.Fill(Crescent(13), Blue.WithAlpha(100), 2.5f);
        b.Fill(Crescent(3), 0xB0E0FAFF, 1);
        foreach (var (behind, reach, width) in new[] { (13f, .7f, .3f), (6f, .88f, .45f), (0f, 1f, .85f) })
        {
            // ToArray fixes the random knots. Zip reads them twice, and a lazy sequence would draw
            // new values each time and break the joins between pieces.
            var knots = Along(12, reach).Select(a => On(a, behind + random.Range(-2, 2))).ToArray();
            var crest = knots.Zip(knots.Skip(1)).SelectMany(pair => Lightning.Jagged(pair.First, pair.Second, 3, random));
            Lightning.Stroke(b, crest, Blue, width);
        }
        for (var fork = 0; fork < 12; fork++)
        {
            // Roots keep within 34 degrees of the middle, and headings of 130 to 230 throw the
            // forks backwards.
            var root = On(random.Range(-.85f, .85f) * Spread, 0);
            Lightning.Stroke(b, Lightning.Jagged(root, root + Polar(random.Range(9, 26), random.Range(130, 230)), 3.5f, random), Blue, .28f);
            b.Glow(root.X, root.Y, 4, SKColors.White);
        }
    }

    /// <summary>The bolts that leap from the eye.</summary>
    public static void Corona(Brush b, int seed)
    {
        var random = new Random(seed);
        b.Glow(0, 0, 100, Lightning.Deep.WithAlpha(170));
        for (var bolt = 0; bolt < 8; bolt++)
        {
            // Bolts are 45 degrees apart and stray by up to 20, so neighbours keep their order
            // with at least 5 between them.
            var heading = bolt * 45 + random.Range(-20, 20);
            var points = Lightning.Jagged(Polar(8, heading), Polar(random.Range(60, 100), heading), 13, random, splits: 4);
            Lightning.Stroke(b, points, Blue, 1.8f);
            // The branch springs from the ninth point, so the main bolt must have at least nine;
            // mind this when changing splits.
            Lightning.Stroke(b, Lightning.Jagged(points[8], points[8] + Polar(28, heading + random.Range(-60, 60)), 6, random), Blue, 1);
        }
    }

    /// <summary>The ball that fills the socket.</summary>
    public static void Core(Brush b, int seed)
    {
        var random = new Random(seed);
        b.Fill(Disc(0, 0, 27), SKShader.CreateRadialGradient(
            new(0, 0), 27, [SKColors.White, Blue, Lightning.Deep], [.15f, .55f, 1], SKShaderTileMode.Clamp));
        // The bolts end at 26, just inside the disc's edge at 27.
        for (var bolt = 0; bolt < 7; bolt++)
            Lightning.Stroke(b, Lightning.Jagged(new(0, 0), Polar(26, random.Range(0, 360)), 5, random), Blue, .9f);
        b.Glow(0, 0, 50, Blue.WithAlpha(190));
    }
}

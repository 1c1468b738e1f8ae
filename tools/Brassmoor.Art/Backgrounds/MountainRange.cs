namespace Brassmoor.Art.Backgrounds;

/// <summary>Mountains modelled as a height field and seen from the side, so that ridges catch the light and throw shadows.</summary>
/// <param name="Foot">The y of the plain that they stand on.</param>
/// <param name="Peaks">Each peak's place, its height above the plain and the radius of its base.</param>
public sealed record MountainRange(float Foot, (float X, float Height, float Spread)[] Peaks, Material Rock, SKColor Haze, int Seed)
{
    const float Density = 1.5f, Tilt = .1f, Stride = .8f, SunSlope = .55f, Skirt = 60;

    /// <summary>From smooth moorland (0) to crags (1).</summary>
    public float Roughness { get; init; } = .6f;

    /// <summary>How much haze lies even on the summits.</summary>
    public float Distance { get; init; } = .2f;

    /// <summary>What grows or lies on the gentler slopes above <see cref="CoverLine"/>: snow, heather.</summary>
    public Material? Cover { get; init; }

    public float CoverLine { get; init; }

    public void Paint(Brush b)
    {
        var (tallest, reach) = (Peaks.Max(peak => peak.Height), Peaks.Max(peak => peak.Spread) * .8f);
        var area = Airbrush.Band(Foot - Skirt, Foot + (int)(tallest * 1.25f));
        var (width, height) = ((int)(area.Width * Density), (int)(area.Height * Density));
        var pixels = new SKColor[width * height];
        var (skyline, nearer, row) = (new float[width], new float[width], new float[width]);

        for (var z = -reach; z < 30; z += Stride)
        {
            (nearer, row) = (row, nearer);
            for (var i = 0; i < width; i++)
                row[i] = HeightAt(area.Left + i / Density, z);
            var shadow = 0f;
            for (var i = 0; i < width; i++)
            {
                shadow = MathF.Max(shadow - SunSlope / Density, row[i]);
                var top = MathF.Min(height - 1, (Skirt + row[i] + z * Tilt) * Density);
                if (top <= skyline[i]) continue;
                var slope = new SKPoint((row[Math.Min(width - 1, i + 1)] - row[Math.Max(0, i - 1)]) * Density / 2, (row[i] - nearer[i]) / Stride);
                var color = Surface(area.Left + i / Density, z, row[i], slope, Between(shadow - row[i], 0, 5), row[i] / tallest);
                for (var y = (int)skyline[i]; y < (int)top; y++)
                    pixels[y * width + i] = color;
                pixels[(int)top * width + i] = color.Faded(top % 1);
                skyline[i] = top;
            }
        }
        Airbrush.Lay(b, pixels, width, area);
    }

    float HeightAt(float x, float z)
    {
        var (warpedX, cone) = (x + 26 * Fractal.Swell(x / 120, z / 120, Seed, 2), 0f);
        foreach (var (at, tall, spread) in Peaks)
        {
            var inside = MathF.Max(0, 1 - MathF.Sqrt((warpedX - at) * (warpedX - at) + z * z * 1.6f) / spread);
            cone = MathF.Max(cone, tall * float.Lerp(Smooth(inside), inside * (.6f + .4f * inside), Roughness));
        }
        if (cone <= 0) return 0;
        return cone + (Fractal.Crests(warpedX / 105, z / 125, Seed + 9) - .62f) * Roughness * MathF.Min(cone * 1.2f, 74);
    }

    SKColor Surface(float x, float z, float height, SKPoint slope, float shadowed, float altitude)
    {
        // Light falls into a few flat tones, as a painter would lay it.
        var facing = slope.X / MathF.Sqrt(1 + slope.LengthSquared);
        var light = (.5f * Smooth(Between(facing, -.05f, .1f)) + .3f * Smooth(Between(facing, .32f, .46f))) * (1 - shadowed * .8f)
            + .2f * Between(facing, -.8f, .5f);
        var color = Airbrush.Tone(Rock, light);
        if (Cover is { } cover)
        {
            var lying = (height - CoverLine) / 90 + Fractal.Swell(x / 40, z / 30, Seed + 4, 3) * .7f;
            color = Mix(color, Airbrush.Tone(cover, light), Between(MathF.Min(lying, (1.45f - slope.Length) * .6f), 0, .08f));
        }
        return Mix(color, Haze, float.Lerp(Distance, 1, MathF.Pow(Between(altitude, .9f, -.05f), 2.2f)));
    }
}

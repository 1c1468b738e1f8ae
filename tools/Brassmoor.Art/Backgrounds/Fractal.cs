namespace Brassmoor.Art.Backgrounds;

/// <summary>Repeatable noise, from which hills, clouds and weathering take their shapes.</summary>
public static class Fractal
{
    /// <summary>Soft swells of about one unit across, from about -1 to 1.</summary>
    public static float Swell(float x, float y, int seed, int octaves = 4)
    {
        float sum = 0, weight = 1;
        for (var i = 0; i < octaves; i++, weight *= .5f)
        {
            sum += weight * Gradient(x, y, seed + i);
            (x, y) = (x * 1.7f - y * 1.1f, x * 1.1f + y * 1.7f);
        }
        return sum;
    }

    /// <summary>Sharp crests with gullies between them, from 0 to about 1.</summary>
    public static float Crests(float x, float y, int seed, int octaves = 5)
    {
        float sum = 0, weight = .55f;
        for (var i = 0; i < octaves; i++, weight *= .46f)
        {
            var crest = 1 - MathF.Abs(Gradient(x, y, seed + i)) * 1.5f;
            sum += weight * crest;
            (x, y) = (x * 1.7f - y * 1.1f, x * 1.1f + y * 1.7f);
        }
        return sum;
    }

    /// <summary>Round lumps pressed together like a cauliflower: 1 on a lump's crown, about 0 in the creases.</summary>
    public static float Lumps(float x, float y, int seed)
    {
        var (cellX, cellY, nearest) = ((int)MathF.Floor(x), (int)MathF.Floor(y), 1f);
        for (var j = cellY - 1; j <= cellY + 1; j++)
            for (var i = cellX - 1; i <= cellX + 1; i++)
            {
                var hash = Hash(i, j, seed);
                var (dx, dy) = (i + (hash & 0xFFFF) / 65536f - x, j + (hash >> 16) / 65536f - y);
                nearest = MathF.Min(nearest, dx * dx + dy * dy);
            }
        return 1 - nearest * 1.6f;
    }

    static float Gradient(float x, float y, int seed)
    {
        var (i, j) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - i, y - j);
        var along = Smooth(u);
        return 1.4f * float.Lerp(
            float.Lerp(Slope(Hash(i, j, seed), u, v), Slope(Hash(i + 1, j, seed), u - 1, v), along),
            float.Lerp(Slope(Hash(i, j + 1, seed), u, v - 1), Slope(Hash(i + 1, j + 1, seed), u - 1, v - 1), along), Smooth(v));
    }

    static float Slope(uint hash, float u, float v) => ((hash & 0xFFFF) / 32768f - 1) * u + ((hash >> 16) / 32768f - 1) * v;

    static uint Hash(int x, int y, int seed)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return hash ^ (hash >> 16);
    }
}

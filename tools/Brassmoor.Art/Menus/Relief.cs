namespace Brassmoor.Art.Menus;

/// <summary>Smooth noise, for hills, coasts and the ragged borders between landscapes.</summary>
public static class Relief
{
    /// <summary>About -1 to 1, with features of the given size and some finer ones.</summary>
    public static float At(float x, float y, float size, int seed, int octaves = 4)
    {
        float sum = 0, weight = 1;
        for (var i = 0; i < octaves; i++, weight *= .48f, size *= .5f)
            sum += weight * Cell((x * .8f + y * .6f) / size, (y * .8f - x * .6f) / size, seed + i * 17);
        return sum * .7f;
    }

    /// <summary>The line of a path, shaken as a coast or a river is.</summary>
    public static SKPoint[] Ragged(SKPath path, float amount, float size, int seed)
    {
        using var measure = new SKPathMeasure(path);
        return
        [
            .. from i in Enumerable.Range(0, (int)(measure.Length / 2.5f) + 1)
               let p = measure.GetPosition(i * 2.5f)
               select p + new SKPoint(At(p.X, p.Y, size, seed) * amount, At(p.X, p.Y, size, seed + 5) * amount),
        ];
    }

    static float Cell(float x, float y, int seed)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Smooth(x - column), Smooth(y - row));
        return float.Lerp(float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), u),
            float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), u), v);
    }

    static float Hash(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}

namespace Brassmoor.Art.Tower;

/// <summary>A storey as the League's guns leave it: each step keeps the wounds before it and adds one.</summary>
public static class StoreyDamage
{
    public const int Steps = 5;

    // The battle scene raises its dust at the same points. Every other storey has them mirrored.
    static readonly (float X, float Y, float Size)[] Wounds = [(-45, 44, 5), (50, 19, 8), (-51, 18, 10), (14, 36, 15), (48, 47, 12)];

    public static void Paint(Brush b, int storey, int step)
    {
        var wounds = Wounds.Take(step).Select(w => (X: storey % 2 == 0 ? w.X : -w.X, w.Y, w.Size)).ToArray();
        var holes = wounds.Select((w, i) => Ragged(w.X, w.Y, w.Size, new Random(storey * 7 + i))).ToArray();
        var standing = holes.Aggregate(Slab(200, 200), (shape, hole) => shape.Minus(hole));

        for (var i = 0; i < step; i++)
            Innards(b, holes[i], wounds[i].X, wounds[i].Y, wounds[i].Size, burning: step - i > 1 || i > 2);
        b.Within(standing, () => b.Tinted(Ink.WithAlpha((byte)(step * 12)), () =>
        {
            Storeys.Body(b, storey);
            b.Within(Box(-53, -4, 106, Storeys.Height + 4, 0), () =>
            {
                for (var i = 0; i < step; i++)
                    Scars(b, holes[i], wounds[i].X, wounds[i].Y, wounds[i].Size, new Random(storey * 11 + i));
            });
        }));
        foreach (var (x, y, size) in wounds.Skip(2))
            b.Glow(x * .92f, y - size * .3f, size * 2.1f, 0xA0FF6A20);
    }

    static SKPath Ragged(float x, float y, float size, Random random) =>
        Poly(Enumerable.Range(0, 22).Select(i => new SKPoint(x, y)
            + Polar(size * (random.Range(.75f, 1.1f) + .18f * Swing(i / 11f + y)), (i + random.Range(-.45f, .45f)) * 360 / 22)));

    /// <summary>What shows through a hole. The outer edge of a pillar is left open, so that the outline crumbles too.</summary>
    static void Innards(Brush b, SKPath hole, float x, float y, float size, bool burning) =>
        b.Within(hole.Inside(Box(-48, 0, 96, Storeys.Height, 0)), () =>
        {
            b.Fill(hole, Soot.Shade);
            if (burning)
            {
                b.Puff(x * .92f, y - size * .6f, size * .7f, size * .9f, 0xFFFF9A28, 0xFFB82E10, (int)size);
                b.Puff(x * .92f, y - size * .7f, size * .35f, size * .55f, 0xFFFFF4B8, 0xFFFFC040, (int)y);
            }
            var strut = Math.Clamp(x, -46, 46);
            b.Pipe($"M{strut} {y - 20}l1 18l-2 6l1 16M{x - 18} {y + 6}l30 -9", Iron.Darker(.3f), 1.6f);
        });

    static void Scars(Brush b, SKPath hole, float x, float y, float size, Random random)
    {
        b.Fill(Oval(x, y + size * .5f, size * 1.5f, size * 2), Ink.WithAlpha(150), size * .45f);
        for (var i = 0; i < 5; i++)
        {
            var end = new SKPoint(x, y) + Polar(size + random.Range(7, 17), i * 72 + random.Range(0, 50));
            var crack = Polyline(Lightning.Jagged(new(x, y), end, 3, random));
            b.At(.5f, -.6f, () => b.Line(crack, Gold.WithAlpha(110), .7f));
            b.Line(crack, Ink, 1);
        }
        for (var i = 0; i < 4; i++)
        {
            var shot = Disc(x + random.Range(-9, 9), y + random.Range(-22, 22), 1.4f);
            b.Line(shot, Steel.Body, 1);
            b.Fill(shot, Ink);
        }
        b.At(.6f, -.9f, () => b.Line(hole, Copper.Light.WithAlpha(150), 2.4f));
        b.Line(hole, Ink, 1.8f);
    }
}

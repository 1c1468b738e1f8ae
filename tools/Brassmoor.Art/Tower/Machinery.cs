namespace Brassmoor.Art.Tower;

/// <summary>The small ironmongery that turns up on every level of the tower.</summary>
static class Machinery
{
    public static readonly SKColor Lamplight = 0xFFFFA640;
    public static readonly Material Brick = new(0xFFC4805A, 0xFF8A4A34, 0xFF3F1E18);

    /// <summary>Fills a shape with courses of uneven blocks.</summary>
    public static void Masonry(Brush b, SKPath wall, Material m, float blockWidth, float courseHeight, int seed)
    {
        var (bounds, random) = (wall.TightBounds, new Random(seed));
        b.Fill(wall, Mix(m.Shade, Ink, .5f));
        b.Within(wall, () =>
        {
            for (var y = bounds.Top; y < bounds.Bottom; y += courseHeight)
                for (var x = bounds.Left - random.Range(0, blockWidth); x < bounds.Right;)
                {
                    var width = blockWidth * random.Range(.75f, 1.3f);
                    var tone = m.Toward(random.Next(3) == 0 ? m.Light : m.Shade, random.Range(0, .3f));
                    var block = Box(x + .4f, y + .4f, width - .8f, courseHeight - .8f, courseHeight / 7);
                    b.Wash(block, Mix(tone.Light, tone.Body, .45f), tone.Body, tone.Body, Mix(tone.Body, tone.Shade, .6f));
                    x += width;
                }
            b.Wear(wall, 1.8f);
        });
        b.Line(wall, Ink, 1.15f);
    }

    public static void Gauge(Brush b, float x, float y, float radius, float needle) => b.At(x, y, () =>
    {
        b.Dome(Disc(0, 0, radius), Brass);
        b.Fill(Disc(0, 0, radius * .72f), Parchment.Light);
        b.Line(Arc(radius * .52f, -25, 70), Crimson.Body, radius * .2f);
        b.Line(Polyline(new(0, 0), Polar(radius * .62f, needle)), Ink, radius * .14f);
        b.Fill(Disc(0, 0, radius * .14f), Ink);
    });

    public static void Valve(Brush b, float x, float y, float radius) => b.At(x, y, () =>
    {
        for (var spoke = 0; spoke < 3; spoke++)
            b.Line(Polyline(Polar(radius, spoke * 60 + 15), Polar(radius, spoke * 60 + 195)), Ink, 1.1f);
        b.Pipe(Disc(0, 0, radius), Copper, 1.3f);
        b.Rivet(0, 0, Brass, 1.4f);
    });

    /// <summary>A level, riveted moulding about x = 0.</summary>
    public static void Band(Brush b, float y, float halfWidth, float height, Material m)
    {
        b.Tube(Box(-halfWidth, y, halfWidth * 2, height), m);
        b.Rivets(5 - halfWidth, y + height / 2, halfWidth - 5, y + height / 2, (int)(halfWidth / 5), m == Brass ? Steel : Brass, 1);
    }

    /// <summary>A street lantern that hangs from the point given.</summary>
    public static void Lantern(Brush b, float x, float y, float size = 1) => b.At(x, y, () =>
    {
        var glass = Svg("M-4.5 -6h9l-1.500 -9h-6z");
        b.Line(Svg("M0 0v-3"), Ink, 1.2f);
        b.Wash(glass, 0xFFFFF8D0, 0xFFFFB43C);
        b.Line(glass, Ink, 1);
        b.Line(Svg("M0 -6v-9"), Ink.WithAlpha(140), .6f);
        b.Plate(Svg("M-6 -6.500L0 -1.500L6 -6.500z"), Iron);
        b.Plate(Svg("M-3.500 -15h7L0 -18z"), Iron);
        b.Glow(0, -10, 19, Lamplight.WithAlpha(170));
    }, scale: size);

    /// <summary>A round window with a lit room behind it.</summary>
    public static void Porthole(Brush b, float x, float y, float radius)
    {
        b.Dome(Disc(x, y, radius), Brass);
        b.Wash(Disc(x, y, radius * .62f), 0xFFFFF3C0, 0xFFFF9A2A);
        b.Line(Disc(x, y, radius * .62f), Ink, .8f);
        b.Glow(x, y, radius * 2.2f, Lamplight.WithAlpha(110));
    }
}

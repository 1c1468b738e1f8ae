/*
 * Draws a framed blueprint with faint machines on it. Board paints the frame, then calls Sheet,
 * which lays the squared paper, clips to it and runs the caller's drawing between the grid and the
 * darkened edge. In that drawing Board sends the tower and gears through Traced and adds
 * Construction and Notes. The corner fittings come last, over the frame and the paper's corners.
 */
using Brassmoor.Art.Interface;
using Brassmoor.Art.Tower;

namespace Brassmoor.Art.Laboratory;

/// <summary>The drawing board that the research is pinned to.</summary>
public static class Blueprint
{
    static readonly Material Paper = new(0xFF3F76AC, 0xFF1D4470, 0xFF0A1A33);
    public static readonly SKColor Chalk = 0xFFCFE6FF;

    public static void Board(Brush b, float width, float height)
    {
        b.At(2, -4, () => b.Fill(Slab(width, height, 14), Ink.WithAlpha(200), 5));
        b.Plate(Slab(width, height, 14), Walnut.Toward(Copper.Body, .25f));
        b.Flat(Slab(width - 18, height - 18, 8), Brass);
        Sheet(b, width - 26, height - 26, () =>
        {
            b.At(-width * .29f, -height * .36f, () => Traced(b, 70, () => TowerPicture.Whole(b, 3, steam: false)));
            b.At(width * .27f, 0, () => Construction(b, 150));
            b.At(width * .43f, -height * .36f, () => Traced(b, 40, () => b.Gear(0, 0, 96, 22, Steel)));
            b.At(width * .015f, height * .37f, () => Traced(b, 40, () => b.Gear(0, 0, 58, 14, Steel)));
            b.At(-width * .03f, -height * .3f, () => Notes(b, 5, 1));
            b.At(width * .36f, height * .02f, () => Notes(b, 3, 2));
            // These lines are in fixed units, while the drawings round them are placed by shares
            // of width and height; a board of another size moves those and leaves these where they
            // are.
            b.Line(Svg("M-452 -205V200m-7 0h14m-14 -405h14M-430 -216H-150m0 -7v14m-280 -14v14"), Chalk.WithAlpha(50), 1);
        });
        Fittings.Corners(width / 2 - 12, height / 2 - 12, (x, y) =>
        {
            b.Dome(Disc(x, y, 11), Copper);
            b.Rivet(x, y, Brass, 4);
        });
    }

    /// <summary>Squared blue paper with something drawn on it.</summary>
    public static void Sheet(Brush b, float width, float height, Action drawing)
    {
        var paper = Slab(width, height, 5);
        b.Recess(paper, Paper, 4);
        b.Within(paper, () =>
        {
            b.Fill(paper, Paper.Body.WithAlpha(170));
            b.Glow(-width * .05f, height * .2f, width * .6f, Paper.Light.WithAlpha(120));
            // The grid is centred on the origin, and its uprights end at 40 times 16, or 640
            // units, on each side.
            for (var i = -40; i <= 40; i++)
                b.Line(Svg($"M{i * 16} -400v800M-700 {i * 16}h1400"), Chalk.WithAlpha(i % 5 == 0 ? (byte)30 : (byte)13), .8f);
            drawing();
            b.Line(paper, Paper.Shade.WithAlpha(190), 26, 16);
        });
    }

    /// <summary>Keeps only the ink lines of a drawing, and turns them to chalk.</summary>
    public static void Traced(Brush b, byte strength, Action drawing) => b.Faded(strength / 255f, () =>
    {
        // The filter works on the finished layer, so lines that later plates cover stay hidden. It
        // sets the colour to Chalk's and the alpha to 1.5A - 1.2R - 1.6G - .6B, clamped: opaque
        // black gives 1.5 and stays solid, a grey of .3 gives .48, white falls below zero and
        // vanishes.
        using var layer = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, .81f, 0, 0, 0, 0, .9f, 0, 0, 0, 0, 1, -1.2f, -1.6f, -.6f, 1.5f, 0]),
        };
        b.Canvas.SaveLayer(layer);
        drawing();
        b.Canvas.Restore();
    });

    static void Construction(Brush b, float radius)
    {
        var faint = Chalk.WithAlpha(34);
        foreach (var share in new[] { .34f, .92f, 1 }) b.Line(Disc(0, 0, radius * share), faint, 1.1f);
        // At radius 150 the eight rays at multiples of 45 degrees start at 30, and the other 64
        // are short ticks from 141.
        for (var turn = 0; turn < 360; turn += 5)
            b.Line(Polyline(Polar(radius * (turn % 45 == 0 ? .2f : .94f), turn), Polar(radius, turn)), faint, .9f);
    }

    // Handwriting too small to read, so that it needs no translation.
    static void Notes(Brush b, int lines, int seed)
    {
        var random = new Random(seed);
        for (var line = 0; line < lines; line++)
            for (var x = 0f; x < 100 - line % 3 * 14;)
            {
                // The points are worked out only when the sequence is read, so they use start, a
                // copy that the later step of x cannot touch. A word that begins just short of the
                // line's end may run past it.
                var (start, strokes) = (x, random.Next(6, 16));
                var word = Enumerable.Range(0, strokes).Select(i => new SKPoint(start + i * 1.6f, i % 2 * random.Range(1.5f, 6) - line * 11));
                b.Line(Polyline(word), Chalk.WithAlpha(44), .8f);
                x += strokes * 1.6f + 5;
            }
    }
}

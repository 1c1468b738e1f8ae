/*
 * Draws the small shapes that the research icons and some help pictures are built from. Each
 * method paints around the origin at a set or given size, and the caller moves, turns and scales
 * it with Brush.At. Shot shows a munition in flight, and Round reuses it upright for all but the
 * spark. Shapes are painted from back to front, so the order of calls within a method decides what
 * covers what.
 */
namespace Brassmoor.Art.Laboratory;

/// <summary>The small things that the research icons are put together from, each about the origin.</summary>
public static class Motifs
{
    public static readonly Material Leaf = Enamel(0xFF6CCB3C);

    /// <summary>A projectile about 26 units long, flying to the right.</summary>
    public static void Shot(Brush b, Munition munition)
    {
        switch (munition)
        {
            case Munition.Bullet:
                b.Tube(Svg("M3 -4Q11 -4 16 0Q11 4 3 4Z"), Copper);
                b.Tube(Svg("M-12 -5H0L4 -4V4L0 5H-12Z"), Brass);
                b.Tube(Box(-15, -5.5f, 3, 11, 1), Brass);
                break;
            case Munition.Shell:
                var shell = Svg("M-12 -8H0Q10 -8 15 0Q10 8 0 8H-12Z");
                b.Tube(shell, Iron.Toward(Steel.Body, .3f));
                // The shell's own outline is cropped to the part from x = 8 onwards, so the red
                // nose follows its curve exactly.
                b.Tube(shell.Inside(Box(8, -9, 9, 18, 0)), Enamel(Red));
                b.Tube(Box(-10, -8.7f, 4.5f, 17.4f, 1), Brass);
                break;
            case Munition.Saw:
                // Twelve teeth, 30 degrees apart. Each goes from radius 10 out to 14 within 2
                // degrees and slopes back over the other 28, so all the teeth lean the same way.
                b.Plate(Poly(Enumerable.Range(0, 12).SelectMany(i => new[] { Polar(10, i * 30), Polar(14, i * 30 + 2) })), Steel);
                b.Line(Disc(0, 0, 7), Steel.Shade.WithAlpha(130), .7f);
                b.Dome(Disc(0, 0, 3.6f), Copper);
                break;
            // Catches the spark, and would also catch a munition added to the enum without a case
            // of its own.
            default:
                b.Glow(0, 0, 19, Blue.WithAlpha(170));
                b.At(0, 0, () => Bolt(b), turn: 75, scale: .75f);
                break;
        }
    }

    /// <summary>One round as it stands in a magazine, about 28 units high.</summary>
    public static void Round(Brush b, Munition munition)
    {
        if (munition != Munition.Spark)
        {
            // A quarter turn sets the flying shot on its base, nose up.
            b.At(0, 0, () => Shot(b, munition), turn: 90);
            return;
        }
        b.Pipe("M0 8v6", Brass, 1.6f);
        b.Dome(Disc(0, 15, 2.6f), Brass);
        b.Tube(Box(-6.5f, -13, 13, 22, 3), Enamel(Blue), upright: true);
        b.Tube(Box(-7, -14, 14, 6, 1), Copper, upright: true);
        b.Tube(Box(-7, 6, 14, 4, 1), Copper, upright: true);
        // The bolt is 42 high, so at .28 it takes up about 12 and fits on the blue tube.
        b.At(0, -1, () => b.Fill(BoltShape, SKColors.White), scale: .28f);
    }

    public static void Bolt(Brush b) => b.Plate(BoltShape, new(SKColors.White, 0xFFBDF2FF, 0xFF2A8CE0));

    /// <summary>A spark that zigzags through the given points.</summary>
    public static void Discharge(Brush b, string svg, float width = 2)
    {
        // The strokes narrow as they stack up: at the default width a blurred blue glow of 6, a
        // dark edge of 3.8 and a pale core of 2.
        b.Line(Svg(svg), Blue, width * 3, width);
        b.Line(Svg(svg), 0xFF10365E, width + 1.8f);
        b.Line(Svg(svg), 0xFFE6FBFF, width);
    }

    public static void Burst(Brush b, float radius)
    {
        // Uneven reaches keep the burst from looking like a regular star. The ten entries go with
        // the 36 degrees below to close the circle; another count needs another angle.
        float[] spikes = [1, .76f, .97f, .72f, 1, .83f, .93f, .72f, .9f, .78f];
        // Each spike is followed, 18 degrees on, by a notch at half the radius. For radius 20 the
        // second spike reaches 15.2, at 116 degrees, and its notch lies at 10.
        var burst = Poly(spikes.SelectMany((reach, i) => new[] { Polar(reach * radius, 80 + i * 36), Polar(radius * .5f, 98 + i * 36) }));
        b.Plate(burst, Enamel(0xFFFF6A22));
        b.At(0, 0, () => b.Fill(burst, Yellow), scale: .68f);
        b.Fill(Disc(0, 0, radius * .24f), SKColors.White, radius * .08f);
    }

    /// <summary>A flame 40 units high.</summary>
    public static void Flame(Brush b)
    {
        var tongue = Svg("M0 -19C-17 -19 -18 -2 -11 7Q-10 2 -7 0C-9 10 -2 14 1 23C3 15 8 13 8 5Q11 7 11 11C19 0 17 -19 0 -19Z");
        b.Glow(0, -2, 28, Amber.WithAlpha(150));
        b.Plate(tongue, Enamel(0xFFFF5A1E));
        // The smaller tongues are lowered as they shrink, so that all three share nearly the same
        // foot: -19, about -18.2 and about -18.1.
        b.At(0, -6, () => b.Wash(tongue, Amber, Yellow), scale: .64f);
        b.At(0, -12, () => b.Fill(tongue, 0xFFFFF8D8), scale: .32f);
    }

    public static void Target(Brush b, float radius)
    {
        b.Dome(Disc(0, 0, radius), Parchment);
        b.Line(Disc(0, 0, radius * .72f), Crimson.Body, radius * .22f);
        b.Fill(Disc(0, 0, radius * .3f), Crimson.Body);
    }

    /// <summary>A soldier of the League, reduced to his helmet.</summary>
    public static void Helmet(Brush b)
    {
        // The face comes first, since the bowl of the helmet has to cover its upper part and the
        // foot of the spike.
        b.Dome(Disc(0, -3, 5.5f), Skin);
        b.Tube(Svg("M-1.5 6L0 12L1.5 6Z"), Brass, upright: true);
        b.Dome(Svg("M-8.5 -2.5L-7 -1C-7 10 7 10 7 -1L8.5 -2.5Z"), Crimson);
        b.Fill(Diamond(0, 2.4f, 2.4f), Parchment.Light);
    }

    public static SKPath Shield => Svg("M0 20Q9 15 18 16C19 -4 12 -15 0 -21C-12 -15 -19 -4 -18 16Q-9 15 0 20Z");

    /// <summary>Two arrows chasing each other round a circle.</summary>
    public static void Cycle(Brush b, float radius, Material m)
    {
        var width = 2 + radius * .12f;
        // Two equal arrows half a turn apart. The head sits at angle 0 pointing down and the arc
        // starts at 12 degrees, just behind it, so the arrows run clockwise.
        foreach (var turn in new[] { 20, 200 })
            b.At(0, 0, () =>
            {
                b.Pipe(Arc(radius, 12, 118), m, width);
                b.At(radius, 0, () => b.Plate(Svg("M-1.5 1.1H1.5L0 -1.2Z").Scaled(width), m));
            }, turn);
    }

    public static void Stopwatch(Brush b)
    {
        b.Tube(Box(-3.5f, 11, 7, 5.5f, 1), Brass, upright: true);
        b.Dome(Disc(0, 0, 13), Brass);
        b.Recess(Disc(0, 0, 10), Parchment, 1);
        // The red sector lies between the two hands drawn next, so its corners and theirs must be
        // changed together.
        b.Fill(Svg("M0 0V9A9 9 0 0 0 8.5 -3Z"), Red.WithAlpha(210));
        b.Line(Svg("M0 8V0L7 -2.5"), Ink, 1.5f);
    }

    public static void Plus(Brush b) => b.Plate(Slab(16, 5.5f, 1).Plus(Slab(5.5f, 16, 1)), Leaf);

    /// <summary>A green arrow, pointing up.</summary>
    public static void Rise(Brush b) => b.Plate(Svg("M0 11L10 0H4.5V-10H-4.5V0H-10Z"), Leaf);

    /// <summary>A pile of coins standing on the origin.</summary>
    public static void Coins(Brush b, int count)
    {
        // Coins go from the bottom up, each covering part of the one below. They rise by 4 and
        // shift sideways by -1, 0, 1 in turn, so the fourth is at (-1, 12). A count of 0 draws
        // nothing.
        for (var i = 0; i < count; i++)
            b.At(i % 3 - 1, i * 4, () =>
            {
                b.Tube(Svg("M-11 4V0A11 4 0 0 1 11 0V4Z"), Enamel(Amber), upright: true);
                b.Plate(Oval(0, 4, 11, 4), Enamel(Yellow));
            });
    }

    static SKPath BoltShape => Svg("M6 21L-10 -2H-1.5L-6 -21L10.5 4H1.5Z");

    /// <summary>
    /// Changes the path it is given and returns that same path, so pass only one that is not needed
    /// at its old size.
    /// </summary>
    static SKPath Scaled(this SKPath shape, float scale)
    {
        shape.Transform(SKMatrix.CreateScale(scale, scale));
        return shape;
    }
}

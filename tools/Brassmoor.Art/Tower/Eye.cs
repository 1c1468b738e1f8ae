using Brassmoor.Art.Hud;

namespace Brassmoor.Art.Tower;

/// <summary>The mechanical eye, about its centre. From the back: socket, ball, pupil, ten leaves, bezel.</summary>
public static class Eye
{
    public const int Leaves = 10;
    const float Aperture = 28;

    static SKPath Opening => Disc(0, 0, Aperture);

    public static void Socket(Brush b)
    {
        b.Gear(0, 0, 41, 30, Iron);
        b.Recess(Disc(0, 0, Aperture + 1), Soot, 6);
        for (var coil = 0; coil < 12; coil++)
            b.At(0, 0, () => b.Tube(Box(15, -2.2f, 11, 4.4f, 1), Copper.Darker(.45f)), coil * 30);
        b.Dome(Disc(0, 0, 11), Iron.Darker(.4f));
    }

    public static void Ball(Brush b)
    {
        b.Fill(Opening, SKShader.CreateRadialGradient(
            new(0, 0), Aperture, [0xFFFFFBE6, 0xFFFFE8A8, 0xFFF0A040, 0xFF7A1A10], [0, .5f, .82f, 1], SKShaderTileMode.Clamp));
        for (var ray = 0; ray < 30; ray++)
            b.Line(Polyline(Polar(12 + ray % 3 * 3, ray * 12), Polar(Aperture - 1, ray * 12)), 0x507A1010, .6f);
        b.Line(Disc(0, 0, 21), 0x607A1010, .7f);
    }

    public static void Pupil(Brush b)
    {
        b.Line(Disc(0, 0, 13), Ink, 3);
        b.Dome(Disc(0, 0, 13), Enamel(0xFFD81E1E));
        b.Line(Disc(0, 0, 10), Amber, .9f);
        b.Fill(Disc(0, 0, 6.5f), Ink);
        b.Fill(Disc(0, 0, 2.6f), 0xFFFF5A3A, .8f);
        b.Fill(Oval(-4.5f, 5, 2.6f, 2), SKColors.White.WithAlpha(230), .3f);
    }

    /// <summary>One leaf. Ten of them, turned a tenth each, meet edge to edge however far they are open (0 to 1).</summary>
    public static void Leaf(Brush b, float open)
    {
        const float Share = 360f / Leaves;
        var tip = Polar(float.Lerp(1.2f, Aperture - 2.5f, open), 0);
        IEnumerable<SKPoint> Edge(float heading) => Enumerable.Range(0, 25).Select(i => Swirl(tip + Polar(i * 1.8f, heading)));
        static SKPoint Swirl(SKPoint p) => SKMatrix.CreateRotationDegrees(p.Length * 1.5f).MapPoint(p);

        var (leading, trailing) = (Edge(90 + Share / 2).ToArray(), Edge(90 - Share / 2).ToArray());
        var leaf = Poly([.. leading, .. trailing.Reverse()]).Inside(Opening);
        b.Fill(leaf, SKShader.CreateRadialGradient(new(0, 0), Aperture, [Steel.Light, Steel.Body, Iron.Body], SKShaderTileMode.Clamp));
        b.Within(leaf, () =>
        {
            b.Line(Polyline(trailing), Iron.Shade.WithAlpha(200), 5, 1.8f);
            b.Line(Polyline(leading), Brass.Light, 2.6f);
        });
        b.Line(leaf, Ink, .8f);
    }

    public static void Bezel(Brush b)
    {
        b.Within(Opening, () =>
        {
            b.At(1.5f, -2.5f, () => b.Line(Disc(0, 0, Aperture + 2), Ink.WithAlpha(170), 6, 2));
            b.Line(Arc(21, 105, 55), SKColors.White.WithAlpha(120), 3, 1);
        });
        b.Dome(Disc(0, 0, 36).Minus(Opening), Brass);
        b.Line(Arc(34, 80, 110), Brass.Light, 1, .3f);
        b.RivetRing(0, 0, 32, Leaves, Steel, 1.5f);
        foreach (var turn in new[] { 0, 180, 270 })
            b.At(0, 0, () =>
            {
                b.Plate(Svg("M29.500 -3.500L41 -5.500V5.500L29.500 3.500Z"), Verdigris);
                b.Rivet(36.5f, 0, Brass, 1.5f);
            }, turn);

        // A heavy brow gives the tower its frown.
        b.Plate(Svg("M-44 19Q-34 41 -12 41L0 37L12 41Q34 41 44 19Q30 31 13 30L0 24.500L-13 30Q-30 31 -44 19Z"), Verdigris);
        Emblems.BothSides(b, () => b.Rivets(14, 35.5f, 30, 32, 3, Brass, 1.1f));
        b.Lamp(0, 31, 3.2f, Red);
    }
}

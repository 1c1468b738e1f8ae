namespace Brassmoor.Art.Interface;

/// <summary>The pieces that windows and controls are made of, for every sheet that paints some.</summary>
public static class Fittings
{
    /// <summary>The ground for figures in deep reds, greens and greys, which walnut would swallow.</summary>
    public static readonly Material Ivory = new(0xFFFFFCF0, 0xFFF8EFD8, 0xFFDCCBA4);

    /// <summary>A face set in a riveted brass rim, about the origin.</summary>
    public static void Panel(Brush b, float width, float height, Material face, float rim = 6, float corner = 12)
    {
        b.Plate(Slab(width, height, corner), Brass);
        b.Recess(Slab(width - 2 * rim, height - 2 * rim, MathF.Max(2, corner - rim * .7f)), face, rim);
        Corners(width / 2 - rim - 8, height / 2 - rim - 8, (x, y) => b.Rivet(x, y, Brass, 2));
    }

    /// <summary>A domed face in a cogwheel, about the origin: the body of every round button.</summary>
    public static void Dial(Brush b, float radius, Material face)
    {
        b.Gear(0, 0, radius + 9, (int)(radius * .5f) + 6, Brass);
        b.Dome(Disc(0, 0, radius), face);
    }

    /// <summary>A pale arrow about the origin, pointing right.</summary>
    public static void Arrow(Brush b) => b.Plate(Svg("M14 0L0 13V5.5H-12V-5.5H0V-13Z"), Parchment);

    public static void Cross(Brush b) => b.At(0, 0, () => b.Plate(Slab(24, 7).Plus(Slab(7, 24)), Parchment), turn: 45);

    public static void Tick(Brush b) => b.Plate(Svg("M-13 1l5 5l5 -6l11 13l5 -5l-16 -19z"), Parchment);

    /// <summary>A padlock about the origin, 34 units high.</summary>
    public static void Padlock(Brush b)
    {
        b.Pipe("M-7 0v8a7 7 0 0 0 14 0v-8", Steel, 3.6f);
        b.Plate(Box(-12, -17, 24, 20, 4), Brass);
        b.Fill(Disc(0, -5, 2.8f).Plus(Svg("M-1 -6l-1.2 -6.5h4.4L1 -6z")), Ink);
    }

    /// <summary>Battle money: a coin of radius 11.</summary>
    public static void Coin(Brush b)
    {
        b.Dome(Disc(0, 0, 11), Enamel(Yellow));
        b.Line(Disc(0, 0, 8.2f), Brass.Shade.WithAlpha(170), .8f);
        b.Fill(Brush.Lettering("$", 0, -4.6f, 13), Brass.Shade);
    }

    /// <summary>A tower point: a verdigris medal of radius 15 that bears the tower.</summary>
    public static void TowerPoint(Brush b)
    {
        b.Gear(0, 0, 15, 12, Brass);
        b.Dome(Disc(0, 0, 10.5f), Verdigris);
        var keep = Svg("M-5 -7l1.2 9H-5.5v5h2.6v-2h1.6v2h2.6v-2h1.6v2H5.5V2H3.8L5 -7z");
        b.Line(keep, Ink, 1.4f);
        b.Wash(keep, Gold, Amber);
    }

    /// <summary>A super-weapon charge: a flask of glowing ether, 36 units high. Red, blue or yellow.</summary>
    public static void Charge(Brush b, SKColor ether)
    {
        var glass = Svg("M-4 13V6C-16 1 -15 -17 0 -17S16 1 4 6V13Z");
        b.Glow(0, -5, 22, ether.WithAlpha(150));
        b.Dome(glass, Enamel(Mix(ether, Steel.Shade, .75f)));
        b.Dome(glass.Inside(Svg("M-16 0Q-8 3 0 0T16 0V-20H-16Z")), Enamel(ether));
        b.Line(Svg("M-8.5 -7q0 6 4 8.5"), SKColors.White.WithAlpha(210), 1.5f, .3f);
        b.Tube(Box(-6, 11, 12, 7), Brass, upright: true);
    }

    public static void Corners(float x, float y, Action<float, float> paint)
    {
        paint(-x, y);
        paint(x, y);
        paint(-x, -y);
        paint(x, -y);
    }
}

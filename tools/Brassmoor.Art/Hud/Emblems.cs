namespace Brassmoor.Art.Hud;

/// <summary>The signs on the battle's buttons and gauges, each about the origin.</summary>
public static class Emblems
{
    static readonly Material Bone = new(0xFFFFFFF4, 0xFFEADFC4, 0xFF9A8868);

    /// <summary>The eye laser: a brass-lidded eye with a burning iris, 50 units wide.</summary>
    public static void Eye(Brush b)
    {
        for (var i = -2; i <= 2; i++)
            b.At(0, -4, () => b.Plate(Svg("M-2.4 14L0 25L2.4 14Z"), Brass), turn: i * 24);
        var white = Svg("M-21 -2Q0 19 21 -2Q0 -21 -21 -2Z");
        b.Plate(Svg("M-26 -2Q0 26 26 -2Q0 -27 -26 -2Z"), Brass);
        b.Dome(white, Bone);
        b.Within(white, () =>
        {
            b.Dome(Disc(0, -1.5f, 10), Enamel(Red));
            b.Glow(0, -3, 10, Yellow);
            b.Fill(Oval(0, -1.5f, 2.3f, 7), Ink);
            b.Fill(Disc(-4, 2, 1.9f), SKColors.White);
            b.Line(Svg("M-21 -2Q0 19 21 -2"), Ink.WithAlpha(120), 4, 1.2f);
        });
        b.Line(white, Ink, 1.15f);
    }

    /// <summary>The electro wave: a bolt between fronts that spread to both sides.</summary>
    public static void Wave(Brush b)
    {
        b.Glow(0, 0, 26, Blue.WithAlpha(190));
        foreach (var turn in new[] { 0, 180 })
            foreach (var (radius, width) in new[] { (14.5f, 2.8f), (21.5f, 2.2f) })
            {
                var front = Arc(radius, turn - 38, 76);
                b.Line(front, Ink.WithAlpha(200), width + 2);
                b.Line(front, Blue, width + 1, 1.5f);
                b.Line(front, 0xFFE6FBFF, width);
            }
        b.Plate(Svg("M6 21L-9 -2H-1.5L-6 -21L9.5 4H1.5Z"), new(SKColors.White, 0xFFFFF6B0, Amber));
    }

    /// <summary>The airstrike: a finned bomb falling to the lower left.</summary>
    public static void Bomb(Brush b) => b.At(0, 0, () =>
    {
        b.Plate(Svg("M-3 6L-11 15V24L-3 20H3L11 24V15L3 6Z"), Copper);
        var body = Svg("M0 -24C9 -24 12 -14 11 -6C10 3 5 9 3 15H-3C-5 9 -10 3 -11 -6C-12 -14 -9 -24 0 -24Z");
        b.Tube(body, Iron.Darker(.2f), upright: true);
        b.Tube(body.Inside(Box(-14, -13, 28, 5.5f, 0)), Enamel(Yellow), upright: true);
        b.Tube(Box(-1.3f, 11, 2.6f, 13, 1), Brass, upright: true);
        b.Line(Svg("M-6 -4Q-5.5 1 -3 5"), SKColors.White.WithAlpha(170), 1.4f, .3f);
    }, turn: -40);

    /// <summary>The League's badge: a skull in a spiked helmet, 50 units high.</summary>
    public static void Skull(Brush b)
    {
        b.Dome(Svg("M-13.5 6C-15.5 -2 -15 -9 -8.5 -11V-18Q0 -22 8.5 -18V-11C15 -9 15.5 -2 13.5 6Z"), Bone);
        foreach (var side in new[] { -1, 1 })
        {
            b.Fill(Poly(new(side * 1.8f, -2.5f), new(side * 11, 1), new(side * 10.5f, -5), new(side * 6, -7.5f), new(side * 2.6f, -6)), Ink);
            b.Lamp(side * 6.3f, -4, 1.5f, Red);
        }
        b.Fill(Svg("M0 -7.5l2.4 -5l-2.4 .8l-2.4 -.8z"), Ink);
        b.Line(Svg("M-4.5 -15v-4M0 -15v-5M4.5 -15v-4"), Ink, 1);
        b.Tube(Svg("M-3 17L0 29L3 17Z"), Brass, upright: true);
        b.Dome(Svg("M-16 4C-17 24 17 24 16 4Z"), Gunmetal);
        b.Tube(Svg("M-19 1Q0 -1 19 1L17 6Q0 4.5 -17 6Z"), Gunmetal.Darker(.25f));
        b.Plate(Diamond(0, 12, 5), Parchment);
    }

    /// <summary>A heart 26 units wide.</summary>
    public static void Heart(Brush b)
    {
        b.Dome(Svg("M0 -12C-7 -6 -13 -1 -13 5C-13 13 -3 14 0 7C3 14 13 13 13 5C13 -1 7 -6 0 -12Z"), Enamel(0xFFE5352E));
        b.Line(Svg("M-10 4.500q0 4 3.5 4.3"), SKColors.White.WithAlpha(220), 1.5f, .2f);
    }

    /// <summary>The three flasks of the charge shop.</summary>
    public static void Flasks(Brush b)
    {
        b.At(-13, 3, () => Interface.Fittings.Charge(b, Blue), turn: 16, scale: .85f);
        b.At(13, 3, () => Interface.Fittings.Charge(b, Yellow), turn: -16, scale: .85f);
        b.At(0, -1, () => Interface.Fittings.Charge(b, Red));
    }

    /// <summary>Paints a thing and its mirror image.</summary>
    public static void BothSides(Brush b, Action paint)
    {
        b.At(0, 0, paint, mirror: true);
        paint();
    }
}

using static Brassmoor.Art.Menus.Wilds;

namespace Brassmoor.Art.Menus;

/// <summary>What people have built on the world map, each standing on the origin.</summary>
public static class Landmarks
{
    public static readonly Material Tiles = new(0xFFE88A58, 0xFFB9552F, 0xFF6E2C1C), Thatch = new(0xFFE6C474, 0xFFAE8440, 0xFF664622);

    static readonly SKColor Shadow = 0x50141828, Lit = 0xFFFFD873;

    public static void House(Brush b, Material roof, int seed)
    {
        var random = new Random(seed);
        var (length, height) = (random.Range(7, 10), random.Range(5, roof == Tiles ? 10 : 6));
        if (roof == Tiles && random.Next(4) == 0) roof = Iron.Toward(Blue, .12f);
        b.Fill(Oval(4, 0, 10, 2.6f), Shadow, .8f);
        Blot(b, Svg($"M0 -1l{length} 2v{height}l{-length} -2z"), 0xFFC2AE90, 0xFF9A8672);
        Blot(b, Svg($"M-8 0L0 -1v{height}l-4 6l-4 -5z"), 0xFFFFF6DC, 0xFFEADAB6);
        Blot(b, Svg($"M.5 {height - 2}l{length + .5f} 2l-5 6.5l{-length} -1.5z"), roof.Light, roof.Body);
        b.Fill(Box(-5, -.3f, 2, 3.4f, .4f), Walnut.Body);
        b.Fill(Box(length / 2 - 1, height * .35f, 1.8f, 1.8f, 0), Walnut.Shade);
    }

    public static void Tenement(Brush b, int seed)
    {
        var random = new Random(seed);
        var (half, height) = (random.Range(4.5f, 6.5f), random.Range(7, 15));
        b.Fill(Oval(4, 0, 10, 2.6f), Shadow, .8f);
        Turret(b, 0, 0, half, height, random.Next(4) == 0 ? 13 : 5.5f, Stone.Toward(Gunmetal.Body, .45f), random.Next(3) == 0 ? Gunmetal : Crimson);
    }

    public static void Keep(Brush b)
    {
        b.Fill(Oval(8, 0, 44, 10), Shadow, 3);
        Turret(b, 0, 6, 11, 50, 0, Brass, Verdigris);
        Blot(b, Svg("M-13 56C-13 68 -3 67 0 76C3 67 13 68 13 56Z"), Verdigris.Light, Verdigris.Shade);
        b.Lamp(0, 46, 3.6f, Red);
        Pennant(b, 0, 76, Verdigris.Body);
        Wall(b, -32, 32, 0, 14, Stone);
        foreach (var x in new[] { -31, 31 })
            Turret(b, x, -1, 6.5f, 22, 12, Stone, Verdigris);
        b.Fill(Svg("M-5 0v6a5 5 0 0 0 10 0v-6z"), Walnut.Shade);
    }

    public static void Citadel(Brush b)
    {
        var masonry = Gunmetal.Toward(Stone.Light, .2f);
        b.Glow(0, 50, 130, 0x90FF4020);
        b.Fill(Oval(10, 0, 90, 16), Shadow, 4);
        foreach (var (x, half, height) in new[] { (-44, 8, 46), (44, 8, 46), (-24, 9, 62), (24, 9, 62) })
            Turret(b, x, 14, half, height, 22, masonry, Crimson);
        Turret(b, 0, 12, 18, 76, 0, masonry, Crimson);
        Blot(b, Svg("M-20 88C-28 108 -5 110 0 128C5 110 28 108 20 88Z"), Crimson.Light, Crimson.Shade);
        Pennant(b, 0, 128, Crimson.Body);
        Blot(b, Svg("M-9 80v-32l9 -7l9 7v32z"), Crimson.Body, Crimson.Shade);
        b.Fill(Diamond(0, 63, 8), Parchment.Light);
        Wall(b, -72, 72, 2, 22, masonry);
        foreach (var x in new[] { -72, -36, 36, 72 })
            Turret(b, x, 0, 8, 32, 15, masonry, Crimson);
        Blot(b, Svg("M-10 2v9a10 10 0 0 0 20 0v-9z"), Lit, 0xFFC23A14);
        b.Line(Svg("M-5 2v17M0 2v19M5 2v17M-10 8h20M-9 14h18"), Ink, .8f);
    }

    public static void Minster(Brush b)
    {
        b.Fill(Oval(8, 0, 24, 5), Shadow, 1.5f);
        Blot(b, Box(-8, 0, 28, 13, 0), Parchment.Light, Stone.Light);
        Blot(b, Svg("M-8 13h29l-4 9h-25z"), Verdigris.Light, Verdigris.Body);
        b.Line(Svg("M2 4v5M8 4v5M14 4v5"), Walnut.Body, 1.8f);
        Turret(b, -10, -1, 6, 28, 22, Parchment, Verdigris);
    }

    public static void Foundry(Brush b, int seed)
    {
        b.Glow(0, 6, 38, 0x80FF7A20);
        b.Fill(Oval(6, 0, 28, 5), Shadow, 1.5f);
        foreach (var (x, height) in new[] { (8f, 40f + seed % 7), (17, 31) })
        {
            b.Faded(.6f, () => b.Puff(x + 12, height + 7, 13, 8, 0xFF8A8088, 0xFF3E363E, seed + (int)x, 1.4f));
            Blot(b, Svg($"M{x - 3.2f} 4l1 {height - 4}h4.4l1 {4 - height}z"), Copper.Body, Copper.Shade);
            b.Line(Svg($"M{x - 2} {height - 4}h4"), Parchment.Body, 1.4f);
        }
        Blot(b, Svg("M-23 0v21l11 -7v7l11 -7v7l11 -7h12v-14z"), 0xFFA8634A, 0xFF4E2C28);
        b.Line(Svg("M-23 21l11 -7M-12 21l11 -7M-1 21l11 -7"), Gunmetal.Shade, 2);
        for (var x = -19; x < 20; x += 7)
            b.Fill(Box(x, 4, 3.6f, 6, .6f), Lit);
    }

    public static void Windmill(Brush b)
    {
        b.Fill(Oval(5, 0, 12, 3), Shadow, 1);
        Blot(b, Svg("M-7 0l2.5 19h9l2.5 -19z"), Parchment.Light, Stone.Body);
        Blot(b, Svg("M-5.5 19q5.5 11 11 0z"), Tiles.Light, Tiles.Shade);
        b.Fill(Box(-1.5f, 0, 3, 5, 1), Walnut.Body);
        for (var i = 0; i < 4; i++)
            b.At(-1, 19, () => Blot(b, Svg("M0 0h17v4.5h-12.5v-4z"), SKColors.White, Parchment.Body), turn: 28 + i * 90);
    }

    public static void Lighthouse(Brush b)
    {
        var shaft = Svg("M-5.5 0l2 25h7l2 -25z");
        b.Fill(Oval(4, 0, 10, 3), Shadow, 1);
        Blot(b, shaft, SKColors.White, Stone.Light);
        b.Within(shaft, () => b.Line(Svg("M-7 5l14 3M-7 15l14 3"), Verdigris.Body, 4));
        b.Lamp(0, 28, 3.2f, Yellow);
        Blot(b, Svg("M-5 30l5 6l5 -6z"), Copper.Light, Copper.Shade);
    }

    public static void StoneCircle(Brush b)
    {
        foreach (var at in Enumerable.Range(0, 9).Select(i => Polar(19, i * 40 + 12)).OrderByDescending(point => point.Y))
            b.At(at.X, at.Y * .45f, () =>
            {
                b.Fill(Oval(3, 0, 5, 1.6f), Shadow, .6f);
                Blot(b, Svg("M-2.5 0l.5 9l3.5 1l1 -10z"), Stone.Light, Stone.Shade);
            });
    }

    public static void Mooring(Brush b)
    {
        Blot(b, Oval(0, 0, 22, 9), Stone.Light, Stone.Body);
        b.Line(Oval(0, 0, 15, 5.6f), Parchment.Light, 1.2f);
        b.Line(Svg("M-26 1l3 22l3 -22M-25 8h4M-24 15h2"), Walnut.Shade, 1);
        Pennant(b, -23, 18, Amber);
    }

    public static void Bridge(Brush b)
    {
        Blot(b, Svg("M-21 -7h5a5 4 0 0 0 9 0h2a5 5 0 0 0 10 0h2a5 4 0 0 0 9 0h5v5Q0 4 -21 -2z"), Stone.Light, Stone.Shade);
        Blot(b, Svg("M-21 -2Q0 4 21 -2v7Q0 11 -21 5z"), Parchment.Light, Stone.Light);
    }

    public static void Steamer(Brush b)
    {
        Wake(b);
        b.Faded(.7f, () => b.Puff(-12, 27, 12, 6, SKColors.White, 0xFFB0B8C4, 2, 1));
        Blot(b, Box(-3, 10, 4.5f, 13, 0), Copper.Light, Copper.Shade);
        Blot(b, Box(-13, 6, 25, 6, 1), SKColors.White, Parchment.Body);
        Blot(b, Svg("M-21 7h45l-7 -7h-35z"), Iron.Body, Iron.Shade);
        Blot(b, Svg("M-9 0a7 8 0 0 0 14 0z").Plus(Disc(-2, 4, 6)), Brass.Light, Brass.Shade);
    }

    public static void Sailer(Brush b)
    {
        Wake(b);
        b.Line(Svg("M-5 4v27M7 4v21"), Walnut.Shade, 1);
        Blot(b, Svg("M-12 9q4 9 1 19h11q5 -10 0 -19zM3 9q3 7 1 14h8q4 -7 0 -14z"), SKColors.White, Parchment.Shade);
        Blot(b, Svg("M-18 9l6 -3h22l11 2l-8 -8h-27z"), Walnut.Light, Walnut.Body);
    }

    public static void Serpent(Brush b)
    {
        Wake(b);
        Material scales = new(0xFFD8EC8C, 0xFF6CAC54, 0xFF24583C);
        foreach (var (x, y, turn) in new[] { (-19, 11, 45), (-12, 15, 0), (-5, 11, -45), (5, 12, 85), (5, 21, 70), (10, 29, 35) })
            b.At(x, y, () => Blot(b, Svg("M-3.4 0l1.4 8l5.4 -8z"), Crimson.Light, Crimson.Body), turn);
        Blot(b, Svg("M-35 11l-9 4l4 2l-1 7l7 -9z"), Crimson.Light, Crimson.Body);
        Blot(b, Svg("M-34 0q2 7 -3 13l3 2q8 -6 7 -15z"), scales.Light, scales.Shade);
        Blot(b, Svg("M-23 0C-23 22 -1 22 -1 0H-8C-8 12 -16 12 -16 0Z"), scales.Light, scales.Shade);
        Blot(b, Svg("M6 0C7 12 -1 30 15 32Q22 32 25 28L33 26L32 23L23 22L30 18L28 16Q20 18 16 22C11 19 17 10 16 0Z"), scales.Light, scales.Body);
        b.Line(Svg("M12 4h3M11.5 8h3M11 12h3M10.5 16h2"), scales.Shade, .7f);
        b.Fill(Disc(19, 27, 1.8f), SKColors.White);
        b.Fill(Disc(19.5f, 27, .9f), Ink);
        foreach (var x in new[] { -30, -19, -4, 11 }) b.Line(Svg($"M{x - 6} 1q6 -4 12 0"), SKColors.White, 1.3f);
    }

    public static void CompassRose(Brush b)
    {
        b.Fill(Disc(0, 0, 36), 0x40102830, 2);
        foreach (var radius in new[] { 36, 31, 17 })
            b.Line(Disc(0, 0, radius), Parchment.Body.WithAlpha(200), .9f);
        for (var angle = 0; angle < 360; angle += 10)
            b.Line(Polyline(Polar(31, angle), Polar(36, angle)), Parchment.Body.WithAlpha(200), .7f);
        foreach (var (first, length) in new[] { (45, 31), (0, 48) })
            for (var turn = first; turn < 360; turn += 90)
                b.At(0, 0, () =>
                {
                    Blot(b, Svg($"M0 0l7 7L{length} 0z"), Parchment.Light, Parchment.Body);
                    Blot(b, Svg($"M0 0l7 -7L{length} 0z"), turn == 90 ? Crimson.Light : Brass.Body, turn == 90 ? Crimson.Body : Brass.Shade);
                }, turn);
        b.Dome(Disc(0, 0, 3.5f), Brass);
    }

    static void Wake(Brush b) => b.Line(Svg("M-34 -1q8 -3 16 0t16 0t16 0t14 0"), 0xA0E8F8F0, 1.2f);

    static void Pennant(Brush b, float x, float y, SKColor cloth)
    {
        b.Line(Svg($"M{x} {y}v11"), Ink, .9f);
        Blot(b, Svg($"M{x} {y + 11}q6 1 12 -3q-6 0 -12 -3z"), Mix(cloth, SKColors.White, .3f), cloth);
    }

    static void Wall(Brush b, float left, float right, float y, float height, Material m)
    {
        var wall = Box(left, y, right - left, height, 0);
        for (var x = left + 1; x < right - 3; x += 6)
            wall = wall.Plus(Box(x, y + height - 1, 3.4f, 3.6f, 0));
        Blot(b, wall, m.Light, m.Body);
        for (var course = y + 4; course < y + height; course += 4)
            b.Line(Polyline(new(left, course), new(right, course)), m.Shade.WithAlpha(70), .5f);
    }

    static void Turret(Brush b, float x, float y, float half, float height, float spire, Material wall, Material roof) => b.At(x, y, () =>
    {
        Blot(b, Box(-half, 0, half * 2, height, 0), wall.Light, wall.Body);
        b.Fill(Box(half * .25f, 0, half * .75f, height, 0), wall.Shade.WithAlpha(130));
        for (var up = height - 5.5f; up > 1; up -= height > 20 ? 10 : 5)
            b.Fill(Box(-half * .45f, up, 1.9f, 2.8f, .5f), Lit);
        var eaves = half + 1.4f;
        if (spire > 0)
            Blot(b, Svg($"M{-eaves} {height}L0 {height + spire}L{eaves} {height}Q0 {height - 2} {-eaves} {height}Z"), roof.Light, roof.Shade);
    });
}

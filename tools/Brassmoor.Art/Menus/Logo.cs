namespace Brassmoor.Art.Menus;

/// <summary>The game's name in cast brass, under the tower's winged eye.</summary>
public static class Logo
{
    const string Name = "BRASSMOOR";

    // The letters stand on a circle this large, whose centre lies far below the logo.
    const float Bend = 1500;

    /// <summary>About the origin, 760 units wide and 330 high.</summary>
    public static void Paint(Brush b)
    {
        b.At(0, 62, () => Crest(b));
        foreach (var mirror in new[] { false, true })
            b.At(0, 0, () => Plumbing(b), mirror: mirror);
        b.At(0, -92, () => Pendant(b));
        Banner(b);
        Letters(b);
    }

    static void Crest(Brush b)
    {
        foreach (var mirror in new[] { false, true })
            b.At(0, 0, () => Wing(b), mirror: mirror);
        b.Dome(Clockwork.Teeth(98, 22, 13), Copper);
        b.Recess(Disc(0, 0, 74), Verdigris.Darker(.3f), 5);
        b.RivetRing(0, 0, 79.5f, 22, Brass, 1.9f);
        for (var angle = 0; angle <= 180; angle += 15)
            b.At(0, 22, () => b.Fill(Svg("M30 -3L50 0L30 3Z"), Gold.WithAlpha(150)), turn: angle);
        b.At(0, 22, () => Eye(b));
    }

    static void Eye(Brush b)
    {
        b.Dome(Disc(0, 0, 39), Brass);
        b.RivetRing(0, 0, 34.5f, 12, Steel, 1.5f);
        b.Recess(Disc(0, 0, 30), Soot);
        b.Lamp(0, 0, 19, Red);
        for (var i = 0; i < 10; i++)
            b.At(0, 0, () => b.Plate(Svg("M30 0A30 30 0 0 1 24.3 17.6L13 13Q22 10 30 0Z"), Steel), turn: i * 36);
        b.Fill(Oval(0, 0, 3.4f, 11), Ink, .4f);
        b.Glow(0, 0, 52, Red.WithAlpha(110));
    }

    static void Wing(Brush b)
    {
        (float Turn, float Length)[] feathers = [(-6, 215), (2, 228), (10, 222), (18, 196), (27, 160)];
        foreach (var (turn, length) in feathers)
            b.At(52, -16, () =>
            {
                b.Tube(Svg($"M0 -8L{length - 46} -14Q{length - 12} -12 {length} 10L0 8Z"), Steel.Toward(Brass.Body, .22f));
                b.Line(Svg($"M40 0L{length - 26} 2"), Steel.Shade.WithAlpha(170), 1);
            }, turn);
        foreach (var (turn, length) in feathers)
            b.At(52, -16, () =>
            {
                var reach = length * .55f;
                b.Tube(Svg($"M0 -7L{reach - 22} -9Q{reach - 4} -7 {reach} 8L0 7Z"), Brass);
                b.Rivet(reach - 20, 0, Copper, 1.9f);
            }, turn + 2);
    }

    static void Plumbing(Brush b)
    {
        b.At(322, -66, () => Clockwork.Wheel(b, 9, 5, Copper), turn: 12);
        b.Pipe("M300 -12h44q16 0 16 16v34", Copper, 13);
        b.Tube(Box(349, 10, 22, 7), Brass, upright: true);
        b.Tube(Svg("M351 34l-5 14h28l-5 -14z"), Brass, upright: true);
        b.Pipe("M250 -84v-14q0 -14 -14 -14H60", Copper, 10);
        foreach (var x in new[] { 112, 206 })
            b.Tube(Box(x, -120, 8, 16), Brass);
        b.At(160, -112, () => Clockwork.Gauge(b, 17, 60));
    }

    static void Pendant(Brush b)
    {
        b.Plate(Svg("M-84 20L-66 -30Q-24 -34 0 -58Q24 -34 66 -30L84 20Z"), Brass);
        b.Recess(Svg("M-74 20L-60 -23Q-22 -27 0 -48Q22 -27 60 -23L74 20Z"), Walnut, 4);
        b.At(0, -13, () => Interface.Fittings.TowerPoint(b), scale: 1.5f);
        b.Rivet(-44, -9, Brass, 2.6f);
        b.Rivet(44, -9, Brass, 2.6f);
    }

    static SKPoint OnArch(float along, float up) => Polar(Bend + up, 90 - float.RadiansToDegrees(along / Bend)) - new SKPoint(0, Bend);

    static SKPath Arch(float half, float bottom, float top, float tip)
    {
        var steps = Enumerable.Range(-20, 41).Select(i => i * half / 20).ToArray();
        return Poly([.. steps.Select(x => OnArch(x, top)), OnArch(half + tip, (top + bottom) / 2),
            .. steps.Select(x => OnArch(-x, bottom)), OnArch(-half - tip, (top + bottom) / 2)]);
    }

    static void Banner(Brush b)
    {
        var rim = Arch(326, -76, 50, 30);
        b.At(2, -7, () => b.Fill(rim, Ink.WithAlpha(170), 6));
        b.Tube(rim, Brass);
        var face = Arch(319, -65, 39, 24);
        b.Recess(face, Verdigris.Darker(.58f), 9);
        b.Within(face, () => b.Glow(0, -10, 330, Verdigris.Body.WithAlpha(150)));
        for (var x = -312; x <= 312; x += 26)
            foreach (var at in new[] { OnArch(x, 44.5f), OnArch(x, -70.5f) })
                b.Rivet(at.X, at.Y, Steel, 1.9f);
    }

    static void Letters(Brush b)
    {
        var letters = Name.Select((letter, i) => Cast(letter, i == 0 || i == Name.Length - 1 ? 138 : 108)).ToArray();
        const float Gap = 3.5f;
        var along = -(letters.Sum(letter => letter.TightBounds.Width + Gap) - Gap) / 2;
        var places = new List<(SKPath Letter, SKPoint At, float Turn)>();
        foreach (var letter in letters)
        {
            var middle = along + letter.TightBounds.Width / 2;
            places.Add((letter, OnArch(middle, -10), -float.RadiansToDegrees(middle / Bend)));
            along += letter.TightBounds.Width + Gap;
        }
        foreach (var (letter, at, turn) in places)
            b.At(at.X, at.Y, () => Depth(b, letter), turn);
        foreach (var (letter, at, turn) in places)
            b.At(at.X, at.Y, () => Face(b, letter), turn);
        foreach (var (x, y, size) in new[] { (-303, 8, 17), (-62, 26, 11), (218, 12, 13) })
            b.At(x, y, () =>
            {
                b.Glow(0, 0, size * 1.4f, Gold);
                b.Fill(Star(size, size * .12f, 4), SKColors.White);
            }, turn: 12);
    }

    /// <summary>A letter about its own middle, narrowed and thickened as a foundry would cut it.</summary>
    static SKPath Cast(char letter, float size)
    {
        var outline = Brush.Lettering(letter.ToString(), 0, -size * .355f, size);
        outline.Transform(SKMatrix.CreateScale(.84f, 1).PreConcat(SKMatrix.CreateTranslation(-outline.TightBounds.MidX, 0)));
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 3.4f, StrokeJoin = SKStrokeJoin.Miter };
        return outline.Plus(pen.GetFillPath(outline));
    }

    static void Depth(Brush b, SKPath letter)
    {
        b.At(3, -10, () => b.Line(letter, Ink.WithAlpha(200), 7, 3));
        for (var depth = 7; depth >= 0; depth--)
            b.At(depth * .3f, -depth, () => b.Line(letter, Ink, 4.4f));
        for (var depth = 7; depth > 0; depth--)
            b.At(depth * .3f, -depth, () => b.Fill(letter, Mix(Copper.Body, Copper.Shade, depth / 7f)));
    }

    static void Face(Brush b, SKPath letter)
    {
        var box = letter.TightBounds;
        b.Fill(letter, Brush.Ramp(new(0, box.Bottom), new(0, box.Top),
            [0xFFFFFBE2, 0xFFFFDF7E, 0xFFF0B442, 0xFFB9701E, 0xFFE9A83C, 0xFFFFD878], [0, .25f, .5f, .56f, .8f, 1]));
        b.Wear(letter, .9f);
        b.Within(letter, () =>
        {
            b.Fill(letter.Minus(Shifted(letter, -2.2f, 2.6f)), Brass.Shade.WithAlpha(200), .5f);
            b.Fill(letter.Minus(Shifted(letter, 1.8f, -2.2f)), SKColors.White.WithAlpha(225), .4f);
        });
        b.Line(letter, Ink, 1.1f);
    }

    static SKPath Shifted(SKPath shape, float x, float y)
    {
        var copy = new SKPath(shape);
        copy.Transform(SKMatrix.CreateTranslation(x, y));
        return copy;
    }
}

using Brassmoor.Art.Tower;

namespace Brassmoor.Art.Laboratory;

/// <summary>The rooms behind the laboratory and the encyclopedia, and what stands about in them.</summary>
public static class Furnishings
{
    /// <summary>Wide enough for the widest phone.</summary>
    public static readonly SKRect Room = Centred(1240, 768);

    static readonly SKColor[] Bindings = [0xFF7A2626, 0xFF24564C, 0xFF2C3F6A, 0xFF6E4A22, 0xFF4A2A44, 0xFF8A6A34];

    public static void Workshop(Brush b)
    {
        Machinery.Masonry(b, Slab(Room.Width + 8, Room.Height + 8, 0), Machinery.Brick.Darker(.3f), 62, 26, 4);
        b.Fill(Slab(Room.Width, Room.Height, 0), Soot.Body.WithAlpha(130));
        b.Pipe("M-640 328H640M560 400V-400", Copper.Darker(.2f), 13);
        b.Pipe("M-420 400V-400M-640 -148H-420", Iron, 9);
        foreach (var x in new[] { -590, -480, 124 }) b.Tube(Box(x, 318, 11, 20), Brass);
        b.At(-496, -226, () => Glassware(b));
        Shade(b);
    }

    public static void Library(Brush b)
    {
        b.Fill(Slab(Room.Width, Room.Height, 0), Walnut.Shade);
        var random = new Random(5);
        for (var y = -372; y < 384; y += 126)
        {
            for (var x = Room.Left; x < Room.Right;) x += Book(b, x, y, random);
            b.Tube(Box(Room.Left - 4, y - 16, Room.Width + 8, 17), Walnut.Toward(Copper.Body, .15f));
        }
        b.Fill(Slab(Room.Width, Room.Height, 0), Ink.WithAlpha(70));
        Shade(b);
    }

    static float Book(Brush b, float x, float y, Random random)
    {
        var (width, height) = (random.Range(15, 30), random.Range(74, 104));
        b.Tube(Box(x, y, width, height, 3), Enamel(Bindings[random.Next(Bindings.Length)]).Darker(.2f), upright: true);
        foreach (var band in new[] { 9, 13, height - 13, height - 9 }) b.Fill(Box(x + 1, y + band, width - 2, 1.4f, 0), Brass.Body);
        if (random.Next(3) > 0) b.Fill(Box(x + 4, y + height * .55f, width - 8, 15, 1), Brass.Body.WithAlpha(120));
        return width + .6f;
    }

    static void Glassware(Brush b)
    {
        b.Pipe("M-44 44v14q0 8 8 8H2q8 0 8 -8V40", Enamel(0xFFA8D4DC), 3);
        b.At(-44, 25, () => Interface.Fittings.Charge(b, 0xFF7CE04A), scale: 1.45f);
        b.At(10, 21, () => Interface.Fittings.Charge(b, Blue), scale: 1.2f);
        b.At(46, 16, () => Interface.Fittings.Charge(b, Red), scale: .95f);
        b.Tube(Box(-76, -9, 152, 9), Walnut.Toward(Copper.Body, .35f));
    }

    static void Shade(Brush b) => b.Line(Slab(Room.Width, Room.Height, 0), Ink.WithAlpha(150), 60, 40);
}

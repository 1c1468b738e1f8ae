/*
 * Paints the backdrops of the laboratory and the encyclopedia, and a shelf of glassware. Workshop
 * and Library cover the same Room rectangle, dull their walls with a translucent fill and end with
 * Shade, which darkens the edges over everything painted before it. Library fills its shelves
 * through Book, which paints one book and returns how far to move along.
 */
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
        // The masonry is 4 larger than the room on each side, and the upright pipes run to 400,
        // past the room's edge at 384, so that their ends stay out of the picture.
        Machinery.Masonry(b, Slab(Room.Width + 8, Room.Height + 8, 0), Machinery.Brick.Darker(.3f), 62, 26, 4);
        b.Fill(Slab(Room.Width, Room.Height, 0), Soot.Body.WithAlpha(130));
        b.Pipe("M-640 328H640M560 400V-400", Copper.Darker(.2f), 13);
        b.Pipe("M-420 400V-400M-640 -148H-420", Iron, 9);
        foreach (var x in new[] { -590, -480, 124 }) b.Tube(Box(x, 318, 11, 20), Brass);
        Shade(b);
    }

    public static void Library(Brush b)
    {
        b.Fill(Slab(Room.Width, Room.Height, 0), Walnut.Shade);
        // The fixed seed gives the same books on each run. One Random serves all the shelves, so a
        // draw added, dropped or moved in Book changes the books that follow.
        var random = new Random(5);
        // Six shelves, at -372, -246, -120, 6, 132 and 258. The board above a row starts 110 over
        // the books' feet, which leaves room for the tallest, at 104.
        for (var y = -372; y < 384; y += 126)
        {
            // The last book may stick out past the right edge. The step that Book returns must
            // stay above zero, or the row would not end.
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
        // Next(3) gives 0, 1 or 2, so about two books in three get a label.
        if (random.Next(3) > 0) b.Fill(Box(x + 4, y + height * .55f, width - 8, 15, 1), Brass.Body.WithAlpha(120));
        return width + .6f;
    }

    /// <summary>A still at work on a shelf: a flask over a burner, a copper coil, and the ether that drips from it.</summary>
    public static void Glassware(Brush b)
    {
        var glass = Enamel(0xFFA8D4DC);
        b.Glow(-42, 34, 50, 0x607CE04A);
        b.Pipe("M-42 60v6q0 8 8 8H-6q8 0 8 -8", glass, 3);
        b.Line(Svg("M-58 0l6 24h20l6 -24"), Iron.Light, 2);
        b.Tube(Box(-49, 0, 14, 7), Brass, upright: true);
        b.Glow(-42, 13, 16, Amber);
        b.Wash(Svg("M-46 7Q-47 13 -42 20Q-37 13 -38 7Z"), Amber, Gold, Blue);
        b.At(-42, 43, () => Interface.Fittings.Charge(b, 0xFF7CE04A), scale: 1.25f);
        b.Tube(Box(18, 0, 4, 68), Iron, upright: true);
        // Five turns of the coil, at 64, 57, 50, 43 and 36.
        for (var y = 64; y > 34; y -= 7) b.Pipe($"M12 {y + 2}Q2 {y - 5} -8 {y - 2}", Copper, 4);
        b.Pipe("M2 35v-4", Copper, 3);
        b.At(2, 13, () => Interface.Fittings.Charge(b, Blue), scale: .78f);
        foreach (var (x, ether, level) in new[] { (36, Red, 26), (48, Yellow, 16), (60, Blue, 31) })
        {
            b.Tube(Box(x - 4, 3, 8, 40, 4), glass.Darker(.35f), upright: true);
            b.Tube(Box(x - 3, 4, 6, level, 3), Enamel(ether), upright: true);
            b.Plate(Box(x - 3, 41, 6, 6, 1), Parchment.Darker(.3f));
        }
        b.Plate(Svg("M28 0V24H68V0H65V19H31V0Z"), Brass);
        b.Tube(Box(-72, -9, 144, 9), Walnut.Toward(Copper.Body, .35f));
    }

    /// <summary>
    /// The stroke is centred on the room's edge, so only its inner half, 30 wide before the blur,
    /// falls inside.
    /// </summary>
    static void Shade(Brush b) => b.Line(Slab(Room.Width, Room.Height, 0), Ink.WithAlpha(150), 60, 40);
}

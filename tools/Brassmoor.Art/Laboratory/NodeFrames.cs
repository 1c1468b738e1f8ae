/*
 * Paints what surrounds a node of the research tree: cannon case, tower gear, improvement card,
 * halo, lamp and tab. Cannon and Tower take their metal, lining and light from a Finish, while
 * Card has fixed colours. Coordinates centre on the node with y growing upwards, and later strokes
 * cover earlier ones, so the order of the calls is part of the picture. Halo and Lamp paint
 * separately and fit the frames through the shared Case, Radius and LampY.
 */
using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Laboratory;

/// <summary>The cases that the research tree's nodes stand in.</summary>
public static class NodeFrames
{
    /// <summary>
    /// Case spans x -70 to 70 and y -74 to about 74, which gives 140 by 148. Change these together
    /// with that path.
    /// </summary>
    public const float Width = 140, Height = 148, Radius = 66;
    /// <summary>
    /// The lamp's tube is 5 high, so it runs from -64.5 to -59.5, inside the lower recess of
    /// Cannon, which runs from -67 to -24.
    /// </summary>
    const float LampY = -62;

    /// <summary>How a case looks while its research is out of reach, on offer, or done.</summary>
    public sealed record Finish(string Name, Material Metal, Material Lining, SKColor Light);

    /// <summary>
    /// The order matters: Cannon compares its finish with entry 0 to add the dust sheet and
    /// shutter, and Tab takes entry 2 when it is chosen.
    /// </summary>
    public static readonly Finish[] Finishes =
    [
        new("lock", Iron.Darker(.15f), Soot, SKColors.Transparent),
        new("n", Steel.Toward(Iron.Body, .25f), Iron.Darker(.45f), 0x70B8D4F0),
        new("sel", Brass, Verdigris.Darker(.35f), 0xC0FFE9A6),
    ];

    public static void Cannon(Brush b, Finish finish)
    {
        b.At(2, -4, () => b.Fill(Case, Ink.WithAlpha(170), 4));
        b.Plate(Case, finish.Metal);
        var window = Svg("M-62 -19V46Q-62 52 -56 53Q0 79 56 53Q62 52 62 46V-19Z");
        b.Recess(window, finish.Lining, 5);
        b.Within(window, () =>
        {
            b.Glow(0, 14, 66, finish.Light);
            if (finish == Finishes[0]) DustSheet(b);
            // Painted last in the window, so the pale sheen crosses the dust sheet too and reads
            // as glass in front of it.
            b.Wash(Svg("M-64 20L-10 76H12L-64 -3Z"), SKColors.White.WithAlpha(26), SKColors.White.WithAlpha(6));
        });
        b.Recess(Box(-62, -67, 124, 43, 5), Walnut.Darker(.5f), 3);
        if (finish == Finishes[0]) Shutter(b);
        // The bar covers y -24 to -18 and so hides the seam between the lower recess, which ends
        // at -24, and the window, which begins at -19.
        b.Tube(Box(-73, -24, 146, 6), finish.Metal);
        b.Rivets(-66, 46, -66, -66, 3, finish.Metal, 1.6f);
        b.Rivets(66, 46, 66, -66, 3, finish.Metal, 1.6f);
    }

    public static void Tower(Brush b, Finish finish)
    {
        b.At(2, -4, () => b.Fill(Disc(0, 4, Radius), Ink.WithAlpha(170), 4));
        b.Gear(0, 4, Radius, 22, finish.Metal);
        b.Dome(Disc(0, 4, 56), finish.Metal);
        b.Recess(Disc(0, 4, 50), finish.Lining, 5);
        b.Within(Disc(0, 4, 50), () => b.Glow(0, 10, 62, finish.Light));
        // This plate reaches down to -72 and the gear up to 70, so together they stay within
        // Height.
        b.At(0, -58, () =>
        {
            b.Tube(Slab(86, 28, 9), finish.Metal);
            b.Recess(Slab(78, 21, 6), Soot);
        });
    }

    /// <summary>An improvement's card: a lit socket for its icon above a slate dark enough for grey lettering.</summary>
    public static void Card(Brush b)
    {
        var slate = Slab(116, 142, 7);
        b.Tube(Slab(124, 150, 10), Brass.Darker(.3f));
        b.Recess(slate, Soot.Darker(.7f), 4);
        b.Within(slate, () =>
        {
            b.Fill(slate, SKColors.Black.WithAlpha(190));
            b.Faded(.06f, () => b.Gear(30, -52, 46, 14, Brass));
            b.Faded(.06f, () => b.Gear(-38, -28, 28, 9, Copper, 10));
            // The socket's plate reaches 60 sideways and 74 up, but the slate ends at 58 and 71,
            // so Within trims it flush with the slate's edge.
            b.Plate(Svg("M-60 74V26H-38L-30 13H30L38 26H60V74Z"), Verdigris.Darker(.55f));
            b.Glow(0, 44, 50, 0x70FFE9A6);
            b.Pipe("M-60 44H-28M28 44H60", Copper, 5);
        });
        Fittings.Corners(52, 65, (x, y) => b.Rivet(x, y, Brass, 1.7f));
    }

    /// <summary>The light behind the chosen node.</summary>
    public static void Halo(Brush b, bool round)
    {
        // These must stay the same outlines that Tower and Cannon paint, or the light would no
        // longer follow the frame in front of it.
        var outline = round ? Disc(0, 4, Radius) : Case;
        b.Line(outline, Amber, 20, 8);
        b.Line(outline, Gold, 11, 2.5f);
    }

    /// <summary>A glowing tube under the icon of an improvement that has been bought.</summary>
    public static void Lamp(Brush b, float x)
    {
        var tube = Box(x - 15, LampY - 2.5f, 30, 5, 2.5f);
        b.Line(tube, 0xC070FF60, 5, 3);
        b.Tube(tube, Enamel(0xFF8CF050));
    }

    public static void Tab(Brush b, bool chosen)
    {
        var finish = chosen ? Finishes[2] : new("", Brass.Darker(.25f), Walnut, 0x40FFE9A6);
        b.Tube(Box(52, -12, 14, 24), Copper);
        Fittings.Panel(b, 116, 76, finish.Lining, rim: 5);
        b.Within(Slab(106, 66, 8), () => b.Glow(0, 0, 60, finish.Light));
    }

    /// <summary>Some cannon under canvas, roped down.</summary>
    static void DustSheet(Brush b)
    {
        var canvas = Parchment.Toward(Iron.Shade, .62f);
        var sheet = Svg("M-52 -21C-46 -4 -46 22 -32 32Q-22 46 -6 40L42 50Q54 50 52 38C48 18 50 -4 56 -21Z");
        b.Plate(sheet, canvas);
        b.Within(sheet, () =>
        {
            b.Line(Svg("M-28 30Q-34 6 -34 -20M-8 38Q-18 10 -16 -20M44 42Q26 14 24 -20M48 34Q40 8 42 -20"), canvas.Shade, 3.5f, 1.6f);
            b.Line(Svg("M-24 32Q-29 6 -28 -20M-2 38Q-11 10 -10 -20M38 44Q20 16 18 -20"), canvas.Light, 2, 1.4f);
        });
        b.Pipe("M-46 4Q0 -8 51 6", Parchment.Darker(.45f), 2.4f);
    }

    static void Shutter(Brush b)
    {
        // Slats start at -66, -58, -50, -42 and -34. At 8 high they meet without gaps and end at
        // -26, just below the bar.
        for (var y = -66; y < -26; y += 8) b.Tube(Box(-61, y, 122, 8, 1), Iron.Darker(.4f));
        b.Tube(Box(-11, -63, 22, 4), Steel.Darker(.3f));
    }

    static SKPath Case => Svg("M-70 -66V48Q-70 58 -60 60Q0 87 60 60Q70 58 70 48V-66Q70 -74 62 -74H-62Q-70 -74 -70 -66Z");
}

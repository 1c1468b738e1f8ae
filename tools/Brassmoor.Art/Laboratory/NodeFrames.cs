using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Laboratory;

/// <summary>The cases that the research tree's nodes stand in.</summary>
public static class NodeFrames
{
    public const float Width = 140, Height = 148, Radius = 66;
    const float LampY = -62;

    /// <summary>How a case looks while its research is out of reach, on offer, or done.</summary>
    public sealed record Finish(string Name, Material Metal, Material Lining, SKColor Light);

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
            b.Wash(Svg("M-64 20L-10 76H12L-64 -3Z"), SKColors.White.WithAlpha(26), SKColors.White.WithAlpha(6));
        });
        b.Recess(Box(-62, -67, 124, 43, 5), Walnut.Darker(.5f), 3);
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
        b.At(0, -58, () =>
        {
            b.Tube(Slab(86, 28, 9), finish.Metal);
            b.Recess(Slab(78, 21, 6), Soot);
        });
    }

    /// <summary>The light behind the chosen node.</summary>
    public static void Halo(Brush b, bool round)
    {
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

    static SKPath Case => Svg("M-70 -66V48Q-70 58 -60 60Q0 87 60 60Q70 58 70 48V-66Q70 -74 62 -74H-62Q-70 -74 -70 -66Z");
}

/*
 * Paints the panels and pointers of the lessons: a framed note, the mentor's portrait, an arrow, a
 * hand, a touch mark and a speech cloud with a separate tail. Compose registers them, with the
 * larger drawings in methods of their own. The arrow and the hand have their tips at the origin,
 * so whoever places them gives the point that is meant.
 */
namespace Brassmoor.Art.Guidance;

/// <summary>What the lessons speak and point with, in the battle and on the map.</summary>
public sealed class HintSheet() : Sheet("hints")
{
    static readonly Material Glove = new(SKColors.White, 0xFFF2EADA, 0xFFA89C98);

    protected override void Compose()
    {
        // The copper corners painted by Note span 70 to 94 across and 30 to 54 up, which keeps
        // them inside the outer 36 units named here.
        Border("note", 200, 120, new(36, 36), Note);
        Sprite("mentor", Mentor, Centred(100, 100));
        Sprite("arrow", Arrow);
        Sprite("hand", Hand);
        Sprite("touch", b =>
        {
            b.Glow(0, 0, 26, Gold.WithAlpha(170));
            b.Line(Disc(0, 0, 17), Ink.WithAlpha(120), 5, 1);
            b.Line(Disc(0, 0, 17), Gold, 2.6f);
        });
        Border("cloud", 96, 64, new(26, 26), b =>
        {
            // The slabs shrink in steps that leave 1.25 units of ink and 2.25 of brass showing.
            // The tail below repeats the same three colours, so a change to one needs the other.
            b.At(1, -2, () => b.Fill(Slab(84, 52, 18), Ink.WithAlpha(130), 2));
            b.Fill(Slab(86, 54, 19), Ink);
            b.Fill(Slab(83.5f, 51.5f, 18), Brass.Body);
            b.Fill(Slab(79, 47, 16), Parchment.Light);
        });
        Sprite("cloud tail", b =>
        {
            // Its root overlaps the cloud's rim, so that the two read as one shape.
            b.Fill(Svg("M-13 0Q-5 -6 0 -20Q5 -6 13 0Z"), Ink);
            b.Fill(Svg("M-13 1.6Q-4 -5 0 -16.5Q4 -5 13 1.6Z"), Brass.Body);
            b.Fill(Svg("M-13 4.4Q-3 -3 0 -11Q3 -3 13 4.4Z"), Parchment.Light);
        });
    }

    static void Note(Brush b)
    {
        b.At(1, -3, () => b.Fill(Slab(182, 102, 12), Ink.WithAlpha(160), 3));
        b.Flat(Slab(184, 104, 12), Brass);
        // The copy changes only the body colour; the shared Parchment stays as it is.
        b.Recess(Slab(172, 92, 7), Parchment with { Body = 0xFFF3E3BA }, 5);
        b.Line(Slab(160, 80, 3), Parchment.Shade.WithAlpha(130), .8f);
        // One corner is drawn, at the upper right, and the signs reflect it into the other three.
        foreach (var (x, y) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            b.Squashed(x, y, () =>
            {
                b.Plate(Svg("M94 32V44Q94 54 84 54H72L70 46Q84 44 86 30Z"), Copper);
                b.Rivet(87, 47, Brass, 2);
            });
    }

    static void Mentor(Brush b)
    {
        b.Gear(0, 0, 50, 20, Brass);
        b.Within(Disc(0, 0, 39), () => b.At(0, -12, () => Menus.Commander.Portrait(b), scale: .44f));
        // The ring lies over the edge of the clip at 39 and hides where the portrait is cut.
        b.Pipe(Disc(0, 0, 40), Copper, 2.6f);
    }

    /// <summary>Pointing up, with its tip on the origin.</summary>
    static void Arrow(Brush b)
    {
        b.Glow(0, -30, 52, Yellow.WithAlpha(130));
        b.Plate(Svg("M0 0L29 -34H13L17 -68L0 -60L-17 -68L-13 -34H-29Z"), Brass);
        b.Dome(Svg("M0 -7.5L19 -29.5H8L11 -60L0 -55L-11 -60L-8 -29.5H-19Z"), Enamel(0xFF8CD42C));
    }

    /// <summary>A gloved hand with its fingertip on the origin.</summary>
    public static void Hand(Brush b)
    {
        b.Tube(Svg("M-3 -62L-6 -80H32L29 -62Z"), Verdigris, upright: true);
        b.Dome(Svg("M-5.5 -5a5.5 5.5 0 0 0 11 0V-22q7 5 10 -3q8 4 10 -4q9 2 9 -7V-46Q34 -56 27 -61H0Q-8 -54 -19 -37Q-20 -28 -12 -31L-5.5 -38Z"), Glove);
        b.Line(Svg("M5.5 -22V-33M15.5 -25V-35M25.5 -29V-37M6 -44l1 -10M14 -44V-54M22 -44l-1 -10"), Glove.Shade.WithAlpha(230), 1.1f);
        // The band runs from -67 to -59 and covers the seam between sleeve and glove at about -62.
        b.Tube(Box(-5, -67, 36, 8, 3), Brass);
        b.Rivet(23, -73, Brass, 2.2f);
    }
}

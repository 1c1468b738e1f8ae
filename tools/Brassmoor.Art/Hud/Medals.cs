/*
 * Paints the medals for a won or lost battle, with ribbons and laurels that other panels can use
 * too. Victory and Defeat build from back to front, so that the disc hides the roots of wings,
 * cannons, laurels and flags. Both show the same Rim and Tower: Victory in the metal of the grade,
 * Ruin in iron and broken in two. BothSides mirrors what is drawn for the right side.
 */
using static Brassmoor.Art.Hud.Emblems;

namespace Brassmoor.Art.Hud;

/// <summary>The medals of the result panels, about the middle of their disc. Each grade adds an honour to the one below.</summary>
public static class Medals
{
    public static readonly Material Bronze = new(0xFFFFCFA0, 0xFFC07840, 0xFF5C2C14);
    public static readonly Material Silver = new(0xFFFFFFFF, 0xFFBCC8D6, 0xFF55617A);
    public static readonly Material Gilt = new(0xFFFFFAD0, 0xFFF4BE38, 0xFF96560E);
    /// <summary>
    /// The radius of the picture inside the rim, shared by Victory and Ruin. Rim sets its rivets at
    /// 64, between this and its own edge at 70.
    /// </summary>
    const float Face = 58;

    /// <param name="stars">1 to 3.</param>
    public static void Victory(Brush b, int stars)
    {
        // Whatever is not 1 or 2 takes the gilt arm, while the honours below compare with >=, so
        // the two agree only within the stated range.
        var (metal, sky) = stars switch
        {
            1 => (Bronze, Verdigris.Darker(.15f)),
            2 => (Silver, Enamel(0xFF2A62A8)),
            _ => (Gilt, Enamel(0xFF14907C)),
        };
        if (stars >= 3) BothSides(b, () => Wing(b, metal));
        BothSides(b, () => Cannon(b, metal));
        if (stars >= 2) Laurels(b, metal, radius: 84, leaf: 31, from: 34, to: -62);
        Rim(b, metal);
        b.Dome(Disc(0, 0, Face), sky);
        b.Within(Disc(0, 0, Face), () =>
        {
            // The rays reach 80 and the clip trims them to the disc.
            for (var turn = 0; turn < 360; turn += 20)
                b.Fill(Poly(new(0, 0), Polar(80, turn + 5), Polar(80, turn + 15)), sky.Light.WithAlpha(60));
            b.Glow(0, 4, 50, metal.Light.WithAlpha(150));
            b.Plate(Oval(0, -66, 62, 28), metal.Darker(.25f));
            Tower(b, metal);
            b.Line(Disc(0, 0, Face), Ink.WithAlpha(150), 5, 2);
        });
        b.Line(Disc(0, 0, Face), Ink, 1.2f);
        // The last number is the grade that lights the star: left first, then the large one at the
        // top, then right. With 2 stars the right one stays dark, but it is still drawn.
        foreach (var (x, y, turn, size, needs) in new[] { (-50, 70, 24, 21, 1), (50, 70, -24, 21, 3), (0, 88, 0, 27, 2) })
            b.At(x, y, () => CutStar(b, size, stars >= needs ? Gilt : Soot.Toward(Iron.Body, .4f)), turn);
    }

    public static void Defeat(Brush b)
    {
        BothSides(b, () => TornFlag(b));
        // The crack's jagged line closes into a region that takes in everything to its right. Ruin
        // is painted twice, once outside that region and once inside it, and the two halves are
        // shifted and turned apart.
        var crack = Svg("M8 90L-2 56L12 34L-6 8L8 -16L-8 -44L2 -90H120V90Z");
        b.At(-3, 0, () => b.Within(Slab(240, 180).Minus(crack), () => Ruin(b)), turn: 3);
        b.At(4, -3, () => b.Within(crack, () => Ruin(b)), turn: -4);
    }

    /// <summary>A scroll of cloth for a word to stand on, 440 units wide.</summary>
    public static void Ribbon(Brush b, Material cloth, Material trim)
    {
        BothSides(b, () =>
        {
            b.Tube(Svg("M140 14Q180 16 226 4L206 -18L222 -46Q180 -36 140 -40Z"), cloth.Darker(.3f));
            b.Line(Svg("M160 9Q186 9 214 2M160 -33Q186 -32 211 -38"), trim.Body, 1.4f);
            b.Plate(Svg("M140 -40L172 -28L140 -20Z"), cloth.Darker(.65f));
        });
        // Painted after the tails, so it covers their inner ends from 140 to 172.
        var band = Svg("M-172 26Q0 38 172 26V-28Q0 -16 -172 -28Z");
        b.Flat(band, cloth);
        b.Wash(band, Mix(cloth.Body, cloth.Light, .3f).WithAlpha(170), cloth.Body.WithAlpha(150), cloth.Shade.WithAlpha(190));
        b.Within(band, () => BothSides(b, () => b.Fill(Oval(176, 0, 26, 50), cloth.Shade.WithAlpha(150), 10)));
        b.Pipe("M-171 25Q0 37 171 25M-171 -27Q0 -15 171 -27", trim, 3);
    }

    /// <summary>Two boughs that climb the sides of a circle about the origin, between two angles of its right side.</summary>
    public static void Laurels(Brush b, Material metal, float radius, float leaf, float from, float to) => BothSides(b, () =>
    {
        // The step grows with the leaf and shrinks with the radius, so the spacing along the bough
        // stays in proportion. For Victory it is 32 * 31 / 84, about 11.8 degrees, which gives
        // nine pairs of leaves from 34 down to about -60. The leaf must be longer than zero, or
        // the angle would never fall.
        for (var angle = from; angle >= to; angle -= 32 * leaf / radius)
        {
            var at = Polar(radius, angle);
            // Turned by the angle alone, a leaf would follow the circle upwards. The leans send
            // one leaf outwards and bend the other slightly inwards.
            foreach (var lean in new[] { -42, 8 })
                b.At(at.X, at.Y, () =>
                {
                    b.Plate(Svg($"M0 0Q{leaf * .36f} {leaf * .4f} 0 {leaf}Q{leaf * -.36f} {leaf * .4f} 0 0Z"), metal);
                    b.Line(Svg($"M0 3V{leaf * .77f}"), metal.Shade.WithAlpha(170), .9f);
                }, turn: angle + lean);
        }
    });

    static void Rim(Brush b, Material metal)
    {
        b.Gear(0, 0, 80, 28, metal.Darker(.12f), 3);
        b.Dome(Disc(0, 0, 70), metal);
        b.RivetRing(0, 0, 64, 24, metal, 1.7f);
    }

    static void Tower(Brush b, Material metal)
    {
        var dark = metal.Darker(.7f);
        // The barrels come before the mast and the platforms, which cover their inner ends.
        BothSides(b, () =>
        {
            b.Pipe("M13 14h6v13", metal, 2.4f);
            foreach (var y in new[] { -27, -8 })
            {
                b.At(27, y + 7, () => b.Tube(Svg("M-7 -4L13 -2.500V-3.500H16V3.500H13V2.500L-7 4Q-11 0 -7 -4Z"), metal), turn: 14);
                b.Dome(Disc(26, y + 4, 3.6f), metal);
                b.Pipe($"M12 {y - 8}q3 7 12 7", metal, 1.4f);
            }
        });
        b.Tube(Box(-13, -30, 26, 42, 0), metal, upright: true);
        b.Recess(Box(-6, -24, 12, 13, 2), dark, 1);
        b.Recess(Box(-6, -5, 12, 12, 2), dark, 1);
        foreach (var y in new[] { -29, -10 }) b.Tube(Box(-37, y, 74, 3.4f, 1), metal);
        b.Plate(Svg("M-27 -46L-19 -29H19L27 -46Z"), metal);
        b.Recess(Svg("M-8 -46v7a8 7 0 0 0 16 0v-7z"), dark, 1);
        b.Pipe("M0 42v10", metal, 1.4f);
        b.Dome(Svg("M-14 30Q-13 40 0 46Q13 40 14 30Z"), metal);
        b.Tube(Svg("M-16 11L-14 30H14L16 11Z"), metal, upright: true);
        b.Tube(Box(-18, 9, 36, 3.4f, 1), metal);
        b.Tube(Box(-16, 29, 32, 3, 1), metal);
        b.Recess(Disc(0, 20.5f, 6.5f), dark, 1);
        b.Lamp(0, 20.5f, 4, Red);
    }

    static void Ruin(Brush b)
    {
        Rim(b, Iron);
        b.Within(Disc(0, 0, Face), () =>
        {
            b.Wash(Disc(0, 0, Face), 0xFF241626, 0xFF7A1E22, 0xFFF08A30);
            b.Puff(-4, 30, 30, 20, 0xFF574A58, 0xFF2A2230, 3, 1.5f);
            b.Puff(0, -6, 16, 16, 0xFFFFE070, 0xFFF0601E, 8, 1.5f);
            b.Plate(Oval(0, -66, 62, 28), Soot);
            // The jagged clip keeps the stump. The next line paints the tower again but keeps only
            // what lies above 9, where the head begins, and lays it down beside the stump. If the
            // head moves in Tower, that box must follow.
            b.Within(Svg("M-60 -60V-16L-20 -14L-12 4L-5 -8L3 -2L9 -16L16 -11L22 -22H60V-60Z"), () => Tower(b, Iron.Darker(.2f)));
            b.At(22, -46, () => b.Within(Box(-18, 9, 36, 50), () => Tower(b, Iron)), turn: -32, scale: .85f);
        });
        b.Line(Disc(0, 0, Face), Ink, 1.4f);
    }

    /// <summary>
    /// The pole's foot is about 58 units from the medal's centre, so the disc hides it.
    /// </summary>
    static void TornFlag(Brush b) => b.At(30, -50, () =>
    {
        var cloth = Svg("M2 150C30 158 50 140 84 146L72 132L88 122L66 116L78 98L58 102L52 88C36 90 20 100 2 92Z");
        b.Plate(cloth, Crimson);
        b.Within(cloth, () => b.Line(Svg("M24 160Q18 120 26 84M56 160Q48 120 56 84"), Crimson.Shade.WithAlpha(120), 7, 4));
        b.At(36, 122, () => b.Plate(Diamond(0, 0, 15), Parchment), turn: 30);
        b.Pipe("M0 0V156", Gunmetal, 4.5f);
        b.Plate(Svg("M0 178L6 160L0 152L-6 160Z"), Steel);
    }, turn: -38);

    static void Cannon(Brush b, Material metal) => b.At(0, -16, () =>
    {
        // The barrel starts 60 units out, behind the rim of 80, so it needs no breech.
        b.Tube(Svg("M60 15L122 10.500V-10.500L60 -15Z"), metal.Darker(.1f));
        b.Tube(Box(96, -14.5f, 6, 29), metal);
        b.Tube(Svg("M118 11L128 15H134V-15H128L118 -11Z"), metal);
    }, turn: 24);

    static void Wing(Brush b, Material metal)
    {
        // The long pale feathers go down first and the metal ones, at .72 of their length, on top.
        // Within a layer they grow from 104 to 182 units, before scaling, and fan from -10 to 32
        // degrees.
        foreach (var (reach, feathers) in new[] { (1f, new Material(SKColors.White, 0xFFFFF2D0, 0xFFD0A458)), (.72f, metal) })
            for (var i = 0; i < 7; i++)
            {
                var length = (104 + i * 13) * reach;
                b.At(44, -22 + i * 4, () =>
                {
                    b.Tube(Svg($"M0 -7L{length - 34} -11Q{length - 8} -9 {length} 11Q{length - 30} 9 0 7Z"), feathers);
                    b.Line(Svg($"M20 0L{length - 30} -1Q{length - 16} 0 {length - 8} 6"), metal.Shade.WithAlpha(150), .9f);
                }, turn: -10 + i * 7);
            }
    }

    // Facets lit from the upper left, as on a star cut from metal.
    static void CutStar(Brush b, float size, Material metal)
    {
        var star = Star(size, size * .48f);
        b.Line(star, Ink, 5.5f);
        b.Line(star, Brass.Body, 3.2f);
        b.Fill(star, metal.Body);
        for (var i = 0; i < 10; i++)
        {
            // Two facets to a point, one on each side of its ridge. Doubling the notch angle
            // exaggerates how far a facet faces away, and 125 degrees is where the light stands.
            // For the top point the left facet gives cos 37, about .8, and goes .64 of the way to
            // the light colour; the right one gives about -.29 and goes .23 towards the shade.
            var (tip, notch) = (90 + i / 2 * 72, i % 2 == 0 ? 36 : -36);
            var light = MathF.Cos(float.DegreesToRadians(tip + notch * 2 - 125));
            b.Fill(Poly(new(0, 0), Polar(size, tip), Polar(size * .48f, tip + notch)),
                Mix(metal.Body, light > 0 ? metal.Light : metal.Shade, MathF.Abs(light) * .8f));
        }
        b.Line(star, Ink, 1);
    }
}

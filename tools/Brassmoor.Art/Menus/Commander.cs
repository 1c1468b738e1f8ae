/*
 * Paints the commander's portrait from back to front. Portrait lays down the frame and the
 * backdrop, then Bust inside the canvas, and darkens the edge last. Bust sets the order of the
 * coat, ears, head, whiskers, features and hat, and that order decides what hides what. Paired
 * features are drawn once, on the side where x is positive, and Mirrored repeats them across x =
 * 0. Materials shared by several parts are kept in static fields.
 */
namespace Brassmoor.Art.Menus;

/// <summary>Lord Ashcombe, who briefs the Keeper.</summary>
public static class Commander
{
    static readonly Material Coat = new(0xFF5FA898, 0xFF27625E, 0xFF0F2C32), Whiskers = new(0xFFFFFFFF, 0xFFDAD8D6, 0xFF86828E);
    static readonly Material Face = new(0xFFFFE3C6, 0xFFE8AE88, 0xFFA86448), Felt = new(0xFF6A6070, 0xFF2E2836, 0xFF120F18);

    /// <summary>In an oval frame about the origin, 230 units wide and 290 high.</summary>
    public static void Portrait(Brush b)
    {
        var canvas = Oval(0, 0, 100, 130);
        b.At(2, -5, () => b.Fill(Oval(0, 0, 114, 144), Ink.WithAlpha(150), 5));
        b.Dome(Oval(0, 0, 114, 144), Brass);
        // Taking x from a circle of 107 and y from one of 137 places 40 rivets on an oval midway
        // between the canvas, 100 by 130, and the frame's edge, 114 by 144.
        for (var angle = 0; angle < 360; angle += 9)
            b.Rivet(Polar(107, angle).X, Polar(137, angle).Y, Brass, 2.4f);
        b.Recess(canvas, Crimson.Toward(Walnut.Body, .55f), 8);
        b.Within(canvas, () =>
        {
            b.Faded(.16f, () => b.At(-62, 52, () => Clockwork.Wheel(b, 14, 6, Brass)));
            b.Glow(-20, 30, 140, 0xA0FFC070);
            b.At(0, -6, () => Bust(b));
            // Comes after the bust so that it darkens the shoulders as well. Within keeps only the
            // inner half of the stroke.
            b.Line(canvas, Ink.WithAlpha(170), 8, 5);
        });
        b.Line(canvas, Ink, 1.4f);
    }

    static void Bust(Brush b)
    {
        Uniform(b);
        // The ears go before the head, which covers their inner parts.
        Mirrored(b, () => b.Dome(Oval(43, 16, 8, 13), Face));
        var head = Svg("M-40 56C-46 20 -42 -16 -26 -34Q0 -54 26 -34C42 -16 46 20 40 56Z");
        b.Dome(head, Face);
        b.Within(head, () =>
        {
            // The shadow of the hat, which is painted last; it must move along if the hat does.
            b.Fill(Box(-50, 44, 100, 20), Face.Shade.WithAlpha(200), 4);
            Mirrored(b, () =>
            {
                b.Fill(Oval(24, 3, 12, 8), 0x70E0584A, 4);
                b.Fill(Oval(17, 25, 13, 8), Face.Shade.WithAlpha(130), 3);
                b.Line(Svg("M10 16q8 -5 18 0M29 22l6 2M29 20l6 -2"), Face.Shade, .9f);
            });
        });
        Mirrored(b, () => Sideburn(b));
        b.Line(Svg("M-9 -24q9 3 18 0"), 0xFF7A3A30, 2);
        b.Line(Svg("M-8 -33q8 3 16 0"), Face.Shade, 1.2f);
        Mirrored(b, () => Eye(b));
        Mirrored(b, () => Moustache(b));
        Nose(b);
        // The brows do not go through Mirrored because their heights differ: this one stands 5
        // higher than the other, on the side that wears the monocle.
        Brow(b, -2);
        b.At(0, 0, () => Brow(b, -7), mirror: true);
        Monocle(b);
        b.At(0, 47, () => Hat(b), turn: 4);
    }

    static void Uniform(Brush b)
    {
        var coat = Svg("M-104 -140C-104 -90 -92 -62 -34 -46H34C92 -62 104 -90 104 -140Z");
        b.Dome(coat, Coat);
        b.Within(coat, () =>
        {
            b.Plate(Svg("M-70 -52L44 -140H12L-84 -70Z"), Parchment);
            b.Line(Svg("M-77 -61L28 -140"), Amber, 4);
            foreach (var y in new[] { -76, -92 })
            {
                b.Pipe($"M-16 {y}q16 -5 32 0", Brass, 2);
                Mirrored(b, () => b.Dome(Disc(17, y, 4), Brass));
            }
        });
        Mirrored(b, () => b.At(66, -58, () =>
        {
            // Eight strands start at x -6 to 29, and their outward drift grows from about 1.3 to
            // 5.5, so the fringe fans out. The pad painted next covers their upper ends.
            for (var x = -6; x < 32; x += 5)
                b.Pipe($"M{x} -2l{x * .12f + 2} -20", Brass, 3);
            b.Dome(Svg("M-26 2Q0 12 26 8Q38 0 28 -7Q0 -9 -26 -3Z"), Brass);
        }, turn: -20));
        // Ribbon and star stay outside Mirrored, so the medal hangs on one side only. The star's
        // top, at -88, overlaps the ribbon's end at -78 to -92.
        b.Plate(Box(34, -92, 16, 14, 1), Crimson);
        b.At(42, -100, () => b.Dome(Star(12, 6, 8), Steel));
        Mirrored(b, () =>
        {
            b.Plate(Svg("M2 -66L38 -50L36 -26L2 -40Z"), Coat);
            b.Pipe("M4 -42v-21L36 -49", Brass, 2);
            b.Gear(20, -48, 6, 8, Brass);
        });
    }

    static void Sideburn(Brush b)
    {
        b.Dome(Svg("M37 52Q50 44 45 28Q42 18 46 8Q56 2 57 -8l-5 1Q58 -16 55 -26l-6 5"
            + "Q50 -32 42 -40l-2 7Q34 -42 25 -42l3 7Q20 -26 28 -10Q36 2 35 22Z"), Whiskers);
        b.Line(Svg("M40 6q8 -8 8 -18M35 -8q7 -8 6 -19M31 -18q3 -8 1 -15M40 44q3 -8 0 -18"), Whiskers.Shade, .9f);
    }

    static void Eye(Brush b)
    {
        var white = Svg("M9 22Q17 30 27 23Q18 17 9 22Z");
        b.Fill(white, 0xFFFDF6EA);
        b.Within(white, () =>
        {
            // The iris is 8.8 high but the opening only about 6.5, so Within lets the lids cut it
            // above and below.
            b.Fill(Disc(17, 23.5f, 4.4f), 0xFF3E7E98);
            b.Fill(Disc(17, 23.5f, 2.2f), Ink);
        });
        // Mirrored flips this glint too, so both glints sit slightly nearer the nose than their
        // pupils.
        b.Fill(Disc(16, 24.5f, 1), SKColors.White);
        b.Line(white, Ink.WithAlpha(170), .7f);
        b.Line(Svg("M8.5 22Q17 30.5 28 23"), Ink, 1.8f);
    }

    /// <summary>
    /// The drawing is raised by lift + 5, so -2 moves it up 3 and -7 moves it down 2.
    /// </summary>
    static void Brow(Brush b, float lift) =>
        b.At(0, lift + 5, () => b.Dome(Svg("M5 29Q6 37 16 39Q26 44 39 43l-4 -3l5 -4l-6 -1l2 -4Q22 36 5 29Z"), Whiskers));

    static void Moustache(Brush b)
    {
        b.Dome(Svg("M0 -3C12 2 20 -6 30 -10C40 -14 48 -8 46 2C58 -8 50 -27 30 -26C18 -26 6 -22 0 -15Z"), Whiskers);
        b.Line(Svg("M6 -8q12 -3 22 -9q12 -5 19 3M5 -14q12 -7 24 -8"), Whiskers.Shade, .8f);
    }

    static void Nose(Brush b)
    {
        var nose = Svg("M-4 26C-5 14 -8 10 -11 4C-15 -2 -10 -6 -6 -5Q0 -10 6 -5C10 -6 15 -2 11 4C8 10 5 14 4 26");
        b.At(2, -2, () => b.Fill(nose, Face.Shade.WithAlpha(170), 2));
        b.Wash(nose, Mix(Face.Light, Face.Body, .5f), 0xFFF2B896, 0xFFD9806A);
        b.Line(nose.Inside(Box(-20, -12, 40, 60, 0)).Inside(nose), Face.Shade.WithAlpha(60), 1);
        // This darker contour leaves out most of the bridge, where only the faint line before it
        // shows.
        b.Line(Svg("M-9 7C-16 -2 -10 -6 -6 -5Q0 -10 6 -5C10 -6 15 -2 11 4C8 10 6 14 5 20"), Ink.WithAlpha(220), 1.1f);
        b.Fill(Oval(-2, 1, 3, 2.4f), SKColors.White.WithAlpha(150), 1);
    }

    static void Monocle(Brush b)
    {
        // The cord starts about 12.5 from the lens's centre, under the rim of radius 13 that is
        // painted last and hides its end.
        b.Pipe("M29 16C50 -4 62 -40 44 -78", Brass, .9f);
        // The low alpha, 0x3C or 60 of 255, lets the eye painted earlier show through the glass.
        b.Fill(Disc(18, 22, 13), 0x3CBFEFFF);
        b.Line(Svg("M10 24q2 6 8 7"), SKColors.White.WithAlpha(200), 1.5f, .4f);
        b.Pipe(Disc(18, 22, 13), Brass, 2.4f);
    }

    static void Hat(Brush b)
    {
        b.Tube(Svg("M-39 4C-36 30 -40 52 -46 70Q0 82 46 70C40 52 36 30 39 4Z"), Felt, upright: true);
        b.Tube(Svg("M-39 6L-38 28Q0 22 38 28L39 6Z"), Walnut.Toward(Copper.Body, .4f), upright: true);
        // The brim follows the crown and the band, and covers the lower edges of both.
        b.Tube(Svg("M-64 16Q-58 -2 -36 -2Q0 -7 36 -2Q58 -2 64 16Q52 8 38 9Q0 3 -38 9Q-52 8 -64 16Z"), Felt);
        // The bridge reaches 6 to either side, while the goggles' rims begin 4 from the middle, so
        // painting them next hides its ends.
        b.Pipe("M-6 24q6 4 12 0", Brass, 3);
        foreach (var x in new[] { -18, 18 })
        {
            b.Dome(Disc(x, 23, 14), Brass);
            b.Dome(Disc(x, 23, 9.5f), Enamel(0xFF3CB0C0));
            // Radius 11.8 is about midway between the glass at 9.5 and the rim's edge at 14.
            b.RivetRing(x, 23, 11.8f, 6, Steel, .9f);
        }
    }

    /// <summary>
    /// Runs paint twice, the second time flipped across the vertical axis of the current origin.
    /// The action should therefore draw one side only and change no state that a second run would
    /// upset.
    /// </summary>
    static void Mirrored(Brush b, Action paint)
    {
        paint();
        b.At(0, 0, paint, mirror: true);
    }
}

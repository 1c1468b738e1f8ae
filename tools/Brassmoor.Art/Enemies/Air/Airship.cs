/*
 * Draws the airship with y pointing up, the bow at small x and the hull's long axis at y 42. Whole
 * assembles a ship at rest from Hull, two Turrets and the airscrews, while AirshipSheet calls
 * Hull, Turret and Wreck singly. Wreck draws Hull again behind a clip, so a change to Hull shows
 * in both broken halves too. Paint order does the hiding throughout: later shapes cover the ends
 * of earlier ones.
 */
using static Brassmoor.Art.Enemies.Air.Rigging;

namespace Brassmoor.Art.Enemies.Air;

/// <summary>The League's flagship. Its guns and airscrews are drawn apart, so that the great hull is one still picture.</summary>
public static class Airship
{
    /// <summary>
    /// Hull sets a nacelle at each point and Whole an airscrew on the same one, so moving a point
    /// moves both.
    /// </summary>
    static readonly SKPoint[] Screws = [new(243, -7), new(186, 34)];

    const string Envelope = "M12 42C14 100 190 104 292 42C190 -18 14 -14 12 42Z";
    /// <summary>
    /// An open zigzag from top to bottom. Wreck closes it to the left for the bow or to the right
    /// for the stern.
    /// </summary>
    const string Tear = "M150 130L146 88L158 74L143 60L156 44L141 30L153 14L144 -2L152 -16L146 -60";

    public static void Whole(Brush b)
    {
        // The guns go before the hull, so that the gondola and the chin dome partly cover their
        // mounts.
        b.At(84, -22, () => Turret(b, 0));
        b.At(52, 6, () => Turret(b, 0));
        Hull(b);
        foreach (var at in Screws)
            Airscrew(b, at.X, at.Y, 17, 0);
    }

    public static void Hull(Brush b)
    {
        // One fin serves twice: a side of -1 flips it about the hull's axis at y 42.
        foreach (var side in new[] { 1, -1 })
            b.At(0, 42, () => b.Squashed(1, side, () => Fin(b)));
        // The tower, struts and ropes must precede the gasbag, which hides their inner ends. The
        // tower's feet stand at y 80, for instance, where the envelope reaches about 85.
        Conning(b);
        b.Pipe("M100 4l6 -16M128 0v-12M156 0v-12M184 6l-6 -18M216 16l8 -20M236 20l-4 -24", Gunmetal, 2);
        Rope(b, "M70 6L98 -14M210 12L190 -14M100 2l28 -14l28 12l22 -12");

        Gasbag(b, Svg(Envelope), Gunmetal.Toward(Steel.Body, .22f), () =>
        {
            b.Fill(Svg("M0 -20H70Q52 42 70 104H0Z"), Crimson.Body);
            b.Fill(Svg("M226 -20Q216 42 226 104h12Q229 42 238 -20Z"), Crimson.Body);
            // The lengthwise seams share both end points and differ only in their control heights:
            // 30 gives 40 and 42, nearly straight, and -22 gives -12 and -10, a deep sag.
            foreach (var bulge in new[] { -22, 2, 30, 58, 84 })
                Seam(b, $"M12 42C24 {bulge + 10} 190 {bulge + 12} 292 42");
            // The cross seams bow towards the nose, less so further aft: the control point lies
            // about 15 ahead at x 96 but under 10 at x 278.
            for (var x = 96; x < 280; x += 26)
                Seam(b, $"M{x} -20Q{x - 18 + x * .03f} 42 {x} 104");
            b.Line(Svg("M70 -20Q52 42 70 104"), Ink, 5.5f);
            b.Line(Svg("M70 -20Q52 42 70 104"), Steel.Body, 3.8f);
            // The rivets follow the steel band just drawn. Its curve is at x 61 on the axis and
            // about 64.2 at y 79, which i = 5 matches with 61 + 25 * .13.
            for (var i = -5; i <= 5; i++)
                b.Rivet(61 + i * i * .13f, 42 + i * 7.4f, Steel, 1.1f);
            Jaws(b);
            b.Fill(Disc(128, 46, 22), Crimson.Body);
            b.Line(Disc(128, 46, 22), Parchment.Body, 1.8f);
            Badge(b, 128, 46, 16);
        });

        b.Tube(Svg("M16 35L-10 42L16 49Z"), Steel);
        b.Tube(Box(12, 32, 6, 20), Gunmetal);
        b.Tube(Svg("M246 42Q270 50 304 44Q306 40 302 39Q270 36 246 42Z"), Crimson);
        b.Dome(Svg("M40 12Q52 -10 66 4Z"), Gunmetal);
        Gondola(b);
        foreach (var at in Screws)
            b.At(at.X, at.Y, () => Nacelle(b));
    }

    /// <summary>A twin gun about its pivot, so many frames after its last shot.</summary>
    public static void Turret(Brush b, int sinceShot) => b.At(0, 0, () =>
    {
        // The barrels jump back 4 on the frame of the shot and 2 on the next, then rest. Any other
        // count, 0 included, means a quiet gun.
        var recoil = sinceShot switch { 1 => 4, 2 => 2, _ => 0 };
        Gun(b, recoil - 30, 2.4f, 26);
        Gun(b, recoil - 33, -2.4f, 28);
        b.Dome(Disc(0, 0, 9), Crimson);
        b.Rivet(0, 0, Steel, 2.2f);
        // The flash lasts the same two frames, at ages .15 and .45, and is turned round because
        // the barrels point to negative x.
        if (sinceShot is 1 or 2) b.At(-31, 0, () => Blasts.Muzzle(b, sinceShot * .3f - .15f), turn: 180);
    }, turn: 10);

    /// <summary>The scorched bow or stern, with the ribs that stand out where the hull broke.</summary>
    public static void Wreck(Brush b, bool bow)
    {
        var reach = bow ? 1 : -1;
        // The ribs start inside the kept half and cross the tear: for the bow the top one runs
        // from x 138 to 164, for the stern from 162 to 136. They are painted first so that the
        // hull covers their roots.
        b.Pipe($"M{150 - 12 * reach} 78l{26 * reach} 5M{150 - 12 * reach} 54l{30 * reach} -3M{150 - 12 * reach} 30l{24 * reach} 4"
            + $"M{150 - 12 * reach} 8l{28 * reach} -5M{150 + 11 * reach} 82q-9 -38 0 -78", Soot.Toward(Copper.Body, .25f), 1.6f);
        b.Within(Svg(Tear + (bow ? "H-40V130Z" : "H340V130Z")), () =>
        {
            b.Tinted(0x78180E12, () => Hull(b));
            b.Within(Svg(Envelope), () =>
            {
                // Both halves draw all four holes and the clip picks: the first two fall in the
                // bow, the others in the stern.
                foreach (var (x, y, size) in new[] { (58, 62, 11), (104, 26, 14), (196, 62, 13), (240, 38, 9) })
                    b.At(x, y, () =>
                    {
                        // Seeding with the hole's own x gives it the same ragged outline on every
                        // draw.
                        var random = new Random(x);
                        var hole = Poly(Enumerable.Range(0, 17).Select(i => Polar(size * random.Range(.55f, 1.1f), i * 360f / 17)));
                        b.Fill(Disc(0, 0, size * 1.5f), Ink.WithAlpha(150), 4);
                        b.Line(hole, Amber, 2, 1);
                        b.Fill(hole, Ink);
                    });
                // The scorch and the glowing edge are centred on the tear, so the clip leaves only
                // the side that lies on the kept half.
                b.Line(Svg(Tear), Ink, 16, 5);
                b.Line(Svg(Tear), 0xFFFF7A1E, 4, 1.2f);
            });
        });
    }

    static void Fin(Brush b)
    {
        var fin = Svg("M218 26L258 58H288Q296 34 284 2Z");
        b.Plate(fin, Crimson);
        b.Within(fin, () =>
        {
            b.Fill(Svg("M277 0V60h20V0z"), Linen.Body);
            Seam(b, "M277 0V60M236 20l22 38M256 12l12 46M277 20h20M277 33h20M277 46h20");
        });
        // The outline is inked again because the linen band and the seams have painted over its
        // inner edge.
        b.Line(fin, Ink, 1.15f);
    }

    static void Conning(Brush b)
    {
        b.Pipe("M102 94v24", Steel, 1.2f);
        Pennant(b, 103, 113, 30, .2f);
        foreach (var x in new[] { 138, 154 })
            b.At(x, 80, () =>
            {
                b.Tube(Box(-4.5f, 0, 9, 22, 0), Gunmetal, upright: true);
                b.Tube(Box(-6, 19, 12, 4, 1), Copper, upright: true);
            }, turn: -14);
        b.Plate(Svg("M84 80l5 16h30l8 -16z"), Crimson);
        for (var x = 95; x < 118; x += 9)
            Porthole(b, x, 90.5f, 1.8f);
    }

    // The crews paint a face on the bow.
    static void Jaws(Brush b)
    {
        var mouth = Svg("M14 31Q36 24 55 31Q46 10 22 16Z");
        b.Fill(mouth, Crimson.Shade);
        b.Within(mouth, () =>
        {
            // Upper teeth hang from y 32 and lower ones stand 3 further along, so they interlock.
            // Past x 33 the lower row climbs with the closing jaw, its base going from 12 to 20.1
            // at x 51.
            for (var x = 15; x < 54; x += 6)
                b.Fill(Svg($"M{x} 32l3 -10l3 10zM{x + 3} {12 + MathF.Max(0, x - 33) * .45f}l3 9l3 -9z"), Parchment.Light);
        });
        b.Line(mouth, Ink, 1.1f);
        b.Fill(Svg("M33 52L52 61Q52 47 33 52Z"), Parchment.Light);
        b.Fill(Disc(44, 54, 2.6f), Ink);
        b.Line(Svg("M31 51L54 62M33 52Q52 47 52 61"), Ink, 1.3f);
    }

    static void Gondola(Brush b)
    {
        var car = Svg("M84 -8Q86 -33 110 -33H172Q192 -30 198 -8Z");
        b.Tube(car, Crimson);
        // The band is wider than the car and is cut to the car's rounded shape by the clip.
        b.Within(car, () => b.Tube(Box(80, -35, 120, 9, 0), Gunmetal));
        b.Rivets(106, -29.5f, 176, -29.5f, 12, Steel, .9f);
        b.Tube(Box(81, -10, 120, 4), Steel);
        for (var x = 122; x < 186; x += 14)
            Porthole(b, x, -18, 3.2f);
        b.Recess(Svg("M95 -13q1 -7 5 -10h12v10z"), Enamel(Amber), 1.5f);
        b.Line(Svg("M104 -13v-10"), Ink, 1);
    }

    static void Nacelle(Brush b)
    {
        b.Pipe("M-6 0H0", Steel, 2);
        b.Tube(Svg("M-4 -4L-22 -8Q-35 -7 -35 0T-22 8L-4 4Z"), Copper);
        Seam(b, "M-24 -7v14M-20 -7v14M-16 -6v12");
        b.Tube(Box(-8, -5.5f, 4, 11, 1), Gunmetal);
    }
}

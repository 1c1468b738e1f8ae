/*
 * Draws flying machines as layers of simple shapes, from the far side to the near one, so the
 * order of calls decides what hides what. Phase runs from 0 to 1 over a loop and drives rotors,
 * airscrews and small movements; Capsule takes how far it has opened instead. Shared parts such as
 * guns, gasbags and airmen come from Rigging, while flames and jets come from Blasts. Nothing is
 * kept between calls.
 */
using static Brassmoor.Art.Enemies.Air.Rigging;

namespace Brassmoor.Art.Enemies.Air;

/// <summary>The League's small flying machines, facing left. Each gun ends where the game puts its flash.</summary>
public static class Aircraft
{
    /// <summary>
    /// Only the airman and the airscrew follow the phase. The upper wing is painted after the
    /// struts and wires, so it covers their ends.
    /// </summary>
    public static void Airplane(Brush b, float phase)
    {
        b.Pipe("M52 15l5 -5", Gunmetal, 1);
        b.Pipe("M8 7l3 -8l7 8", Gunmetal, 1.2f);
        b.Dome(Disc(11, -2, 4.6f), Soot);
        b.Dome(Disc(11, -2, 2.2f), Linen);
        var fin = Svg("M46 19Q52 36 60 34Q66 31 62 16Z");
        b.Plate(fin, Crimson);
        b.Within(fin, () => b.Fill(Box(56.5f, 10, 3, 30, 0), Linen.Light));
        // The stripe painted inside the fin covers the inner half of its outline, so the edge is
        // inked again. The wing below gets the same treatment.
        b.Line(fin, Ink, 1.15f);
        // The airman goes in before the fuselage, whose side then hides him below the dip of the
        // cockpit.
        Airman(b, 28, 22, phase);
        var fuselage = Svg("M-1 6V21H22Q28 16 34 21L61 19.500V15Q34 5 18 5Z");
        b.Tube(fuselage, Crimson);
        b.Within(fuselage, () => Seam(b, "M35 4v20M49 4v20"));
        Badge(b, 42, 15, 4.2f);
        b.Tube(Svg("M49 18q8 3 18 0q-8 -2.5 -18 0z"), Linen);
        b.Tube(Svg("M7 5H0Q-5 6 -5 13.500T0 22H7Z"), Gunmetal);
        b.Rivets(4.5f, 8, 4.5f, 19, 4, Steel, .7f);
        b.Pipe("M7 16h5l2 -2h6", Copper, 1.6f);
        b.Line(Svg("M9 8L23 33M26 8L6 33"), Ink.WithAlpha(190), .5f);
        b.Pipe("M9 8L6 33M25 8L22 33", Wicker, 1.2f);
        b.Tube(Svg("M3 7Q4 12 14 11L33 7Q18 4 3 7Z"), Linen);
        var wing = Svg("M-3 33Q-2 40 10 39L34 33.500Q16 30 -3 33Z");
        b.Tube(wing, Linen);
        b.Within(wing, () => b.Fill(Svg("M6 28l2 14h7l-2 -14z"), Crimson.Body));
        b.Line(wing, Ink, 1.15f);
        Gun(b, -12, 10, 15, 10);
        Airscrew(b, -7, 14.5f, 16, phase);
    }

    /// <summary>
    /// Exhaust and main rotor run through two cycles in one loop, with the remainder keeping their
    /// phase below 1.
    /// </summary>
    public static void Helicopter(Brush b, float phase)
    {
        Exhaust(b, 55, 45, new(22, 2), 5, phase * 2 % 1);
        Girder(b, 48, 27, 38, 13, 4, 7);
        b.Plate(Svg("M80 27l7 17h7l-3 -17l2 -9h-6z"), Crimson);
        // A faint disc stands for the blur of the tail rotor, behind its one visible blade.
        b.Fill(Disc(88, 30, 11), 0x48F4ECDD, .4f);
        // The blade makes one and a half turns in a loop. It looks the same after half a turn, so
        // the loop still joins.
        b.At(88, 30, () =>
        {
            b.Plate(Oval(0, 0, 11, 1.7f), Linen);
            b.Dome(Disc(0, 0, 2), Steel);
        }, turn: phase * 540);
        b.Pipe("M16 10l-3 -9M40 10l3 -9", Gunmetal, 1.6f);
        b.Pipe("M0 5q1 -4 7 -4H53", Steel, 1.6f);
        b.Pipe("M48 34q1 9 6 10", Copper, 3.2f);
        b.Tube(Box(27, 38, 4, 18, 1), Steel, upright: true);
        // Eight teeth stand 45 degrees apart, so 90 degrees moves the gear on by two and brings it
        // back to the same picture.
        b.Gear(36, 42, 7, 8, Steel, phase * 90);
        b.Tube(Svg("M20 38l3 8h12l3 -8z"), Gunmetal, upright: true);
        var cabin = Svg("M0 20Q2 41 26 41Q54 41 55 26Q54 8 28 8Q2 8 0 20Z");
        b.Dome(cabin, Crimson);
        // The canopy is cut to the cabin's outline, so a change to the cabin's front carries over
        // to the glass.
        var canopy = cabin.Inside(Svg("M-4 22H19Q24 23 24 30V44H-4Z"));
        b.Recess(canopy, Glass.Darker(.35f));
        b.Within(canopy, () =>
        {
            // The pilot is held at phase 0. The pale tint and the highlight follow him, so that he
            // sits behind the glass.
            Airman(b, 14, 26, 0);
            b.Fill(canopy, 0x38BFF0FF);
            b.Line(Svg("M5 27q2 7 9 10"), 0xD0FFFFFF, 1.3f, .3f);
        });
        b.Pipe("M0 22H19Q24 23 24 30V40", Steel, .9f);
        b.Within(cabin, () => b.Tube(Svg("M45 4q4 20 0 40h16V4z"), Gunmetal));
        b.Rivets(49.5f, 18, 49.5f, 33, 4, Steel, .8f);
        b.Rivets(18, 12.5f, 40, 12.5f, 6, Steel, .7f);
        Badge(b, 35, 26, 7);
        Gun(b, -12, 17, 21);
        b.Dome(Disc(10, 16, 4.5f), Gunmetal);
        b.Rivet(10, 16, Steel);
        Rotor(b, 29, 56, 50, 3, phase * 2 % 1);
    }

    /// <summary>
    /// Only the airman and the airscrew follow the phase. The ropes come first, so that envelope
    /// and boat cover their ends.
    /// </summary>
    public static void Aerostat(Brush b, float phase)
    {
        Rope(b, "M14 46L20 16M32 40L28 16M48 40L52 16M68 46L58 16");
        // The upper and lower fins are painted before the envelope, which hides their roots; the
        // one facing the viewer follows after it.
        Gasbag(b, Svg("M62 70Q78 96 96 86Q106 74 86 58Z"), Crimson, () => Seam(b, "M70 66Q84 82 97 81"));
        Gasbag(b, Svg("M60 46Q76 20 94 28Q106 40 86 58Z"), Crimson, () => Seam(b, "M70 50Q82 34 96 34"));
        Gasbag(b, Svg("M-14 57C-14 90 56 92 92 58C56 26 -14 26 -14 57Z"), Linen, () =>
        {
            // The stripes reach from 20 to 94, beyond the envelope's top and bottom, and count on
            // Gasbag to trim them.
            b.Fill(Svg("M-20 20H2Q-8 57 2 94H-20Z"), Crimson.Body);
            b.Fill(Svg("M20 20Q11 57 20 94H44Q37 57 44 20Z"), Crimson.Body);
            // The first three seams repeat the curves of the stripe edges above, so moving a
            // stripe means moving its seam.
            Seam(b, "M2 20Q-8 57 2 94M20 20Q11 57 20 94M44 20Q37 57 44 94M62 20Q57 57 62 94M-14 57Q30 86 92 58");
            b.Fill(Svg("M49 69l8 -1l1 6l-8 1z"), Wicker.Body);
            b.Line(Svg("M-14 54Q30 34 92 56"), Walnut.Body, 1.6f);
            Badge(b, 28, 59, 10);
        });
        Gasbag(b, Oval(84, 57, 17, 7.5f), Crimson, () => Seam(b, "M68 57H101"));
        b.Dome(Oval(-14, 57, 3, 5.5f), Steel);
        Airman(b, 27, 20, phase);
        b.Pipe("M58 11h12", Steel, 1.6f);
        Gun(b, -11, 14, 28, 8);
        var boat = Svg("M9 19Q12 2 28 2H50Q61 3 63 18L42 17Q30 13 20 17Z");
        b.Tube(boat, Gunmetal);
        b.Rivets(22, 6, 52, 6, 7, Steel, .8f);
        b.Tube(Box(43, 15, 13, 9, 3), Copper);
        Porthole(b, 50, 11.5f, 2);
        Airscrew(b, 71, 11, 12, phase);
    }

    /// <summary>
    /// Flame, glow, pennant, airman and sandbags follow the phase. The airman is painted before the
    /// basket, which hides his lower half.
    /// </summary>
    public static void Balloon(Brush b, float phase)
    {
        Rope(b, "M-2 50L7 15M10 42L14 15M30 42L27 15M42 50L34 15");
        b.Tube(Box(23, 14, 5, 12, 1), Copper, upright: true);
        // At this scale the 40-unit flames stand about 14 high, enough to reach from the burner
        // into the mouth of the bag, which is painted over their tips.
        b.At(24, 26, () => Blasts.Flames(b, phase), scale: .36f);
        Gasbag(b, Svg("M11 37C2 48 -17 56 -17 76C-17 116 57 116 57 76C57 56 38 48 29 37Z"), Crimson, () =>
        {
            // Each narrower panel covers the middle of the one before it, which leaves alternating
            // stripes on both sides of x = 20.
            foreach (var (half, cloth) in new[] { (31f, Linen), (20f, Crimson), (7.5f, Linen) })
            {
                var gore = $"M20 30C{20 - half * .5f} 50 {20 - half} 58 {20 - half} 77Q{20 - half} 100 20 107"
                    + $"Q{20 + half} 100 {20 + half} 77C{20 + half} 58 {20 + half * .5f} 50 20 30Z";
                b.Fill(Svg(gore), cloth.Body);
                Seam(b, gore);
            }
            b.Fill(Svg("M-20 80Q20 70 60 80V69Q20 58 -20 69Z"), Gunmetal.Body);
            foreach (var (x, y) in new[] { (-9f, 72f), (4, 70), (20, 69.3f), (36, 70), (49, 72) })
                Badge(b, x, y, 3.8f);
            // Six loops of rope, each 12 wide, hang from a line that sinks by .12 per unit away
            // from the middle. That is 1.44 over one loop, so ending 1.4 higher or lower makes
            // neighbours meet.
            for (var x = -16; x < 56; x += 12)
                Rope(b, $"M{x} {63 + MathF.Abs(x - 20) * .12f}q6 -9 12 {(x < 20 ? -1.4f : 1.4f)}");
            b.Glow(22, 38, 18, Amber.Faded(.6f + .2f * Swing(phase)));
        });
        b.Tube(Box(9, 35, 22, 4), Gunmetal);
        b.Pipe("M20 106v9", Steel, .8f);
        Pennant(b, 21, 113, 15, phase);
        b.Dome(Oval(20, 106, 6, 2.2f), Gunmetal);
        Airman(b, 14, 18, phase);
        Gun(b, -16, 3, 24);
        var basket = Svg("M5 14L8 -4H33L36 14Z");
        b.Plate(basket, Wicker);
        b.Within(basket, () =>
        {
            // Every other row is shifted by 3, half the spacing of 6, which gives the staggered
            // look of wickerwork.
            for (var row = 0; row < 5; row++)
                for (var x = 4 + row % 2 * 3; x < 36; x += 6)
                    b.Line(Svg($"M{x} {row * 3.2f - 2}q2 -1.2 4 0"), Wicker.Shade, .8f);
        });
        b.Tube(Box(3.5f, 12, 34, 3.6f), Walnut);
        // The two sandbags swing about their ropes' upper ends, slightly out of step because x is
        // added to the phase.
        foreach (var x in new[] { 27, 36 })
            b.At(x, 12, () =>
            {
                Rope(b, "M0 0v-5");
                b.Dome(Svg("M-1 -4Q-6 -13 0 -13T1 -4Z"), Linen);
            }, turn: 5 * Swing(phase + x * .1f));
    }

    /// <summary>A flying mine; its rotor and horns fold away as <paramref name="armed"/> falls to 0.</summary>
    public static void Mine(Brush b, float phase, float armed = 1) => b.At(5, 3, () =>
    {
        // Negative swings are cut to 0, so the extra light and the red glow are off for part of
        // each loop.
        var blink = MathF.Max(0, Swing(phase));
        b.Pipe($"M0 12v{2 + 8 * armed}", Steel, 1.6f);
        // No horn stands at 90 degrees, where the mast rises. Folding slides each horn 5 units
        // inwards, and the shell painted afterwards hides its root; the tip still shows a little.
        foreach (var turn in new[] { 45, 135, 180, 225, 270, 315, 0 })
            b.At(0, 0, () => b.At(5 * armed - 5, 0, () =>
            {
                b.Tube(Svg("M11 -2.600L19 -1.300v2.600L11 2.600z"), Steel);
                b.Dome(Disc(19.5f, 0, 2), Crimson);
            }), turn);
        var shell = Disc(0, 0, 13.5f);
        b.Dome(shell, Gunmetal);
        b.Within(shell, () =>
        {
            b.Tube(Svg("M2 -15Q10 0 2 15h6Q16 0 8 -15z"), Crimson);
            b.Rivets(8.8f, -5, 8.8f, 5, 3, Steel, .8f);
        });
        b.Dome(Disc(-4.5f, 0, 6.4f), Steel);
        b.Lamp(-4.8f, 0, 4.2f, Mix(Crimson.Body, Red, .3f + blink));
        b.Glow(-5, 0, 16, Red.Faded(.7f * blink));
        b.Plate(Svg("M-12 2L2 6Q-5 11 -12 2Z"), Gunmetal);
        // The rotor shrinks with armed and is left out at .3 or less, where the mast is nearly
        // folded.
        if (armed > .3f) Rotor(b, 0, 14 + 8 * armed, 17 * armed, 2, phase * 4 % 1);
    }, turn: 5 * Swing(phase));

    /// <summary>
    /// Two gasbags with a rotor each carry the girder, which is painted over them, and the cabin
    /// comes in front of that.
    /// </summary>
    public static void Carrier(Brush b, float phase)
    {
        Exhaust(b, 38, 62, new(10, 22), 6, phase);
        b.Tube(Box(34.5f, 24, 7, 38, 1), Gunmetal, upright: true);
        b.Tube(Box(33, 59, 10, 4, 1), Copper, upright: true);
        foreach (var x in new[] { 9, 67 })
        {
            b.Pipe($"M{x - 15} 42L{x - 6} 26M{x + 15} 42L{x + 6} 26", Steel, 1.2f);
            b.Pipe($"M{x} 78v9", Steel, 2);
            Gasbag(b, Disc(x, 56, 24), Crimson, () =>
            {
                b.Line(Oval(x, 56, 13, 24.5f), Ink.WithAlpha(150), .8f);
                b.Fill(Svg($"M{x - 25} 48q25 -9 50 0v-20h-50z"), Gunmetal.Body);
                b.Line(Svg($"M{x - 25} 48q25 -9 50 0"), Steel.Body, 2);
                // The rivets lie half a unit higher for the square of their distance from the
                // middle (40 there, 42 at the ends), following the sag of the band's edge.
                for (var i = -2; i <= 2; i++)
                    b.Rivet(x + i * 8, 40 + i * i * .5f, Steel, .9f);
                Badge(b, x, 60, 8.5f);
            });
            b.Tube(Box(x - 6, 78, 12, 4), Gunmetal, upright: true);
            // The two x values put the rotors at .125 and .375 when phase is 0, a quarter of a
            // cycle apart.
            Rotor(b, x, 87, 26, 3, (phase + x * .125f) % 1);
        }
        Girder(b, -2, 24, 84, 8, 8, 14);
        b.Pipe("M82 24h6", Steel, 1.6f);
        Airscrew(b, 89, 24, 13, phase);
        Gun(b, -11, 14, 20, 8);
        b.Plate(Svg("M2 22V12L8 4H44L52 22Z"), Gunmetal);
        b.Recess(Svg("M6 19V13L8 11H17V19Z"), Enamel(Amber), 1.5f);
        var apron = Box(8, 1, 38, 4.5f, 1);
        b.Flat(apron, Enamel(Yellow));
        // The slanted bars start before the apron and run past it, so they are clipped to its
        // shape.
        b.Within(apron, () =>
        {
            for (var x = 6; x < 48; x += 7)
                b.Fill(Svg($"M{x} 0l4 6h3.500l-4 -6z"), Ink);
        });
        // Ten teeth stand 36 degrees apart, so the gear moves on by exactly one tooth in a loop.
        b.Gear(34, 13, 9.5f, 10, Steel, phase * 36);
    }

    /// <summary>The carrier's tackle, which ends in the lifting eye of the car below.</summary>
    public static void Hook(Brush b)
    {
        // Even links are seen face on as ovals and odd ones edge on as strokes, 4.4 units apart,
        // which makes them read as a chain.
        for (var link = 0; link < 6; link++)
            b.Pipe(link % 2 == 0 ? Oval(35, 1 - link * 4.4f, 1.8f, 2.8f) : Svg($"M35 {3.5f - link * 4.4f}v-5"), Steel, .7f);
        b.Pipe("M35 -26v-5q5 -2 3.5 -6t-7.5 0", Steel, 1.8f);
        b.Dome(Oval(35, -23, 4.6f, 5.6f), Enamel(Yellow));
        b.Rivet(35, -23, Steel, 1.5f);
    }

    /// <summary>A drop capsule on its way down, braking on its jets.</summary>
    public static void FallingCapsule(Brush b)
    {
        // The streaks stand above the capsule, each starting at y = 50 whatever its length.
        foreach (var (x, length) in new[] { (-12, 34), (3, 52), (18, 38) })
            b.Wash(Oval(x, 50 + length / 2f, 2, length / 2f), 0x00FFFFFF, 0x90FFFFFF);
        // The flash points right, so a turn of -90 aims it down. At age .2 it still has no smoke,
        // only flame. The two jets lie 11 units to each side of the capsule's middle at x = 3.
        foreach (var x in new[] { -8, 14 })
            b.At(x, 1, () => Blasts.Muzzle(b, .2f), turn: -90, scale: .8f);
        Capsule(b, 0);
    }

    /// <summary>A drop capsule, shut at 0; by 1 its cap has blown off and its two shells lie on the ground.</summary>
    public static void Capsule(Brush b, float opened) => b.At(3, 0, () =>
    {
        // The shells fall from .15 to .6 and then rebound by up to 9 degrees until .8. Squaring
        // makes the fall gather speed: halfway through it they have turned only 21 of 84 degrees.
        var fall = Between(opened, .15f, .6f);
        var bounce = 9 * Hump(Between(opened, .6f, .8f));
        var shell = Svg("M0 2H-17Q-23 24 -15 44H0Z");
        // Only the left shell is drawn, and the right one is its mirror image in a darker shade.
        // Moving to (-17, 2), turning and moving back makes it hinge on its lower outer corner.
        foreach (var mirror in new[] { true, false })
            b.At(0, 0, () => b.At(-17, 2, () => b.At(17, -2, () =>
            {
                var shade = mirror ? .22f : 0;
                b.Plate(Svg("M-17 24Q-28 14 -27 -2L-22 0L-16 7Z"), Gunmetal);
                b.Plate(shell, Crimson.Darker(shade));
                b.Within(shell, () =>
                {
                    b.Tube(Box(-24, 1, 25, 8, 0), Gunmetal);
                    // The porthole is centred on the joint and clipped by each shell, so the two
                    // halves make one round window while the capsule is shut.
                    b.Dome(Disc(0, 31, 7.5f), Steel);
                    b.Dome(Disc(0, 31, 5.2f), Enamel(Amber).Darker(opened * 1.5f));
                    Badge(b, 0, 16, 5);
                });
                b.Rivets(-14, 5, -4, 5, 3, Steel, .9f);
                b.Rivets(-15.5f, 14, -13, 39, 5, Steel, .8f);
                b.Line(shell, Ink, 1.15f);
            }), turn: 84 * fall * fall - bounce), mirror: mirror);

        var flight = Between(opened, .05f, .9f);
        // The cap follows only the first 80% of the hump, and fades out over the last 30% of its
        // flight while still in the air.
        b.Faded(1 - Between(flight, .7f, 1), () => b.At(20 * flight, 44 + 34 * Hump(flight * .8f), () =>
        {
            b.Pipe("M0 14v8", Steel, 1);
            b.Lamp(0, 22, 1.6f, Red);
            b.Dome(Svg("M-15 0Q-10 13 0 17Q10 13 15 0Z"), Gunmetal);
            b.Tube(Box(-16.5f, -2, 33, 4), Steel, upright: true);
        }, turn: -150 * flight));

        // At exactly 0 the dust must be switched off, as the formula would otherwise give it full
        // strength round a shut capsule, including the falling one.
        foreach (var side in new[] { -1, 1 })
            b.Faded(opened > 0 ? .9f * (1 - opened) : 0, () =>
                b.Puff(side * (14 + 30 * EaseOut(opened)), 4 + 5 * opened, 8 + 8 * opened, 7 + 5 * opened, 0xFFFFFFFF, 0xFFB4ADB0, 5 + side));
    });
}

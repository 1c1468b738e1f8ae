/*
 * Draws the factory as two layers that can run on separate clocks: Crawler takes a tread phase
 * from 0 to 1, and Works takes a frame of the production cycle. Works paints smoke, Hoist, Housing
 * and then the furnace and crank, so that the mine rises from behind the kiln. Wreck draws Housing
 * and Crawler again in pieces, so changes to either carry over to the ruin.
 */
using static Brassmoor.Art.Enemies.Air.Rigging;

namespace Brassmoor.Art.Enemies.Air;

/// <summary>The mine factory: a crawler, and on it the works that cast a mine and hoist it through the roof.</summary>
public static class Foundry
{
    /// <summary>The frame of the production cycle on which the finished mine takes off.</summary>
    public const int Launch = 20;

    /// <summary>
    /// The frames in one turn of the crank. The 84-frame clip holds seven whole turns, so it must
    /// stay a multiple of this to loop cleanly.
    /// </summary>
    const int Stroke = 12;

    public static void Portrait(Brush b)
    {
        // The works go first, so that the crawler's deck covers their foot.
        Works(b, Launch);
        Crawler(b, 0);
    }

    public static void Crawler(Brush b, float phase)
    {
        var belt = Box(-16, 0, 150, 26, 13);
        b.Plate(belt, Soot);
        using (var measure = new SKPathMeasure(Box(-15, 1, 148, 24, 12)))
            for (var i = 0; i < 40; i++)
            {
                // Phase moves each link along the belt by one place in 40. At phase 1 each stands
                // where its neighbour stood at 0, so the loop has no jump.
                measure.GetPositionAndTangent((i + phase) % 40 / 40 * measure.Length, out var at, out var along);
                b.At(at.X, at.Y, () => b.Plate(Slab(6.4f, 3.6f, 1), Iron), float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
            }
        // The wheels turn by one tooth per cycle, 45 degrees for 8 teeth and 60 for 6, and so look
        // the same at phase 1 as at 0.
        foreach (var x in new[] { -3, 121 })
            b.Gear(x, 13, 9, 8, Steel, phase * 45);
        for (var x = 17; x < 110; x += 17)
            b.Gear(x, 10, 6.6f, 6, Gunmetal, phase * 60);
        b.Plate(Svg("M6 29L11 16H107L112 29Z"), Gunmetal);
        b.Rivets(16, 20, 102, 20, 12, Steel, 1);
        b.Plate(Svg("M-12 29L-29 3H-19L-4 24Z"), Crimson);
        b.Tube(Box(-17, 26, 153, 6), Gunmetal);
    }

    public static void Works(Brush b, int frame)
    {
        var phase = frame % Stroke / (float)Stroke;
        // The lag of half a stroke makes the two chimneys puff in turn.
        foreach (var (x, top, lag) in new[] { (98, 116, 0), (116, 104, .5f) })
        {
            Exhaust(b, x, top + 2, new(12, 20), 8, (phase + lag) % 1);
            b.Tube(Svg($"M{x - 7} 60L{x - 5} {top}h10L{x + 7} 60Z"), Gunmetal, upright: true);
            b.Tube(Box(x - 6, top - 15, 12, 6, 0), Crimson, upright: true);
            b.Tube(Box(x - 7.5f, top - 3, 15, 5, 1), Steel, upright: true);
        }
        // The housing must follow the hoist, as it hides the mine until that clears the kiln.
        Hoist(b, frame);
        Housing(b);

        var furnace = Svg("M33 36V50Q33 62 48 62T63 50V36Z");
        b.Pipe(furnace, Steel, 3);
        b.Fill(furnace, 0xFF7A1C0C);
        b.Within(furnace, () => b.At(48, 33, () => Blasts.Flames(b, phase), scale: 1.15f));
        b.Pipe("M40.5 36v24M48 36v26M55.5 36v24", Soot, 1);
        b.Glow(48, 46, 30, Amber.Faded(.36f + .1f * Swing(phase)));

        var crank = new SKPoint(112, 48) + Polar(9, phase * 360);
        b.Gear(112, 48, 17, 15, Copper, phase * 360);
        // The rod's far end stays at height 42 and keeps 22 to the left of the crank pin, so it
        // slides to and fro as the pin circles.
        b.Pipe(Polyline(crank, new(crank.X - 22, 42)), Steel, 2.4f);
        b.Rivet(crank.X, crank.Y, Steel, 2.2f);
        b.Tube(Box(70, 36.5f, 18, 11, 2), Copper);
        // The lamp is lit for three frames in six up to the launch, ending with 18 to 20, and is
        // dark for the rest of the cycle.
        b.Lamp(19, 76, 2.6f, frame <= Launch && frame % 6 < 3 ? Red : Crimson.Shade);
    }

    /// <summary>The works fall in on the crawler as <paramref name="ruin"/> goes from 0 to 1.</summary>
    public static void Wreck(Brush b, float ruin) => b.Tinted(Ink.Faded(.3f + .3f * ruin), () =>
    {
        // Squaring makes the pieces drop slowly at first and then faster: halfway through the ruin
        // they have fallen a quarter of the way.
        var (fall, hop) = (ruin * ruin, Hump(ruin));
        b.At(100 + 8 * ruin, 62 - 30 * fall + 14 * hop, () =>
        {
            b.Tube(Svg("M-7 0L-5 46l4 -5l3 7l3 -4L7 0Z"), Gunmetal, upright: true);
            b.Tube(Box(-6, 28, 12, 6, 0), Crimson, upright: true);
        }, turn: -52 * fall);
        const string Crack = "M52 120L56 78L44 68L58 56L48 44L60 20";
        // Each half of the housing tips about a point near its outer foot. The two offsets nearly
        // cancel, as 116 - 111 leaves 5 on the right, so the halves start just 5 outwards and then
        // lean by up to 17 degrees.
        foreach (var (side, edge) in new[] { (-1, "H-40V120Z"), (1, "H160V120Z") })
            b.At(56 + side * 60, 30 + 10 * hop - 5 * fall, () => b.At(-56 - side * 55, -30, () => b.Within(Svg(Crack + edge), () =>
            {
                Housing(b);
                b.Recess(Svg("M33 36V50Q33 62 48 62T63 50V36Z"), Soot);
            })), turn: side * 17 * fall);
        b.At(0, -2 * fall, () => Crawler(b, 0), turn: -1.5f * fall);
        b.Gear(112 + 32 * ruin, 48 - 34 * fall + 22 * hop, 17, 15, Copper, -160 * ruin);
    });

    static void Hoist(Brush b, int frame)
    {
        // The roof doors open over frames 0 to 6, stay open until the launch and are shut 4 frames
        // later.
        var open = Keyed(frame, (0, 0), (6, 1), (Launch, 1), (Launch + 4, 0));
        // The mine climbs 43 between frames 4 and 17, starting before the doors are fully open and
        // waiting at the top until it leaves.
        var rise = Smooth(Between(frame, 4, Launch - 3));
        b.Glow(48, 88, 26, Amber.Faded(.8f * open));
        // After the launch frame the hoist draws no mine.
        if (frame <= Launch)
            b.At(43, 60 + 43 * rise, () =>
            {
                // The mine's middle is at x 5 in its own drawing, so placing it at 43 centres it
                // on the kiln at 48.
                b.Pipe("M5 -10v-14", Steel, 4);
                Aircraft.Mine(b, 0, Between(frame, 11, Launch - 1));
            });
        // Each leaf is 21 long and hinged at 21 from the centre, so the pair meets at x 48 when
        // shut.
        foreach (var mirror in new[] { false, true })
            b.At(48, 84, () => b.At(-21, 0, () => b.Plate(Svg("M0 0Q4 12 21 13V0Z"), Steel.Darker(mirror ? .3f : .1f)), turn: 118 * open),
                mirror: mirror);
    }

    static void Housing(Brush b)
    {
        var shed = Svg("M70 31V72L88 84V72L106 84V72L128 82V31Z");
        b.Plate(shed, Crimson.Darker(.12f));
        b.Within(shed, () => Seam(b, "M70 67H130M88 30V70M106 30V70"));
        b.Pipe("M70 72L88 84V72L106 84V72L128 82", Gunmetal, 2);
        Badge(b, 85, 58, 7);

        b.Plate(Svg("M-12 31V48L-4 68H26V31Z"), Crimson);
        b.Recess(Svg("M-7 50L-2 62H14V50Z"), Enamel(Amber), 2);
        b.Line(Svg("M6 50V62"), Ink, 1.2f);
        b.Tube(Box(-9, 67, 34, 4.5f), Gunmetal);
        b.Rivets(-7, 37, 16, 37, 5, Steel, 1);
        b.Lamp(-13, 42, 2.6f, Yellow);

        var kiln = Svg("M20 31Q18 62 27 82H69Q78 62 76 31Z");
        b.Tube(kiln, Gunmetal, upright: true);
        b.Within(kiln, () => b.Tube(Box(16, 68, 64, 8, 0), Crimson, upright: true));
        b.Rivets(29, 72, 67, 72, 7, Steel, 1);
        b.Tube(Box(23, 80, 50, 5.5f), Steel, upright: true);
        b.Dome(Disc(25, 56, 4.6f), Steel);
        b.Fill(Disc(25, 56, 3.2f), Parchment.Light);
        b.Line(Svg("M25 56l2 2"), Crimson.Body, .9f);
    }
}

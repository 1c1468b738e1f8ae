/*
 * Draws the barrel and the mount of a machine gun for a given mark. Gun looks up the recoil for
 * the frame in small tables and passes it to one method per mark, where nested Slide calls push
 * the whole gun back a little and its barrels further. Mount draws the stand, the ammunition box
 * and a belt whose position follows step instead of the frame. Painting order matters throughout,
 * because fixed sleeves and bodies hide the back ends of the sliding parts.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>Verdigris and quick. One branch doubles the barrels, the other loads fire.</summary>
public sealed class MachineGuns(Brush brush) : Gunsmith(brush)
{
    /// <summary>
    /// The belt's cycle: after this many steps a round has reached the place of the one ahead of
    /// it.
    /// </summary>
    public const int BeltSteps = 3;

    /// <summary>
    /// Recoil from 0 at rest to 1 fully back, one entry per frame, so the lengths must match
    /// Frames. Upper peaks on frame 3 and lower on frame 5, which makes twin barrels fire in turn.
    /// </summary>
    static readonly float[] SingleKick = [0, .3f, 1, .8f, .4f], UpperKick = [0, .6f, 1, .5f, .1f], LowerKick = [0, 0, .2f, .7f, 1];

    public override int Frames => 5;

    public override void Gun(Mark mark, int frame)
    {
        // Frames count from 1. Turn runs 0, .2, .4, .6, .8 and stops short of 1, where Rattler's
        // belt and the barrels of Cluster would look as they do at 0.
        var (kick, upper, lower, turn) = (SingleKick[frame - 1], UpperKick[frame - 1], LowerKick[frame - 1], (frame - 1f) / Frames);
        switch (mark)
        {
            case Mark.One: Rattler(kick, turn); break;
            case Mark.Two: Kettle(kick); break;
            case Mark.ThreeA: Hornet(upper, lower, turn); break;
            case Mark.FourA: Hailstorm(upper, lower, turn); break;
            case Mark.ThreeB: Firebrand(kick); break;
            default: Salamander(kick); break;
        }
    }

    public override void Mount(Mark mark, int step)
    {
        var tier = Tier(mark);
        var paint = IsSecondBranch(mark) ? Copper : Verdigris;
        if (tier == 0)
        {
            b.Pipe("M0 -6L22 -34M0 -6L-18 -34M-10 -22H12", Iron, 3.6f);
            b.Tube(Box(15, Ground, 15, 5), Brass);
        }
        else
        {
            b.Tube(Svg($"M{-10 - tier * 2} -32Q-5 -24 -5 -2H5Q5 -24 {12 + tier * 3} -32Z"), Iron, upright: true);
            b.Tube(Box(-8, -19, 16, 5), Trim(mark), upright: true);
            // Three steps add up to 45 degrees, an eighth of a circle, which suits the 8 passed
            // for the gear and keeps it in time with the belt.
            if (tier > 1) b.Gear(19, -27, 5.5f + tier, 8, Copper, step * 15);
            Plinth(mark, 26 + tier * 3, Iron);
        }

        var (left, floor) = (-31 - tier, tier == 0 ? Ground : Ground + 6);
        // The belt starts 9 above the box's floor, below its lid, and is painted first so that the
        // box hides its foot.
        Belt(new(left + 9, floor + 9), step);
        b.Plate(Box(left, floor, 18 + tier, 12 + tier), tier == 0 ? Oak : paint);
        b.Tube(Box(left - 1, floor + 9 + tier, 20 + tier, 4, 1), Trim(mark));
        b.Rivets(left + 4, floor + 4.5f, left + 14 + tier, floor + 4.5f, 3, Brass, 1.1f);
        Hub(mark, IsSecondBranch(mark) ? Ember : 0xFF52D6A8);
    }

    void Belt(SKPoint from, int step)
    {
        const int Rounds = 7;
        // Squaring t holds x back at the start: halfway along, only a quarter of the sideways
        // distance is covered, so the belt leaves the box steeply.
        SKPoint Along(float t) => new(float.Lerp(from.X, -2, t * t), float.Lerp(from.Y, -3, EaseOut(t)));
        b.Line(Polyline(Enumerable.Range(0, 9).Select(i => Along(i / 8f))), Ink, 5);
        for (var i = 0; i < Rounds; i++)
        {
            // Round 2 at step 3 would give 3 / 7, just where round 3 is at step 0, so the steps 0
            // to 2 loop without a jump.
            var t = (i + step / (float)BeltSteps) / Rounds;
            b.At(Along(t).X, Along(t).Y, () => b.Pipe("M-3.5 0H3.5", Gilt, 2.2f), -75 * t);
        }
    }

    void Grips(float x)
    {
        // Both rods end at x, under the wooden handle painted over them.
        b.Pipe($"M{x + 8} 14H{x}M{x + 8} 1H{x}", Brass, 2.2f);
        b.Tube(Box(x - 3, -2, 6, 19, 3), Oak, upright: true);
    }

    void Rattler(float kick, float turn) => Slide(-kick * 1.5f, () =>
    {
        // The slides add up: at full kick the barrel goes back 5.5, of which 1.5 is the whole
        // gun's.
        Slide(-kick * 4, () =>
        {
            Barrel(10, 44, 3, Steel);
            Cone(41, 50, 3, 5.2f, Brass);
        });
        b.Pipe("M28 11v4", Brass, 1.2f);
        b.Pipe(Disc(28, 18.5f, 3.4f), Brass, 1);
        // The sleeve does not take part in the inner slide, so the barrel sinks into it.
        Barrel(10, 31, 5.2f, Iron);
        Holes(18, 27, Bore, 3, Ink);
        b.Plate(Svg("M-16 12L-34 11Q-37 3 -35 -6L-28 -5Q-24 1 -16 2Z"), Oak);
        Barrel(-19, 14, 8.5f, Verdigris, corner: 4);
        Band(12, 8, Brass);
        b.Rivets(-14, 11, 5, 11, 4, Brass, 1.1f);
        b.Tube(Box(-5, 14, 6, 5, 0), Iron, upright: true);
        b.Tube(Box(-16, 17, 28, 7, 3), Brass, upright: true);
        // Five marks 4.6 apart creep forward with turn. The last gets to 4.8 * 4.6 - 13 = 9.1 at
        // most, still short of the brass tube's end at 12.
        for (var i = 0; i < 5; i++) Slide((i + turn) * 4.6f, () => b.Line(Svg("M-13 18.5v4"), Brass.Shade, 1));
    });

    void Kettle(float kick) => Slide(-kick * 2, () =>
    {
        // At full kick the collar's back edge comes from 50 to 46, one unit clear of the body,
        // which ends at 45.
        Slide(-kick * 4, () =>
        {
            Barrel(40, 53, 2.8f, Steel);
            Barrel(50, 57, 4.4f, Iron);
        });
        Grips(-33);
        b.Pipe("M38 16Q36 29 22 27T2 20", Copper, 2.6f);
        Barrel(8, 45, 10, Brass, corner: 5);
        foreach (var y in new[] { 2, 6.5f, 11 }) b.Line(Polyline(new(17, y), new(38, y)), Brass.Shade.WithAlpha(190), 1.1f);
        Band(41, 10.8f, Copper);
        b.Dome(Svg("M-17 16Q-17 28 -6 28T5 16Z"), Copper);
        b.Dome(Disc(-6, 29.5f, 2.6f), Brass);
        Barrel(-27, 12, 11, Verdigris, corner: 4);
        Band(11, 12, Brass);
        b.Rivets(-22, 14, 4, 14, 5, Brass, 1.1f);
        Gauge(-17, 4.5f, 6, .3f + .6f * kick);
    });

    void Hornet(float upper, float lower, float turn)
    {
        // Each barrel slides by its own kick: on frame 3 the upper one is fully back and the lower
        // only a fifth of the way.
        foreach (var (y, kick) in new[] { (0, lower), (14, upper) })
        {
            Slide(-kick * 6, () =>
            {
                Barrel(30, 55, 2.7f, Steel, y);
                Cone(52, 61, 4.6f, 3, Brass, y);
            });
            Barrel(8, 44, 5.4f, Iron, y);
            Holes(22, 39, y, 5, Ink, 1.2f, 2.2f);
        }
        Band(44, 14, Brass, width: 4);
        var tail = Svg("M-18 20Q-36 22 -44 4Q-34 -8 -18 -5Z");
        b.Tube(tail, Enamel(Yellow));
        // The stripes overshoot the tail on purpose and are cut to its outline.
        b.Within(tail, () => b.Line(Svg("M-26 24q-4 -16 0 -32M-34 24q-4 -16 0 -32"), Ink.WithAlpha(225), 3.6f));
        b.Tube(Svg("M-21 -7H13L19 -2V17L11 22H-16L-21 17Z"), Verdigris);
        b.Rivets(14, 0, 14, 15, 4, Brass, 1.1f);
        Drum(-6, 21, 12, turn, Brass);
    }

    void Hailstorm(float upper, float lower, float turn)
    {
        foreach (var (y, kick) in new[] { (-2, lower), (17, upper) }) Slide(-kick * 3, () => Cluster(y, turn));
        Chimney(-31, 18, 15, Iron, 14);
        Barrel(-42, -12, 14, Copper, corner: 11);
        Band(-31, 15, Gilt);
        b.Tube(Svg("M-22 -10H14V27H-12L-22 20Z"), Verdigris);
        b.Plate(Svg("M12 -15L23 -11Q28 8 22 27L7 38L4 34L12 24Q16 8 12 -15Z"), Gilt);
        b.Rivets(19, -6, 19, 22, 5, Steel, 1.1f);
        Drum(-8, 21, 13.5f, turn, Gilt);
        Gauge(-20, 0, 5.5f, .5f + .5f * upper);
    }

    void Cluster(float y, float turn)
    {
        // Five barrels 72 degrees apart seen from the side: Y sets a barrel's height and X serves
        // as its depth. Sorting by X paints the far ones first, and the shade goes from .5 at X =
        // -1 to none at X = 1.
        foreach (var angle in Enumerable.Range(0, 5).Select(i => Polar(1, (i + turn) * 72)).OrderBy(at => at.X))
            Barrel(20, 65, 2.3f, Steel.Darker(.25f - .25f * angle.X), y + angle.Y * 5, 1);
        Barrel(14, 32, 8, Iron, y);
        Band(45, 8.2f, Gilt, y, 3.6f);
        Band(59, 8.2f, Gilt, y, 4.5f);
    }

    /// <summary>
    /// Drawn about its own centre so that the turn carries the rivets round with the lid.
    /// </summary>
    void Drum(float x, float y, float radius, float turn, Material m) => b.At(x, y, () =>
    {
        b.Dome(Disc(0, 0, radius), m);
        b.Recess(Disc(0, 0, radius - 3), Soot, 2);
        b.RivetRing(0, 0, radius - 5.6f, 9, Gilt, 1.9f);
        b.Dome(Disc(0, 0, 3.4f), Verdigris);
    }, turn * -8);

    void Firebrand(float kick) => Slide(-kick * 2, () =>
    {
        b.Pipe("M10 -3Q24 -11 38 -6H49", Copper, 2.4f);
        // The small flame and its pipe lie outside the inner slide, so they move back 2 while the
        // barrel moves 6.
        b.Wash(Svg("M50 -8q5 -1 9 4q-5 -1 -9 0z"), Gold, Ember);
        Slide(-kick * 4, () =>
        {
            Barrel(10, 48, 7, Iron);
            // The holes go from ember to gold with the kick, in step with the tank and the grate
            // below.
            Holes(25, 41, Bore, 4, Mix(Ember, Gold, kick), 1.4f, 3.8f);
            b.Tube(Svg("M45 1Q53 1 58 -3V17Q53 13 45 13Z"), Copper);
            Band(57, 10.5f, Brass, width: 3.6f);
        });
        Grips(-35);
        b.Pipe("M8 26Q20 27 19 14", Brass, 2.4f);
        Glass(Box(-22, 18, 28, 14, 4), Ember, .35f + .6f * kick);
        Barrel(-27, -20, 8, Brass, 25, 3);
        Barrel(3, 10, 8, Brass, 25, 3);
        Barrel(-29, 18, 11.5f, Verdigris, corner: 7);
        Band(17, 11, Copper);
        b.Rivets(-6, 14, 10, 14, 4, Brass, 1.1f);
        Grate(-17, 6, 5, .3f + .7f * kick);
    });

    void Salamander(float kick) => Slide(-kick * 2.5f, () =>
    {
        b.Pipe("M-30 4Q-46 2 -43 16Q-41 24 -35 22", Gilt, 4);
        b.Plate(Svg("M8 16l-3 14l10 -8l0 9l9 -10l1 7l8 -12Z"), Copper);
        // The whole head rides on the barrel, so jaw, flame and eye must stay inside this slide to
        // keep together.
        Slide(-kick * 4, () =>
        {
            Barrel(10, 40, 9, Verdigris);
            foreach (var x in new[] { 21, 26, 31 }) b.Line(Svg($"M{x} -1q-4 3 0 5q-4 3 0 6q-4 3 0 5"), Verdigris.Shade, 1);
            Glass(Svg("M42 12L62 11L59 2H42Z"), Ember, .5f + .5f * kick);
            // The lower jaw turns about (38, 3) by up to 14 degrees, so the mouth moves with the
            // shot. The flame is painted before it and shows between the jaws.
            b.At(38, 3, () => b.Plate(Svg("M-3 2L6 0l3 3l2 -3l3 3l2 -3l4 4l3 -3Q20 -6 12 -6Q2 -9 -3 -5Z"), Gilt), -14 * kick);
            b.Plate(Svg("M39 19L28 33L45 22Z"), Porcelain);
            b.Tube(Svg("M33 4Q30 22 43 23Q49 23 52 18Q58 17 61 19Q67 18 65 11L62 6l-2 4l-3 -4l-2 4l-3 -4l-2 4Q42 9 40 3Z"), Gilt);
            b.Fill(Svg("M41 18.5Q47 20 49 15Q43 13 41 18.5Z"), Ink);
            b.Lamp(45, 16.6f, 1.7f, Ember);
            b.Fill(Disc(61, 15.5f, 1), Ink);
        });
        foreach (var x in new[] { -24, -9 })
        {
            Glass(Box(x - 6, 15, 12, 18, 5), Ember, .4f + .6f * kick);
            b.Tube(Box(x - 5, 31, 10, 5), Gilt, upright: true);
        }
        // Painted after the head so that the body covers the back of the neck as it slides in.
        b.Tube(Svg("M-28 -8H6Q17 -6 17 7T6 21H-28Q-37 19 -37 7T-28 -8Z"), Copper);
        Band(14, 12.5f, Gilt);
        Scroll(-1, 14, .9f);
        Grate(-22, 6, 7, .4f + .6f * kick);
    });
}

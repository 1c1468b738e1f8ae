/*
 * Draws the barrel and the mount of a saw launcher for a given mark, along with the blade it
 * throws. Gun asks PoseAt where the blade is on that frame and passes the pose to one method per
 * mark. There Load places the blade along the rails, and rods, jaws, gauges and gears read the
 * same pose, so they move with it. Calls are ordered from back to front, and most bodies come
 * after Load to cover part of the blade. Blade is public and draws the saw alone.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>Copper and sawmill oak. One branch packs its blades with powder, the other throws larger ones.</summary>
public sealed class SawLaunchers(Brush brush) : Gunsmith(brush)
{
    /// <summary>
    /// Blade also uses SmallBlade as a limit: anything above it gets the larger number of teeth.
    /// </summary>
    public const float SmallBlade = 17, BigBlade = 25;

    /// <summary>
    /// The clip's timeline, counted from frame 1. Up to 14 the blade creeps forward in five stages
    /// of three frames, 15 to 30 it whirls at .45, and 31 to 34 it draws back to .25 and then .1.
    /// Frames 35 to 37 drive it to .3, .6 and .9, and from 38 it is gone. A fresh blade shows at
    /// size .7 on frames 42 and 43.
    /// </summary>
    const int SpinStart = 15, SpinEnd = 30, Cocked = 34, Shot = 38;

    /// <param name="Travel">Where the blade's carriage is: 0 at the magazine, 1 at the end of the rails.</param>
    /// <param name="Size">A fresh blade comes up out of the magazine; 0 while there is none.</param>
    /// <param name="Turn">The blade's turn, in teeth.</param>
    readonly record struct Pose(float Travel, float Size, float Turn, bool Whirling);

    public override int Frames => 43;

    public override void Gun(Mark mark, int frame)
    {
        var pose = PoseAt(frame);
        switch (mark)
        {
            case Mark.One: Whittler(pose); break;
            case Mark.Two: Woodsman(pose); break;
            case Mark.ThreeA: Splinterer(pose); break;
            case Mark.FourA: Pike(pose); break;
            case Mark.ThreeB: Ripper(pose); break;
            default: Headsman(pose); break;
        }
    }

    public override void Mount(Mark mark, int step)
    {
        var tier = Tier(mark);
        var half = 17 + tier * 2;
        if (tier > 0)
        {
            b.Pipe("M-24 -20Q-24 -11 -8 -12", Brass, 2.2f);
            b.Tube(Box(-31 - tier, -33, 14 + tier, 13 + tier * 2, 5), IsSecondBranch(mark) ? Verdigris : Copper, upright: true);
        }
        // Crossed struts with feet 9 wide. Half sets the spread, 17 at tier 0 and 2 more for each
        // tier.
        b.Plate(Svg($"M{-half} -33L-6 2H6L{half} -33H{half - 9}L0 -12L{9 - half} -33Z"), tier == 0 ? Oak : Iron);
        b.Tube(Box(-14, -25, 28, 5, 1), tier == 0 ? Oak : Trim(mark));
        if (tier > 0)
        {
            b.Line(Svg("M5 2L26 -18M-4 -6L15 -29"), Walnut.Shade, 2);
            Wheel(20, -23, 5.5f + tier * .7f, Trim(mark), 20);
        }
        Plinth(mark, 25 + tier * 4, tier < 2 ? Oak : Copper);
        Hub(mark, IsSecondBranch(mark) ? 0xFF52D6A8 : Amber);
    }

    /// <summary>A circular saw about the origin. Its looks repeat with every tooth, so three frames make it spin.</summary>
    public static void Blade(Brush b, float radius, float turn, bool whirling, Material hub)
    {
        // Exactly SmallBlade still counts as small and gets 11 teeth, about 32.7 degrees each.
        var teeth = radius > SmallBlade ? 14 : 11;
        var step = 360f / teeth;
        (float Radius, float Phase)[] tooth = [(.76f, .12f), (1, 0), (.93f, .5f), (.78f, .95f)];
        // The band spans .76 to 1 of the radius, from the roots of the teeth to their tips, so it
        // blurs the gaps between them.
        if (whirling) b.Line(Disc(0, 0, radius * .88f), Steel.Light.WithAlpha(110), radius * .24f, .5f);
        // Turn is taken off in whole teeth: a turn of 1 puts each tooth where its neighbour was
        // and gives the same outline.
        var disc = Poly(Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(p => Polar(radius * p.Radius, (i + p.Phase - turn) * step))));
        b.Plate(disc, Steel);
        b.Within(disc, () =>
        {
            // The glints ignore turn, so the light stays put while the teeth pass under it.
            foreach (var glint in new[] { 115, 295 })
                b.Fill(Poly(new(0, 0), Polar(radius, glint), Polar(radius, glint + 28)), SKColors.White.WithAlpha(150), 1);
        });
        b.Line(Disc(0, 0, radius * .64f), Steel.Shade.WithAlpha(160), .8f);
        // One hole per tooth, so that the holes repeat along with the outline.
        for (var i = 0; i < teeth; i++)
        {
            var hole = Polar(radius * .5f, (i - turn) * step);
            b.Fill(Disc(hole.X, hole.Y, radius * .055f), Steel.Shade);
        }
        b.Dome(Disc(0, 0, radius * .3f), hub);
    }

    // Neighbouring frames share a pose wherever the eye cannot tell, since equal frames are stored once.
    static Pose PoseAt(int frame) => frame switch
    {
        < SpinStart => new(.45f * Smooth((frame - 1) / 3 / 5f), 1, (frame - 1) / 3 % 3 / 3f, false),
        <= SpinEnd => new(.45f, 1, frame % 3 / 3f, true),
        <= Cocked => new(frame < Cocked - 1 ? .25f : .1f, 1, frame < Cocked - 1 ? .5f : 0, true),
        < Shot => new((frame - Cocked) * .3f, 1, frame % 3 / 3f, true),
        < Shot + 2 => new(1, 0, 0, false),
        _ => new(frame < Shot + 4 ? .4f : 0, frame < Shot + 4 ? 0 : .7f, 0, false),
    };

    void Load(Pose pose, float from, float to, float y, float radius, Material hub)
    {
        // Size 0 means the blade has left, and the gun is drawn without one.
        if (pose.Size == 0) return;
        // A smaller blade also sits lower: at size .7 and radius 17 it is .3 * 17 * .6 = 3.1 down,
        // as if rising from the magazine.
        b.At(float.Lerp(from, to, pose.Travel), y - (1 - pose.Size) * radius * .6f,
            () => Blade(b, radius, pose.Turn, pose.Whirling, hub), scale: pose.Size);
    }

    void Whittler(Pose pose)
    {
        // The pusher keeps behind the blade. At travel 0 its plate ends at -7, which is the back
        // edge of a full blade centred on 10.
        var pusher = float.Lerp(-10, 24, pose.Travel);
        Load(pose, 10, 42, 12, SmallBlade, Brass);
        Spring(-28, pusher, 13, 3.5f);
        b.Plate(Box(pusher - 2, 4, 5, 15), Brass);
        b.Plate(Svg("M-33 -3H34L44 3V8H-25V19H-33Z"), Oak);
        b.Line(Svg("M-20 2.5H12M17 1H30"), Oak.Shade.WithAlpha(170), .8f);
        Band(30, 6.5f, Copper, 2.5f);
        Band(-17, 6.5f, Copper, 2.5f);
        b.Rivet(-29, 14, Brass);
    }

    void Woodsman(Pose pose)
    {
        // The rod ends near the blade's back edge throughout: 0 against 17 - 17 = 0 at the start,
        // 30 against 46 - 17 = 29 at the end.
        Barrel(-14, float.Lerp(0, 30, pose.Travel), 2.2f, Steel, 12);
        Load(pose, 17, 46, 12, SmallBlade, Brass);
        Chimney(-24, 17, 11, Iron);
        Barrel(-35, -4, 10.5f, Copper, 9, 7);
        Band(-27, 11.5f, Brass, 9);
        b.Tube(Svg("M-9 6Q-12 33 15 34L19 27Q0 26 0 6Z"), Verdigris);
        b.Tube(Svg("M-12 -5H38L51 4V8H-12Z"), Copper);
        Holes(14, 36, 1.5f, 5, Ink);
        Gauge(-16, 10, 5.5f, pose.Travel);
    }

    void Splinterer(Pose pose)
    {
        // A spare blade that ignores the pose; the copper body painted later covers part of it.
        b.At(-20, 19, () => Blade(b, 15, 0, false, Enamel(Ember)));
        Load(pose, 20, 50, 10, SmallBlade, Enamel(Ember));
        b.Tube(Svg("M-6 20L2 33H44L58 24H8L4 16Z"), Copper);
        b.Rivets(8, 28.5f, 42, 28.5f, 6, Brass, 1.1f);
        b.Tube(Svg("M-32 -7H44L58 3H8V22H-4L-12 14H-38V0Z"), Copper);
        var warning = Svg("M14 -5H43L52 1H14Z");
        b.Fill(warning, Yellow);
        b.Within(warning, () => b.Line(Svg("M14 -7l8 10M23 -7l8 10M32 -7l8 10M41 -7l8 10"), Ink, 3));
        Barrel(-37, -13, 6, Oak, 3, 5);
        Band(-31, 6.8f, Brass, 3, 3);
        Band(-19, 6.8f, Brass, 3, 3);
        // One tooth of the blade turns the gear by 45 degrees, an eighth of a circle, so the gear
        // repeats when the blade does.
        b.Gear(1, 20, 7, 8, Brass, pose.Turn * -45);
    }

    void Pike(Pose pose)
    {
        b.Plate(Svg("M-28 8L-45 29Q-40 10 -44 -10Z"), Gilt);
        b.Plate(Svg("M-18 22L-21 38Q-6 35 4 27Z"), Gilt);
        b.Fill(Box(0, -2, 26, 24), Soot.Shade);
        // Between the dark throat and the jaws, so that the teeth close over the blade.
        Load(pose, 29, 54, 9, SmallBlade, Enamel(Ember));
        b.At(4, 0, () =>
        {
            b.Plate(Svg("M22 -3l4 7l4 -7l4 7l4 -7l4 8l4 -7l4 8l4 -7Z"), Porcelain);
            b.Tube(Svg("M-6 4Q10 -4 30 -3L59 0Q48 -13 24 -13H-6Z"), Brass);
        }, -7 * pose.Travel);
        // The jaws turn in opposite directions by the same 7 degrees at full travel, following the
        // blade out.
        b.At(0, 14, () =>
        {
            b.Plate(Svg("M26 8l4 -8l4 8l4 -8l4 8l4 -8l4 8l4 -8l4 8Z"), Porcelain);
            b.Tube(Svg("M-4 -8Q14 -6 22 6L64 5Q48 19 20 18L-4 15Z"), Copper);
            b.Rivets(32, 12, 50, 9.5f, 4, Gilt, 1.1f);
            b.Dome(Disc(16, 9, 5), Gilt);
            b.Lamp(16, 9, 2.8f, Ember);
        }, 7 * pose.Travel);
        b.Tube(Svg("M4 -13Q-26 -13 -36 8Q-26 28 4 30Q11 8 4 -13Z"), Copper);
        b.Pipe("M3 -12Q10 8 3 29", Gilt, 2.6f);
        // The gills burn brightly only while the blade whirls.
        foreach (var x in new[] { -5, -11, -17 }) Glass(Svg($"M{x} 9q3 6 0 13h-3q2 -7 0 -13z"), Ember, pose.Whirling ? .9f : .4f);
        Scroll(-19, 2, .85f);
    }

    void Ripper(Pose pose)
    {
        // Must use the same 20 and 46 as Load, or the rod and its cap would leave the blade's
        // centre. The axle is drawn even when the blade has gone.
        var axle = float.Lerp(20, 46, pose.Travel);
        Load(pose, 20, 46, 10, BigBlade, Verdigris);
        // Six spokes and 60 degrees a tooth, so the wheel looks the same after each tooth.
        Wheel(-27, 14, 13, Brass, pose.Turn * -60, 6);
        Barrel(-4, axle, 2.6f, Steel, 10);
        b.Dome(Disc(axle, 10, 4.6f), Brass);
        b.Tube(Svg("M-30 -7H40L52 -1V2H-30Z"), Iron);
        b.Rivets(14, -2.5f, 40, -2.5f, 5, Brass, 1.1f);
        b.Tube(Svg("M-22 -3V14L-12 24H-2L8 16V-3Z"), Copper);
        Band(7, 8, Brass, 10);
        Holes(-13, -2, 15, 3, Ink, 1, 3);
    }

    void Headsman(Pose pose)
    {
        // The same rule as in Ripper, with the ends 26 and 50 shared with Load.
        var axle = float.Lerp(26, 50, pose.Travel);
        Chimney(-33, 14, 15, Steel, 30);
        Chimney(-24, 18, 16, Steel, 16);
        Load(pose, 26, 50, 10, BigBlade, Gilt);
        b.Plate(Svg("M-12 18L-13 35L-3 28L1 41L9 34L17 43L21 35Z"), Steel);
        b.Tube(Svg("M-9 4Q-8 38 26 38L40 35Q4 34 3 4Z"), Gilt);
        Barrel(-4, axle, 3.2f, Steel, 10);
        b.Dome(Disc(axle, 10, 5), Enamel(0xFF52D6A8));
        b.Tube(Svg("M-24 -12H40Q58 -12 67 6Q54 -2 40 -1H-24Z"), Copper);
        Scroll(27, -6.5f);
        Barrel(-41, 6, 15, Copper, 7, 8);
        Coil(-33, -21, 4, 16.5f, 16.5f, Iron);
        Band(6, 12, Gilt, 9, 5);
        // Here the step is 40 degrees, a ninth of a circle, to go with the 9 passed for the gear.
        b.Gear(-9, 14, 8.5f, 9, Gilt, pose.Turn * -40);
    }
}

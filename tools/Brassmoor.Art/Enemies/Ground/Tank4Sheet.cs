/*
 * Supplies the Gun, Body and Tracks painters that HeavyTankSheet calls for, and a portrait put
 * together by its Assembled. Each painter gets a VehiclePose, whose Part leaves a piece in place
 * while Ruin is 0 and carries it to its resting place as Ruin grows. The guns and the keep are
 * painted by different methods but must fall as one, so both go through WithKeep, which holds
 * their common joint. Within a painter, later shapes cover earlier ones, so the order of calls is
 * the depth.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The landship: a rolling keep with a ram, a toothed prow and a pair of siege guns.</summary>
public sealed class Tank4Sheet() : HeavyTankSheet("enemy-tank4", SKRect.Create(-36, 0, 166, 140))
{
    public static void Portrait(Brush b) => new Tank4Sheet().Assembled(b, VehiclePose.AtRest);

    protected override void Gun(Brush b, VehiclePose pose) => WithKeep(b, pose, () =>
    {
        // This gun gets Shot - 1 and so runs a frame behind the other: at Shot 0 the second gun
        // has just gone off, while this one still sees -1, not yet fired.
        b.At(28, 110, () => Barrel(b, 50, 9, pose.Shot - 1, 6), -24);
        b.At(20, 92, () => Barrel(b, 58, 12, pose.Shot, 7), -22);
    });

    protected override void Body(Brush b, VehiclePose pose)
    {
        pose.Part(b, (104, 90), (132, 14), -95, 16, () =>
        {
            Funnel(b, 113, 68, 9, 38, 8);
            Funnel(b, 97, 72, 11, 50, 8);
        });
        WithKeep(b, pose, () => Keep(b, pose.Ruin == 0));
        pose.Part(b, (46, 50), (47, 44), -5, 4, () => Hull(b, pose.Ruin == 0));
    }

    protected override void Tracks(Brush b, VehiclePose pose)
    {
        // Width must be even and above 26, as the outline is built from whole numbers. For 62 the
        // steps across are 36 + 6 - 19 - 10 - 19 + 6 = 0, which ends where it began; an odd width
        // would lose a half in each width / 2.
        foreach (var (x, width) in new[] { (-18, 62), (54, 74) })
            Track(b, Svg($"M{x + 13} 3h{width - 26}a12 12 0 0 1 6 23l-{width / 2 - 12} 12h-10l-{width / 2 - 12} -12a12 12 0 0 1 6 -23z"),
                10, pose.Roll, () =>
                {
                    // Forty degrees is a ninth of a turn, to match the 9 given to the gear, so the
                    // end of the travel loop meets its start.
                    b.Gear(x + width / 2f, 24, 11, 9, Brass, pose.Roll * 40);
                    RoadWheel(b, x + 13, 15, 9.5f, pose.Roll, bolts: 6);
                    RoadWheel(b, x + width - 13, 15, 9.5f, pose.Roll, bolts: 6);
                    RoadWheel(b, x + width / 2f, 10.5f, 5.5f, pose.Roll, bolts: 4);
                });
    }

    static void WithKeep(Brush b, VehiclePose pose, Action paint) => pose.Part(b, (50, 92), (40, 76), 27, 18, paint);

    static void Keep(Brush b, bool lit)
    {
        Pennant(b, 58, 124, 24, .2f);
        b.Tube(Svg("M32 104V120L28 124V134H35V130H41V134H48V130H54V134H61V130H67V134H74V124L70 120V104Z"), Armour, upright: true);
        b.Tube(Box(27, 121, 48, 4, 1), Brass);
        Slit(b, 37, 115, 9, lit);
        Slit(b, 54, 115, 9, lit);
        b.Dome(Svg("M8 74Q6 104 28 109H72Q86 104 86 74Z"), Crimson);
        Seams(b, "M32 108Q26 92 28 76M70 108Q76 92 75 76");
        b.Rivets(14, 82, 81, 82, 11, Brass, 1.1f);
        b.Dome(Disc(51, 96, 11), Brass);
        b.Recess(Disc(51, 96, 8.6f), Soot, 1.5f);
        Emblem(b, 51, 96, 7);
    }

    static void Hull(Brush b, bool lit)
    {
        b.Dome(Svg("M-14 46L-46 30L-12 22Z"), Steel);
        b.Plate(Box(-10, 16, 132, 30), Gunmetal);
        var hull = Svg("M-34 70L-22 44L-12 36H122L131 50V76H-4Z");
        b.Plate(hull, Armour);
        b.Within(hull, () =>
        {
            // The paint may overrun the hull, as this plate does at x -40, because Within cuts it
            // to the outline.
            b.Plate(Svg("M-40 78H22L30 34H-40Z"), Crimson);
            b.Fill(Svg("M-30 57L14 52Q10 42 -4 40H-24Z"), Ink);
            b.Fill(Svg("M-28 57l4 -9l3 8l4 -9l3 8l4 -9l3 8l4 -8l3 7l4 -6l3 5z"), Parchment.Light);
            b.Fill(Svg("M-22 40l2 7l3 -7l3 6l3 -6l3 5l3 -5z"), Parchment.Body);
            Seams(b, "M58 76V36M92 76V36M27 50H131");
        });
        b.Rivets(34, 46, 122, 46, 13, Steel, 1);
        Porthole(b, -8, 65, 5.5f, lit);
        b.Pipe("M-16 68L0 73", Gunmetal, 2.4f);
        foreach (var x in new[] { 42, 75 })
        {
            b.Dome(Disc(x, 61, 8), Crimson);
            b.Dome(Disc(x - 1, 61, 4.6f), Brass);
            b.Fill(Disc(x - 1.4f, 61, 2.6f), Ink);
        }
        b.Recess(Box(100, 55, 23, 13), Soot, 1);
        // The glow comes after the recess and before the louvres, so the slats stand out against
        // the fire.
        if (lit) b.Glow(111, 60, 19, 0xFFFF7A1E);
        Louvres(b, 104, 56, 5, 11, 3.8f);
        b.Tube(Box(-6, 74, 139, 5), Brass);
    }
}

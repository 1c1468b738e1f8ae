/*
 * Turns each frame number into a VehiclePose and paints the beetle from it. Bug works from back to
 * front: far legs, gun, hull, shell and head, then near legs. Roll drives the walk, Deployed
 * raises the gun and tips the shell, and Ruin makes the legs sag and is read by the pose's Part
 * calls. Portrait uses the same path with a fixed pose.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>
/// An iron beetle with a gun under its shell. Scuttles on 1-23, opens on 24-28 and fires on 30. Frames 31-33 are both the
/// end of its shot and the start of its death, so it only breaks up from 34.
/// </summary>
public sealed class ArmoredBugSheet() : VehicleSheet("enemy-armored-bug", SKRect.Create(-6, 0, 82, 48), firstWrecked: 34, Frames)
{
    const int Frames = 46;

    /// <summary>How far behind its hip each pair of feet stands.</summary>
    static readonly float[] Reach = [-14, 5, 15];

    public static void Portrait(Brush b) => Bug(b, new(Roll: .2f, Deployed: 1));

    protected override void Frame(Brush b, int frame)
    {
        b.GroundShadow(37, 1, 42);
        // The first matching arm wins. Frame 23 wraps to Roll 0, which closes the walk. Opening
        // goes from .2 on 24 to 1 on 28; Shot is negative before 30, meaning not yet fired, and
        // reaches 3.9 on 33.
        Bug(b, frame switch
        {
            <= 23 => new(Roll: frame % 23 / 23f),
            <= 33 => new(Deployed: Between(frame, 23, 28), Shot: (frame - 30) * 1.3f),
            _ => new(Deployed: 1, Ruin: Between(frame, 33, Frames)),
        });
    }

    static void Bug(Brush b, VehiclePose pose) => pose.Whole(b, (38, 17), 39, () =>
    {
        var open = Smooth(pose.Deployed);
        Legs(b, pose, near: false);
        b.At(pose.Recoil * 2, 3 + .7f * Swing(pose.Roll * 2), () =>
        {
            // The mount rises from 24 to 48 and its mast grows by 22, so the mast's foot stays
            // between 24 and 26. Painted before hull and shell, which hide the gun as it comes up.
            pose.Part(b, (34, 40), (12, 10), 50, 16, () => b.At(34 - 8 * open, 24 + 24 * open, () =>
            {
                if (open == 0) return;
                b.Pipe(Polyline(default, new(0, -22 * open)), Steel, 3.4f);
                b.At(-3, 0, () => Barrel(b, 12 + 13 * open, 4.4f, pose.Shot), -10 * open);
                b.Dome(Disc(0, 0, 6.5f), Brass);
                b.Rivet(0, 0, Steel, 1.8f);
            }));
            pose.Part(b, (42, 16), (42, 9), -4, 5, () =>
            {
                b.Tube(Box(14, 10, 56, 16, 8), Gunmetal);
                b.Gear(50, 25, 8, 8, Brass, pose.Roll * 45);
                Louvres(b, 24, 12.5f, 12, 4);
            });
            // Moving to (72, 18), turning and moving back makes the shell swing about its rear
            // hinge while Shell keeps to body coordinates.
            pose.Part(b, (56, 28), (66, 14), -140, 24, () => b.At(72, 18, () => b.At(-72, -18, () => Shell(b)), -20 * open));
            pose.Part(b, (14, 20), (6, 10), 22, 9, () => Head(b, pose));
        });
        Legs(b, pose, near: true);
    });

    static void Shell(Brush b)
    {
        var shell = Svg("M27 17Q22 46 48 45Q74 43 76 17Q52 12 27 17Z");
        // The spikes come before the dome, which covers their bases.
        foreach (var (x, y, turn) in new[] { (40, 43, 14), (54, 43, -16), (66, 36, -44) })
            b.At(x, y, () => b.Plate(Svg("M-3.4 -1L1 7L3.4 -1Z"), Steel), turn);
        b.Dome(shell, Crimson);
        b.Within(shell, () => Seams(b, "M40 46Q36 30 39 14M58 45Q64 30 62 14"));
        b.Pipe("M27 17.5Q52 12.5 76 17.5", Armour, 3);
        Emblem(b, 50, 29, 6.5f);
    }

    static void Head(Brush b, VehiclePose pose)
    {
        b.At(4, 13, () => b.Plate(Svg("M2 2Q-8 3 -11 -5Q-5 -1 2 -3Z"), Brass), 12 * Swing(pose.Roll * 2));
        b.Dome(Svg("M5 17Q-10 20 -7 39Q-4 27 9 26Z"), Steel);
        b.Dome(Oval(10, 19, 10, 9), Gunmetal);
        b.Dome(Svg("M14 13Q9 35 31 39Q27 26 31 13Z"), Armour);
        b.Rivets(25, 17, 25, 32, 4, Steel, .9f);
        Porthole(b, 7, 20, 4.2f, pose.Ruin == 0);
    }

    // Three feet are always down: the near outer pair and the far middle one, then the other way round.
    static void Legs(Brush b, VehiclePose pose, bool near)
    {
        for (var i = 0; i < 3; i++)
        {
            var phase = pose.Roll + (i % 2 == 0 == near ? 0 : .5f);
            // Ruin lowers the hip by up to 10 and, below, spreads the feet to 1.5 times their
            // reach, so the legs splay as the body drops.
            var hip = new SKPoint((near ? 27 : 21) + i * 15, 17 - 10 * pose.Ruin);
            var stance = hip.X + Reach[i] * (1 + .5f * pose.Ruin);
            // The foot lifts in just one half of the cycle, by up to 5. The quarter-cycle lag
            // makes it slide back while planted and come forward while raised.
            var foot = new SKPoint(stance + 4.4f * Swing(phase - .25f), (near ? -3 : 1) + 5 * MathF.Max(0, -Swing(phase)));
            var knee = Knee(hip, foot, 12, 17, Reach[i] > 0 ? 1 : -1);
            var metal = near ? Steel : Gunmetal;
            b.Pipe(Polyline(hip, knee), near ? Armour : Gunmetal, 3.6f);
            // The shin is drawn pointing straight down and turned towards the foot: a foot 5
            // across and 5 below the knee gives 45 degrees.
            b.At(knee.X, knee.Y, () => b.Tube(Svg("M-3 1Q-5.5 -8 0 -18Q4.5 -8 3 1Z"), metal, upright: true),
                float.RadiansToDegrees(MathF.Atan2(foot.X - knee.X, knee.Y - foot.Y)));
            b.Dome(Disc(knee.X, knee.Y, 3), near ? Brass : Gunmetal);
        }
    }
}

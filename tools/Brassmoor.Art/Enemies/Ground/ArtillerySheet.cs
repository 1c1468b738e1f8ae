/*
 * Maps frames to poses for driving, digging in, firing and two kinds of wreck, and paints the gun
 * carriage from the pose. Artillery splits Deployed into two overlapping movements, the spade and
 * then the barrel. Recoil pushes the body and the large wheel back together.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>
/// A siege gun on a steam carriage. Drives on 1-10, digs in on 11-34, fires on 35-44 (the shot is 37), and breaks up
/// on 46-61 with its barrel raised or on 63-78 with it stowed.
/// </summary>
public sealed class ArtillerySheet() : VehicleSheet("enemy-artillery", SKRect.Create(-14, 0, 130, 70), firstWrecked: 46, frames: 78)
{
    public static void Portrait(Brush b) => Artillery(b, new(Deployed: 1));

    protected override void Frame(Brush b, int frame)
    {
        b.GroundShadow(52, 0, 68);

        // The slow movements are drawn on every second frame, which halves the atlas.
        var even = frame + frame % 2;
        // Frames 11 and 12 both use 12, giving Deployed 1/12. Shot is negative until 37, so the
        // gun waits raised for two frames.
        Artillery(b, frame switch
        {
            <= 10 => new(Roll: frame % 10 / 10f),
            <= 34 => new(Deployed: Between(even, 10, 34)),
            <= 45 => new(Deployed: 1, Shot: frame - 37),
            <= 62 => new(Deployed: 1, Ruin: Between(even, 44, 60)),
            _ => new(Ruin: Between(even, 62, 78)),
        });
    }

    static void Artillery(Brush b, VehiclePose pose) => pose.Whole(b, (50, 28), 58, () =>
    {
        // The spade uses the first 40% and the barrel everything from 30% on, so the spade is
        // nearly down before the barrel moves.
        var (spade, raised) = (Smooth(Between(pose.Deployed, 0, .4f)), Smooth(Between(pose.Deployed, .3f, 1)));
        var kick = Fumes.Recoil(pose.Shot, 7);
        b.At(3 * kick, pose.Bounce, () =>
        {
            pose.Part(b, (98, 40), (112, 8), -70, 16, () =>
            {
                Funnel(b, 100, 42, 6.5f, 22);
                b.Tube(Box(88, 20, 22, 27, 7), Copper, upright: true);
                b.Rivets(92, 41, 106, 41, 4, Brass, .9f);
            });
            // The arm swings from 55 stowed to -38 dug in. Ruin alters only the stowed angle, so a
            // wreck that was dug in keeps its spade down.
            b.At(100, 21, () =>
            {
                b.Pipe("M0 0H24", Armour, 4);
                b.Plate(Svg("M22 6L32 2L29 -7L21 -5Z"), Steel);
            }, float.Lerp(55 - 90 * pose.Ruin, -38, spade));
            pose.Part(b, (66, 47), (58, 33), 14 + 20 * raised, 15, () => b.At(66, 47, () => Gun(b, pose), -2 - 19 * raised));
            pose.Part(b, (50, 22), (50, 15), 7, 5, () =>
            {
                b.Plate(Svg("M-8 17L-3 27H34L52 50Q66 60 80 48L92 27H106V17Z"), Crimson);
                b.Rivets(0, 22, 48, 22, 9, Steel, .9f);
                b.Gear(66, 48, 8, 9, Brass, raised * 160);
                b.Plate(Svg("M14 26L20 43L25 44L24 26Z"), Armour);
                Emblem(b, 44, 31, 5);
            });
        });
        // One Roll turns each wheel by a single spoke gap, 40 degrees for 9 spokes and 360 / 14
        // for 14, so the drive loops. The wheels stay outside the body's group and do not bounce
        // with it.
        pose.Part(b, (10, 13), (-8, 12), 120, 14, () => SpokedWheel(b, 10, 13, 13, 9, pose.Roll * 40));
        pose.Part(b, (76, 22), (80, 21), -20, 3, () => SpokedWheel(b, 76 + 3 * kick, 22, 22, 14, (pose.Roll - kick * .3f) * 360 / 14));
    });

    static void Gun(Brush b, VehiclePose pose)
    {
        b.Tube(Box(-40, 7, 42, 5, 2.5f), Brass);
        Barrel(b, 82, 9.5f, pose.Shot, 7);
        b.Tube(Box(-2, -9, 19, 18, 5), Armour);
    }
}

/*
 * Draws the light tank for any frame of its clip and for its portrait. Frame lays the shadow and
 * turns the number into a VehiclePose; Tank paints that pose from back to front as funnel, gun and
 * turret, hull, then track. Portrait calls Tank directly and so has no shadow.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The light tank, with a domed turret. Drives on 1-10, fires on 11-18 (the shot is 14) and breaks up on the rest.</summary>
public sealed class Tank1Sheet() : VehicleSheet("enemy-tank1", SKRect.Create(-13, 0, 90, 68), firstWrecked: 19, Frames)
{
    const int Frames = 31;

    public static void Portrait(Brush b) => Tank(b, VehiclePose.AtRest);

    protected override void Frame(Brush b, int frame)
    {
        b.GroundShadow(33, 1, 52);
        // These frame numbers must agree with the constructor's: the wreck begins at 19, straight
        // after lastShot.
        Tank(b, VehiclePose.On(frame, lastRoll: 10, shot: 14, lastShot: 18, Frames));
    }

    static void Tank(Brush b, VehiclePose pose) => pose.Whole(b, (32, 30), 46, () =>
    {
        // Recoil and bounce shift all that stands above the track. The track is painted outside
        // this group, so it keeps to the ground.
        b.At(pose.Recoil * 2, pose.Bounce, () =>
        {
            pose.Part(b, (64, 42), (84, 6), -100, 18, () => Funnel(b, 63, 33, 6.2f, 23, 8));
            pose.Part(b, (30, 46), (24, 37), 26, 22, () =>
            {
                // The barrel comes before the turret, whose dome then covers its inner end; -7
                // lifts the muzzle by 7 degrees.
                b.At(14, 47, () => Barrel(b, 33, 5.6f, pose.Shot), -7);
                b.Tube(Box(24, 55, 15, 8), Armour, upright: true);
                b.Dome(Svg("M22 62Q31.5 71 41 62Z"), Brass);
                b.Dome(Svg("M9 36Q9 58 31 58Q53 58 53 36Z"), Crimson);
                b.Rivets(14, 40.5f, 48, 40.5f, 7, Steel, .9f);
                Slit(b, 16, 50, 6, pose.Ruin == 0);
                Emblem(b, 35, 49.5f, 5.5f);
            });
            pose.Part(b, (32, 26), (33, 23), -4, 5, () =>
            {
                b.Plate(Svg("M-10 20L2 35L8 38H56L70 34L75 20Z"), Armour);
                Seams(b, "M12 37V22M46 37V22");
                Louvres(b, 52, 28, 5, 5);
                b.Tube(Box(17, 27.5f, 24, 6.5f, 3), Copper);
                Porthole(b, 3, 29.5f, 3.6f, pose.Ruin == 0);
                b.Plate(Svg("M-15 17L-9 26H72L79 17L76 16L70 22H-7L-12 16Z"), Crimson);
            });
        });
        pose.Part(b, (32, 0), (31, -1), 1.5f, 2, () =>
            Track(b, Svg("M6 2H58L69 6A7 7 0 0 1 67 19H-3A7 7 0 0 1 -5 6Z"), 6, pose.Roll, () =>
            {
                // A loop turns the gear by 120 degrees, two steps of a six-toothed wheel, so it
                // ends looking as it began and keeps pace with the track's two links.
                b.Gear(-2.5f, 12.3f, 5.8f, 6, Brass, pose.Roll * 120);
                b.Gear(66.5f, 12.3f, 5.8f, 6, Brass, pose.Roll * 120);
                for (var i = 0; i < 4; i++)
                    RoadWheel(b, 11 + i * 14, 10, 6.8f, pose.Roll);
            }, links: 2));
    });
}

/*
 * Draws the lozenge tank for its clip and its portrait. Tank paints funnels, then gun and turret,
 * and last the track, which calls Hull between its dark filling and its shoes. The hull therefore
 * lies over the foot of the turret but under the shoes.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The lozenge tank, whose track runs all round its hull. Its frames are numbered like the light tank's.</summary>
public sealed class Tank2Sheet() : VehicleSheet("enemy-tank2", SKRect.Create(-17, 0, 105, 74), firstWrecked: 19, Frames)
{
    const int Frames = 31;
    /// <summary>
    /// Serves as both the track's path and the hull's plate, so the two always fit. It runs right
    /// along the ground first, anticlockwise, as Track needs to point its cleats outwards.
    /// </summary>
    const string Lozenge = "M18 2H70Q86 4 86 16Q85 26 72 32L60 38L-3 48Q-18 47 -14 33Q-2 8 18 2Z";

    public static void Portrait(Brush b) => Tank(b, VehiclePose.AtRest);

    protected override void Frame(Brush b, int frame)
    {
        b.GroundShadow(38, 1, 54);
        Tank(b, VehiclePose.On(frame, lastRoll: 10, shot: 14, lastShot: 18, Frames));
    }

    static void Tank(Brush b, VehiclePose pose) => pose.Whole(b, (34, 30), 52, () =>
    {
        b.At(pose.Recoil * 2, pose.Bounce, () =>
        {
            pose.Part(b, (64, 46), (92, 8), -105, 18, () =>
            {
                // Both funnels are in one Part and so share its movement. This one, 5 wide, is too
                // narrow for Funnel's crimson band.
                Funnel(b, 68, 30, 5, 22, 16);
                Funnel(b, 58, 34, 6.2f, 28, 16);
            });
            pose.Part(b, (28, 54), (38, 45), -24, 20, () =>
            {
                b.At(12, 57, () => Barrel(b, 30, 6.6f, pose.Shot), -5);
                b.Pipe("M38 66v8h-5", Brass, 2.2f);
                b.Plate(Svg("M8 42L7 60L15 68H42L49 60V36Z"), Armour);
                Seams(b, "M7.5 60H48.5M30 60V42");
                b.Rivets(12, 52, 45, 48, 7, Steel, .9f);
                Slit(b, 16, 64, 9, pose.Ruin == 0);
            });
        });
        // Hull and track stay outside the recoil and bounce, which here move only turret, gun and
        // funnels.
        pose.Part(b, (34, 10), (33, 6), 9, 5, () => Track(b, Svg(Lozenge), 7, pose.Roll, () => Hull(b, pose), links: 1));
    });

    static void Hull(Brush b, VehiclePose pose)
    {
        b.Plate(Svg(Lozenge), Crimson);
        Seams(b, "M8 45V9M58 37V4");
        b.Rivets(12, 40, 54, 33, 8, Steel, .9f);
        b.Rivets(20, 7.5f, 66, 7.5f, 9, Steel, .9f);
        // 45 degrees is one step of eight teeth, matching the single link that the track creeps
        // per loop.
        b.Gear(-4, 37, 7, 8, Brass, pose.Roll * 45);
        b.Gear(75, 16, 7.5f, 8, Brass, pose.Roll * 45);
        // The hull gun does not take the pose's shot; its fixed -1 means not yet fired. The armour
        // painted next covers its inner end.
        b.At(24, 22, () => Barrel(b, 20, 3.6f, shot: -1), -6);
        b.Tube(Svg("M25 12Q16 22 25 32H49L54 27V17L49 12Z"), Armour);
        Emblem(b, 39, 22, 7);
    }
}

/*
 * Paints the armoured car and its clip, from being dropped to breaking up. Frame handles the
 * landing itself, with a hop, sinking springs and dust, and leaves frames after 15 to
 * VehiclePose.On. Car paints any pose without a shadow, so that it can also be shown in the air.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The armoured car. Hangs on 1, lands on 2-15, drives on 16-22, fires on 23-30 (the shot is 26) and breaks up on the rest.</summary>
public sealed class CarSheet() : VehicleSheet("enemy-car", SKRect.Create(-10, 0, 84, 58), firstWrecked: 31, Frames)
{
    const int Frames = 43;

    public static void Portrait(Brush b) => Car(b, VehiclePose.AtRest);

    /// <summary>From x -10 to 74, without a shadow; its lifting eye is at (47, 58).</summary>
    /// <param name="sag">How far the body has sunk on its springs.</param>
    public static void Car(Brush b, VehiclePose pose, float sag = 0) => pose.Whole(b, (34, 22), 42, () =>
    {
        // Only turret and body shift and tip here; the wheels are painted outside the group and
        // stay put.
        b.At(pose.Recoil * 1.5f, pose.Bounce - sag, () =>
        {
            // The turret precedes the body, which covers its base.
            pose.Part(b, (47, 44), (66, 24), -62, 24, () => Turret(b, pose));
            pose.Part(b, (34, 18), (34, 11), 7, 7, () => Body(b, whole: pose.Ruin == 0));
        }, -pose.Recoil * 1.2f);
        // 72 degrees is one gap between five spokes, so a Roll of 1 looks like 0.
        pose.Part(b, (7, 11), (-9, 10), 140, 12, () => SpokedWheel(b, 7, 11, 11, 5, pose.Roll * 72));
        pose.Part(b, (56, 11), (60, 10), -30, 3, () => SpokedWheel(b, 56, 11, 11, 5, pose.Roll * 72));
    });

    protected override void Frame(Brush b, int frame)
    {
        if (frame > 1) b.GroundShadow(32, 1, 46);
        // Frames are counted anew from 15, so lastRoll 7 is frame 22, shot 11 is 26, lastShot 15
        // is 30 and last is 28.
        if (frame > 15)
        {
            Car(b, VehiclePose.On(frame - 15, lastRoll: 7, shot: 11, lastShot: 15, last: Frames - 15));
            return;
        }
        var hop = 5 * Hump(Between(frame, 5, 11));
        // Sag is subtracted from the body's height: it rides 3 high while hanging, is pressed 5
        // down on frame 3, rebounds above rest on 7 and settles by 15.
        b.At(0, hop, () => Car(b, VehiclePose.AtRest, Keyed(frame, (1, -3), (3, 5), (7, -2.5f), (12, 2), (15, 0))), -hop * .5f);
        // The two puffs start 30 either side of x 32 and spread to 48, fading out by frame 13.
        // Frame 1 hides them, as the car has not landed.
        var dust = Between(frame, 1, 13);
        foreach (var side in new[] { -1, 1 })
            b.Faded(frame == 1 ? 0 : 1 - dust, () =>
                b.Puff(32 + side * (30 + 18 * EaseOut(dust)), 3 + 4 * dust, 9, 7 + 6 * dust, 0xFFE6D2AC, 0xFFA38A66, 4 + side));
    }

    static void Turret(Brush b, VehiclePose pose)
    {
        b.Pipe(Disc(47, 55, 2.6f), Steel, 1.2f);
        b.At(37, 45, () => Barrel(b, 25, 3.8f, pose.Shot), -10);
        b.Tube(Svg("M34 37V47L39 53H55L60 47V37Z"), Armour, upright: true);
        Seams(b, "M34.5 47H59.5");
        b.Rivets(38, 41, 56, 41, 5, Steel, .8f);
        Slit(b, 40, 49.8f, 6, pose.Ruin == 0);
    }

    /// <summary>
    /// Once Ruin leaves 0, whole is false and the lamp is no longer painted.
    /// </summary>
    static void Body(Brush b, bool whole)
    {
        b.Pipe("M66 17h6v15", Copper, 2.6f);
        b.Plate(Box(-5, 9, 74, 6), Soot);
        b.Plate(Svg("M-3 14V25Q-2 29 3 29L22 30L28 39H63L69 31V14Z"), Crimson);
        Seams(b, "M22 30V15M30 16V33H44V16M63 38V24");
        Louvres(b, 7, 24.5f, 4, 3);
        b.Rivets(31, 36, 60, 36, 7, Steel, .8f);
        b.At(24.5f, 33, () => Slit(b, -2, 0, 6, whole), 56);
        Emblem(b, 37, 25, 5.5f);
        b.Tube(Box(-7, 13, 6, 17, 2.5f), Brass, upright: true);
        b.Rivet(-4, 31, Steel, 1.6f);
        b.Tube(Svg("M-8 15Q-4 26 8 25Q17 24 22 13H42Q46 26 57 25Q68 25 72 14L69 13Q65 22 57 22Q48 22 44 10H20Q15 21 8 22Q-2 22 -5 14Z"),
            Gunmetal);
        b.Dome(Svg("M-5 35Q3 35 2 31Q2 28 -5 28Z"), Brass);
        if (whole) b.Lamp(-5.5f, 31.5f, 2.6f, Yellow);
    }
}

/*
 * Draws the heavy tank in the three layers that the base class asks for, gun, body and tracks,
 * which must line up about one origin because they are also kept as separate sprites. Assembled
 * puts them together in that order for the death frames and the portrait, so the body covers the
 * gun's inner end and the tracks cover the foot of the body.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The heavy tank: a railway engine on tracks, with a naval turret on its back.</summary>
public sealed class Tank3Sheet() : HeavyTankSheet("enemy-tank3", SKRect.Create(-22, 0, 138, 106))
{
    /// <summary>
    /// Assembled belongs to an instance, so a sheet is made just to paint with; the shadow is left
    /// to Compose.
    /// </summary>
    public static void Portrait(Brush b) => new Tank3Sheet().Assembled(b, VehiclePose.AtRest);

    /// <summary>
    /// The recoil lasts 7 frames to suit the base class's gun clip, where shot is the frame less 2
    /// and reaches 7 on the ninth.
    /// </summary>
    protected override void Gun(Brush b, VehiclePose pose) =>
        WithTurret(b, pose, () => b.At(32, 80, () => Barrel(b, 54, 9, pose.Shot, 7), -14));

    protected override void Body(Brush b, VehiclePose pose)
    {
        // The lamps are lit only while the tank is whole, so they are out in the death frames.
        var lit = pose.Ruin == 0;
        pose.Part(b, (98, 80), (122, 10), -100, 16, () => Funnel(b, 98, 64, 10, 38));
        WithTurret(b, pose, () =>
        {
            b.Tube(Box(50, 92, 20, 9), Armour, upright: true);
            b.Dome(Svg("M47 100Q60 110 73 100Z"), Brass);
            b.Plate(Svg("M24 66L22 82L36 95H76L85 84V66Z"), Crimson);
            Seams(b, "M42 94V67M23 82H42");
            b.Rivets(28, 71, 80, 71, 9, Steel, 1);
            Slit(b, 31, 86, 8, lit);
            Emblem(b, 62, 83, 8.5f);
        });
        pose.Part(b, (48, 45), (49, 39), 5, 5, () =>
        {
            b.Dome(Oval(-1, 49, 11, 17), Gunmetal);
            b.Tube(Box(-2, 31, 86, 37, 4), Armour);
            foreach (var x in new[] { 0, 26, 54 })
                b.Tube(Box(x, 30, 5, 39, 1.5f), Brass);
            b.Pipe("M12 36V52Q12 57 17 57H80", Copper, 2.6f);
            Gauge(b, 42, 54, 5.5f);
            b.Plate(Svg("M78 30V68H108L114 56V30Z"), Crimson);
            b.Rivets(83, 63, 105, 63, 5, Steel, 1);
            Porthole(b, 95, 51, 7, lit);
            Porthole(b, -8, 50, 5.5f, lit);
            b.Plate(Svg("M-10 33H113L119 24H115L110 38H-6Z"), Gunmetal);
            b.Plate(Box(-10, 32, 123, 6), Crimson);
            b.Rivets(-4, 35, 108, 35, 15, Steel, .9f);
            var plough = Svg("M-8 34L-26 3H-6V34Z");
            b.Plate(plough, Crimson);
            // Clipped to the plough, so the thick ridges cannot spill over its edge.
            b.Within(plough, () => b.Line(Svg("M-9 28L-20 6M-7 24L-14 6"), Ink, 1.8f));
        });
    }

    protected override void Tracks(Brush b, VehiclePose pose) => Track(b, Box(-6, 3, 120, 27, 13.5f), 9, pose.Roll, () =>
    {
        // With seven bolts a loop turns the wheel by 51.4 degrees, about 9.9 units at the rim,
        // close to the track's pitch of 9.
        for (var i = 0; i < 5; i++)
            RoadWheel(b, 8 + i * 23, 16.5f, 11, pose.Roll, bolts: 7);
    });

    /// <summary>
    /// Barrel and turret are painted in different layers, yet both go through here, so they move as
    /// one when the tank breaks up.
    /// </summary>
    static void WithTurret(Brush b, VehiclePose pose, Action paint) => pose.Part(b, (54, 78), (44, 64), 30, 22, paint);
}

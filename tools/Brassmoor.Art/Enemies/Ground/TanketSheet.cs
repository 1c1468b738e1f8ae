/*
 * Paints a frame in two steps: VehiclePose.On turns the frame number into a pose, and Tanket draws
 * the machine in it. Whole adds the soot, fire and cogs of a wreck, while the Parts inside it
 * carry funnel, turret, hull and track to where they fall. No state is kept between frames.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>A one-man tank with a kettle for a turret. Drives on 1-15, fires on 16-23 (the shot is 18) and breaks up on the rest.</summary>
public sealed class TanketSheet() : VehicleSheet("enemy-tanket", SKRect.Create(-8, 0, 82, 52), firstWrecked: 24, Frames)
{
    /// <summary>
    /// Serves both as the sheet's length and as the end of the break-up, so that Ruin is complete
    /// on the last frame.
    /// </summary>
    const int Frames = 36;

    public static void Portrait(Brush b) => Tanket(b, VehiclePose.AtRest);

    protected override void Frame(Brush b, int frame)
    {
        b.GroundShadow(33, 1, 44);
        Tanket(b, VehiclePose.On(frame, lastRoll: 15, shot: 18, lastShot: 23, Frames));
    }

    static void Tanket(Brush b, VehiclePose pose) => pose.Whole(b, (32, 20), 40, () =>
    {
        // The track is painted outside this shift, so it stays on the ground while the rest kicks
        // back and shakes.
        b.At(pose.Recoil * 2, pose.Bounce, () =>
        {
            pose.Part(b, (60, 28), (74, 5), -95, 16, () => Funnel(b, 60, 20, 4.5f, 19, 14));
            pose.Part(b, (20, 34), (8, 21), 38, 26, () => Turret(b, pose));
            pose.Part(b, (34, 18), (35, 15), -5, 6, () =>
            {
                b.Pipe("M62 17Q73 16 76 7", Gunmetal, 2.4f);
                b.Plate(Svg("M-7 15L1 26H36L42 29H55L67 19L65 12H-2Z"), Crimson);
                Seams(b, "M36 26V14M9 26V14");
                b.Rivets(12, 23, 33, 23, 5, Steel, .8f);
                Louvres(b, 44, 22.5f, 4, 3.5f);
                if (pose.Ruin == 0) b.Lamp(-1, 21, 2, Yellow);
            });
        });
        pose.Part(b, (30, 0), (29, -1), 2, 3, () =>
            Track(b, Svg("M10 2H52A6 6 0 0 1 53 14L6 19A7.5 7.5 0 0 1 2 6Z"), 6, pose.Roll, () =>
            {
                RoadWheel(b, 5.5f, 11.5f, 6, pose.Roll * 3);
                // Smaller wheels turn faster: 4 x 4.8 = 19.2 against 3 x 6 = 18 for the big one,
                // so the rims keep nearly the same pace.
                foreach (var x in new[] { 18, 29, 40, 51.5f })
                    RoadWheel(b, x, 8, 4.8f, pose.Roll * 4);
            }, links: 4));
    });

    static void Turret(Brush b, VehiclePose pose)
    {
        b.At(10, 32, () => Barrel(b, 21, 3.6f, pose.Shot), -12);
        // He ducks by up to 2.5 times the recoil. Bounce is added here on top of the hull's own,
        // so he bobs twice as far as his seat. The dome painted below hides his lower half.
        if (pose.Ruin == 0) Crewman(b, 21, 38.5f - 2.5f * pose.Recoil + pose.Bounce);
        b.At(28, 41, () => b.Dome(Svg("M0 0Q7 6 14 0Z"), Brass), 68);
        b.Dome(Svg("M5 25Q5 39 13 40H28Q36 39 36 25Z"), Armour);
        b.Tube(Box(11, 39, 19, 3, 1), Brass);
        Emblem(b, 23, 32, 4.5f);
    }
}

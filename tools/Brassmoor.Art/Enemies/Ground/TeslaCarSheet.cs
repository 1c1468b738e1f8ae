/*
 * Paints the buggy's whole life as the "body" clip and its gunner as a sprite of his own. Frame
 * gets a pose from VehiclePose.On, and Buggy draws the machine through Whole and then, unless it
 * is a wreck, the lightning over it. The coil and the prong are Parts that fall separately, and
 * their orbs go out with the first sign of ruin. The sparks are seeded from the pose, so a frame
 * comes out the same each time it is painted.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>A buggy that carries a coil. Drives on 1-20, discharges on 22-26 and breaks up from 28. The gunner is apart.</summary>
public sealed class TeslaCarSheet() : VehicleSheet("enemy-teslacar", SKRect.Create(-10, 0, 82, 66), firstWrecked: 28, Frames)
{
    const int Frames = 40;
    static readonly SKColor Violet = Lightning.Violet;

    public static void Portrait(Brush b)
    {
        // The gunner goes first so that the buggy covers his lower half. He is drawn about his own
        // origin, so this point is his seat.
        b.At(29, 24, () => Gunner(b));
        Buggy(b, new(Roll: .35f));
    }

    protected override void Compose()
    {
        // The base call makes the "body" frames; without it the sheet would hold the gunner alone.
        base.Compose();
        Sprite("gunner", Gunner);
    }

    protected override void Frame(Brush b, int frame)
    {
        b.GroundShadow(30, 0, 44);
        Buggy(b, VehiclePose.On(frame, lastRoll: 20, shot: 22, lastShot: 27, Frames));
    }

    static void Gunner(Brush b)
    {
        Crewman(b, 0, 1, .7f);
        b.Pipe("M-1 3l-6 -1l-4 3", Crimson, 2.4f);
    }

    static void Buggy(Brush b, VehiclePose pose)
    {
        // With the shot on 22 this holds for frames 22 to 26. On 27 Shot is 5, a quiet frame
        // before the break-up.
        var firing = pose.Shot is >= 0 and < 5;
        pose.Whole(b, (32, 20), 41, () =>
        {
            b.At(0, pose.Bounce, () =>
            {
                pose.Part(b, (53, 30), (56, 17), -68, 14, () => Coil(b, pose));
                pose.Part(b, (8, 28), (-2, 10), 40, 20, () => Prong(b, pose));
                pose.Part(b, (30, 16), (30, 10), 6, 7, () =>
                {
                    b.Dome(Svg("M-8 13Q-4 25 16 26Q20 21 28 21Q38 21 39 30H64Q70 22 64 11H0Z"), Crimson);
                    b.Pipe("M16 26Q20 21 28 21Q38 21 39 30", Brass, 1.4f);
                    b.Fill(Svg("M24 19l-6 -4h4l-3 -4l10 5h-4l3 3z"), Parchment.Light);
                });
            });
            // The wheels stand outside the bounce and keep to the ground. 216 degrees is three of
            // this wheel's five spokes and 120 is three of the other's nine, so both loops close,
            // and 9 x 216 is close to 15 x 120, so the rims keep pace.
            pose.Part(b, (4, 9), (-12, 8), 150, 12, () => SpokedWheel(b, 4, 9, 9, 5, pose.Roll * 216, Copper));
            pose.Part(b, (52, 15), (46, 14), 40, 4, () => SpokedWheel(b, 52, 15, 15, 9, pose.Roll * 120, Copper));
        });
        if (pose.Ruin > 0) return;

        // The discharge jumps from the crown to the prong and on towards the tower.
        var random = new Random((int)(pose.Roll * 10) + (int)pose.Shot * 31);
        // Each bolt takes a number from the shared random, so adding or moving a call changes the
        // bolts after it.
        void Spark(SKPoint from, SKPoint to, float width) => Lightning.Bolt(b, from, to, Violet, width, 3 + width * 2, random.Next(99));
        if (firing)
        {
            // The prong's orb, 19 out at a tilt of -14 from (12, 32), lies near (-6, 37). These
            // points are set by hand and must follow if the prong or the coil moves.
            Spark(new(46, 60), new(-8, 37), .9f);
            Spark(new(-8, 37), new(-48, 46 + random.Range(-7, 7)), 1.5f);
            Spark(new(-8, 37), new(-36, 36 + random.Range(-9, 22)), .6f);
            b.Glow(-9, 37, 17, Violet);
        }
        else if (pose.Roll > 0) Spark(new(53, 62), new SKPoint(53, 58) + Polar(16, random.Range(-20, 200)), .8f);
    }

    static void Coil(Brush b, VehiclePose pose)
    {
        b.Tube(Box(49.5f, 28, 7, 28), Parchment, upright: true);
        // Each winding starts 1 further right and is 2 narrower, which keeps them all centred on x
        // 53 while they taper from 19 to 11.
        for (var i = 0; i < 5; i++)
            b.Tube(Box(43.5f + i, 31 + i * 4.4f, 19 - 2 * i, 3.8f, 1.9f), Copper);
        b.Tube(Box(41, 53, 24, 7, 3.5f), Steel);
        Orb(b, 53, 63, 4, pose);
    }

    static void Prong(Brush b, VehiclePose pose)
    {
        b.Pipe("M12 22V31", Gunmetal, 3);
        b.At(12, 32, () =>
        {
            b.Pipe("M5 0H-19", Steel, 2);
            for (var i = 0; i < 3; i++)
                b.Tube(Box(-3 - i * 4.6f, -5.5f + i, 3.4f, 11 - 2 * i, 1.6f), Copper);
            Orb(b, -19, 0, 3, pose);
        }, -14);
    }

    static void Orb(Brush b, float x, float y, float radius, VehiclePose pose)
    {
        if (pose.Ruin > 0) b.Dome(Disc(x, y, radius), Gunmetal);
        else b.Lamp(x, y, radius, Violet);
    }
}

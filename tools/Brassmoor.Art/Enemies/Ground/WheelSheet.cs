/*
 * Paints the wheel whole up to LastWhole and as flying pieces after it. Frame chooses between
 * Wheel and Blast, which both build the rim from Quarter, so the pieces match the wheel they come
 * from. The wreck is not painted through VehiclePose.Whole: Blast borrows the pose's Part for the
 * pieces and adds its own explosion.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>A powder keg in a rocket-driven wheel. Rolls a quarter turn on 1-11 and blows up from 13.</summary>
public sealed class WheelSheet() : VehicleSheet("enemy-wheel", SKRect.Create(-10, 0, 60, 58), firstWrecked: 13, Frames)
{
    const int LastRoll = 11, LastWhole = 12, Frames = 28;
    const float X = 20, Y = 28;

    public static void Portrait(Brush b) => Wheel(b, .3f);

    protected override void Frame(Brush b, int frame)
    {
        if (frame > LastWhole)
        {
            Blast(b, new(Ruin: Between(frame, LastWhole, Frames)));
            return;
        }
        b.GroundShadow(X + 2, 1, 27);
        // Frame 11 wraps to 0 and frame 12 to 1/11, the same picture as frame 1. A quarter turn is
        // enough for the loop, as the four quarters are alike.
        Wheel(b, frame % LastRoll / (float)LastRoll);
    }

    static void Wheel(Brush b, float roll) => b.At(X, Y, () =>
    {
        for (var i = 0; i < 4; i++)
            b.At(0, 0, () => Quarter(b), (i + roll) * 90);
        for (var i = 0; i < 4; i++)
            b.At(0, 0, () =>
            {
                // The offset of i * .3 keeps the four flames from flickering together. The nozzle
                // painted next covers the flame's root.
                b.At(17, -5, () => Fumes.Flame(b, 13 + 3 * Swing(roll * 3 + i * .3f), roll * 3), 188);
                b.Tube(Svg("M14 -6V4L17 9L20 4V-6Z"), Brass, upright: true);
            }, (i + roll) * 90 + 45);

        // The keg hangs on the axle and stays upright.
        b.Dome(Disc(0, 0, 12), Crimson);
        b.RivetRing(0, 0, 9.6f, 8, Steel, .8f);
        Emblem(b, 0, 0, 6);
    });

    static void Quarter(Brush b)
    {
        b.Pipe("M0 0H22", Armour, 2.6f);
        // Three cleats 30 degrees apart make twelve evenly spaced ones around the wheel. The rim,
        // from 19 to 25, hides their feet at 23 and the spoke's end at 22.
        for (var angle = -30; angle <= 30; angle += 30)
            b.At(0, 0, () => b.Plate(Svg("M23 -3.6L31 0L23 3.6Z"), Steel), angle);
        var rim = Disc(0, 0, 25).Minus(Disc(0, 0, 19)).Inside(Svg("M0 0L40 -40V40Z"));
        b.Plate(rim, Armour);
        b.Plate(rim.Inside(Svg("M0 0L40 -12V12Z")), Crimson);
    }

    static void Blast(Brush b, VehiclePose pose)
    {
        b.Fill(Oval(X, 1, 34, 6), Ink.WithAlpha(150), 3);
        b.Tinted(Ink.WithAlpha(130), () =>
        {
            (float X, float Hop)[] landings = [(-22, 26), (6, 44), (40, 36), (62, 20)];
            for (var i = 0; i < landings.Length; i++)
            {
                // The quarters start at 180, 90, 0 and -90 degrees, each turning about a point in
                // the middle of its rim.
                var (turn, from) = (180 - i * 90, Polar(22, 180 - i * 90));
                // Taking the starting turn off again makes the final angle 80 or -100 whichever
                // quarter it is. The box cuts away the inner 12 of the spoke, the part that the
                // keg had covered.
                pose.Part(b, (X + from.X, Y + from.Y), (landings[i].X, 4), (i % 2 == 0 ? 80 : -100) - turn, landings[i].Hop,
                    () => b.At(X, Y, () => b.Within(Box(12, -30, 30, 60), () => Quarter(b)), turn));
            }
        });
        if (pose.Ruin < 1) b.At(X, -1, () => Blasts.OnGround(b, pose.Ruin - .05f), scale: .9f);
    }
}

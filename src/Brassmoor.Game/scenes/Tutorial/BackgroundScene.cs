/*
 * Builds a battlefield from its number: a camera and a "background" node that holds the scenery.
 * Scenery loads the three layers from the number's own folder and puts clouds, smoke, weather or
 * vehicles between them. Movement comes from looping animations, which Looping starts at once, and
 * from particles that play by themselves. Crossing is the shared way to send something over the
 * stage again and again.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The six battlefields: three painted layers each, and what moves between them.</summary>
public static class BackgroundScene
{
    // The battle puts the background's own node at depth 0, so the depth is on the scenery inside it.
    const float Depth = 50;

    /// <summary>Where whatever crosses the stage is out of sight, however wide it is.</summary>
    const float Offstage = 820;

    public static IEnumerable<Node> Build(int n) =>
        [MainCamera(), Group("background", Group("scenery", Scenery(n)).Depth(Depth)).With(new Background())];

    static Node[] Scenery(int n)
    {
        var fon = $"fon{n}/";
        // The pictures of every field follow the same names in their folders, so a new field needs
        // "sky", "far" and "near" there.
        Node sky = Picture(fon + "sky"), far = Picture(fon + "far"), near = Picture(fon + "near");
        // The order in each list is the order of drawing, from back to front. Birds listed before
        // "far" fly behind the far layer, as in 1 and 2; in 3 they come after it and fly in front.
        // Any number outside 1 to 5 gets the stormy field.
        return n switch
        {
            1 => [sky, Clouds(fon, 4), Birds(fon, 96), far, Mist(fon, -150), near],
            2 => [sky, Clouds(fon, 6), Birds(fon, 150), far, near, Picture(fon + "sails").At(408, -38).Spinning(22), Smoke(-466, -108, .35f, 0xF4F4F0)],
            3 => [sky, Clouds(fon, 5), far, Birds(fon, -10), Steamer(fon), near, Leaves(fon)],
            4 => [sky, Clouds(fon, 8), far, Train(fon), Mist(fon, -168), near, Snow(fon)],
            5 => [sky, Clouds(fon, 5), .. Chimneys(), far, Picture(fon + "sheave").At(-300, -28).Spinning(-40), Mist(fon, -160), near, .. Furnace()],
            _ => [sky, Lightning(fon), Clouds(fon, 14), Searchlight(fon, -440, 9), Searchlight(fon, 230, 13), far, near, Rain(fon)],
        };
    }

    /// <summary>
    /// Each cloud takes its own share of the wind, so the group never drifts as one piece. A wind
    /// of 5 gives speeds of 3, 4, 5 and 6.5.
    /// </summary>
    static Node Clouds(string fon, float wind) => Group("clouds",
        Picture(fon + "cloud0003").At(-90, 110).Crossing(wind * .6f),
        Picture(fon + "cloud0003").At(660, 268).Scaled(1.2f, .9f).Crossing(wind * .8f),
        Picture(fon + "cloud0002").At(-370, 210).Crossing(wind),
        Picture(fon + "cloud0001").At(330, 170).Crossing(wind * 1.3f));

    /// <summary>
    /// The second bank is the same picture mirrored, a little lower and faster, so the two do not
    /// look alike. Their longer reach of 920 lets such wide pictures leave the view before they
    /// jump to the other side.
    /// </summary>
    static Node Mist(string fon, float y) =>
        Group("mist", Picture(fon + "mist").At(-380, y).Crossing(5, 920), Picture(fon + "mist").At(420, y - 14).Scaled(-1, 1).Crossing(8, 920));

    static Node Birds(string fon, float y)
    {
        (float X, float Y)[] skein = [(0, 0), (19, 9), (27, -8), (46, 15), (58, -13)];
        // The wings beat at 11 to 13.8 frames a second, so the birds fall out of step. The
        // negative speed takes them to the left, and a lap of 2400 at 24 lasts 100 seconds. The
        // reach of 1200 goes 380 past Offstage on both sides, which leaves the sky empty for about
        // 32 seconds of each lap.
        return Group("birds", skein.Select((at, i) => Clip(fon + "bird", fps: 11 + i * .7f).At(at.X, at.Y).Scaled(.8f).Node))
            .At(300, y).Crossing(-24, 1200);
    }

    /// <summary>
    /// The smoke is a child and travels with the steamer. Its wind of -9 is against the steamer's
    /// course, so the plume leans back.
    /// </summary>
    static Node Steamer(string fon) =>
        Clip(fon + "steamer", fps: 8).At(-330, -174).Holding(Smoke(11, 42, .4f, 0xFFFAF0, wind: -9)).Crossing(11);

    static Node Train(string fon)
    {
        const float Tunnel = -20;
        var train = Picture(fon + "train").At(Offstage, -95).Holding(Smoke(4, 22, .3f, 0xFFFFFF, wind: 26));
        // The train covers 840 in 22 seconds and fades during the last two, as it enters the
        // tunnel. It stays invisible until 48 seconds, when the loop puts it back at Offstage, so
        // the jump is not seen.
        return train.Looping(new Animation("run", 48, loop: true)
            .Track(x => train.Node.X = x, (0, Offstage), (22, Tunnel, Ease.Linear))
            .Track(alpha => AlphaController.setAlpha(train, alpha), (20, 1), (22, 0)));
    }

    static Node[] Chimneys() => [Smoke(-398, 72, 1, 0x6A4C60), Smoke(250, 36, .9f, 0x7A5460), Smoke(566, 104, 1.1f, 0x5E4660)];

    static Node[] Furnace()
    {
        var glare = Glow("ui/glow", Color.Hex(0xFF8A28)).At(396, -180).Scaled(3.4f);
        // Embers carries only what the two sources have in common; the rate and the area come from
        // the caller. One source is small and sits at the glare, the other spreads along the foot
        // of the whole stage.
        Particles Embers(float rate, Vector2 area) => new(Frame("ui/glow"))
        {
            AutoPlay = true,
            Material = Material.Additive,
            Rate = rate,
            Area = area,
            Life = (2.5f, 5),
            Speed = (20, 55),
            Direction = (60, 110),
            Gravity = new(5, 3),
            Size = (.06f, .15f),
            Tints = [Color.Hex(0xFFB040), Color.Hex(0xFF7828), Color.Hex(0xFFE090)],
        };
        // The keys are unevenly spaced to look like fire, but the first and last are both .3, so
        // the loop closes smoothly.
        return
        [
            glare.Looping(new Animation("flicker", 2.2f, loop: true)
                .Track(alpha => glare.Alpha = alpha, (0, .3f), (.4f, .7f), (.7f, .45f), (1.3f, .8f), (1.6f, .4f), (1.8f, .6f), (2.2f, .3f))),
            Embers(7, new(30, 10)).At(396, -180),
            Embers(9, new(1200, 170)).At(0, -300),
        ];
    }

    /// <summary>
    /// Size changes more than the puffs' width: it also makes them rise faster and live longer, so
    /// a larger chimney has a taller plume. Size 1 gives speeds of 18 to 24 and lives of 5 to 7
    /// seconds; .35 gives 8.9 to 11 and 3.7 to 5.05.
    /// </summary>
    static Node Smoke(float x, float y, float size, int color, float wind = 6) => new Particles(Frame("ui/puff"))
    {
        AutoPlay = true,
        Color = Color.Hex(color, .42f),
        Rate = 4,
        Life = (3 + size * 2, 4 + size * 3),
        Speed = (14 * size + 4, 20 * size + 4),
        Direction = (82, 98),
        Gravity = new(wind, 0),
        Drag = .25f,
        Size = (.5f * size, .7f * size),
        Growth = 4,
        Spin = (-14, 14),
        Fade = (.05f, .85f),
    }.Named("smoke").At(x, y);

    static Node Leaves(string fon) => new Particles(Frame(fon + "leaf"))
    {
        AutoPlay = true,
        Rate = 1,
        Area = new(130, 60),
        Life = (6, 9),
        Speed = (18, 42),
        Direction = (-42, -12),
        Gravity = new(2, -1.5f),
        Spin = (-160, 160),
        Fade = (.1f, .2f),
    }.Named("leaves").At(-540, -100);

    // Weather is born all over the stage and fades in, so that it is falling everywhere from the first moment.
    static Node Snow(string fon) => new Particles(Frame(fon + "flake"))
    {
        AutoPlay = true,
        Burst = 60,
        Rate = 32,
        Area = new(1300, 800),
        Life = (3, 6),
        Speed = (28, 62),
        Direction = (-78, -52),
        Size = (.45f, 1.15f),
        Fade = (.2f, .25f),
    }.Named("snow").At(-50, 80);

    /// <summary>
    /// The drops fall at -76 degrees, which is 14 off the vertical, and Angle tilts the picture by
    /// the same 14. Change both together, or the streaks will not lie along their path.
    /// </summary>
    static Node Rain(string fon) => new Particles(Frame(fon + "drop"))
    {
        AutoPlay = true,
        Color = Color.White with { A = .4f },
        Rate = 330,
        Area = new(1300, 800),
        Life = (.3f, .5f),
        Speed = (620, 820),
        Direction = -76,
        Angle = 14,
        Size = (.7f, 1.3f),
        Fade = (.25f, .25f),
    }.Named("rain").At(-40, 120);

    static Node Searchlight(string fon, float x, float period)
    {
        var beam = Glow(fon + "beam", Color.Hex(0xFFFFFF, .24f)).At(x, -130);
        // The beam is back at -30 when the loop restarts, so it never jumps. Periods of 9 and 13
        // seconds bring the two beams into the same phase only every 117 seconds.
        return beam.Looping(new Animation("sweep", period, loop: true)
            .Track(angle => beam.Node.Rotation = angle, (0, -30), (period / 2, 28), (period, -30)));
    }

    /// <summary>
    /// One animation of 34 seconds drives both the bolt and the flash that lights the sky. Strikes
    /// must be listed in order of time and more than .8 seconds apart, because their keys are
    /// joined into one track; the last goes dark at 29.8, before the loop ends.
    /// </summary>
    static Node Lightning(string fon)
    {
        var (flash, bolt) = (Solid(Color.Hex(0xC8DCFF), 1200, 800), Glow(fon + "bolt0001"));
        (float Time, string Bolt, float X)[] strikes = [(4, "bolt0001", -430), (12.5f, "bolt0002", 240), (19, "bolt0002", -250), (29, "bolt0001", 500)];
        List<Animation.Key> light = [(0, 0)];
        var storm = new Animation("storm", 34, loop: true);
        foreach (var (time, frame, x) in strikes)
        {
            // A strike flares, dips and flares again: the one at 4 is full at 4.05, .45 at 4.16,
            // .8 at 4.24 and dark by 4.8.
            light.AddRange([(time, 0), (time + .05f, 1), (time + .16f, .45f), (time + .24f, .8f), (time + .8f, 0)]);
            // The bolt changes its picture and place at the moment when the light is still 0, so
            // the move is not seen.
            storm.Event(time, () => bolt.At(x, 400).Show(frame));
        }
        // The track is added after the loop because it needs the keys of all the strikes. The
        // flash covers the whole sky and so gets only .26 of the bolt's level.
        storm.Track(level => (bolt.Alpha, flash.Alpha) = (level, level * .26f), [.. light]);
        return Group("lightning", flash, bolt).Looping(storm);
    }

    /// <summary>Drifts from where it stands to one side of the stage, and comes back in on the other.</summary>
    static Node Crossing(this IPlaced thing, float speed, float reach = Offstage)
    {
        // The place is read once, here, so At must come before Crossing. The speed must not be 0,
        // since it divides the lap to give the animation's length.
        var (node, lap) = (thing.Node, 2 * reach);
        // The extra lap keeps the sum from going below zero when the speed is negative, because %
        // in C# keeps the sign of its left side. This holds for a thing that starts no further
        // left than -reach.
        var start = node.X + reach + lap;
        // One loop is exactly one lap, so it ends where it began. The steamer starts at -330: 2130
        // % 1640 - 820 is -330 again at time 0, and past 820 it comes back in at -820.
        return node.Looping(new Animation("cross", lap / MathF.Abs(speed), loop: true).Drive(time => node.X = (start + time * speed) % lap - reach));
    }

    static Node Looping(this IPlaced thing, Animation animation) => thing.Node.With(new Animator(animation) { AutoPlay = true });
}

/*
 * Assembles the two walkers and scripts their fall. Assemble hangs the head and, through
 * WalkerGait, the legs from the hip, whose clip progress sets the pose of the legs. Each walker
 * then adds its own guns or muzzle to that head. Wreck and Fall make a second cabin with darker
 * legs, posed by one animation that also sets off the explosions and the final removal. The
 * walker's own sprite is its shadow, which Fall keeps as faint as the cabin.
 */
using static Brassmoor.Game.Scenes.EnemyKit;

namespace Brassmoor.Game.Scenes;

/// <summary>The two walkers, jointed together from parts. All of a walker hangs from its hip.</summary>
public static class WalkerTemplates
{
    /// <summary>
    /// GunFps must stay a float: with an int, 1 / GunFps would be zero and the shot would no longer
    /// meet its flash.
    /// </summary>
    const float GaitFps = 10, GunFps = 24, ShotTime = 1 / GunFps;

    // The fall, in seconds: the legs give way, the cabin strikes the ground, the wreck fades.
    const float Buckles = .3f, Crashes = 1.1f, Fades = 3.2f, Gone = 4.8f;

    /// <summary>
    /// Thigh plus shin, less 1, must exceed the longest way from hip to ankle, or the shin no
    /// longer meets the foot. Strider needs at most about 123 of its 133 units, Colossus about 233
    /// of 237.
    /// </summary>
    static readonly WalkerFrame
        Strider = new("enemy-walker1", Hip: new(38, 132), Thigh: 62, Shin: 72, Ankle: 12.75f, KneeSide: 1, Step: 36, GaitFrames: 40),
        Colossus = new("enemy-walker2", Hip: new(52, 246), Thigh: 114, Shin: 124, Ankle: 18.7f, KneeSide: -1, Step: 58, GaitFrames: 60);

    public static Node Walker1()
    {
        var walker = Assemble<Walker1>(Strider, recoil: 2.5f).Fitted(target: (32, 172), bar: (34, 226));

        // The two barrels take turns, one with each round of the head's firing clip.
        var flashes = Kit.Frames(Strider.Atlas + "/guns");
        // One idle frame, five of flash and 18 idle make 24 frames, exactly the one second of
        // "head fire". The flash starts on the second frame, at ShotTime. Rounds 1 and 6 use
        // frames 1 to 5 and 6 to 10, so the atlas needs at least 11; fewer would shorten a round.
        IEnumerable<Frame> Round(int flash) =>
            [flashes[0], .. flashes.Skip(flash).Take(5), .. Enumerable.Repeat(flashes[0], (int)GunFps - 6)];
        walker.guns = Kit.Animated(autoPlay: true, new SpriteClip("guns", [.. Round(1), .. Round(6)], GunFps, loop: true)).Depth(.0005f);
        walker.head.Afflicted((-20, 28, 1.1f), (16, 34, 1.2f)).Holding(walker.guns, Exhaust(31, 79));

        walker.death = Wreck(Strider);
        var events = new WalkerDeath().At(-4, 40);
        var fall = Fall(Strider, walker.death.Sprite, walker.getSp(), events);
        return walker.Holding(walker.death.With(new Animator(fall) { AutoPlay = true }).Holding(events));
    }

    public static Node Walker2()
    {
        var walker = Assemble<Walker2>(Colossus, recoil: 6).Fitted(target: (44, 298), bar: (48, 378));

        // Only sprites are mirrored, so the muzzle has one that is never seen.
        walker.bulletPos = new Sprite(Kit.Frame("ui/white")) { Visible = false }.Named("muzzle").At(-84, 26, -.01f);
        walker.head.Afflicted((-26, 26, 1.3f), (18, 46, 1.5f)).Holding(walker.bulletPos, Exhaust(50, 103, 1.25f), Exhaust(63, 87, .9f));

        var (cabin, events) = (Wreck(Colossus).Named("d_p1"), new WalkerDeath());
        var fall = Fall(Colossus, cabin.Sprite, walker.getSp(), events, fades: true);
        return walker.Holding(walker.death = Kit.Group("death", cabin.With(events, new Animator(fall) { AutoPlay = true })));
    }

    static T Assemble<T>(WalkerFrame frame, float recoil) where T : Walker, new()
    {
        var walker = new T().On(Kit.Picture(frame.Atlas + "/shadow"));
        var cogs = Kit.Frames(frame.Atlas + "/hip");
        // The cog frames repeat until the clip has GaitFrames. Its length times the whole gait: 40
        // frames last 4 s, for two paces. A count that is no multiple of the cogs makes them jump
        // at the loop.
        var gait = new SpriteClip("walk", [.. Enumerable.Range(0, frame.GaitFrames).Select(i => cogs[i % cogs.Count])], GaitFps, loop: true);
        var hip = walker.legsAni = Kit.Animated(autoPlay: true, gait).Named("legs").At(frame.Hip.X, frame.Hip.Y, -.008f);
        var (head, trigger) = (walker.head = Kit.Picture(frame.Atlas + "/head").Depth(.001f), new WalkerHead());
        walker.legs = hip.Sprite;

        // Scale.X carries the facing, so the recoil is mirrored with the walker: a back of 2.5
        // gives x 2.5 and -1.75 degrees, or -2.5 and 1.75 when flipped.
        void Rock(float back) => head.At(head.Scale.X * back, 0).Turned(head.Scale.X * back * -.7f);
        // One sway lasts one pace, half the gait clip: 2 s for Strider and 3 s for Colossus.
        var sway = new Animation("head", frame.GaitFrames / GaitFps / 2, loop: true);
        sway.Drive(t => Rock(2 * MathF.Sin(t / sway.Length * MathF.Tau)));
        var fire = new Animation("head fire", 1, loop: true)
            .Track(Rock, (ShotTime, 0), (.12f, recoil, Ease.OutQuad), (.7f, 0))
            .Event(ShotTime, trigger.shoot);
        head.With(trigger, new Animator(sway, fire) { AutoPlay = true });
        return walker.Holding(hip.With(new WalkerGait(frame, hip)).Holding(head));
    }

    static SpriteAnimator Wreck(WalkerFrame frame) =>
        Kit.Animated(autoPlay: true, new SpriteClip("death", Kit.Frames(frame.Atlas + "/death"), fps: 6)).Named("death").Depth(-.008f);

    /// <summary>The cabin sinks between its feet, which slide apart under it.</summary>
    static Animation Fall(WalkerFrame frame, Sprite cabin, Sprite shadow, WalkerDeath events, bool fades = false)
    {
        WalkerLeg far = new(frame, cabin, depth: .004f, light: .3f), near = new(frame, cabin, depth: .003f, light: .45f);
        var fall = new Animation("fall", Gone);
        // Only the cabin is faded here; Sink passes its alpha on to the legs and the shadow.
        if (fades) fall.Track(alpha => cabin.Alpha = alpha, (Fades, 1), (Gone, 0, Ease.Linear));
        return fall
            .Track(Sink, (0, 0), (Buckles, .06f), (Crashes, 1, Ease.InQuad),
                (Crashes + .14f, .93f, Ease.OutQuad), (Crashes + .3f, 1, Ease.InQuad))
            .Event(.05f, events.addExplode1)
            .Event(.5f, events.addExplode1)
            .Event(Crashes, events.addExplode2)
            .Event(Gone, events.destroyGO);

        void Sink(float share)
        {
            var height = float.Lerp(frame.Hip.Y, 0, share);
            var splay = float.Lerp(frame.Step / 2, frame.Thigh * .75f, share) * frame.KneeSide;
            cabin.At(cabin.Scale.X * frame.Hip.X, height);
            // Subtracting the height keeps the feet at ground level while the hip drops. For
            // Strider the near foot slides from 18 to 46.5 units from the hip, and the far one
            // from -18 to 69.75. KneeSide turns these signs round for Colossus.
            near.Reach(new(splay, frame.Ankle - height));
            far.Reach(new(float.Lerp(-splay, splay * 1.5f, share), frame.Ankle - height + 3));
            shadow.Alpha = cabin.Alpha;
        }
    }
}

/*
 * Builds the living airship and, as an inactive child, the wreck that shows its fall. Both halves
 * of the wreck write their tracks into one shared Animation, so they have to be built before Wreck
 * adds the closing event and hands it to the Animator. FallingHalf fills that animation as a side
 * effect and returns the nodes that it moves.
 */
using static Brassmoor.Game.Scenes.EnemyKit;

namespace Brassmoor.Game.Scenes;

// The airship, and the two halves in which it comes down.
public static partial class AirTemplates
{
    const float WreckTime = 3.6f, CrashHeight = -228;

    public static Node Airship()
    {
        var ship = Body<Airship>("enemy-airship").Fitted(target: (100, 38), bar: (128, 128));
        ship.guns = [Turret("chinGun", 52, 6), Turret("keelGun", 84, -22)];
        return ship.Afflicted((74, 40, 1.3f), (150, 14, 1.4f), (212, 40, 1.2f)).Holding(
            ship.guns[0], ship.guns[1], Airscrew(243, -7), Airscrew(186, 34),
            ship.death = Wreck().Inactive());
    }

    // Slower than the hull's clip, which looks at the guns once a frame and would otherwise miss shots.
    static MovieClip Turret(string clip, float x, float y) => Kit.Clip($"enemy-airship/{clip}", fps: 20).At(x, y, .001f);

    static Node Airscrew(float x, float y) => Kit.Clip<BodyEffect>("enemy-airship/screw", fps: 25).At(x, y, -.0005f);

    static Node Wreck()
    {
        var (fall, remover) = (new Animation("fall", WreckTime), new AirshipDie());
        return Kit.Group("airship wreck",
                FallingHalf(fall, "bow", x: 100, drift: -18, lean: 26, crashTime: 1.7f).With(remover),
                FallingHalf(fall, "stern", x: 200, drift: 34, lean: -22, crashTime: 2))
            .With(new Animator(fall.Event(WreckTime, remover.destroyGO)) { AutoPlay = true });
    }

    static Node FallingHalf(Animation fall, string name, float x, float drift, float lean, float crashTime)
    {
        const float Start = 40;
        var hull = Kit.Picture($"enemy-airship/{name}").At(x, Start).Holding(Flame(-40, 18, 1), Flame(2, -18, 1.25f), Flame(36, 20, .85f));
        var crash = Kit.Clip("blasts/explode", loop: false).With(new AutoRemoveObject()).At(0, -55, -.005f).Scaled(1.5f).Inactive();
        // Gathered after the flames are attached, so they fade with the hull; a sprite added later
        // would not.
        Sprite[] pictures = [.. hull.Node.All<Sprite>()];
        // The bow drifts from x 100 to 82 in 1.7 s, settles 8 units deeper by 2.1 s and rocks back
        // from 26 to 5.2 degrees by 2.2 s. A crashTime above 2.3 would leave it still rocking when
        // the fade starts at 2.8 s.
        fall.Track(value => hull.Node.X = value, (0, x), (crashTime, x + drift))
            .Track(value => hull.Node.Y = value, (0, Start), (crashTime, CrashHeight, Ease.InQuad), (crashTime + .4f, CrashHeight - 8))
            .Track(value => hull.Node.Rotation = value, (0, 0), (crashTime, lean), (crashTime + .5f, lean / 5, Ease.OutBounce))
            .Track(Fade, (WreckTime - .8f, 1), (WreckTime, 0))
            .Event(crashTime, () => crash.Node.Active = true);
        // The explosion stands beside the hull, not in it, so it does not tilt or fade with it.
        return Kit.Group(name, hull, Kit.Group("crash site", crash).At(x + drift, CrashHeight));

        void Fade(float alpha)
        {
            foreach (var picture in pictures)
                picture.Alpha = alpha;
        }
    }

    /// <summary>
    /// A plain clip, because a BodyEffect would find the dead airship above it and switch itself
    /// off. Bigger flames play slower: size 1.25 gives 16 frames a second.
    /// </summary>
    static Node Flame(float x, float y, float size) => Kit.Clip("blasts/fire", fps: 20 / size).At(x, y, -.001f).Scaled(size);
}

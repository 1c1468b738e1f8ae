/*
 * Builds the ground enemies from a body, an aiming point, a health bar and effects, all placed
 * from the enemy's origin. Most use a single body clip, while the two largest tanks go through
 * HeavyTank, which assembles separate parts. Flames, arcs and exhaust are switched off at death,
 * just when the effects added by Smouldering begin to show. The helpers return the type they were
 * given, so the chain can go on in any order after the body.
 */
using static Brassmoor.Game.Scenes.EnemyKit;

namespace Brassmoor.Game.Scenes;

/// <summary>The infantry, vehicles and tanks.</summary>
public static class GroundTemplates
{
    public static Node Unit1() => Body<Unit1>("enemy-unit1").Fitted(target: (3, 22), bar: (3, 60)).Afflicted((3, 8, .9f));

    public static Node Unit2() => Body<Unit2>("enemy-unit2").Fitted(target: (2, 22), bar: (3, 61)).Afflicted((3, 6, 1.05f));

    public static Node Wheel() => Body<Wheel>("enemy-wheel").Fitted(target: (18, 27), bar: (20, 69)).Afflicted((20, 12, 1.2f));

    public static Node Tanket() => Body<Tanket>("enemy-tanket").Fitted(target: (20, 25), bar: (30, 63))
        .Afflicted((18, 18, .85f), (48, 14, .75f)).Holding(Exhaust(65, 40, .6f)).Smouldering(32, 14, .8f);

    /// <summary>
    /// Returns Car, not Node, because the carrier sets isFly on the car that it holds.
    /// </summary>
    public static Car Car() => Body<Car>("enemy-car").Fitted(target: (36, 26), bar: (36, 68))
        .Afflicted((13, 16, .75f), (48, 20, 1)).Holding(Exhaust(72, 33, .5f)).Smouldering(34, 16, .85f);

    public static Node TeslaCar()
    {
        var car = Body<TeslaCar>("enemy-teslacar").Fitted(target: (32, 24), bar: (30, 76)).Afflicted((12, 12, .75f), (48, 18, 1));
        return car.Smouldering(32, 14, .8f).Holding(car.gunnerMan = Kit.Picture("enemy-teslacar/gunner").At(29, 24, .001f));
    }

    public static Node Artillery() => Body<Artillery>("enemy-artillery").Fitted(target: (46, 32), bar: (62, 84))
        .Afflicted((26, 18, .9f), (70, 28, 1.15f)).Holding(Exhaust(100, 66, .8f)).Smouldering(50, 20, 1);

    /// <summary>
    /// Afflicted would add a flame to each arc, so the arcs are attached directly; this enemy shows
    /// fire only on its wreck.
    /// </summary>
    public static Node ArmoredBug() => Body<ArmoredBug>("enemy-armored-bug").Fitted(target: (34, 27), bar: (46, 61))
        .Holding(Shock(20, 8, .85f), Shock(50, 12, 1)).Smouldering(38, 11, .8f);

    /// <summary>
    /// Smouldering at (32, 24) with size 1 puts the fire at that point at scale .6, and the smoke
    /// 12 units higher at scale 1.7.
    /// </summary>
    public static Node Tank1() => Body<Tank1>("enemy-tank1").Fitted(target: (28, 34), bar: (32, 77))
        .Afflicted((16, 24, .9f), (48, 28, 1)).Holding(Exhaust(66, 58, .8f)).Smouldering(32, 24, 1);

    public static Node Tank2() => Body<Tank2>("enemy-tank2").Fitted(target: (28, 36), bar: (32, 84))
        .Afflicted((14, 30, 1), (52, 24, 1.1f)).Holding(Exhaust(66, 62, .85f)).Smouldering(34, 24, 1);

    public static Node Tank3() => HeavyTank<Tank3>("enemy-tank3", trackFps: 16).Fitted(target: (36, 52), bar: (56, 116))
        .Afflicted((12, 42, 1.1f), (54, 62, 1.3f), (92, 36, 1)).Holding(Exhaust(98, 104, 1.25f)).Smouldering(50, 38, 1.35f);

    public static Node Tank4() => HeavyTank<Tank4>("enemy-tank4", trackFps: 12).Fitted(target: (36, 62), bar: (48, 160))
        .Afflicted((4, 48, 1.2f), (52, 76, 1.5f), (100, 44, 1.2f)).Holding(Exhaust(104, 124, 1.4f), Exhaust(118, 108, 1.05f))
        .Smouldering(50, 36, 1.6f);

    /// <summary>
    /// Assembles a tank from the frames of its atlas, which must hold body, shadow, gun, tracks and
    /// death. The helpers for the health bar and effects are applied by the caller, since their
    /// places differ.
    /// </summary>
    static T HeavyTank<T>(string atlas, float trackFps) where T : HeavyTank, new()
    {
        // The body's own sprite is never seen; it gives the tank its size and its facing.
        var tank = new T().On(new Sprite(Kit.Frame(atlas + "/body")) { Visible = false });
        // Created first because the gun clip's event has to call the same Gun that is then
        // attached to the gun's node. That clip does not play by itself, so a shot comes only when
        // something plays it.
        var trigger = new Gun();
        return tank.Holding(
            tank.shadow = Kit.Picture(atlas + "/shadow"),
            tank.gun = Kit.Animated(autoPlay: false, new SpriteClip("gun", Kit.Frames(atlas + "/gun"), fps: 20).Event(1, trigger.shoot))
                .With(trigger),
            tank.body = Kit.Picture(atlas + "/body"),
            tank.guseneci = Kit.Animated(autoPlay: true, new SpriteClip("tracks", Kit.Frames(atlas + "/tracks"), trackFps, loop: true)),
            tank.death = Kit.Animated(autoPlay: true, new SpriteClip("death", Kit.Frames(atlas + "/death"), fps: 16)));
    }
}

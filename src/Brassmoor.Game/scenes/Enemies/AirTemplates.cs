/*
 * Builds flying enemies by chaining the helpers of EnemyKit: Body makes the enemy, Fitted adds its
 * aiming point and health bar, and Afflicted its flames and arcs. Places are units from the
 * enemy's origin, and a smaller depth is nearer the viewer. Parts that an enemy's own code needs
 * are assigned to its fields in the same expression that attaches them.
 */
using static Brassmoor.Game.Scenes.EnemyKit;

namespace Brassmoor.Game.Scenes;

/// <summary>The enemies that fly, and those that bring others.</summary>
public static partial class AirTemplates
{
    public static Node Helicopter() =>
        Body<Helicopter>("enemy-heli").Fitted(target: (29, 25), bar: (30, 76)).Afflicted((40, 18, 1));

    public static Node Aerostat() =>
        Body<Aerostat>("enemy-aerostat").Fitted(target: (38, 45), bar: (36, 96)).Afflicted((14, 46, 1), (58, 42, .9f));

    public static Node Balloon() =>
        Body<Balloon>("enemy-balloon").Fitted(target: (20, 55), bar: (20, 124)).Afflicted((22, 54, 1.2f));

    public static Node Mina() =>
        Body<Mina>("enemy-mina").Fitted(target: (5, 3), bar: (5, 38)).Afflicted((5, -10, .8f));

    public static Node Capsule() =>
        Body<Capsule>("enemy-capsule").Fitted(target: (3, 17), bar: (3, 76)).Afflicted((3, 8, 1));

    public static Node Carrier()
    {
        var carrier = Body<Carrier>("enemy-carrier").Fitted(target: (38, 42), bar: (38, 102)).Afflicted((9, 42, 1), (67, 42, 1));
        // The car is an Enemy itself, and a BodyEffect takes the nearest Enemy above it as owner.
        // The car's flames and exhaust therefore follow the car's life, not the carrier's.
        carrier.car = GroundTemplates.Car().Named("car");
        carrier.car.isFly = true;
        return carrier.Holding(carrier.hook = Kit.Picture("enemy-carrier/hook").Depth(.001f), carrier.car);
    }

    public static Node Factory()
    {
        var factory = Body<Factory>("enemy-factory").Fitted(target: (56, 46), bar: (52, 136));
        return factory.Afflicted((8, 32, 1), (58, 50, 1.2f), (102, 36, 1.1f)).Smouldering(56, 26, 1.4f).Holding(
            factory.shadow = Kit.Picture("enemy-factory/shadow").Depth(.002f),
            factory.body = Kit.Clip("enemy-factory/works").Depth(.001f));
    }

    /// <summary>
    /// In an expression the bare name Parashutist means this method, so the type's Sway is reached
    /// through Game.
    /// </summary>
    public static Node Parashutist()
    {
        const float Canopy = 80, Swing = 7, Period = 2.4f;
        var jumper = Body<Parashutist>("enemy-parashut").Fitted(target: (0, 18), bar: (0, 108));
        var figure = Kit.Clip<BodyEffect>("enemy-parashut/hanging", fps: 14).Named("container").Afflicted((0, -4, 1));

        // He swings from the canopy, not about his own feet.
        var sway = new Animation(Game.Parashutist.Sway, Period, loop: true).Drive(time =>
        {
            var degrees = Swing * MathF.Sin(time / Period * MathF.Tau);
            // Moving the feet sideways by the same angle as the turn keeps the canopy, 80 units
            // up, nearly still. At .6 s the angle is 7 degrees and the shift about 9.7 units; the
            // rise of about .6 is left out.
            figure.At(Canopy * MathF.Sin(float.DegreesToRadians(degrees)), 0).Turned(degrees);
        });
        return jumper.Holding(
            jumper.container = figure.With(new Animator(sway) { AutoPlay = true }).getSp(),
            jumper.death = Kit.Clip("enemy-parashut/death", loop: false).Named("death"));
    }
}

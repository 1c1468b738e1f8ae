using static Brassmoor.Game.Scenes.EnemyKit;

namespace Brassmoor.Game.Scenes;

// The biplane dives at the tower, fires, pulls up over the roof and turns round out of sight.
public static partial class AirTemplates
{
    const float PassTime = 8, PassReach = 700;

    /// <summary>Two bursts on the way in, from about 390 and 250 units off.</summary>
    static readonly float[] ShotTimes = [1.7f, 1.85f, 2, 2.15f, 2.5f, 2.65f, 2.8f, 2.95f];

    public static Node Airplane()
    {
        var plane = Body<Airplane>("enemy-airplane").Fitted(target: (24, 14), bar: (26, 52)).Afflicted((18, 6, .9f));
        return plane.With(new Animator(Pass(plane, Game.Airplane.FromRight, from: 1), Pass(plane, Game.Airplane.FromLeft, from: -1)));
    }

    static Animation Pass(Airplane plane, string name, int from)
    {
        const float Speed = 2 * PassReach / PassTime, Moment = .05f;
        var pass = new Animation(name, PassTime).Drive(time =>
        {
            var climb = (PassHeight(time + Moment) - PassHeight(time - Moment)) / (2 * Moment);
            plane.At(from * (PassReach - Speed * time), PassHeight(time)).Turned(-from * float.RadiansToDegrees(MathF.Atan2(climb, Speed)));
        });
        foreach (var time in ShotTimes)
            pass.Event(time, plane.shootAnim);
        return pass.Event(PassTime, plane.changeDirection);
    }

    // Lowest as it finishes firing, highest just beyond the tower.
    static float PassHeight(float time) => -10 - 52 * MathF.Cos((time - 2.6f) / 5.2f * MathF.Tau);
}

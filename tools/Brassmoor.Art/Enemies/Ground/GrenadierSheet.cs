/*
 * Gives the grenadier's pose for each living frame, from Plodding or from a blend of kneeling and
 * levelling, and lists his deaths by last frame and painter.
 */
using static Brassmoor.Art.Enemies.Ground.SoldierDeaths;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>Plods on 1-16, kneels on 17-35, fires on 36-42 (the shot is 39) and dies on the rest.</summary>
public sealed class GrenadierSheet() : InfantrySheet("enemy-unit2", Uniform.Grenadier, lastAlive: 42)
{
    public static void Portrait(Brush b) => Soldiers.Grenadier(b, Plodding(.95f));

    /// <summary>
    /// The last frames must rise, as each death starts after the one before it.
    /// </summary>
    protected override (int Last, Death Paint)[] Deaths =>
    [
        (49, Topple), (66, Crumple), (76, BlownBack), (86, BlownForward), (95, Backflip), (102, Nosedive), (109, Halve), (117, JackInTheBox),
    ];

    protected override SoldierPose Alive(int frame)
    {
        if (frame <= 16) return Plodding(frame / 16f);
        // He kneels first and levels only from 27, so Elevation climbs from 8 to 66 and then falls
        // to 22 by 35. Afterwards only the kick changes him.
        var (kneel, level) = (Smooth(Between(frame, 17, 27)), Smooth(Between(frame, 27, 35)));
        return Kicked(new()
        {
            Hip = new(4 + 2 * kneel, 22.5f - 7.5f * kneel),
            NearFoot = new(-6 - 7 * kneel, -19 + 7.5f * kneel + 4 * Hump(kneel)),
            FarFoot = new(6 + 6 * kneel, -19 + 8.5f * kneel),
            Lean = 4 + 8 * Hump(kneel) - 3 * level,
            Grip = new(-6 - 3 * level, -11 + 5 * level),
            Elevation = 8 + 58 * kneel - 44 * level,
        }, frame - 39);
    }

    static SoldierPose Plodding(float phase) =>
        SoldierPose.Marching(phase, stride: 6, lift: 5) with { Grip = new(-6, -11), Elevation = 8 + 3 * Swing(phase) };
}

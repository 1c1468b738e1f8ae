/*
 * Turns a frame number into the rifleman's stance while he lives, and lists his deaths for the
 * base class to play in turn.
 */
using static Brassmoor.Art.Enemies.Ground.SoldierDeaths;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>Marches on 1-11, aims on 12-17, fires on 18-24 (the shot is 21) and dies on the rest.</summary>
public sealed class RiflemanSheet() : InfantrySheet("enemy-unit1", Uniform.Rifleman, lastAlive: 24)
{
    public static void Portrait(Brush b) => Soldiers.Rifleman(b, SoldierPose.Marching(.92f));

    /// <summary>
    /// The last frames must rise, as the first one not yet passed picks the death: frame 25 is an
    /// eighth of the way through Topple.
    /// </summary>
    protected override (int Last, Death Paint)[] Deaths =>
    [
        (32, Topple), (41, Crumple), (50, BlownBack), (59, BlownForward), (70, Backflip), (80, Nosedive), (93, Halve), (101, JackInTheBox),
    ];

    protected override SoldierPose Alive(int frame)
    {
        if (frame <= 11) return SoldierPose.Marching(frame / 11f);
        // By frame 17 this reaches 1 and the gun has come down from 50 degrees to 18.
        var aim = Smooth(Between(frame, 11, 17));
        return Kicked(new()
        {
            Hip = new(4, 22.5f),
            NearFoot = new(-9, -19),
            FarFoot = new(10, -19),
            Lean = 4 - 2 * aim,
            Nod = -5 * aim,
            Grip = new(-5 - 4 * aim, -9 + 10 * aim),
            Elevation = 50 - 32 * aim,
        }, frame - 21);
    }
}

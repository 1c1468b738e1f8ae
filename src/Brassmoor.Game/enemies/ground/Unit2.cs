/*
 * Supplies the grenadier's stats, hit circle and frame numbers to Infantry, and hands over the
 * death clips through Deaths.
 */
namespace Brassmoor.Game;

/// <summary>The grenadier: slow, plated, and easy meat for a shell.</summary>
public sealed class Unit2 : Infantry
{
    static readonly ((int, int), (int, int))[] DeathFrames =
    [
        ((44, 49), (50, 66)), // bullet
        ((103, 109), (110, 117)), // saw
        ((77, 86), (96, 102)), // blast from behind
        ((67, 76), (87, 95)), // blast from the front
    ];

    /// <summary>
    /// The length follows DeathFrames, so a fifth row would get its flag by itself; all grenadiers
    /// share the array.
    /// </summary>
    static readonly bool[] changeDie = new bool[DeathFrames.Length];

    protected override (((int, int) First, (int, int) Second)[] Frames, bool[] Flags) Deaths => (DeathFrames, changeDie);

    public override void initParams()
    {
        enemyType = EnemyType.UNIT2;
        (health, armor, speed, money) = (50, 1, .5f, 1000);
        (minDamage, maxDamage) = (3, 5);
        SetModifiers(("gunAdd", -20), ("sawAdd", 20), ("heavyAdd", 100));
    }

    public override void initialize(Level level)
    {
        AddCircle(0, 15, 25);
        (walk1, walk2, aim1, aim2) = (1, 16, 17, 35);
        (shoot1, shootFrame, shoot2) = (36, 39, 42);
        (die1, die2) = (43, 49);
        // The death range above ends at a fixed 49, not at totalFrames, because the clips of other
        // deaths fill the frames up to 117.
        base.initialize(level);
        selectRct = new(1, -1, 39, 16);
    }
}

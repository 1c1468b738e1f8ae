/*
 * Supplies the rifleman's stats, hit circle and frame numbers to Infantry, and hands over the
 * death clips through Deaths.
 */
namespace Brassmoor.Game;

/// <summary>The rifleman: quick, frail and never alone.</summary>
public sealed class Unit1 : Infantry
{
    /// <summary>
    /// A row pairs two frame ranges for one cause of death, such as 26 to 32 and 33 to 41 for a
    /// bullet.
    /// </summary>
    static readonly ((int, int), (int, int))[] DeathFrames =
    [
        ((26, 32), (33, 41)), // bullet
        ((81, 93), (94, 101)), // saw
        ((51, 59), (71, 80)), // blast from behind
        ((42, 50), (60, 70)), // blast from the front
    ];

    /// <summary>
    /// Must stay below DeathFrames, since static initializers run in textual order. Being static,
    /// the flags are shared by all riflemen.
    /// </summary>
    static readonly bool[] changeDie = new bool[DeathFrames.Length];

    protected override (((int, int) First, (int, int) Second)[] Frames, bool[] Flags) Deaths => (DeathFrames, changeDie);

    public override void initParams()
    {
        enemyType = EnemyType.UNIT1;
        (health, armor, speed, money) = (10, 0, 1.2f, 300);
        (minDamage, maxDamage) = (1, 4);
        SetModifiers(("lightAdd", 20));
    }

    public override void initialize(Level level)
    {
        AddCircle(3, 17, 20);
        (walk1, walk2, aim1, aim2) = (1, 11, 12, 17);
        (shoot1, shootFrame, shoot2) = (18, 21, 24);
        (die1, die2) = (25, 32);
        base.initialize(level);
        selectRct = new(5, 0, 39, 16);
    }
}

/*
 * Gives the balloon its figures, while HoveringShooter flies, bobs and fires it. With shootCount
 * at 3, each tick of the shooting clock opens a burst of three.
 */
namespace Brassmoor.Game;

/// <summary>A hot-air balloon that fires in bursts.</summary>
public sealed class Balloon : HoveringShooter
{
    protected override (float X, float Y, float Aim) Muzzle => (-17, 3, 180);

    public override void initParams()
    {
        enemyType = EnemyType.BALLOON;
        (health, armor, speed, money, isAir) = (40, 0, .6f, 1000, true);
        (minDamage, maxDamage, shootCount) = (1, 3, 3);
        SetModifiers(("gunIgnore", 15), ("gunAdd", 20), ("lightAdd", 50));
    }

    public override void initialize(Level level)
    {
        AddCircle(20, 21, 32);
        AddCircle(20, 65, 50);
        (walk1, walk2) = (1, 4);
        base.initialize(level);
        // TakeOff sets initY as well as y; a change to y alone would be lost on the next step's
        // bob.
        TakeOff(Utilites.randomNumber(-30, 30));
        stopX = scaleX * Utilites.randomNumber(150, 160);
        selectRct = new(17, -4, 45, 16);
    }
}

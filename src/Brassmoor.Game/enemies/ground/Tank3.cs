/*
 * Configures a heavy tank: initParams sets its stats, and initialize wraps the base set-up with
 * its circle, stop and selection box.
 */
namespace Brassmoor.Game;

/// <summary>A railway engine on tracks.</summary>
public sealed class Tank3 : HeavyTank
{
    public override void initParams()
    {
        enemyType = EnemyType.TANK3;
        (health, armor, speed, money) = (1000, 7, .3f, 7000);
        (minDamage, maxDamage) = (20, 30);
        SetModifiers(("gunIgnore", 40), ("lightAdd", -20), ("heavyAdd", 40));
    }

    public override void initialize(Level level)
    {
        AddCircle(45, 45, 70);
        // In place before the base call, so that the base set-up can already read it.
        die1 = 31;
        base.initialize(level);
        stopX = scaleX * Utilites.randomInt(140, 160);
        y = Utilites.randomNumber(-290, -250);
        selectRct = new(48, 3, 130, 16);
    }
}

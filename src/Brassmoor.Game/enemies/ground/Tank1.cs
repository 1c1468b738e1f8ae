/*
 * Sets the stats, hit circle and stopping place of one light tank, and leaves its movement, firing
 * and death to the base classes.
 */
namespace Brassmoor.Game;

/// <summary>The tank of the line.</summary>
public sealed class Tank1 : LightTank
{
    public override void initParams()
    {
        enemyType = EnemyType.TANK1;
        (health, armor, speed, money) = (250, 3, .7f, 2500);
        (minDamage, maxDamage) = (10, 20);
        SetModifiers(("gunIgnore", 30), ("lightAdd", -20), ("heavyAdd", 50));
    }

    public override void initialize(Level level)
    {
        AddCircle(32, 28, 45);
        base.initialize(level);
        // scaleX gives the side: at -1, a roll of 160 becomes -160.
        stopX = scaleX * Utilites.randomInt(150, 170);
        y = Utilites.randomNumber(-290, -220);
        selectRct = new(31, 2, 90, 16);
    }
}

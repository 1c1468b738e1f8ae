/*
 * Configures a light tank through initParams and initialize alone; the frame ranges come from
 * LightTank.
 */
namespace Brassmoor.Game;

/// <summary>The lozenge tank, with twice the armour.</summary>
public sealed class Tank2 : LightTank
{
    public override void initParams()
    {
        enemyType = EnemyType.TANK2;
        (health, armor, speed, money) = (300, 6, .6f, 3000);
        (minDamage, maxDamage) = (13, 20);
        SetModifiers(("gunIgnore", 30), ("lightAdd", -20), ("heavyAdd", 50));
    }

    public override void initialize(Level level)
    {
        AddCircle(34, 31, 50);
        base.initialize(level);
        stopX = scaleX * Utilites.randomInt(140, 160);
        // Rolled after the base call, so this height replaces whatever the base may have given y.
        y = Utilites.randomNumber(-290, -230);
        selectRct = new(32, 3, 100, 16);
    }
}

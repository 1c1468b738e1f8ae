/*
 * Configures a heavy tank with a large stock of health, and replaces the inherited death effect
 * with one explosion at double scale.
 */
namespace Brassmoor.Game;

/// <summary>The landship, the strongest thing that the League has.</summary>
public sealed class Tank4 : HeavyTank
{
    public override void initParams()
    {
        enemyType = EnemyType.TANK4;
        (health, armor, speed, money) = (5666, 10, .25f, 50000);
        (minDamage, maxDamage) = (30, 45);
        SetModifiers(("gunIgnore", 40), ("lightAdd", -20), ("sawAdd", 20), ("heavyAdd", 30));
    }

    public override void initialize(Level level)
    {
        AddCircle(45, 48, 85);
        die1 = 28;
        base.initialize(level);
        // Shifts the place that the base set-up left: x grows by 50 at scaleX 1 and falls by 50 at
        // -1.
        x += scaleX * 50;
        stopX = scaleX * Utilites.randomInt(150, 170);
        y = -250;
        selectRct = new(46, -6, 150, 16);
    }

    public override void createDieEffect() => Explode(height: 50, scale: 2);
}

/*
 * Configures a small tank that, unlike the light tanks, derives from Enemy directly and so brings
 * its own frame ranges.
 */
namespace Brassmoor.Game;

/// <summary>A one-man tank whose thin plates do not stop bullets.</summary>
public sealed class Tanket : Enemy
{
    public override void initParams()
    {
        enemyType = EnemyType.TANKET;
        (health, armor, speed, money) = (70, 1, 1, 1200);
        (minDamage, maxDamage) = (4, 9);
        SetModifiers(("gunAdd", 80), ("lightAdd", -20), ("heavyAdd", 20));
    }

    public override void initialize(Level level)
    {
        AddCircle(16, 22, 30);
        AddCircle(45, 18, 25);
        (walk1, walk2) = (1, 15);
        (shoot1, shootFrame, shoot2) = (16, 18, 23);
        // The death range follows this call because it ends at totalFrames, which is 0 until the
        // clip has been initialized.
        base.initialize(level);
        (die1, die2) = (24, totalFrames);
        stopX = scaleX * Utilites.randomNumber(150, 170);
        y = Utilites.randomNumber(-290, -230);
        selectRct = new(34, 3, 85, 16);
    }
}

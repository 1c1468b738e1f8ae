/*
 * Sets up a gun that stops 270 to 290 units out, where the car and the beetle come to between 150
 * and 170. It has two death clips, and die picks one by whether the gun was still walking.
 */
namespace Brassmoor.Game;

/// <summary>A siege gun that digs in far from the tower.</summary>
public sealed class Artillery : Enemy
{
    const int StowedDeathFrame = 63;

    public override void initParams()
    {
        enemyType = EnemyType.ARTILLERY;
        (health, armor, speed, money) = (500, 3, .35f, 3000);
        (minDamage, maxDamage) = (16, 20);
        SetModifiers(("gunAdd", -10), ("gunIgnore", 10), ("sawAdd", 30), ("heavyAdd", 10));
    }

    public override void initialize(Level level)
    {
        AddCircle(70, 24, 50);
        AddCircle(19, 19, 40);
        (walk1, walk2, aim1, aim2) = (1, 10, 11, 34);
        (shoot1, shootFrame, shoot2) = (35, 37, 44);
        (die1, die2) = (46, 61);
        base.initialize(level);
        stopX = scaleX * Utilites.randomInt(270, 290);
        y = Utilites.randomNumber(-290, -230);
        selectRct = new(49, -3, 130, 20);
    }

    public override void die(Bullet? bullet)
    {
        if (!alive) return;
        // Frames 46 to 61 serve once it has stopped walking. The choice comes before base.die,
        // while state still tells what it was doing.
        if (state == EnemyState.WALKING) (die1, die2) = (StowedDeathFrame, totalFrames);
        level.shake(.5f, 200);
        base.die(bullet);
    }
}

/*
 * Gives light tanks their shared frame ranges: walking and shooting before base.initialize, dying
 * after it, because that range ends at totalFrames.
 */
namespace Brassmoor.Game;

/// <summary>A tank small enough to be one clip.</summary>
public abstract class LightTank : Enemy
{
    public override void initialize(Level level)
    {
        (walk1, walk2) = (1, 10);
        (shoot1, shootFrame, shoot2) = (11, 14, 18);
        base.initialize(level);
        (die1, die2) = (19, totalFrames);
    }

    public override void die(Bullet? bullet)
    {
        if (alive) level.shake(.5f, 200);
        base.die(bullet);
    }
}

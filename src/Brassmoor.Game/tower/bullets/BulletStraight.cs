namespace Brassmoor.Game;

/// <summary>What flies in a straight line from the barrel: a bullet or a saw.</summary>
/// <param name="speed">Units in a sixtieth of a second.</param>
public abstract class BulletStraight(float speed) : Bullet
{
    /// <summary>The cannon sets the barrel's direction here before it lets go.</summary>
    public Vector3 velocity;

    protected Vector2 targetPoint;
    protected bool isCollided;
    bool nextCollision;

    protected Vector2 Heading => velocity.AsVector2() == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(velocity.AsVector2());

    /// <summary>
    /// Strikes the target, or lines up with it. A step is longer than most enemies are wide, so an aimed shot that
    /// comes within one of its mark stops there and strikes on the next.
    /// </summary>
    /// <returns>Whether that took the step.</returns>
    protected bool CloseOnTarget(bool hasPassed = false)
    {
        if (isMiss || isFreeFly || isCollided) return false;
        if (nextCollision || (target.Exists() && target.collisionToRadius(mc.x, mc.y, 0, false)))
        {
            onCollision();
            return true;
        }

        var left = Vector2.Distance(Place, targetPoint);
        nextCollision = hasPassed || left < speed * Ticks;
        if (nextCollision && !hasPassed) Place += Heading * left;
        return nextCollision;
    }

    protected void Move() => Place += Heading * speed * Ticks;

    /// <summary>Ends a shot that has left the screen, and otherwise lets one without a target strike the first enemy it meets.</summary>
    /// <param name="airplaneReach">How near an aeroplane it has to come; any other enemy it must be inside.</param>
    protected void FlyOn(float screenMargin, float airplaneReach = 0)
    {
        if (MathF.Abs(mc.x) > screenMargin - level.leftBound.X || MathF.Abs(mc.y) > screenMargin - level.leftBound.Y)
        {
            if (target.Exists()) target.preHealth += damage;
            dispose();
            return;
        }

        for (var i = level.enemies.Count - 1; i >= 0 && isFreeFly && !isMiss; i--)
        {
            var enemy = level.enemies[i];
            if (!enemy.alive || !enemy.collisionToRadius(mc.x, mc.y, enemy is Airplane ? airplaneReach : 0, false)) continue;
            target = enemy;
            onCollision();
            return;
        }
    }
}

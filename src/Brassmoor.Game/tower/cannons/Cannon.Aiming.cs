namespace Brassmoor.Game;

// Choosing a target and turning to it. A mirrored turret measures its angles as if it faced right.
public abstract partial class Cannon
{
    public const float minAng = -75, maxAng = 75, dtFireAngle = 3;

    /// <summary>How long a turret that has lost its target waits for another before it levels.</summary>
    const float HoldAimTime = 3000;

    /// <summary>How far below the top of the screen a parachutist comes within reach.</summary>
    const float ParachuteGrace = 180;

    public Enemy? curEnemy;

    /// <summary>The level x at which the range ends.</summary>
    public float minEnemyX;

    public bool canFire;

    /// <summary>The most it turns in a sixtieth of a second.</summary>
    protected float rotationSpeed = 8;

    float targetAngle, timeToRotateCounter;

    /// <summary>The sign of x on the side it fires to; 0 in the shaft.</summary>
    protected int Outward => cell.col - Shaft;

    /// <summary>Takes the enemy in range that is nearest the tower, and a parachutist only if there is no other.</summary>
    public void findEnemy()
    {
        if (curEnemy.Exists()) return;
        curEnemy = Nearest(parachutists: false) ?? Nearest(parachutists: true);
    }

    public bool canShootEnemy(Enemy e) =>
        !(e is Parashutist && e.y > -ParachuteGrace - level.leftBound.Y) && getAngToEnemy(e) is >= minAng and <= maxAng;

    public float getAngToEnemy(Enemy e) => getAngToPoint(e.target.WorldPosition.X, e.target.WorldPosition.Y);

    public float getAngToPoint(float x, float y)
    {
        var pivot = twr.Node.WorldPosition;
        return float.RadiansToDegrees(MathF.Atan2(y - pivot.Y, (x - pivot.X) * twr.scaleX));
    }

    public virtual void updateRotation()
    {
        if (cell.col != Shaft && isAnimating) return;
        if (cell.col == Shaft || state == CannonState.RELOAD)
        {
            rotateToZero();
        }
        else if (curEnemy.Exists())
        {
            timeToRotateCounter = HoldAimTime;
            AimAt(curEnemy.target.WorldPosition);
        }
        else if (timeToRotateCounter > 0)
        {
            timeToRotateCounter -= Time.Delta * 1000;
        }
        else
        {
            rotateToZero();
        }
    }

    public void rotateToPoint(float x, float y, float maxRotationSpeed)
    {
        targetAngle = getAngToPoint(x, y) * twr.scaleX;
        var left = targetAngle - twr.Node.Rotation;
        canFire = MathF.Abs(left) <= dtFireAngle;
        var step = Math.Clamp(left, -maxRotationSpeed, maxRotationSpeed) * Time.Delta * 60;
        twr.Node.Rotation = Math.Clamp(twr.Node.Rotation + (MathF.Abs(step) > MathF.Abs(left) ? left : step), minAng, maxAng);
    }

    public void rotateToZero()
    {
        var pivot = twr.Node.WorldPosition;
        rotateToPoint(pivot.X + 5 * twr.scaleX, pivot.Y, rotationSpeed / 3);
    }

    /// <summary>Turns towards a point of the world, and lets the target go if the turret cannot turn that far.</summary>
    protected void AimAt(Vector3 point)
    {
        rotateToPoint(point.X, point.Y, rotationSpeed);
        if (targetAngle is >= minAng and <= maxAng) return;
        GiveShotBack();
        curEnemy = null;
    }

    /// <summary>Whether an enemy is on this cannon's side and in its arc, and not as good as dead already.</summary>
    protected bool IsFairGame(Enemy e) =>
        e.isActive && e.alive && e.preAlive && e.levelX * Outward > 0 && !(e.isAir && type == HeavyGun) && canShootEnemy(e);

    Enemy? Nearest(bool parachutists)
    {
        Enemy? best = null;
        var bestDistance = minEnemyX * Outward;
        foreach (var e in level.enemies)
            if (e is Parashutist == parachutists && e.getForward() * Outward < bestDistance && IsFairGame(e))
                (best, bestDistance) = (e, e.getForward() * Outward);
        return best;
    }

    void KeepTarget()
    {
        if (state is CannonState.SHOOT or CannonState.READY)
        {
            if (curEnemy is not { alive: true, preAlive: true }) curEnemy = null;
            findEnemy();
        }
        if (state != CannonState.IDLE && curEnemy.Exists() && curEnemy.levelX * Outward > minEnemyX * Outward)
        {
            curEnemy = null;
            findEnemy();
        }
    }
}

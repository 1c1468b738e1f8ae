/*
 * Drops one bomb and settles its damage in a single burst. initialize lays out a fall that passes
 * through targetPos, Step moves the bomb and tells an air burst from a ground one, and onCollision
 * reads that choice from isAirExplode, hurts what is near and removes the bomb. The target,
 * cannon, damage and isCritical arguments go unused here; splashDamage sets the strength.
 */
namespace Brassmoor.Game;

/// <summary>A bomb of the airstrike. It falls on a slant towards the tower and bursts on the first living enemy, or on the ground.</summary>
public sealed class BulletBomb : Bullet
{
    const float AboveScreen = 50, Tilt = 10;

    /// <summary>"left" or "right"; set before <see cref="initialize"/>.</summary>
    public string side = "right";

    public Vector2 velocity;
    public float radius = 40, splashDamage = 150;
    public Vector3 targetPos;
    public bool isAirExplode;

    public override void initialize(Level level, Enemy? target, Cannon? cannon, Vector3 pos, float damage, bool isCritical)
    {
        this.level = level;
        var inwards = side == "right" ? -1 : 1;
        velocity = new(Utilites.randomNumber(50, 70) * inwards, Utilites.randomNumber(-400, -380));
        targetPos = pos with { Y = Utilites.randomNumber(-280, -220) };
        // The start height comes to AboveScreen - leftBound.Y whatever ground was rolled, and x is
        // set back against the drift. With leftBound.Y at -300, ground at -250 and a fall speed of
        // 400, the fall takes 600 / 400 = 1.5 s, so a drift of 60 starts it 90 further out.
        var fallTime = (AboveScreen - level.leftBound.Y - targetPos.Y) / -velocity.Y;
        var start = targetPos.AsVector2() - velocity * fallTime;

        mc = level.rastFactory.instBomb.Build().At(start.X, start.Y, -20).Turned(Tilt * inwards).Require<MovieClip>();
        level.scaleContainer.Add(mc);
        mc.initialize();
        mc.scaleX = inwards;
        level.bullets.Add(this);
    }

    public override void Step()
    {
        mc.Node.Position += new Vector3(velocity * App.World.Time.Delta, 0);
        var isOnGround = mc.y < targetPos.Y;
        isAirExplode = !isOnGround && level.getEnemiesInRadius(mc.x, mc.y, 1, true).Exists(static enemy => enemy.alive);
        if (isOnGround || isAirExplode) onCollision();
    }

    public override bool onCollision()
    {
        SoundManager.playHeavyGunExp();
        level.shake(3, 300);
        SpawnEffect(isAirExplode ? level.rastFactory.instExplode2 : level.rastFactory.instRicoshet3, mc.Node.WorldPosition);

        foreach (var enemy in level.getEnemiesInRadius(mc.x, mc.y, radius, true))
        {
            // Damage doubles from rim to centre: with 150 and a radius of 40, an enemy 20 away
            // takes 150 * 1.5 = 225.
            var closeness = MathF.Max(0, 1 - Utilites.DistBetweenPoints(mc.x, mc.y, enemy.x, enemy.y) / radius);
            enemy.hit(splashDamage * (1 + closeness), this, false, false, false, false);
        }
        dispose();
        return true;
    }
}

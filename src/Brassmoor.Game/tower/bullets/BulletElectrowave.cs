namespace Brassmoor.Game;

/// <summary>One front of the electro wave: it grows as it sweeps outwards and shocks everything it passes, at any height.</summary>
public sealed class BulletElectrowave : Bullet
{
    /// <summary>An enemy is struck in every frame in which the front is less than this far past it.</summary>
    const float Band = 50;

    const float Speed = 400, Overrun = 100;

    /// <summary>"left" or "right"; set before <see cref="initialize"/>.</summary>
    public string side = "right";

    public Vector2 velocity, velocityScale = new(3);
    public Node transform = null!;
    Sprite sp = null!;

    int Outwards => side == "left" ? -1 : 1;

    public override void initialize(Level level, Enemy? target, Cannon? cannon, Vector3 pos, float damage, bool isCritical)
    {
        this.level = level;
        var height = Cannon.HEIGHT * (level.tower.floorsCount - 3);
        transform = level.rastFactory.instElectroWave.Build().At(pos.X, height, -20).Scaled(Outwards, 1);
        level.scaleContainer.Add(transform);
        sp = transform.Require<Sprite>();
        velocity = new(Speed * Outwards, 0);
        level.bullets.Add(this);
        level.shake(1.5f, 300);
    }

    public override void Step()
    {
        var seconds = App.World.Time.Delta;
        transform.Position += new Vector3(velocity * seconds, 0);
        sp.Scale += velocityScale * seconds;

        var waveDamage = Upgrades.getUpgr("TOWER", "waveDamage");

        // From the last, since a flier that dies leaves the list at once.
        for (var i = level.enemies.Count - 1; i >= 0; i--)
        {
            var enemy = level.enemies[i];
            if ((transform.X - enemy.x) * Outwards is <= 0 or >= Band) continue;
            enemy.shockUp(true);
            if (waveDamage > 0) enemy.hit(waveDamage, this, false, false, false, false);
        }
        if (transform.X * Outwards > Overrun - level.leftBound.X) dispose();
    }

    public override void dispose()
    {
        level.bullets.Remove(this);
        level.DestroyObject(transform);
    }
}

namespace Brassmoor.Game;

// What stands and flies on the battlefield.
public sealed partial class Level
{
    const float FarthestEnemyZ = -10, EnemyZStep = -.1f, ShakeInterval = .07f;

    /// <summary>In drawing order, the farthest first. An enemy removes itself when it is disposed.</summary>
    public readonly List<Enemy> enemies = [];

    /// <summary>Projectiles add and remove themselves.</summary>
    public readonly List<Bullet> bullets = [];

    /// <summary>The four ground lanes, and how many enemies have taken each.</summary>
    public readonly int[] unitYs = [-300, -275, -250, -230], unitYCountLeft = new int[4], unitYCountRight = new int[4];

    public float shakeTime, shakePower = 2;

    /// <summary>The time of the battlefield, all on it and the left console, which stands still while the battle is held by the pause menu or a lesson.</summary>
    public Clock fieldTime = null!;

    /// <summary>
    /// The time of what the player handles, the tower and the wave icons, which only the pause menu holds: a lesson leaves it
    /// running, so that cannons can be dragged and waves called while the battle is held.
    /// </summary>
    public Clock controlsTime = null!;

    public Node InstantiateObject(Template template) => World.Instantiate(template);

    public void DestroyObject(Node node) => node.Destroy();

    /// <summary>Effects remove themselves when they have played, so the level keeps no list of them.</summary>
    public void addEffect(MovieClip? clip) { }

    public void addEnemy(Enemy enemy)
    {
        var scale = enemy.Node.Scale;
        enemy.Node.SetParent(scaleContainer);
        enemy.Node.Scale = scale;
        enemy.initialize(this);
        enemies.Add(enemy);
    }

    /// <summary>A new list of every enemy, alive or not, that meets a circle in level coordinates.</summary>
    public List<Enemy> getEnemiesInRadius(float x, float y, float r, bool includeSensor)
    {
        List<Enemy> found = [];
        foreach (var enemy in enemies)
            if (enemy.collisionToRadius(x, y, r, includeSensor))
                found.Add(enemy);
        return found;
    }

    /// <summary>The closest living enemy on screen that flies if <paramref name="from"/> does, and walks if it walks.</summary>
    public Enemy? getNearestEnemy(Enemy from, float radius, List<Enemy> notInclude)
    {
        Enemy? nearest = null;
        foreach (var enemy in enemies)
        {
            if (!enemy.alive || enemy.isAir != from.isAir || MathF.Abs(enemy.levelX) >= -leftBound.X) continue;
            var distance = Utilites.DistBetweenPoints(from.levelX, from.levelY, enemy.levelX, enemy.levelY);
            if (distance < radius && !notInclude.Contains(enemy)) (nearest, radius) = (enemy, distance);
        }
        return nearest;
    }

    /// <summary>The y of the least used lane, searched from a random one in a random direction.</summary>
    public float getUnitY(string side)
    {
        var counts = side == "left" ? unitYCountLeft : unitYCountRight;
        var lane = Utilites.randomInt(0, counts.Length - 1);
        var (best, step) = (lane, Utilites.randBool() ? 1 : counts.Length - 1);
        for (var i = 0; i < counts.Length; i++)
        {
            lane = (lane + step) % counts.Length;
            if (counts[lane] < counts[best]) best = lane;
        }
        counts[best]++;
        return unitYs[best];
    }

    /// <summary>A running shake can be made stronger, but not longer.</summary>
    public void shake(float power, float time)
    {
        if (shakeTime <= 0) (shakePower, shakeTime) = (power, time);
        else shakePower = MathF.Max(shakePower, power);
    }

    void KeepFieldTime()
    {
        (fieldTime, controlsTime) = (Time.Follower(), Time.Follower());
        scaleContainer.OwnClock = panelLeft.OwnClock = fieldTime;
        tower.Node.OwnClock = waveIconLeft.Node.OwnClock = waveIconRight.Node.OwnClock = controlsTime;
    }

    // A ray that stands still in a pause falls silent, and sounds again when the battle goes on with the button held.
    void PauseField()
    {
        pauseAnimations();
        tower?.stopEyeSound();
    }

    public void pauseAnimations()
    {
        foreach (var enemy in enemies)
            enemy.pauseAnimations();
    }

    public void resumeAnimations()
    {
        foreach (var enemy in enemies)
            enemy.resumeAnimations();
    }

    void updateBullets()
    {
        for (var i = bullets.Count - 1; i >= 0; i--)
            if (i < bullets.Count)
                bullets[i].Step();
    }

    // An insertion sort: the list is nearly in order already, and enemies in one lane must not change places.
    void orderEnemies()
    {
        for (var i = 1; i < enemies.Count; i++)
            for (var k = i; k > 0 && enemies[k - 1].Node.Y < enemies[k].Node.Y; k--)
                (enemies[k - 1], enemies[k]) = (enemies[k], enemies[k - 1]);
        for (var k = 0; k < enemies.Count; k++)
            enemies[k].Node.Z = FarthestEnemyZ + k * EnemyZStep;
    }

    void updateShake()
    {
        if (shakeTime > 0)
        {
            shakeTime -= deltaTime;
            if (everySeconds(ShakeInterval)) scaleContainer.At(Jolt(), Jolt());
        }
        else if (shakePower > 0)
        {
            shakePower = 0;
            scaleContainer.At(0, 0);
        }

        int Jolt() => (int)Utilites.randomNumber(-shakePower, shakePower);
    }
}

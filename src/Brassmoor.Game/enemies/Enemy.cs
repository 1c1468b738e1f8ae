namespace Brassmoor.Game;

/// <summary>
/// What all the League's forces share. An enemy is its own body clip: it walks to its stop point, then aims, shoots and
/// reloads on the clip's frames. Its shots strike the tower at once. Places are level coordinates and times are milliseconds.
/// </summary>
public abstract partial class Enemy : CollisionObject
{
    /// <summary>Speeds are units covered in this many milliseconds.</summary>
    protected const float SpeedPeriod = 24;

    const float LongestPredictedDeath = 2.5f;

    public EnemyType enemyType;
    public EnemyInfo? enemyInfo;
    public Level level = null!;

    /// <summary>The point that cannons aim at.</summary>
    public Node target = null!;

    public float health = 30, maxHealth, armor = 30, money = 10, minDamage = 1, maxDamage = 1;

    /// <summary>Health less the damage of the shots already on their way, so that cannons do not waste more.</summary>
    public float preHealth;

    /// <summary>Its sign is the direction of travel once the enemy is placed.</summary>
    public float speed = -1;

    public float stopX = 120;

    /// <summary>The offset and size of the selection frame. The ground explosion has the same offset.</summary>
    public Rect selectRct;

    /// <summary>Whether cannons may choose it.</summary>
    public bool isActive = true;

    public bool isAir, alive = true;
    public int state = EnemyState.WALKING;

    float preDeathTime;

    public MovieClip mcEnemy => this;
    public float damage => Utilites.randomNumber(minDamage, maxDamage);
    public bool preAlive => preHealth > 0;
    public virtual float levelX => Node.X;
    public virtual float levelY => Node.Y;
    public float globalX => Node.WorldPosition.X;
    public float globalY => Node.WorldPosition.Y;

    /// <summary>Enemies fight on after a defeat, and stand frozen in menus and hints.</summary>
    public bool IsActing => level is { state: GameState.GAME or GameState.GAME_OVER };

    public float getForward() => Node.X;

    public float getBottom() => Node.Y;

    /// <summary>Sets the kind's numbers. The catalogue also calls it, on enemies that belong to no level.</summary>
    public virtual void initParams() { }

    /// <summary>Kinds set their circles and frames before this, and their place after it.</summary>
    public virtual void initialize(Level level)
    {
        initParams();
        enemyInfo = EnemiesInfo.getEnemyInfoByType(enemyType);
        this.level = level;
        target = Node.Child("target");
        FindHealthBar();
        CollectEffects(Node, z: -.001f);

        initialize();
        if (totalFrames > 0)
        {
            loop = false;
            gotoAndPlay(Math.Max(1, Utilites.randomInt(walk1, walk2)));
        }
        onEnterFrame += (_, _) =>
        {
            if (IsActing) updateAnimation();
        };

        maxHealth = preHealth = health;
        stopX += scaleX * Utilites.randomInt(-10, 40);
        x = scaleX * (sp.Bounds.X + 30 - level.enemyX);
        speed *= -scaleX;
        drawHealth();
    }

    public void drawCollideRadius()
    {
        foreach (var circle in collideRadiuses)
            circle.draw();
    }

    protected void AddCircle(float x, float y, float radius, bool isSensor = false) => collideRadiuses.Add(new(this, x, y, radius, isSensor));

    protected override void OnStep()
    {
        if (!IsActing) return;
        WatchPrediction();
        base.OnStep();
        Suffer();
        updateMove();
        health = MathF.Max(0, health);
        drawHealth();
        drawEffects();
        if (health <= 0 && alive)
        {
            die(null);
            return;
        }
        preHealth = MathF.Min(preHealth, health);
        if (Utilites.isDebug && Input.WentDown(Key.LeftControl)) drawCollideRadius();
    }

    // Cannons leave alone what they believe dead, so a shot that never arrived would make an enemy safe for ever.
    void WatchPrediction()
    {
        if (!preAlive) preDeathTime += Time.Delta;
        if (preDeathTime <= LongestPredictedDeath || !alive) return;
        Log.Warning($"ALIVE ENEMY! {Node.Name};{preHealth};{health}");
        (preDeathTime, preHealth) = (0, health);
    }
}

namespace Brassmoor.Game;

/// <summary>A projectile or a tick of damage. The level keeps those in flight and steps them once a frame.</summary>
public class Bullet
{
    /// <summary>It has failed against its target and strikes nothing more.</summary>
    public bool isMiss;

    /// <summary>It has no target any longer and may strike whatever it meets.</summary>
    public bool isFreeFly;

    /// <summary>It looks and sounds like a hit, and does no damage.</summary>
    public bool isDummy;

    public bool isCritical, isFireUp, isShockUp;
    public float damage;
    public Enemy? target;

    /// <summary>None for a super-weapon.</summary>
    public Cannon? cannon;

    public MovieClip mc = null!;
    public Level level = null!;

    /// <summary>The frame's length in sixtieths of a second, which is what speeds are measured in.</summary>
    protected float Ticks => level.World.Time.Delta * 60;

    protected Vector2 Place
    {
        get => new(mc.x, mc.y);
        set => mc.At(value.X, value.Y);
    }

    /// <param name="pos">Where it starts, in the world.</param>
    public virtual void initialize(Level level, Enemy? target, Cannon? cannon, Vector3 pos, float damage, bool isCritical)
    {
        (this.level, this.target, this.cannon, this.damage, this.isCritical) = (level, target, cannon, damage, isCritical);
        level.bullets.Add(this);
    }

    /// <summary>The flight step.</summary>
    public virtual void Step() { }

    /// <returns>Whether the target took the hit.</returns>
    public virtual bool onCollision() => target.Exists() && target.hit(damage, this, isFireUp, isShockUp, isCritical, isDummy);

    public virtual void dispose()
    {
        level.bullets.Remove(this);
        if (mc.Exists()) level.DestroyObject(mc.Node);
    }

    /// <summary>The point of an enemy that cannons aim at, in the level's coordinates.</summary>
    protected Vector2 AimPointOf(Enemy enemy) => level.scaleContainer.ToLocal(enemy.target.WorldPosition).AsVector2();

    /// <summary>A new clip in the level's coordinates, placed at a point of the world.</summary>
    protected MovieClip Spawn(Template template, Vector3 place)
    {
        var clip = level.World.Instantiate(template).Require<MovieClip>();
        clip.initialize();
        level.scaleContainer.Add(clip);
        clip.Node.WorldPosition = place;
        return clip;
    }

    /// <summary>An effect that stays where it is, plays once and removes itself.</summary>
    protected MovieClip SpawnEffect(Template template, Vector3 place)
    {
        var effect = Spawn(template, place).With(new AutoRemoveObject());
        level.addEffect(effect);
        return effect;
    }

    /// <summary>Holds the clip to its first frames for as long as it is told to, even while the battle is paused.</summary>
    protected void LoopWhile(Func<bool> flying, int lastFrame) => mc.onEnterFrame += (_, _) =>
    {
        if (flying() && mc.currentFrame > lastFrame) mc.gotoAndPlay(1);
    };

    /// <summary>Whether a chance of the firing cannon comes up.</summary>
    protected bool Rolls(string chance) => cannon is not null && Utilites.randomNumber(0, 1) < cannon.Modifier(chance);

    /// <summary>Hurts everything but the target within a radius, by how far out it stands: 0 at the middle and 1 at the rim.</summary>
    protected void Splash(float radius, Func<float, float?> damageAt)
    {
        foreach (var enemy in level.getEnemiesInRadius(mc.x, mc.y, radius, true))
            if (enemy != target && damageAt(Vector2.Distance(Place, new(enemy.levelX, enemy.levelY)) / radius) is { } share)
                enemy.hit(share, this, false, false, false, false);
    }
}

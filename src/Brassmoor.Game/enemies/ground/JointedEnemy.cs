namespace Brassmoor.Game;

/// <summary>A machine made of parts with animations of their own. Its body clip has no frames and only keeps time.</summary>
public abstract class JointedEnemy : Enemy
{
    /// <summary>What takes the place of its parts when it dies.</summary>
    protected abstract Node Wreck { get; }

    public override void initialize(Level level)
    {
        base.initialize(level);
        Wreck.Active = false;
    }

    public override void die(Bullet? bullet)
    {
        if (!alive) return;
        base.die(bullet);
        BreakUp();
        Wreck.Active = true;
    }

    /// <summary>Shakes the ground and removes the living parts.</summary>
    protected abstract void BreakUp();

    protected void FreezeWithLevel(SpriteAnimator part)
    {
        if (IsActing) part.Resume();
        else part.Pause();
    }
}

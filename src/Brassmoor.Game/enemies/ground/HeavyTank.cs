/*
 * Drives on its tracks until it reaches its stop, then repeats a cycle in updateAnimation. AIMING
 * or SHOOTING starts the gun's clip and becomes RELOADING; when reloadCounter runs out, the state
 * returns to SHOOTING and the counter is refilled. The clip calls Gun, which calls shoot on the
 * tank.
 */
namespace Brassmoor.Game;

/// <summary>A tank that starts its gun's animation whenever it has reloaded; the animation fires through <see cref="Gun"/>.</summary>
public abstract class HeavyTank : JointedEnemy
{
    const float TrackSpeed = .7f;

    [Wired] public Sprite shadow = null!, body = null!;
    [Wired] public SpriteAnimator gun = null!, death = null!;

    /// <summary>The tracks.</summary>
    [Wired] public SpriteAnimator guseneci = null!;

    protected override Node Wreck => death;

    public override void initialize(Level level)
    {
        base.initialize(level);
        // The gun stands still until updateMove sets its speed to 1 on arrival.
        gun.Speed = 0;
    }

    public override void updateMove()
    {
        if (state != EnemyState.WALKING) return;
        if (IsOnItsWay)
        {
            x += Stride * Pace;
            // The tracks share Pace with the movement, so they slow down together.
            guseneci.Speed = TrackSpeed * Pace;
        }
        else
        {
            (state, guseneci.Speed, gun.Speed) = (EnemyState.AIMING, 0, 1);
        }
    }

    public override void updateAnimation()
    {
        if (state is EnemyState.AIMING or EnemyState.SHOOTING)
        {
            state = EnemyState.RELOADING;
            playShootAnimation();
        }
        // The counter runs down while the tank drives too, so the first reload can be over as soon
        // as it arrives.
        reloadCounter -= (int)(ClipFrameTime * Pace);
        // HasStarted keeps a wreck whose clip has yet to begin from being taken for one that has
        // finished.
        if (state == EnemyState.DYING && death.HasStarted && !death.IsPlaying) FadeOut(death.Sprite);
        if (state == EnemyState.RELOADING && reloadCounter <= 0) (state, reloadCounter) = (EnemyState.SHOOTING, (int)shootSpeed);
    }

    public override void stopShootAnimation() => gun.Pause();

    public override void playShootAnimation()
    {
        // A paused gun goes on from where it stopped instead of starting its clip again.
        if (gun.IsPlaying) gun.Resume();
        else gun.Play();
    }

    protected override void BreakUp()
    {
        level.shake(2, 500);
        foreach (var part in (ReadOnlySpan<Node>)[body, shadow, guseneci, gun])
            part.Inactive().Destroy();
    }

    protected override void OnStep()
    {
        base.OnStep();
        // BreakUp has destroyed the tracks and gun by then, so they must not be touched after
        // death.
        if (!alive) return;
        FreezeWithLevel(guseneci);
        FreezeWithLevel(gun);
    }
}

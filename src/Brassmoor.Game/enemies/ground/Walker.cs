namespace Brassmoor.Game;

/// <summary>
/// A cabin on legs. It can stop only with both feet down, and from then on the animation of its head fires through
/// <see cref="WalkerHead"/>. Only the cabin stops bullets; the legs are sensors.
/// </summary>
public abstract class Walker : JointedEnemy
{
    [Wired] public Sprite head = null!, legs = null!;
    [Wired] public SpriteAnimator legsAni = null!;
    Animator headAni = null!;

    protected abstract bool IsStanding { get; }

    public override void initialize(Level level)
    {
        base.initialize(level);
        die1 = 1;
        headAni = head.Require<Animator>();
        CollectEffects(head, z: -.0001f);
        foreach (var effect in fireEffs.Concat(shockEffs))
            Utilites.resetScaleToSprite(effect.getSp());
        x += scaleX * 50;
        stopX = scaleX * Utilites.randomInt(150, 170);
    }

    public override void updateMove()
    {
        if (state != EnemyState.WALKING) return;
        if (IsOnItsWay) (x, legsAni.Speed) = (x + Stride * Pace, Pace);
        else if (IsStanding) OpenFire();
        else x += Stride / 2;
    }

    protected virtual void OpenFire()
    {
        (state, legsAni.Speed) = (EnemyState.AIMING, 0);
        headAni.Play("head fire");
    }

    protected override void BreakUp()
    {
        level.shake(2, 700);
        legs.Inactive().Node.Destroy();
        drawHealth();
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (!alive) return;
        FreezeWithLevel(legsAni);
        headAni["head"].Speed = headAni["head fire"].Speed = IsActing ? 1 : 0;
    }
}

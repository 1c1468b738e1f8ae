/*
 * Adds a muzzle flash and its own wreck to Walker. Setting side mirrors the wreck before it is
 * needed, shoot puts the flash at bulletPos, and updateAnimation disposes of the walker when the
 * wreck's animation is over.
 */
namespace Brassmoor.Game;

/// <summary>The colossus, whose cabin stands higher than a small tower.</summary>
public sealed class Walker2 : Walker
{
    [Wired] public Node bulletPos = null!, death = null!;

    public override string side
    {
        get => base.side;
        set
        {
            base.side = value;
            // base.side goes first because scaleX is read after it. MathF.Abs lets side be set
            // repeatedly: an X of -40 becomes 40 at scaleX 1 and stays -40 at -1.
            death.At(scaleX * MathF.Abs(death.X), death.Y).Scaled(scaleX, 1);
        }
    }

    protected override Node Wreck => death;
    protected override bool IsStanding => legsAni.FrameIndex is 0 or 29 or 59;

    public override void initParams()
    {
        enemyType = EnemyType.WALKER2;
        (health, armor, speed, money) = (1400, 8, .38f, 10000);
        (minDamage, maxDamage, shootSpeed) = (10, 20, 1000);
        SetModifiers(("gunAdd", -20), ("gunIgnore", 20), ("lightAdd", -20), ("sawAdd", 30), ("heavyAdd", 20));
    }

    public override void initialize(Level level)
    {
        AddCircle(50, 300, 60);
        AddCircle(50, 250, 30, isSensor: true);
        AddCircle(50, 213, 40, isSensor: true);
        AddCircle(50, 170, 50, isSensor: true);
        AddCircle(50, 120, 60, isSensor: true);
        AddCircle(50, 52, 70, isSensor: true);
        base.initialize(level);
        y = -280;
        selectRct = new(50, 0, 130, 16);
    }

    public override void updateAnimation()
    {
        // The fall counts as over when d_p1 no longer has an Animator.
        if (state == EnemyState.DYING && death.Child("d_p1").Get<Animator>() is null) dispose();
    }

    public override void shoot()
    {
        base.shoot();
        var flash = PlayOnce(level.rastFactory.instSplashBig, Node).Scaled(.7f, .5f).Turned(scaleX == 1 ? 180 : 0);
        // The flash hangs on the walker's own node, so it is matched to bulletPos in world space,
        // whatever parent that has.
        flash.WorldPosition = bulletPos.WorldPosition;
    }
}

/*
 * Adds twin guns and its own wreck to Walker. The guns' animator stands at speed 0 until OpenFire
 * starts it together with the head, and OnStep freezes it with the level while the walker lives.
 * Once the wreck's death clip has run, the walker fades out.
 */
namespace Brassmoor.Game;

/// <summary>The strider, with twin guns under its cabin.</summary>
public sealed class Walker1 : Walker
{
    [Wired] public SpriteAnimator guns = null!, death = null!;

    protected override Node Wreck => death;
    /// <summary>
    /// The frames in which it may stop; on others Walker.updateMove goes on at half a stride until
    /// one of these comes.
    /// </summary>
    protected override bool IsStanding => legsAni.FrameIndex is 0 or 1 or 2 or 21 or 22 or 39;

    public override void initParams()
    {
        enemyType = EnemyType.WALKER1;
        (health, armor, speed, money) = (650, 8, .35f, 5000);
        (minDamage, maxDamage, shootSpeed) = (6, 10, 1000);
        SetModifiers(("gunAdd", -10), ("gunIgnore", 10), ("sawAdd", 50));
    }

    public override void initialize(Level level)
    {
        AddCircle(35, 170, 50);
        AddCircle(35, 130, 30, isSensor: true);
        AddCircle(35, 93, 40, isSensor: true);
        AddCircle(35, 55, 40, isSensor: true);
        AddCircle(35, 20, 50, isSensor: true);
        base.initialize(level);
        guns.Speed = 0;
        y = Utilites.randomNumber(-290, -260);
        selectRct = new(40, -6, 120, 16);
    }

    public override void updateAnimation()
    {
        // Before its start the clip is not playing either, so HasStarted keeps the fade from
        // coming at once.
        if (state == EnemyState.DYING && death.HasStarted && !death.IsPlayingClip("death")) FadeOut(death.Sprite);
    }

    protected override void OpenFire()
    {
        base.OpenFire();
        guns.Speed = 1;
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (alive) FreezeWithLevel(guns);
    }
}

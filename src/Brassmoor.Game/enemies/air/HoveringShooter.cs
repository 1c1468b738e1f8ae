namespace Brassmoor.Game;

/// <summary>Flies in at the height of the tower's top, then bobs there and fires by the level's clock.</summary>
public abstract class HoveringShooter : Enemy
{
    const float BobRate = 1.5f;
    const int BurstGap = 200;

    /// <summary>The height it bobs about, how far round the bob it is, and how far the bob takes it.</summary>
    public float initY, angle, radius = 10;

    /// <summary>The shots of one burst, and those of the present burst already fired.</summary>
    public int shootCount = 1, shootCouter;

    /// <summary>The gun's mouth, and the way it points in degrees, as drawn facing left.</summary>
    protected abstract (float X, float Y, float Aim) Muzzle { get; }

    protected virtual float Amplitude => radius;

    public override void updateAnimation()
    {
        if (state == EnemyState.WALKING && currentFrame > walk2) gotoAndPlay(walk1);
        if (state == EnemyState.AIMING && TakeAim()) state = EnemyState.SHOOTING;
    }

    public override void shoot()
    {
        base.shoot();
        PlayOnce(level.rastFactory.instSplash, Node.Parent)
            .At(x + scaleX * Muzzle.X, y + Muzzle.Y, Node.Z - .01f)
            .Turned(scaleX == 1 ? Muzzle.Aim : 180 - Muzzle.Aim);
    }

    public override void createDieEffect() => createAirExplode();

    /// <returns>Whether it is ready to fire.</returns>
    protected virtual bool TakeAim() => true;

    /// <summary>Starts it flying, so far above the tower's highest storey.</summary>
    protected void TakeOff(float aboveTop)
    {
        loop = true;
        y = initY = level.tower.Node.Y + Cannon.HEIGHT * level.tower.floorsCount + aboveTop;
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsActing || !alive) return;
        if (state == EnemyState.SHOOTING) Fire();
        angle += Time.Delta * BobRate;
        y = initY + Amplitude * MathF.Sin(angle);
    }

    void Fire()
    {
        var isDue = level.everyMs((int)shootSpeed);
        if (isDue) shootCouter = 0;
        if (shootCount > 1) isDue = shootCouter < shootCount && level.everyMs(BurstGap);
        if (!isDue) return;
        shootCouter++;
        shoot();
    }
}

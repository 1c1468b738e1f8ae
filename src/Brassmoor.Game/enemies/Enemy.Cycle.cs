namespace Brassmoor.Game;

// Walking, aiming, shooting and reloading.
public abstract partial class Enemy
{
    const float BodyFps = 25;

    // Frames of the body clip; -1 where a kind has none.
    public int walk1 = -1, walk2 = -1, aim1 = -1, aim2 = -1, shoot1 = -1, shoot2 = -1, shootFrame = -1, die1 = -1, die2 = -1;

    /// <summary>The time from one shot to the next.</summary>
    public float shootSpeed = 2000;

    public int reloadCounter;
    bool wasShoot;

    protected bool IsOnItsWay => side == "left" ? x < stopX : x > stopX;

    /// <summary>How far its full speed takes it in this frame.</summary>
    protected float Stride => speed * Level.deltaTime / SpeedPeriod;

    /// <summary>The share of its usual pace that it has now.</summary>
    protected float Pace => isShock ? shockSlow : 1;

    protected int ClipFrameTime => (int)MathF.Round(1000 / fps);

    public virtual void updateMove()
    {
        fps = BodyFps;
        if (state != EnemyState.WALKING) return;
        if (!IsOnItsWay && currentFrame >= walk2)
        {
            state = EnemyState.AIMING;
            return;
        }
        if (isShock) fps = shockSlow * 2 * BodyFps;

        // Past its stop point it finishes the step it is in, at half speed.
        x += Stride * Pace * (IsOnItsWay ? 1 : .5f);
    }

    /// <summary>Runs once per frame of the body clip, after the clip has advanced.</summary>
    public virtual void updateAnimation()
    {
        // Restarting a resting clip would drop the odd time it has gathered, and stretch every reload by a fifth.
        var isResting = state == EnemyState.RELOADING && paused && currentFrame == shoot1;
        if (!isResting) play();

        if (state == EnemyState.WALKING && walk2 != -1 && currentFrame > walk2) gotoAndPlay(walk1);
        if (state == EnemyState.AIMING && (aim1 == -1 || currentFrame >= aim2)) state = EnemyState.SHOOTING;
        if (state == EnemyState.SHOOTING) AnimateShot();
        else wasShoot = false;

        reloadCounter -= ClipFrameTime;
        if (state == EnemyState.RELOADING)
        {
            if (!isResting && currentFrame >= shoot1) stopShootAnimation();
            FireWhenLoaded();
        }
        if (state == EnemyState.DYING) AnimateDeath();
    }

    public virtual void stopShootAnimation() => gotoAndStop(shoot1);

    public virtual void playShootAnimation() => gotoAndPlay(shoot1 + 1);

    public virtual void shoot()
    {
        StrikeTower();
        SoundManager.playEnemyShoot(this);
    }

    /// <summary>A shot without its sound.</summary>
    protected void StrikeTower()
    {
        var roll = damage;
        level.health -= roll;
        Saves.curSaves.towerDamage += (int)roll;
        level.tower.addEffectRicoshet(this);
    }

    void AnimateShot()
    {
        if (shoot2 != -1 && (currentFrame > shoot2 || currentFrame == 1)) gotoAndPlay(shoot1);
        if (currentFrame == shootFrame && !wasShoot)
        {
            wasShoot = true;
            shoot();
        }
        if (currentFrame == shoot1 || currentFrame == 1) state = EnemyState.RELOADING;
    }

    void FireWhenLoaded()
    {
        var isLoaded = isShock ? reloadCounter < -(1 - shockSlow) * shootSpeed : reloadCounter <= 0;
        if (!isLoaded) return;
        state = EnemyState.SHOOTING;
        playShootAnimation();
        reloadCounter = (int)shootSpeed;
    }
}

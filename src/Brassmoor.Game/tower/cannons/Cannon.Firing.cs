namespace Brassmoor.Game;

// The firing cycle, which keeps its time by the turret clip's frames, and the magazine, which keeps the level's.
public abstract partial class Cannon
{
    /// <summary>The wait between shots runs this many milliseconds to the clip's second, which makes up for the animation.</summary>
    const float WaitPace = 1100;

    const int reloadFrame = 1, oneBulletReloadSlow = 3;
    const float LongestWaitAfterReload = 1000, ArrowDegreesAMillisecond = -.5f;

    public CannonState state;
    public int bulletsCounter;

    /// <summary>The roll for the shot in progress.</summary>
    public int damage;

    public bool isCrit;

    protected int shootFrame = 3, readyShootFrame = 1;

    int speedCounter, reloadCounter, oneBulletReloadCounter, oneBulletReloadTime, lastFrameInPlay = 1;

    /// <summary>The part of the interval that the clip is taken to fill: its length in whole seconds at 25 frames a second.</summary>
    float animTime => twr.totalFrames / 25 * 1000;

    public float getDamage() => damage;

    public bool getIsCrit() => Utilites.randomNumber(0, 1) < Modifier("critical");

    /// <summary>Fires the kind's projectile with the damage that was rolled.</summary>
    public abstract void shoot();

    public abstract void playShootSound();

    public void fire() => twr.play();

    public void stopFire() => twr.gotoAndStop(1);

    /// <summary>Rolls the next shot and books it on the target, so that other cannons do not fire at an enemy already doomed.</summary>
    public void generateDamage()
    {
        if (curEnemy is null) return;
        var roll = Utilites.randomInt(upgr.MinDamage, upgr.MaxDamage + 1);
        roll += (int)MathF.Ceiling(getUpgrParam("damage") * roll);
        isCrit = getIsCrit();
        if (isCrit) roll *= 2;
        damage = Math.Max(0, roll - (int)(curEnemy.armor * (1 + getUpgrParam("armor"))));
        curEnemy.preHealth -= damage;
    }

    public virtual void UpdateCannon(object? sender, EventArgs e)
    {
        if (level.state != GameState.GAME)
        {
            HoldTurret();
            return;
        }

        if (state == CannonState.IDLE)
        {
            FollowFiringAnimation();
        }
        else
        {
            if (state == CannonState.SHOOT && (speedCounter -= (int)(WaitPace / twr.fps)) <= 0) state = CannonState.READY;
            if (state == CannonState.READY) WindUp();
        }
        lastFrameInPlay = twr.currentFrame;
    }

    public void updateState()
    {
        var pace = 1 + Upgrades.getUpgr("TOWER", "speed");
        if (state == CannonState.RELOAD)
        {
            reloadCounter -= TurnReloadArrow(Level.deltaTime * (cell.col == Shaft ? 2 : 1) * pace);
            bulletsCounter = (int)MathF.Floor((1 - reloadCounter / reload) * bullets);
            if (reloadCounter > 0) return;
            (state, speedCounter, bulletsCounter) = (CannonState.SHOOT, (int)MathF.Min(speed, LongestWaitAfterReload), bullets);
        }
        else if (cell.col == Shaft && bulletsCounter < bullets)
        {
            oneBulletReloadCounter += TurnReloadArrow(Level.deltaTime / oneBulletReloadSlow * pace);
            if (oneBulletReloadCounter >= oneBulletReloadTime) (bulletsCounter, oneBulletReloadCounter) = (bulletsCounter + 1, 0);
        }
        else
        {
            (reload_arrow.Active, oneBulletReloadCounter) = (false, 0);
            if (bulletsCounter < bullets && getUpgrParam("reload") is var period and > 0 && level.everySeconds(period)) bulletsCounter++;
        }
    }

    /// <returns>Whether a shot had been rolled and had not left.</returns>
    bool GiveShotBack()
    {
        if (state != CannonState.IDLE || twr.currentFrame <= readyShootFrame || twr.currentFrame >= shootFrame) return false;
        if (curEnemy.Exists() && curEnemy.alive) curEnemy.preHealth += damage;
        return true;
    }

    void FollowFiringAnimation()
    {
        if (twr.currentFrame == reloadFrame)
        {
            twr.stop();
            if (bulletsCounter <= 0) (state, reloadCounter) = (CannonState.RELOAD, (int)reload);
            else (state, speedCounter) = (CannonState.SHOOT, (int)(speed - animTime));
        }
        else if (twr.currentFrame == shootFrame)
        {
            shoot();
            bulletsCounter--;
        }
    }

    void WindUp()
    {
        if (cell.col == Shaft)
        {
            twr.gotoAndStop(Math.Max(1, twr.currentFrame - 1));
        }
        else if (twr.currentFrame != readyShootFrame)
        {
            twr.play();
        }
        else if (canFire && !isAnimating && curEnemy.Exists() && curEnemy.alive)
        {
            state = CannonState.IDLE;
            generateDamage();
            twr.gotoAndPlay(readyShootFrame + 1);
        }
        else
        {
            twr.stop();
        }
    }

    // A clip plays on whatever the level does. Left to itself it would run past its shot during a pause, or go on
    // firing blanks after the battle.
    void HoldTurret()
    {
        if (twr.paused) return;
        var willResume = level.state == GameState.MENU || (level.state == GameState.HELP && state == CannonState.IDLE);
        if (willResume) twr.gotoAndPlay(lastFrameInPlay);
        else if (twr.currentFrame == readyShootFrame) twr.stop();
    }

    /// <returns>The whole milliseconds of reloading done.</returns>
    int TurnReloadArrow(float milliseconds)
    {
        reload_arrow.Active = true;
        reload_arrow.Rotation += ArrowDegreesAMillisecond * milliseconds;
        return (int)milliseconds;
    }
}

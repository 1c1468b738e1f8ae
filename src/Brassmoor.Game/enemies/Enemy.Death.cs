namespace Brassmoor.Game;

// Dying, paying and being cleared away.
public abstract partial class Enemy
{
    const float FadeRate = 1.5f;

    /// <summary>Starts above 1, so that a wreck lies a while before it begins to fade.</summary>
    public float dieAlpha = 2;

    /// <param name="bullet">None for a death by burning, shock or the enemy's own doing.</param>
    public virtual void die(Bullet? bullet)
    {
        if (!alive) return;
        if (!Level.isChallenge) CountKill(bullet);
        var reward = (int)MathF.Floor(money + money * Upgrades.getUpgr("TOWER", "moneyEnemy"));
        level.money += reward;
        ShowReward(reward);

        Perish();
        createDieEffect();
        if (die1 == -1) dispose();
        else if (totalFrames >= die1) gotoAndPlay(die1);
        SoundManager.playEnemyDie(this, bullet);
    }

    public virtual void createDieEffect() => Explode(selectRct.Y);

    public Node createAirExplode()
    {
        var blast = PlayOnce(level.rastFactory.instExplode2, Node.Parent);
        blast.WorldPosition = target.WorldPosition;
        if (!Utilites.isLowDevice()) blast.Rotation = Utilites.randomNumber(-50, 50);
        return blast;
    }

    public virtual void dispose()
    {
        foreach (var bullet in level.bullets)
            if (bullet.target == this)
                bullet.isFreeFly = true;
        level.enemies.Remove(this);
        Node.Destroy();
    }

    /// <summary>Puts a one-shot effect under <paramref name="parent"/>; it removes itself when it has played.</summary>
    public Node PlayOnce(Template effect, Node? parent)
    {
        var node = level.InstantiateObject(effect).With(new AutoRemoveObject());
        node.SetParent(parent, keepWorldPlacement: false);
        level.addEffect(node.Require<MovieClip>());
        return node;
    }

    /// <summary>The ground explosion, at a height above the enemy's foot.</summary>
    protected void Explode(float height, float scale = 1) =>
        PlayOnce(level.rastFactory.instExplode, Node.Parent).At(levelX + selectRct.X, levelY + height, Node.Z - .01f).Scaled(scale);

    /// <summary>Ends its life, with no reward and no ceremony.</summary>
    protected void Perish()
    {
        (alive, state) = (false, EnemyState.DYING);
        removeFire();
        removeShock();
    }

    /// <summary>One step of the fade that ends in disposal.</summary>
    protected void FadeOut(Sprite remains)
    {
        remains.Color = Color.White with { A = MathF.Min(1, dieAlpha) };
        dieAlpha -= Time.Delta * FadeRate;
        if (dieAlpha <= 0) dispose();
    }

    void AnimateDeath()
    {
        if (die2 >= 0 && currentFrame >= die2) gotoAndStop(die2);
        if (die2 == -1 || currentFrame == die2) FadeOut(sp);
    }

    void CountKill(Bullet? bullet)
    {
        var profile = Saves.curSaves;
        if (this is Bird)
        {
            profile.enemiesCountBirds++;
            return;
        }
        profile.enemiesCount++;
        if (bullet is { isCritical: true }) profile.enemiesCountCrit++;
        if (bullet is BulletElectroGun1 { chainInd: > 1 }) profile.enemiesCountChain++;
        if (bullet is BulletHeavyGun && bullet.target != this) profile.enemiesCountSplash++;
        if (bullet is BulletSawGun1 { isCritical: true })
        {
            Achivements.critFire |= isFire;
            Achivements.critShock |= isShock;
        }
    }
}

/*
 * Runs an enemy that has no shooting frames and does its harm on arrival. OnStep waits until the
 * wheel is no longer on its way, then ends it, plays its clip from die1 and takes damage from the
 * level's health.
 */
namespace Brassmoor.Game;

/// <summary>A rolling charge that blows up against the tower. Its blast is part of its own clip.</summary>
public sealed class Wheel : Enemy
{
    public override void initParams()
    {
        enemyType = EnemyType.WHEEL;
        (health, armor, speed, money) = (18, 0, 2.5f, 800);
        (minDamage, maxDamage) = (10, 15);
        SetModifiers(("lightAdd", 30), ("sawAdd", -20), ("gunAdd", 20));
    }

    public override void initialize(Level level)
    {
        AddCircle(18, 23, 40);
        (walk1, walk2) = (1, 11);
        base.initialize(level);
        (die1, die2) = (13, totalFrames);
        stopX = scaleX * 70;
        y = Utilites.randomNumber(-290, -280);
        selectRct = new(23, 0, 70, 16);
    }

    public override void createDieEffect() => level.shake(1.5f, 500);

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsActing || !alive || IsOnItsWay) return;
        // This path calls Perish and not die, so the jump to the blast frames and the shake are
        // called here.
        Perish();
        gotoAndPlay(die1);
        level.health -= damage;
        createDieEffect();
    }
}

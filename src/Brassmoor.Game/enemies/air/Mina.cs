/*
 * Flies towards the tower while gliding to its own height, and goes off in OnStep once it is no
 * longer on its way. The blast takes its damage from the level's health and disposes of the mine.
 */
namespace Brassmoor.Game;

/// <summary>A flying mine that blows up against the tower.</summary>
public sealed class Mina : Enemy
{
    /// <summary>The height it glides to from wherever it is set down.</summary>
    public float targetY;

    public override void initParams()
    {
        enemyType = EnemyType.MINA;
        (health, armor, speed, money, isAir) = (5, 0, 1.4f, 300, true);
        (minDamage, maxDamage) = (10, 15);
    }

    public override void initialize(Level level)
    {
        AddCircle(5, 3, 30);
        (walk1, walk2) = (1, 20);
        base.initialize(level);
        loop = true;
        y = targetY = Utilites.randomNumber(-100, 0);
        stopX = scaleX * Utilites.randomNumber(70, 90);
        selectRct = new(7, -16, 39, 16);
    }

    public override void updateMove()
    {
        base.updateMove();
        var climb = MathF.Abs(Stride) / 2;
        // Moves towards targetY by half the forward stride at most, without passing it: from -150
        // to -50 with a climb of 0.5, y becomes -149.5.
        y = Math.Clamp(targetY, y - climb, y + climb);
    }

    public override void createDieEffect() => createAirExplode();

    protected override void OnStep()
    {
        base.OnStep();
        // A mine shot down on its way stops here and costs the tower nothing.
        if (!IsActing || !alive || IsOnItsWay) return;
        Perish();
        createAirExplode();
        level.health -= damage;
        dispose();
        level.shake(1.5f, 700);
    }
}

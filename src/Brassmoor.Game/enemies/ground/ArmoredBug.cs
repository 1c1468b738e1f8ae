/*
 * Sets the beetle's figures and clip ranges and leaves walking, aiming and shooting to Enemy. It
 * adds two things of its own: fireUp does nothing, and the health bar is raised when it aims.
 */
namespace Brassmoor.Game;

/// <summary>An iron beetle that turns bullets and cannot burn.</summary>
public sealed class ArmoredBug : Enemy
{
    const float BarOverGun = 65;

    public override void initParams()
    {
        enemyType = EnemyType.ARMORED_BUG;
        (health, armor, speed, money) = (80, 0, .45f, 1300);
        (minDamage, maxDamage) = (6, 12);
        SetModifiers(("gunAdd", -60), ("gunIgnore", 40), ("heavyAdd", 150));
    }

    public override void initialize(Level level)
    {
        AddCircle(40, 22, 45);
        (walk1, walk2, aim1, aim2) = (1, 23, 25, 28);
        (shoot1, shootFrame, shoot2) = (28, 30, 33);
        base.initialize(level);
        (die1, die2) = (31, totalFrames);
        stopX = scaleX * Utilites.randomNumber(150, 170);
        y = Utilites.randomNumber(-290, -230);
        selectRct = new(33, -3, 80, 16);
    }

    public override void fireUp() { }

    protected override void OnStep()
    {
        base.OnStep();
        // The bar's line sits one unit below its background. Nothing here lowers them again, so
        // they keep this height after aiming.
        if (state == EnemyState.AIMING) (barHealthBg.Node.Y, barHealthLine.Node.Y) = (BarOverGun, BarOverGun - 1);
    }
}

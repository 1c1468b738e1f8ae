namespace Brassmoor.Game;

/// <summary>Falls out of the sky too fast to be aimed at, and lets out a grenadier.</summary>
public sealed class Capsule : Enemy
{
    const float DropHeight = 750, Gravity = 300;
    const int OpenFrame = 8;

    /// <summary>The height of its lane, and how many units a second it is falling towards it.</summary>
    public float downY, speedDown = 500;

    /// <summary>The grenadier, until the capsule has opened far enough to let him go.</summary>
    public Enemy? createdUnit;

    public bool isUnitCreated;

    public override void initParams()
    {
        enemyType = EnemyType.CAPSULE;
        (health, armor, speed, money) = (10, 0, 2.3f, 300);
        (minDamage, maxDamage) = (1, 4);
        SetModifiers(("lightAdd", 20));
    }

    public override void initialize(Level level)
    {
        AddCircle(3, 17, 20);
        (walk1, walk2) = (1, 1);
        base.initialize(level);
        (die1, die2) = (2, totalFrames);
        isActive = false;
        downY = level.getUnitY(side);
        (y, x) = (downY + DropHeight, scaleX * Utilites.randomNumber(350, 500));
        stopX = scaleX * Utilites.randomNumber(150, 170);
        selectRct = new(5, 0, 39, 16);
    }

    public override void updateMove()
    {
        base.updateMove();
        if (alive) Fall();
        if (alive) return;
        if (!isUnitCreated) createUnit();
        HoldUnit();
    }

    public void createUnit()
    {
        isUnitCreated = true;
        createdUnit = level.levelManager.createEnemy("unit2", side);
        createdUnit?.isActive = false;
    }

    public override void createDieEffect() { }

    void Fall()
    {
        y = MathF.Max(downY, y - speedDown * Time.Delta);
        speedDown += Gravity * Time.Delta;
        gotoAndStop(1);
        if (y > downY) return;
        die(null);
        SoundManager.playCapsuleLanding();
    }

    void HoldUnit()
    {
        if (createdUnit is not { alive: true } soldier) return;

        // On the lane rather than by the capsule, which may have been blown open in the air.
        soldier.At(x, downY + 2, Node.Z + .01f).gotoAndStop(1);
        if (currentFrame <= OpenFrame) return;
        (soldier.isActive, createdUnit) = (true, null);
        soldier.play();
    }
}

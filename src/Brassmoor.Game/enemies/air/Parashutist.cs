namespace Brassmoor.Game;

/// <summary>Floats down unarmed and becomes a rifleman on the ground. Shot on the way, he falls the rest of it.</summary>
public sealed class Parashutist : Enemy
{
    public const string Sway = "anim parashutist";
    const int FallingFrame = 14, LastFallingFrame = 58;
    const float Gravity = -9.8f, StepsASecond = 60;

    /// <summary>The man under his canopy, and the man without it.</summary>
    [Wired] public Sprite container = null!;
    [Wired] public MovieClip death = null!;

    /// <summary>The wave in which the rifleman takes his place.</summary>
    public Wave? wave;

    public bool isFallen;

    /// <summary>Units in a sixtieth of a second.</summary>
    public float ySpeed = -1.8f;

    /// <summary>The lane he comes down on.</summary>
    public float stopY = 200;

    float Descent => ySpeed * Time.Delta * StepsASecond;

    public override void initParams()
    {
        enemyType = EnemyType.PARASHUT;
        (health, armor, speed, money, isAir) = (10, 0, 1.2f, 300, true);
        (minDamage, maxDamage) = (1, 4);
        SetModifiers(("gunIgnore", 20), ("lightAdd", 50));
    }

    public override void initialize(Level level)
    {
        AddCircle(-2, 9, 20);
        AddCircle(0, 57, 50);
        (walk1, walk2) = (1, 39);
        base.initialize(level);
        (die1, die2) = (FallingFrame, LastFallingFrame);
        death.Node.Active = false;
        CollectEffects(container.Node, z: -.0001f);
        (y, x) = (400, Utilites.randomNumber(210, 350));
        stopY = level.getUnitY(side);
        selectRct = new(0, -8, 39, 16);
    }

    public override void fireUp() { }

    public override void shockUp(bool force)
    {
        if (force) base.shockUp(force);
    }

    public override void updateMove()
    {
        if (isFallen) return;
        if (!alive) Plummet();
        else if (y + 3 < stopY && health > 0) Land();
        else y += Descent;
    }

    public override void updateAnimation()
    {
        base.updateAnimation();
        if (alive) return;
        if (!isFallen && death.currentFrame >= LastFallingFrame) death.gotoAndPlay(FallingFrame);
        if (isFallen && death.currentFrame == death.totalFrames) FadeOut(death.getSp());
    }

    public override void die(Bullet? bullet)
    {
        if (!alive) return;
        base.die(bullet);
        ySpeed *= 2;
        stopY = level.getUnitY(side);
        (death.Node.Active, container.Node.Active) = (true, false);
        death.initialize();
        PlayOnce(level.rastFactory.instParashutistParashut, Node.Parent).At(x, y, Node.Z).Scaled(scaleX, 1);
    }

    public override void createDieEffect() { }

    protected override void OnStep()
    {
        base.OnStep();
        container.Require<Animator>()[Sway].Speed = IsActing ? 1 : 0;
        death.Enabled = IsActing;
    }

    void Land()
    {
        if (level.levelManager.createEnemy("unit1", side) is Unit1 soldier)
        {
            soldier.health *= health / maxHealth;
            soldier.At(x, y - 5);
            wave?.replaceEnemy(this, soldier);
        }
        alive = false;
        dispose();
    }

    void Plummet()
    {
        // The spark of the hit stays in the air where it struck.
        if (effects is [var spark]) spark.y -= Descent;
        ySpeed += Gravity * Time.Delta;
        y += Descent;
        if (y >= stopY) return;
        (isFallen, y) = (true, stopY);
        death.gotoAndPlay(LastFallingFrame + 1);
    }
}

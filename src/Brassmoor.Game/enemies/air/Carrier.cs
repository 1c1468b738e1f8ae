namespace Brassmoor.Game;

/// <summary>Brings an armoured car through the air, drops it near the tower and stays to shoot.</summary>
public sealed class Carrier : Dirigible
{
    const float DropDistance = 300, Unburdening = 7;
    static readonly Vector2 Sling = new(-12, -94);

    [Wired] public Sprite hook = null!;

    /// <summary>The car while it hangs. It is an enemy of its own, and can be shot off the hook.</summary>
    public Car? car;

    /// <summary>The load damps the bobbing, which grows to its full radius once the car is gone.</summary>
    public float radiusCur = 4;

    public bool isCarExist => car is not null;

    protected override float Amplitude => radiusCur;

    public override void initParams()
    {
        base.initParams();
        enemyType = EnemyType.CARRIER;
    }

    public override void initialize(Level level)
    {
        base.initialize(level);
        TakeOff(Utilites.randomNumber(-50, 50) - 30);
        level.addEnemy(car!);
    }

    public void drop()
    {
        if (car is { alive: true }) car.startDrop();
        car = null;
        hook.Node.Destroy();
    }

    public override void die(Bullet? bullet)
    {
        if (isCarExist) drop();
        base.die(bullet);
    }

    // Its side is only known after it has been initialised.
    protected override void OnStart()
    {
        base.OnStart();
        car?.side = side;
        CarryCar();
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsActing || !alive) return;
        CarryCar();
        if (car is null) radiusCur = MathF.Min(radius, radiusCur + Time.Delta * Unburdening);
        else if (!car.alive || MathF.Abs(x) < DropDistance) drop();
    }

    void CarryCar() => car?.At(x + scaleX * Sling.X, y + Sling.Y);
}

namespace Brassmoor.Game;

/// <summary>Lobs bursting shells at the ground, and only at the ground.</summary>
public sealed class CannonHeavyGun() : Cannon(HeavyGun, Rows)
{
    /// <summary>How far above its target it aims, and how far a shell's splash reaches.</summary>
    public const float dtAng = 30, radius = 50;

    // A walker's body stands high, and the great one's is level with the shelves once it is close.
    const float WalkerLob = 10, CloseWalkerLob = -5, CloseWalkerX = 250;

    public static readonly IReadOnlyList<CannonRow> Rows =
    [
        // price, damage from and to, interval, magazine, reload, range
        new(10000, 8, 16, 2500, 30, 12000, 235, Effects(splash: 5, fireUp: .02f)),
        new(14000, 20, 35, 2500, 35, 12000, 235, Effects(splash: 7, fireUp: .03f)),
        new(23000, 45, 80, 2200, 40, 12000, 250, Effects(splash: 10, fireUp: .05f)),
        new(25000, 30, 55, 2200, 40, 12000, 250, Effects(splash: 30, fireUp: .1f)),
        new(33000, 70, 100, 2000, 50, 12000, 270, Effects(splash: 15, fireUp: .05f)),
        new(35000, 50, 75, 2000, 50, 12000, 260, Effects(splash: 35, fireUp: .2f)),
    ];

    public static int price => PriceOf(Rows[CannonRow.One], "HG 1");

    public static Vector3 RotateAroundPoint(Vector3 point, Vector3 pivot, Quaternion angle) => pivot + Vector3.Transform(point - pivot, angle);

    public int getSplashDamage() => (int)(modifers["splash"] + getUpgrParam("splash") * modifers["splash"]);

    public override void updateRotation()
    {
        if (curEnemy is { alive: false } && state != CannonState.IDLE) curEnemy = null;
        findEnemy();
        if (!curEnemy.Exists())
        {
            rotateToZero();
            return;
        }

        var lob = curEnemy switch
        {
            Walker2 when MathF.Abs(curEnemy.levelX) < CloseWalkerX => CloseWalkerLob,
            Walker1 or Walker2 => WalkerLob,
            _ => dtAng,
        };
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(lob * twr.scaleX));
        AimAt(RotateAroundPoint(curEnemy.target.WorldPosition, twr.Node.WorldPosition, turn));
    }

    public override void shoot()
    {
        if (!curEnemy.Exists()) return;
        new BulletHeavyGun { radius = radius, splashDamage = getSplashDamage() }
            .initialize(level, curEnemy, this, getBulletPos(), damage, isCrit);
        Flash();
        playShootSound();
    }

    public override void playShootSound() => SoundManager.playHeavygun(upgradeInd);

    static Dictionary<string, float> Effects(float splash, float fireUp) => new() { ["splash"] = splash, ["fireUp"] = fireUp };
}

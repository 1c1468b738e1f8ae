namespace Brassmoor.Game;

/// <summary>Spins up a blade and throws it. Unlike the others, it winds through most of its clip before it is ready.</summary>
public sealed class CannonSawGun : Cannon
{
    const int SpinStart = 15, SpinEnd = 30;

    public static readonly IReadOnlyList<CannonRow> Rows =
    [
        // price, damage from and to, interval, magazine, reload, range
        new(9000, 25, 30, 2200, 25, 10000, 260, Effects(critical: .05f)),
        new(12000, 35, 45, 2200, 30, 10000, 280, Effects(critical: .08f)),
        new(20000, 55, 75, 2000, 40, 10000, 280, Effects(critical: .1f, splashRadius: 40, splashDamage: 20)),
        new(22000, 70, 85, 2300, 45, 10000, 280, Effects(critical: .2f)),
        new(30000, 75, 85, 1800, 45, 10000, 280, Effects(critical: .13f, splashRadius: 50, splashDamage: 30)),
        new(32000, 80, 115, 2200, 45, 10000, 300, Effects(critical: .3f)),
    ];

    public CannonSawGun() : base(SawLauncher, Rows) => (readyShootFrame, shootFrame, rotationSpeed) = (34, 38, 7);

    public static int price => PriceOf(Rows[CannonRow.One], "SG 1");

    public override void Step()
    {
        base.Step();
        var isWaiting = state is CannonState.SHOOT or CannonState.READY && !curEnemy.Exists();
        if (isWaiting && twr.currentFrame >= SpinEnd) twr.gotoAndPlay(SpinStart);
    }

    /// <summary>A blade is thrown even if its target has gone.</summary>
    public override void shoot()
    {
        var size = upgradeInd is CannonRow.ThreeB or CannonRow.FourB ? BulletSawGun1.Big : BulletSawGun1.Small;
        new BulletSawGun1 { type = size, velocity = getBulletPos() - getBulletPos2() }
            .initialize(level, curEnemy.Exists() ? curEnemy : null, this, getBulletPos(), damage, isCrit);
        Flash();
        playShootSound();
    }

    public override void playShootSound() => SoundManager.playSawgun(upgradeInd);

    static Dictionary<string, float> Effects(float critical, float splashRadius = 0, float splashDamage = 0) =>
        new() { ["critical"] = critical, ["splashRadius"] = splashRadius, ["splashDamage"] = splashDamage };
}

/*
 * Supplies the lightning kind's rows and projectile to the shared firing cycle, which books the
 * rolled damage on the target as the clip starts and calls shoot once the clip reaches shootFrame.
 */
namespace Brassmoor.Game;

/// <summary>Charges through its whole clip and lets go a chain of lightning on the last frame.</summary>
public sealed class CannonElectroGun() : Cannon(LightningGun, Rows)
{
    public static readonly IReadOnlyList<CannonRow> Rows =
    [
        // price, damage from and to, interval, magazine, reload, range
        new(8000, 7, 12, 1600, 30, 10000, 230, Effects(shock: .07f, chain: 2)),
        new(13000, 10, 20, 1600, 35, 10000, 230, Effects(shock: .09f, chain: 2)),
        new(21000, 25, 35, 1500, 45, 10000, 230, Effects(shock: .12f, chain: 3)),
        new(22000, 25, 30, 1600, 40, 10000, 230, Effects(shock: .25f, chain: 3)),
        new(31000, 40, 55, 1400, 50, 10000, 230, Effects(shock: .15f, chain: 4)),
        new(32000, 35, 45, 1400, 45, 10000, 230, Effects(shock: .35f, chain: 3)),
    ];

    public static int price => PriceOf(Rows[CannonRow.One], "EG 1");

    public override void setUpgrade(int ind)
    {
        base.setUpgrade(ind);
        // Must follow the base call, which puts in the new row's clip; before it, the count would
        // be the old clip's. Until this frame a booked shot can still be given back.
        shootFrame = twr.totalFrames;
    }

    public override void shoot()
    {
        // Without a target nothing leaves, yet the firing cycle still takes a round from the
        // magazine.
        if (!curEnemy.Exists()) return;
        BulletElectro lightning = upgradeInd is CannonRow.ThreeB or CannonRow.FourB ? new BulletElectroGun2() : new BulletElectroGun1();
        lightning.initialize(level, curEnemy, this, getBulletPos(), damage, isCrit);
        (lightning as BulletElectroGun1)?.initializeTargets(Node, Vector3.Zero);
        // Row and laboratory values are summed before the fraction is dropped, so 2 + 0.5 gives 2.
        lightning.counter = (int)Modifier("chain");
        playShootSound();
    }

    public override void playShootSound() => SoundManager.playElectrogun(upgradeInd);

    static Dictionary<string, float> Effects(float shock, int chain) => new() { ["shock"] = shock, ["chain"] = chain };
}

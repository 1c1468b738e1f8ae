/*
 * Defines the machine gun's six upgrade rows, its choice of targets and its firing. The base class
 * runs the stepping and calls for shots. After each base step the gun may trade its current target
 * for a softer one, and shoot() then fires at whatever curEnemy holds. Rows 3-1 and 4-1 have twin
 * barrels, and for them shootFrame is shared state: setUpgrade() sets it, and each shot flips it
 * to the other barrel's frame.
 */
namespace Brassmoor.Game;

/// <summary>Quick and weak. It leaves a hard target for any soft one that comes nearer.</summary>
public sealed class CannonMachineGun() : Cannon(MachineGun, Rows)
{
    const int FirstBarrelFrame = 3, SecondBarrelFrame = 5;

    /// <summary>
    /// The order must match CannonRow's indices, so the fourth entry is "3-2" and the fifth is
    /// "4-1".
    /// </summary>
    public static readonly IReadOnlyList<CannonRow> Rows =
    [
        // price, damage from and to, interval, magazine, reload, range
        new(7000, 3, 5, 350, 90, 8000, 280, Effects(critical: 0, fireUp: .03f)),
        new(11000, 5, 9, 325, 100, 8000, 280, Effects(critical: 0, fireUp: .04f)),
        new(17000, 6, 9, 200, 110, 8000, 290, Effects(critical: .03f, fireUp: .05f)),
        new(18000, 9, 14, 300, 100, 8000, 280, Effects(critical: 0, fireUp: .1f)),
        new(27000, 9, 11, 150, 120, 8000, 300, Effects(critical: .05f, fireUp: .06f)),
        new(28000, 11, 16, 300, 100, 8000, 280, Effects(critical: 0, fireUp: .15f)),
    ];

    public static int price => PriceOf(Rows[CannonRow.One], "MG 1");

    bool HasTwinBarrels => upgradeInd is CannonRow.ThreeA or CannonRow.FourA;
    bool IsOnSecondBarrel => HasTwinBarrels && twr.currentFrame == SecondBarrelFrame;

    public static bool isEnemyLow(Enemy? e) => e is Mina or Parashutist or Airplane or Unit1 or Wheel;

    public static bool isEnemyMedium(Enemy? e) => e is Unit2 or Aerostat or Balloon or Tanket or Car or TeslaCar;

    /// <summary>
    /// A low enemy replaces any target, while a medium one replaces a target only if that is not
    /// low: Unit2 displaces a tank but not a Mina.
    /// </summary>
    public static bool isSwitchEnemy(Enemy curEnemy, Enemy newEnemy) =>
        isEnemyLow(newEnemy) || (isEnemyMedium(newEnemy) && !isEnemyLow(curEnemy));

    public override Vector3 getBulletPos() => IsOnSecondBarrel ? bulletPos21!.WorldPosition : base.getBulletPos();

    public override Vector3 getBulletPos2() => IsOnSecondBarrel ? bulletPos22!.WorldPosition : base.getBulletPos2();

    public override void setUpgrade(int ind)
    {
        base.setUpgrade(ind);
        shootFrame = HasTwinBarrels ? SecondBarrelFrame : FirstBarrelFrame;
    }

    public override void Step()
    {
        base.Step();
        // No new target is sought during a reload.
        if (level.state == GameState.GAME && state != CannonState.RELOAD) findNewEnemy();
    }

    public void findNewEnemy()
    {
        if (!curEnemy.Exists()) return;
        // Multiplying both sides by Outward lets one comparison serve both sides of the tower. As
        // curEnemy changes inside the loop, later candidates must beat the newest choice.
        foreach (var e in level.enemies)
            if (e is not Parashutist && e.x * Outward < curEnemy.x * Outward && isSwitchEnemy(curEnemy, e) && IsFairGame(e))
                curEnemy = e;
    }

    /// <summary>Twin barrels fire twice on one roll: the second bullet is only for show.</summary>
    public override void shoot()
    {
        if (!curEnemy.Exists()) return;
        var bullet = new BulletMachineGun { isDummy = shootFrame == SecondBarrelFrame, velocity = getBulletPos() - getBulletPos2() };
        bullet.initialize(level, curEnemy, this, getBulletPos(), damage, isCrit);
        Flash(bullet.isDummy ? "flash 2" : "flash");
        playShootSound();
        if (HasTwinBarrels) shootFrame = bullet.isDummy ? FirstBarrelFrame : SecondBarrelFrame;
        // Frames count from 1, so with four frames 3 goes to 4 and 4 wraps to 1. The pattern also
        // keeps an empty clip from causing a division by zero.
        if (twr_base.Get<MovieClip>() is { totalFrames: > 0 } belt) belt.gotoAndStop(belt.currentFrame % belt.totalFrames + 1);
    }

    public override void playShootSound() => SoundManager.playMachinegun(upgradeInd);

    static Dictionary<string, float> Effects(float critical, float fireUp) => new() { ["critical"] = critical, ["fireUp"] = fireUp };
}

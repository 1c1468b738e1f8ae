/*
 * Fires cannons at targets in a range built afresh for each test and checks who loses how much
 * health. A test places its targets, fires with a real cannon or with SingleShot at a chosen
 * damage, calls WaitForImpacts and then compares Lost for each enemy. The order of placing
 * matters: an enemy that must not be aimed at is added only after the shot has left. An upgrade
 * under test is handed to the range's constructor, before any cannon stands.
 */
using static Brassmoor.Tests.Towers.FiringRange;

namespace Brassmoor.Tests.Towers;

public class ProjectileTests
{
    [Fact]
    public void TheSecondOfTwinBarrelsIsOnlyForShow()
    {
        using var range = new FiringRange();
        var target = range.Target(400);
        var cannon = range.Level.Place("m3-1");
        HashSet<Bullet> shots = [];
        range.Game.WaitUntil(() =>
        {
            // The list of live bullets is polled over and over, and the set keeps one entry for
            // each bullet, in the order they came as nothing is removed.
            shots.UnionWith(range.Level.bullets);
            return shots.Count == 5;
        });
        // Without this the cannon would go on firing, and the target would lose more than the five
        // collected shots explain.
        cannon.twr.Enabled = false;
        range.WaitForImpacts();

        // Shots one, three and five are dummies, so just two of the five may cost the target
        // health.
        Assert.Equal([true, false, true, false, true], shots.Select(shot => shot.isDummy));
        Assert.Equal(shots.Where(shot => !shot.isDummy).Sum(shot => shot.damage), Lost(target));
    }

    [Theory]
    [InlineData("tank1", true)]
    [InlineData("unit1", false)]
    public void ARefusedBulletGlancesOffArmourButFliesOnThroughInfantry(string name, bool glances)
    {
        using var range = new FiringRange();
        var (target, behind) = (range.Target(380, name, y: -190), range.Target(470, "tank3", y: -210));
        // Makes the target refuse the bullet, so that what happens next depends on its kind alone.
        target.modifers["gunIgnore"] = 100;
        var bullet = (BulletMachineGun)range.SingleShot("m1", damage: 5);
        range.WaitForImpacts();

        // A glancing bullet harms nobody; one that flies on keeps its full 5 for the tank behind.
        Assert.Equal((0, glances ? 0 : 5), (Lost(target), Lost(behind)));
        if (glances) Assert.InRange(Utilites.AngleBetweenPoints(bullet.velocity, default), 30, 70);
    }

    [Fact]
    public void AShotThatLeavesTheScreenIsTakenOffTheBooks()
    {
        using var range = new FiringRange();
        var target = range.Target(400);
        var cannon = range.Level.Place("m1");
        // The cannon is stopped and the bullet turned straight up at once, before it can reach the
        // target it was fired at.
        var bullet = (BulletMachineGun)range.NextShot(cannon);
        (cannon.twr.Enabled, bullet.velocity) = (false, Vector3.UnitY);
        range.WaitForImpacts();
        // preHealth has to be full as well as health, or the lost shot would still be counted
        // against the target.
        Assert.Equal((Sturdy, Sturdy), (target.health, target.preHealth));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShellsSplashFallsOffWithDistanceEvenIfItsTargetHasGone(bool targetGoes)
    {
        using var range = new FiringRange();
        var (target, near, far) = (range.Target(300), range.Target(305), range.Target(420));
        var shell = range.SingleShot("h3-2", damage: 50);
        // The shell is already in the air, so it must burst and splash without a living target.
        if (targetGoes) target.dispose();
        range.WaitForImpacts();

        var distance = Utilites.DistBetweenPoints(shell.mc.x, shell.mc.y, near.x, near.y);
        // The neighbour's loss runs from 50 at the centre down to 30 at distance 50: at distance
        // 10 it is 30 + 20 * .8 = 46. The second target, 120 further on, gets nothing.
        Assert.Equal(30 + 20 * (1 - distance / 50), Lost(near), tolerance: .02);
        Assert.Equal((targetGoes ? 0 : 50, 0), (Lost(target), Lost(far)));
    }

    [Fact]
    public void TheLaboratoryRaisesAShellsSplashByItsShare()
    {
        using var range = new FiringRange("h4-2-3");
        Assert.Equal(45, ((CannonHeavyGun)range.Level.Place("h4-2")).getSplashDamage());
    }

    [Theory]
    [InlineData("s2", "", 40, 0)]
    [InlineData("s3-1", "", 40, 20)]
    [InlineData("s3-1", "s3-1-2", 40, 24)]
    [InlineData("s4-1", "s4-1-2", 50, 36)]
    [InlineData("s4-1", "s4-1-3", 50, 36)]
    public void APowderSawSplashesItsNeighbours(string code, string upgrade, float radius, float splash)
    {
        using var range = new FiringRange(upgrade);
        var target = range.Target(300);
        var saw = range.SingleShot(code, damage: 60);
        // Added after the throw, as it stands nearer than the target and must not be the one aimed
        // at.
        var neighbour = range.Target(290, "unit1", y: -235);
        range.WaitForImpacts();

        var distance = Utilites.DistBetweenPoints(saw.mc.x, saw.mc.y, neighbour.x, neighbour.y);
        // Keeps the neighbour well inside the radius, where the formula below gives a loss that
        // can be told from zero.
        Assert.InRange(distance, 0, radius - 5);
        // Splash falls evenly to nothing at the radius: with 20 over 40, a neighbour at distance
        // 10 loses 15. The upgrade s3-1-2 lifts that 20 to 24.
        Assert.Equal(splash * (1 - distance / radius), Lost(neighbour), tolerance: .02);
        Assert.Equal(60, Lost(target));
    }

    [Fact]
    public void ASawThrownAtAnAircraftStrikesWhateverItMeetsFirst()
    {
        using var range = new FiringRange();
        var target = range.Target(380, "heli", y: -150);
        var saw = range.SingleShot("s3-2", damage: 70);
        var between = range.Target(270, "heli", y: -158);
        // A saw on its way to an aircraft is not booked on it beforehand, since something else may
        // take the blow.
        Assert.Equal(Sturdy, target.preHealth);
        range.WaitForImpacts();

        Assert.Equal((0, 70, Sturdy - 70), (Lost(target), Lost(between), between.preHealth));
        Assert.Equal(20, ((BulletSawGun1)saw).radius);
    }

    [Theory]
    [InlineData("s1")]
    [InlineData("l3-2")]
    public void ASpinningProjectileOutlastsAPause(string code)
    {
        using var range = new FiringRange();
        var target = range.Target(350);
        var shot = range.SingleShot(code, damage: 30);
        range.Level.state = GameState.MENU;
        range.Game.Wait(2);
        // After two paused seconds the shot must still be on one of its first four frames and,
        // below, still land its full damage.
        Assert.InRange(shot.mc.currentFrame, 1, 4);
        range.Level.state = GameState.GAME;
        range.WaitForImpacts();
        Assert.Equal(30, Lost(target));
    }

    [Theory]
    [InlineData("l1", "", new float[] { 30, 15, 0, 0, 0, 0 })]
    [InlineData("l3-1", "", new float[] { 30, 15, 8, 0, 0, 0 })]
    [InlineData("l3-2", "", new float[] { 30, 15, 4, 0, 0, 0 })]
    [InlineData("l4-2", "l4-2-2", new float[] { 30, 15, 4, 1, 0, 0 })]
    [InlineData("l4-1", "l4-1-2", new float[] { 30, 15, 8, 4, 4, 4 })]
    public void LightningWeakensAsItChains(string code, string upgrade, float[] expected)
    {
        using var range = new FiringRange(upgrade);
        // Six targets stand 50 apart, from 250 to 500, so each is the next jump for the one
        // before.
        var column = expected.Select((_, i) => range.Target(250 + 50 * i)).ToList();
        range.SingleShot(code, damage: 30);
        range.WaitForImpacts();

        Assert.Equal(expected, column.Select(Lost));
        float[] shocks = [1, .5f, .25f, .1f, 1, 1];
        // A target without damage must keep the factor 1. With l4-1-2 the fifth and sixth lose 4
        // health each and keep 1 all the same.
        Assert.Equal(expected.Select((damage, i) => damage > 0 ? shocks[i] : 1), column.Select(enemy => enemy.shockKof));
    }

    [Fact]
    public void LightningJumpsNeitherBackNorFarNorIntoTheAir()
    {
        using var range = new FiringRange();
        Enemy[] enemies = [range.Target(250), range.Target(300), range.Target(400), range.Target(310, "mina", y: -230)];
        range.SingleShot("l4-1", damage: 40);
        range.WaitForImpacts();
        // The third stands 100 beyond the second, too far to jump. The aircraft is only 10 further
        // along but flies, and a jump back would have cost the first more than 40.
        Assert.Equal([40, 20, 0, 0], enemies.Select(Lost));
    }
}

/*
 * Checks how cannons choose targets, roll damage, reload, move and report their upgrades. Most
 * tests build a FiringRange, with laboratory purchases passed as a string, place cannons and
 * motionless targets, step the game and read the cannon's state. Column 0 faces left, column 2
 * faces right and column 1 is the shaft, where a cannon takes no target. A roll is booked on the
 * target's preHealth at once, while health drops when the projectile lands, and several tests rely
 * on that gap. Roll skips the firing cycle when only the numbers matter.
 */
using Xunit.Abstractions;

namespace Brassmoor.Tests.Towers;

public class CannonTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("m")]
    [InlineData("h")]
    [InlineData("s")]
    [InlineData("l")]
    public void EveryModelHurtsItsTargetAtItsListedRate(string kind)
    {
        const int Shots = 5;
        using var range = new FiringRange();
        foreach (var (index, row) in CannonRow.Names.Index())
        {
            // Alternates between columns 0 and 2, with the target at -300 or 300 to match, so both
            // sides are covered.
            var col = index % 2 * 2;
            var target = range.Target(300 * (col - 1));
            var cannon = range.Level.Place(kind + row, col: col);
            // Times one full firing cycle by adding the wait to leave IDLE and the wait to return
            // to it. Calling it from IDLE is what makes the sum a whole interval.
            float NextRoll() => range.Game.WaitUntil(() => cannon.state != CannonState.IDLE)
                + range.Game.WaitUntil(() => cannon.state == CannonState.IDLE);

            // The first cycle includes the start from rest and would distort the average, so it is
            // run and not measured.
            NextRoll();
            var interval = Enumerable.Range(0, Shots).Average(_ => NextRoll()) * 1000;

            output.WriteLine($"{kind}{row}: {interval:0} ms for {cannon.speed}");
            Assert.InRange(interval / cannon.speed, .93, 1.08);
            // Six cycles have run, but four minimum hits are enough, which leaves room for
            // projectiles still in the air.
            Assert.True(FiringRange.Lost(target) >= (Shots - 1) * cannon.upgr.MinDamage, $"{kind}{row} misses");
            // Cannon and target go before the next model is placed, as every other model uses the
            // same cell and the same spot.
            range.Level.tower.removeCannon(cannon);
            target.dispose();
        }
    }

    [Fact]
    public void TakesTheNearestEnemyInRangeOnItsOwnSide()
    {
        using var range = new FiringRange();
        var (right, left, inShaft) = (range.Level.Place("l1"), range.Level.Place("l1", col: 0), range.Level.Place("l1", col: 1));
        // Three targets that must be passed over: one just out of range at 365, one inactive, and
        // one whose preHealth says that shots already fired will finish it.
        range.Target(135 + 230);
        range.Target(200).isActive = false;
        range.Target(210).preHealth = 0;
        range.Game.Step();
        Assert.Null(right.curEnemy);

        // At 364 the left target is just inside the range that 365 exceeded. On the right, two
        // targets tie at 300 and the one spawned first wins.
        var onTheLeft = range.Target(-364);
        range.Target(340);
        var first = range.Target(300);
        range.Target(300);
        range.Game.Step();
        Assert.Equal([first, onTheLeft, null], new[] { right.curEnemy, left.curEnemy, inShaft.curEnemy });

        // Moving the current target out of range makes the cannon drop it for the second one at
        // 300, not the one at 340.
        first.x = 366;
        range.Game.Step();
        Assert.Equal(300, right.curEnemy!.x);
    }

    [Fact]
    public void ParachutistsComeLastAndHeavyGunsIgnoreTheAir()
    {
        using var range = new FiringRange();
        var (lightning, heavy) = (range.Level.Place("l1", row: 2), range.Level.Place("h1"));
        // The limit for a parachutist lies between 205 and 203 here: the first height is refused,
        // and two units lower is accepted.
        var parachutist = range.Target(330, "parashut", y: 384 - 179);
        range.Game.Step();
        Assert.Null(lightning.curEnemy);

        parachutist.y = 384 - 181;
        range.Game.Step();
        Assert.Same(parachutist, lightning.curEnemy);

        var balloon = range.Target(350, "balloon", y: -150);
        // Clearing the target forces a new choice. The balloon is farther away, at 350 against
        // 330, and still wins over the parachutist.
        lightning.curEnemy = null;
        range.Game.Step();
        Assert.Same(balloon, lightning.curEnemy);
        Assert.Null(heavy.curEnemy);
    }

    /// <summary>
    /// Being nearer is not enough: the newcomer must also be of a softer kind, from tank1 through
    /// tanket to unit1, and a parachutist does not draw fire away from a tank.
    /// </summary>
    [Theory]
    [InlineData("tank1", "tanket", true)]
    [InlineData("tanket", "unit1", true)]
    [InlineData("unit1", "tanket", false)]
    [InlineData("tanket", "tank1", false)]
    [InlineData("tank1", "parashut", false)]
    public void AMachineGunLeavesItsTargetForANearerAndSofterOne(string first, string nearer, bool switches)
    {
        using var range = new FiringRange();
        var cannon = range.Level.Place("m1", col: 0);
        var old = range.Target(-350, first);
        range.Game.Step();
        var newcomer = range.Target(-250, nearer);
        range.Game.Step();
        Assert.Same(switches ? newcomer : old, cannon.curEnemy);
    }

    /// <summary>
    /// The lob is the angle added to the straight line to the target. It depends on the kind and,
    /// for walker2, on distance: 10 degrees at 260 but -5 at 240.
    /// </summary>
    [Theory]
    [InlineData("tanket", 300, 30)]
    [InlineData("walker1", 300, 10)]
    [InlineData("walker2", 260, 10)]
    [InlineData("walker2", 240, -5)]
    public void AHeavyGunAimsAboveItsTarget(string name, float x, float lob)
    {
        using var range = new FiringRange();
        var cannon = range.Level.Place("h1", row: 3, col: 0);
        var target = range.Target(-x, name);
        range.Game.Wait(.6f);
        Assert.Equal(lob, -cannon.twr.Node.Rotation - cannon.getAngToEnemy(target), tolerance: .5);
    }

    /// <summary>
    /// 500 rolls are enough for both ends of the range to turn up. m1 rolls 3 to 5, so armour of 4
    /// leaves 0 to 1, the low end stopping at zero. With the upgrade, 3.3 becomes 4 and 5.5 becomes
    /// 6.
    /// </summary>
    [Theory]
    [InlineData("m1", "", 0, 3, 5)]
    [InlineData("m1", "", 4, 0, 1)]
    [InlineData("m1", "m1-2", 0, 4, 6)] // a tenth more, rounded up
    [InlineData("h3-1", "h3-1-2", 15, 35, 70)] // 10 of the 15 armour count
    public void TheRollAddsUpgradesTakesOffArmourAndIsBookedOnTheTarget(string code, string upgrade, float armour, int least, int most)
    {
        using var range = new FiringRange(upgrade);
        var target = range.Target(300);
        target.armor = armour;

        var rolls = Roll(range.Level.Place(code), target, 500).ConvertAll(roll => roll.Damage);

        Assert.Equal((least, most), (rolls.Min(), rolls.Max()));
        Assert.Equal(FiringRange.Sturdy - rolls.Sum(), target.preHealth);
    }

    /// <summary>
    /// The order of the steps shows in the figures: a base of 80 to 115, doubled and then less 10
    /// armour, gives 150 to 220. Taking armour off first would give 140 at the low end. The row's
    /// .3 and the laboratory's .1 add up to the expected share.
    /// </summary>
    [Fact]
    public void ACriticalDoublesBeforeArmourAtTheRowsChanceAndTheLaboratorys()
    {
        using var range = new FiringRange("s4-2-2");
        var target = range.Target(300);
        target.armor = 10;

        var rolls = Roll(range.Level.Place("s4-2"), target, 3000);

        var criticals = rolls.Where(roll => roll.IsCritical).Select(roll => roll.Damage).ToList();
        Assert.Equal(.3 + .1, criticals.Count / 3000.0, tolerance: .03);
        Assert.Equal((150, 220), (criticals.Min(), criticals.Max()));
    }

    [Theory]
    [InlineData(2, "", 8)]
    [InlineData(1, "", 4)]
    [InlineData(2, "b1", 8 / 1.2f)]
    public void AnEmptyMagazineReloadsTwiceAsFastInTheShaft(int col, string upgrade, float seconds)
    {
        using var range = new FiringRange(upgrade);
        range.Target(300);
        var cannon = range.Level.Place("m1");
        cannon.bulletsCounter = 1;
        range.Game.WaitUntil(() => cannon.state == CannonState.RELOAD);
        // The move waits until the reload has begun, because a cannon in the shaft would not fire
        // its last round. The path is a flat list of row and column pairs.
        if (col == 1) cannon.moveTo([1, 2, 1, 1]);

        Assert.InRange(range.Game.WaitUntil(() => cannon.state != CannonState.RELOAD) / seconds, .99, 1.06);
        Assert.Equal(90, cannon.bulletsCounter);
    }

    [Fact]
    public void RoundsComeBackOneByOneInTheShaftOrWithTheLaboratorysLoader()
    {
        using var range = new FiringRange("m2-2");
        Cannon[] cannons = [range.Level.Place("m1", col: 1), range.Level.Place("m2"), range.Level.Place("m1", col: 0)];
        Array.ForEach(cannons, cannon => cannon.bulletsCounter = 10);
        // Six seconds bring 20 rounds in the shaft and 2 through the laboratory's loader; the
        // third cannon has neither and stays at 10.
        range.Game.Wait(6);
        Assert.Equal([30, 12, 10], cannons.Select(cannon => cannon.bulletsCounter));
    }

    [Fact]
    public void ACannonDraggedAcrossGivesItsShotBackAndFacesTheOtherWay()
    {
        using var range = new FiringRange();
        var (left, right) = (range.Target(-300), range.Target(300));
        var cannon = range.Level.Place("l1", col: 0);
        range.Game.WaitUntil(() => cannon.state == CannonState.IDLE);
        // Proves that a shot is booked on the left target before the move. Unless the move
        // returned it, that target's preHealth would stay too low for good.
        Assert.True(left.preHealth < left.health);

        cannon.moveTo([1, 0, 1, 1, 1, 2]);

        Assert.Same(right, range.NextShot(cannon).target);
        Assert.Equal((FiringRange.Sturdy, FiringRange.Sturdy), (left.health, left.preHealth));
        Assert.Equal((1, 59), (cannon.getScaleX(), cannon.mcCannon.X));
        Assert.True(cannon.getBulletPos().X > cannon.twr.Node.WorldPosition.X);
    }

    [Theory]
    [InlineData("s1", GameState.HELP)]
    [InlineData("s1", GameState.MENU)]
    [InlineData("l1", GameState.HELP)]
    [InlineData("h1", GameState.MENU)]
    public void APauseInTheMiddleOfAShotNeitherLosesItNorRepeatsIt(string code, GameState pause)
    {
        using var range = new FiringRange();
        range.Target(300);
        var cannon = range.Level.Place(code);
        range.Game.WaitUntil(() => cannon.state == CannonState.IDLE);

        range.Level.state = pause;
        range.Game.Wait(1.5f);
        range.Level.state = GameState.GAME;
        range.Game.WaitUntil(() => cannon.state == CannonState.SHOOT, 1.2f);

        // One round gone means that the interrupted shot was neither dropped nor fired twice.
        Assert.Equal(cannon.bullets - 1, cannon.bulletsCounter);
    }

    /// <summary>
    /// The price is the cheapest next model's, whether or not it was researched, so h1 shows 14000
    /// in both cases. The mark needs the research: h3-1 stays unmarked because h4-2 belongs to the
    /// other branch. A model with no successor has a price of 0.
    /// </summary>
    [Theory]
    [InlineData("h1", "", false, 14000)]
    [InlineData("h1", "h2", true, 14000)]
    [InlineData("h2", "h2 h3-1", true, 23000)]
    [InlineData("h2", "h2 h3-2 h3-2-1", true, 23000)] // 2000 off the other branch
    [InlineData("h3-1", "h2 h3-1 h3-2 h4-2", false, 33000)]
    [InlineData("h3-2", "h2 h3-2 h4-2", true, 35000)]
    [InlineData("h4-2", "h2 h3-2 h4-2", false, 0)]
    public void TheUpgradeMarksPromiseOnlyWhatWasResearched(string code, string bought, bool canUpgrade, int price)
    {
        using var range = new FiringRange(bought);
        var cannon = range.Level.Place(code);
        range.Game.Step();
        Assert.Equal((canUpgrade, price), (cannon.canNextUpgrade, cannon.nextUpgrMinPrice));
        Assert.Equal(canUpgrade, cannon.Node.Child("exp_upgr1").Require<Sprite>().Visible);
    }

    [Fact]
    public void MenusFindATextAPosterAndAModelForEveryRow()
    {
        using var range = new FiringRange();
        var images = range.Game.World.Add(CannonTemplates.Images());
        Assert.Equal(24, CannonInfo.allArrs.Count);
        foreach (var (code, info) in CannonInfo.allArrs)
        {
            Assert.Equal(code.Contains('-'), info.FeatureKey != "");
            string[] keys = [info.NameKey, info.DescriptionKey, info.FeatureKey];
            // A missing text comes back as its own key, so equality means a gap. Models without a
            // feature have an empty key, which is left out.
            Assert.All(keys.Except([""]), key => Assert.NotEqual(key, Localization.Get(key)));
            Assert.NotNull(Kit.Atlas("cannon-posters").Find(code + "_poster"));
            // A returned image must be handed out again, not built anew.
            var copy = images.getCannon(code);
            images.returnCannon(copy);
            Assert.Same(copy, images.getCannon(code));
        }
        var tempest = CannonInfo.getArr("l4-1");
        Assert.Equal(("Eg_41_Name", "40-55", 50), (tempest.NameKey, tempest.Damage, tempest.Magazine));
    }

    [Fact]
    public void AGhostStandsWhereTheCannonWouldAndGoesEvenWhileFadingIn()
    {
        using var range = new FiringRange();
        var ghosts = range.Game.Find<CannonGhost>();
        var cannon = range.Level.Place("h1", row: 2, col: 0);
        range.Game.Wait(.5f);
        ghosts.addGhost("h", 2, 0);
        var ghost = ghosts.ghosts.Single();
        Assert.InRange(Vector2.Distance(ghost.WorldPosition.AsVector2(), cannon.mcCannon.WorldPosition.AsVector2()), 0, 1);

        // Removal comes a tenth of a second into the fade, so the fade-in must not keep the ghost
        // alive.
        range.Game.Wait(.1f);
        ghosts.removeGhost(2, 0);
        range.Game.Wait(.6f);
        Assert.False(ghost.Exists());
    }

    /// <summary>
    /// Calls generateDamage directly on a fixed target, so thousands of rolls need no game time.
    /// Each call still lowers the target's preHealth.
    /// </summary>
    static List<(int Damage, bool IsCritical)> Roll(Cannon cannon, Enemy target, int times)
    {
        cannon.curEnemy = target;
        List<(int, bool)> rolls = [];
        for (var i = 0; i < times; i++)
        {
            cannon.generateDamage();
            rolls.Add((cannon.damage, cannon.isCrit));
        }
        return rolls;
    }
}

/*
 * Plays out the special behaviour of single kinds of enemy in a sandbox battle: carriers and their
 * cars, capsules, parachutists, factories and mines, the biplane, the airship, and the engine
 * sounds. A test spawns its enemy, lets game time run with Step, Wait or WaitUntil, and compares
 * positions, states, money and the level's health. The constructor gives the tower three floors
 * and so much health that no test here brings it down. Losses are measured from that figure, so it
 * must be set before anything fires.
 */
namespace Brassmoor.Tests.Enemies;

/// <summary>What is special to the fliers and to the enemies that bring others.</summary>
public sealed class AirRaidTests : IDisposable
{
    /// <summary>
    /// Large enough to outlast each test, yet a float still holds it exactly to the last whole
    /// point, so single hits can be counted.
    /// </summary>
    const float Sturdy = 100000;

    readonly GameDriver game = Sandbox.Battle();
    readonly Level level;

    public AirRaidTests()
    {
        level = game.Find<Level>();
        level.tower.setFloorsCount(3);
        level.health = Sturdy;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("heli", 30)]
    [InlineData("balloon", 30)]
    [InlineData("aerostat", 20)]
    [InlineData("carrier", 20)]
    [InlineData("airship", 180)]
    public void GunsKeepTheirRateOfFire(string kind, int shotsIn20Seconds)
    {
        // With the carrier's car gone and the damage fixed at 1, each point the level loses is one
        // shot of this enemy.
        var enemy = level.Spawn(kind, x: 200);
        (enemy as Carrier)?.car!.die(null);
        (enemy.minDamage, enemy.maxDamage) = (1, 1);
        game.WaitUntil(() => enemy.state == EnemyState.SHOOTING);
        game.Wait(2);

        var before = level.health;
        game.Wait(20);
        // Up to a tenth of the shots may be missing, but none may be extra: for 30 the loss is 27
        // to 30.
        Assert.InRange(before - level.health, shotsIn20Seconds * .9f, shotsIn20Seconds);
        Assert.Equal(0, enemy.Node.Rotation);
    }

    [Theory]
    [InlineData("left", -1)]
    [InlineData("right", 1)]
    public void ACarrierDropsItsCarOnTheWayIn(string side, int sign)
    {
        var carrier = (Carrier)level.Spawn("carrier", side, x: sign * 330);
        var car = carrier.car!;
        game.Wait(1);
        Assert.Equal((side, false), (car.side, car.isActive));
        // Until it is dropped the car hangs at a fixed offset from its carrier, mirrored by side:
        // 12 nearer the middle and 94 lower.
        Assert.Equal((carrier.x - sign * 12, carrier.y - 94), (car.x, car.y));

        game.WaitUntil(() => car.flyState == CarFlyState.GROUND);
        Assert.Equal((car.downY, true, false), (car.y, car.isActive, carrier.hook.Exists()));
        // The sign folds both sides into one range: a car from the left lands between -290 and
        // -280.
        Assert.InRange(sign * car.x, 280, 290);
        game.WaitUntil(() => car.state == EnemyState.RELOADING);
        Assert.Equal(10, carrier.radiusCur);
    }

    [Fact]
    public void CarrierAndCarEachOutliveTheOther()
    {
        // One pair loses its carrier and the other its car, so that both orders of death are seen
        // in one battle.
        var (first, second) = ((Carrier)level.Spawn("carrier", x: 500), (Carrier)level.Spawn("carrier", x: 450));
        var orphan = first.car!;
        game.Step();
        first.die(null);
        second.car!.die(null);
        game.Wait(2);
        // The freed car stands behind the second carrier in the list, though it belonged to the
        // first.
        Assert.Equal<Enemy>([second, orphan], level.enemies);
        Assert.Equal((orphan.downY, false), (orphan.y, second.hook.Exists()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACapsuleLetsItsGrenadierOutOnItsLane(bool isBlownOpenInTheAir)
    {
        var money = level.money;
        var capsule = (Capsule)level.Spawn("capsule", "left");
        game.Wait(.4f);
        if (isBlownOpenInTheAir) capsule.die(null);
        game.WaitUntil(() => capsule.isUnitCreated);
        var soldier = Assert.Single(level.enemies.OfType<Unit2>());
        // The capsule pays its 300 whether it is shot or opens by itself, and the soldier exists
        // before he is active.
        Assert.Equal((money + 300, false), (level.money, soldier.isActive));

        game.WaitUntil(() => soldier.isActive);
        Assert.Equal(9, capsule.currentFrame);
        game.WaitUntil(() => !capsule.Exists());
        Assert.Equal(("left", capsule.downY + 2), (soldier.side, soldier.y));
        // From the left he walks towards greater x, so he has left the capsule behind by the time
        // it vanishes.
        Assert.True(soldier.x > capsule.x + 20);
    }

    [Fact]
    public void AfterADefeatOnlyFactoriesBringOthers()
    {
        foreach (var kind in new[] { "capsule", "parashut", "factory" })
            level.Spawn(kind);
        level.state = GameState.GAME_OVER;
        game.Wait(8);
        // Distinct, since the factory may have laid several mines. Order and Reverse sort the
        // kinds downwards, which puts FACTORY before MINA whatever their places in the list. No
        // soldier from the capsule or the parachute may appear.
        Assert.Equal([EnemyType.FACTORY, EnemyType.MINA], level.enemies.Select(enemy => enemy.enemyType).Distinct().Order().Reverse());
    }

    [Fact]
    public void AFactoryLaysWorthlessMinesWalkingAndParkedAndNeverShoots()
    {
        var factory = level.Spawn("factory", "left", x: -260);
        var laid = 0;
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            game.Step();
            Assert.InRange(factory.currentFrame, 1, 28);
            // Each mine is examined in the step it appears, while it is still within 2 of where it
            // was laid, and then killed at once. So the next one found is a new one and none is
            // counted twice.
            if (level.enemies.Find(enemy => enemy is Mina) is not { } mine) continue;
            Assert.InRange(Vector2.Distance(new(factory.x - 43, factory.y + 103), new(mine.x, mine.y)), 0, 2);
            var money = level.money;
            mine.die(null);
            Assert.Equal(money, level.money);
            laid++;
        }
        // It has parked by now, so the mines counted cover both the walk and the stand.
        Assert.NotEqual(EnemyState.WALKING, factory.state);
        Assert.InRange(laid, 5, 6);
        Assert.Equal(Sturdy, level.health);
    }

    [Fact]
    public void AMineGlidesToItsHeightAndBlowsUpUnpaid()
    {
        var money = level.money;
        var mine = (Mina)level.Spawn("mina", y: 100);
        game.WaitUntil(() => !mine.Exists());
        // Its own blast neither pays nor counts as a kill in the save.
        Assert.Equal((mine.targetY, money, 0), (mine.y, level.money, Saves.curSaves.enemiesCount));
        Assert.InRange(Sturdy - level.health, 10, 15);
    }

    [Fact]
    public void AParachutistHandsHisWoundsAndHisPlaceInTheWaveToARifleman()
    {
        var (wave, money) = (level.levelManager.waveGroups[0].waves[0], level.money);
        var jumper = (Parashutist)level.Spawn("parashut", "left");
        (jumper.wave, jumper.health) = (wave, 4);
        // He is entered on both sides, in his own wave field and in the wave's list, so that the
        // handover has a place to pass on.
        wave.createdEnemies.Add(jumper);
        // Neither fire nor shock may cost him health on the way down: the rifleman starts with the
        // same 4.
        jumper.fireUp();
        jumper.shockUp(force: false);
        game.WaitUntil(() => !jumper.Exists());

        var soldier = Assert.IsType<Unit1>(Assert.Single(level.enemies));
        Assert.Equal((4, "left", jumper.y - 5, money), (soldier.health, soldier.side, soldier.y, level.money));
        Assert.Equal<Enemy>([soldier], wave.createdEnemies);
    }

    [Fact]
    public void AShotParachutistFallsToALaneAndLeavesNoRifleman()
    {
        var jumper = (Parashutist)level.Spawn("parashut");
        game.Step();
        jumper.die(null);
        game.WaitUntil(() => !jumper.Exists());
        // He is removed only when his death clip has reached its last frame, on the height of his
        // lane.
        Assert.Equal((jumper.stopY, jumper.death.totalFrames), (jumper.y, jumper.death.currentFrame));
        Assert.Empty(level.enemies);
    }

    [Fact]
    public void ABiplaneStrafesFromEachSideInTurnAndWaitsInThePauseMenu()
    {
        var plane = level.Spawn("airplane", "left");
        // The first hit costs 1. The pause has to keep both that figure and the plane's place for
        // two seconds.
        game.WaitUntil(() => level.health < Sturdy);
        level.state = GameState.MENU;
        var place = plane.Node.Position;
        game.Wait(2);
        Assert.Equal((place, Sturdy - 1), (plane.Node.Position, level.health));

        level.state = GameState.GAME;
        game.WaitUntil(() => plane.side == "right");
        Assert.True(plane.x > 640, "It turns round in sight");
        game.WaitUntil(() => plane.side == "left");
        // 16 points over the two passes together, the one lost before the pause included.
        Assert.Equal(Sturdy - 16, level.health);
    }

    [Theory]
    [InlineData("m1", 1, 0)]
    [InlineData("l1", 1, 2)]
    [InlineData("s1", 3, 0)]
    [InlineData("m1", 5, 2)]
    public void OneCannonOnEitherSideBringsDownABiplane(string cannon, int row, int col)
    {
        // Column 0 is the left side of the tower and 2 the right. The plane comes back from each
        // side in turn, so one cannon gets its chance wherever it stands.
        level.Place(cannon, row, col);
        var plane = level.Spawn("airplane");
        game.WaitUntil(() => !plane.alive, seconds: 60);
    }

    [Fact]
    public void AnAirshipKeepsItsHeightAndItsWreckFallsOnItsOwnSide()
    {
        var ship = (Airship)level.Spawn("airship", "left", x: -200, y: 150);
        game.Step();
        // The height of 150 it was spawned with does not last: one step puts it within 7 of zero.
        Assert.InRange(ship.y, -7, 7);
        ship.die(null);
        game.Wait(2);
        Assert.Empty(level.enemies);
        // The pieces stay beyond the ship's starting x and have dropped below -150 after two
        // seconds.
        Assert.All(ship.death.All<Sprite>(), piece => Assert.True(piece.Node.WorldPosition is { X: < -200, Y: < -150 }));
        game.WaitUntil(() => !ship.death.Exists(), seconds: 2);
    }

    [Fact]
    public void EnginesSoundWhileTheyDriveAndTheBattleRuns()
    {
        var engines = game.Find<SoundEngines>();
        (bool Heli, bool Car, bool Tank) Sounding()
        {
            // The sounds are read two steps after each change, which gives them time to follow the
            // battle.
            game.Step(2);
            return (engines.heliEngine.IsPlaying, engines.carEngine.IsPlaying, engines.tankEngine.IsPlaying);
        }

        Assert.Equal((false, false, false), Sounding());
        var (helicopter, car, factory) = (level.Spawn("heli", x: 180), level.Spawn("car", x: 300), level.Spawn("factory"));
        Assert.Equal((true, true, true), Sounding());
        Assert.Equal(.2f * Saves.curSaves.soundVol, engines.carEngine.Volume);
        level.state = GameState.MENU;
        Assert.Equal((false, false, false), Sounding());

        level.state = GameState.GAME;
        game.WaitUntil(() => car.state != EnemyState.WALKING && helicopter.state != EnemyState.WALKING);
        // A parked car falls silent, while a helicopter in place still sounds; the factory is what
        // keeps the tank engine running.
        Assert.Equal((true, false, true), Sounding());
        factory.die(null);
        Assert.Equal((true, false, false), Sounding());
    }
}

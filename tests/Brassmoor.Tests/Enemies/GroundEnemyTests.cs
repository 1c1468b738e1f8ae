/*
 * Plays battles in a driven game and checks ground enemies by their effect on the tower and the
 * road. The field initialiser makes a new battle for each test, the constructor finds the level in
 * it, and Dispose ends it. The tests spawn enemies through that level, let game time pass with
 * Step, Wait or WaitUntil, and then compare the level, the save counters and the enemies' places.
 */
namespace Brassmoor.Tests.Enemies;

public sealed class GroundEnemyTests : IDisposable
{
    readonly GameDriver game = Sandbox.Battle();
    readonly Level level;

    public GroundEnemyTests() => level = game.Find<Level>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("unit1", false, 2, 1)]
    [InlineData("armored bug", false, 2, 1)]
    [InlineData("tank1", true, 3.5f, 1)]
    [InlineData("teslacar", false, 2, 4)]
    [InlineData("tank3", false, 2, 1)]
    [InlineData("tank4", true, 8.4f, 1)]
    [InlineData("walker1", false, 1, 1)]
    [InlineData("walker2", false, 1, 1)]
    public void FiresAtItsOwnRate(string name, bool isShocked, float period, int shotsPerVolley)
    {
        const int Volleys = 5;
        var enemy = level.Spawn(name, x: 180);
        (enemy.minDamage, enemy.maxDamage, enemy.shockDamage) = (1, 1, 0);
        if (isShocked) enemy.shockUp(false);
        enemy.shockTimeCounter = float.MaxValue;
        // The first shot starts the clock. From a damage of 1 until it exceeds Volleys *
        // shotsPerVolley is five whole periods: at four shots a volley that is shot 1 to shot 21,
        // the first shot of the sixth volley.
        game.WaitUntil(() => Saves.curSaves.towerDamage == 1, seconds: 40);

        var seconds = game.WaitUntil(() => Saves.curSaves.towerDamage > Volleys * shotsPerVolley, seconds: 60);
        Assert.InRange(seconds / Volleys, period * .97f, period * 1.06f);
        Assert.Equal(Saves.curSaves.towerDamage, level.totalHealth - level.health);
    }

    [Theory, InlineData("tanket", 1), InlineData("tank3", .3f), InlineData("walker2", .38f)]
    public void AShockQuartersTheSpeed(string name, float unitsIn24Ms)
    {
        var (free, shocked) = (level.Spawn(name, "left", x: -500), level.Spawn(name, "right", x: 500));
        shocked.shockUp(false);
        // 2.4 seconds are 100 spans of 24 ms: a free tank3 goes .3 * 100 = 30 units, to -470, and
        // a shocked one 7.5 units, to 492.5.
        game.Wait(2.4f);
        Assert.Equal(-500 + unitsIn24Ms * 100, free.x, tolerance: .5f);
        Assert.Equal(500 - unitsIn24Ms * 25, shocked.x, tolerance: .5f);
    }

    [Fact]
    public void AWheelThatReachesTheTowerStrikesOnceAndPaysNothing()
    {
        var (money, wheel) = (level.money, level.Spawn("wheel"));
        game.WaitUntil(() => !wheel.alive);
        Assert.InRange(level.shakeTime, 480, 500);
        game.WaitUntil(() => !wheel.Exists());
        // The upper bound shows the single strike: two strikes of at least 10 would take 20 or
        // more.
        Assert.InRange(level.totalHealth - level.health, 10, 15);
        Assert.Equal((money, 0), (level.money, Saves.curSaves.enemiesCount));
    }

    [Fact]
    public void ADroppedCarLandsOnItsLaneAndDrivesOnButOneShotInTheAirLeavesNoWreck()
    {
        var (shot, spared) = (DroppedCar(), DroppedCar());
        game.Step(2);
        Assert.False(spared.isActive);

        var money = level.money;
        shot.die(null);
        game.Step();
        Assert.Equal((false, money + 1500), (shot.Exists(), level.money));

        game.WaitUntil(() => spared.isActive, seconds: 2);
        Assert.Equal(spared.downY, spared.y);
        var landedAt = spared.x;
        Assert.InRange(game.WaitUntil(() => spared.x < landedAt), .5f, .7f);

        // The car is taken from the carrier before the drop, so the test holds the car itself. The
        // step in the second call also moves the first car on by one frame.
        Car DroppedCar()
        {
            var carrier = (Carrier)level.Spawn("carrier", x: 400);
            game.Step();
            var car = carrier.car!;
            carrier.drop();
            return car;
        }
    }

    [Theory, InlineData("walker1"), InlineData("walker2")]
    public void AWalkerStopsOnlyWithBothFeetOnTheGround(string name)
    {
        // Starting points 8 units apart, from 170 to 258, bring the walkers to their stop at
        // different moments of their stride.
        var walkers = Enumerable.Range(0, 12).Select(i => level.Spawn(name, x: 170 + i * 8)).ToList();
        level.health = 1e6f;
        game.WaitUntil(() => walkers.TrueForAll(walker => walker.state == EnemyState.AIMING));
        var ankles = walkers.SelectMany(walker => walker.Node.All<Sprite>()
            .Where(part => part.Node.Name == "foot").Select(foot => foot.Node.WorldPosition.Y - walker.globalY)).ToList();

        // The far foot stands three units up the road.
        Assert.InRange(ankles.Max() - ankles.Min(), 0, 3.5f);
    }
}

/*
 * Checks how the battlefield orders, places and finds enemies, how a shake ends, and who may
 * create enemies during a pause. The test framework builds a new instance for each test, so every
 * test gets its own battle from the field initialiser and Dispose() ends it.
 */
namespace Brassmoor.Tests.Battle;

public sealed class FieldTests : IDisposable
{
    readonly GameDriver game = Sandbox.Battle();
    readonly Level level;

    public FieldTests() => level = game.Find<Level>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LowerEnemiesAreDrawnInFrontAndThoseOfOneLaneKeepTheirOrder()
    {
        Enemy[] made = [.. new[] { -300, -300, -230, -275 }.Select(y => level.Spawn("tanket", y: y))];
        game.Step();
        // The list runs from the highest y to the lowest, and equal ones keep their spawn order.
        // Each place further on lowers Z by 0.1, so -230 gets -10 and the second -300 gets -10.3.
        Assert.Equal([made[2], made[3], made[0], made[1]], level.enemies);
        Assert.Equal([-10.2f, -10.3f, -10, -10.1f], made.Select(enemy => enemy.Node.Z));
    }

    [Fact]
    public void LanesFillEvenlyAndTheFarthestIsNeverFirst()
    {
        // Repeating the deal makes a lucky order unlikely to hide a mistake. Each four calls must
        // use every lane once.
        for (var round = 0; round < 20; round++)
        {
            float[] lanes = [.. Enumerable.Range(0, 4).Select(_ => level.getUnitY("left"))];
            Assert.NotEqual(-230, lanes[0]);
            Assert.Equal([-300, -275, -250, -230], lanes.Order());
        }
    }

    [Fact]
    public void TheNearestEnemyIsAliveOnScreenAndOfTheSameElement()
    {
        Enemy At(string kind, float x) => level.Spawn(kind, x: x, y: -260);
        var (from, far) = (At("tanket", 560), At("tanket", 460));
        At("tanket", 580);
        At("heli", 550);
        At("tanket", 540).die(null);
        // The wanted tanket is exactly 100 away, so a reach of 101 finds it and 100 does not: the
        // limit itself is excluded. The dead tanket and the helicopter are nearer but do not
        // count.
        Assert.Same(far, level.getNearestEnemy(from, 101, [from]));
        Assert.Null(level.getNearestEnemy(from, 100, [from]));
    }

    [Fact]
    public void AShakeCanGrowButNotLastLongerAndEndsWhereItBegan()
    {
        level.shake(3, 300);
        level.shake(50, 5000);
        // At 0.25 s the first shake of 300 ms is still running. At 0.35 s it must be over,
        // although the second call asked for 5000 ms.
        game.Wait(.25f);
        Assert.NotEqual(Vector3.Zero, level.scaleContainer.Position);
        game.Wait(.1f);
        Assert.Equal(Vector3.Zero, level.scaleContainer.Position);
    }

    [Fact]
    public void OnlyAFactoryMakesEnemiesInAPause()
    {
        game.Back();
        Assert.Null(level.levelManager.createEnemy("unit1", "left"));
        Assert.IsType<Mina>(level.levelManager.createEnemy("mina", "left", isFactory: true));
    }
}

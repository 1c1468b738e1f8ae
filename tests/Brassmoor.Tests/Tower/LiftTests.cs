/*
 * Checks the tower's growth and its lift, the basement cell 0,1 where new cannons appear. A cannon
 * has to be dragged out of that cell before the next can be placed, and placing cannons is also
 * what makes the tower grow. Riding, growing, upgrading and selling take game time, so the tests
 * wait between steps and sometimes look on purpose while one is still under way.
 */
namespace Brassmoor.Tests.Towers;

public sealed class LiftTests : TowerFixture
{
    [Fact]
    public void TheTowerGrowsWithEverySecondCannonUpToTheLevelsLimit()
    {
        // Replace changes nothing if the attribute is written differently, and the level would
        // then keep its limit of 5.
        Begin(Sandbox.LevelFile().Replace("maxTower=\"5\"", "maxTower=\"3\""));
        List<int> storeys = [];
        foreach (var (row, col) in new[] { (1, 0), (1, 2), (2, 0), (2, 2), (3, 0), (3, 2) })
        {
            var cannon = Level.Place("m1", 0, 1);
            // Read straight after placing, before the ride: the third storey comes with the fourth
            // cannon, and the sixth adds none.
            storeys.Add(Tower.floorsCount);
            Game.Wait(1.6f);
            Drag(cannon, row, col);
            Game.WaitUntil(() => !cannon.isMoving);
        }
        Assert.Equal([2, 2, 2, 3, 3, 3], storeys);
        Assert.Equal(63, Tower.head.Y);
        Assert.Equal([true, true, true, false, false], Tower.floors.Select(floor => floor.Child("polka left").IsLive));
    }

    [Fact]
    public void OneStoreyGrowsAtATimeAndNeverASixth()
    {
        Tower.growUp(force: true);
        // The second call comes while the storey is still rising and is ignored, so the count is
        // 3, not 4.
        Tower.growUp(force: true);
        Assert.Equal((3, false), (Tower.floorsCount, Tower.floors[2].Child("polka right").Active));
        for (var i = 0; i < 3; i++)
        {
            // Growth is accepted again once the tower stands. Three more calls take it from 3 to 4
            // to 5, and the last is refused.
            Game.WaitUntil(() => Tower.state == Tower.STANDING);
            Tower.growUp(force: true);
        }
        Assert.Equal(5, Tower.floorsCount);
    }

    [Fact]
    public void TheBuyArrowShowsWhileTheLiftIsFreeAndThereIsRoom()
    {
        Level.levelManager.maxCannonsCount = 2;
        var first = Level.Place("m1", 0, 1);
        Assert.False(Tower.btArrowUp.Node.Active);
        Drag(first, 1, 0);
        Game.WaitUntil(() => !first.isMoving);
        Assert.True(Tower.btArrowUp.Node.Active);

        var second = Level.Place("m1", 0, 1);
        Drag(second, 1, 2);
        Game.WaitUntil(() => !second.isMoving);
        // The lift is free again, but two cannons fill the limit of 2, so the arrow stays hidden.
        Assert.False(Tower.btArrowUp.Node.Active);

        Drag(second, 0, 1);
        Game.Wait(1.5f);
        Game.Tap(Level.bottomMenuUpgr.btSell);
        // Selling frees the cell and the arrow at once, while the cannon itself lingers until its
        // exit is over.
        Assert.Equal((true, Cell.FREE, true), (Tower.btArrowUp.Node.Active, Tower.cells[0][1].state, second.Exists()));
        Game.Wait(1.3f);
        Assert.False(second.Exists());
    }

    [Theory]
    [InlineData(0, true, "btn_keller0001_small")]
    [InlineData(-1, true, "btn_keller0003_small")]
    [InlineData(0, false, "btn_keller0003_small")]
    public void TheBuyArrowIsLitWhileACannonCanBeBought(int spare, bool isMenuAllowed, string look)
    {
        // Money equal to the price is enough; one less is not.
        Level.money = CannonMachineGun.price + spare;
        HintPanels.buyMenuShow = isMenuAllowed;
        Game.Step();
        Assert.Equal(look, Tower.btArrowUp.Require<Sprite>().Frame.Name);
    }

    [Fact]
    public void ACannonDraggedDuringItsUpgradeFinishesTheRideFirst()
    {
        var cannon = Level.Place("m1", 0, 1);
        Game.Wait(1);
        Tower.upgradeCannon(cannon, 1);
        Drag(cannon, 1, 1);
        // Halfway through, the upgrade is unfinished and the drag still waits in the basement.
        Game.Wait(.4f);
        Assert.Equal((0, true), (cannon.upgradeInd, cannon.isPodval));
        Game.Wait(1.2f);
        Assert.Equal((1, Tower.cells[1][1].pos, 0), (cannon.upgradeInd, cannon.Node.Position.AsVector2(), Level.bottomMenuUpgr.state));
    }

    [Fact]
    public void ACannonSoldWhileItWaitsToLeaveClaimsNoCell()
    {
        var (blocker, sold) = (Level.Place("m1", 1, 1), Level.Place("m1", 0, 1));
        Drag(sold, 2, 0);
        Game.Wait(1.5f);
        Game.Tap(Level.bottomMenuUpgr.btSell);
        // Clears the shaft the sold cannon was waiting for; if its order still stood, it would now
        // claim a cell.
        Drag(blocker, 1, 0);
        Game.Wait(2);
        Assert.Equal([blocker.cell], Tower.cells.SelectMany(row => row).Where(cell => cell.state == Cell.OCCUPIED));
    }
}

/*
 * Covers moving cannons by hand: the route drawn, the cell chosen on release, and the ride itself.
 * Routes are flat lists of row and column pairs, with column 1 as the shaft and row 0 as the
 * basement. A cannon travels cell by cell and occupies cells as it goes, so others may have to
 * wait for it. The fixture supplies the game, the level and the tower; tests drag, let time pass
 * and compare cells.
 */
namespace Brassmoor.Tests.Towers;

public sealed class DraggingTests : TowerFixture
{
    [Fact]
    public void RoutesRunAlongStoreysAndThroughTheShaft()
    {
        Tower.setFloorsCount(3);
        var paths = Tower.cannonPath;
        Assert.Equal([1, 0, 1, 1, 2, 1, 3, 1, 3, 2], paths.drawPath(1, 0, 3, 2));
        Assert.Equal(
            [
                "path across half -90,31.5 1,1", "path across half 45,157.5 1,1",
                "path into shaft 0,31.5 1,1", "path up 0,94.5 1,1", "path out of shaft 0,157.5 -1,1",
            ],
            Arrows());
        // Row -4 is brought back to the basement, row 0, so the route ends at 0,1.
        Assert.Equal([2, 2, 2, 1, 1, 1, 0, 1], paths.drawPath(2, 2, -4, 1));
        Assert.Equal(
            ["path across half 90,94.5 -1,1", "path up half 0,0 1,-1", "path into shaft 0,94.5 -1,-1", "path up 0,31.5 1,-1"],
            Arrows());
        Assert.Equal([2, 2, 2, 1, 2, 0], paths.drawPath(2, 2, 2, -1));
        // 9,9 is brought back to 3,2, where the route starts. With nowhere to go there is no path,
        // and the old arrows are cleared.
        Assert.Null(paths.drawPath(3, 2, 9, 9));
        Assert.Equal((0, false), (paths.pathArrows.Count, Tower.instPathCircle.Active));

        // Formats with the invariant culture so that 31.5 keeps its point on any machine.
        IEnumerable<string> Arrows() => paths.pathArrows.Select(arrow => FormattableString.Invariant(
            $"{arrow.Name} {arrow.X},{arrow.Y} {arrow.Require<Sprite>().Scale.X},{arrow.Require<Sprite>().Scale.Y}"));
    }

    [Fact]
    public void AReleaseOutsideTheGridMeansTheNearestCell()
    {
        // Drops are in the tower's own coordinates, and each starts from the cell the last one
        // reached. At the same height, -110 goes to the first storey but -70 to the basement,
        // whose cell is nearer.
        var cannon = Level.Place("m1", 1, 1);
        (float X, float Y, int Row, int Col)[] drops =
            [(400, 300, 2, 2), (-110, -30, 1, 0), (0, -170, 0, 1), (100, -150, 1, 2), (-70, -30, 0, 1)];
        foreach (var (x, y, row, col) in drops)
        {
            Game.Drag(Level.CellCenter(cannon.row, cannon.col), Tower.Node.ToWorld(new(x, y, 0)).AsVector2(), seconds: 0);
            Game.WaitUntil(() => !cannon.isMoving);
            Assert.Equal((Tower.cells[row][col], row == 0, row == 0 ? 1 : 0), (cannon.cell, cannon.isPodval, Level.bottomMenuUpgr.state));
        }
    }

    [Fact]
    public void ACannonWaitsForATakenCellAndATapSelects()
    {
        var (mover, blocker) = (Level.Place("m1", 1, 0), Level.Place("m1", 1, 2));
        Drag(mover, 1, 2);
        Game.Wait(1);
        Assert.Equal((Tower.cells[1][1], true), (mover.cell, mover.isAnimating));

        // The two now block each other: the mover in the shaft wants 1,2, and the blocker there
        // needs the shaft. Neither gives way until the mover is sent back.
        Drag(blocker, 2, 2);
        Game.Wait(1);
        Assert.Equal((1, 2), (mover.col, blocker.col));
        Drag(mover, 1, 0);
        Game.Wait(1.5f);
        Assert.Equal((Tower.cells[1][0], Tower.cells[2][2], false), (mover.cell, blocker.cell, blocker.isAnimating));

        Game.TapAt(Level.CellCenter(2, 2));
        Game.Step(2);
        Assert.Same(blocker, Level.selectedCannon);
    }

    [Fact]
    public void ACannonPickedUpOnItsWayGoesOnFromWhereItHasGot()
    {
        var cannon = Level.Place("m1", 1, 0);
        Drag(cannon, 2, 2);
        Game.WaitUntil(() => cannon.col == 1);
        // The ride goes on during this one-second drag, so on release the cannon is already in row
        // 2 and has a short way left.
        Game.Drag(Level.CellCenter(1, 1), Level.CellCenter(2, 0), seconds: 1);
        Assert.Equal(2, cannon.row);
        Game.WaitUntil(() => !cannon.isMoving, seconds: .6f);
        Assert.Equal([Tower.cells[2][0]], Tower.cells.SelectMany(row => row).Where(cell => cell.state == Cell.OCCUPIED));
    }

    [Fact]
    public void APauseLetsGoOfTheCannon()
    {
        var cannon = Level.Place("m1", 1, 0);
        Game.Press(Level.CellCenter(1, 0));
        Game.MoveTo(Level.CellCenter(2, 2));
        // Back opens the menu while the cannon is held, so the release that follows must not count
        // as a drop.
        Game.Back();
        Game.Release();
        Game.Wait(1);
        Game.Back();
        Game.WaitUntil(() => Level.state == GameState.GAME);
        Game.Wait(.2f);
        Assert.Equal((null, 0, 0), (Tower.cannonToMove, Tower.cannonPath.pathArrows.Count, cannon.col));
    }

    [Fact]
    public void SwipesOverTheBasementOpenAndCloseTheBuildMenu()
    {
        // The same upward swipe does nothing at x 200 and opens the menu at x 50, so it has to
        // start near the tower.
        Game.Drag(new(200, -350), new(200, -300));
        Assert.False(Level.bottomMenu.isVisible);
        Game.Drag(new(50, -350), new(50, -300));
        Game.Wait(.6f);
        Assert.True(Level.bottomMenu.isVisible);
        Game.Drag(new(0, -160), new(0, -200));
        Game.Wait(.6f);
        Assert.False(Level.bottomMenu.isVisible);
    }
}

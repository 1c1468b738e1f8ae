namespace Brassmoor.Game;

// A press picks a cannon up, its route is shown while the pointer is held, and the release sends it on its way.
public sealed partial class Tower
{
    /// <summary>How far beside and below the lift a pointer still counts as on it.</summary>
    const float LiftReach = 30;

    [Wired] public Node instPathCircle = null!;
    [Wired] public Template instPathHor = null!, instPathVert = null!, instPathHorHalf = null!, instPathVertHalf = null!;

    /// <summary>The corner from the left up into the shaft, and the one from below out to the left.</summary>
    [Wired] public Template instPathAng = null!, instPathAng2 = null!;

    public TowerCannonPath cannonPath = null!;
    public Cannon? cannonToMove;
    public int downRow, downCol;

    public void updateCannonsMove()
    {
        var (row, col) = PointedCell();
        if (cannonToMove is not { } cannon)
        {
            if (Input.WentDown() && (!Utilites.isTouchDevice || Input.Touches.Count == 1))
                (cannonToMove, downRow, downCol) = (getCannonByCell(row, col), row, col);
            return;
        }

        // A cannon picked up on its way travels on, so the route begins where it is now and not where it was pressed.
        var isTap = (row, col) == (downRow, downCol);
        var path = cannonPath.drawPath(cannon.row, cannon.col, isTap ? cannon.row : row, isTap ? cannon.col : col);
        if (Input.IsHeld()) return;
        if (isTap) level.selectCannon(cannon);
        else cannon.moveTo(path ?? [cannon.row, cannon.col]);
        DropCannon();
    }

    /// <summary>Called by a cannon at the end of its route.</summary>
    public void moveBlockToCell(Cannon cannon, int r, int c)
    {
        if (!cells[r][c].IsLift) return;
        cannon.isPodval = true;
        OfferUpgrades(cannon);
    }

    /// <summary>A swipe up over the basement opens the build menu and a swipe down closes it.</summary>
    public void HandleonSwipe(string swipeType, TouchInfo touchInfo)
    {
        if (!IsTakingInput || !btArrowUp.Node.Active || !HintPanels.buyMenuShow) return;
        var start = level.scaleContainer.ToLocal(level.Require<Camera>().ScreenToWorld(touchInfo.touchPosition));
        if (MathF.Abs(start.X) >= 65) return;
        if (swipeType == "up" && start.Y < -220) level.bottomMenu.showForce();
        if (swipeType == "down" && start.Y < -150) level.bottomMenu.hideAll();
    }

    void DropCannon()
    {
        if (cannonToMove is null) return;
        cannonToMove = null;
        cannonPath.clearPath();
    }

    /// <summary>While a cannon is held this is always a cell it may go to; otherwise it may lie outside the tower.</summary>
    (int Row, int Col) PointedCell()
    {
        var point = Node.ToLocal(MousePos.pos);
        var (x, y) = (point.X - offsetX, point.Y - offsetY);
        var (row, col) = ((int)MathF.Floor(y / Cannon.HEIGHT) + 1, (int)MathF.Floor(x / Cannon.WIDTH));
        if ((row, col) == (0, 0) && x + LiftReach >= Cannon.WIDTH) col = ShaftCol;
        if ((row, col) == (-1, ShaftCol) && y + LiftReach >= -Cannon.HEIGHT) row = 0;

        if (cannonToMove is not null)
        {
            col = Math.Clamp(col, 0, COL_COUNT - 1);
            return (Math.Min(floorsCount, Math.Max(row, col == ShaftCol ? 0 : 1)), col);
        }
        return (row == floorsCount + 1 ? floorsCount : row == 0 && col != ShaftCol ? 1 : row, col);
    }
}

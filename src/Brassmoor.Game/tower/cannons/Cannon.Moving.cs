namespace Brassmoor.Game;

// A dragged cannon travels cell by cell. It claims the next cell as it sets out for it, and waits while that one is taken.
public abstract partial class Cannon
{
    public bool isMoving;

    /// <summary>Pixels a second.</summary>
    public float moveSpeed = 400;

    /// <summary>The cell it stands in or is moving into.</summary>
    public int row, col;

    /// <summary>What is left of its route as row, column, row, column…, beginning with its own cell.</summary>
    public List<int> movePath = [];

    /// <summary>The lift is raising or lowering it, which is the only thing that tweens a cannon.</summary>
    public bool IsRidingLift => Node.IsTweening();

    public void moveTo(List<int> path) => (movePath, isMoving, isAnimating) = (path, true, true);

    public void updateMove()
    {
        if (cell.col != prevCol) changeCol();
        if (!isMoving || IsRidingLift || !Approach(cell.pos)) return;
        if (movePath.Count <= 2)
        {
            movePath.Clear();
            isMoving = isAnimating = false;
            tower.moveBlockToCell(this, row, col);
        }
        else if (tower.cells[movePath[2]][movePath[3]] is { state: Cell.FREE } next)
        {
            movePath.RemoveRange(0, 2);
            Enter(next);
        }
    }

    /// <returns>Whether it has arrived.</returns>
    bool Approach(Vector2 goal)
    {
        var stride = moveSpeed * Time.Delta;
        Node.At(Math.Clamp(goal.X, Node.X - stride, Node.X + stride), Math.Clamp(goal.Y, Node.Y - stride, Node.Y + stride));
        return Node.X == goal.X && Node.Y == goal.Y;
    }

    void Enter(Cell next)
    {
        if (cell.IsLift)
        {
            isPodval = false;
            tower.onCannonLeavePodval();
        }
        (cell.state, next.state) = (Cell.FREE, Cell.OCCUPIED);
        (cell, row, col) = (next, next.row, next.col);
        if (!next.IsLift) return;
        isPodval = true;
        tower.onCannonEnterPodval(this);
    }
}

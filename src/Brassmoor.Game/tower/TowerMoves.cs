namespace Brassmoor.Game;

/// <summary>
/// The next drag that brings a cannon nearer to a cell when others stand in its way. A lesson holds the battle
/// meanwhile, so nothing moves but what the player drags, and a drag is offered only if it can be made at once.
/// </summary>
public static class TowerMoves
{
    public readonly record struct Move(Cell From, Cell To);

    const int Shaft = Tower.ShaftCol;

    /// <summary>The first drag on the way of the cannon in one cell to another cell, or none when the tower is too full for it.</summary>
    public static Move? Towards(List<List<Cell>> cells, int floors, Cell from, Cell to)
    {
        if (from == to) return null;
        var route = TowerCannonPath.Route(cells, from, to);
        if (route.TrueForAll(cell => cell == from || cell.state == Cell.FREE)) return new(from, to);

        // What stands in the way goes aside, round the cannon and never onto its way.
        bool isAside(Cell cell) => !route.Contains(cell);
        foreach (var blocker in route)
            if (blocker != from && blocker.state != Cell.FREE && Clear(cells, floors, blocker, from, isAside) is { } move)
                return move;

        // The cannon stands between them and every free cell, so it steps out onto a shelf to let them by.
        return Clear(cells, floors, from, null, cell => cell.col != Shaft && isAside(cell));
    }

    /// <summary>The first drag on the way of the cannon in a cell of the shaft to the best free shelf.</summary>
    public static Move? ToShelf(List<List<Cell>> cells, int floors, Cell from) => Clear(cells, floors, from, null, cell => cell.col != Shaft);

    /// <summary>
    /// A drag that brings a free cell nearer to an occupied one: of the cannons between the two, the one nearest the free
    /// cell goes into it. Repeated, this empties the occupied cell. The best free cell is the one that takes the fewest
    /// drags; of those a shelf is best, and the lift, which opens its menu, worst.
    /// </summary>
    /// <param name="kept">A cell that the drags may not pass.</param>
    static Move? Clear(List<List<Cell>> cells, int floors, Cell start, Cell? kept, Predicate<Cell> mayTake)
    {
        const int Cells = Tower.ROW_COUNT * Tower.COL_COUNT;
        var (distance, drags, cameFrom, queue) = (new int[Cells], new int[Cells], new int[Cells], new Queue<int>());
        Array.Fill(distance, -1);
        (distance[IndexOf(start)], drags[IndexOf(start)]) = (0, 1);
        var best = -1;
        queue.Enqueue(IndexOf(start));
        while (queue.TryDequeue(out var at))
        {
            var cell = CellAt(at);
            if (cell.state == Cell.FREE && mayTake(cell) && (best < 0 || Rank(at) < Rank(best))) best = at;
            foreach (var next in Neighbours(cell))
                if (next != kept && distance[IndexOf(next)] < 0)
                {
                    var to = IndexOf(next);
                    (distance[to], cameFrom[to]) = (distance[at] + 1, at);
                    drags[to] = drags[at] + (next.state == Cell.FREE ? 0 : 1);
                    queue.Enqueue(to);
                }
        }
        if (best < 0) return null;

        var mover = cameFrom[best];
        while (CellAt(mover) is { state: Cell.FREE } && mover != IndexOf(start))
            mover = cameFrom[mover];
        return new(CellAt(mover), CellAt(best));

        // The fewest drags first; then shelves before the shaft and the shaft before the lift; then the nearest.
        int Rank(int index) => 1000 * drags[index] + (CellAt(index).col == Shaft ? 100 : 0) + (CellAt(index).IsLift ? 50 : 0) + distance[index];

        // A shelf leads only to the shaft, and the basement has only the lift.
        IEnumerable<Cell> Neighbours(Cell cell)
        {
            if (cell.col != Shaft)
            {
                yield return cells[cell.row][Shaft];
                yield break;
            }
            if (cell.row > 0)
            {
                yield return cells[cell.row][Shaft + 1];
                yield return cells[cell.row][Shaft - 1];
            }
            if (cell.row < floors) yield return cells[cell.row + 1][Shaft];
            if (cell.row > 0) yield return cells[cell.row - 1][Shaft];
        }

        Cell CellAt(int index) => cells[index / Tower.COL_COUNT][index % Tower.COL_COUNT];
    }

    static int IndexOf(Cell cell) => cell.row * Tower.COL_COUNT + cell.col;
}

namespace Brassmoor.Tests.Towers;

public sealed class TowerMovesTests
{
    const int MostDrags = 12;

    /// <summary>
    /// The reload and upgrade lessons may start in any campaign level, so on any tower from 2 to 5 storeys, with up to two
    /// cannons a storey (the campaign's limit), standing anywhere. In each such layout a pupil who only does what the hand
    /// shows must get the lesson's cannon into the shaft, or into the lift, one drag at a time.
    /// </summary>
    [Fact]
    public void EveryLayoutTheLessonsCanMeetIsLedToItsEndByDragsThatCanBeMade()
    {
        var (layouts, faults, longest) = (0, new List<string>(), 0);
        for (var floors = 2; floors <= Tower.TOTAL_FLOORS; floors++)
        {
            var cells = Grid();
            List<Cell> usable = [cells[0][Tower.ShaftCol], .. cells.Skip(1).Take(floors).SelectMany(row => row)];
            for (var filled = 1; filled < 1 << usable.Count; filled++)
            {
                if (int.PopCount(filled) > 2 * floors) continue;
                for (var i = 0; i < usable.Count; i++)
                {
                    if ((filled & 1 << i) == 0) continue;
                    foreach (var isReload in new[] { true, false })
                    {
                        var pupil = usable[i];
                        if (isReload && pupil.col == Tower.ShaftCol) continue;
                        layouts++;
                        for (var k = 0; k < usable.Count; k++)
                            usable[k].state = (filled >> k) & 1;
                        var (drags, fault) = Follow(cells, floors, pupil, isReload);
                        longest = Math.Max(longest, drags);
                        if (fault is not null) faults.Add($"{(isReload ? "reload" : "upgrade")} {Describe(usable, filled)} {pupil}: {fault}");
                    }
                }
            }
        }
        Assert.Empty(faults.Take(5));
        Assert.Equal((799_340, 8), (layouts, longest));
    }

    /// <summary>Drags as the lessons guide: the reload lesson into the shaft beside the cannon, the upgrade lesson into the lift.</summary>
    static (int Drags, string? Fault) Follow(List<List<Cell>> cells, int floors, Cell pupil, bool isReload)
    {
        for (var drags = 0; drags <= MostDrags; drags++)
        {
            if (isReload ? pupil.col == Tower.ShaftCol : pupil.IsLift) return (drags, null);
            var goal = cells[isReload ? pupil.row : 0][Tower.ShaftCol];
            if (TowerMoves.Towards(cells, floors, pupil, goal) is not { } move) return (drags, "no drag");
            if (move.From.state != Cell.OCCUPIED || move.To.row > floors) return (drags, $"{move} is no drag of a cannon");
            var route = TowerCannonPath.Route(cells, move.From, move.To);
            if (route.Skip(1).FirstOrDefault(cell => cell.state != Cell.FREE) is { } blocked) return (drags, $"{move} is blocked at {blocked}");
            (move.From.state, move.To.state) = (Cell.FREE, Cell.OCCUPIED);
            if (move.From == pupil) pupil = move.To;
        }
        return (MostDrags, $"still not there after {MostDrags} drags");
    }

    static string Describe(List<Cell> usable, int filled) => string.Join("", usable.Select((cell, k) => (filled >> k & 1) == 1 ? "#" : "."));

    static List<List<Cell>> Grid() =>
    [
        .. Enumerable.Range(0, Tower.ROW_COUNT).Select(row => Enumerable.Range(0, Tower.COL_COUNT)
            .Select(col => new Cell { row = row, col = col, pos = new(Tower.X_OFFSET + Cannon.WIDTH * col, Cannon.HEIGHT * row) }).ToList()),
    ];
}

namespace Brassmoor.Game;

/// <summary>Finds a dragged cannon's route through the tower and shows it as running arrows.</summary>
public sealed class TowerCannonPath : Component
{
    const float ArrowDepth = -3;
    const int ArrowFrames = 4, ArrowFps = 10;

    public readonly List<Node> pathArrows = [];
    Tower tower = null!;
    (Cell From, Cell To, List<int> Path)? shown;

    public void initialize(Tower t)
    {
        tower = t;
        tower.instPathCircle.Active = false;
    }

    /// <summary>Shows the route and gives its cells as row, column, row, column…, or nothing when it would lead nowhere.</summary>
    public List<int>? drawPath(int row1, int col1, int row2, int col2)
    {
        var from = tower.cells[row1][col1];
        var to = tower.cells[Math.Clamp(row2, 0, tower.floorsCount)][Math.Clamp(col2, 0, Tower.COL_COUNT - 1)];
        if (shown is { } last && last.From == from && last.To == to) return last.Path;
        clearPath();
        if (from == to) return null;

        var route = Route(tower.cells, from, to);
        Show(route);
        shown = (from, to, [.. route.SelectMany(cell => new[] { cell.row, cell.col })]);
        return shown.Value.Path;
    }

    public void clearPath()
    {
        foreach (var arrow in pathArrows)
            arrow.Destroy();
        pathArrows.Clear();
        tower.instPathCircle.Active = false;
        shown = null;
    }

    /// <summary>The arrows from the middle of the first cell to its edge.</summary>
    public void addHalfBegin(int row1, int col1, int row2, int col2) => AddHalf(Middle(row1, col1), row2 - row1, col2 - col1);

    /// <summary>The arrows from the edge of the last cell to its middle.</summary>
    public void addHalfEnd(int row1, int col1, int row2, int col2) =>
        AddHalf((Middle(row1, col1) + Middle(row2, col2)) / 2, row2 - row1, col2 - col1);

    // All stretches show the same frame, which is what joins them into one stream.
    protected override void OnStep()
    {
        var frame = (int)(Time.Now * ArrowFps % ArrowFrames);
        foreach (var arrow in pathArrows)
        {
            var animator = arrow.Require<SpriteAnimator>();
            animator.Sprite.Frame = animator.Current.Frames[frame];
        }
    }

    /// <summary>The cells from one to another, both included.</summary>
    /// <remarks>Storeys are joined only by the shaft, so there is just one way between two cells and nothing to search for.</remarks>
    public static List<Cell> Route(List<List<Cell>> cells, Cell from, Cell to)
    {
        List<Cell> route = [from];
        for (var at = from; at != to; route.Add(at))
            at = at.row == to.row ? cells[at.row][at.col + Math.Sign(to.col - at.col)]
                : at.col != Tower.ShaftCol ? cells[at.row][Tower.ShaftCol]
                : cells[at.row + Math.Sign(to.row - at.row)][at.col];
        return route;
    }

    void Show(List<Cell> route)
    {
        addHalfBegin(route[0].row, route[0].col, route[1].row, route[1].col);
        addHalfEnd(route[^2].row, route[^2].col, route[^1].row, route[^1].col);
        for (var i = 1; i < route.Count - 1; i++)
        {
            var (before, after) = (route[i - 1], route[i + 1]);
            var (template, isMirrored) = before.col == after.col ? (tower.instPathVert, false)
                : before.row == after.row ? (tower.instPathHor, after.col < before.col)
                : before.col == Tower.ShaftCol ? (tower.instPathAng2, after.col > before.col)
                : (tower.instPathAng, after.col < before.col);
            Add(template, Middle(route[i].row, route[i].col), isMirrored, isUpsideDown: after.row < before.row);
        }
        tower.instPathCircle.Active = true;
        tower.instPathCircle.Position = new(Middle(route[^1].row, route[^1].col), ArrowDepth);
    }

    void AddHalf(Vector2 start, int rise, int run) =>
        Add(run == 0 ? tower.instPathVertHalf : tower.instPathHorHalf, start, run < 0, rise < 0);

    void Add(Template template, Vector2 place, bool isMirrored, bool isUpsideDown)
    {
        var arrow = template.Build().At(place.X, place.Y, ArrowDepth);
        arrow.Require<Sprite>().Scale = new(isMirrored ? -1 : 1, isUpsideDown ? -1 : 1);
        tower.Node.Add(arrow);
        pathArrows.Add(arrow);
    }

    Vector2 Middle(int row, int col) => tower.cells[row][col].pos + new Vector2(Cannon.WIDTH, -Cannon.HEIGHT) / 2;
}

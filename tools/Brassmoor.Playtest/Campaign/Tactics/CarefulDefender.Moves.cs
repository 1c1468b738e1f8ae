namespace Brassmoor.Playtest;

// Carrying cannons about the tower.
public sealed partial class CarefulDefender
{
    const float LongestWaitForTheShaft = 2.5f, MoveLoss = .06f, SwapLoss = .15f;

    /// <summary>The drags that are left of an exchange of places.</summary>
    readonly Queue<(Cannon Cannon, Cell To)> errands = [];

    double errandDeadline;

    /// <summary>Where each cannon stands or is going, in the order of the tower's list.</summary>
    List<Post> Posts => Tower.cannons.ConvertAll(cannon => cannon.movePath is [.., var row, var col]
        ? new Post(Mark.Of(cannon), row, col)
        : new Post(Mark.Of(cannon), cannon.row, cannon.col));

    bool RunErrand()
    {
        if (Game.World.Time.Now > errandDeadline) errands.Clear();
        if (!errands.TryPeek(out var errand)) return false;
        if (IsAtRest(errand.Cannon) && IsWayClear(errand.Cannon, errand.To))
        {
            Drag(errand.Cannon, errands.Dequeue().To);
            errandDeadline = Game.World.Time.Now + LongestWaitForTheShaft;
        }
        else
        {
            Hands.Rest();
        }
        return true;
    }

    bool PostFromShaft()
    {
        foreach (var cannon in Tower.cannons)
        {
            if (cannon.col != Tower.ShaftCol || !IsAtRest(cannon) || IsBusyReloading(cannon)) continue;
            var free = Shelves.Where(shelf => IsWayClear(cannon, shelf));
            if (free.MinBy(shelf => CostWith((cannon, shelf)) + shelf.row * .01f) is not { } best) continue;
            Drag(cannon, best);
            return true;
        }
        return false;
    }

    /// <summary>Makes the best move or exchange, if it saves enough to make up for the shots that are lost on the way.</summary>
    bool Rearrange(float leastGain)
    {
        var cost = CostWith();
        var standing = Tower.cannons.FindAll(cannon => cannon.col != Tower.ShaftCol && IsAtRest(cannon));
        (Cannon Cannon, Cell To, Cannon? Other)? best = null;
        foreach (var cannon in standing)
            foreach (var shelf in Shelves)
            {
                var other = standing.Find(each => each.cell == shelf);
                if ((other is not null && Mark.Of(other) == Mark.Of(cannon)) || !IsWayClear(cannon, shelf, other)) continue;
                var gain = other is null
                    ? cost * (1 - MoveLoss) - CostWith((cannon, shelf))
                    : cost * (1 - SwapLoss) - CostWith((cannon, shelf), (other, cannon.cell));
                if (gain > leastGain && (other is null || IsWayClear(other, Siding(cannon, other))))
                    (best, leastGain) = ((cannon, shelf, other), gain);
            }
        if (best is not var (mover, to, displaced)) return false;

        if (displaced is not null) errands.Enqueue((displaced, Siding(mover, displaced)));
        errands.Enqueue((mover, to));
        if (displaced is not null) errands.Enqueue((displaced, mover.cell));
        errandDeadline = Game.World.Time.Now + LongestWaitForTheShaft;
        return RunErrand();
    }

    // One at a time, since a cannon in the shaft bars it to the others.
    bool Reload()
    {
        if (Tower.cannons.Exists(cannon => cannon.col == Tower.ShaftCol || cannon.isMoving)) return false;
        var empty = Tower.cannons.Find(cannon => cannon.state == CannonState.RELOAD && cannon.bulletsCounter < cannon.bullets / 3);
        if (empty is null) return false;
        Drag(empty, Tower.cells[empty.row][Tower.ShaftCol]);
        return true;
    }

    static bool IsBusyReloading(Cannon cannon) => cannon.state == CannonState.RELOAD && cannon.bulletsCounter <= cannon.bullets * .85f;

    /// <summary>Where in the shaft one cannon can wait while the other passes: just beyond the stretch that lies between them.</summary>
    Cell Siding(Cannon passing, Cannon waiting)
    {
        var canWaitAbove = waiting.row > passing.row && waiting.row < Tower.floorsCount;
        return Tower.cells[canWaitAbove ? waiting.row + 1 : Math.Min(passing.row, waiting.row) - 1][Tower.ShaftCol];
    }

    float CostWith(params ReadOnlySpan<(Cannon Cannon, Cell At)> changes)
    {
        var posts = Posts;
        foreach (var (cannon, at) in changes)
            posts[Tower.cannons.IndexOf(cannon)] = new(Mark.Of(cannon), at.row, at.col);
        return outlook.Cost(posts);
    }
}

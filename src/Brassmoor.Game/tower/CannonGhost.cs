/*
 * Shows translucent cannons on the tower's cells and fades them out again. A ghost and its cell
 * name are kept at the same index of two lists, which must change together. Removal takes both out
 * at once, queues the node and starts a fade, whose callback destroys the node at the head of the
 * queue; this pairs up because fades of equal length end in the order they began.
 */
namespace Brassmoor.Game;

/// <summary>The translucent cannons by which the tutorial shows where a real one should go.</summary>
public sealed class CannonGhost : Component
{
    const float Opacity = .6f, OutwardShift = 14;

    [Wired] public Template instGhostMachinegun = null!, instGhostHeavygun = null!, instGhostElectrogun = null!, instGhostSaw = null!;
    public readonly List<Node> ghosts = [];

    /// <summary>The cell of each ghost, as its row's digits followed by its column's.</summary>
    public readonly List<string> names = [];

    readonly Queue<Node> objsToDestroy = [];

    public Tower tower
    {
        // The tower is looked up on first use and then kept, unless one has been assigned before.
        get => field ??= World.Find("tower")!.Require<Tower>();
        set;
    }

    public void addGhost(string cannon, int row, int col)
    {
        var ghost = World.Instantiate(cannon switch
        {
            "h" => instGhostHeavygun,
            "l" => instGhostElectrogun,
            "s" => instGhostSaw,
            _ => instGhostMachinegun,
        });
        ghost.Child("bg").Active = false;
        ghost.Child("turr").Require<MovieClip>().stop();
        tower.Node.Add(ghost);
        // Columns 0 and 2 are pushed 14 outwards, to the left and to the right, while column 1
        // stays centred; column 0 is also mirrored.
        ghost.At(tower.offsetX + Cannon.WIDTH * (col + .5f) + OutwardShift * (col - 1), tower.offsetY + Cannon.HEIGHT * (row - .5f), -3)
            .Scaled(col == 0 ? -1 : 1, 1)
            .Attach(new AlphaController()).show(.8f, Opacity, null, fromZero: true);
        ghosts.Add(ghost);
        names.Add($"{row}{col}");
    }

    public void removeGhost(int ind)
    {
        var ghost = ghosts[ind];
        ghosts.RemoveAt(ind);
        names.RemoveAt(ind);
        objsToDestroy.Enqueue(ghost);

        // A fade-in that is still running would outlast this fade, and take its callback.
        foreach (var sprite in ghost.All<Sprite>(includeInactive: true))
            sprite.StopTweens();
        ghost.Require<AlphaController>().hide(.5f, onCompleteHide);
    }

    public void removeGhost(int row, int col)
    {
        if (names.IndexOf($"{row}{col}") is var ind and >= 0) removeGhost(ind);
    }

    public void removeAllGhost()
    {
        // Runs backwards because each removal shortens the list.
        for (var i = ghosts.Count - 1; i >= 0; i--)
            removeGhost(i);
    }

    public void onCompleteHide()
    {
        if (objsToDestroy.TryDequeue(out var ghost)) ghost.Destroy();
    }
}

/*
 * Holds a world's running tweens in one list, which Begin appends to and Advance steps and then
 * clears of those that are over. Stop only ends tweens; they leave the list during Advance. Ended
 * tweens go to a spare pool that Begin draws from, so a caller must not keep using one past its
 * end.
 */
namespace Brassmoor.Engine;

/// <summary>Advances tweens in the order they were made, so of two on one property the newer is seen.</summary>
sealed class TweenRunner(World world)
{
    readonly List<Tween> running = [];
    readonly Stack<Tween> spare = [];

    public Tween Begin(TweenChannel channel, IPlaced target, Vector4 to, float seconds)
    {
        var tween = spare.Count > 0 ? spare.Pop() : new();
        tween.Reset(channel, target, to, seconds);
        running.Add(tween);
        return tween;
    }

    public void Stop(IPlaced target)
    {
        foreach (var tween in running)
            if (tween.Target == target && tween.IsStoppable)
                tween.Stop();
    }

    public bool IsTweening(IPlaced target)
    {
        foreach (var tween in running)
            if (tween.Target == target && tween is { IsOver: false, IsStoppable: true })
                return true;
        return false;
    }

    public void Advance()
    {
        // What a callback begins waits for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
            try
            {
                running[i].Advance(running[i].Target.Node.ClockIn(world).Delta);
            }
            catch (Exception error)
            {
                // A tween that throws is ended here, so it does not fail again next frame and the
                // others still advance.
                running[i].Stop();
                world.Log.Fault($"a tween of {running[i].Target}", error);
            }

        // Survivors slide down in order: if B of A, B, C is over, C moves to index 1 and the last
        // slot is cut.
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
            if (running[i].IsOver)
            {
                running[i].Release();
                spare.Push(running[i]);
            }
            else
            {
                running[kept++] = running[i];
            }
        running.RemoveRange(kept, running.Count - kept);
    }
}

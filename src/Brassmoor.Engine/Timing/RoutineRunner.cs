/*
 * Steps routines as enumerators, where each yielded Wait sets how long to pause. Begin takes the
 * first step at once; Resume goes through the list in order, then drops those that are over.
 */
namespace Brassmoor.Engine;

sealed class RoutineRunner(World world)
{
    /// <param name="keptClock">The clock it was begun on, if not that of its owner's node, which may change as the node moves.</param>
    sealed class Routine(Component owner, IEnumerator<Wait> steps, Clock? keptClock, World world)
    {
        readonly int era = owner.RoutineEra;
        Clock time = keptClock ?? owner.Node.ClockIn(world);
        bool isFinished;
        double due;
        long lastFrame = -1;

        public bool IsOver => isFinished || owner.RoutineEra != era;

        public void Resume()
        {
            if (IsOver) return;
            // Keeps the remaining wait when the node's clock changes: due 12 at old time 10
            // becomes due 5 at new time 3.
            if (keptClock is null && owner.Node.ClockIn(world) is var now && now != time) (due, time) = (now.Now + due - time.Now, now);
            // The frame check stops a second step in one frame, even after a wait of zero.
            if (time.Now < due || time.Frame == lastFrame) return;
            try
            {
                isFinished = !steps.MoveNext();
            }
            catch (Exception error)
            {
                isFinished = true;
                owner.World.Log.Fault($"a routine of {owner}", error);
            }
            (due, lastFrame) = (time.Now + steps.Current.Time, time.Frame);
        }
    }

    readonly List<Routine> routines = [];

    public void Begin(Component owner, IEnumerable<Wait> steps, Clock? clock)
    {
        if (!owner.Node.IsLive || owner.IsDestroyed)
        {
            world.Log.Warning($"A routine of {owner} was not begun: its node is inactive");
            return;
        }
        var routine = new Routine(owner, steps.GetEnumerator(), clock, world);
        routines.Add(routine);
        routine.Resume();
    }

    public void Resume()
    {
        // Counted by index because a step may begin another routine, which would break a foreach.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsOver);
    }
}

namespace Brassmoor.Engine;

sealed class RoutineRunner(World world)
{
    sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        readonly int era = owner.RoutineEra;
        bool isFinished;
        double due;
        long lastFrame = -1;

        public bool IsOver => isFinished || owner.RoutineEra != era;

        public void Resume(Clock time)
        {
            if (IsOver || time.Now < due || time.Frame == lastFrame) return;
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

    public void Begin(Component owner, IEnumerable<Wait> steps)
    {
        if (!owner.Node.IsLive || owner.IsDestroyed)
        {
            world.Log.Warning($"A routine of {owner} was not begun: its node is inactive");
            return;
        }
        var routine = new Routine(owner, steps.GetEnumerator());
        routines.Add(routine);
        routine.Resume(world.Time);
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume(world.Time);
        routines.RemoveAll(static routine => routine.IsOver);
    }
}

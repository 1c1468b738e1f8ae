/*
 * Takes components from their first activation to their frame steps. Component enqueues itself
 * when it first runs; Start then starts the waiting ones, lowest StartOrder first, and files them
 * in the lists of the hooks that their type overrides. Step, Animate and LateStep walk those
 * lists, and DropDestroyed prunes them once a component has reported its end.
 */
using System.Reflection;

namespace Brassmoor.Engine;

/// <summary>Starts components, and steps them in the order in which they started.</summary>
sealed class Schedule
{
    readonly List<Component> waiting = [], starting = [], stepped = [], animated = [], lateStepped = [];
    readonly Dictionary<Type, List<Component>[]> listsOfType = [];
    bool holdsDestroyed;

    public void Enqueue(Component component) => waiting.Add(component);

    public void NoteDestroyed() => holdsDestroyed = true;

    /// <summary>Starts what is waiting. Whatever a start brings to life starts before any higher start order.</summary>
    public void Start()
    {
        // The lowest order is sought anew each round. If orders 0 and 5 wait and the first start
        // enqueues another 0, that one starts before the 5.
        while (waiting.Count > 0)
        {
            var order = int.MaxValue;
            foreach (var component in waiting)
                order = Math.Min(order, component.StartOrder);

            var kept = 0;
            for (var i = 0; i < waiting.Count; i++)
                if (waiting[i].StartOrder == order) starting.Add(waiting[i]);
                else waiting[kept++] = waiting[i];
            waiting.RemoveRange(kept, waiting.Count - kept);

            foreach (var component in starting)
            {
                component.Start();
                // A component that stopped running before its turn is not started or listed; it
                // enqueues itself again when it next runs.
                if (!component.HasStarted) continue;
                foreach (var list in ListsOf(component.GetType()))
                    list.Add(component);
            }
            starting.Clear();
        }
    }

    public void Step() => Run(stepped, Phase.Step);

    public void Animate() => Run(animated, Phase.Animate);

    public void LateStep() => Run(lateStepped, Phase.LateStep);

    public void DropDestroyed()
    {
        if (!holdsDestroyed) return;
        holdsDestroyed = false;
        foreach (var list in (ReadOnlySpan<List<Component>>)[stepped, animated, lateStepped])
            list.RemoveAll(static component => component.IsDestroyed);
    }

    static void Run(List<Component> components, Phase phase)
    {
        // Suspended components keep their place and are skipped. What a hook brings to life goes
        // to the waiting list, so this enumeration is not disturbed.
        foreach (var component in components)
            if (component.IsRunning)
                component.Call(phase);
    }

    // Most components are pictures with no steps at all; only those that override a step are visited for it.
    List<Component>[] ListsOf(Type type)
    {
        if (!listsOfType.TryGetValue(type, out var lists))
            listsOfType[type] = lists = FindLists(type);
        return lists;
    }

    /// <summary>
    /// A hook counts as overridden if its most derived version is declared below Component, be it
    /// in the type itself or in a base between them.
    /// </summary>
    List<Component>[] FindLists(Type type) =>
    [
        .. from step in new[] { (Name: "OnStep", List: stepped), (Name: "OnAnimate", List: animated), (Name: "OnLateStep", List: lateStepped) }
           where type.GetMethod(step.Name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)
           select step.List,
    ];
}

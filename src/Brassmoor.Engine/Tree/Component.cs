namespace Brassmoor.Engine;

/// <summary>
/// A behaviour of a node. It is created when it enters the world, started once before its first frame,
/// and stepped while its node is live and it is enabled.
/// </summary>
public abstract class Component : IPlaced
{
    Node? node;
    bool isCreated, isQueued;

    /// <summary>The node it is attached to. A component that is placed without having been attached gets a node of its own.</summary>
    public Node Node
    {
        get => node ?? new Node(GetType().Name).Attach(this).Node;
        internal set => node = node is null ? value : throw new InvalidOperationException($"{this} is attached already");
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsDestroyed { get; private set; }
    public bool HasStarted { get; private set; }

    /// <summary>Whether it is enabled and its node is live.</summary>
    public bool IsRunning { get; private set; }

    public World World => node?.World ?? throw new InvalidOperationException($"{this} is not in the world yet");

    /// <summary>Among the components that start together, those with a higher number start later. Scene controllers raise it.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>The clock of its node, which may stand still while the world's goes on.</summary>
    protected Clock Time => node is null ? World.Time : node.ClockIn(World);
    protected Input Input => World.Input;
    protected ILog Log => World.Log;

    /// <summary>Raised to end all the routines begun so far.</summary>
    internal int RoutineEra { get; private set; }

    public static implicit operator Node(Component component) => component.Node;

    public T? Get<T>() where T : class => Node.Get<T>();

    public T Require<T>() where T : class => Node.Require<T>();

    /// <summary>Runs a routine up to its first wait and resumes it from then on. It ends when the node is deactivated.</summary>
    /// <param name="clock">The clock that its waits are measured by, if not that of the node.</param>
    public void Run(IEnumerable<Wait> routine, Clock? clock = null) => World.Routines.Begin(this, routine, clock);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Calls back after some seconds, even if the node is inactive by then, unless the component is gone.</summary>
    public void After(float seconds, Action action) => World.Tweens.Begin(Timer.Channel, this, default, seconds).Then(action);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Detach() => World.Doom(this);

    public override string ToString() => node is null ? GetType().Name : $"{GetType().Name} of \"{node.Path}\"";

    protected virtual void OnCreate() { }
    protected virtual void OnStart() { }

    /// <summary>Called each time it runs again after having been disabled or inactive; not before its start.</summary>
    protected virtual void OnResume() { }

    protected virtual void OnSuspend() { }
    protected virtual void OnStep() { }

    /// <summary>Called after the routines and tweens of a frame.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateStep() { }
    protected virtual void OnMessage(string message) { }
    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (isCreated) return;
        isCreated = true;
        Call(Phase.Create);
    }

    internal void Start()
    {
        isQueued = false;
        if (!IsRunning) return;
        HasStarted = true;
        Call(Phase.Start);
    }

    internal void Receive(string message) => OnMessage(message);

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopRoutines();
        RefreshActivity();
        if (!isCreated) return;
        World.Schedule.NoteDestroyed();
        Call(Phase.Destroy);
    }

    internal void RefreshActivity()
    {
        var running = Enabled && !IsDestroyed && node is { IsLive: true };
        if (running == IsRunning) return;
        IsRunning = running;
        if (HasStarted)
        {
            Call(running ? Phase.Resume : Phase.Suspend);
        }
        else if (running && !isQueued)
        {
            isQueued = true;
            World.Schedule.Enqueue(this);
        }
    }

    // One component's failure must not cost the others their frame.
    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Step: OnStep(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateStep: OnLateStep(); break;
                case Phase.Create: OnCreate(); break;
                case Phase.Start: OnStart(); break;
                case Phase.Resume: OnResume(); break;
                case Phase.Suspend: OnSuspend(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Fault(ToString(), error);
        }
    }

    static class Timer
    {
        public static readonly TweenChannel Channel = new(_ => default, (_, _) => { }, IsStoppable: false);
    }
}

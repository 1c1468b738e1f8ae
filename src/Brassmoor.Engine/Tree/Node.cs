namespace Brassmoor.Engine;

/// <summary>
/// An object of the scene tree. A tree is built detached, and its components come to life when it enters the world.
/// </summary>
public sealed partial class Node(string name = "") : IPlaced
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public World? World { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a node without a parent outlives its scene.</summary>
    public bool SurvivesSceneChange { get; set; }

    public Node? Parent => parent == World?.Root ? null : parent;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. An inactive node and all under it are neither stepped nor drawn.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in the world with itself and all above it active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The clock of this node and all under it that keep no clock of their own, if it is not that of its parent.</summary>
    public Clock? OwnClock { get; set; }

    /// <summary>The names from the top of the tree down to this node.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IPlaced.Node => this;

    /// <summary>The clock that this node keeps time by: its own, or the nearest one above it, or else the world's.</summary>
    internal Clock ClockIn(World world)
    {
        for (var node = this; node is not null; node = node.parent)
            if (node.OwnClock is { } clock)
                return clock;
        return world.Time;
    }

    /// <summary>Makes another node the last child of this one, keeping its local placement.</summary>
    public void Add(Node child)
    {
        child.parent?.children.Remove(child);
        child.parent = this;
        children.Add(child);
        if (World is not null && child.World is null)
        {
            child.Enter(World);
            child.CreateComponents();
        }
        child.RefreshActivity();
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (World is not null)
        {
            component.Create();
            component.RefreshActivity();
        }
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new ContentException($"\"{Path}\" has no {typeof(T).Name}");

    /// <summary>The first component of a type on this node or under it, active or not.</summary>
    public T? GetInTree<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInTree<T>();
        return found;
    }

    /// <summary>Every component of a type on this node and under it.</summary>
    public IEnumerable<T> All<T>(bool includeInactive = false) => Active || includeInactive
        ? components.OfType<T>().Concat(children.SelectMany(child => child.All<T>(includeInactive)))
        : [];

    /// <summary>The direct child of that name, active or not.</summary>
    public Node? FindChild(string childName)
    {
        foreach (var child in children)
            if (child.Name == childName)
                return child;
        return null;
    }

    public Node Child(string childName) => FindChild(childName) ?? throw new ContentException($"\"{Path}\" has no child \"{childName}\"");

    /// <summary>Gives a named message to every component of this node.</summary>
    public void Send(string message)
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Receive(message);
    }

    /// <summary>Removes the node and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (World is null) DestroyNow();
        else World.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        (IsDestroyed, IsLive) = (true, false);
        while (children.Count > 0)
            children[^1].DestroyNow();
        foreach (var component in components)
            component.End();
        parent?.children.RemoveAt(parent.children.LastIndexOf(this));
    }

    public override string ToString() => Path;

    internal static Node RootOf(World world) => new() { World = world, IsLive = true };

    internal void Remove(Component component)
    {
        component.End();
        components.Remove(component);
    }

    internal Node? FindActive(string wanted)
    {
        foreach (var child in children)
            if (child.Active && (child.Name == wanted ? child : child.FindActive(wanted)) is { } found)
                return found;
        return null;
    }

    void Enter(World world)
    {
        World = world;
        foreach (var child in children)
            child.Enter(world);
    }

    // Children go first, here and below, so that a window finds its widgets ready.
    void CreateComponents()
    {
        for (var i = 0; i < children.Count; i++)
            children[i].CreateComponents();
        for (var i = 0; i < components.Count; i++)
            components[i].Create();
    }

    void RefreshActivity()
    {
        var live = Active && !IsDestroyed && parent is { IsLive: true };
        if (live == IsLive) return;
        IsLive = live;
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        for (var i = 0; i < components.Count; i++)
        {
            if (!live) components[i].StopRoutines();
            components[i].RefreshActivity();
        }
    }
}

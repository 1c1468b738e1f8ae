namespace Brassmoor.Engine;

/// <summary>
/// Loads scenes by name. A load is built at the beginning of the next frame, outside the world, and replaces the old
/// scene as soon as the host holds every page that it wants; until then the old scene goes on, behind the loading screen
/// or with the pages that it is seen with.
/// </summary>
public sealed class SceneLoader(World world)
{
    readonly Dictionary<string, Func<IEnumerable<Node>>> builders = [];
    readonly List<string> additions = [];
    readonly List<Node> arriving = [];
    string? replacement, incoming;

    public string Current { get; private set; } = "";

    /// <summary>Whether a scene is yet to enter, or some page that the world wants is yet to reach the host.</summary>
    public bool IsLoading => replacement is not null || additions.Count > 0 || arriving.Count > 0 || !world.Art.IsResident;

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Counts the scenes that have replaced another.</summary>
    public int Changes { get; private set; }

    /// <summary>The trees that are built and wait outside the world for their pages. Nothing in them has been created yet.</summary>
    public IReadOnlyList<Node> Arriving => arriving;

    public void Register(string name, Func<IEnumerable<Node>> build) => builders[name] = build;

    /// <summary>Replaces the scene. Only the nodes marked to survive stay.</summary>
    public void Load(string name)
    {
        replacement = Known(name);
        additions.Clear();
    }

    public void LoadAdditively(string name) => additions.Add(Known(name));

    /// <summary>A scene's trees, outside the world.</summary>
    public List<Node> Build(string name) => [.. builders[Known(name)]()];

    internal void LoadWhatIsDue()
    {
        if (replacement is { } name)
        {
            // A scene that was still on its way has never been in the world, so there is nothing of it to destroy.
            world.Art.BeginScene();
            arriving.Clear();
            (replacement, incoming) = (null, name);
            Arrive(name);
        }
        foreach (var addition in additions)
            Arrive(addition);
        additions.Clear();

        // Without a host every page is at hand, and a scene replaces the old one in the frame in which it is built.
        if (arriving.Count > 0 && world.Art.IsResident) Enter();
    }

    void Arrive(string name)
    {
        var trees = Build(name);
        world.Art.WantGlyphsAhead(trees);
        arriving.AddRange(trees);
    }

    void Enter()
    {
        if (incoming is { } name)
        {
            foreach (var node in world.Nodes)
                if (!node.SurvivesSceneChange)
                    node.Destroy();
            world.Sweep();
            world.Time.RestartSceneTime();
            (Current, Changes, incoming) = (name, Changes + 1, null);
        }
        foreach (var node in arriving)
            world.Add(node);
        arriving.Clear();
    }

    string Known(string name) => builders.ContainsKey(name) ? name : throw new ContentException($"There is no scene \"{name}\"");
}

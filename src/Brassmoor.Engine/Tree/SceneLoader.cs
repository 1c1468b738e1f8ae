namespace Brassmoor.Engine;

/// <summary>Loads scenes by name. A load takes effect at the beginning of the next frame.</summary>
public sealed class SceneLoader(World world)
{
    readonly Dictionary<string, Func<IEnumerable<Node>>> builders = [];
    readonly List<string> additions = [];
    string? replacement;

    public string Current { get; private set; } = "";
    public bool IsLoading => replacement is not null || additions.Count > 0;
    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Counts the scenes that have replaced another.</summary>
    public int Changes { get; private set; }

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
            replacement = null;
            foreach (var node in world.Nodes)
                if (!node.SurvivesSceneChange)
                    node.Destroy();
            world.Sweep();
            world.Art.ForgetWhatIsWanted();
            world.Time.RestartSceneTime();
            (Current, Changes) = (name, Changes + 1);
            Enter(name);
        }
        for (var i = 0; i < additions.Count; i++)
            Enter(additions[i]);
        additions.Clear();
    }

    void Enter(string name)
    {
        foreach (var node in Build(name))
            world.Add(node);
    }

    string Known(string name) => builders.ContainsKey(name) ? name : throw new ContentException($"There is no scene \"{name}\"");
}

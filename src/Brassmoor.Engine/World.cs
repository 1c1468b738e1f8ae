namespace Brassmoor.Engine;

/// <summary>One running game: its scene tree, its clock and everything that is stepped once a frame.</summary>
public sealed class World
{
    readonly List<Node> doomedNodes = [];
    readonly List<Component> doomedComponents = [];

    public World(Platform platform)
    {
        Platform = platform;
        Log = platform.Log;
        Random = new(platform.Seed);
        Art = new(platform.Content, platform.Textures);
        Sounds = new(platform.Content);
        Preferences = new(Path.Combine(platform.DataFolder, "preferences.txt"), Log, platform.ReadFile, platform.WriteFile, !platform.HoldsDataFolder);
        Overlay = new(this);
        Scenes = new(this);
        Schedule = new();
        Tweens = new(this);
        Routines = new(this);
        Root = Node.RootOf(this);
    }

    public Platform Platform { get; }
    public ILog Log { get; }
    public Random Random { get; }
    public ArtLibrary Art { get; }
    public SoundBank Sounds { get; }
    public Preferences Preferences { get; }
    public Overlay Overlay { get; }
    public SceneLoader Scenes { get; }
    public Clock Time { get; } = new();
    public Input Input { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
    public bool IsQuitting { get; private set; }

    /// <summary>
    /// Whether nobody can see the game: its window is minimised, or the system says that it is hidden from view, as macOS
    /// does of a window that others wholly cover or that stands on another desktop. The host tells before each step.
    /// </summary>
    public bool IsOutOfSight { get; set; }

    /// <summary>The screen's size in logical pixels, whatever the size of the window.</summary>
    public Vector2 ScreenSize => Platform.Device.ScreenSize;

    public Camera? MainCamera { get; internal set; }

    /// <summary>The nodes that have no parent.</summary>
    public IReadOnlyList<Node> Nodes => Root.Children;

    internal Node Root { get; }
    internal Schedule Schedule { get; }
    internal TweenRunner Tweens { get; }
    internal RoutineRunner Routines { get; }

    /// <summary>Puts a freshly built tree into the current scene.</summary>
    public T Add<T>(T built) where T : IPlaced
    {
        Root.Add(built.Node);
        return built;
    }

    public Node Instantiate(Template template) => Add(template.Build());

    /// <summary>The first active node of that name, anywhere.</summary>
    public Node? Find(string name) => Root.FindActive(name);

    /// <summary>Every component of a type on an active node.</summary>
    public IEnumerable<T> All<T>() => Root.All<T>();

    public void Quit() => IsQuitting = true;

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Overlay.BeginFrame();
        Scenes.LoadWhatIsDue();
        Schedule.Start();
        Schedule.Step();
        Routines.Resume();
        Tweens.Advance();
        Schedule.Animate();
        Schedule.LateStep();
        Schedule.Start();
        Sweep();
    }

    /// <summary>Fills the list with what the main camera sees, for a picture <paramref name="sharpness"/> times the logical size.</summary>
    public void Draw(DrawList list, float sharpness = 1)
    {
        Draw(list, MainCamera, ScreenSize, sharpness);
        Overlay.Draw(list);
        list.End();
    }

    /// <summary>Renders a camera's view off screen and writes it as a PNG file.</summary>
    public void SavePicture(Camera camera, int width, int height, string path)
    {
        var list = new DrawList();
        Draw(list, camera, new(width, height), 1);
        list.End();
        Platform.SavePicture(list, path);
    }

    internal void Doom(Node node) => doomedNodes.Add(node);

    internal void Doom(Component component) => doomedComponents.Add(component);

    internal void Sweep()
    {
        for (var i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].Node.Remove(doomedComponents[i]);
        doomedComponents.Clear();
        for (var i = 0; i < doomedNodes.Count; i++)
            doomedNodes[i].DestroyNow();
        doomedNodes.Clear();
        Schedule.DropDestroyed();
    }

    void Draw(DrawList list, Camera? camera, Vector2 size, float sharpness)
    {
        list.Begin(size, sharpness, camera?.Background ?? Color.Black);
        if (camera is not null) list.AddTree(Root, camera.View(size));
    }
}

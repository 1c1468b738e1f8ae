using System.Runtime.CompilerServices;
using Brassmoor.Desktop;

namespace Brassmoor.Playtest;

/// <summary>
/// The real game without a window: a fixed step, a fixed seed and a data folder of its own. Any exception in the game
/// fails the step in which it happened. Only one can run at a time.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameTime = 1 / 60f;

    static Renderer? renderer;
    readonly GameOptions options;

    /// <summary>Starts the game; no frame has run yet.</summary>
    public GameDriver(GameOptions? options = null)
    {
        this.options = options ??= new();
        Restart();
        if (options.Language != Localization.English) World.Preferences.Set(Localization.Preference, options.Language);
        if (options.Profile is null) return;
        var profile = new SavesProfile();
        profile.clear();
        options.Profile(profile);
        File.WriteAllBytes(Saves.saveName, BinarySaver.Write(profile));
    }

    public static Renderer Renderer => renderer ??= new(Device.Desktop.ScreenSize, offScreen: true);

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Gives the length of each frame, in place of the fixed step.</summary>
    public Func<float>? Pace { get; set; }

    public World World { get; private set; } = null!;
    public RecordedLog Log { get; } = new();
    public LocalStore Store { get; private set; } = null!;
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brassmoor-").FullName;
    public List<Uri> OpenedPages { get; } = [];
    public string Scene => World.Scenes.Current;

    /// <summary>The profile as the file has it now.</summary>
    public SavesProfile SavedProfile => BinarySaver.Read(File.ReadAllBytes(Saves.saveName));

    /// <summary>Ends the game as if its window were closed, and starts it again on the same data folder.</summary>
    public void Restart()
    {
        ClassWideState.Reset();
        renderer?.Textures.Clear();
        World = new(new Platform
        {
            Content = new StandInContent(options.Files),
            DataFolder = DataFolder,
            HoldsDataFolder = options.HoldsDataFolder,
            ReadFile = options.ReadFile,
            WriteFile = options.WriteFile,
            SetAside = options.SetAside,
            ShortPath = PlayerFiles.ShortPath,
            PicturesFolder = DataFolder,
            Log = Log,
            Seed = options.Seed,
            Device = options.Device,
            DeviceId = "playtest",
            Calendar = () => options.Date.AddSeconds(World.Time.UnscaledNow),
            OpenBrowser = page =>
            {
                OpenedPages.Add(page);
                return options.CanOpenPages;
            },
            Store = Store = App.NewLocalStore(),
            SavePicture = (list, path) => Renderer.SavePicture(list, path),
            Textures = options.Textures,
        });
        App.Start(World);
    }

    public void Step(int frames = 1, float seconds = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Pace?.Invoke() ?? seconds);
            if (Log.Faults.TryDequeue(out var fault)) throw fault;
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <returns>The seconds that it took.</returns>
    public float WaitUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > seconds) throw new PlaytestException($"Waited {seconds} s in \"{Scene}\" in vain for {what}");
            Step();
        }
        return frames * FrameTime;
    }

    /// <summary>Waits until the scene is loaded and the loading screen has gone.</summary>
    public void WaitForScene(string name) =>
        WaitUntil(() => Scene == name && !World.Scenes.IsLoading && LoadingPanel.instance is { Node.Active: false }, what: $"the scene \"{name}\"");

    /// <summary>Goes through the start-up chain to the title screen.</summary>
    public MainMenu ToMainMenu()
    {
        WaitForScene("main menu");
        return Find<MainMenu>();
    }

    /// <summary>Goes through the start-up chain and straight on into a battle, without the menu. Levels count from 1.</summary>
    public Level ToBattle(int number = 1, bool isChallenge = false, int background = 1)
    {
        (Level.levelIndex, Level.isChallenge) = (number - 1, isChallenge);

        // The challenge window does this for a player.
        if (isChallenge && LevelDescription.Read(LevelDescription.Files(true)[number - 1]).settings is { } rules) LevelChallengeSettings.Take(rules);
        ToScene($"fon{background}");
        WaitForScene("game");
        return Find<Level>();
    }

    /// <summary>Has the loading screen fetch a scene; during start-up, in place of the main menu.</summary>
    public void ToScene(string name)
    {
        // Its request comes before that of "splash", in the frame in which "splash" enters, and that one is then ignored.
        if (!LoadingPanel.instance.Exists())
        {
            WaitUntil(() => Scene == "first scene" && World.Scenes.IsLoading);
            World.Add(new Errand(() => LoadingPanel.instance.Exists(), () => LoadingPanel.instance!.loadLevel(name))).Node.SurvivesSceneChange = true;
        }
        else
        {
            WaitUntil(() => !LoadingPanel.instance.IsBusy);
            LoadingPanel.instance.loadLevel(name);
        }
        WaitUntil(() => Scene == name);
    }

    /// <summary>Replaces the scene by a camera, the sounds and whatever is built, once the game has started up.</summary>
    public void Stage(Func<IEnumerable<Node>> build)
    {
        World.Scenes.Register("stage", () => [Kit.MainCamera(), Kit.Sounds(), .. build()]);
        ToScene("stage");
        WaitForScene("stage");
    }

    /// <summary>The first component of a type, active or not.</summary>
    public T Find<T>() where T : class =>
        World.Nodes.Select(node => node.GetInTree<T>()).OfType<T>().FirstOrDefault() ?? throw new PlaytestException($"\"{Scene}\" has no {typeof(T).Name}");

    /// <summary>The first active node of a name.</summary>
    public Node Find(string name) => World.Find(name) ?? throw new PlaytestException($"\"{Scene}\" has no active \"{name}\"");

    /// <summary>Writes the screen as a PNG, through the real renderer.</summary>
    public void SavePicture(string path, float zoom = 1)
    {
        var list = new DrawList();
        World.Draw(list, zoom);
        Renderer.SavePicture(list, path, zoom);
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    /// <summary>
    /// Runs once, as soon as it is due: after everything else in its frame has started, or, where it had started earlier,
    /// before anything that started later is stepped.
    /// </summary>
    sealed class Errand(Func<bool> isDue, Action run) : Component
    {
        protected override int StartOrder => int.MaxValue;

        protected override void OnStart() => OnStep();

        protected override void OnStep()
        {
            if (!isDue()) return;
            run();
            Enabled = false;
            Node.Destroy();
        }
    }

    sealed class StandInContent(Dictionary<string, string> files) : ContentFiles(Repository.Content, Repository.Art)
    {
        protected override string ReadText(string name) => files.GetValueOrDefault(name) ?? base.ReadText(name);
    }
}

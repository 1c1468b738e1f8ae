/*
 * Covers a scene change with a panel: loadLevel starts ChangeTo, which fades the panel in, loads
 * the scene, waits for it and fades out. The panel outlives scenes and is reached through
 * instance. On the way into a passage scene it stays up and opaque, and the next change starts
 * from there without a new hint or fade-in.
 */
namespace Brassmoor.Game;

/// <summary>The loading screen, through which every scene change after start-up runs.</summary>
public sealed class LoadingPanel : Component
{
    const float FadeStep = .07f, FadeInterval = .02f;

    public static LoadingPanel? instance;

    [Wired] public Text txtHint = null!, txtLoading = null!;
    [Wired] public Sprite line = null!;
    public readonly List<string> hints = [.. Enumerable.Range(1, 16).Select(n => $"Hint{n}")];
    public readonly List<int> hintsCount = [];

    /// <summary>A change is running; another is ignored until it has ended.</summary>
    public bool IsBusy { get; private set; }

    public void loadLevel(string sceneName)
    {
        if (IsBusy) return;
        // Registers the panel if its own start has not run yet. This must come before the node is
        // activated, since OnStart hides it.
        if (!instance.Exists()) OnStart();
        (IsBusy, Node.Active) = (true, true);
        Run(ChangeTo(sceneName));
    }

    protected override void OnStart()
    {
        // A second call ends here, so hintsCount is not extended twice.
        if (instance == this) return;
        instance = this;
        (Node.SurvivesSceneChange, Node.Active, Node.Z) = (true, false, -90);
        hintsCount.AddRange(new int[hints.Count]);
    }

    // These scenes are only ever seen through the loading screen, which stays up over them.
    static bool IsPassage(string scene) => scene.StartsWith("fon", StringComparison.Ordinal) || scene == "game to main menu";

    IEnumerable<Wait> ChangeTo(string scene)
    {
        var fader = Require<AlphaController>();
        if (!IsPassage(World.Scenes.Current))
        {
            ShowLeastShownHint();
            SoundManager.muteSmoothAll(1);
            // Fifteen steps of .02 seconds reach only .98, so the call after the loop makes the
            // panel fully opaque.
            for (var alpha = 0f; alpha < 1; alpha += FadeStep)
            {
                fader.setAlpha(alpha);
                yield return Wait.Seconds(FadeInterval);
            }
            fader.setAlpha(1);
        }
        yield return Wait.Seconds(.5f);

        World.Scenes.Load(scene);
        while (World.Scenes.IsLoading)
            yield return Wait.Seconds(.01f);

        // Skipped for a passage scene. Otherwise the last step leaves about .02, and switching the
        // node off hides the rest.
        for (var alpha = 1f; alpha > 0 && !IsPassage(scene); alpha -= FadeStep)
        {
            fader.setAlpha(alpha);
            yield return Wait.Seconds(FadeInterval);
        }
        (IsBusy, Node.Active) = (false, IsPassage(scene));
    }

    void ShowLeastShownHint()
    {
        var choice = Utilites.randomInt(0, hints.Count);
        // A random hint stands only if none has been shown less often; with counts 1, 0, 1 the
        // second hint is always taken.
        if (hintsCount[choice] > hintsCount.Min()) choice = hintsCount.IndexOf(hintsCount.Min());
        hintsCount[choice]++;
        txtHint.SetKey(hints[choice]);
        line.Width = txtHint.Bounds.Width + 25;
    }
}

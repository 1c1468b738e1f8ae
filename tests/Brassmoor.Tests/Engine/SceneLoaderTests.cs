/*
 * Follows a scene change from Load to the first step of the new scene, with a fake card deciding
 * which textures are ready. The constructor stages a scene with the probe "old" and registers
 * "icon", which asks for an atlas and brings the probe "new". Tests set what the card holds, call
 * Load and step the game; the shared list of calls then shows which scene was running in each
 * frame.
 */
namespace Brassmoor.Tests.Engine;

/// <summary>Scene changes as the window makes them, where a new scene waits until its pages are on the card.</summary>
public sealed class SceneLoaderTests : IDisposable
{
    readonly Card card = new();
    readonly List<string> calls = [];
    readonly GameDriver game;
    readonly HashSet<Texture> icon;

    public SceneLoaderTests()
    {
        game = new(new() { Textures = card });
        game.Stage(() => [new Probe("old", calls)]);
        World.Scenes.Register("icon", () =>
        {
            World.Art.Atlas("icon");
            return [new Probe("new", calls)];
        });
        // The pages are fetched beforehand so that the tests can tell them from other textures.
        // Clearing the calls afterwards drops what staging the old scene recorded.
        icon = [.. World.Art.Atlas("icon").Pages];
        calls.Clear();
    }

    World World => game.World;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASceneWaitsOutsideTheWorldForItsPagesWhileTheOldOneGoesOn()
    {
        // The card now lacks just the icon's pages, so other textures cannot be what delays the
        // scene.
        card.Holding = texture => !icon.Contains(texture);
        World.Scenes.Load("icon");
        game.Step(5);
        Assert.Equal(Enumerable.Repeat("old step", 5), calls);
        Assert.Equal(("stage", true), (World.Scenes.Current, World.Scenes.IsLoading));
        Assert.Contains(World.Art.WantedTextures, icon.Contains);

        card.Holding = _ => true;
        calls.Clear();
        game.Step();
        // There is no "old step" here: the new scene starts and steps in the very frame that finds
        // its pages ready.
        Assert.Equal(["new start", "new step"], calls);
        Assert.Equal(("icon", false), (World.Scenes.Current, World.Scenes.IsLoading));
    }

    [Fact]
    public void ASceneWhosePagesAreAtHandReplacesTheOldOneInTheFrameInWhichItIsBuilt()
    {
        World.Scenes.Load("icon");
        game.Step();
        Assert.Equal(["new start", "new step"], calls);
    }

    [Fact]
    public void AWaitingSceneThatIsReplacedNeverEntersAndItsPagesAreNoLongerWanted()
    {
        card.Holding = texture => !icon.Contains(texture);
        World.Scenes.Load("icon");
        game.Step(3);
        // The loaded scene's pages are at hand, so it enters in the next step and the waiting one
        // is dropped.
        World.Scenes.Load("stage");
        game.Step();
        Assert.DoesNotContain(calls, call => call.StartsWith("new", StringComparison.Ordinal));
        Assert.Equal(("stage", false), (World.Scenes.Current, World.Scenes.IsLoading));
        Assert.DoesNotContain(World.Art.WantedTextures, icon.Contains);
    }

    [Fact]
    public void PagesWantedOnceTheSceneHasStartedStillCountAsLoading()
    {
        card.Holding = texture => !icon.Contains(texture);
        World.Art.Atlas("icon");
        // No scene change is under way; the missing pages alone make this true.
        Assert.True(World.Scenes.IsLoading);
    }

    sealed class Card : ITextureHost
    {
        public Func<Texture, bool> Holding { get; set; } = _ => true;

        public bool Holds(Texture texture) => Holding(texture);
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnStart() => calls.Add(name + " start");

        protected override void OnStep() => calls.Add(name + " step");
    }
}

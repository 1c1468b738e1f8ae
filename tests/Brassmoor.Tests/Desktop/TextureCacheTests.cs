/*
 * Follows texture pages to the graphics card through the renderer's cache: as a scene waits for
 * them, when it is given up, when a page is drawn too early and after a device reset. Each test
 * drives a game whose textures are those of the shared GameDriver.Renderer, and asks Holds and
 * Arriving how far the pages have come. The constructor starts from the main menu, and Dispose
 * empties the cache.
 */
using Brassmoor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Brassmoor.Tests.Desktop;

/// <summary>The pages on the real renderer's card, as the window's frames bring them there.</summary>
public sealed unsafe class TextureCacheTests : IDisposable
{
    readonly Renderer renderer = GameDriver.Renderer;
    readonly DrawList list = new();
    readonly GameDriver game;
    readonly WindowFrames window;

    public TextureCacheTests()
    {
        game = new(new() { Profile = Profiles.Initiated, Textures = renderer.Textures });
        window = new(game);
        game.ToMainMenu();
    }

    World World => game.World;

    public void Dispose()
    {
        // The renderer outlives the test, so pages left in its cache would already be held when
        // the next test begins.
        renderer.Textures.Clear();
        game.Dispose();
    }

    [Fact]
    public void ASceneWaitsOverSeveralFramesForItsPagesAndEntersOnceItHasAllOfThem()
    {
        Load("game to main menu");
        World.Scenes.Load("main menu");
        game.Step();
        // The count starts at 1 for the step just taken.
        var (built, frames, wasHeld) = (World.Art.WantedTextures.ToList(), 1, false);
        Assert.Contains(built, texture => !renderer.Textures.Holds(texture));
        for (; World.Scenes.Arriving.Count > 0; frames++)
        {
            // Taken before each step, so the last value tells whether all pages were there just
            // before the frame in which the scene entered.
            wasHeld = built.All(renderer.Textures.Holds);
            game.Step();
        }
        Assert.True(wasHeld);
        // The lower bound shows that the pages were spread over frames and not brought up in one.
        Assert.InRange(frames, 3, 600);
    }

    [Fact]
    public void PagesOfASceneThatIsGivenUpArriveNeitherLateNorAtAll()
    {
        Load("game to main menu");
        World.Scenes.Load("main menu");
        game.Step();
        var wanted = World.Art.WantedTextures.ToList();
        Assert.True(renderer.Textures.Arriving > 0);

        Load("game to main menu");
        game.Step(30);
        Assert.Equal(0, renderer.Textures.Arriving);
        // Pages that the new scene wants as well may be held, so they are left out.
        Assert.All(wanted.Except(World.Art.WantedTextures), texture => Assert.False(renderer.Textures.Holds(texture)));
    }

    [Fact]
    public void APageThatIsDrawnBeforeItHasArrivedIsFinishedWithinItsFrame()
    {
        var atlas = World.Art.Atlas("icon");
        Assert.False(renderer.Textures.Holds(atlas.Pages[0]));
        World.Add(Kit.Picture($"icon/{atlas.Frames[0].Name}").At(0, 0, -1000));
        // Shown directly, with no step of the game before it, so the page has had no frame in
        // which to arrive.
        renderer.Show(World, list);
        Assert.True(renderer.Textures.Holds(atlas.Pages[0]));
    }

    void Load(string scene)
    {
        // Returns once the scene is loaded, though it may still be waiting to enter.
        World.Scenes.Load(scene);
        game.WaitUntil(() => !World.Scenes.IsLoading);
    }

    [Fact]
    public void AResetOfTheGraphicsDriverBringsEveryPageBackToTheCard()
    {
        var shown = World.Art.WantedTextures.ToList();
        Assert.All(shown, texture => Assert.True(renderer.Textures.Holds(texture)));

        var reset = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET };
        Assert.True(SDL_PushEvent(&reset));
        new EventPump(renderer, World, new WindowMode(renderer.Window, World.Preferences)).Pump();
        // Handling the event alone drops the pages; the steps that follow bring them back.
        Assert.DoesNotContain(shown, renderer.Textures.Holds);

        game.Step(60);
        Assert.All(shown, texture => Assert.True(renderer.Textures.Holds(texture)));
    }
}

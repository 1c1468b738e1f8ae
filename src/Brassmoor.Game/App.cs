using Brassmoor.Game.Scenes;

namespace Brassmoor.Game;

/// <summary>Starts the game in a world, and is how class-wide code reaches that world. Components have their own <c>World</c>.</summary>
public static class App
{
    /// <summary>The start order of a scene's controller, which uses its widgets when it starts.</summary>
    public const int ControllerOrder = 100;

    public static World World { get; private set; } = null!;

    /// <summary>The store that a host gives to the world where there is no real one.</summary>
    public static LocalStore NewLocalStore() => new(() => Localization.Get("Free of charge"));

    public static void Start(World world)
    {
        World = world;
        SceneList.Register(world.Scenes);
        world.Overlay.ButtonTemplate = new("debug button", Kit.OverlayButton);
        world.Scenes.Load(SceneList.Boot);
    }
}

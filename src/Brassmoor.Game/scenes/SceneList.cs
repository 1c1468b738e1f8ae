/*
 * Binds each scene name to a builder function, so a scene's nodes are made when the loader calls
 * that function and not while the names are being registered.
 */
namespace Brassmoor.Game.Scenes;

public static class SceneList
{
    public const string Boot = "boot";
    public const int Backgrounds = 6;

    public static void Register(SceneLoader scenes)
    {
        scenes.Register(Boot, StartupScenes.Boot);
        scenes.Register("first scene", StartupScenes.First);
        scenes.Register("splash", StartupScenes.Splash);
        scenes.Register("main menu", MainMenuScene.Build);
        scenes.Register("game", BattleScene.Build);
        scenes.Register("game to main menu", () => [Kit.MainCamera().With(new GameToMainMenu())]);
        scenes.Register("congratulations", CongratulationsScene.Build);
        // Each pass has its own n, so the builder stored under "fon3" still builds background 3
        // when it is called later.
        foreach (var n in Enumerable.Range(1, Backgrounds))
            scenes.Register($"fon{n}", () => BackgroundScene.Build(n));
        foreach (var n in Utilites.musicSequence)
            scenes.Register($"game music {n}", () => [new GameMusic { music = App.World.Sounds[$"snd_game{n}"] }]);
    }
}

namespace Brassmoor.Game;

/// <summary>An empty scene between battle and menu, so that the two are never in memory together.</summary>
public sealed class GameToMainMenu : Component
{
    protected override void OnStart()
    {
        Utilites.initialize();
        Require<Camera>().Size = Utilites.cameraSize;
        Log.Info("Loaded middle scene");
        After(2, () => LoadingPanel.instance!.loadLevel("main menu"));
    }
}

namespace Brassmoor.Game;

/// <summary>Reads the game's tables, then hands over to the loading screen.</summary>
public sealed class Splash : Component
{
    /// <summary>Set by a scene that was opened without a loading screen, so as to be led back to.</summary>
    public static bool loadGame, loadCongrat;

    [Wired] public TextAsset xmlEnemiesDescr = null!;
    bool b;

    protected override int StartOrder => App.ControllerOrder;

    protected override void OnStart()
    {
        Utilites.initialize();
        Saves.load();
        EnemiesInfo.initialize(xmlEnemiesDescr);
        CannonInfo.initialize();
        Require<Camera>().Size = Utilites.cameraSize;

        if (Saves.curSaves.saveVersion != "1") return;
        Log.Info("update process begin from vestion 1 to vesrion 2");
        Saves.curSaves.MigrateToVersion2();
        Saves.save();
        Log.Info("update process success");
    }

    protected override void OnStep()
    {
        if (b) return;
        b = true;
        LoadingPanel.instance!.loadLevel(loadCongrat ? "congratulations" : loadGame ? "fon1" : "main menu");
    }
}

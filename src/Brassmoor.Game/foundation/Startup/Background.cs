namespace Brassmoor.Game;

/// <summary>A level's landscape. Its scene fetches the battle music and leads on to the battle, which adopts the landscape.</summary>
public sealed class Background : Component
{
    protected override void OnStart()
    {
        Utilites.initialize();
        World.Find("Main Camera")!.Require<Camera>().Size = Utilites.cameraSize;
        Utilites.DebugLog("Loaded middle scene " + World.Scenes.Current);
        Node.SurvivesSceneChange = true;
        Run(LeadIntoBattle());
    }

    IEnumerable<Wait> LeadIntoBattle()
    {
        var music = Utilites.musicSequence[Utilites.musicIndex];
        Utilites.musicIndex = (Utilites.musicIndex + 1) % Utilites.musicSequence.Length;
        Utilites.DebugLog("Loading music " + music);
        World.Scenes.LoadAdditively("game music " + music);
        yield return Wait.Seconds(1);
        Utilites.DebugLog("Loading game");
        LoadingPanel.instance!.loadLevel("game");
    }
}

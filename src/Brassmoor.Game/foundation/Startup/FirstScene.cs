/*
 * Loads the save and sizes the camera while TimedScene counts down to the splash.
 */
namespace Brassmoor.Game;

public sealed class FirstScene() : TimedScene("splash")
{
    protected override void OnStart()
    {
        Utilites.initialize();
        Saves.load();
        Require<Camera>().Size = Utilites.cameraSize;
        FlurryManagerMy.startSession();
    }
}

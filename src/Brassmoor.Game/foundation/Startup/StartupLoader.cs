/*
 * Loads "first scene" on creation and keeps its own node alive across the change.
 */
namespace Brassmoor.Game;

public sealed class StartupLoader : Component
{
    protected override void OnCreate()
    {
        Node.SurvivesSceneChange = true;
        World.Scenes.Load("first scene");
    }
}

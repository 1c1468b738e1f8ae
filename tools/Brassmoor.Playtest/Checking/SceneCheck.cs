/*
 * Builds the scenes by name and passes their root nodes to Inspector.InspectTree, with a guard for
 * each so that one that fails to build does not hide the others.
 */
namespace Brassmoor.Playtest;

sealed class SceneCheck : IContentCheck
{
    public void Check(GameDriver game, Findings findings)
    {
        foreach (var name in game.World.Scenes.Names)
            findings.Guard($"the scene \"{name}\"", () =>
            {
                foreach (var node in game.World.Scenes.Build(name))
                    Inspector.InspectTree(node, findings, $"the scene \"{name}\"");
            });
    }
}

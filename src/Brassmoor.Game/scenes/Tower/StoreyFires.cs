namespace Brassmoor.Game.Scenes;

/// <summary>Keeps a fire burning in each breach that a storey's walls show.</summary>
/// <param name="fires">Each with the first frame of the walls that has its breach.</param>
sealed class StoreyFires(MovieClip walls, (Node Flames, int FromFrame)[] fires) : Component
{
    protected override void OnStep()
    {
        foreach (var (flames, fromFrame) in fires)
            flames.Active = walls.currentFrame >= fromFrame;
    }
}

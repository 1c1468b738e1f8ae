namespace Brassmoor.Game;

/// <summary>Holds the template of text-mesh mirrors, on a node that bears this class's name.</summary>
public sealed class TextMeshCreator : Component
{
    [Wired] public Template textMeshTemplate = null!;

    public void DeleteTextMesh()
    {
        var texts = World.All<UILocalize>().ToList();
        Log.Info("Objects count " + texts.Count);
        texts.ForEach(text => text.DeleteMeshChildren());
    }

    // Mirrors are made one text at a time, so these have nothing to do.
    public void FindTemplatesOnScene() { }
    public void CreateTextMeshForAllObjects() { }
}

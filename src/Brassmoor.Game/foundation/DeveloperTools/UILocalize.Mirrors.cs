/*
 * Lets a localised text build and remove its mirror, which is found again by its node name.
 * Creating one clears any old one first, so a text has one at most.
 */
namespace Brassmoor.Game;

public sealed partial class UILocalize
{
    const string MirrorName = "text mesh mirror";

    public void DeleteMeshChildren()
    {
        // The mirror must be gone at once, or FindChild would return it again and the loop would
        // not end.
        while (Node.FindChild(MirrorName) is { } mirror)
            mirror.DestroyNow();
    }

    public void createMeshChild(TextMeshCreator? creator = null)
    {
        creator ??= World.Find(nameof(TextMeshCreator))!.Require<TextMeshCreator>();
        DeleteMeshChildren();
        var mirror = creator.textMeshTemplate.Build().Named(MirrorName).At(0, 0, -1);
        Node.Add(mirror);
        textMeshMirror = mirror.Require<TextMeshMirror>();
        if (textMeshMirror.initialize(this)) return;
        Log.Info($"Localize object {Node.Name} doesn't have bounds");
        DeleteMeshChildren();
    }
}

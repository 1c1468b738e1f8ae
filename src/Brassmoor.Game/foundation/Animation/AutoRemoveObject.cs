namespace Brassmoor.Game;

/// <summary>Removes its node when the node's clip has played once.</summary>
public sealed class AutoRemoveObject : Component
{
    public Action? onComplete;
    MovieClip mc = null!;

    protected override void OnStart()
    {
        mc = Require<MovieClip>();
        mc.loop = false;
    }

    protected override void OnStep()
    {
        if (!mc.paused) return;
        onComplete?.Invoke();
        Node.Destroy();
    }
}

namespace Brassmoor.Game;

/// <summary>Plays its node's animation as many times as it is asked to.</summary>
public sealed class AnimHelper : Component
{
    public int animCount;
    public Particles[] particles = [];

    public Animator anim => field ??= Require<Animator>();

    public void animFinish() => animCount--;

    public void addSmoke()
    {
        foreach (var smoke in particles)
            smoke.Play();
    }

    protected override void OnStep()
    {
        if (animCount > 0 && !anim.IsPlaying) anim.Play();
    }
}

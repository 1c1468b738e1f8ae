/*
 * Destroys its node when the particles have stopped, but not within two seconds.
 */
namespace Brassmoor.Game;

public sealed class AutoRemoveParticleSystem : Component
{
    float time;

    protected override void OnStep()
    {
        time += Time.Delta;
        if (time > 2 && !Require<Particles>().IsPlaying) Node.Destroy();
    }
}

/*
 * Composes the capsule's clip: frame 1 shows it falling, and frames 2 to 18 run from 1/17 to 1.
 */
namespace Brassmoor.Art.Enemies.Air;

public sealed class CapsuleSheet() : Sheet("enemy-capsule")
{
    protected override void Compose() => Clip("body", 18, (b, frame) =>
    {
        if (frame == 1) Aircraft.FallingCapsule(b);
        else Aircraft.Capsule(b, (frame - 1) / 17f);
    }, SKRect.Create(-24, 0, 54, 62));
}

/*
 * Lists the clips of explosions, splashes, fire and shocks, which Blasts paints; Compose turns
 * frame numbers into progress for them, except for shock, whose painter gets the frame itself.
 */
namespace Brassmoor.Art.Enemies;

/// <summary>The effects that all enemies share.</summary>
public sealed class BlastSheet() : Sheet("blasts")
{
    const float Soft = 1.4f;
    static readonly SKRect OnABody = SKRect.Create(-16, 0, 32, 40);

    protected override void Compose()
    {
        // Progress runs from 0 on frame 1 to 21/22 on the last, short of 1.
        Clip("explode", 22, (b, frame) => Blasts.OnGround(b, (frame - 1) / 22f), density: Soft);
        Clip("explodeAir", 18, (b, frame) => Blasts.InAir(b, (frame - 1) / 18f), density: Soft);
        Clip("splash", 5, (b, frame) => Blasts.Muzzle(b, (frame - 1) / 5f));
        Clip("splashBig", 8, (b, frame) => b.At(0, 0, () => Blasts.Muzzle(b, (frame - 1) / 8f), scale: 3), density: Soft);
        Clip("fire", 12, (b, frame) => Blasts.Flames(b, (frame - 1) / 12f), OnABody);
        Clip("shock", 10, Blasts.Arcs, OnABody);
    }
}

/*
 * Composes the balloon's four-frame clip, with phases from 0 to .75.
 */
namespace Brassmoor.Art.Enemies.Air;

public sealed class BalloonSheet() : Sheet("enemy-balloon")
{
    protected override void Compose() =>
        Clip("body", 4, (b, frame) => Aircraft.Balloon(b, (frame - 1) / 4f), SKRect.Create(-18, -4, 76, 112));
}

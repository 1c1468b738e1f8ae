/*
 * Composes the airplane's four-frame clip, with phases 0, .25, .5 and .75.
 */
namespace Brassmoor.Art.Enemies.Air;

public sealed class AirplaneSheet() : Sheet("enemy-airplane")
{
    protected override void Compose() =>
        Clip("body", 4, (b, frame) => Aircraft.Airplane(b, (frame - 1) / 4f), SKRect.Create(-12, -6, 78, 46));
}

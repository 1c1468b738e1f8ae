/*
 * Composes the helicopter's clip of 20 frames, a ten-frame cycle run twice.
 */
namespace Brassmoor.Art.Enemies.Air;

public sealed class HelicopterSheet() : Sheet("enemy-heli")
{
    protected override void Compose() =>
        Clip("body", 20, (b, frame) => Aircraft.Helicopter(b, (frame - 1) % 10 / 10f), SKRect.Create(-10, 0, 110, 62));
}

/*
 * Composes the carrier's four-frame body clip and, as a sprite of its own, its hook.
 */
namespace Brassmoor.Art.Enemies.Air;

public sealed class CarrierSheet() : Sheet("enemy-carrier")
{
    protected override void Compose()
    {
        Clip("body", 4, (b, frame) => Aircraft.Carrier(b, (frame - 1) / 4f), SKRect.Create(-18, 0, 112, 92));
        Sprite("hook", Aircraft.Hook);
    }
}

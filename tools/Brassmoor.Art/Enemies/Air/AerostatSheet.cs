/*
 * Records the aerostat as a four-frame loop at phases 0, .25, .5 and .75; phase 1 would only
 * repeat the first.
 */
namespace Brassmoor.Art.Enemies.Air;

public sealed class AerostatSheet() : Sheet("enemy-aerostat")
{
    protected override void Compose() =>
        Clip("body", 4, (b, frame) => Aircraft.Aerostat(b, (frame - 1) / 4f), SKRect.Create(-18, 0, 120, 90));
}

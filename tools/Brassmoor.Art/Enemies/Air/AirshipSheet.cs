/*
 * Composes the airship's separate pieces: still hull, turning screw, two firing guns and the
 * wreck's halves, each half shifted to bring a point near its middle to the origin.
 */
namespace Brassmoor.Art.Enemies.Air;

public sealed class AirshipSheet() : Sheet("enemy-airship")
{
    protected override void Compose()
    {
        Clip("body", 1, (b, _) => Airship.Hull(b), SKRect.Create(-10, -34, 316, 136));
        Clip("screw", 4, (b, frame) => Rigging.Airscrew(b, 0, 0, 17, (frame - 1) / 4f));
        Gun("chinGun", 16, [3, 5, 9, 13]);
        Gun("keelGun", 30, [3, 10, 13, 17, 22, 26]);
        Sprite("bow", b => b.At(-100, -40, () => Airship.Wreck(b, bow: true)));
        Sprite("stern", b => b.At(-200, -40, () => Airship.Wreck(b, bow: false)));
    }

    /// <summary>
    /// Shots must ascend. Before the first, the default of -frames keeps the count above 2, so the
    /// gun rests.
    /// </summary>
    void Gun(string clip, int frames, int[] shots) =>
        Clip(clip, frames, (b, frame) => Airship.Turret(b, frame + 1 - shots.LastOrDefault(shot => shot <= frame, -frames)));
}

/*
 * Composes the pictures of the laser, the electric wave and the airstrike, with the aiming marks
 * and the timer bar. Compose hands each name to the sheet with a painter, which gets either the
 * bare frame number or the frame as a fraction of the loop.
 */
namespace Brassmoor.Art.Tower;

/// <summary>The three super-weapons at work.</summary>
public sealed class WeaponSheet() : Sheet("tower-weapons")
{
    const int Loop = 8, Flicker = 5;

    protected override void Compose()
    {
        // Fractions run from 1/8 to 8/8 and leave out 0, which in a cyclic motion would repeat the
        // picture at 1.
        foreach (var frame in Enumerable.Range(1, Loop))
            Tile($"ray{frame:0000}", SKRect.Create(0, -32, Laser.RayLength, 64), b => Laser.Ray(b, (float)frame / Loop));
        Clip("blaze", Flicker, Laser.Blaze, density: 1.25f);
        Clip("sparks", Loop, (b, frame) => Laser.Sparks(b, (float)frame / Loop), density: 1.25f);
        Clip("flare", Loop, (b, frame) => Laser.LensFlare(b, (float)frame / Loop), density: 1.5f);
        Sprite("reticle", Laser.Reticle);
        Sprite("aim arrows", b =>
        {
            for (var turn = 0; turn < 360; turn += 90)
                b.At(0, 0, () => b.Plate(Svg("M56 0L44 10V4.500H37V-4.500H44V-10Z"), Parchment), turn);
        });
        Sprite("time case", b =>
        {
            b.Tube(Slab(104, 14, 7), Brass);
            b.Recess(Slab(96, 8, 3), Soot);
        });
        // The wash spans -2 to 96 while the tile keeps 0 to 94, so the bar's ends are cut
        // straight.
        Tile("time left", SKRect.Create(0, -3, 94, 6), b => b.Wash(Box(-2, -3, 98, 6, 0), 0xFFFFD0A0, Red, 0xFF9A1410));

        Clip("front", Flicker, ElectroWave.Front, density: 3.5f);
        Clip("corona", Flicker, ElectroWave.Corona, density: 1.25f);
        Clip("core", Flicker, ElectroWave.Core, density: 1.5f);

        Clip("bomb", Loop, (b, frame) => Airstrike.Bomb(b, (float)frame / Loop));
    }
}

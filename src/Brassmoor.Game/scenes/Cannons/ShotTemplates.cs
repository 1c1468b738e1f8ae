/*
 * Gives the factory a template for each cannon projectile and hit effect. A template holds a name
 * and a function, so registering builds no clip; the function makes one when the template is
 * built. Moving effects come from `Once`, and projectiles that only switch between pictures come
 * from `Still`.
 */
namespace Brassmoor.Game.Scenes;

/// <summary>The cannons' projectiles, and every hit spark of the battle.</summary>
static class ShotTemplates
{
    public static void Register(RastFactory factory)
    {
        // Asked for during registration, so that the atlas need not wait for the first shot.
        Kit.Atlas("shots");
        factory.instBulletMachineGun = Still("tracer");
        // The shell carries three looks and starts on "shell"; their order here sets their frame
        // order.
        factory.instBulletHeavyGun = Still("shell", "burpl1", "burpl2");
        factory.instBulletSaw1 = Once("saw small");
        factory.instBulletSaw2 = Once("saw big");
        factory.instBulletElectro1 = Once("bolt");
        factory.instBulletElectro2 = Once("ball");

        factory.instRicoshet1 = Once("spark");
        factory.instRicoshet1Small = Once("spark small");
        factory.instRicoshet2 = Once("blast small");
        factory.instRicoshet3 = Once("blast big");
        factory.instRicoshet4 = Once("masonry");
        factory.instRicoshet5 = Once("tatters a");
        factory.instRicoshet6 = Once("tatters b");
        factory.instRicoshetSaw1 = Once("saw sparks");
        factory.instRicoshetSaw2 = Once("saw tatters");
        factory.instRicoshetElectro = Once("crackle");
        factory.instRicoshetElectroBuggy = Once("earthing");
    }

    /// <summary>
    /// Without looping, the clip runs through its frames a single time at 28 a second, so 14 frames
    /// last half a second.
    /// </summary>
    static Template Once(string clip) => new(clip, () => Kit.Clip("shots/" + clip, fps: 28, loop: false));

    /// <summary>A clip that stands on the first of its looks until it is given another.</summary>
    static Template Still(params string[] looks) =>
        new(looks[0], () => new MovieClip { framesNames = looks, paused = true }.On(Kit.Picture("shots/" + looks[0])));
}

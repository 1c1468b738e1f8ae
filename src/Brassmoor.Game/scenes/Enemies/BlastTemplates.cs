namespace Brassmoor.Game.Scenes;

/// <summary>The one-shot effects of enemies: explosions, muzzle flashes and the canopy that a parachutist leaves.</summary>
public static class BlastTemplates
{
    public static void Register(RastFactory factory)
    {
        Kit.Atlas("blasts");
        factory.instExplode = Once("blasts/explode", fps: 26);
        factory.instExplode2 = Once("blasts/explodeAir", fps: 26);
        factory.instSplash = Once("blasts/splash", fps: 30);
        factory.instSplashBig = Once("blasts/splashBig", fps: 26);
        factory.instParashutistParashut = Once("enemy-parashut/canopy", fps: 22);
    }

    static Template Once(string clip, float fps) => new(Path.GetFileName(clip), () => Kit.Clip(clip, fps, loop: false));
}

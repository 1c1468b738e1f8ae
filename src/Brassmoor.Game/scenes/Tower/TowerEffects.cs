namespace Brassmoor.Game.Scenes;

/// <summary>The templates of the airstrike and the electro wave.</summary>
public static class TowerEffects
{
    public static void Register(RastFactory factory)
    {
        factory.instBomb = new("bomb", () => Kit.Clip("tower-weapons/bomb"));
        factory.instElectroWave = new("electro wave", () => Kit.Clip("tower-weapons/front", fps: 20));
    }
}

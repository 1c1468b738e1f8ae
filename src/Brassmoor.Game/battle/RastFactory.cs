namespace Brassmoor.Game;

/// <summary>The templates from which a battle makes its effects, projectiles, enemies and cannon models.</summary>
public sealed class RastFactory : Component
{
    [Wired] public Template autoRemoveText = null!, instEmpty = null!;
    [Wired] public Template instBomb = null!, instElectroWave = null!, instTapHere = null!;
    [Wired] public Template instExplode = null!, instExplode2 = null!, instSplash = null!, instSplashBig = null!;
    [Wired] public Template instParashutistParashut = null!;
    [Wired] public Template instRicoshet1 = null!, instRicoshet2 = null!, instRicoshet3 = null!;
    [Wired] public Template instRicoshet4 = null!, instRicoshet5 = null!, instRicoshet6 = null!, instRicoshet1Small = null!;
    [Wired] public Template instRicoshetElectro = null!, instRicoshetElectroBuggy = null!;
    [Wired] public Template instRicoshetSaw1 = null!, instRicoshetSaw2 = null!;
    [Wired] public Template instBulletMachineGun = null!, instBulletHeavyGun = null!;
    [Wired] public Template instBulletElectro1 = null!, instBulletElectro2 = null!, instBulletSaw1 = null!, instBulletSaw2 = null!;

    /// <summary>Each enemy's spawn name stands at the same position in <see cref="enemiesNames"/>.</summary>
    [Wired] public List<Template> instEnemies = [];

    [Wired] public List<string> enemiesNames = [];

    /// <summary>Named by their upgrade names, "MG 1" to "EG 4-2".</summary>
    [Wired] public List<Template> instCannons = [];

    public Template? getInstEnemy(string name) => enemiesNames.IndexOf(name) is >= 0 and var index ? instEnemies[index] : null;

    public Template? getInstCannon(string name) => instCannons.Find(template => template.Name == name);
}

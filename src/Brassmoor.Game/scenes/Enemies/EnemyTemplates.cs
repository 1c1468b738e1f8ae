/*
 * Pairs each spawn name with the method that builds that enemy, and Register copies the pairs into
 * the factory. The builders are handed over as delegates, not as finished nodes. Each pass adds to
 * both lists, so a name and its template share an index as long as the lists were equally long
 * before; a second call would add every kind again.
 */
namespace Brassmoor.Game.Scenes;

/// <summary>Every enemy's template under its spawn name.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// The car needs a lambda because its method returns a Car, and a method group cannot apply the
    /// conversion to Node.
    /// </summary>
    static readonly (string Name, Func<Node> Build)[] Kinds =
    [
        ("unit1", GroundTemplates.Unit1),
        ("unit2", GroundTemplates.Unit2),
        ("wheel", GroundTemplates.Wheel),
        ("tanket", GroundTemplates.Tanket),
        ("car", () => GroundTemplates.Car()),
        ("teslacar", GroundTemplates.TeslaCar),
        ("tank1", GroundTemplates.Tank1),
        ("tank2", GroundTemplates.Tank2),
        ("tank3", GroundTemplates.Tank3),
        ("tank4", GroundTemplates.Tank4),
        ("walker1", WalkerTemplates.Walker1),
        ("walker2", WalkerTemplates.Walker2),
        ("parashut", AirTemplates.Parashutist),
        ("airplane", AirTemplates.Airplane),
        ("heli", AirTemplates.Helicopter),
        ("aerostat", AirTemplates.Aerostat),
        ("mina", AirTemplates.Mina),
        ("balloon", AirTemplates.Balloon),
        ("airship", AirTemplates.Airship),
        ("artillery", GroundTemplates.Artillery),
        ("armored bug", GroundTemplates.ArmoredBug),
        ("factory", AirTemplates.Factory),
        ("carrier", AirTemplates.Carrier),
        ("capsule", AirTemplates.Capsule),
    ];

    public static void Register(RastFactory factory)
    {
        foreach (var (name, build) in Kinds)
        {
            factory.enemiesNames.Add(name);
            factory.instEnemies.Add(new(name, build));
        }
    }
}

namespace Brassmoor.Playtest;

/// <summary>What a player knows of a kind of enemy, from its card and from having fought it.</summary>
public sealed class Foe
{
    const float UnitsASecond = 1000 / 24f;

    static readonly Dictionary<EnemyType, Foe> Known = [];
    static readonly string[] CardNames = ["machinegun", "heavygun", "saw", "lightning"];

    readonly Enemy specimen;
    readonly EnemyInfo card;

    Foe(EnemyType type)
    {
        specimen = EnemiesInfo.getEnemyClassByType(type);
        specimen.initParams();
        (Type, card) = (type, EnemiesInfo.getEnemyInfoByType(type)!);
        Harm = type switch
        {
            EnemyType.MINA or EnemyType.WHEEL or EnemyType.TESLACAR => 5,
            EnemyType.HELI or EnemyType.BALLOON => 3.5f,
            EnemyType.AIRSHIP or EnemyType.FACTORY => 8,
            EnemyType.AIRPLANE => 2,
            _ => (specimen.minDamage + specimen.maxDamage) / 2 / (specimen.shootSpeed / 1000),
        };
    }

    public EnemyType Type { get; }

    /// <summary>The tower's health that it takes in a second once it has arrived.</summary>
    public float Harm { get; }

    public float Health => specimen.health;
    public float Armour => specimen.armor;
    public bool Flies => specimen.isAir;
    public float Speed => MathF.Abs(specimen.speed) * UnitsASecond;

    /// <summary>About how far from the tower's middle it stops.</summary>
    public float Halt => Type switch
    {
        EnemyType.ARTILLERY => 295,

        // It rolls on from there, but its mines are on their way.
        EnemyType.FACTORY => 400,
        EnemyType.MINA or EnemyType.WHEEL => 120,
        _ => 175,
    };

    public static Foe Of(EnemyType type) => Known.TryGetValue(type, out var foe) ? foe : Known[type] = new(type);

    /// <summary>Where it is usually aimed at, above the foot of a tower with so many storeys.</summary>
    public float UsualHeight(int storeys) => Type switch
    {
        EnemyType.MINA or EnemyType.PARASHUT or EnemyType.WALKER2 => 150,
        EnemyType.WALKER1 => 70,
        _ => Flies ? storeys * Cannon.HEIGHT : -35,
    };

    /// <summary>
    /// How far its card speaks for buying a kind of cannon. A player takes the cards' word, so the levels are proven with the cannons
    /// that the game recommends and not with whichever a calculation favours.
    /// </summary>
    public float Advice(int kind) => CardNames[kind - 1] == card.weaknessFrom ? 1.5f : CardNames[kind - 1] == card.defenseFrom ? .6f : 1;

    /// <summary>What is left of a hit by a weapon ("gun", "heavy", "saw" or "light") after its weakness, and how many hits count.</summary>
    public (float Factor, float Share) Against(string weapon) =>
        (1 + specimen.modifers[weapon + "Add"] / 100, 1 - specimen.modifers[weapon + "Ignore"] / 100);
}

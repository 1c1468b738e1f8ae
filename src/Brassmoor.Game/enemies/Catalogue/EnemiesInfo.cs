/*
 * Loads the catalogue of enemies and answers questions about it. The order matters: initialize
 * fills the palette first, because each row, as it is built, resolves its colours through
 * getColorFromString. For every item a bare enemy of that kind is made, its initParams sets the
 * numbers, and the row copies them. Lookups and writeUnitInfo then read the static lists, so they
 * have nothing to offer until initialize has run.
 */
using System.Globalization;

namespace Brassmoor.Game;

/// <summary>The catalogue of enemies. Its words come from a table and its numbers from the kinds themselves, so they cannot drift apart.</summary>
public static class EnemiesInfo
{
    /// <summary>
    /// Must stand at the start of an entry, since its length marks where the number begins:
    /// "color3" is cut after five characters, and 3 - 1 gives index 2.
    /// </summary>
    const string PaletteEntry = "color";

    public static readonly List<EnemyInfo> enemies = [];
    public static readonly List<Color> colors = [];

    /// <summary>
    /// Both lists are appended to and not cleared, so a second call would add every row and colour
    /// again.
    /// </summary>
    public static void initialize(TextAsset xmlInfo)
    {
        var root = XmlData.Parse(xmlInfo).First("enemies");
        colors.AddRange(root.All("color").Select(color => Utilites.HexToRGB(color.String())));
        foreach (var item in root.All("item"))
        {
            var id = item.String("@id");
            // IsDefined matches a string against names only, with exact case. An id of "3" is
            // refused here, although Parse would accept it as TANKET.
            if (!Enum.IsDefined(typeof(EnemyType), id)) throw item.Error($"has id=\"{id}\", which is no kind of enemy");
            var (type, row) = (Enum.Parse<EnemyType>(id), new EnemyInfo());
            row.initialize(item, type, getEnemyClassByType(type));
            enemies.Add(row);
        }
    }

    /// <summary>An enemy that has its kind's numbers but never enters a scene.</summary>
    public static Enemy getEnemyClassByType(EnemyType et)
    {
        Enemy enemy = et switch
        {
            EnemyType.UNIT1 => new Unit1(),
            EnemyType.UNIT2 => new Unit2(),
            EnemyType.WHEEL => new Wheel(),
            EnemyType.TANKET => new Tanket(),
            EnemyType.CAR => new Car(),
            EnemyType.TESLACAR => new TeslaCar(),
            EnemyType.TANK1 => new Tank1(),
            EnemyType.TANK2 => new Tank2(),
            EnemyType.TANK3 => new Tank3(),
            EnemyType.TANK4 => new Tank4(),
            EnemyType.WALKER1 => new Walker1(),
            EnemyType.WALKER2 => new Walker2(),
            EnemyType.PARASHUT => new Parashutist(),
            EnemyType.AIRPLANE => new Airplane(),
            EnemyType.HELI => new Helicopter(),
            EnemyType.AEROSTAT => new Aerostat(),
            EnemyType.MINA => new Mina(),
            EnemyType.BALLOON => new Balloon(),
            EnemyType.AIRSHIP => new Airship(),
            EnemyType.ARTILLERY => new Artillery(),
            EnemyType.BIRD => new Bird(),
            EnemyType.ARMORED_BUG => new ArmoredBug(),
            EnemyType.FACTORY => new Factory(),
            EnemyType.CARRIER => new Carrier(),
            EnemyType.CAPSULE => new Capsule(),
            _ => throw new ArgumentOutOfRangeException(nameof(et)),
        };
        // Only the numbers are set; the initialize that takes a level is not called, so level,
        // target and the health bar stay null.
        enemy.initParams();
        return enemy;
    }

    public static EnemyInfo? getEnemyInfoByType(EnemyType et)
    {
        // The first row of a kind wins, and a kind with no item in the table gives null.
        foreach (var row in enemies)
            if (row.type == et)
                return row;
        return null;
    }

    /// <summary>
    /// Ignores case, unlike the ids read by initialize, and gives null when no row matches.
    /// </summary>
    public static EnemyInfo? getEnemyInfoByName(string et) =>
        enemies.Find(row => row.type.ToString().Equals(et, StringComparison.OrdinalIgnoreCase));

    /// <summary>"color3" is the palette's third entry; anything else is six hexadecimal digits.</summary>
    public static Color getColorFromString(string colorStr) => colorStr.Contains(PaletteEntry)
        ? colors[int.Parse(colorStr[PaletteEntry.Length..], CultureInfo.InvariantCulture) - 1]
        : Utilites.HexToRGB(colorStr);

    /// <summary>Fills the strip with a kind's figures: for the encyclopedia in general, otherwise for one enemy.</summary>
    public static void writeUnitInfo(EnemyType et, Enemy enemy, UnitInfoPanel unitInfoPanel, bool isEnc)
    {
        // The kind must have a row in the catalogue, as the colours are read from it at once.
        var (row, panel) = (getEnemyInfoByType(et)!, unitInfoPanel);
        (panel.txt1.Color, panel.txt2.Color) = (row.colorHealth, row.colorDamage);
        (panel.txt3.Color, panel.txt4.Color) = (row.colorSpeed, row.colorArmor);

        if (isEnc) panel.txtDescription?.SetKey(row.descrition);
        else panel.txtName.SetKey(row.name);
        // The enemy is read only here, and only outside the encyclopedia. Its health can be
        // fractional, so the invariant culture keeps the decimal point, as in "22.5/30".
        panel.txt1.Value = isEnc ? $"{row.health}" : string.Create(CultureInfo.InvariantCulture, $"{enemy.health}/{enemy.maxHealth}");
        panel.txt2.Value = row.damageToString();
        panel.txt3.SetKey(row.speedStr);
        panel.txt4.SetKey(row.armorStr);

        panel.sp1?.Show(et is EnemyType.UNIT1 or EnemyType.UNIT2 or EnemyType.PARASHUT ? "life" : "base_0_def");
        panel.sp2.Show("atk");
        panel.sp3.Show("speed");
        panel.sp4.Show("prot");
    }
}

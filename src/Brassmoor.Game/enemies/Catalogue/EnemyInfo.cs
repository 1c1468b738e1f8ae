/*
 * Holds one catalogue row, filled once from two sources: words and colours from the XML item,
 * figures from a sample enemy whose initParams has already run. Colours go through EnemiesInfo,
 * whose palette must be loaded by then.
 */
namespace Brassmoor.Game;

/// <summary>What cards and the encyclopedia say about one kind of enemy.</summary>
public sealed class EnemyInfo
{
    public EnemyType type;

    // Keys of the string table.
    public string name = "", descrition = "", armorStr = "", speedStr = "";

    public int health, armor, minDamage, maxDamage, money;
    public Color colorHealth, colorDamage, colorArmor, colorSpeed;

    /// <summary>"machinegun", "heavygun", "saw", "lightning", or empty.</summary>
    public string defenseFrom = "", weaknessFrom = "";

    public void initialize(XmlData xml, EnemyType et, Enemy en)
    {
        // Halves go to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4. Health is floored
        // instead, so 2.9 becomes 2.
        static int Whole(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
        Color ColorOf(string value) => EnemiesInfo.getColorFromString(xml.First("colors").First(value).String());

        (type, name) = (et, xml.String("@name"));
        (health, armor, money) = ((int)MathF.Floor(en.health), Whole(en.armor), Whole(en.money));
        (minDamage, maxDamage) = (Whole(en.minDamage), Whole(en.maxDamage));
        (descrition, armorStr, speedStr) = (xml.First("descr").String(), xml.First("armor").String(), xml.First("speed").String());
        (colorHealth, colorDamage, colorArmor, colorSpeed) = (ColorOf("health"), ColorOf("damage"), ColorOf("armor"), ColorOf("speed"));
        // Both elements are optional; without one, ShowDamage finds no weapon of that name.
        defenseFrom = xml.Find("defense")?.String() ?? "";
        weaknessFrom = xml.Find("weakness")?.String() ?? "";
    }

    public string damageToString() => $"{minDamage}-{maxDamage}";
}

/*
 * Joins a table of hand-set grades and words with the figures of the cannon classes into the
 * descriptions that menus show. The first lookup through getArr fills the dictionary, and later
 * ones only read it. writeCannonInfo turns a kind and a row into a code, fetches that description
 * and writes it into a panel as four coloured strips and a name.
 */
namespace Brassmoor.Game;

/// <summary>The descriptions of the 24 cannon rows, by cannon code: "m1" to "l4-2".</summary>
public static class CannonInfo
{
    // From the weakest value to the strongest.
    public static readonly Color color1 = Color.Bytes(66, 153, 0), color2 = Color.Bytes(255, 255, 66), color3 = Color.Bytes(255, 153, 0),
        color4 = Color.Bytes(255, 66, 0), color5 = Color.Bytes(255, 0, 0);

    /// <summary>
    /// Empty until initialize runs, which puts a new dictionary here; code that reads it directly
    /// must call that first and not hold on to an earlier reference.
    /// </summary>
    public static Dictionary<string, CannonDescription> allArrs = [];
    static bool initialized;

    /// <summary>
    /// These words are also keys of the string table, so a change here needs the same change there.
    /// </summary>
    const string Fast = "Fast", Average = "Average", Slow = "Slow", Long = "Long", Short = "Short";

    /// <summary>The code letters of the kinds, in the order of <see cref="Cannon.type"/>.</summary>
    const string Letters = "mhsl";

    // The numbers are grades, which choose the colours.
    static readonly (string Code, int Damage, string Rate, int RateGrade, int Magazine, string Range, int RangeGrade)[] Ratings =
    [
        ("m1", 1, Fast, 5, 5, Long, 5),
        ("m2", 1, Fast, 5, 5, Long, 5),
        ("m3-1", 1, Fast, 5, 5, Long, 5),
        ("m3-2", 2, Fast, 5, 5, Long, 5),
        ("m4-1", 2, Fast, 5, 5, Long, 5),
        ("m4-2", 2, Fast, 5, 5, Long, 5),
        ("h1", 2, Slow, 3, 1, Short, 3),
        ("h2", 3, Slow, 3, 2, Short, 3),
        ("h3-1", 4, Slow, 3, 3, Average, 4),
        ("h3-2", 4, Slow, 3, 3, Average, 4),
        ("h4-1", 5, Average, 4, 4, Long, 5),
        ("h4-2", 4, Average, 4, 4, Long, 5),
        ("s1", 2, Slow, 3, 1, Average, 4),
        ("s2", 3, Slow, 3, 1, Long, 5),
        ("s3-1", 4, Slow, 3, 3, Long, 5),
        ("s3-2", 5, Slow, 3, 3, Long, 5),
        ("s4-1", 5, Average, 4, 3, Long, 5),
        ("s4-2", 5, Slow, 3, 3, Long, 5),
        ("l1", 1, Average, 4, 1, Short, 3),
        ("l2", 2, Average, 4, 2, Short, 3),
        ("l3-1", 3, Average, 4, 3, Short, 3),
        ("l3-2", 3, Average, 4, 3, Short, 3),
        ("l4-1", 4, Average, 4, 4, Short, 3),
        ("l4-2", 4, Average, 4, 3, Short, 3),
    ];

    public static void initialize()
    {
        if (initialized) return;
        initialized = true;
        // Grades run from 1 to 5 and are lowered by one to index this array: the fire rate of "m1"
        // has grade 5 and takes color5. A grade outside that range throws.
        Color[] grades = [color1, color2, color3, color4, color5];
        allArrs = [];
        foreach (var (code, damage, rate, rateGrade, magazine, range, rangeGrade) in Ratings)
        {
            var (prefix, rows) = code[0] switch
            {
                'm' => ("Mg", CannonMachineGun.Rows),
                'h' => ("Hg", CannonHeavyGun.Rows),
                's' => ("Sg", CannonSawGun.Rows),
                _ => ("Eg", CannonElectroGun.Rows),
            };
            var index = CannonRow.IndexOf(code[1..]);
            // The dash is dropped for the keys only: "h3-1" gives "Hg_31_Name", "Hg_31_Feature"
            // and "Hg_31_Desc", whereas "m1" gives "Mg_1_Name" and an empty feature key.
            var key = $"{prefix}_{code[1..].Replace("-", "")}_";
            // The damage and magazine shown come from the cannon's own row, while their colours
            // come from the grades above. When a cannon's figures change, its grades must be
            // adjusted by hand.
            allArrs[code] = new(grades[damage - 1], rate, grades[rateGrade - 1], grades[magazine - 1], range, grades[rangeGrade - 1],
                key + "Name", index > CannonRow.Two ? key + "Feature" : "", key + "Desc", rows[index].DamageRange, rows[index].Magazine);
        }
    }

    /// <summary>
    /// A code that is not among the ratings throws KeyNotFoundException.
    /// </summary>
    public static CannonDescription getArr(string code)
    {
        initialize();
        return allArrs[code];
    }

    public static CannonDescription getCannonInfo(string code) => getArr(code);

    /// <summary>The code of a kind (1 to 4) on a row (0 to 5).</summary>
    public static string CodeOf(int cannonType, int upgradeInd) => Letters[cannonType - 1] + CannonRow.Names[upgradeInd];

    public static void writeCannonInfo(int cannonType, int upgradeInd, UnitInfoPanel unitInfoPanel, bool isEnc = false)
    {
        // Kinds count from 1 and rows from 0, so kind 1 on row 0 is "m1" and kind 4 on row 0 is
        // "l1".
        var info = getArr(CodeOf(cannonType, upgradeInd));
        Write(unitInfoPanel.sp1, "atk", unitInfoPanel.txt1, info.Damage, info.DamageColor);
        Write(unitInfoPanel.sp2, "rate_of_fire", unitInfoPanel.txt2, info.RateWord, info.RateColor);
        Write(unitInfoPanel.sp3, "ammo", unitInfoPanel.txt3, info.Magazine.ToString(), info.MagazineColor);
        Write(unitInfoPanel.sp4, "fire_range", unitInfoPanel.txt4, info.RangeWord, info.RangeColor);
        unitInfoPanel.txtName.SetKey(info.NameKey);
    }

    // Numbers go in as keys too: they stand for themselves, and a key left from the last unit would come back with the strip.
    static void Write(Sprite icon, string frame, Text text, string key, Color color)
    {
        icon.Show(frame);
        Utilites.setColor(text, color);
        text.SetKey(key);
    }
}

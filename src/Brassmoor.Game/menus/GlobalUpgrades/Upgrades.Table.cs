/*
 * Builds the five price lists that Upgrades.initialize stores, one for the tower and one for each
 * cannon. CannonTable flattens each model into a mark's key followed by its improvements' keys,
 * and Effect.ToUpgrade makes the records. UpgrButton builds the same keys to find prices, and
 * getUpgr walks a table in order to find what holds in battle, so keys and order are both part of
 * the contract.
 */
namespace Brassmoor.Game;

// The texts that describe these numbers are in the string table: change both together.
public static partial class Upgrades
{
    /// <summary>
    /// The keys must match ResearchTab.Rows. The texts go by the icon and not by the key: "1" has
    /// the title "b3-2" and the description "b3-2Desc".
    /// </summary>
    static OrderedDictionary<string, Upgrade> TowerTable() => new()
    {
        ["1"] = TowerUpgrade(new(500, "speed", .2f, "b3-2")),
        ["2"] = TowerUpgrade(new(800, "moneyStart", 1000, "b1")),
        ["3-1"] = TowerUpgrade(new(600, "reloadSuperWeapon", .3f, "b3-1")),
        ["3-2"] = TowerUpgrade(new(1500, "moneyWave", .3f, "b2")),
        ["4-1"] = TowerUpgrade(new(2000, "health", .2f, "b4-1")),
        ["4-2"] = TowerUpgrade(new(4000, "moneyEnemy", .2f, "b4-2")),
    };

    /// <summary>
    /// Mark 1 costs 0 because calcNewCannonOpen gives it away. "1-2" borrows the text "m2-1Desc"
    /// from "2-1", which has the same modifier and value, so changing one of the two values calls
    /// for a text of its own.
    /// </summary>
    static OrderedDictionary<string, Upgrade> MachineGunTable() => CannonTable("m", textLetter: "m",
        ("1", 0, [new(200, "dist", 20, "m1-1"), new(300, "damage", .1f, "m2-1", Description: "m2-1Desc")]),
        ("2", 800, [new(200, "damage", .1f, "m2-1"), new(250, "reload", 3, "auto_reload"), new(300, "fireUp", .1f, "machinegun_3")]),
        ("3-1", 1500, [new(250, "critical", .05f, "m3-1-1"), new(300, "bullets", 20, "m3-1-2"), new(400, "speed", -.2f, "m3-2-1")]),
        ("3-2", 1800, [new(300, "critical", .05f, "m3-1-1"), new(400, "reload", 3, "auto_reload"), new(500, "fireUp", .1f, "machinegun_3")]),
        ("4-1", 2200, [new(350, "damage", .2f, "m4-1-1"), new(450, "dist", 20, "m4-1-2"), new(600, "bullets", 30, "m3-1-2")]),
        ("4-2", 2500, [new(400, "speed", -.2f, "m3-2-1"), new(500, "reload", 3, "auto_reload"), new(650, "fireUp", .2f, "machinegun_3")]));

    /// <summary>
    /// Amounts keep their sign, and getUpgr returns them as they stand: "1-1" gives -1000 for
    /// "price".
    /// </summary>
    static OrderedDictionary<string, Upgrade> HeavyGunTable() => CannonTable("h", textLetter: "h",
        ("1", 0, [new(300, "price", -1000, "canon_money65"), new(300, "speed", -.1f, "h1-1")]),
        ("2", 1300, [new(200, "bullets", 5, "h2-1"), new(300, "dist", 20, "h3-2-1"), new(400, "speed", -.15f, "h1-1")]),
        ("3-1", 2200, [new(300, "fireUp", .1f, "h3-1-1"), new(400, "armor", -.3f, "ignore_armor"), new(500, "bullets", 10, "h2-1")]),
        ("3-2", 2400, [new(300, "price", -2000, "canon_money65"), new(400, "dist", 20, "h3-2-1"), new(550, "splash", .2f, "h2-2")]),
        ("4-1", 2800, [new(400, "speed", -.15f, "h1-1"), new(500, "armor", -.5f, "ignore_armor"), new(600, "damage", .2f, "h4-1-1")]),
        ("4-2", 3200, [new(400, "price", -3000, "canon_money65"), new(500, "fireUp", .2f, "h4-2-1"), new(650, "splash", .3f, "h4-2-2")]));

    /// <summary>
    /// "4-2" has "critical" twice. The later entry holds, so buying both gives .1 and not .15, and
    /// the larger must come second.
    /// </summary>
    static OrderedDictionary<string, Upgrade> SawTable() => CannonTable("s", textLetter: "s",
        ("1", 0, [new(300, "price", -1000, "s1-1"), new(300, "bullets", 10, "s2-2")]),
        ("2", 1800, [new(200, "bullets", 10, "s2-2"), new(300, "speed", -.2f, "s3-2-2"), new(400, "critical", .05f, "m3-1-1")]),
        ("3-1", 2500, [new(300, "dist", 15, "s3-1-1"), new(400, "splash", .2f, "s4-1-1"), new(500, "armor", -.3f, "ignore_armor")]),
        ("3-2", 3000, [new(300, "bullets", 10, "s3-2-1"), new(450, "speed", -.2f, "s3-2-2"), new(550, "armor", -.5f, "ignore_armor")]),
        ("4-1", 3600, [new(400, "reload", 4, "auto_reload"), new(500, "splash", .2f, "s3-1-2"), new(700, "splashDamage", .2f, "s2-1")]),
        ("4-2", 4000, [new(400, "critical", .05f, "m3-1-1"), new(500, "critical", .1f, "m3-1-1"), new(700, "damage", .2f, "s4-2-1")]));

    /// <summary>
    /// The only table whose letters differ: the cannon code of mark 2 is "l2", but the text of its
    /// first improvement is "e2-1Desc".
    /// </summary>
    static OrderedDictionary<string, Upgrade> LightningTable() => CannonTable("l", textLetter: "e",
        ("1", 0, [new(250, "damage", .1f, "l1-1"), new(300, "speed", -.1f, "l2-1")]),
        ("2", 1500, [new(250, "speed", -.1f, "l2-1"), new(350, "shock", .1f, "l3-1-1"), new(450, "chain", 1, "l3-2-1")]),
        ("3-1", 2600, [new(500, "chain", 1, "l3-2-1"), new(500, "dist", 20, "l3-2-2"), new(500, "bullets", 10, "l2-2")]),
        ("3-2", 3000, [new(400, "shock", .1f, "l3-1-1"), new(500, "dist", 10, "l3-2-2"), new(600, "speed", -.2f, "l4-2-1")]),
        ("4-1", 3500, [new(500, "chain", 1, "l3-2-1"), new(600, "chain", 2, "l4-1-1"), new(700, "damage", .2f, "l4-1-2")]),
        ("4-2", 3800, [new(500, "shock", .2f, "l3-1-1"), new(600, "chain", 1, "l4-1-1"), new(700, "damage", .2f, "l4-1-2")]));

    static Upgrade TowerUpgrade(Effect effect) => effect.ToUpgrade(effect.Icon, effect.Icon + "Desc");

    /// <summary>
    /// Mark "1" must have two improvements and the others three, because UpgrButton counts on it: a
    /// mark "2" with only two would make it look up "2-3" and throw. A repeated row throws in Add.
    /// </summary>
    static OrderedDictionary<string, Upgrade> CannonTable(
        string letter, string textLetter, params (string Row, int Price, Effect[] Improvements)[] models)
    {
        OrderedDictionary<string, Upgrade> table = [];
        foreach (var (row, price, improvements) in models)
        {
            // The null modifier makes getUpgr pass over the mark, so owning it changes no value by
            // itself.
            table.Add(row, new(price, null, letter + row, "", "", ""));
            foreach (var (index, effect) in improvements.Index())
            {
                // Places count from 1, as UpgrButton and Forerunner expect: the first improvement
                // of "3-1" is "3-1-1".
                var key = $"{row}-{index + 1}";
                // The modifier's name doubles as the title, so improvements of the same kind share
                // one. The description is unique to the key unless the effect names another.
                table.Add(key, effect.ToUpgrade(effect.Modifier, effect.Description ?? $"{textLetter}{key}Desc"));
            }
        }
        return table;
    }

    /// <summary>
    /// Value should not be 0, since getUpgr also returns 0 for an upgrade that has not been bought.
    /// </summary>
    sealed record Effect(int Price, string Modifier, float Value, string Icon, string? Description = null)
    {
        public Upgrade ToUpgrade(string title, string description) =>
            new(Price, new Dictionary<string, float> { [Modifier] = Value }, Icon, title, "", description);
    }
}

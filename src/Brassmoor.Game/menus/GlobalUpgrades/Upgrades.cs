using System.Globalization;

namespace Brassmoor.Game;

/// <summary>Everything the laboratory sells, and what the bought part of it does in battle.</summary>
public static partial class Upgrades
{
    public static OrderedDictionary<string, Upgrade> upgrTower = [], upgrMachineGun = [], upgrHeavyGun = [], upgrSaws = [], upgrLightning = [];
    public static bool initialized;

    // The profile checks its lists against the table as it loads, long before the main menu asks for it.
    static Upgrades() => initialize();

    public static void initialize()
    {
        if (initialized) return;
        initialized = true;
        (upgrTower, upgrMachineGun, upgrHeavyGun) = (TowerTable(), MachineGunTable(), HeavyGunTable());
        (upgrSaws, upgrLightning) = (SawTable(), LightningTable());
    }

    /// <summary>
    /// The value of a modifier for "TOWER" or for a cannon mark such as "MG 3-1". Of two bought upgrades with the same
    /// modifier the later in the table holds: they do not add up. Challenges are played without upgrades.
    /// </summary>
    public static float getUpgr(string upgrName, string modiferName)
    {
        if (Level.isChallenge) return 0;
        var prefix = upgrName switch { ['M', 'G', ..] => "m", ['H', 'G', ..] => "h", ['S', 'G', ..] => "s", ['E', 'G', ..] => "l", _ => "b" };
        var row = upgrName == "TOWER" ? [] : upgrName.AsSpan(3);
        var bought = Saves.curSaves.BoughtUpgrades(prefix);
        var result = 0f;
        foreach (var (key, upgrade) in getUpgrByPref(prefix))
            if (key.AsSpan().StartsWith(row) && upgrade.modifer?.TryGetValue(modiferName, out var value) == true && bought.Contains(key))
                result = value;
        return result;
    }

    public static Upgrade getUpgrade(string uType, string uIndex) =>
        (uType is "b" or "m" or "h" or "s" ? getUpgrByPref(uType) : upgrLightning)[uIndex];

    public static OrderedDictionary<string, Upgrade> getUpgrByPref(string pref) => pref switch
    {
        "m" => upgrMachineGun,
        "h" => upgrHeavyGun,
        "s" => upgrSaws,
        "l" => upgrLightning,
        _ => upgrTower,
    };

    /// <summary>
    /// The key that must be held before any key of a tab can be bought: for a mark or a tower upgrade the node before it,
    /// for a mark's improvement the mark or the improvement before it. None at the root of a tree.
    /// </summary>
    public static string? Forerunner(string pref, string key)
    {
        if (pref == ResearchTab.TowerPrefix || ResearchTab.Rows.Contains(key)) return Predecessor(pref, key);
        // The tables write an improvement as its mark, a dash and its place under the mark counted from 1: "3-1-2".
        var dash = key.LastIndexOf('-');
        if (dash <= 0 || !int.TryParse(key.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var place) || place < 1)
            throw new ArgumentException($"\"{key}\" is neither a mark nor an improvement of one.", nameof(key));
        var mark = key[..dash];
        return place == 1 ? mark : $"{mark}-{place - 1}";
    }

    /// <summary>The key that must be bought before a tower upgrade or cannon mark can be; none at the root of a tree.</summary>
    public static string? Predecessor(string pref, string key) => (pref, key) switch
    {
        ("b", "2") => null,
        ("b", "3-1") or (_, "2") => "1",
        (_, "3-1" or "3-2") => "2",
        (_, "4-1") => "3-1",
        (_, "4-2") => "3-2",
        _ => null,
    };
}

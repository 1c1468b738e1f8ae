namespace Brassmoor.Game;

public sealed partial class SavesProfile
{
    static readonly string[] UpgradePrefixes = ["b", "m", "h", "l", "s"];

    /// <summary>The keys bought on one tab: "m", "h", "l", "s", or else the tower's.</summary>
    public List<string> BoughtUpgrades(string prefix) => prefix switch
    {
        "m" => upgrMachineGunIndex,
        "h" => upgrHeavyGunIndex,
        "l" => upgrLightningIndex,
        "s" => upgrSawsIndex,
        _ => upgrTowerIndex,
    };

    /// <summary>Opens an upgrade in the laboratory, and those that follow it.</summary>
    public void addBuyedUpgrade(string prefix, string key)
    {
        string[] successors = (prefix, key) switch
        {
            ("b", "0") => ["1", "2"],
            ("b", "1") => ["3-1"],
            ("b", "2") => ["3-2"],
            (_, "1") => ["2"],
            (_, "2") => ["3-1", "3-2"],
            (_, "3-1") => ["4-1"],
            (_, "3-2") => ["4-2"],
            _ => [],
        };
        foreach (var opened in successors.Prepend(key))
            AddOnce(openedUpgrades, prefix + opened);
        if (prefix + key == "b0") AddOnce(newUpgradesClicked, "b1");
    }

    /// <summary>Refunds and forgets all that was bought. A cannon's first row was a gift.</summary>
    public void resetUpgrades()
    {
        towerPointsSpend -= PriceOfBoughtUpgrades();
        ForgetBoughtUpgrades();
    }

    /// <summary>What a reset pays back.</summary>
    int PriceOfBoughtUpgrades() => UpgradePrefixes.Sum(prefix =>
        BoughtUpgrades(prefix).Where(key => prefix == "b" || key != "1").Sum(key => Upgrades.getUpgrByPref(prefix)[key].price));

    void ForgetBoughtUpgrades() =>
        (upgrTowerIndex, upgrMachineGunIndex, upgrHeavyGunIndex, upgrLightningIndex, upgrSawsIndex) = ([], ["1"], [], [], []);

    static void AddOnce(List<string> list, string item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}

namespace Brassmoor.Playtest;

/// <summary>Spends tower points in the laboratory, down a list of wishes, and saves up for the first that it cannot afford.</summary>
public sealed class Researcher(GameDriver game, Map map)
{
    // A tab's letter and a key. One branch of every kind, each mark followed by its improvements, and the tower between them.
    static readonly string[] Wishes =
    [
        "m2", "m2-1", "m1-1", "m1-2", "h2", "b1", "h1-1", "h1-2", "l2", "m2-2", "m2-3", "l1-1", "l1-2", "s2", "b2",
        "m3-1", "h3-1", "s1-1", "s2-1", "s2-2", "h2-1", "h2-2", "h2-3", "l2-1", "l3-1", "s3-2", "m3-1-1", "m3-1-2", "m3-1-3",
        "b3-1", "b4-1", "s3-2-1", "s3-2-2", "s3-2-3", "h3-1-1", "h3-1-2", "m4-1", "h4-1", "l4-1", "b3-2", "b4-2", "s4-2",
        "m4-1-1", "h4-1-1", "h4-1-2", "h4-1-3", "l3-1-1", "l3-1-2", "l4-1-1", "s4-2-1", "s4-2-2", "s4-2-3",
    ];

    readonly Hands hands = new(game);
    readonly GlobalUpgradeMenu lab = map.panelUpgrade;

    static SavesProfile Profile => Saves.curSaves;

    /// <summary>Researches and improves the second machine gun, as the first visit asks.</summary>
    public void TakeLesson()
    {
        game.Open(map.btLaboratory, MainMenuState.SHOP);
        foreach (var button in new IPlaced[] { lab.buttonsUpgr[1], lab.btBuyUpgrade, lab.btBuyUpgrade })
        {
            game.Wait(2.5f);
            hands.Tap(button);
        }
        game.Wait(1);
        game.Open(lab.btDone, MainMenuState.MAP);
    }

    public void Shop()
    {
        if (Profile.levelIndex == 0 || NextWish() is null) return;
        game.Open(map.btLaboratory, MainMenuState.SHOP);
        while (NextWish() is var (prefix, key))
            Buy(prefix, key);
        game.Open(lab.btDone, MainMenuState.MAP);
    }

    static int TabOf(string prefix) => Array.FindIndex(ResearchTab.All, tab => tab.Prefix == prefix);

    static (string Prefix, string Key)? NextWish()
    {
        foreach (var (prefix, key) in Wishes.Select(wish => (wish[..1], wish[1..])))
            if (Profile.levelIndex >= ResearchTab.All[TabOf(prefix)].LevelsNeeded && !Profile.BoughtUpgrades(prefix).Contains(key))
                return Upgrades.getUpgrade(prefix, key).price <= Profile.currentTowerPoints ? (prefix, key) : null;
        return null;
    }

    void Buy(string prefix, string key)
    {
        if (lab.pref != prefix) hands.Tap(new[] { lab.btTower, lab.btMG, lab.btHG, lab.btEG, lab.btSG }[TabOf(prefix)]);
        hands.Tap(lab.buttonsUpgr.First(node => key.StartsWith(node.nDigits, StringComparison.Ordinal)));
        hands.Tap(lab.btBuyUpgrade);
        if (!Profile.BoughtUpgrades(prefix).Contains(key)) throw new PlaytestException($"The laboratory did not sell {prefix}{key}");
    }
}

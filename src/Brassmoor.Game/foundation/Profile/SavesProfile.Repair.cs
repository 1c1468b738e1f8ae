namespace Brassmoor.Game;

public sealed partial class SavesProfile
{
    // What the screens hold: the laboratory's balance seven digits, a weapon's count in battle three, a line of the
    // statistics nine. Nothing that can be earned comes near them.
    public const int MostBalance = 9_999_999, MostCharges = 999;
    const int MostInAll = 999_999_999;

    // All the entries of earned points together leave room in the balance for points from the shop.
    const int EarnedEntries = Utilites.TOTAL_LEVELS_ALL + Utilites.TOTAL_LEVELS_CHALLENGE + Utilites.TOTAL_RANKS + Achivements.TOTAL_ACHIEVEMENTS;
    const int MostPerEntry = 100_000;
    public const int MostBought = MostBalance - StartingTowerPoints - EarnedEntries * MostPerEntry;

    /// <summary>Brings a profile from an old, edited or damaged file into shape, keeping all that is valid in it.</summary>
    public void Repair()
    {
        RepairLists();
        RepairSeenEnemies();

        // A name that comes again opens or marks nothing more, and a list padded with copies grows every save.
        (openedUpgrades, newUpgradesClicked) = ([.. openedUpgrades.Distinct()], [.. newUpgradesClicked.Distinct()]);

        foreach (var field in BinarySaver.Fields.Where(field => field.FieldType == typeof(int)))
            field.SetValue(this, Math.Clamp((int)field.GetValue(this)!, 0, MostInAll));
        levelIndex = Math.Min(levelIndex, Utilites.TOTAL_LEVELS_ALL);
        aniCompleteLevelPrevStars = Math.Min(aniCompleteLevelPrevStars, 3);
        (rashCount1, rashCount2, rashCount3) = (Math.Min(rashCount1, MostCharges), Math.Min(rashCount2, MostCharges), Math.Min(rashCount3, MostCharges));
        towerPointsAdd = Math.Min(towerPointsAdd, MostBought);

        // Once the balance is in range, so that what comes back for upgrades is not taken again.
        towerPointsSpend = Math.Min(towerPointsSpend, totalTowerPoints() + towerPointsAdd);
        RepairUpgrades();

        // Whatever the file says was spent, what is bought was paid for, or a reset would pay back what nobody paid.
        // The fees of earlier resets are kept nowhere, so this floor is all that can be known.
        towerPointsSpend = Math.Max(towerPointsSpend, PriceOfBoughtUpgrades());

        // The campaign's lessons open the eye, the wave and the airstrike in this order, and none of them comes again.
        isWaveOpen |= isBombOpen;
        isEyeOpen |= isWaveOpen;

        if (aniCompleteLevelIndex >= (aniCompleteLevelIsChallenge ? starsChallenge : stars).Count)
            (aniCompleteLevelShow, aniCompleteLevelIndex) = (false, 0);

        musicVol = float.IsNaN(musicVol) ? DefaultMusicVol : Math.Clamp(musicVol, 0, 1);
        soundVol = float.IsNaN(soundVol) ? DefaultSoundVol : Math.Clamp(soundVol, 0, 1);
    }

    /// <summary>Version 2 added five levels and three enemy kinds.</summary>
    public void MigrateToVersion2()
    {
        saveVersion = "2";
        RepairSeenEnemies();
        RepairLists();
    }

    void RepairLists()
    {
        foreach (var (list, length) in Tallies)
        {
            Pad(list, length);
            list.RemoveRange(length, list.Count - length);
            var most = list == stars ? 3 : list == starsChallenge ? 1 : MostPerEntry;
            foreach (ref var value in First(list, length))
                value = Math.Clamp(value, 0, most);
        }
        Pad(achivGetted, AchievementSlots);

        // The campaign opens its levels one after another: one that was won shows that all before it were won too.
        for (var i = stars.FindLastIndex(count => count > 0) - 1; i >= 0; i--)
            stars[i] = Math.Max(stars[i], 1);

        // Points paid for an achievement show that it was earned; earning it again would pay it again, over the first payment.
        for (var i = 0; i < Achivements.TOTAL_ACHIEVEMENTS; i++)
            achivGetted[i] |= towerPointsAch[i] > 0;
    }

    // What is bought forms chains: a mark follows the mark before it, and its improvements are bought one after the other.
    // A purchase whose forerunner is missing can be neither shown nor built on, so it is taken back and its price paid
    // back; the player loses no point and buys it again in turn. Granting the forerunners instead could give away a
    // whole branch that was never paid for.
    void RepairUpgrades()
    {
        AddOnce(upgrMachineGunIndex, "1");
        foreach (var prefix in UpgradePrefixes)
        {
            var (table, bought) = (Upgrades.getUpgrByPref(prefix), BoughtUpgrades(prefix));
            HashSet<string> held = [];
            bought.RemoveAll(key => !table.ContainsKey(key) || !held.Add(key));
            foreach (var orphan in bought.Where(key => !Stands(key)).ToList())
            {
                towerPointsSpend -= table[orphan].price;
                bought.Remove(orphan);
            }

            bool Stands(string key) => Upgrades.Forerunner(prefix, key) is not { } before || (held.Contains(before) && Stands(before));
        }
    }

    void RepairSeenEnemies()
    {
        Pad(enemyIsShow, enemyIsShowNames.Count);
        enemyIsShow.RemoveRange(enemyIsShowNames.Count, enemyIsShow.Count - enemyIsShowNames.Count);

        // The game reads and marks a kind at its first place, so a later copy and its flag stand for nothing.
        HashSet<string> tracked = [];
        var isFirst = enemyIsShowNames.ConvertAll(tracked.Add);
        (enemyIsShowNames, enemyIsShow) = ([.. enemyIsShowNames.Where((_, i) => isFirst[i])], [.. enemyIsShow.Where((_, i) => isFirst[i])]);
        foreach (var name in Enum.GetNames<EnemyType>().Except(enemyIsShowNames).ToList())
        {
            enemyIsShowNames.Add(name);
            enemyIsShow.Add(name == nameof(EnemyType.UNIT1));
        }
    }
}

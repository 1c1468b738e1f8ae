/*
 * Fills in a SavesProfile so that a run can begin with a player who has got a certain way. Most
 * methods edit the profile they are given, while Learner returns a function that does. They build
 * on one another: Learner starts from AfterFirstWin, while HalfWay and Finished go through
 * Advance, which starts from Initiated and then adds results, ranks and purchases in that order.
 */
namespace Brassmoor.Playtest;

/// <summary>Players at different points of the game.</summary>
public static class Profiles
{
    /// <summary>Has won nothing, but has agreed to the terms and seen every once-only lesson and card.</summary>
    public static void Initiated(SavesProfile profile)
    {
        profile.GDRP_SHOWN = profile.helpHelloInMenuShows = profile.helpUpgInMenuShows = profile.helpUpgShows = profile.helpReloadShows = true;
        profile.helpShowNewCannons3 = profile.helpShowNewCannons6 = profile.helpShowNewCannons9 = true;
        profile.enemyIsShow = profile.enemyIsShow.ConvertAll(_ => true);
    }

    /// <summary>Has won the first level and holds the first rank; the laboratory's lesson is due.</summary>
    public static void AfterFirstWin(SavesProfile profile)
    {
        profile.GDRP_SHOWN = profile.helpHelloInMenuShows = true;
        (profile.levelIndex, profile.stars[0], profile.towerPoints[0], profile.towerPointsRanks[0]) = (1, 2, 600, 500);
    }

    /// <summary>Has won some levels and spent nothing; the cards and the lessons of the next battle are still to come.</summary>
    public static Action<SavesProfile> Learner(int levelsWon) => profile =>
    {
        AfterFirstWin(profile);
        (profile.levelIndex, profile.helpUpgInMenuShows) = (levelsWon, true);
        (profile.isEyeOpen, profile.isWaveOpen, profile.isBombOpen) = (levelsWon >= 3, levelsWon >= 5, levelsWon >= 7);
        // Index 0 keeps the result from AfterFirstWin. The stars then go round 2, 3, 1, so four
        // levels won give 2, 2, 3 and 1.
        for (var i = 1; i < levelsWon; i++)
            (profile.stars[i], profile.towerPoints[i]) = (1 + i % 3, 600);
    };

    public static void HalfWay(SavesProfile profile)
    {
        // The test looks at a key's first character alone: "2" is bought, "3-1" is not. Advance
        // marks all enemies as seen, so those from index 13 on can be made new again only after
        // it.
        Advance(profile, levels: 10, challenges: 2, achievements: [0, 2, 3, 7, 15, 16], isBought: key => key[0] <= '2');
        for (var i = 13; i < profile.enemyIsShow.Count; i++)
            profile.enemyIsShow[i] = false;
    }

    /// <summary>Has won, earned and bought everything.</summary>
    public static void Finished(SavesProfile profile) =>
        Advance(profile, Utilites.TOTAL_LEVELS_ALL, Utilites.TOTAL_LEVELS_CHALLENGE, Enumerable.Range(0, Achivements.TOTAL_ACHIEVEMENTS), _ => true);

    static void Advance(SavesProfile profile, int levels, int challenges, IEnumerable<int> achievements, Predicate<string> isBought)
    {
        Initiated(profile);
        profile.isEyeOpen = profile.isWaveOpen = profile.isBombOpen = true;
        (profile.levelIndex, profile.rashCount1, profile.rashCount2, profile.rashCount3) = (levels, 3, 2, 1);
        (profile.enemiesCount, profile.towerDamage) = (levels * 140, levels * 95);
        var isFlawless = levels == Utilites.TOTAL_LEVELS_ALL;
        // Short of the full count, stars go round 3, 2, 1 while points rise by 180 a level: i = 3
        // gets 3 stars and 1140 points.
        for (var i = 0; i < levels; i++)
            (profile.stars[i], profile.towerPoints[i]) = (isFlawless ? 3 : 3 - i % 3, 600 + 180 * i);
        for (var i = 0; i < challenges; i++)
            (profile.starsChallenge[i], profile.towerPointsChallenge[i]) = (1, 2500);
        foreach (var number in achievements)
            (profile.achivGetted[number], profile.towerPointsAch[number]) = (true, 400);

        // The thresholds come from the running game's content, so App.World must be set by now.
        // The loop ends at the first rank whose threshold the total does not exceed, and reads the
        // total again after each award is written; a flawless player takes all ranks.
        var ranks = XmlData.Parse(App.World.Platform.Content.Text("tables/ranks.xml")).All("ranks>item");
        for (var i = 0; i < ranks.Count && (isFlawless || ranks[i].Int("@towerPoints") < profile.totalTowerPoints()); i++)
            profile.towerPointsRanks[i] = ranks[i].Int("@awardTowerPoints");
        if (profile.getRangIndex() >= 5) profile.achivGetted[17] = true;

        profile.addBuyedUpgrade("b", "0");
        foreach (var prefix in new[] { "b", "m", "h", "l", "s" })
            foreach (var (key, upgrade) in Upgrades.getUpgrByPref(prefix).Where(entry => isBought(entry.Key)))
            {
                if (!profile.BoughtUpgrades(prefix).Contains(key)) profile.BoughtUpgrades(prefix).Add(key);
                // Key "1" is not charged for the four prefixes other than "b".
                if (prefix == "b" || key != "1") profile.towerPointsSpend += upgrade.price;
                profile.addBuyedUpgrade(prefix, key);
            }
        // Has to follow the spending: a balance of -250 is made up with 250 added points, and one
        // of zero or more gets none.
        profile.towerPointsAdd = Math.Max(0, -profile.currentTowerPoints);
    }
}

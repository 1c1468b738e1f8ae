/*
 * Holds the player's progress, settings and counters as public fields and derives spendable
 * points, completed levels, medals and rank from them. Results sit in integer lists with an entry
 * per level, rank or achievement, where 0 stands for nothing earned. Those lists may be shorter
 * than the game's totals, so the sums and counts read them through First, which cuts the range to
 * what is there. clear() blanks the same lists in place, but has the upgrade lists replaced by
 * ForgetBoughtUpgrades, which resetUpgrades shares.
 */
using System.Runtime.InteropServices;

namespace Brassmoor.Game;

/// <summary>The player's profile. The public fields, in this order and under these names, are the save file.</summary>
public sealed partial class SavesProfile
{
    const int StartingTowerPoints = 200, AchievementSlots = 30;
    const float DefaultMusicVol = .7f, DefaultSoundVol = .6f;

    /// <summary>
    /// An object that has not been through clear() keeps "1", which Splash takes as its cue to run
    /// MigrateToVersion2 and save. clear() writes "2", so a new game skips that step.
    /// </summary>
    public string saveVersion = "1";
    public bool active;
    public int levelIndex;
    public bool GDRP_SHOWN, userHasBoughtSomething, isAndroidChannelSent;

    // The medal animation that the world map still owes.
    public bool aniCompleteLevelShow, aniCompleteLevelIsChallenge;
    public int aniCompleteLevelIndex, aniCompleteLevelPrevStars;

    public bool isEyeOpen, isWaveOpen, isBombOpen;
    public int rashCount1, rashCount2, rashCount3;
    /// <summary>
    /// Both feed currentTowerPoints: with 260 earned, 50 added and 120 spent, 190 are left.
    /// resetUpgrades lowers towerPointsSpend by the price of what it takes away.
    /// </summary>
    public int towerPointsSpend, towerPointsAdd;
    public List<int> towerPoints = [], towerPointsChallenge = [], towerPointsRanks = [], towerPointsAch = [];
    public List<string> upgrTowerIndex = [], upgrMachineGunIndex = [], upgrHeavyGunIndex = [], upgrLightningIndex = [], upgrSawsIndex = [];
    public List<string> openedUpgrades = [], newUpgradesClicked = [];
    public List<int> stars = [], starsChallenge = [];
    public List<string> enemyIsShowNames = [];
    /// <summary>
    /// Runs parallel to enemyIsShowNames: entry i belongs to name i, so the two must change
    /// together and this one must not be the shorter.
    /// </summary>
    public List<bool> enemyIsShow = [];
    public bool helpUpgShows, helpReloadShows, helpShowNewCannons3, helpShowNewCannons6, helpShowNewCannons9;
    public bool helpUpgInMenuShows, helpHelloInMenuShows;
    public float musicVol = DefaultMusicVol, soundVol = DefaultSoundVol;
    public List<bool> achivGetted = [];
    public int enemiesCount, enemiesCountSplash, enemiesCountChain, enemiesCountCrit, enemiesCountBirds;
    public int towerDamage, eyeCount, waveCount, airstrikeCount;

    /// <summary>What the player can spend.</summary>
    public int currentTowerPoints => totalTowerPoints() + towerPointsAdd - towerPointsSpend;

    /// <summary>
    /// Counts the entries equal to 3, so stars of 3, 2, 3, 0 give 2.
    /// </summary>
    public int goldTowersCountCompaign => First(stars, Utilites.TOTAL_LEVELS_ALL).Count(3);
    /// <summary>
    /// Adds the entries up instead of counting them: 1, 0, 1 gives 2.
    /// </summary>
    public int goldTowersCountChallenge => Sum(starsChallenge, Utilites.TOTAL_LEVELS_CHALLENGE);

    /// <summary>Makes it the profile of a new game.</summary>
    public void clear()
    {
        saveVersion = "2";
        towerPointsSpend = towerPointsAdd = levelIndex = rashCount1 = rashCount2 = rashCount3 = 0;
        isEyeOpen = isWaveOpen = isBombOpen = aniCompleteLevelShow = GDRP_SHOWN = false;
        helpUpgShows = helpReloadShows = helpUpgInMenuShows = helpHelloInMenuShows = false;
        helpShowNewCannons3 = helpShowNewCannons6 = helpShowNewCannons9 = false;
        enemiesCount = enemiesCountSplash = enemiesCountChain = enemiesCountCrit = enemiesCountBirds = 0;
        towerDamage = eyeCount = waveCount = airstrikeCount = 0;
        (musicVol, soundVol) = (DefaultMusicVol, DefaultSoundVol);

        ForgetBoughtUpgrades();
        (openedUpgrades, newUpgradesClicked) = ([], []);
        foreach (var (list, length) in Tallies)
            Blank(list, length);
        Blank(achivGetted, AchievementSlots);
        enemyIsShowNames = [.. Enum.GetNames<EnemyType>()];
        // Both lists are rebuilt from the enum, which keeps them the same length; UNIT1 alone
        // starts as seen.
        enemyIsShow = enemyIsShowNames.ConvertAll(name => name == nameof(EnemyType.UNIT1));
    }

    /// <summary>All that has been earned; bought points do not count.</summary>
    public int totalTowerPoints() => StartingTowerPoints + Sum(towerPoints, Utilites.TOTAL_LEVELS_ALL)
        + Sum(towerPointsChallenge, Utilites.TOTAL_LEVELS_CHALLENGE) + Sum(towerPointsRanks, Utilites.TOTAL_RANKS) + totalTowerPointsAch();

    public int totalTowerPointsAch() => Sum(towerPointsAch, Achivements.TOTAL_ACHIEVEMENTS);

    public int basicLevelsCompleted() => Completed(stars, Utilites.TOTAL_LEVELS_ALL);

    public int challengeLevelsCompleted() => Completed(starsChallenge, Utilites.TOTAL_LEVELS_CHALLENGE);

    public int calcLevelIndex() => Completed(stars, stars.Count);

    /// <summary>The last rank of the unbroken run that has been paid, or -1.</summary>
    public int getRangIndex()
    {
        // Stops at the first unpaid rank, so payments of 50, 50, 0, 50 give index 1, and an empty
        // list gives -1.
        var paid = 0;
        while (paid < Math.Min(towerPointsRanks.Count, Utilites.TOTAL_RANKS) && towerPointsRanks[paid] > 0) paid++;
        return paid - 1;
    }

    /// <summary>
    /// An unknown name counts as not seen.
    /// </summary>
    public bool getEnemyIsShow(string name) => enemyIsShowNames.IndexOf(name) is var at and >= 0 && enemyIsShow[at];

    public void setEnemyIsShow(string name, bool seen)
    {
        if (enemyIsShowNames.IndexOf(name) is var at and >= 0) enemyIsShow[at] = seen;
    }

    (List<int> List, int Length)[] Tallies =>
    [
        (stars, Utilites.TOTAL_LEVELS_ALL), (towerPoints, Utilites.TOTAL_LEVELS_ALL),
        (starsChallenge, Utilites.TOTAL_LEVELS_CHALLENGE), (towerPointsChallenge, Utilites.TOTAL_LEVELS_CHALLENGE),
        (towerPointsRanks, Utilites.TOTAL_RANKS), (towerPointsAch, Achivements.TOTAL_ACHIEVEMENTS),
    ];

    /// <summary>
    /// The span is a view of the list's own storage: writes through it change the list, and the
    /// list must not grow while the span is in use.
    /// </summary>
    static Span<T> First<T>(List<T> list, int count) => CollectionsMarshal.AsSpan(list)[..Math.Min(count, list.Count)];

    /// <summary>
    /// Entries in range less those that are 0: 3, 0, 1 gives 2.
    /// </summary>
    static int Completed(List<int> list, int count) => Math.Min(count, list.Count) - First(list, count).Count(0);

    static int Sum(List<int> list, int count)
    {
        var sum = 0;
        foreach (var value in First(list, count))
            sum += value;
        return sum;
    }

    /// <summary>
    /// Appends default values up to the length; the Max keeps a list that is already longer from
    /// asking for a negative array size.
    /// </summary>
    static void Pad<T>(List<T> list, int length) where T : struct => list.AddRange(new T[Math.Max(0, length - list.Count)]);

    static void Blank<T>(List<T> list, int length) where T : struct
    {
        // Padding comes first so that the clearing covers the full length. Entries beyond that
        // length keep their values.
        Pad(list, length);
        First(list, length).Clear();
    }
}

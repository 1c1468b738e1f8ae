/*
 * Decides whether an achievement is due, by its place in the lists that OnCreate reads. Check
 * picks the side: places 0 to 15 can be met only in a battle and 16 to 23 only in the main menu,
 * and a place foreign to the side asked answers false. Neither method sets anything itself, so
 * Check can ask again every frame.
 */
namespace Brassmoor.Game;

// The numbers are places in the achievement table.
public sealed partial class Achivements
{
    /// <summary>
    /// Place 10 divides the health left by this and not by level.totalHealth: 17 gives about .049
    /// and passes, 18 gives about .051 and fails.
    /// </summary>
    const float BaseHealth = 350;

    static bool IsMetInBattle(int number, SavesProfile profile, Level level)
    {
        var isCampaign = !Level.isChallenge;
        // The two end states form one pattern, so isCampaign applies to both of them.
        var isWon = isCampaign && level.state is GameState.LEVEL_COMPLETE or GameState.GAME_COMPLETE;
        return number switch
        {
            0 => isCampaign && profile.enemiesCount >= 100,
            1 => isCampaign && profile.enemiesCount >= 3000,
            2 => isWon && Level.levelIndex >= 2 && level.health >= level.totalHealth,
            3 => isWon && level.money >= 10000,
            4 => isWon && level.money >= 50000,
            5 => clockActive,
            6 => isCampaign && level.tower.cannons.Count >= 10,
            7 => profile.enemiesCountSplash >= 100,
            8 => profile.enemiesCountChain >= 100,
            9 => profile.enemiesCountCrit >= 100,
            10 => isWon && level.health / BaseHealth <= .05,
            11 => critFire,
            12 => critShock,
            13 => profile.basicLevelsCompleted() >= Utilites.TOTAL_LEVELS_ALL,
            14 => profile.challengeLevelsCompleted() >= Utilites.TOTAL_LEVELS_CHALLENGE,
            15 => clearAllPipes,
            _ => false,
        };
    }

    static bool IsMetInMenu(int number, SavesProfile profile) => number switch
    {
        16 => speedGears,
        17 => profile.getRangIndex() >= 5,
        18 => profile.getRangIndex() >= 10,
        19 => profile.getRangIndex() >= 13,
        20 => profile.goldTowersCountCompaign >= 5,
        21 => profile.goldTowersCountCompaign >= Utilites.TOTAL_LEVELS_ALL,
        22 => readBreafing,
        23 => openGate,
        _ => false,
    };
}

/*
 * Holds one challenge's rules in static fields, so they outlast the battle until Take replaces
 * them; LoadCharges reads the super-weapons' charges from here.
 */
namespace Brassmoor.Game;

/// <summary>The rules of the challenge that was last opened or played.</summary>
public static class LevelChallengeSettings
{
    public static int towerLevel, towerHealth, globalUpgrades, maxCannons, charges1, charges2, charges3, towerPoints;
    public static string eye = "";
    public static bool machinegun, heavygun, lightning, saws;

    /// <summary>
    /// Overwrites every field, so no rule of an earlier challenge remains. The starting cannons are
    /// not copied.
    /// </summary>
    public static void Take(ChallengeDescription from)
    {
        (towerLevel, towerHealth, globalUpgrades, maxCannons) = (from.towerLevel, from.towerHealth, from.globalUpgrades, from.maxCannons);
        (charges1, charges2, charges3, towerPoints, eye) = (from.charges1, from.charges2, from.charges3, from.towerPoints, from.eye);
        (machinegun, heavygun, lightning, saws) = (from.machinegun, from.heavygun, from.lightning, from.saws);
    }
}

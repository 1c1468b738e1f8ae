/*
 * Reads a challenge's tower, allowances, charges and starting cannons from XML into read-only
 * fields. LevelManager then copies the rules into LevelChallengeSettings and builds the cannons. A
 * storey, column or upgrade outside its range throws while the file is read, before the battle is
 * set up.
 */
namespace Brassmoor.Game;

/// <summary>The settings element of a challenge level.</summary>
public sealed class ChallengeDescription
{
    const int MaxStoreys = 5;

    public readonly int towerLevel, towerHealth, globalUpgrades, maxCannons, towerPoints, charges1, charges2, charges3;
    public readonly bool machinegun, heavygun, lightning, saws;
    public readonly string eye;

    /// <summary>The cannons that stand in the tower when the battle starts.</summary>
    public readonly (int Row, int Col, int Upgr, string? Name)[] cannons;

    internal ChallengeDescription(XmlData settings)
    {
        towerLevel = Ranged(settings, "towerLevel", 1, MaxStoreys);
        // Percent of the tower's health that is there at the start: 50 turns 350 into 175.
        towerHealth = settings.Int("@towerHealth");
        globalUpgrades = settings.Int("@globalUpgrades");
        maxCannons = settings.Int("@maxCannons");
        towerPoints = settings.Int("@towerPoints");
        charges1 = settings.Int("@charges1");
        charges2 = settings.Int("@charges2");
        charges3 = settings.Int("@charges3");
        // Only the exact text "true" gives true; a missing attribute or "True" gives false.
        machinegun = settings["@machinegun"] == "true";
        heavygun = settings["@heavygun"] == "true";
        lightning = settings["@lightning"] == "true";
        saws = settings["@saws"] == "true";
        eye = settings["@eye"] ?? "";
        cannons =
        [
            .. settings.All("cannon").Select(cannon =>
                (Ranged(cannon, "row", 0, MaxStoreys), Ranged(cannon, "col", 0, 2), Ranged(cannon, "upgr", 0, 5), cannon["@name"])),
        ];
    }

    /// <summary>
    /// Both limits are allowed. An upgr of 6 must fail here, as RowsOnTheWayTo in LevelManager has
    /// entries for 0 to 5 only.
    /// </summary>
    static int Ranged(XmlData element, string attribute, int min, int max) => element.Int("@" + attribute) switch
    {
        var value when value >= min && value <= max => value,
        var value => throw element.Error($"has {attribute}=\"{value}\", which is not from {min} to {max}"),
    };
}

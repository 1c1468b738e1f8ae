/*
 * Gives names to the numbers that tell hints apart, with None at 0 and Pending at -1, both outside
 * the hints' own range. The run has a gap at 18, so don't count through it.
 */
namespace Brassmoor.Game;

/// <summary>The ids of the battle's hints, as the help description numbers them.</summary>
public static class Hint
{
    public const int
        Pending = -1,
        None = 0,
        BuyFirstCannon = 1,
        PlaceFirstCannon = 2,
        StartBattle = 3,
        ChangeSides = 4,
        BuySecondCannon = 5,
        PlaceSecondCannon = 6,
        TwoMachineGuns = 7,
        ChangeSidesAgain = 8,
        TwoHeavyGuns = 9,
        Upgrade = 10,
        EyeLaser = 11,
        ElectroWave = 12,
        Airstrike = 13,
        SpendEverything = 14,
        LightningGuns = 15,
        SawLaunchers = 16,
        Reload = 17,
        CallWave = 19;
}

namespace Brassmoor.Game;

/// <summary>One step of a kind's upgrade tree, which runs "1", "2" and then either "3-1", "4-1" or "3-2", "4-2".</summary>
/// <param name="Price">In battle money: the purchase on the first row, the upgrade on the others.</param>
/// <param name="Interval">Milliseconds from shot to shot.</param>
/// <param name="Reload">Milliseconds to refill an empty magazine.</param>
/// <param name="Range">How far it reaches from the end of its shelf.</param>
/// <param name="Modifiers">The row's chances and special effects, by the keys that the global upgrades use.</param>
public sealed record CannonRow(
    int Price, int MinDamage, int MaxDamage, int Interval, int Magazine, int Reload, int Range, IReadOnlyDictionary<string, float> Modifiers)
{
    /// <summary>The values of <see cref="Cannon.upgradeInd"/>. A is the branch "-1" and B the branch "-2".</summary>
    public const int One = 0, Two = 1, ThreeA = 2, ThreeB = 3, FourA = 4, FourB = 5;

    static readonly string[] RowNames = ["1", "2", "3-1", "3-2", "4-1", "4-2"];

    public static IReadOnlyList<string> Names => RowNames;

    public string DamageRange => $"{MinDamage}-{MaxDamage}";

    public static int IndexOf(string name) => Array.IndexOf(RowNames, name);

    /// <summary>How many upgrades lead to a row.</summary>
    public static int Depth(int index) => index <= Two ? index : index / 2 + 1;
}

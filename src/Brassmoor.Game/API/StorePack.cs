/*
 * Lists the packs on sale and derives the store's identifiers from them. StoreManager builds its
 * identifiers here, and IAPManagerAndroid turns a bought identifier back into a pack by its index.
 */
namespace Brassmoor.Game;

/// <summary>What one product of the store grants. Its place in <see cref="All"/> is the number by which the shops ask for it.</summary>
public sealed record StorePack(string Word, int TowerPoints = 0, Charges Charges = default, int RandomCharges = 0)
{
    /// <summary>
    /// Moving an entry changes which product a shop's number buys; a new one belongs at the end.
    /// </summary>
    public static readonly IReadOnlyList<StorePack> All =
    [
        new("towerpoints_bundle1", TowerPoints: 2500),
        new("towerpoints_bundle2", TowerPoints: 5500),
        new("towerpoints_bundle3", TowerPoints: 8000),
        new("towerpoints_bundle4", TowerPoints: 18000),
        new("red_bundle1", Charges: new(Red: 3)),
        new("red_bundle2", Charges: new(Red: 12)),
        new("yellow_bundle1", Charges: new(Yellow: 3)),
        new("yellow_bundle2", Charges: new(Yellow: 12)),
        new("blue_bundle1", Charges: new(Blue: 3)),
        new("blue_bundle2", Charges: new(Blue: 12)),
        new("random_bundle1", RandomCharges: 4),
        new("random_bundle2", RandomCharges: 15),
    ];

    /// <summary>
    /// Each pack fills just one kind, so the sum is that kind's count: 12 for red_bundle2, 15 for
    /// random_bundle2.
    /// </summary>
    public int Amount => TowerPoints + Charges.Red + Charges.Blue + Charges.Yellow + RandomCharges;

    public static string[] Identifiers(CurrentAndroidBuild channel) =>
        [.. All.Select(pack => $"com.quillfen.brassmoor.android.{channel.ToString().ToLowerInvariant()}.{pack.Word}")];
}

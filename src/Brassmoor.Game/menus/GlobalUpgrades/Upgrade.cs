namespace Brassmoor.Game;

/// <summary>One purchase in the laboratory: a tower upgrade, a cannon mark, or an improvement to a model.</summary>
public sealed class Upgrade(
    int price, IReadOnlyDictionary<string, float>? modifer, string iconName, string title, string shortDesc, string description)
{
    public readonly int price = price;

    /// <summary>What it changes in battle. A cannon mark has none.</summary>
    public readonly IReadOnlyDictionary<string, float>? modifer = modifer;

    public readonly string title = title, description = description, shortDesc = shortDesc;

    /// <summary>A frame of the laboratory's atlas or, for a cannon mark, its cannon code.</summary>
    public readonly string iconName = iconName;
}

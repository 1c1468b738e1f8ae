namespace Brassmoor.Game;

/// <summary>What the menus say about one cannon row. The words and keys are keys of the string table.</summary>
/// <param name="FeatureKey">Empty on the first two rows, which have no feature.</param>
/// <param name="Damage">The damage range as it is shown: "3-5".</param>
public sealed record CannonDescription(
    Color DamageColor, string RateWord, Color RateColor, Color MagazineColor, string RangeWord, Color RangeColor,
    string NameKey, string FeatureKey, string DescriptionKey, string Damage, int Magazine);

namespace Brassmoor.Art.Baking;

/// <summary>One sprite frame, before it is painted.</summary>
/// <param name="Box">What the game takes as the sprite's size, anchors and hit area. Without one, all that was painted.</param>
/// <param name="Density">Pixels to a unit.</param>
/// <param name="Cropped">The picture is exactly its box: nothing outside is kept and nothing inside is trimmed.</param>
/// <param name="Inset">For a resizable border, the size of its corners.</param>
public sealed record Drawing(string Name, Action<Brush> Paint, SKRect? Box, float Density, bool Cropped = false, SKSize Inset = default)
{
    /// <summary>It has a page to itself, which the game loads only while it shows it.</summary>
    public bool IsLoose { get; init; }
}

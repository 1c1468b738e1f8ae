namespace Brassmoor.Engine;

/// <summary>One picture of an atlas. Its rectangles are units about the origin that it was painted around.</summary>
public sealed class Frame
{
    public required Atlas Atlas { get; init; }
    public required string Name { get; init; }
    public required int Index { get; init; }

    /// <summary>Its size for layout, anchors and taps.</summary>
    public required Rect Box { get; init; }

    /// <summary>What its pixels cover.</summary>
    public required Rect Area { get; init; }

    internal Texture Texture { get; init; } = null!;
    internal Rect Uv { get; init; }

    /// <summary>For a border, the size of the corners.</summary>
    internal Vector2 Inset { get; init; }

    /// <summary>Nothing shows through it anywhere in its area.</summary>
    internal bool IsOpaque { get; init; }

    public override string ToString() => $"{Atlas.Name}/{Name}";
}

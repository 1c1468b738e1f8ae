namespace Brassmoor.Engine;

/// <summary>Which point of a picture stands at its node.</summary>
public enum Anchor
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,

    /// <summary>The origin that a sprite was painted about; the middle of anything else.</summary>
    Origin,
}

public static class Anchors
{
    /// <summary>The anchor as shares of a width and a height, from the lower left corner.</summary>
    public static Vector2 Pivot(this Anchor anchor) =>
        anchor == Anchor.Origin ? new(.5f) : new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}

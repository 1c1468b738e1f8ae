/*
 * Rectangle arithmetic for layout, clipping and hit tests, in which Top is the greatest y and so
 * the lower edge on a screen whose y runs down.
 */
namespace Brassmoor.Engine;

/// <summary>A rectangle from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Centred(float width, float height) => new(-width / 2, -height / 2, width, height);

    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>The left and lower edges are inside, the right and upper ones outside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Rect Moved(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    public Vector2 PointAt(Anchor anchor) => Min + Size * anchor.Pivot();

    /// <summary>
    /// Maps just two opposite corners, so the matrix may scale, mirror and shift but not turn;
    /// Between puts mirrored corners back in order.
    /// </summary>
    internal Rect Transformed(in Matrix3x2 matrix) => Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));

    internal Rect Within(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the far corner to min leaves rectangles that are apart with no size: 0 to 10
        // within 20 to 30 gives 20 to 20, where Between alone would give 10 to 20.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}

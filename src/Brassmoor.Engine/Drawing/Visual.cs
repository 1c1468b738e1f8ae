namespace Brassmoor.Engine;

/// <summary>Something drawn at its node. Its scale, offset and anchor are its own: children do not inherit them.</summary>
public abstract class Visual : Component
{
    public bool Visible { get; set; } = true;
    public Anchor Anchor { get; set; } = Anchor.Origin;
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Shifts the picture from its node. The picture's own scale does not act on it.</summary>
    public Vector2 Offset { get; set; }

    public Material Material { get; set; }
    public virtual Color Color { get; set; } = Color.White;

    public virtual float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The rectangle it takes in its node's space, with its anchor, offset and own scale.</summary>
    public Rect Bounds => Box.Transformed(OwnMatrix);

    /// <summary>The world's upright rectangle round what it takes, however its node is turned.</summary>
    public Rect WorldBounds
    {
        get
        {
            var box = Bounds;
            var (a, b) = (Corner(box.X, box.Y), Corner(box.Right, box.Top));
            var (c, d) = (Corner(box.X, box.Top), Corner(box.Right, box.Y));
            return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

            Vector2 Corner(float x, float y) => Node.ToWorld(new(x, y, 0)).AsVector2();
        }
    }

    /// <summary>The picture's rectangle in its own space.</summary>
    protected abstract Rect Box { get; }

    /// <summary>From the picture's own space to its node's.</summary>
    internal virtual Matrix3x2 OwnMatrix
    {
        get
        {
            var shift = Anchor == Anchor.Origin ? Offset : Offset - Box.PointAt(Anchor) * Scale;
            return new(Scale.X, 0, 0, Scale.Y, shift.X, shift.Y);
        }
    }

    internal abstract void Draw(DrawList list, in Matrix3x2 toScreen);
}

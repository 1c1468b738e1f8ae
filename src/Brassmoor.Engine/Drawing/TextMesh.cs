namespace Brassmoor.Engine;

/// <summary>Text that is aligned and anchored by a rectangle of its own instead of by its letters.</summary>
public sealed class TextMesh(Font font, float size) : Text(font, size)
{
    public Vector2 RectSize { get; set; } = new(200, 50);

    /// <summary>The width of the longest line.</summary>
    public float RenderedWidth => base.Box.Width;

    protected override Rect Box => Rect.Centred(RectSize.X, RectSize.Y);
}

namespace Brassmoor.Game.Scenes;

public static partial class Kit
{
    /// <summary>A text that is not translated: a number, a price. Lines are aligned to the anchor's side.</summary>
    public static Text Words(string value, TextStyle style, Anchor anchor = Anchor.MiddleCenter) => new Text(Fonts.Get(style.Font), style.Size)
    {
        Value = value,
        Anchor = anchor,
        Align = (TextAlign)(anchor.Pivot().X * 2),
        TopColor = style.Top,
        BottomColor = style.Bottom,
        UseOutline = style.Outline,
        OutlineColor = TextStyle.Ink,
    };

    /// <summary>One localised line, shrunk if it is wider than <paramref name="width"/>. The key may be empty and set later.</summary>
    public static Text Label(string key, TextStyle style, float width, Anchor anchor = Anchor.MiddleCenter) =>
        Boxed(key, style, anchor, width, style.Size, ResizeType.RESIZE_WIDTH);

    /// <summary>A localised text that is wrapped into a box, and shrunk if it still does not fit.</summary>
    public static Text Paragraph(string key, TextStyle style, float width, float height, Anchor anchor = Anchor.MiddleCenter)
    {
        var text = Boxed(key, style, anchor, width, height, ResizeType.SHRINK_CONTENT);
        text.Multiline = true;
        return text;
    }

    static Text Boxed(string key, TextStyle style, Anchor anchor, float width, float height, ResizeType fit) =>
        Words("", style, anchor).Named(key.Length > 0 ? key : "text")
            .With(new UILocalize { key = key }, new SpriteFontAutoSize { resizeType = fit })
            .Holding(new Sprite(Frame("ui/nothing")) { Width = width, Height = height, Anchor = anchor }.Named("bounds"));
}

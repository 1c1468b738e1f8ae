namespace Brassmoor.Engine;

/// <summary>Bitmap-font text, shaded from a top colour to a bottom colour. Its bounds are always current.</summary>
public class Text(Font font, float size) : Visual
{
    const float CapHeight = .71f;

    // The outline is baked into the glyph pages at this share of the size.
    const float OutlineShare = 1 / 14f;

    readonly List<(Typeface Typeface, char Character, int Line, float X)> letters = [];
    readonly List<float> lineWidths = [];
    float widest;
    bool isStale = true;

    public string Value { get; set => Change(ref field, value); } = "";
    public Font Font { get; set => Change(ref field, value); } = font;

    /// <summary>The font's size in units, before the text's scale.</summary>
    public float Size { get; set; } = size;

    /// <summary>The distance between lines as a share of the size.</summary>
    public float LineSpacing { get; set; } = 1.22f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether it is meant to be wrapped. Line breaks in the value are honoured either way.</summary>
    public bool Multiline { get; set; }

    public Color TopColor { get; set; } = Color.White;
    public Color BottomColor { get; set; } = Color.White;
    public bool UseOutline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth => Size * OutlineShare;

    /// <summary>Reads the top colour; writes top and bottom.</summary>
    public override Color Color
    {
        get => TopColor;
        set => TopColor = BottomColor = value;
    }

    /// <summary>Writes the opacity of top, bottom and outline.</summary>
    public override float Alpha
    {
        get => TopColor.A;
        set => (TopColor, BottomColor, OutlineColor) = (TopColor with { A = value }, BottomColor with { A = value }, OutlineColor with { A = value });
    }

    public int LineCount
    {
        get
        {
            LayOut();
            return lineWidths.Count;
        }
    }

    protected override Rect Box => Block;

    Rect Block
    {
        get
        {
            LayOut();
            return Rect.Centred(widest * Size, lineWidths.Count * LineSpacing * Size);
        }
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        // An outline never outlasts its letters, whichever of the colours is being faded.
        var outline = OutlineColor with { A = MathF.Min(OutlineColor.A, TopColor.A * TopColor.A) };
        if (UseOutline) DrawLetters(list, toScreen, outline, outline, isOutline: true);
        DrawLetters(list, toScreen, TopColor, BottomColor, isOutline: false);
    }

    void DrawLetters(DrawList list, in Matrix3x2 toScreen, Color top, Color bottom, bool isOutline)
    {
        var (block, box) = (Block, Box);
        var pixels = Size * list.Sharpness * new Vector2(toScreen.M21, toScreen.M22).Length();
        foreach (var (typeface, character, line, x) in letters)
        {
            var cut = typeface.CutFor(pixels);
            var glyph = cut.Glyphs[character];
            var frame = isOutline ? glyph.Outline : glyph.Fill;
            var (area, unit) = (frame.Area, Size / cut.Size);
            var left = box.X + (box.Width - lineWidths[line] * Size) * (int)Align / 2 + x * Size;
            var baseline = block.Top - ((line + .5f) * LineSpacing + CapHeight / 2) * Size;
            list.AddQuad(frame.Texture, Material, toScreen,
                new(left + area.X * unit, baseline + area.Y * unit, area.Width * unit, area.Height * unit), frame.Uv,
                Shade(area.Top / cut.Size), Shade(area.Y / cut.Size));
        }

        Color Shade(float height) => Color.Lerp(bottom, top, Math.Clamp(height / CapHeight, 0, 1));
    }

    void LayOut()
    {
        if (!isStale) return;
        (isStale, widest) = (false, 0);
        letters.Clear();
        lineWidths.Clear();
        lineWidths.Add(0);
        foreach (var character in Value)
            if (character == '\n')
            {
                lineWidths.Add(0);
            }
            else if (Font.TypefaceOf(character) is { } typeface)
            {
                if (!char.IsWhiteSpace(character)) letters.Add((typeface, character, lineWidths.Count - 1, lineWidths[^1]));
                widest = MathF.Max(widest, lineWidths[^1] += typeface.Advance(character));
            }
    }

    void Change<T>(ref T stored, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }
}

namespace Brassmoor.Art.Fonts;

/// <summary>
/// One typeface at one pixel size. A glyph's frame is named by its code in hexadecimal, its outline by that
/// and "o"; its box is as wide as its advance. Glyphs are white, for the game to colour.
/// </summary>
public sealed class GlyphSheet(string face, string file, int size, string characters) : Sheet($"font-{face}-{size}")
{
    // Textures have no mipmaps, so the game picks the nearest size instead of shrinking a large one.
    static readonly int[] AlphabetSizes = [18, 28, 44, 76], IdeographSizes = [22, 44];

    static readonly string Alphabet = Run(' ', '~') + Run('\u00A0', 'ÿ') + Run('А', 'я') + "ЁёŒœŸ–—‘’‚“”„•…‹›€№−";

    static readonly (string Face, string File)[] Alphabets =
    [
        ("display", "RobotoSlab-Regular.otf"),
        ("display-bold", "RobotoSlab-Bold.otf"),
        ("text", "Nunito-SemiBold.ttf"),
        ("text-bold", "Nunito-ExtraBold.ttf"),
    ];

    // Marks of the alphabet that Japanese and Chinese set in forms of their own: the ellipsis with its dots on the middle
    // of the line, and in Chinese the quotes and the middle dot an em wide. A language's sheet holds those of them that its
    // texts use, and the game draws them from there. Korean punctuates as the alphabet does, on the baseline. The dashes
    // stay with the alphabet, whose dashes join where the face's leave gaps, at much the same height.
    const string OwnMarks = "‘’“”…·";

    static readonly (string Face, string File, string Language, string Marks)[] Ideographs =
    [
        ("ja", "NotoSansCJK-JP.otf", "Japanese", OwnMarks),
        ("ko", "NotoSansCJK-KR.otf", "Korean", ""),
        ("zh-hans", "NotoSansCJK-SC.otf", "Simplified Chinese", OwnMarks),
        ("zh-hant", "NotoSansCJK-TC.otf", "Traditional Chinese", OwnMarks),
    ];

    public override string Inputs => characters + new FileInfo(Typefaces.PathOf(file)).Length;

    public static IEnumerable<Sheet> All() =>
    [
        .. from font in Alphabets
           from size in AlphabetSizes
           select new GlyphSheet(font.Face, font.File, size, Alphabet),
        .. from font in Ideographs
           let used = string.Concat(Column(font.Language).Where(c => !Alphabet.Contains(c) || font.Marks.Contains(c)).Append('。')
               .Distinct().Where(c => c > ' ').Order())
           from size in IdeographSizes
           select new GlyphSheet(font.Face, font.File, size, used),
    ];

    protected override void Compose()
    {
        using var font = new SKFont(Typefaces.Load(file), size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        foreach (var character in characters.Where(c => font.ContainsGlyph(c)))
        {
            var (text, code) = (character.ToString(), ((int)character).ToString("x"));
            var box = SKRect.Create(0, 0, font.MeasureText(text), size);
            SKPath Shape() => Brush.Lettering(text, box.MidX, 0, size, Typefaces.Load(file));
            Sprite(code, b => b.Fill(Shape(), SKColors.White), box, density: 1);
            Sprite(code + "o", b => Outline(b, Shape()), box, density: 1);
        }
    }

    // The outline is repeated a little lower, which reads as a shadow.
    void Outline(Brush b, SKPath shape)
    {
        b.Fill(shape, SKColors.White);
        b.Line(shape, SKColors.White, size / 7f);
        b.At(0, -size / 22f, () => b.Line(shape, SKColors.White, size / 7f));
    }

    static string Run(char first, char last) => string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    static IEnumerable<char> Column(string language)
    {
        var rows = File.ReadAllText(Path.Combine(Folders.Content, "text", "Localization.txt")).Split(';').Chunk(15).ToList();
        var column = Array.IndexOf(rows[0], language);
        return rows.Skip(1).Where(row => row.Length > column).SelectMany(row => row[column]);
    }
}

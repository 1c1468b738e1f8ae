/*
 * Holds a text's font, size, colours and outline, together with the shared palette and styles that
 * the layouts start from. Styles are varied by copying, so changing one for a single label leaves
 * the shared one alone.
 */
namespace Brassmoor.Game.Scenes;

/// <summary>How a text looks. Vary one with <c>with { Size = 20 }</c>.</summary>
public sealed record TextStyle(string Font, float Size, Color Top, Color Bottom, bool Outline = true)
{
    /// <summary>
    /// Static fields are set in textual order, so the colours must stay above the styles that read
    /// them.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1214), Gold = Color.Hex(0xFFF0B4), Amber = Color.Hex(0xF0A52A);
    public static readonly Color Cream = Color.Hex(0xF3E6C8), Sepia = Color.Hex(0x3B2414), Rust = Color.Hex(0x7A2418);

    // On walnut, metal or the open sky.
    public static readonly TextStyle Title = new(Fonts.DisplayBold, 28, Gold, Amber);
    public static readonly TextStyle Heading = Title with { Size = 22 };
    public static readonly TextStyle Caption = new(Fonts.DisplayBold, 18, Color.White, Color.Hex(0xE3D6BC));
    public static readonly TextStyle Button = Caption with { Size = 22 };
    public static readonly TextStyle Body = new(Fonts.Reading, 18, Cream, Cream, Outline: false);
    public static readonly TextStyle Small = Body with { Font = Fonts.ReadingBold, Size = 15 };

    // On parchment.
    public static readonly TextStyle InkHeading = new(Fonts.DisplayBold, 22, Rust, Rust, Outline: false);
    public static readonly TextStyle InkBody = new(Fonts.ReadingBold, 18, Sepia, Sepia, Outline: false);

    public TextStyle Sized(float size) => this with { Size = size };

    /// <summary>
    /// Top and Bottom get the same colour, which turns a two-coloured style such as Caption flat.
    /// </summary>
    public TextStyle Colored(Color color) => this with { Top = color, Bottom = color };
}

/*
 * Holds the palette that the solids are painted with: a value of three colours, some ready-made
 * surfaces, and ways to derive others. Enamel spreads one colour into three tones, while Toward
 * shifts an existing three and Darker is Toward with ink. None of them changes the value it starts
 * from, so the shared surfaces stay as they are.
 */
namespace Brassmoor.Art.Paint;

/// <summary>A surface as three tones: where the light hits, the body, and the shade.</summary>
public readonly record struct Material(SKColor Light, SKColor Body, SKColor Shade)
{
    /// <summary>
    /// The tones go in the order light, body, shade, each written as alpha, red, green, blue. These
    /// are all opaque; the brush thins them with WithAlpha where a pass needs it.
    /// </summary>
    public static readonly Material Brass = new(0xFFFFE9A6, 0xFFCF9A3A, 0xFF6B4214);
    public static readonly Material Copper = new(0xFFFFBC8C, 0xFFB9602F, 0xFF54220F);
    public static readonly Material Iron = new(0xFF9DA9B3, 0xFF4C5662, 0xFF1D222B);
    public static readonly Material Steel = new(0xFFF1F6FA, 0xFF9AA8B5, 0xFF434E5C);
    public static readonly Material Verdigris = new(0xFFA4E3CC, 0xFF3E8F80, 0xFF173F41);
    public static readonly Material Stone = new(0xFFCDBFA5, 0xFF8D806D, 0xFF453D36);
    public static readonly Material Walnut = new(0xFF7B5438, 0xFF4A2F20, 0xFF21130D);
    public static readonly Material Parchment = new(0xFFFBF0D2, 0xFFE8D3A3, 0xFFB8965E);
    public static readonly Material Soot = new(0xFF3A3440, 0xFF221E28, 0xFF0E0C12);
    public static readonly Material Crimson = new(0xFFF07B62, 0xFFA82E2B, 0xFF48101A);
    public static readonly Material Gunmetal = new(0xFF8E8799, 0xFF4A4456, 0xFF1B1824);
    public static readonly Material Skin = new(0xFFFFE0BE, 0xFFE3A97C, 0xFF96603F);

    /// <summary>Enamel or glass of any colour.</summary>
    public static Material Enamel(SKColor color) => new(Mix(color, SKColors.White, .6f), color, Mix(color, Ink, .62f));

    /// <summary>The same surface in shadow, or scorched.</summary>
    public Material Darker(float amount) => Toward(Ink, amount);

    public Material Toward(SKColor color, float amount) =>
        new(Mix(Light, color, amount), Mix(Body, color, amount), Mix(Shade, color, amount));
}

namespace Brassmoor.Art.Menus;

/// <summary>The language window. The names are pictures, so that each can be read whichever fonts are loaded.</summary>
public sealed class LanguageSheet() : Sheet("languages")
{
    const float FlagWidth = 48, FlagHeight = 32;
    const string Latin = "RobotoSlab-Bold.otf";

    static readonly SKColor White = 0xFFF8F4EA, Scarlet = 0xFFD22E30, Navy = 0xFF1F3C8C, Sun = 0xFFFFCC2E, Green = 0xFF1C9150;

    static readonly (string Language, string Name, string Font, Action<Brush> Flag)[] Languages =
    [
        ("English", "English", Latin, Union),
        ("Russian", "Русский", Latin, b => Bands(b, White, Navy, Scarlet)),
        ("French", "Français", Latin, b => Pales(b, Navy, White, Scarlet)),
        ("Italian", "Italiano", Latin, b => Pales(b, Green, White, Scarlet)),
        ("German", "Deutsch", Latin, b => Bands(b, Ink, Scarlet, Sun)),
        ("Spanish", "Español", Latin, b => Bands(b, Scarlet, Sun, Sun, Scarlet)),
        ("Brazilian Portuguese", "Português", Latin, Brazil),
        ("Japanese", "日本語", "NotoSansCJK-JP.otf", Japan),
        ("Korean", "한국어", "NotoSansCJK-KR.otf", Korea),
        ("Simplified Chinese", "简体中文", "NotoSansCJK-SC.otf", b => Script(b, Scarlet, "简", "NotoSansCJK-SC.otf")),
        ("Traditional Chinese", "繁體中文", "NotoSansCJK-TC.otf", b => Script(b, Navy, "繁", "NotoSansCJK-TC.otf")),
    ];

    protected override void Compose()
    {
        Sprite("long_button", b => Key(b, Walnut.Darker(.25f)), Centred(250, 60));
        Sprite("long_buttonOver", b => Key(b, Verdigris), Centred(250, 60));
        foreach (var (language, name, font, flag) in Languages)
        {
            Sprite("flag " + language, b => Framed(b, flag), Centred(FlagWidth + 16, FlagHeight + 32));
            Sprite("name " + language, b =>
            {
                var letters = Brush.Lettering(name, 0, -8.5f, 24, Typefaces.Load(font));
                b.At(0, -1, () => b.Line(letters, Ink, 3.4f));
                b.Wash(letters, SKColors.White, Gold);
            });
        }
    }

    static void Key(Brush b, Material face)
    {
        b.Tube(Slab(246, 56, 12), Brass);
        b.Recess(Slab(236, 46, 8), face, 4);
        b.Rivet(108, 0, Brass, 2);
    }

    static void Framed(Brush b, Action<Brush> flag)
    {
        var cloth = Slab(FlagWidth, FlagHeight, 3);
        b.Plate(Slab(FlagWidth + 5, FlagHeight + 5, 5), Brass);
        b.Within(cloth, () =>
        {
            flag(b);
            b.Wash(cloth, SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0), Ink.WithAlpha(60));
        });
        b.Line(cloth, Ink, 1);
    }

    static void Bands(Brush b, params SKColor[] colors)
    {
        for (var i = 0; i < colors.Length; i++)
            b.Fill(Box(-FlagWidth / 2, -FlagHeight / 2, FlagWidth, FlagHeight * (colors.Length - i) / colors.Length, 0), colors[i]);
    }

    static void Pales(Brush b, params SKColor[] colors)
    {
        for (var i = 0; i < colors.Length; i++)
            b.Fill(Box(FlagWidth * (i / (float)colors.Length - .5f), -FlagHeight / 2, FlagWidth, FlagHeight, 0), colors[i]);
    }

    static void Union(Brush b)
    {
        var (saltire, cross) = (Svg("M-24 -16L24 16M-24 16L24 -16"), Svg("M-24 0H24M0 -16V16"));
        Bands(b, Navy);
        b.Line(saltire, White, 6.4f);
        b.Line(saltire, Scarlet, 2.2f);
        b.Line(cross, White, 10.6f);
        b.Line(cross, Scarlet, 6.4f);
    }

    static void Brazil(Brush b)
    {
        Bands(b, Green);
        b.Fill(Svg("M-20 0L0 13L20 0L0 -13Z"), Sun);
        b.Fill(Disc(0, 0, 8), Navy);
        b.Within(Disc(0, 0, 8), () => b.Line(Svg("M-8 2.5Q2 4 8 -2.5"), White, 1.5f));
    }

    static void Japan(Brush b)
    {
        Bands(b, White);
        b.Fill(Disc(0, 0, 9.6f), Scarlet);
    }

    static void Korea(Brush b)
    {
        Bands(b, White);
        b.At(0, 0, () =>
        {
            b.Fill(Disc(0, 0, 8), Navy);
            b.Fill(Disc(0, 0, 8).Inside(Box(-9, 0, 18, 9, 0)).Plus(Disc(-4, 0, 4)).Minus(Disc(4, 0, 4)), Scarlet);
        }, turn: -34);
        foreach (var (turn, bars) in new[] { (146, "---"), (34, ":-:"), (214, "-:-"), (326, ":::") })
            for (var i = 0; i < 3; i++)
            {
                var bar = Box(12 + i * 2.2f, -4, 1.5f, 8, 0);
                var shape = bars[i] == ':' ? bar.Minus(Box(0, -.5f, 30, 1, 0)) : bar;
                b.At(0, 0, () => b.Fill(shape, Ink), turn);
            }
    }

    // A way of writing belongs to no one country, so it is shown by its own character.
    static void Script(Brush b, SKColor ground, string character, string font)
    {
        Bands(b, ground);
        b.Fill(Brush.Lettering(character, 0, -9, 24, Typefaces.Load(font)), Sun);
    }
}

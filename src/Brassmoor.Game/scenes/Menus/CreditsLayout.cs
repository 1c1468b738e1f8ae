/*
 * Builds the credits as one board whose contents run downwards from y = 0. Build walks the
 * sections with a falling y, then places the closing pieces, partly from y and partly from the
 * board's foot. TitleLayout.Build must run first, because the panel copies the options and radio
 * nodes it stores on menu.map.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The credits: one long riveted board that rolls up the screen.</summary>
static class CreditsLayout
{
    const float Width = 600, TextWidth = 520, LineHeight = 36, SectionGap = 70;

    // Its foot has just left the top of the screen when the credits start again from below.
    const float Length = PanelCredits.TopY - Utilites.cameraSizeIPad - 30;

    static readonly (string Heading, string[] Names)[] Sections =
    [
        ("Credits_Platform", [".NET"]),
        ("Credits_Window", ["Simple DirectMedia Layer 3", "SDL3-CS", "NVorbis"]),
        ("Credits_Painting", ["Skia", "SkiaSharp"]),
        ("Credits_Music", ["MeltySynth", "Fluid R3 General MIDI SoundFont", "Ogg Vorbis"]),
        ("Credits_Fonts", ["Roboto Slab", "Nunito", "Noto Sans CJK"]),
        ("Credits_Testing", ["xUnit.net"]),
    ];

    public static Node Build(MainMenu menu)
    {
        var credits = menu.panelCredits = new() { mainMenu = menu, btOptions = menu.map.btOptions, btRadio = menu.map.btRadio };
        credits.btBackBg = MainMenuScene.BackPlate(menu, "credits back", out credits.btBack);
        credits.Named("panel credits").Depth(10).Inactive()
            .With(new SlidePanel { animY = true, deafultSpeed = new(0, 62), wheelStep = 3 * LineHeight }, new AlphaController())
            .Holding(
                Border(Walnut, Width + 28, Length).At(0, -Length / 2),
                Picture("title/logo").At(0, -170).Scaled(.7f),
                Paragraph("Credits_Made", TextStyle.Body.Sized(23), TextWidth, 100).At(0, -340));

        // The cursor for the next row: the first rule is at -420, its heading at -464, its one
        // name at -500, and the next rule at -570.
        var y = -420f;
        foreach (var (heading, names) in Sections)
        {
            credits.Holding(Border("ui/rule", 220, 12).At(0, y), Label(heading, TextStyle.Title.Sized(26), TextWidth).At(0, y -= 44));
            foreach (var name in names)
                credits.Holding(Words(name, TextStyle.Body.Sized(23)).At(0, y -= LineHeight));
            y -= SectionGap;
        }
        // The licences follow y, but the picture and the thanks are measured from Length, which
        // does not grow with the sections. Added names therefore push the licences towards the
        // picture.
        return credits.Holding(
            Border("ui/rule", 220, 12).At(0, y),
            Paragraph("Credits_Licences", TextStyle.Body.Sized(20), TextWidth, 84).At(0, y - 70),
            Picture("map/tw_gold").At(0, 200 - Length).Scaled(1.5f),
            Paragraph("Credits_Thanks", TextStyle.Title, TextWidth, 80).At(0, 116 - Length));
    }
}

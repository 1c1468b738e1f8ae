/*
 * Builds the four settings windows and stores their panels on the menu. The order of calls
 * matters: Language reads menu.btLang, which the title screen sets, and About needs the panels
 * made by Options and Consent. In these methods the panel's buttons are assigned while the
 * window's content is listed, and the panel is then attached to the finished window.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The title screen's windows: options, language, consent and about.</summary>
static class SettingsWindows
{
    public static Node Options(MainMenu menu)
    {
        var (panel, size) = (menu.panelOptions = new() { mainMenu = menu }, (460f, 360f));
        return Window("panel options", size, "Options",
        [
            Volumes(out panel.sliderMusic, out panel.sliderSound).At(0, 42),
            panel.btAbout = TextButton("About", 240).At(0, -102),
            panel.btClose = CloseButton(size),
        ]).With(panel);
    }

    public static Node Language(MainMenu menu)
    {
        const int Columns = 3;
        var (panel, size) = (menu.panelLanguage = new() { mainMenu = menu, menuLangButton = menu.btLang }, (860f, 410f));
        // Made before the window, whose container group is built from this array.
        panel.buttons = [.. Localization.LanguageNames.Select(Choice)];
        return Window("panel language", size, "Language",
            [Group("container", panel.buttons.Select(button => button.Node)), panel.btClose = CloseButton(size)]).With(panel);

        static exButton Choice(string language, int i)
        {
            // Counts the buttons in this row so that a short last row is centred. With eight
            // languages, the last two stand at -130 and 130, while full rows use -260, 0 and 260.
            var inRow = Math.Min(Columns, Localization.LanguageNames.Length - i / Columns * Columns);
            return Button("languages/long_button").Named(language).At((i % Columns - (inRow - 1) / 2f) * 260, 104 - i / Columns * 74).Holding(
                Picture("languages/flag " + language).Named("flag").At(-84, 0),
                Picture("languages/name " + language).At(26, 0));
        }
    }

    public static Node Consent(MainMenu menu)
    {
        // The shade is not hung in the window, so it does not move with it; the scene adds it as a
        // node of its own.
        var (panel, size) = (menu.panelGDRP = new() { bg = Shade(0).Inactive() }, (680f, 480f));
        return Window("panel consent", size, "Consent_Title",
        [
            Border("ui/paper", 600, 210).At(0, 82).Holding(Paragraph("Consent_Text", TextStyle.InkBody.Sized(20), 550, 186)),
            panel.btEula = TextButton("User_Agreement", 294, Copper, 54).At(-153, -66),
            panel.btPrivacy = TextButton("Privacy_Policy", 294, Copper, 54).At(153, -66),
            panel.btAgree = TextButton("Agree", 280, Green, 72).At(0, -158),
            panel.btClose = CloseButton(size),
        ]).With(panel);
    }

    public static Node About(MainMenu menu)
    {
        // Written through menu.panelOptions, so Options must have run, and the consent panel is
        // copied as it is at this moment.
        var (panel, size) = (menu.panelOptions.panelAbout = new() { panelGdrp = menu.panelGDRP }, (680f, 500f));
        return Window("panel about", size, "About",
        [
            Picture("title/logo").At(0, 98).Scaled(.6f),
            Label("About_Text", TextStyle.Body.Sized(20), 590).At(0, -28),
            panel.btEula = TextButton("User_Agreement", 294, Copper, 54).At(-153, -98),
            panel.btPrivancy = TextButton("Privacy_Policy", 294, Copper, 54).At(153, -98),
            panel.btTerms = TextButton("Terms_Of_Use", 294, Copper, 54).At(-153, -168),
            panel.btGDRP = TextButton("Consent", 294, Copper, 54).At(153, -168),
            panel.btClose = CloseButton(size),
        ]).With(panel);
    }
}

/*
 * Switches the game's language and keeps the language buttons in step with it. onLangClick sets
 * the new language, refreshes the buttons through onLangChanged and closes the window.
 * onLangChanged takes everything from Localization.language, so it also serves at the start, when
 * nothing has been clicked.
 */
namespace Brassmoor.Game;

/// <summary>The choice of language.</summary>
public sealed class PanelLanguage() : TitleWindow(MainMenuState.SELECT_LANGUAGE)
{
    const string Plain = "long_button", Lit = "long_buttonOver";

    /// <summary>Each is named like its language and has the child "flag".</summary>
    [Wired] public exButton[] buttons = null!;

    /// <summary>The title screen's button, which shows the current flag.</summary>
    [Wired] public exButton menuLangButton = null!;

    public void onLangClick(object? sender, EventArgs e)
    {
        if (!IsOpen || sender is not exButton { Node.Name: var language } || language == Localization.language) return;
        Languages.instance.updateLanguages(language);
        Localization.language = language;
        // Reads Localization.language, so it must follow the assignment above.
        onLangChanged();
        hide(sender, e);
    }

    public void onLangChanged()
    {
        foreach (var button in buttons)
        {
            // The current language's button has its two textures swapped and is disabled, so it
            // looks lit and cannot be chosen again.
            var isCurrent = button.Node.Name == Localization.language;
            (button.normalTexture, button.overTexture) = isCurrent ? (Lit, Plain) : (Plain, Lit);
            button.Enabled = !isCurrent;
            if (isCurrent) menuLangButton.normalTexture = button.Node.Child("flag").Require<Sprite>().Frame.Name;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var button in buttons)
            button.onClick += onLangClick;
        onLangChanged();
    }
}

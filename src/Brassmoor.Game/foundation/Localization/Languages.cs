namespace Brassmoor.Game;

/// <summary>Holds the fonts of every language, one child for each, and knows which are in use.</summary>
public sealed class Languages : Component
{
    // In the order of the language names.
    static readonly Key[] EditorKeys =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0, Key.Minus];

    static Languages? _instance;

    public LanguageFonts currentFonts = null!;

    public static Languages instance => _instance!;

    /// <summary>Japanese and Chinese, whose lines break between characters. Korean has spaces and breaks at those.</summary>
    public static bool IsWrittenWithoutSpaces => writing != Writing.Spaced;

    /// <summary>How the lines of the current language break.</summary>
    public static Writing writing => Localization.language switch
    {
        "Japanese" => Writing.Japanese,
        "Simplified Chinese" or "Traditional Chinese" => Writing.Chinese,
        _ => Writing.Spaced,
    };

    // Before the texts that start with it.
    protected override int StartOrder => -1;

    /// <summary>True for all four languages that are written without cases.</summary>
    public static bool isJapaneseLang() => Localization.language is "Japanese" or "Korean" or "Simplified Chinese" or "Traditional Chinese";

    public static bool isChineseLang() => isJapaneseLang();

    public static bool isXiaomiChineseLang() => false;

    /// <summary>Changes the fonts; do it before changing <see cref="Localization.language"/>.</summary>
    public void updateLanguages(string currentLang)
    {
        Log.Info(currentLang + Node.Name);
        currentFonts = Node.Child(currentLang).Require<LanguageFonts>();
    }

    protected override void OnCreate() => Enabled = this.KeepAsOnly(ref _instance);

    protected override void OnStart() => updateLanguages(Localization.language);

    protected override void OnStep()
    {
        for (var i = 0; i < EditorKeys.Length && Utilites.isEditor(); i++)
            if (Input.WentUp(EditorKeys[i]))
            {
                updateLanguages(Localization.LanguageNames[i]);
                Localization.language = Localization.LanguageNames[i];
            }
    }
}

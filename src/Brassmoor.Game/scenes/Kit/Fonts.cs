namespace Brassmoor.Game.Scenes;

/// <summary>The game's fonts. Localised texts tell the two families apart by the words in their names.</summary>
public static class Fonts
{
    public const string Display = "mouse", DisplayBold = "mouse bold", Reading = "verdana", ReadingBold = "verdana bold";

    static readonly Dictionary<string, string> Alphabets = new()
    {
        [Display] = "display",
        [DisplayBold] = "display-bold",
        [Reading] = "text",
        [ReadingBold] = "text-bold",
    };

    static readonly Dictionary<string, string> Ideographs = new()
    {
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["Simplified Chinese"] = "zh-hans",
        ["Traditional Chinese"] = "zh-hant",
    };

    public static Font Get(string name, string language = Localization.English)
    {
        var alphabet = App.World.Art.Typeface(Alphabets[name]);
        // The language's own face comes first. Its pages hold nothing of the alphabet but the marks that the language sets
        // in its own forms, so those are drawn from it and every letter and digit falls through to the alphabet.
        return Ideographs.TryGetValue(language, out var face) ? new(name, App.World.Art.Typeface(face), alphabet) : new(name, alphabet);
    }
}

namespace Brassmoor.Game;

/// <summary>Looks texts up in the language that the player chose.</summary>
public static class Localization
{
    public const string Preference = "Language", English = "English";

    public static readonly string[] LanguageNames =
    [
        English, "Russian", "French", "Italian", "German", "Spanish", "Brazilian Portuguese",
        "Japanese", "Korean", "Simplified Chinese", "Traditional Chinese",
    ];

    static StringTable? table;
    static string? current;
    static int column;

    /// <summary>Told every key that is looked up, and whether it was found.</summary>
    public static event Action<string, bool>? onLookup;

    public static StringTable Table => table ??= new(App.World.Platform.Content.Text("text/Localization.txt").Text);

    /// <summary>Writing it stores the choice and shows every text anew. A name that the table lacks gives English.</summary>
    public static string language
    {
        get => current ?? Select(App.World.Preferences.Get(Preference, English));
        set
        {
            if (value == current) return;
            Select(value);
            foreach (var text in App.World.All<UILocalize>().Where(text => text.HasStarted).ToList())
                text.OnLocalize();
        }
    }

    /// <summary>The text of a key, or the key itself where there is none.</summary>
    public static string Get(string key)
    {
        _ = language;
        var text = Table.Find(key, column);
        onLookup?.Invoke(key, text is not null);
        return text ?? key;
    }

    /// <summary>A label and the figure after it. A full-width colon holds its own space, so the figure's is dropped.</summary>
    public static string Labelled(string label, string figure) =>
        EndsWithWideColon(label) && figure.StartsWith(' ') ? label + figure[1..] : label + figure;

    /// <summary>Whether a label ends in a full-width colon, which needs no gap after it.</summary>
    static bool EndsWithWideColon(string label) => label.EndsWith('：');

    /// <summary>The gap to leave between a label and what stands after it: none after a full-width colon, which holds its own.</summary>
    public static float GapAfter(string label, float gap) => EndsWithWideColon(label) ? 0 : gap;

    /// <summary>The component that localises a text.</summary>
    public static UILocalize Localized(this Text text) => text.Require<UILocalize>();

    /// <summary>Makes a localised text open with a capital, however the table writes it.</summary>
    public static Text Capitalised(this Text text)
    {
        text.Localized().opensWithCapital = true;
        return text;
    }

    public static void SetKey(this Text text, string key) => text.Localized().SetKey(key);

    static string Select(string name)
    {
        if (table is null) App.World.Log.Info("Loading " + name);
        current = LanguageNames.Contains(name) && Table.Columns.Contains(name) ? name : English;
        column = Array.IndexOf(Table.Columns, current);
        App.World.Preferences.Set(Preference, current);
        return current;
    }
}

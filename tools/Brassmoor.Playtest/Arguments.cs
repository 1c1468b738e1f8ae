/*
 * Answers questions about a command line by scanning its words afresh at each call, so named
 * options may come in any order, while First looks at the opening word alone.
 */
namespace Brassmoor.Playtest;

public sealed class Arguments(string[] words)
{
    public string First(string meaning) => words is [var first, ..] && !first.StartsWith("--") ? first : throw new ArgumentException($"Give {meaning}.");

    /// <summary>The word after "--name".</summary>
    public string? Option(string name) => words.SkipWhile(word => word != "--" + name).ElementAtOrDefault(1);

    /// <summary>Whether "--name" was given.</summary>
    public bool Flag(string name) => words.Contains("--" + name);

    /// <summary>
    /// Without the option, or with nothing after it, the result is whenAbsent; a following word
    /// that is not an integer makes int.Parse throw.
    /// </summary>
    public int Number(string name, int whenAbsent) => Option(name) is { } text ? int.Parse(text) : whenAbsent;

    /// <summary>The one of the game's languages that follows "--language".</summary>
    public string? Language() => Option("language") is not { } name ? null
        : Localization.LanguageNames.Contains(name) ? name
        : throw new ArgumentException($"The languages are {string.Join(", ", Localization.LanguageNames)}.");
}

/*
 * Collects the distinct characters of a text in order of first appearance, and counts the repeats
 * of those that return. findAllCharacters does the work and logs it, using findTestInfo to look a
 * character up among the repeats.
 */
namespace Brassmoor.Game;

/// <summary>Logs which characters a text needs from a font.</summary>
public sealed class FindAllCharactersDebugScript : Component
{
    [Wired] public TextAsset text = null!;
    public readonly List<char> symbols = [];

    /// <summary>
    /// Gives -1 when the character is not in the list.
    /// </summary>
    public static int findTestInfo(List<TestInfoOfSymbols> list, char chr) => list.FindIndex(info => info.symbol == chr);

    public void findAllCharacters()
    {
        var all = text.Text;
        Log.Info("Text length " + all.Length);
        if (all.Length > 0) Log.Info($"First {all[0]}| last {all[^1]}True");

        List<TestInfoOfSymbols> repeats = [];
        // With symbols empty and the text abaa, the second a enters repeats with a count of 1 and
        // the third raises it to 2.
        foreach (var character in all)
            if (!symbols.Contains(character)) symbols.Add(character);
            else if (findTestInfo(repeats, character) is var at and >= 0) repeats[at].count++;
            else repeats.Add(new(character));

        Log.Info($"Finish Execution. Start length {all.Length} finish length {symbols.Count}");
        Log.Info($"|{string.Concat(symbols)}|");
        Log.Info("");
        foreach (var repeat in repeats)
            Log.Info($"Symbol {repeat.symbol}: {repeat.count}");
    }
}

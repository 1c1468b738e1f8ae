namespace Brassmoor.Game;

/// <summary>Tells where the words of a Chinese text begin and end.</summary>
/// <remarks>
/// Chinese puts no space between words, and telling them apart needs a dictionary, which the game does not carry. It carries
/// the words that its own texts use, found once by a dictionary segmenter when the texts were written, and divides a run of
/// ideographs into as few of them as it can. A character that no word holds stands alone, so a text that the list does not
/// know yet still breaks, only less well.
/// </remarks>
public static class ChineseWords
{
    public const string File = "text/ChineseWords.txt";

    static HashSet<string>? words;
    static int longest = 1;

    static HashSet<string> Words => words ??= Load();

    /// <summary>For each place in the text, whether it lies inside one word, between the character before it and itself.</summary>
    public static bool[] Joins(string text)
    {
        var joins = new bool[text.Length + 1];
        for (var start = 0; start < text.Length; start++)
        {
            if (!IsIdeograph(text[start])) continue;
            var end = start;
            while (end < text.Length && IsIdeograph(text[end])) end++;
            Divide(text.AsSpan(start..end), joins.AsSpan(start));
            start = end;
        }
        return joins;
    }

    public static bool IsIdeograph(char c) => c is >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or '々' or '〆';

    // Fewest words first; of as few, the one that makes the longest word last.
    static void Divide(ReadOnlySpan<char> run, Span<bool> joins)
    {
        var words = Words;
        var lookup = words.GetAlternateLookup<ReadOnlySpan<char>>();
        var fewest = new int[run.Length + 1];
        var first = new int[run.Length + 1];
        for (var end = 1; end <= run.Length; end++)
        {
            fewest[end] = int.MaxValue;
            for (var length = Math.Min(longest, end); length > 0; length--)
                if (fewest[end - length] + 1 < fewest[end] && (length == 1 || lookup.Contains(run[(end - length)..end])))
                    (fewest[end], first[end]) = (fewest[end - length] + 1, end - length);
        }
        for (var end = run.Length; end > 0; end = first[end])
            for (var inside = first[end] + 1; inside < end; inside++)
                joins[inside] = true;
    }

    static HashSet<string> Load()
    {
        var list = App.World.Platform.Content.Text(File).Text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#')).ToHashSet(StringComparer.Ordinal);
        longest = list.Select(word => word.Length).Append(1).Max();
        return list;
    }
}

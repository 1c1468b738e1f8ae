using System.Security.Cryptography;
using System.Text;

namespace Brassmoor.Playtest;

/// <summary>
/// The word list of the Chinese texts was made from the texts as they stand. A text changed since breaks its lines at any
/// character until tools/chinese-words.py is run again, which nothing else would show.
/// </summary>
public sealed class ChineseWordsCheck : IContentCheck
{
    public void Check(GameDriver game, Findings findings)
    {
        // One language's run says it once.
        if (Localization.language != Localization.English) return;
        var list = game.World.Platform.Content.Text(ChineseWords.File).Text;
        if (!list.Contains($"# texts {Fingerprint(Localization.Table)}\n", StringComparison.Ordinal))
            findings.Add($"{ChineseWords.File} was made from other Chinese texts than the table holds: run tools/chinese-words.py");
    }

    /// <summary>What the script writes: every Chinese text, in ordinal order, one a line.</summary>
    public static string Fingerprint(StringTable table)
    {
        var columns = new[] { "Simplified Chinese", "Traditional Chinese" }.Select(name => Array.IndexOf(table.Columns, name));
        var texts = columns.SelectMany(column => table.Rows.Values.Select(row => row[column])).Where(text => text.Length > 0).Order(StringComparer.Ordinal);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', texts))));
    }
}

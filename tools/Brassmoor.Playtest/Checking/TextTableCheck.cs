/*
 * Checks the raw file first, row by row, and goes on to the parsed table only if the rows are
 * sound. The column checks cover just the language of the current run, so other languages need
 * runs of their own. FindUnusedKeys stands apart from Check, because it depends on the keys that
 * Findings has gathered by the end.
 */
namespace Brassmoor.Playtest;

/// <summary>The text table is whole, and the current language's column is complete and can be drawn.</summary>
public sealed class TextTableCheck : IContentCheck
{
    const string Blank = "XXX";

    public void Check(GameDriver game, Findings findings)
    {
        // After a row of the wrong length every field is in the wrong column, and nothing more can be said.
        var faults = RowFaults(game.World.Platform.Content.Text("text/Localization.txt").Text).ToList();
        foreach (var fault in faults.Count > 0 ? faults : ColumnFaults(Localization.Table, Localization.language))
            findings.Add(fault);
    }

    /// <summary>Only meaningful once every page and check has run.</summary>
    public static void FindUnusedKeys(StringTable table, Findings findings)
    {
        // A used key also vouches for its variant with " Mobile", which a run may not ask for. It
        // does not work the other way round.
        foreach (var key in table.Rows.Keys.Except(findings.UsedKeys.SelectMany(key => new[] { key, key + " Mobile" })))
            findings.Add($"The text \"{key}\" is never used");
    }

    static IEnumerable<string> RowFaults(string text)
    {
        HashSet<string> keys = [];
        // A row ends at ";" and a line break together, so a text may contain line breaks of its
        // own. Trimming and adding one break back makes the last row end like the others.
        foreach (var row in (text.ReplaceLineEndings("\n").TrimEnd() + "\n").Split(";\n", StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = row.Split(';');
            // The split has removed the closing ";", so a good row has exactly RowLength fields. A
            // break still at the end means that the last row lacks its ";"; a row further up that
            // lacks it runs on into the next and has too many fields.
            if (fields.Length != StringTable.RowLength || row.EndsWith('\n'))
                yield return $"The row \"{fields[0]}\" does not have {StringTable.RowLength} fields that each end in \";\"";
            else if (!keys.Add(fields[0]))
                yield return $"The text \"{fields[0]}\" has a second row";
        }
    }

    static IEnumerable<string> ColumnFaults(StringTable table, string language)
    {
        var (column, english) = (Array.IndexOf(table.Columns, language), Array.IndexOf(table.Columns, Localization.English));
        var empty = table.Rows.Where(row => string.IsNullOrWhiteSpace(row.Value[column])).Select(row => row.Key).ToList();
        if (empty.Count > 0) yield return $"{language} has {empty.Count} empty cells: {string.Join(", ", empty.Take(8))}";

        // Empty cells are reported above and left out here, so that one cell does not give two
        // faults. For English both columns are the same, and nothing is found.
        foreach (var (key, row) in table.Rows.ExceptBy(empty, row => row.Key))
            if (row[column].Contains(Blank) != row[english].Contains(Blank))
                yield return $"The text \"{key}\" has \"{Blank}\" in only one of English and {language}";

        var fonts = new[] { Fonts.Display, Fonts.DisplayBold, Fonts.Reading, Fonts.ReadingBold }.Select(name => Fonts.Get(name, language)).ToList();
        // A character has to be in all four fonts, since one that is missing from any of them is
        // listed. Line breaks need no glyph.
        var lacking = table.Rows.Values.SelectMany(row => row[column]).Distinct()
            .Where(character => character != '\n' && !fonts.All(font => font.Has(character))).ToList();
        if (lacking.Count > 0)
            yield return $"{language} has no glyph for {string.Join(", ", lacking.Take(8).Select(character => $"U+{(int)character:X4} {character}"))}"
                + $" ({lacking.Count} in all; see content/fonts/README.md)";
    }
}

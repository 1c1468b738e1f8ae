/*
 * Feeds small faulty tables and labels to the checks that guard the game's texts, and looks at the
 * Findings they fill. Start puts a table in place of the game's own and runs it in German.
 */
namespace Brassmoor.Tests.Foundation;

public sealed class TextCheckTests
{
    /// <summary>
    /// Pads a row to RowLength semicolons in all: three fields bring two, and RowLength - 2 follow.
    /// </summary>
    static string Row(params string[] fields) => string.Join(';', fields) + new string(';', StringTable.RowLength + 1 - fields.Length) + "\n";

    static GameDriver Start(string rows)
    {
        var game = new GameDriver(new() { Language = "German", Files = { ["text/Localization.txt"] = Row("KEY", "English", "German") + rows } });
        game.Stage(() => []);
        return game;
    }

    /// <summary>
    /// A line break inside a text is allowed, as the first case shows, because a row runs on until
    /// it has its 15 semicolons. The two rows with a wrong number of fields have 16 and 14.
    /// </summary>
    [Theory]
    [InlineData("Level;Level XXX;Stufe\nXXX;;;;;;;;;;;;;\n", null)]
    [InlineData("Level;Level XXX;;;;;;;;;;;;;;\n", "German has 1 empty cells: Level")]
    [InlineData("Level;Level XXX;Stufe;;;;;;;;;;;;;\n", "\"XXX\" in only one")]
    [InlineData("Level;Level;Stuʃe;;;;;;;;;;;;;\n", "no glyph for U+0283")]
    [InlineData("Level;Level; one;Stufe;;;;;;;;;;;;;\n", "does not have 15 fields")]
    [InlineData("Level;Level;Stufe;;;;;;;;;;;;\n", "does not have 15 fields")]
    [InlineData("Level;A;B;;;;;;;;;;;;;\nLevel;C;D;;;;;;;;;;;;;\n", "has a second row")]
    public void AFaultyRowIsReported(string rows, string? fault)
    {
        using var game = Start(rows);
        var findings = new Findings();
        new TextTableCheck().Check(game, findings);
        if (fault is null) Assert.Empty(findings.Faults);
        else Assert.Contains(fault, Assert.Single(findings.Faults));
    }

    [Fact]
    public void KeysThatAreAbsentOrUnusedAndTextsThatDoNotFitAreReported()
    {
        using var game = Start(Row("Long", "-", "0000000000") + Row("Short", "-", "0") + Row("Short Mobile", "-", "0") + Row("Dead", "-", "-"));
        var findings = new Findings();
        // Must be attached before the labels are made, or their lookups would go unnoted and their
        // keys would count as unused.
        Localization.onLookup += findings.NoteLookup;
        // The exact width of ten digits, so each share is about the scale that the text needs: .72
        // passes, .67 is reported as shrunk, and .4 overflows because shrinking stops at half.
        var width = Fonts.Get(TextStyle.Body.Font).Measure("0000000000") * TextStyle.Body.Size;
        foreach (var (key, share) in new[] { ("Short", 1), ("Absent", 1), ("Long", .72f), ("Long", .67f), ("Long", .4f) })
            game.World.Add(Kit.Label(key, TextStyle.Body, width * share));
        game.Step();

        Inspector.Inspect(game, findings, "the stage");
        TextTableCheck.FindUnusedKeys(Localization.Table, findings);

        // The game's own windows miss their texts too.
        string[] keys = ["Short", "Absent", "Long", "Dead"];
        Assert.Collection(findings.Faults.Where(fault => keys.Any(fault.Contains)),
            fault => Assert.Contains("\"Absent\" is missing", fault),
            fault => Assert.Contains("has shrunk at 65", fault),
            fault => Assert.Contains("overflows", fault),
            fault => Assert.Contains("\"Dead\" is never used", fault));
    }
}

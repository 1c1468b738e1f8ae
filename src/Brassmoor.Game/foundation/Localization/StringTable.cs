namespace Brassmoor.Game;

/// <summary>The texts of all languages: fields that each end in ";", fifteen to a row, the first row naming the columns.</summary>
public sealed class StringTable
{
    public const int RowLength = 15;

    readonly Dictionary<string, string[]> rows = [];

    public StringTable(string text)
    {
        var all = text.Split(';')[..^1].Select(field => field.Replace("\"\"", "\"").Trim('"', '\r', '\n')).Chunk(RowLength).ToList();
        Columns = all.Count > 0 ? all[0][1..] : [];
        foreach (var row in all.Skip(1))
            rows.TryAdd(row[0], row[1..]);
    }

    public string[] Columns { get; }
    public IReadOnlyDictionary<string, string[]> Rows => rows;

    /// <summary>A key's text in a column, preferring its " Mobile" variant; none where the table has none.</summary>
    public string? Find(string key, int column) =>
        (rows.GetValueOrDefault(key + " Mobile") ?? rows.GetValueOrDefault(key))?.ElementAtOrDefault(column) is { Length: > 0 } text ? text : null;
}

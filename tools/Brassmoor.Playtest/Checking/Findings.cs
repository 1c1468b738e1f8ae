namespace Brassmoor.Playtest;

/// <summary>What is wrong with the content, each fault once, with the first place where it was seen.</summary>
public sealed class Findings
{
    readonly Dictionary<string, string> faults = [];

    /// <summary>The text keys that the game has asked for or holds ready.</summary>
    public HashSet<string> UsedKeys { get; } = [];

    public HashSet<string> BuiltTemplates { get; } = [];
    public IEnumerable<string> Faults => faults.Keys;

    public void Add(string fault, string where = "") => faults.TryAdd(fault, where);

    /// <summary>Takes over a line of another run's report, unless it is of a fault that is known here.</summary>
    public void AddReported(string line)
    {
        if (!faults.Keys.Any(fault => line.StartsWith(fault + " ("))) Add(line);
    }

    /// <summary>Runs something whose failure is a finding and not the end of the check.</summary>
    public void Guard(string where, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Add(error is ContentException ? error.Message : error.ToString(), where);
        }
    }

    public void NoteLookup(string key, bool isFound)
    {
        UsedKeys.Add(key);

        // Numbers and the like are shown through the table too, as themselves. Empty cells are reported with the table.
        if (!isFound && key.Any(char.IsLetter) && !Localization.Table.Rows.ContainsKey(key))
            Add($"The text \"{key}\" is missing", Localization.language);
    }

    /// <returns>Whether there was nothing to report.</returns>
    public bool Report()
    {
        foreach (var (fault, where) in faults)
            Console.WriteLine(where.Length > 0 ? $"{fault} ({where})" : fault);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0;
    }
}

using System.Text;

namespace Brassmoor.Engine;

/// <summary>Small settings kept as "key=value" lines, which a player may also edit. What cannot be read counts as absent.</summary>
public sealed class Preferences(string path, ILog log)
{
    Dictionary<string, string> Values => field ??= Read();

    public string Get(string key, string whenAbsent) => Values.GetValueOrDefault(key, whenAbsent);

    public bool Get(string key, bool whenAbsent) => bool.TryParse(Get(key, ""), out var value) ? value : whenAbsent;

    public void Set(string key, bool value) => Set(key, value ? "true" : "false");

    public void Set(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value) return;
        Values[key] = value;
        Guarded(() => SafeFile.Replace(path, Encoding.UTF8.GetBytes(string.Concat(Values.Select(pair => $"{pair.Key}={pair.Value}\n")))));
    }

    Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        Guarded(() =>
        {
            foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
                if (line.Split('=', 2) is [var key, var value])
                    values[key.Trim()] = value.Trim();
        });
        return values;
    }

    void Guarded(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Cannot use {path}: {error.Message}");
        }
    }
}

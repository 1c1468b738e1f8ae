using System.Text;

namespace Brassmoor.Engine;

/// <summary>
/// Small settings kept as "key=value" lines, which a player may also edit. What cannot be read counts as absent. A file
/// that is there but cannot be opened, as when another program holds it, is never written over: the run keeps its
/// choices to itself, and the next start reads the file again.
/// </summary>
public sealed class Preferences(string path, ILog log)
{
    bool isUnopened;

    Dictionary<string, string> Values => field ??= Read();

    public string Get(string key, string whenAbsent) => Values.GetValueOrDefault(key, whenAbsent);

    public bool Get(string key, bool whenAbsent) => bool.TryParse(Get(key, ""), out var value) ? value : whenAbsent;

    public void Set(string key, bool value) => Set(key, value ? "true" : "false");

    public void Set(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value) return;
        Values[key] = value;
        if (isUnopened) return;
        Guarded(() => SafeFile.Replace(path, Encoding.UTF8.GetBytes(string.Concat(Values.Select(pair => $"{pair.Key}={pair.Value}\n")))));
    }

    Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        isUnopened = !Guarded(() =>
        {
            foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
                if (line.Split('=', 2) is [var key, var value])
                    values[key.Trim()] = value.Trim();
        });
        return values;
    }

    bool Guarded(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Cannot use {path}: {error.Message}");
            return false;
        }
    }
}

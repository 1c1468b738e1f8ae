using System.Text;

namespace Brassmoor.Engine;

/// <summary>Small settings kept as "key=value" lines. What cannot be read counts as absent.</summary>
public sealed class Preferences(string path, ILog log)
{
    Dictionary<string, string> Values => field ??= Read();

    public string Get(string key, string whenAbsent) => Values.GetValueOrDefault(key, whenAbsent);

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
                    values[key] = value;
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

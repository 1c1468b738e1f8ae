using System.Text;

namespace Brassmoor.Engine;

/// <summary>
/// Small settings kept as "key=value" lines, which a player may also edit. What cannot be read counts as absent. A file
/// that is there but cannot be opened, as when another program holds it, or that lies behind a link into a folder that is
/// not there, is never written over: the run keeps its choices to itself, and the next start reads the file again.
/// </summary>
/// <param name="read">Reads the file whole, as <see cref="Platform.ReadFile"/> does.</param>
/// <param name="write">Replaces the file whole, as <see cref="Platform.WriteFile"/> does.</param>
/// <param name="isKeptToItself">Nothing is ever written, as in a run that does not hold the data folder.</param>
public sealed class Preferences(string path, ILog log, Func<string, byte[]> read, Action<string, byte[]> write, bool isKeptToItself = false)
{
    bool isUnopened = isKeptToItself;

    public Preferences(string path, ILog log) : this(path, log, File.ReadAllBytes, (path, bytes) => SafeFile.Replace(path, bytes)) { }

    Dictionary<string, string> Values => field ??= Read();

    public string Get(string key, string whenAbsent) => Values.GetValueOrDefault(key, whenAbsent);

    public bool Get(string key, bool whenAbsent) => bool.TryParse(Get(key, ""), out var value) ? value : whenAbsent;

    public void Set(string key, bool value) => Set(key, value ? "true" : "false");

    public void Set(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value) return;
        Values[key] = value;
        if (isUnopened) return;
        Guarded(() => write(path, Encoding.UTF8.GetBytes(string.Concat(Values.Select(pair => $"{pair.Key}={pair.Value}\n")))));
    }

    Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        var isOpened = Guarded(() =>
        {
            byte[] bytes;
            try
            {
                bytes = read(path);
            }
            catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
            {
                // None yet, or a link to one that is not there yet: the first choice makes it. Behind a link into a folder that is
                // not there, as on a drive not yet connected, the file that comes back is the player's, and is not written over.
                isUnopened |= SafeFile.LeadsNowhere(path);
                if (isUnopened) log.Warning($"{path} leads into a folder that is not there. This run keeps its choices to itself.");
                return;
            }
            using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
            while (text.ReadLine() is { } line)
                if (line.Split('=', 2) is [var key, var value])
                    values[key.Trim()] = value.Trim();
        });
        isUnopened |= !isOpened;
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

namespace Brassmoor.Desktop;

/// <summary>
/// What the game tells of itself, on the standard error and in log.txt beside the save: a program started from a desktop has
/// no console that anyone reads. Each start begins the file anew and keeps the one before as log.previous.txt. A copy of the
/// game that does not hold the data folder writes to the standard error alone, since the file is the other copy's.
/// </summary>
sealed class ErrorLog : ILog, IDisposable
{
    // Trouble that is logged every frame stops being written down before it fills the disk. The fault that ends the
    // game is written all the same, since it is the line that the log is kept for.
    const long MostBytes = 8 << 20;

    readonly StreamWriter? file;
    readonly Lock writing = new();

    public ErrorLog(string? folder)
    {
        if (folder is null) return;
        var path = Path.Combine(folder, "log.txt");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            file = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another run of the game holds the file, or the folder cannot be written: the standard error is left.
            Warning($"Cannot write {path}: {error.Message}");
        }
    }

    public void Info(string message) => Write(message);

    public void Warning(string message) => Write("warning: " + message);

    public void Fault(string source, Exception error) => Write($"exception in {source}: {error}");

    /// <summary>The fault that ends the game, written however full the log is.</summary>
    public void Crash(string source, Exception error) => Write($"exception in {source}: {error}", pastTheCap: true);

    public void Dispose()
    {
        lock (writing) file?.Dispose();
    }

    void Write(string line, bool pastTheCap = false)
    {
        Console.Error.WriteLine(line);
        lock (writing)
        {
            try
            {
                if (file is { BaseStream: { CanWrite: true, Length: var length } } && (length < MostBytes || pastTheCap)) file.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk costs the log its end, not the game.
            }
        }
    }
}

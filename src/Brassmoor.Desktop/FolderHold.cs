namespace Brassmoor.Desktop;

/// <summary>
/// Lets one copy of the game at a time use the data folder, so that two windows started by a double-click too many do not write
/// over each other's progress. The hold is the system's lock on a file, which it lets go of when the game ends or dies: the file
/// stays behind, but it can never keep a later start out.
/// </summary>
sealed class FolderHold : IDisposable
{
    public const string FileName = "running.lock";

    // Windows tells of a sharing violation; Linux and macOS of a lock that would block.
    const int SharingViolation = 32, LockViolation = 33, WouldBlockOnLinux = 11, WouldBlockOnMac = 35;

    readonly FileStream? file;

    FolderHold(FileStream? file, bool isHeld = true) => (this.file, IsHeld) = (file, isHeld);

    /// <summary>Whether this run holds the folder. It does also where no lock can be made, as in a folder that may not be written.</summary>
    public bool IsHeld { get; }

    /// <summary>Takes the hold, or learns that another copy of the game has it.</summary>
    public static FolderHold Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(Locked(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
        }
        catch (UnauthorizedAccessException)
        {
            // A lock file that may not be written (another account's, or in a folder made read-only since) still takes a lock.
            return TakeReadOnly(path);
        }
        catch (IOException error) when (IsLocked(error))
        {
            return new(null, isHeld: false);
        }
        catch (IOException)
        {
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();

    static FolderHold TakeReadOnly(string path)
    {
        try
        {
            return new(Locked(path, FileMode.Open, FileAccess.Read));
        }
        catch (IOException error) when (IsLocked(error))
        {
            return new(null, isHeld: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    static FileStream Locked(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None);

    static bool IsLocked(IOException error) => (error.HResult & 0xFFFF) is SharingViolation or LockViolation or WouldBlockOnLinux or WouldBlockOnMac;
}

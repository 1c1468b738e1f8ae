using System.Security.Cryptography;
using System.Text;

namespace Brassmoor.Desktop;

// Windows locks no folder. A mutex that the whole system knows by a name made from the folder's path stands in for the folder's
// lock, and running.lock is held shut to others where it is a plain file.
sealed partial class FolderHold
{
    // The same however the folder's path is written, since Windows tells no case apart in a path.
    static string MutexName(string folder) =>
        @"Global\Brassmoor-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)).ToUpperInvariant())));

    // The mutex is owned by the thread that takes it, which must be the one that keeps the hold and lets it go. One that another
    // account's copy made may not even be opened by this account.
    static Mutex? OwnedName(string folder)
    {
        Mutex mutex;
        try
        {
            mutex = new(initiallyOwned: false, MutexName(folder));
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        try
        {
            if (mutex.WaitOne(0)) return mutex;
        }
        catch (AbandonedMutexException)
        {
            // A copy that died without letting go leaves the mutex to the next, which now owns it.
            return mutex;
        }
        mutex.Dispose();
        return null;
    }

    // A folder or a link in the file's place is left as it is, and the mutex alone holds the folder.
    static FileStream? LockedOnWindows(string path)
    {
        if (AttributesAt(path) is { } attributes && (attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint)) != 0)
            throw new NotAFileException(path);
        try
        {
            try
            {
                return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (UnauthorizedAccessException)
            {
                // A file that may not be written, as one that another account left, is still held where it may be read.
                return new(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
        }
        catch (IOException error) when (FileError.IsHeld(error))
        {
            return null;
        }
    }

    // Of the name itself, not of what a link there leads to.
    static FileAttributes? AttributesAt(string path)
    {
        try
        {
            return File.GetAttributes(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}

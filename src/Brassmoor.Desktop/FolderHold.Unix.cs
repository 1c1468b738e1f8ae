using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brassmoor.Desktop;

// On Linux and macOS the folder itself is locked, which nothing standing in it can turn aside, and running.lock too where it is a
// file of its own: one account may open the folder and not the file that another account left there, and two copies must meet on
// one lock or the other. Every descriptor closes on exec, so that a file manager that the game starts never keeps a lock alive.
sealed partial class FolderHold
{
    // The flags of open(2) that differ between systems; Linux on Arm numbers two of them apart from x86 and the rest.
    static readonly (int NonBlock, int NoTerminal, int Directory, int NoFollow, int CloseOnExec) Flags =
        OperatingSystem.IsMacOS() ? (0x4, 0x20000, 0x100000, 0x100, 0x1000000)
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? (0x800, 0x100, 0x4000, 0x8000, 0x80000)
        : (0x800, 0x100, 0x10000, 0x20000, 0x80000);

    const int ReadOnly = 0, ReadWrite = 2, LockExclusive = 2, LockNoWait = 4;

    static SafeFileHandle? LockedFolder(string folder) => Locked(Opened(folder, ReadOnly | Flags.Directory | Flags.CloseOnExec), folder);

    // Only a file of its own is locked. A link is not followed out of the folder, onto the save (which the lock would keep from its
    // own game) or onto a device that every folder shares; nor is a second name of another file. A pipe or a device is not opened,
    // since opening one may wait for ever.
    static SafeFileHandle? LockedFile(string path)
    {
        if (PlayerFiles.Status(path, throughLinks: false) is not { } status)
            MakeFile(path);
        else if (status.Kind != PlayerFiles.Regular || status.Names != 1)
            throw new NotAFileException(path);

        // The look above and the opening are a moment apart: what came between is still not followed, nor waited on.
        var opening = Flags.NoFollow | Flags.NonBlock | Flags.NoTerminal | Flags.CloseOnExec;
        try
        {
            return Locked(Opened(path, ReadWrite | opening), path);
        }
        catch (IOException error) when (FileError.KindOf(error) == FileErrorKind.Denied)
        {
            // A file that may not be written, as one that another account left, still takes a lock where it may be read.
            return Locked(Opened(path, ReadOnly | opening), path);
        }
    }

    // Made only where nothing stands, which a link that turned up since is not followed to.
    static void MakeFile(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another copy made it meanwhile, or it cannot be made: the opening tells which.
        }
    }

    static SafeFileHandle Opened(string path, int flags)
    {
        var descriptor = Open(path, flags);
        return descriptor >= 0 ? new(descriptor, ownsHandle: true) : throw PlayerFiles.LastError(path);
    }

    // None while another descriptor has the lock.
    static SafeFileHandle? Locked(SafeFileHandle file, string path)
    {
        if (Flock(file, LockExclusive | LockNoWait) == 0) return file;
        var error = PlayerFiles.LastError(path);
        file.Dispose();
        return FileError.IsHeld(error) ? null : throw error;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);
}

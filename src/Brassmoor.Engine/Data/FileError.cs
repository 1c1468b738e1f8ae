namespace Brassmoor.Engine;

/// <summary>
/// Reads what went wrong with a file from the error that the system gave. Each system numbers its errors its own way, and one
/// number names different things on each: 112 is a full disk on Windows and a server that is down on Linux. On Windows an error
/// carries the system's number inside an HRESULT; on Linux and macOS it is the bare errno.
/// </summary>
public static class FileError
{
    /// <summary>The systems whose numbers are known; any other is taken as Linux.</summary>
    public enum System { Windows, Linux, MacOS }

    const int Win32Facility = unchecked((int)0x80070000), FacilityBits = unchecked((int)0xFFFF0000);

    static readonly Dictionary<(System, int), FileErrorKind> Kinds = new()
    {
        // ERROR_SHARING_VIOLATION, ERROR_LOCK_VIOLATION; EWOULDBLOCK, which a lock held elsewhere gives.
        [(System.Windows, 32)] = FileErrorKind.Held,
        [(System.Windows, 33)] = FileErrorKind.Held,
        [(System.Linux, 11)] = FileErrorKind.Held,
        [(System.MacOS, 35)] = FileErrorKind.Held,

        [(System.Windows, 5)] = FileErrorKind.Denied,
        [(System.Linux, 1)] = FileErrorKind.Denied,
        [(System.Linux, 13)] = FileErrorKind.Denied,
        [(System.MacOS, 1)] = FileErrorKind.Denied,
        [(System.MacOS, 13)] = FileErrorKind.Denied,

        // ERROR_HANDLE_DISK_FULL, ERROR_DISK_FULL; ENOSPC and EDQUOT, the account's quota.
        [(System.Windows, 39)] = FileErrorKind.Full,
        [(System.Windows, 112)] = FileErrorKind.Full,
        [(System.Linux, 28)] = FileErrorKind.Full,
        [(System.Linux, 122)] = FileErrorKind.Full,
        [(System.MacOS, 28)] = FileErrorKind.Full,
        [(System.MacOS, 69)] = FileErrorKind.Full,

        // ERROR_WRITE_PROTECT; EROFS.
        [(System.Windows, 19)] = FileErrorKind.ReadOnlyMedium,
        [(System.Linux, 30)] = FileErrorKind.ReadOnlyMedium,
        [(System.MacOS, 30)] = FileErrorKind.ReadOnlyMedium,

        // ERROR_CANT_RESOLVE_FILENAME, ERROR_STOPPED_ON_SYMLINK; ELOOP.
        [(System.Windows, 1921)] = FileErrorKind.Loop,
        [(System.Windows, 681)] = FileErrorKind.Loop,
        [(System.Linux, 40)] = FileErrorKind.Loop,
        [(System.MacOS, 62)] = FileErrorKind.Loop,

        // ERROR_NOT_READY, ERROR_CRC, ERROR_WRITE_FAULT, ERROR_READ_FAULT, ERROR_UNEXP_NET_ERR, ERROR_NETNAME_DELETED, ERROR_IO_DEVICE,
        // ERROR_DEVICE_HARDWARE_ERROR; EIO, and EHOSTDOWN and EHOSTUNREACH of a share whose server is gone.
        [(System.Windows, 21)] = FileErrorKind.DeviceFault,
        [(System.Windows, 23)] = FileErrorKind.DeviceFault,
        [(System.Windows, 29)] = FileErrorKind.DeviceFault,
        [(System.Windows, 30)] = FileErrorKind.DeviceFault,
        [(System.Windows, 59)] = FileErrorKind.DeviceFault,
        [(System.Windows, 64)] = FileErrorKind.DeviceFault,
        [(System.Windows, 1117)] = FileErrorKind.DeviceFault,
        [(System.Windows, 483)] = FileErrorKind.DeviceFault,
        [(System.Linux, 5)] = FileErrorKind.DeviceFault,
        [(System.Linux, 112)] = FileErrorKind.DeviceFault,
        [(System.Linux, 113)] = FileErrorKind.DeviceFault,
        [(System.MacOS, 5)] = FileErrorKind.DeviceFault,
        [(System.MacOS, 64)] = FileErrorKind.DeviceFault,
        [(System.MacOS, 65)] = FileErrorKind.DeviceFault,

        [(System.Windows, 206)] = FileErrorKind.TooLong,
        [(System.Linux, 36)] = FileErrorKind.TooLong,
        [(System.MacOS, 63)] = FileErrorKind.TooLong,

        [(System.Windows, 2)] = FileErrorKind.Missing,
        [(System.Windows, 3)] = FileErrorKind.Missing,
        [(System.Linux, 2)] = FileErrorKind.Missing,
        [(System.MacOS, 2)] = FileErrorKind.Missing,

        // ERROR_DIRECTORY, where a name that must be a file's is a folder's; EISDIR.
        [(System.Windows, 267)] = FileErrorKind.NotAFile,
        [(System.Linux, 21)] = FileErrorKind.NotAFile,
        [(System.MacOS, 21)] = FileErrorKind.NotAFile,
    };

    public static System Current { get; } = OperatingSystem.IsWindows() ? System.Windows : OperatingSystem.IsMacOS() ? System.MacOS : System.Linux;

    public static FileErrorKind KindOf(Exception error) => KindOf(error, Current);

    public static FileErrorKind KindOf(Exception error, System system) => error switch
    {
        NotAFileException => FileErrorKind.NotAFile,
        FileNotFoundException or DirectoryNotFoundException => FileErrorKind.Missing,
        PathTooLongException => FileErrorKind.TooLong,
        UnauthorizedAccessException => FileErrorKind.Denied,
        IOException when Number(error.HResult, system) is { } number => Kinds.GetValueOrDefault((system, number)),
        _ => FileErrorKind.Other,
    };

    /// <summary>The error's number as its system counts, or none where it carries none.</summary>
    public static int? Number(int hresult, System system) =>
        system == System.Windows ? ((hresult & FacilityBits) == Win32Facility ? hresult & 0xFFFF : null)
        : hresult is > 0 and < 4096 ? hresult : null;

    /// <summary>Another program has the file for now; a moment later it may not.</summary>
    public static bool IsHeld(Exception error) => KindOf(error) == FileErrorKind.Held;
}

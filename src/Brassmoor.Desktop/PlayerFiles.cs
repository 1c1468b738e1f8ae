using System.Runtime.InteropServices;

namespace Brassmoor.Desktop;

/// <summary>How this computer reads the player's files and names their places.</summary>
static partial class PlayerFiles
{
    // The kind of a file on Linux and macOS, from the top bits of its mode.
    public const int KindBits = 0xF000, Regular = 0x8000;

    // Linux gives the mode and the count of names at the same place on every processor through statx; the macOS of the game's
    // build, for Arm, through stat and lstat.
    const int CurrentFolder = -100, NoFollowLink = 0x100, StatxTypeAndNames = 0x5, StatxNamesAt = 16, StatxModeAt = 28;
    const int MacModeAt = 4, MacNamesAt = 6, StatSize = 256;

    /// <summary>
    /// Reads a file whole. What is no file is refused before it is opened: opening a pipe waits for somebody to write into it, and
    /// a device may never end.
    /// </summary>
    public static byte[] Read(string path)
    {
        if (IsNoFile(path)) throw new NotAFileException(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// The path with the folder that the system names for itself put in its short form, which the file manager takes as it is:
    /// "%LOCALAPPDATA%" and "%USERPROFILE%" on Windows, "~" for the home folder elsewhere. No file manager takes a variable of the
    /// shell, so a folder outside the home folder is shown whole.
    /// </summary>
    public static string ShortPath(string path)
    {
        (string Folder, string Name)[] named = OperatingSystem.IsWindows()
            ? [(Folder(Environment.SpecialFolder.LocalApplicationData), "%LOCALAPPDATA%"), (Folder(Environment.SpecialFolder.UserProfile), "%USERPROFILE%")]
            : [(Folder(Environment.SpecialFolder.UserProfile), "~")];
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        foreach (var (folder, name) in named)
        {
            var trimmed = folder.TrimEnd(Path.DirectorySeparatorChar);
            if (Path.IsPathFullyQualified(folder) && trimmed.Length > 1 && path.StartsWith(trimmed + Path.DirectorySeparatorChar, comparison))
                return name + path[trimmed.Length..];
        }
        return path;
    }

    static string Folder(Environment.SpecialFolder folder) => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    // A place whose kind cannot be learnt is taken for a file, and reading it then says what it is.
    static bool IsNoFile(string path)
    {
        if (OperatingSystem.IsWindows()) return Directory.Exists(path);
        try
        {
            return Status(path, throughLinks: true) is { Kind: not Regular };
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// The kind of what stands at a path on Linux and macOS, and its count of names: through the links on the way, or of a link
    /// itself. None where nothing stands there.
    /// </summary>
    /// <exception cref="IOException">The kind cannot be learnt; the system's number stays in the error.</exception>
    public static (int Kind, int Names)? Status(string path, bool throughLinks)
    {
        Span<byte> status = stackalloc byte[StatSize];
        status.Clear();
        var failed = OperatingSystem.IsMacOS()
            ? (throughLinks ? Stat(path, status) : LinkStat(path, status)) != 0
            : Statx(CurrentFolder, path, throughLinks ? 0 : NoFollowLink, StatxTypeAndNames, status) != 0;
        if (failed)
        {
            var error = LastError(path);
            return FileError.KindOf(error) == FileErrorKind.Missing ? null : throw error;
        }
        return OperatingSystem.IsMacOS()
            ? (BitConverter.ToUInt16(status[MacModeAt..]) & KindBits, BitConverter.ToUInt16(status[MacNamesAt..]))
            : (BitConverter.ToUInt16(status[StatxModeAt..]) & KindBits, (int)BitConverter.ToUInt32(status[StatxNamesAt..]));
    }

    /// <summary>The error of the last call into the system, with the system's number in it, where FileError reads what it means.</summary>
    public static IOException LastError(string path)
    {
        var number = Marshal.GetLastPInvokeError();
        return new($"{path}: {Marshal.GetPInvokeErrorMessage(number)}.", number);
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, int mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkStat(string path, Span<byte> status);
}

using System.Runtime.InteropServices;

namespace Brassmoor.Desktop;

/// <summary>How this computer reads the player's files and names their places.</summary>
static partial class PlayerFiles
{
    // The kind of a file on Linux and macOS, from the top bits of its mode.
    const int KindBits = 0xF000, Regular = 0x8000;

    // Linux gives the mode at the same place on every processor through statx; the macOS of the game's build, for Arm, through stat.
    const int CurrentFolder = -100, StatxType = 1, StatxModeAt = 28, MacModeAt = 4, StatSize = 256;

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
        Span<byte> status = stackalloc byte[StatSize];
        status.Clear();
        if (OperatingSystem.IsLinux())
            return Statx(CurrentFolder, path, 0, StatxType, status) == 0 && (BitConverter.ToUInt16(status[StatxModeAt..]) & KindBits) != Regular;
        if (OperatingSystem.IsMacOS())
            return Stat(path, status) == 0 && (BitConverter.ToUInt16(status[MacModeAt..]) & KindBits) != Regular;
        return Directory.Exists(path);
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, int mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, Span<byte> status);
}

namespace Brassmoor.Engine;

/// <summary>
/// Writes the player's files so that nothing is ever half there. A file may be a link into a synced or backed-up folder, where the
/// player keeps the real one: it is the file at the end of the link that is replaced, and the link stays.
/// </summary>
public static class SafeFile
{
    // Another program may have the file open for a moment, and on Windows that keeps it from being replaced.
    const int ReplaceTries = 10;
    static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    /// <summary>Replaces a file so that a kill or a full disk at any moment leaves the old one or the new, never a part.</summary>
    /// <exception cref="DirectoryNotFoundException">A link on the way leads into a folder that is not there, as on a drive not mounted.</exception>
    /// <exception cref="FileRefusedException">The file is marked read-only, or it refused to be replaced though its folder took the draft.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Target(path);
        var folder = Path.GetDirectoryName(file)!;
        // The folder of a link's file is the player's own; made here, it would stand on the disk in place of the drive that is missing.
        if (LeadsNowhere(path)) throw new DirectoryNotFoundException($"{path} leads into {folder}, which is not there.");
        Directory.CreateDirectory(folder);
        // Every system but Windows lets a file that is marked read-only be replaced, which is not what its owner marked it for.
        if (IsMarkedReadOnly(file)) throw new FileRefusedException(file, isMarkedReadOnly: true);

        var draft = file + ".new";
        var isDraftOurs = false;
        try
        {
            using (var stream = OpenDraft(draft))
            {
                isDraftOurs = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            MoveOver(draft, file);
        }
        catch (Exception error) when (isDraftOurs && error is IOException or UnauthorizedAccessException)
        {
            // A draft that could not take the file's place would stand beside it for good, on a disk that may be full. One that this
            // replace did not open is somebody else's, and is left to them.
            try
            {
                File.Delete(draft);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // What could not be written may not be removable either; the next replace writes over it.
            }
            throw;
        }
    }

    /// <summary>Moves a file that cannot be read out of the way, beside where it was, under the first free name of "name.unreadable-N.xml".</summary>
    /// <returns>The name it has now.</returns>
    public static string SetAside(string path)
    {
        var file = Target(path);
        var name = Enumerable.InfiniteSequence(1, 1).Select(n => Path.ChangeExtension(file, $"unreadable-{n}.xml")).First(name => !Path.Exists(name));
        File.Move(file, name);
        return name;
    }

    /// <summary>
    /// The file that a path leads to through every link on the way, whether that file is there or not: through the file's own links,
    /// or through a link in the place of a folder on the way that leads nowhere now. A link that leads round in a circle, or that cannot be read,
    /// is itself.
    /// </summary>
    public static string Target(string path)
    {
        try
        {
            if (Link(path) is { } link) return link.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
            var folder = Path.GetDirectoryName(path);
            if (string.IsNullOrEmpty(folder) || Directory.Exists(folder)) return path;
            var reached = Target(folder);
            return reached == folder ? path : Path.Combine(reached, Path.GetFileName(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return path;
        }
    }

    public static bool IsLink(string path) => Link(path) is not null;

    // Windows tells a link to a folder as a folder, even where the folder it leads to is not there; Linux and macOS tell every
    // link as a file.
    static FileSystemInfo? Link(string path)
    {
        FileSystemInfo file = new FileInfo(path), folder = new DirectoryInfo(path);
        return file.LinkTarget is not null ? file : folder.LinkTarget is not null ? folder : null;
    }

    /// <summary>
    /// Whether a link on the way to the file leads into a folder that is not there, as one on a drive not yet connected or a share
    /// not yet mounted. What is found there later is the player's, and it is not this run's to write over.
    /// </summary>
    public static bool LeadsNowhere(string path)
    {
        var file = Target(path);
        if (file != path && !Directory.Exists(Path.GetDirectoryName(file))) return true;
        for (var folder = Path.GetDirectoryName(file); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(folder)) return false;
            if (IsLink(folder)) return true;
        }
        return false;
    }

    static bool IsMarkedReadOnly(string file)
    {
        const UnixFileMode Writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        if (!File.Exists(file)) return false;
        return OperatingSystem.IsWindows() ? File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly) : (File.GetUnixFileMode(file) & Writable) == 0;
    }

    // A link where the draft goes would have the draft written into the file it leads to, and a pipe would take the draft and then
    // stand in the save's place. Neither is a draft, and each is removed; a draft that an earlier run left is written over.
    static FileStream OpenDraft(string draft)
    {
        if (IsLink(draft)) File.Delete(draft);
        if (Directory.Exists(draft)) throw new NotAFileException(draft);
        // Opened for reading too, a pipe does not wait for a reader.
        var stream = new FileStream(draft, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        if (stream.CanSeek)
        {
            stream.SetLength(0);
            return stream;
        }
        stream.Dispose();
        File.Delete(draft);
        return new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    // Only what may pass is tried again: a hold of a moment, which Windows tells as a sharing violation or as a denial.
    static void MoveOver(string draft, string file)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                File.Move(draft, file, overwrite: true);
                return;
            }
            catch (Exception error) when (FileError.KindOf(error) is FileErrorKind.Held or FileErrorKind.Denied)
            {
                if (tries == ReplaceTries) throw new FileRefusedException(file, isMarkedReadOnly: false, error);
                Thread.Sleep(RetryPause);
            }
        }
    }
}

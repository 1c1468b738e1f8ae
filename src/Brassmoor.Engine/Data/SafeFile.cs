namespace Brassmoor.Engine;

/// <summary>
/// Writes the player's files so that nothing is ever half there. A file may be a link into a synced or backed-up folder, where the
/// player keeps the real one: it is the file at the end of the link that is replaced, and the link stays.
/// </summary>
public static class SafeFile
{
    /// <summary>Replaces a file so that a kill or a full disk at any moment leaves the old one or the new, never a part.</summary>
    /// <exception cref="DirectoryNotFoundException">The file is a link into a folder that is not there, as on a drive not mounted.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Target(path);
        var folder = Path.GetDirectoryName(file)!;
        // The folder of a link's file is the player's own; made here, it would stand on the disk in place of the drive that is missing.
        if (file == path) Directory.CreateDirectory(folder);
        else if (!Directory.Exists(folder)) throw new DirectoryNotFoundException($"{path} is a link to {file}, whose folder is not there.");

        var draft = file + ".new";
        var isDraftOurs = false;
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                isDraftOurs = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, file, overwrite: true);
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

    /// <summary>The file that a link leads to, through every link on the way, whether that file is there or not; anything else is itself.</summary>
    public static string Target(string path) => IsLink(path) ? File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName : path;

    public static bool IsLink(string path) => new FileInfo(path) is { Exists: true, LinkTarget: not null };
}

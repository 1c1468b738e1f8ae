namespace Brassmoor.Engine;

public static class SafeFile
{
    /// <summary>Replaces a file so that a kill or a full disk at any moment leaves the old one or the new, never a part.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".new";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A draft that could not take the file's place would stand beside it for good, on a disk that may be full.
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
}

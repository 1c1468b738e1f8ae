namespace Brassmoor.Engine;

/// <summary>The address of a file or a folder, for the system's file manager or browser.</summary>
public static class FileUri
{
    /// <summary>
    /// Each part of the path is escaped as an address needs: a name may hold "%", "#" or "?", and a "%41" in a folder's name
    /// is that folder's, not an "A". A drive's letter keeps its colon, and a share keeps its server.
    /// </summary>
    public static Uri Of(string path)
    {
        var parts = Path.GetFullPath(path).Replace('\\', '/').Split('/');
        var escaped = parts.Select((part, index) => index == 0 && part.Length == 2 && part[1] == ':' ? part : Uri.EscapeDataString(part));
        var joined = string.Join('/', escaped);
        // "C:/Users" and "/home" are on this computer, "//server/share" is not.
        return new Uri("file://" + (joined.StartsWith("//", StringComparison.Ordinal) ? joined[2..] : joined.StartsWith('/') ? joined : "/" + joined));
    }
}

namespace Brassmoor.Engine;

/// <summary>The files that ship with the game: those written by hand, and the baked art.</summary>
public class ContentFiles(string folder, string artFolder)
{
    public string PathOf(string name) => Path.GetFullPath(Path.Combine(folder, name));

    /// <summary>A text by its path under the content folder, such as "tables/ranks.xml". It is read when first used.</summary>
    public TextAsset Text(string name) => new(name, () => ReadText(name));

    internal string AtlasPath(string atlas) => Path.Combine(artFolder, atlas + ".atlas");

    internal IEnumerable<string> AtlasNames() => Directory.Exists(artFolder)
        ? Directory.EnumerateFiles(artFolder, "*.atlas").Select(path => Path.GetFileNameWithoutExtension(path)).Order(StringComparer.Ordinal)
        : throw new ContentException($"The folder {artFolder} is missing");

    protected virtual string ReadText(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw ContentException.Unreadable(PathOf(name), error);
        }
    }
}

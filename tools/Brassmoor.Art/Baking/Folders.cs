/*
 * Gives the tool its folders, built from a repository root and a cache path that are read from the
 * assembly's metadata.
 */
using System.Reflection;

namespace Brassmoor.Art.Baking;

public static class Folders
{
    public static string Root { get; } = Setting("RepositoryRoot");
    public static string Cache { get; } = Setting("ArtCache");
    public static string Content => Path.Combine(Root, "content");
    public static string Sources => Path.Combine(Root, "tools", "Brassmoor.Art");
    public static string Baked => Path.Combine(Root, "artifacts", "art");
    public static string Icons => Path.Combine(Root, "artifacts", "icons");

    /// <summary>
    /// Single throws if the key is missing or set twice.
    /// </summary>
    static string Setting(string key) =>
        typeof(Folders).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == key).Value!;
}

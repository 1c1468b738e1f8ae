using System.Reflection;

namespace Brassmoor.Playtest;

/// <summary>The checkout that this tool was built from. Content is read from there, so an edited level needs no build.</summary>
public static class Repository
{
    public static string Root { get; } =
        typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == "RepositoryRoot").Value!;

    public static string Content => Path.Combine(Root, "content");
    public static string Art => Path.Combine(Root, "artifacts", "art");
}

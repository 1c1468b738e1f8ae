using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Brassmoor.Art.Baking;

/// <summary>
/// Tells when a sheet must be painted again: its fingerprint covers the paint kit, the baker, the sheet's
/// own source, and the source of every type that these mention, directly or through others.
/// </summary>
public sealed partial class Fingerprints
{
    sealed record Source(string Text, bool IsShared, string[] Declares, HashSet<string> Mentions);

    readonly List<Source> sources =
    [
        .. from path in Directory.EnumerateFiles(Folders.Sources, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
           let text = File.ReadAllText(path)
           let folder = Path.GetFileName(Path.GetDirectoryName(path))
           select new Source(text, folder is "Paint" or "Baking" || text.Contains("(this Brush "),
               [.. TopLevelType().Matches(text).Select(match => match.Groups[1].Value)],
               [.. Word().Matches(text).Select(match => match.Value)]),
    ];

    public string Of(Sheet sheet) => Of(sheet.GetType(), sheet.Inputs);

    /// <summary>Of whatever the code of <paramref name="maker"/> makes, beside the shared sources and what they mention.</summary>
    public string Of(Type maker, string inputs = "")
    {
        var used = sources.Where(source => source.IsShared || source.Declares.Contains(maker.Name)).ToList();
        for (var i = 0; i < used.Count; i++)
            used.AddRange([.. sources.Except(used).Where(source => source.Declares.Any(used[i].Mentions.Contains))]);

        var text = string.Concat(sources.Intersect(used).Select(source => source.Text)) + inputs;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
    }

    [GeneratedRegex(@"^(?:\w+ )*(?:class|struct|record|enum|interface) (\w+)", RegexOptions.Multiline)]
    private static partial Regex TopLevelType();

    [GeneratedRegex(@"\b[A-Z]\w*")]
    private static partial Regex Word();
}

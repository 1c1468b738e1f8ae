using System.Diagnostics;

namespace Brassmoor.Art.Baking;

/// <summary>Brings the baked folder up to date, painting only the sheets whose sources changed.</summary>
public static class Baker
{
    public static void Bake(IReadOnlyList<Sheet> sheets)
    {
        var fingerprints = new Fingerprints();
        Update(Folders.Baked, sheets.AsParallel().SelectMany(sheet => Cached(sheet.Name, fingerprints.Of(sheet), draft =>
        {
            var bytes = AtlasWriter.Write(sheet, draft);
            return $"{sheet.Drawings.Count} frames, {bytes / 1e6:0.0} MB";
        })));
    }

    /// <summary>Leaves in <paramref name="folder"/> copies of these files and nothing else.</summary>
    public static void Update(string folder, IEnumerable<string> files)
    {
        Directory.CreateDirectory(folder);
        var copies = files.ToDictionary(path => Path.Combine(folder, Path.GetFileName(path)));
        foreach (var stale in Directory.GetFiles(folder).Except(copies.Keys))
            File.Delete(stale);
        foreach (var (target, source) in copies)
            if (File.GetLastWriteTimeUtc(target) != File.GetLastWriteTimeUtc(source))
                File.Copy(source, target, overwrite: true);
    }

    /// <summary>
    /// The files that <paramref name="paint"/> writes into the folder it is given, filed in the cache under the name and the
    /// fingerprint, so that they are painted only once. It answers a few words on what it painted.
    /// </summary>
    public static string[] Cached(string name, string fingerprint, Func<string, string> paint)
    {
        var folder = Path.Combine(Folders.Cache, $"{name}-{fingerprint}");
        if (Directory.Exists(folder)) return Directory.GetFiles(folder);

        // Painted aside and moved in whole, so that an interrupted build leaves no half atlas behind.
        var draft = Directory.CreateDirectory($"{folder}.{Environment.ProcessId}").FullName;
        var clock = Stopwatch.StartNew();
        var summary = paint(draft);
        Console.WriteLine($"Painted {name}: {summary}, {clock.Elapsed.TotalSeconds:0.0} s");
        try
        {
            Directory.Move(draft, folder);
        }
        catch (IOException) when (Directory.Exists(folder))
        {
            Directory.Delete(draft, recursive: true);
        }
        return Directory.GetFiles(folder);
    }
}

using System.Diagnostics;

namespace Brassmoor.Art.Baking;

/// <summary>Brings the baked folder up to date, painting only the sheets whose sources changed.</summary>
public static class Baker
{
    public static void Bake(IReadOnlyList<Sheet> sheets)
    {
        Directory.CreateDirectory(Folders.Baked);
        var fingerprints = new Fingerprints();
        var files = sheets.AsParallel().SelectMany(sheet => Directory.GetFiles(Painted(sheet, fingerprints.Of(sheet))))
            .ToDictionary(path => Path.Combine(Folders.Baked, Path.GetFileName(path)));

        foreach (var stale in Directory.GetFiles(Folders.Baked).Except(files.Keys))
            File.Delete(stale);
        foreach (var (target, source) in files)
            if (File.GetLastWriteTimeUtc(target) != File.GetLastWriteTimeUtc(source))
                File.Copy(source, target, overwrite: true);
    }

    static string Painted(Sheet sheet, string fingerprint)
    {
        var folder = Path.Combine(Folders.Cache, $"{sheet.Name}-{fingerprint}");
        if (Directory.Exists(folder)) return folder;

        // Painted aside and moved in whole, so that an interrupted build leaves no half atlas behind.
        var draft = Directory.CreateDirectory($"{folder}.{Environment.ProcessId}").FullName;
        var clock = Stopwatch.StartNew();
        var bytes = AtlasWriter.Write(sheet, draft);
        Console.WriteLine($"Painted {sheet.Name}: {sheet.Drawings.Count} frames, {bytes / 1e6:0.0} MB, {clock.Elapsed.TotalSeconds:0.0} s");
        try
        {
            Directory.Move(draft, folder);
        }
        catch (IOException) when (Directory.Exists(folder))
        {
            Directory.Delete(draft, recursive: true);
        }
        return folder;
    }
}

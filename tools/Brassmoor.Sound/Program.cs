/*
 * Renders clips, measures them or mixes a battle, as the first argument asks, and returns the exit
 * code. The folder is checked before any command, since it is looked for from the working
 * directory. Render picks clips by the start of their name and writes each through OggFile, while
 * Fail prints a message and gives 1.
 */
using System.Collections.Concurrent;
using Brassmoor.Sound;
using Brassmoor.Sound.Checks;

if (!Directory.Exists(Catalogue.Folder))
    return Fail($"Run this from the root of the repository: there is no {Catalogue.Folder} here.");

return args switch
{
    ["render", .. var prefixes] => Render(prefixes),
    ["measure"] => FileReport.Print(),
    ["battle", var output] => BattleMix.Print(output),
    _ => Fail("Usage: render [start of a clip name ...] | measure | battle <output.ogg>"),
};

static int Render(string[] prefixes)
{
    string soundFont = Environment.GetEnvironmentVariable("SOUND_FONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    if (!File.Exists(soundFont))
        return Fail($"No sound font at {soundFont}. Install fluid-soundfont-gm or set SOUND_FONT.");

    // Without prefixes the whole catalogue is chosen.
    var clips = Catalogue.Clips.Where(clip => prefixes.Length == 0 || prefixes.Any(clip.Name.StartsWith)).ToList();
    if (clips.Count == 0)
        return Fail("No clip has such a name.");

    var sampler = new Sampler(soundFont);
    // Clips are handed out on demand to at most four workers. They share one sampler, but each
    // clip has its own Random, so the order of work does not change the draws.
    Parallel.ForEach(Partitioner.Create(clips, loadBalance: true), new() { MaxDegreeOfParallelism = 4 }, clip =>
    {
        // Seeded by name, so that a clip changes only when its own recipe does.
        var random = new Random(clip.Name.Aggregate(17, (seed, letter) => seed * 31 + letter));
        OggFile.Write(Catalogue.PathOf(clip), clip.Render(sampler, random));
    });
    Console.WriteLine($"Rendered {clips.Count} clips into {Catalogue.Folder}.");
    return 0;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

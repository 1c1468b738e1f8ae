/*
 * Builds a synthetic battle from the encoded clips and prints its loudness, its peak and how much
 * of it would reach a limiter. Scattered shots and repeated engine loops are summed into one mono
 * track, which is then added to each channel of the music. The result is also written to the given
 * file, with no limiting applied. Clips must be encoded beforehand, since Heard reads their files.
 */
namespace Brassmoor.Sound.Checks;

/// <summary>Mixes half a minute of a heavy battle at the default volumes, to judge the balance before any limiter.</summary>
internal static class BattleMix
{
    private const double Seconds = 30;
    private const double LimiterKnee = 0.7;

    /// <summary>
    /// SecondsApart is the average gap: a sound at 0.3 is heard about 100 times in the 30 seconds.
    /// </summary>
    private static readonly (string Clip, double SecondsApart)[] Events =
    [
        ("snd_machinegun_shoot_1", 0.3), ("snd_machinegun2_shoot_1", 0.3), ("snd_heavygun1_shoot1", 0.9),
        ("snd_heavygun2_shoot1", 1.1), ("snd_saw1_shoot1", 0.8), ("snd_saw1_shoot3", 0.5),
        ("snd_lightning1_shoot1", 0.9), ("snd_lightning2_shoot1", 1.3), ("snd_heavygun_exp", 0.5), ("ricochet", 1.2),
        ("snd_soldat_balloon_tanket", 0.4), ("snd_steam_car", 1), ("snd_tank1_tank2", 1.5), ("snd_tank3_tank4", 2),
        ("snd_walker", 1), ("snd_air1", 0.8), ("snd_exp_small", 1.5), ("snd_exp_big", 3), ("flesh_10", 2),
        ("scream_4", 4), ("airship_explo_1", 14), ("electrowave_1", 17), ("bombs_4", 20),
    ];

    private static readonly string[] Loops = ["loop_helicopter", "loop_car", "loop_tank"];

    public static int Print(string output)
    {
        // The fixed seed repeats the same battle on each run, so that a change in the figures
        // comes from the clips or their gains.
        var random = new Random(1);
        var effects = Signal.Silence(Seconds);
        foreach (var (name, apart) in Events)
        {
            var sound = Heard(name)[0];
            // The first shot falls at random within one interval, and later gaps vary from half to
            // one and a half times it: 0.15 to 0.45 s for 0.3. MixIn cuts off whatever rings past
            // the end.
            for (double time = apart * random.NextDouble(); time < Seconds; time += apart * (0.5 + random.NextDouble()))
                effects.MixIn(sound, time, 1);
        }
        foreach (var loop in Loops.Select(name => Heard(name)[0]))
        {
            for (double time = 0; time < Seconds; time += loop.Seconds)
                effects.MixIn(loop, time, 1);
        }

        // The slice throws if the music is shorter than the effects.
        var music = Array.ConvertAll(Heard("snd_game1"), channel => new Signal(channel.Samples[..effects.Length]));
        var mix = Array.ConvertAll(music, channel => channel + effects);
        double limited = mix.Average(channel => channel.Samples.Count(x => Math.Abs(x) > LimiterKnee)) / effects.Length;
        Console.WriteLine($"music {Loudness.Overall(music):F1}, effects {Loudness.Overall(effects):F1}, mix {Loudness.Overall(mix):F1} LUFS");
        Console.WriteLine($"peak {mix.Max(channel => channel.Peak):F2}; {limited:P3} of the samples reach the limiter");
        OggFile.Write(output, mix);
        return 0;
    }

    /// <summary>
    /// Applies the clip's PlaybackGain, so that the mix has the levels of the game and not those of
    /// the files.
    /// </summary>
    private static Signal[] Heard(string name)
    {
        var clip = Catalogue.Clips.Single(clip => clip.Name == name);
        return Array.ConvertAll(OggFile.Read(Catalogue.PathOf(clip)), channel => channel * clip.PlaybackGain);
    }
}

namespace Brassmoor.Sound.Checks;

/// <summary>Measures the encoded files, and fails on one that is missing, clips or clicks.</summary>
internal static class FileReport
{
    public static int Print()
    {
        Console.WriteLine($"{"clip",-28}seconds  peak dB     LUFS  in game     edge");
        int faults = 0;
        foreach (var clip in Catalogue.Clips)
        {
            string path = Catalogue.PathOf(clip);
            if (!File.Exists(path))
            {
                Console.WriteLine($"{clip.Name,-28}MISSING");
                faults++;
                continue;
            }

            var channels = OggFile.Read(path);
            double peak = channels.Max(channel => channel.Peak);
            double loudness = clip is Score || clip.Loops ? Loudness.Overall(channels) : Loudness.Loudest(channels);
            double edge = channels.Max(channel => clip.Loops ? Seam(channel.Samples) : Ends(channel.Samples));
            string verdict = peak >= 0.999 ? "  CLIPS" : edge > 1 ? "  CLICKS" : "";
            faults += verdict == "" ? 0 : 1;
            Console.WriteLine(
                $"{clip.Name,-28}{channels[0].Seconds,7:F3}{Signal.Decibels(peak),9:F1}{loudness,9:F1}" +
                $"{loudness + Signal.Decibels(clip.PlaybackGain),9:F1}{edge,9:F2}{verdict}");
        }
        return faults == 0 ? 0 : 1;
    }

    /// <summary>The jump at the loop point, against the largest step in the 10 ms on either side.</summary>
    private static double Seam(float[] samples)
    {
        const int Near = Signal.Rate / 100;
        static double LargestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        double usual = Math.Max(LargestStep(samples[..Near]), LargestStep(samples[^Near..]));
        return Math.Abs(samples[0] - samples[^1]) / Math.Max(usual, 0.002);
    }

    /// <summary>The step from and to silence, against the largest that goes unnoticed.</summary>
    private static double Ends(float[] samples) => Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) / 0.02;
}

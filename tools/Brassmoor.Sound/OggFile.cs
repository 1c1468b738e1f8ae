/*
 * Moves sound between signals in memory and Ogg Vorbis files. Write pipes raw 16-bit samples to
 * the external oggenc program, which must be installed, and Read decodes through NVorbis into one
 * signal per channel. Both handle samples interleaved, one from each channel in turn, so the
 * channels given to Write must be at least as long as the first.
 */
using System.Diagnostics;
using NVorbis;

namespace Brassmoor.Sound;

internal static class OggFile
{
    public static void Write(string path, Signal[] channels)
    {
        // Effects are short and full of transients, so they can afford the higher quality.
        string quality = channels.Length == 1 ? "6" : "3";
        string[] arguments =
        [
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}",
            "--serial=1", $"--quality={quality}", $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Leaving this inner scope flushes and closes the pipe; without that end of input the
        // encoder would keep waiting and WaitForExit would not return.
        using (var pcm = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (int i = 0; i < channels[0].Length; i++)
            {
                foreach (var channel in channels)
                    pcm.Write((short)Math.Round(Math.Clamp(channel.Samples[i], -1, 1) * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    /// <summary>Decodes with the decoder the game uses.</summary>
    public static Signal[] Read(string path)
    {
        using var reader = new VorbisReader(path);
        var channels = Enumerable.Range(0, reader.Channels).Select(_ => new List<float>()).ToArray();
        var buffer = new float[4096];
        for (int count; (count = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
        {
            for (int i = 0; i < count; i++)
                channels[i % channels.Length].Add(buffer[i]);
        }
        return [.. channels.Select(samples => new Signal([.. samples]))];
    }
}

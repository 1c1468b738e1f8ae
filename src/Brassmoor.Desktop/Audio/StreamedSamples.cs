/*
 * Decodes a sound file piece by piece as the mixer asks, or through ReadAll in one go, into the
 * 16-bit array that StoredSamples plays from.
 */
using NVorbis;

namespace Brassmoor.Desktop;

/// <summary>A file that is decoded as it plays.</summary>
sealed class StreamedSamples(string path) : ISamples
{
    VorbisReader reader = new(path);

    public int Channels => reader.Channels;

    public static (short[] Samples, int Channels) ReadAll(string path)
    {
        using var stream = new StreamedSamples(path);
        var (all, block, filled) = (new short[stream.reader.TotalSamples * stream.Channels], new float[4096], 0);
        // Asking for no more than the room left keeps a file that decodes to more than its stated
        // total from overrunning the array.
        while (stream.Read(block.AsSpan(0, Math.Min(block.Length, all.Length - filled))) is var count and > 0)
            foreach (var sample in block.AsSpan(0, count))
                all[filled++] = (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
        Array.Resize(ref all, filled);
        return (all, stream.Channels);
    }

    public int Read(Span<float> samples) => reader.ReadSamples(samples);

    public void Rewind()
    {
        reader.Dispose();
        reader = new(path);
    }

    public void Dispose() => reader.Dispose();
}

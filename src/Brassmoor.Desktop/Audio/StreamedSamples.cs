using NVorbis;

namespace Brassmoor.Desktop;

/// <summary>A file that is decoded as it plays.</summary>
sealed class StreamedSamples(string path) : ISamples
{
    VorbisReader reader = new(path);

    public int Channels => reader.Channels;

    public static (float[] Samples, int Channels) ReadAll(string path)
    {
        using var stream = new StreamedSamples(path);
        var (all, block) = (new List<float>((int)stream.reader.TotalSamples * stream.Channels), new float[4096]);
        while (stream.Read(block) is var count and > 0)
            all.AddRange(block.AsSpan(0, count));
        return ([.. all], stream.Channels);
    }

    public int Read(Span<float> samples) => reader.ReadSamples(samples);

    public void Rewind()
    {
        reader.Dispose();
        reader = new(path);
    }

    public void Dispose() => reader.Dispose();
}

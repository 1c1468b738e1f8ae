namespace Brassmoor.Desktop;

/// <summary>A place in a sound that was decoded whole, and is kept at 16 bits.</summary>
sealed class StoredSamples(short[] all, int channels) : ISamples
{
    int position;

    public int Channels => channels;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, all.Length - position);
        for (var i = 0; i < count; i++)
            samples[i] = all[position++] / (float)short.MaxValue;
        return count;
    }

    public void Rewind() => position = 0;

    public void Dispose() { }
}

namespace Brassmoor.Desktop;

/// <summary>A place in a sound that was decoded whole.</summary>
sealed class StoredSamples(float[] all, int channels) : ISamples
{
    int position;

    public int Channels => channels;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, all.Length - position);
        all.AsSpan(position, count).CopyTo(samples);
        position += count;
        return count;
    }

    public void Rewind() => position = 0;

    public void Dispose() { }
}

namespace Brassmoor.Desktop;

/// <summary>A sound as a stream of interleaved samples at the mixer's rate.</summary>
interface ISamples : IDisposable
{
    int Channels { get; }

    /// <returns>How many samples were written; 0 at the end.</returns>
    int Read(Span<float> samples);

    void Rewind();
}

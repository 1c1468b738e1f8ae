using System.Collections.Concurrent;

namespace Brassmoor.Desktop;

/// <summary>Sums the sounding voices into stereo and limits the sum softly. Voices are started on one thread and mixed on another.</summary>
public sealed class Mixer(ILog log) : IAudioOutput
{
    public const int SampleRate = 44100, BlockFrames = 512;

    // Anything longer than this is music, and is streamed.
    const long LargestStoredFile = 200_000;
    const float Knee = .7f;

    sealed class Voice(SoundClip clip, float gain, bool loop) : IVoice
    {
        public volatile float Wanted = gain;
        public volatile bool IsStopped;
        public float Heard = gain;
        public ISamples? Samples;

        public SoundClip Clip => clip;
        public bool Loop => loop;

        public float Gain
        {
            set => Wanted = value;
        }

        public void Stop() => IsStopped = true;
    }

    readonly ConcurrentQueue<Voice> arriving = [];
    readonly ConcurrentDictionary<string, (short[] Samples, int Channels)> stored = [];
    readonly List<Voice> voices = [];
    readonly float[] scratch = new float[BlockFrames * 2];

    public IVoice Play(SoundClip clip, float gain, bool loop)
    {
        var voice = new Voice(clip, gain, loop);
        arriving.Enqueue(voice);
        return voice;
    }

    /// <summary>Decodes the effects ahead of their first use.</summary>
    public void Preload(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*.ogg").Where(IsEffect))
            Open(path)?.Dispose();
    }

    /// <summary>Writes the next block of <see cref="BlockFrames"/> stereo frames.</summary>
    public void Mix(Span<float> block)
    {
        while (arriving.TryDequeue(out var voice))
            if ((voice.Samples = Open(voice.Clip.Path)) is not null)
                voices.Add(voice);

        block.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!Add(voices[i], block))
            {
                voices[i].Samples!.Dispose();
                voices.RemoveAt(i);
            }

        foreach (ref var sample in block)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (.99f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (.99f - Knee)), sample);
    }

    static bool IsEffect(string path) => new FileInfo(path).Length <= LargestStoredFile;

    /// <returns>Whether the voice has more to give.</returns>
    bool Add(Voice voice, Span<float> block)
    {
        var (isStopped, channels) = (voice.IsStopped, voice.Samples!.Channels);
        var frames = Fill(voice, scratch.AsSpan(0, BlockFrames * channels)) / channels;

        // Gain glides over the block, so that neither a fade nor a stop clicks.
        var (from, to) = (voice.Heard, isStopped ? 0 : voice.Wanted);
        for (var frame = 0; frame < frames; frame++)
        {
            var gain = float.Lerp(from, to, frame / (float)BlockFrames);
            block[frame * 2] += scratch[frame * channels] * gain;
            block[frame * 2 + 1] += scratch[frame * channels + channels - 1] * gain;
        }
        voice.Heard = to;
        return frames == BlockFrames && !isStopped;
    }

    int Fill(Voice voice, Span<float> samples)
    {
        var (filled, hasRewound) = (0, false);
        try
        {
            while (filled < samples.Length)
            {
                var count = voice.Samples!.Read(samples[filled..]);
                filled += count;
                if (count > 0) continue;
                if (!voice.Loop || hasRewound) break;
                voice.Samples.Rewind();
                hasRewound = true;
            }
        }
        catch (Exception error)
        {
            log.Warning($"Cannot play {voice.Clip.Path}: {error.Message}");
        }
        return filled;
    }

    // A damaged file can fail in the decoder in any way; it costs its own sound and no more.
    ISamples? Open(string path)
    {
        try
        {
            if (!stored.ContainsKey(path) && !IsEffect(path)) return new StreamedSamples(path);
            var (samples, channels) = stored.GetOrAdd(path, StreamedSamples.ReadAll);
            return new StoredSamples(samples, channels);
        }
        catch (Exception error)
        {
            log.Warning($"Cannot play {path}: {error.Message}");
            return null;
        }
    }
}

using System.Buffers.Binary;

namespace Brassmoor.Engine;

/// <summary>The sound files. A clip's file is its name without ".wav" and blanks, as Ogg Vorbis in "audio".</summary>
public sealed class SoundBank(ContentFiles content)
{
    readonly Dictionary<string, SoundClip> clips = [];

    public SoundClip this[string name]
    {
        get
        {
            if (clips.TryGetValue(name, out var clip)) return clip;
            var path = content.PathOf($"audio/{name.Replace(".wav", "").Replace(" ", "")}.ogg");
            return clips[name] = new(name, path, LengthOf(path));
        }
    }

    // The first page holds the sample rate and the last one the number of samples, so nothing need be decoded.
    static float LengthOf(string path)
    {
        const int RateOffset = 40, LongestPage = 65307;
        try
        {
            using var file = File.OpenHandle(path);
            var size = RandomAccess.GetLength(file);
            var (rate, tail) = (new byte[4], new byte[Math.Min(size, LongestPage)]);
            RandomAccess.Read(file, rate, RateOffset);
            RandomAccess.Read(file, tail, size - tail.Length);
            var lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
            if (lastPage < 0 || lastPage + 14 > tail.Length) throw new IOException("It is not an Ogg file.");
            return BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6)) / (float)BinaryPrimitives.ReadInt32LittleEndian(rate);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw ContentException.Unreadable(path, error);
        }
    }
}

using System.IO.Compression;

namespace Brassmoor.Engine;

/// <summary>One page of an atlas. The engine knows only its size; the host reads the pixels when it needs them.</summary>
public sealed class Texture(string path, int width, int height, bool isLoose, bool isGrey = false)
{
    public int Width => width;
    public int Height => height;

    /// <summary>It holds one picture, and is small enough to be loaded when that is first drawn.</summary>
    public bool IsLoose => isLoose;

    internal Texture Grey => field ??= new(path, width, height, isLoose, isGrey: true);

    /// <summary>Fills the buffer with premultiplied RGBA, top row first.</summary>
    public void ReadPixels(Span<byte> pixels)
    {
        try
        {
            using var stream = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
            stream.ReadExactly(pixels);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw ContentException.Unreadable(path, error);
        }
        for (var i = 0; isGrey && i < pixels.Length; i += 4)
            pixels.Slice(i, 3).Fill((byte)((pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8));
    }
}

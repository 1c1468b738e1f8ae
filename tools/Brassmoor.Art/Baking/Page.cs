using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Brassmoor.Art.Baking;

/// <summary>One texture of an atlas, filled along a skyline: each picture goes where it lies highest.</summary>
public sealed class Page(int width, bool isLoose)
{
    public const int MaxSize = 4096;

    // Each picture's edge pixels are repeated into this margin, so that filtering never reads a neighbour.
    const int Margin = 1;
    const int Column = 4;

    readonly int[] skyline = new int[width / Column];
    readonly List<(Raster Raster, SKPointI At)> placed = [];

    public bool IsLoose => isLoose;
    public int Width => placed.Max(entry => entry.At.X + entry.Raster.Width + Margin);
    public int Height => skyline.Max();

    /// <summary>The width of a page on which the pictures make a rough square.</summary>
    public static int WidthFor(IReadOnlyCollection<Raster> rasters)
    {
        var side = (int)Math.Sqrt(rasters.Sum(raster => (raster.Width + 4L) * (raster.Height + 2)));
        return Math.Min(MaxSize, Math.Max(side, rasters.Max(raster => raster.Width)) + 2 * Margin + Column);
    }

    public SKPointI? Place(Raster raster)
    {
        var columns = (raster.Width + 2 * Margin + Column - 1) / Column;
        var (best, top) = (-1, MaxSize - raster.Height - 2 * Margin + 1);
        for (var start = 0; start + columns <= skyline.Length; start++)
        {
            if (start > 0 && skyline[start] == skyline[start - 1]) continue;
            var level = 0;
            foreach (var height in skyline.AsSpan(start, columns))
                level = Math.Max(level, height);
            if (level < top) (best, top) = (start, level);
        }
        if (best < 0) return null;

        skyline.AsSpan(best, columns).Fill(top + raster.Height + 2 * Margin);
        placed.Add((raster, new(best * Column + Margin, top + Margin)));
        return placed[^1].At;
    }

    /// <summary>Writes premultiplied RGBA rows, top first, as one zlib stream.</summary>
    public void Save(string path)
    {
        var stride = Width;
        var pixels = new uint[stride * Height];
        foreach (var (raster, at) in placed)
            for (var y = -Margin; y < raster.Height + Margin; y++)
            {
                var source = raster.Pixels.AsSpan(Math.Clamp(y, 0, raster.Height - 1) * raster.Width, raster.Width);
                var start = (at.Y + y) * stride + at.X;
                source.CopyTo(pixels.AsSpan(start));
                (pixels[start - 1], pixels[start + raster.Width]) = (source[0], source[^1]);
            }
        using var file = new ZLibStream(File.Create(path), new ZLibCompressionOptions { CompressionLevel = 2 });
        file.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
    }
}

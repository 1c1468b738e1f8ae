/*
 * Turns a Drawing into the pixels that a Page can pack. Of records the drawing's strokes, plays
 * the recording onto a bitmap at the drawing's density, trims the clear border unless the drawing
 * is Cropped, and notes the rectangle of units that the kept pixels cover. Units have y pointing
 * up while pixel rows run down, and that flip shapes the arithmetic here.
 */
using System.Runtime.InteropServices;

namespace Brassmoor.Art.Baking;

/// <summary>A painted drawing: premultiplied pixels, top row first, and the rectangle of units they cover.</summary>
public sealed record Raster(Drawing Drawing, uint[] Pixels, int Width, int Height, SKRect Area)
{
    const float Reach = 2048;
    const uint FaintestAlpha = 3;

    /// <summary>
    /// A pixel read as a uint has its alpha in the top byte, so a value up to 0xFEFFFFFF is one
    /// with alpha below 255.
    /// </summary>
    public bool IsOpaque => !Pixels.AsSpan().ContainsAnyInRange(0u, 0xFEFFFFFF);

    public static Raster Of(Drawing drawing)
    {
        using var picture = Record(drawing);
        var density = drawing.Density;
        var area = drawing.Cropped ? drawing.Box!.Value : SKRect.Inflate(picture.CullRect, 1, 1);
        // With y up, Bottom is the larger y and so becomes the top row. A Cropped box of 40 by 4
        // units about the origin at density 2 gives left -40, top 4, width 80 and height 8, and
        // the canvas then maps y = 2 to row 0.
        var (left, top) = ((int)MathF.Floor(area.Left * density), (int)MathF.Ceiling(area.Bottom * density));
        var (width, height) = ((int)MathF.Ceiling(area.Right * density) - left, top - (int)MathF.Floor(area.Top * density));

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-left, top);
        canvas.Scale(density, -density);
        canvas.DrawPicture(picture);

        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var kept = drawing.Cropped ? new SKRectI(0, 0, width, height) : Painted(all, width, height);
        var pixels = new uint[kept.Width * kept.Height];
        for (var y = 0; y < kept.Height; y++)
            all.Slice((kept.Top + y) * width + kept.Left, kept.Width).CopyTo(pixels.AsSpan(y * kept.Width));
        return new(drawing, pixels, kept.Width, kept.Height,
            SKRect.Create((left + kept.Left) / density, (top - kept.Bottom) / density, kept.Width / density, kept.Height / density));
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(
        new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(Pixels.AsSpan()));

    // A recording knows how far its strokes reach, so no drawing has to declare its size.
    static SKPicture Record(Drawing drawing)
    {
        using var recorder = new SKPictureRecorder();
        try
        {
            drawing.Paint(new Brush(recorder.BeginRecording(Centred(2 * Reach, 2 * Reach), useRTree: true)));
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Cannot paint \"{drawing.Name}\"", error);
        }
        return recorder.EndRecording();
    }

    static SKRectI Painted(ReadOnlySpan<uint> pixels, int width, int height)
    {
        // The rectangle starts inside out, so the first painted row sets its sides. Right is one
        // past the last column and stays 0 only when no pixel reaches alpha 3; one pixel is then
        // kept, so that the raster is not empty.
        var found = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyInRange(FaintestAlpha << 24, uint.MaxValue);
            if (first < 0) continue;
            var last = row.LastIndexOfAnyInRange(FaintestAlpha << 24, uint.MaxValue);
            found = new(Math.Min(found.Left, first), Math.Min(found.Top, y), Math.Max(found.Right, last + 1), y + 1);
        }
        if (found.Right == 0) return new(0, 0, 1, 1);

        // A clear pixel all round keeps the edge soft when the sprite is turned.
        found.Inflate(1, 1);
        return SKRectI.Intersect(found, new(0, 0, width, height));
    }
}

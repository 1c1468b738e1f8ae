using System.Buffers.Binary;

namespace Brassmoor.Art.Icons;

/// <summary>
/// Writes a Windows icon file: a directory of square pictures. The large one is stored as a PNG; the small ones as
/// bitmaps with a mask, which every part of Windows can read.
/// </summary>
public static class IcoFile
{
    const int LargestBitmap = 255, DirectorySize = 6, EntrySize = 16, HeaderSize = 40;

    public static byte[] Write(IReadOnlyList<SKImage> pictures)
    {
        var images = pictures.Select(picture => picture.Width > LargestBitmap ? Png(picture) : Bitmap(picture)).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)pictures.Count);
        var offset = DirectorySize + EntrySize * pictures.Count;
        foreach (var (picture, image) in pictures.Zip(images))
        {
            // A side of 256 does not fit the byte, and is written as 0.
            writer.Write((byte)picture.Width);
            writer.Write((byte)picture.Height);
            writer.Write((short)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        foreach (var image in images)
            writer.Write(image);
        return file.ToArray();
    }

    static byte[] Png(SKImage picture) => picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();

    // Straight BGRA rows, bottom first, then a mask with one bit a pixel, set where the picture is clear.
    static byte[] Bitmap(SKImage picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        picture.ReadPixels(straight.PeekPixels());
        var pixels = straight.Bytes;
        var maskStride = (width + 31) / 32 * 4;
        var image = new byte[HeaderSize + pixels.Length + maskStride * height];

        var header = image.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, HeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], width);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], height * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], image.Length - HeaderSize);

        var mask = HeaderSize + pixels.Length;
        for (var y = 0; y < height; y++)
        {
            var row = height - 1 - y;
            pixels.AsSpan(y * width * 4, width * 4).CopyTo(image.AsSpan(HeaderSize + row * width * 4));
            for (var x = 0; x < width; x++)
                if (pixels[(y * width + x) * 4 + 3] == 0)
                    image[mask + row * maskStride + x / 8] |= (byte)(0x80 >> x % 8);
        }
        return image;
    }
}

/*
 * Reads Brassmoor.ico and Brassmoor.icns byte by byte and checks that their directories, lengths
 * and image sizes agree. Each test walks its file from the header to the last byte and gathers the
 * sizes it meets, so a gap, an overlap or a missing size shows. PngSize and Int read the fields of
 * the single images. Both files must already be in artifacts/icons.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brassmoor.Tests.Desktop;

/// <summary>The program's icon files as the painter wrote them, read back by their directories the way the systems read them.</summary>
public sealed class ProgramIconTests
{
    static readonly string Icons = Path.Combine(Repository.Root, "artifacts", "icons");
    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    [Fact]
    public void TheIcoPacksEachSizeAsABitmapWithAMaskOrAsAPng()
    {
        var file = File.ReadAllBytes(Path.Combine(Icons, "Brassmoor.ico"));
        var count = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(4));
        // A header of 6 bytes and 16 for each entry: with six images the first one starts at 102.
        var (end, sides) = (6 + 16 * count, new List<int>());
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            // The side is stored in one byte, which cannot hold 256, so 0 stands for it.
            var side = entry[0] == 0 ? 256 : entry[0];
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            // Each image starts where the one before it ended.
            Assert.Equal(end, offset);
            var image = file.AsSpan(offset, length);
            if (image.StartsWith(PngSignature)) Assert.Equal((side, side), PngSize(image));
            else
            {
                // Height counts the colours and the mask; a clear corner has its mask bit set, the tower's shaft has not.
                Assert.Equal((40, side, side * 2, 32), (Int(image, 0), Int(image, 4), Int(image, 8), (int)image[14]));
                // The mask follows the 40-byte header and 4 bytes a pixel, one bit a pixel in rows
                // padded to 4 bytes. Side 16 gives a mask at 1064 and a stride of 4, 1128 bytes in
                // all; side 48 gives a stride of 8.
                var (mask, stride) = (40 + side * side * 4, (side + 31) / 32 * 4);
                Assert.Equal(mask + stride * side, length);
                Assert.Equal((0, 0x80), (image[40 + 3], image[mask] & 0x80));
                var (row, column) = (side / 3, side / 2);
                Assert.True(image[40 + (row * side + column) * 4 + 3] > 127);
                // The shift binds tighter than the &: column 24 is the top bit of the row's byte
                // 3.
                Assert.Equal(0, image[mask + row * stride + column / 8] & 0x80 >> column % 8);
            }
            (end, sides) = (end + length, [.. sides, side]);
        }
        Assert.Equal([16, 24, 32, 48, 64, 256], sides);
        Assert.Equal(file.Length, end);
    }

    [Fact]
    public void TheIcnsChainsAPngChunkForEachSizeFrom16To1024()
    {
        var file = File.ReadAllBytes(Path.Combine(Icons, "Brassmoor.icns"));
        Assert.Equal(("icns", file.Length), (Encoding.ASCII.GetString(file, 0, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4))));
        List<(string, int)> chunks = [];
        for (var at = 8; at < file.Length;)
        {
            // The length counts the chunk's own 8 bytes of name and length, so the image is 8
            // shorter and adding the whole length reaches the next chunk.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            var (width, height) = PngSize(file.AsSpan(at + 8, length - 8));
            Assert.Equal(width, height);
            chunks.Add((Encoding.ASCII.GetString(file, at, 4), width));
            at += length;
        }

        // "ic11" to "ic14" are for Retina displays, each twice the side of the size it stands for.
        Assert.Equal(
            [("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
             ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024)],
            chunks);
    }

    static (int, int) PngSize(ReadOnlySpan<byte> png)
    {
        // After the 8 signature bytes and a 4-byte length comes the name IHDR at 12, then the
        // width at 16 and the height at 20, both big-endian.
        Assert.True(png.StartsWith(PngSignature) && png[12..16].SequenceEqual("IHDR"u8));
        return (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
    }

    static int Int(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
}

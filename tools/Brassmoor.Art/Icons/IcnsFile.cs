using System.Buffers.Binary;
using System.Text;

namespace Brassmoor.Art.Icons;

/// <summary>
/// Writes a macOS icon file: "icns" and its length, then one chunk for each picture, each a four-letter type, its length and a
/// PNG. Lengths are big-endian and count their own eight bytes. The Retina types take the picture of twice the side again.
/// </summary>
public static class IcnsFile
{
    static readonly (string Type, int Pixels)[] Types =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    public static IEnumerable<int> Sizes => Types.Select(type => type.Pixels).Distinct();

    /// <param name="pictures">A picture of each of the <see cref="Sizes"/>, by its side.</param>
    public static byte[] Write(IReadOnlyDictionary<int, SKImage> pictures)
    {
        var pngs = Sizes.ToDictionary(side => side, side => pictures[side].Encode(SKEncodedImageFormat.Png, 100).ToArray());
        var chunks = Types.Select(type => (type.Type, Data: pngs[type.Pixels])).ToList();
        var file = new byte[8 + chunks.Sum(chunk => 8 + chunk.Data.Length)];
        Head(file, "icns", file.Length);
        var at = 8;
        foreach (var (type, data) in chunks)
        {
            Head(file.AsSpan(at), type, 8 + data.Length);
            data.CopyTo(file, at + 8);
            at += 8 + data.Length;
        }
        return file;
    }

    static void Head(Span<byte> chunk, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, chunk);
        BinaryPrimitives.WriteInt32BigEndian(chunk[4..], length);
    }
}

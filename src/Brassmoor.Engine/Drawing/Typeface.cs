using System.Globalization;

namespace Brassmoor.Engine;

/// <summary>One set of glyphs, baked at a few pixel sizes as the atlases "font-name-size".</summary>
public sealed class Typeface
{
    internal readonly record struct Glyph(Frame Fill, Frame Outline);

    /// <summary>The glyphs at one size; their frames measure pixels.</summary>
    internal sealed class Cut(int size, Func<Atlas> read)
    {
        public int Size => size;
        public Atlas Atlas => Glyphs.Values.First().Fill.Atlas;

        public Dictionary<char, Glyph> Glyphs => field ??= read().Frames.Where(frame => !frame.Name.EndsWith('o')).ToDictionary(
            frame => (char)int.Parse(frame.Name, NumberStyles.HexNumber), frame => new Glyph(frame, frame.Atlas[frame.Name + "o"]));
    }

    // A glyph enlarged by this much looks better than the next size shrunk.
    const float Tolerance = 1.08f;
    readonly Cut[] cuts;

    internal Typeface(string name, IEnumerable<string> atlasNames, Func<string, Atlas> read)
    {
        var prefix = $"font-{name}-";
        cuts =
        [
            .. from atlas in atlasNames
               where atlas.StartsWith(prefix, StringComparison.Ordinal) && char.IsAsciiDigit(atlas[prefix.Length])
               let size = int.Parse(atlas[prefix.Length..])
               orderby size
               select new Cut(size, () => read(atlas)),
        ];
        if (cuts.Length == 0) throw new ContentException($"There are no glyph pages \"{prefix}*.atlas\"");
    }

    internal bool Has(char character) => cuts[0].Glyphs.ContainsKey(character);

    /// <summary>As a share of the text's size.</summary>
    internal float Advance(char character) => cuts[0].Glyphs[character].Fill.Box.Width / cuts[0].Size;

    internal ReadOnlySpan<Cut> CutsUpTo(float pixels) => cuts.AsSpan(..(Array.IndexOf(cuts, CutFor(pixels)) + 1));

    internal Cut CutFor(float pixels)
    {
        foreach (var cut in cuts)
            if (pixels <= cut.Size * Tolerance)
                return cut;
        return cuts[^1];
    }
}

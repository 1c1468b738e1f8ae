/*
 * Turns a chord symbol into pitch classes from 0 to 11 and picks playable keys for it. Parse fills
 * Tones and Bass, Contains tests keys against Tones, and Voice weighs close voicings by distance
 * from the centre plus movement from the previous hand.
 */
namespace Brassmoor.Sound.Music;

/// <summary>A chord symbol such as <c>Bb</c>, <c>F#m7</c> or <c>Dm/A</c>, and the bars it covers.</summary>
internal sealed record Chord(double Start, double End, int[] Tones, int Bass)
{
    /// <summary>
    /// Semitones above the root, in an order that Root, Third and Fifth rely on; for "sus" Third is
    /// therefore the fourth.
    /// </summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
    };

    public int Root => Tones[0];
    public int Third => Tones[1];
    public int Fifth => Tones[2];

    /// <summary>
    /// Dm/A gives tones 2, 5, 9 and bass 9. An unlisted quality throws.
    /// </summary>
    public static Chord Parse(string symbol, double start, double end)
    {
        string[] halves = symbol.Split('/');
        int root = Notation.PitchClass(halves[0], out string quality);
        int bass = halves.Length > 1 ? Notation.PitchClass(halves[1], out _) : root;
        return new(start, end, [.. Qualities[quality].Select(interval => (root + interval + 12) % 12)], (bass + 12) % 12);
    }

    /// <summary>
    /// Needs a key of zero or more, as a negative remainder matches nothing.
    /// </summary>
    public bool Contains(int key) => Tones.Contains(key % 12);

    /// <summary>The close voicing around the centre that the hand reaches with the least movement.</summary>
    public int[] Voice(int centre, int[]? previous) =>
        Enumerable.Range(centre - 10, 13)
            .Where(Contains)
            .Select(lowest => Enumerable.Range(lowest, 12).Where(Contains).ToArray())
            .MinBy(keys => Math.Abs(keys.Average() - centre)
                + (previous is null ? 0 : keys.Sum(key => previous.Min(from => Math.Abs(key - from)))))!;
}

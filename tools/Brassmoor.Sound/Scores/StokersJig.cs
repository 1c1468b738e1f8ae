/*
 * Builds a seven-section jig from two main themes and a two-bar ending, with the group growing as
 * it goes. A bar has 6 units over 2 beats, so one beat is 3 units. The last three sections are
 * raised by Transpose = 2 while their themes stay written in D, so new notes belong in D as well.
 * Those three must keep the same value, or the key would jump between them. The fields are
 * declared before Score because its initialiser reads them.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>Station 8: a fiddle jig in D Dorian, lifted a tone for the last time round.</summary>
internal static class StokersJig
{
    /// <summary>
    /// In "G Am" the chords take 3 units each: b5 g5 d5, then e5 c5 e5.
    /// </summary>
    private static readonly Theme Jig = new(6,
        chords: "Dm | Dm | C | C | Dm | F | G Am | Dm",
        tune: """
            d5:2 a4:1 d5 e5 f5 | a5:2 f5:1 e5 d5 e5 | c5:2 g4:1 c5 d5 e5 | g5:2 e5:1 d5 c5 e5
            d5:2 a4:1 d5 e5 f5 | a5 g5 a5 c6:2 a5:1 | b5 g5 d5 e5 c5 e5 | d5:3 d5:2 r:1
            """,
        counter: "f4:6 | d4:3 f4 | e4:6 | c4:3 e4 | f4:3 a4 | c5:3 a4 | g4:3 e4 | f4:3 d4");

    private static readonly Theme Turn = new(6,
        chords: "F | F | C | Am | Bb | F | Gm A7 | Dm",
        tune: """
            a5:2 c6:1 c6 a5 f5 | a5 bb5 c6 d6:2 c6:1 | g5:2 c6:1 c6 g5 e5 | e5 f5 g5 a5:3
            bb5:1 a5 bb5 d6:2 bb5:1 | a5 g5 a5 c6:2 a5:1 | g5 bb5 g5 e5 c#5 e5 | d5:5 r:1
            """,
        counter: "c5:3 a4 | f4:6 | e4:3 g4 | c5:3 e4 | d4:3 f4 | f4:3 a4 | bb4:3 g4 | f4:5 r:1");

    private static readonly Theme Stamp = new(6, chords: "C | Dm", tune: "g5:1 e5 c5 g4 c5 e5 | d5:6");

    /// <summary>
    /// Serves the five middle sections. The first and last have a lighter guitar and bass of their
    /// own, so adding this there would double both.
    /// </summary>
    private static readonly Line[] Backing = [Chords(Guitar, "a3", "X-xX-x", -7), Bass(PluckedBass, "15"), Drum(LowTom, "X.ox.o|X.oxoo", -14)];
    /// <summary>
    /// Kept apart from Backing, because two of the sections that use Backing go without the
    /// tambourine.
    /// </summary>
    private static readonly Line Jingles = Drum(Tambourine, "x.oX.o", -16);

    public static Score Score { get; } = new("snd_radio8", Setting.Radio, Tempo: 112, BeatsPerBar: 2,
    [
        new(Jig, Dynamic.Mp, [Lead(Violin), Doubling(Banjo, -1, -8), Chords(Guitar, "a3", "xx", -7), Bass(PluckedBass, "1")]),
        new(Jig, Dynamic.Mf, [Lead(Violin), Doubling(Flute), Counter(Accordion), .. Backing]),
        new(Turn, Dynamic.Mf, [Lead(Flute), Pad(Accordion, "c4"), .. Backing]),
        new(Turn, Dynamic.F, [Lead(Flute), Doubling(Banjo, -1), Counter(Violin), Jingles, .. Backing]),
        new(Jig, Dynamic.F, [Lead(Accordion), Doubling(Banjo, -1), Counter(Cello), Jingles, .. Backing]) { Transpose = 2 },
        new(Turn, Dynamic.Ff, [Lead(Violin), Doubling(Piccolo, 1, -8), Counter(Accordion), Jingles, .. Backing]) { Transpose = 2 },
        new(Stamp, Dynamic.F, [Lead(Violin), Doubling(Flute), Pad(Accordion, "d4"), Chords(Guitar, "a3", "xx|X"), Bass(PluckedBass, "15|1")])
            { Transpose = 2, Ritardando = 0.5 },
    ]);
}

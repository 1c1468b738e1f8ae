/*
 * Builds a three-section rag: Rag on the piano alone, Trio in F, then Rag with the whole band.
 * Stride is the pianist's left hand and is spread into each section, including Trio, where the
 * clarinet leads. The counter of Rag waits for the last section, the only one with a Counter line.
 * Static fields are set in the order they are written, so Score has to follow the themes and
 * Stride.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>Station 2: ragtime in C, from a bar-room piano to the whole band.</summary>
internal static class SprocketRag
{
    /// <summary>
    /// Bar one is 1+2+1+1+2+1 = 8 units, and its long notes start off the beat, which gives the
    /// ragged rhythm. Keep the sums at 8 when moving a note.
    /// </summary>
    private static readonly Theme Rag = new(8,
        chords: "C | C | A7 | A7 | D7 | G7 | C | G7 | C | C7 | F | F#dim | C/G A7 | D7 G7 | C G7 | C",
        tune: """
            g5:1 e5:2 g5:1 a5 g5:2 e5:1 | c5 d5 d#5 e5:3 g5:2 | a5:1 e5:2 g5:1 a5 c#6:2 a5:1 | g5 e5 c#5 e5:3 r:2
            f#5:1 a5:2 d5:1 f#5 a5:2 c6:1 | b5 g5:2 f5:1 d5 b4 d5 f5 | e5 g5:2 c6:1 a5 g5 e5:2 | d5:3 g4:1 b4 d5 f5 f#5
            g5:1 e5:2 g5:1 a5 g5:2 e5:1 | c5 e5 g5 bb5:3 g5:2 | a5:1 c6:2 a5:1 d6 c6:2 a5:1 | c6 a5 f#5 eb5:3 f#5:2
            g5:1 c6:2 g5:1 a5 g5:2 e5:1 | f#5 a5:2 d5:1 f5 b5:2 d6:1 | c6:2 g5:1 e5 f5 d5 b4:2 | c5:2. g5. c6. r
            """,
        counter: """
            e4:8 | g4:4 e4 | c#4:8 | e4:2 c#4 a3 c#4 | d4:4 c4 | b3:4 g3 | c4:4 e4 | f4:2 d4 b3 g3
            c4:8 | bb3:4 e4 | f4:8 | eb4:4 c4 | e4:4 c#4 | c4:4 b3 | c4:4 d4 | e4:2. e4. c4. r
            """);

    /// <summary>
    /// The last bar runs up through f5 and f#5 over G7, straight into the g5 that opens Rag.
    /// </summary>
    private static readonly Theme Trio = new(8,
        chords: "F | F | C7 | C7 | C7 | C7 | F | F | D7 | D7 | Gm | Bbm | F/C | G7 C7 | F | G7",
        tune: """
            a4:2 c5:1 f5:3 d5:1 c5 | a5:3 g#5:1 a5:2 f5 | g5:1 e5:2 c5:1 d5 e5:2 c5:1 | bb4:6 r:2
            bb4:2 c5:1 e5:3 d5:1 c5 | g5:3 f#5:1 g5:2 e5 | f5:1 a5:2 f5:1 d5 c5:2 a4:1 | c5:6 r:2
            d5:2 f#5:1 a5:3 g5:1 f#5 | c6:3 b5:1 c6:2 a5 | bb5:1 g5:2 d5:1 g5 a5 bb5:2 | bb5:1 f5:2 db5:1 f5 g5 bb5:2
            a5:1 c6:2 a5:1 f5 d5 c5:2 | b4:1 d5:2 g5:1 e5 g5:2 e5:1 | f5:6 r:2 | g5:2. f5:1 d5 b4 d5 f5 f#5
            """);

    /// <summary>
    /// In the first bar the bass takes steps 1 and 3 and the chords 2 and 4. The tuba in the last
    /// section has the same bass pattern written out again, so change both together.
    /// </summary>
    private static readonly Line[] Stride = [Bass(BarPiano, "1.5.|1.3>", -6), Chords(BarPiano, "c4", ".x.x", -6)];

    public static Score Score { get; } = new("snd_radio2", Setting.Radio, Tempo: 92, BeatsPerBar: 2,
    [
        new(Rag, Dynamic.F, [Lead(BarPiano), Second(BarPiano, level: -9), .. Stride]),
        new(Trio, Dynamic.Mf,
            [Lead(Clarinet), Chords(Banjo, "d4", "..x-.xx-", -10), Drum(WoodBlock, "........|x.xx.x..", -18), .. Stride]),
        new(Rag, Dynamic.F,
        [
            Lead(BarPiano), Doubling(Xylophone), Doubling(Clarinet), Counter(Trombone), Chords(Banjo, "d4", "xXxX", -10),
            Bass(Tuba, "1.5.|1.3>", -8), Drum(Brushes, "o.X.ooX.", -15), .. Stride,
        ]),
    ]);
}

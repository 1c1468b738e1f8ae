/*
 * Builds a seven-section march score: Call, March, Answer, Skirmish, Trio, TrioClose, then Answer
 * once more with more players. The themes are joined by harmony: Call and March end on A chords
 * that lead to D minor, Skirmish and Trio end on F7 for B flat, and TrioClose ends on A7 to bring
 * D minor back. Changing a last chord or the section order therefore breaks a join. The themes and
 * Tread are read when Score is initialised, so they must come before it in the text.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>The battle march: D minor, with a broad trio in B flat.</summary>
internal static class HoldTheGate
{
    private static readonly Theme Call = new(16,
        chords: "Dm | Dm | Bb | A7",
        tune: "d4:3 d4:1 d4:4 a4:8 | r:4 a4:3 a4:1 d5:4 a4 | bb4:3 a4:1 bb4:4 f4 d4 | e4:3 f4:1 g4:4 a4:6 r:2");

    /// <summary>
    /// The last bar is a5:8 r:4 a4:3 a4:1, and its two short a4 notes are the upbeat to the d5 that
    /// opens Answer. There is no counter text here, and the section lists no Counter line.
    /// </summary>
    private static readonly Theme March = new(16,
        chords: "Dm | Dm | Gm | A7 | Dm | F | Gm E7 | A",
        tune: """
            d5:6 a4:2 d5:3 e5:1 f5:4 | a5:6 g5:2 f5:3 e5:1 d5:4 | g5:6 d5:2 bb4:3 c5:1 d5:4 | e5:3 f5:1 e5:3 d5:1 c#5:4. a4.
            d5:6 a4:2 d5:3 e5:1 f5:4 | a5:6 g5:2 f5:3 g5:1 a5:4 | bb5:4 g5 e5:3 f#5:1 g#5:4 | a5:8 r:4 a4:3 a4:1
            """);

    /// <summary>
    /// Repeats the tune of March up to the middle of bar three, then turns towards F and closes on
    /// D minor. Change the shared opening in both themes, or the second no longer sounds like a
    /// reply to the first.
    /// </summary>
    private static readonly Theme Answer = new(16,
        chords: "Dm | Dm | Gm | C7 | F | Bb Gm | Dm/A A7 | Dm",
        tune: """
            d5:6 a4:2 d5:3 e5:1 f5:4 | a5:6 g5:2 f5:3 e5:1 d5:4 | g5:6 d5:2 g5:3 a5:1 bb5:4 | bb5:3 a5:1 g5:3 f5:1 e5:4. c5.
            a5:6 f5:2 c5:3 f5:1 a5:4 | bb5:4 f5 g5:3 a5:1 bb5:4 | a5:4 f5:3 d5:1 e5:4 c#5 | d5:8 r
            """,
        counter: """
            f4:8 d4 | d4:4 e4 f4 a4 | bb4:8 g4:4 d4 | e4:8 g4:4 bb4
            a4:8 f4 | d4:8 bb3:4 d4 | f4:8 g4 | f4:4 a4:3 a4:1 f4:4 d4
            """);

    /// <summary>
    /// The counter answers in the gaps: in bars 2, 4 and 6 it rests for 8 units, then plays while
    /// the tune holds a long note or is silent. Moving notes in one part needs a check against the
    /// other.
    /// </summary>
    private static readonly Theme Skirmish = new(16,
        chords: "Gm | Dm | A7 | Dm | Gm | Cm | Eb C7 | F7",
        tune: """
            g3:2. g3. bb3. d4. g4:6 f4:2 | f4:3 e4:1 d4:4 a3:8 | a3:2. a3. c#4. e4. g4:6 e4:2 | f4:3 e4:1 d4:4 r:8
            g3:2. g3. bb3. d4. g4:6 f4:2 | eb4:3 d4:1 c4:4 g4:8 | g4:4 eb4 e4 g4 | a4:8 f4:4 r
            """,
        counter: """
            r:16 | r:8 d6:1 e6 f6:2 d6. a5. | r:16 | r:8 a5:1 bb5 a5 g5 f5:2. d5.
            r:16 | r:8 c6:1 d6 eb6:2 c6. g5. | bb5:8 c6 | c6:4 r eb6:2 d6 c6 a5
            """);

    private static readonly Theme Trio = new(16,
        chords: "Bb | F/A | Gm | Dm | Eb | Bb/D | C7 | F7",
        tune: "f4:8 bb4:6 c5:2 | c5:8 f4 | g4:8 bb4:6 d5:2 | d5:8 a4 | g4:4 bb4 eb5:6 d5:2 | d5:4 bb4 f4:8 | g4:4 a4 bb4 e4 | f4:12 r:4");

    /// <summary>
    /// The first three bars of the tune are those of Trio. Bar four parts from it, with D7 for Dm
    /// and f#5 for a4.
    /// </summary>
    private static readonly Theme TrioClose = new(16,
        chords: "Bb | F/A | Gm | D7 | Eb | Bb/F F7 | Bb Gm | A7",
        tune: "f4:8 bb4:6 c5:2 | c5:8 f4 | g4:8 bb4:6 d5:2 | d5:8 f#5 | g5:6 f5:2 eb5:4 g5 | f5:4 d5 c5:6 a4:2 | bb4:8 d5 | c#5:8 e5:4 r",
        counter: """
            d4:4 bb3 d4 f4 | a4:6 g4:2 f4:4 c4 | bb3:4 d4 g4 bb4 | a4:6 f#4:2 d4:4 c4
            bb3:4 eb4 g4 bb4 | bb4:8 a4:4 eb4 | d4:4 f4 g4 bb4 | a4:8 g4:4 e4
            """);

    /// <summary>
    /// A bar is written with 8 characters for the tuba, 16 for the snare and 4 for the bass drum,
    /// so one character is worth 2, 1 and 4 units. Two of the patterns are two bars long and need
    /// themes with an even number of bars. The Trio section has its own bass and snare instead.
    /// </summary>
    private static readonly Line[] Tread =
    [
        Bass(Tuba, "1-..5-..|1-..5-.3"),
        Drum(Snare, "X..ox.x.X..ox.x.|X..ox.x.X.ooz---", -11),
        Drum(BassDrum, "X.x."),
    ];

    public static Score Score { get; } = new("snd_game1", Setting.Battle, Tempo: 116, BeatsPerBar: 4,
    [
        new(Call, Dynamic.Mf, [Lead(Horn), Doubling(Trombone, -1), Pad(Tremolo, "a3"), Drum(Timpani, "X..x|x...|X..x|x.z-", -8), .. Tread]),
        new(March, Dynamic.F, [Lead(Trumpet), Chords(Horn, "d4", "..x...x."), Pad(Strings, "a3", -11), Crash(), .. Tread]),
        new(Answer, Dynamic.F,
            [Lead(Trumpet), Doubling(Flute, 1), Counter(Horn), Chords(Strings, "a3", "..x...xx"), Crash(), .. Tread]),
        new(Skirmish, Dynamic.F,
        [
            Lead(Trombone), Doubling(Cello), Counter(Piccolo, level: -4), Chords(Strings, "g4", "XxxXxxXx"),
            Drum(Timpani, "X..x", -10), .. Tread,
        ]),
        new(Trio, Dynamic.Mp,
        [
            Lead(Horn), Doubling(Clarinet), Chords(Harp, "bb3", "12345432"), Pad(Strings, "f3", -11),
            Bass(Contrabass, "1-5-"), Drum(Snare, "x..ox...x..ox.o.", -17),
        ]),
        new(TrioClose, Dynamic.F,
        [
            Lead(Strings, 1), Doubling(Trumpet, level: -3), Doubling(Glockenspiel, 1, -12), Counter(Trombone),
            Pad(Horn, "bb3"), Crash(4), .. Tread,
        ]) { Crescendo = 2 },
        new(Answer, Dynamic.Ff,
        [
            Lead(Trumpet), Second(Brass), Doubling(Piccolo, 1, -8), Doubling(Strings), Counter(Horn, level: -4),
            Chords(Trombone, "a3", "..x...x."), Drum(Timpani, "X.x.", -10), Crash(2), .. Tread,
        ]),
    ]);
}

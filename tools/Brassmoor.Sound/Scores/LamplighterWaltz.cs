/*
 * Builds a six-section waltz score: Opening, Waltz twice, Lights, Waltz with the fullest group,
 * and Close. A bar has 6 units over 3 beats, so one beat is 2 units. Opening and Lights both end
 * on E7 and slow down, which prepares the A minor of the Waltz that follows. Step accompanies
 * everything but Close. The themes and Step must be declared before Score, which reads them as it
 * is initialised.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>Station 1, the first music of the game: a waltz in A minor that opens into the major.</summary>
internal static class LamplighterWaltz
{
    private static readonly Theme Opening = new(6,
        chords: "Am | Dm | E7 | E7",
        tune: "e6:2 c6 a5 | f6 d6 a5 | g#5:1 a5 b5 c6 d6 b5 | e6:2 r:4");

    /// <summary>
    /// The last a5 runs over the bar line: a5:6 fills bar 15 and ~:2 carries it on, 8 units in all,
    /// before r:4 completes bar 16. The counter is first heard in the second Waltz section.
    /// </summary>
    private static readonly Theme Waltz = new(6,
        chords: "Am | Am | Am | E7 | E7 | E7 | E7 | Am | Am | A7 | Dm | Dm | Am/E | E7 | Am | Am",
        tune: """
            e5:4 a5:2 | c6:3 b5:1 a5:2 | e5 d#5 e5 | b5:6 | d5:4 g#5:2 | b5:3 a5:1 g#5:2 | e5 f5 d5 | c5:4 r:2
            e5:4 a5:2 | c#6:3 b5:1 a5:2 | d6:4 a5:2 | f5:3 g5:1 a5:2 | c6:3 b5:1 a5:2 | b5 e5 g#5 | a5:6 | ~:2 r:4
            """,
        counter: """
            c4:6 | e4 | c4:4 a3:2 | g#3 b3 d4 | e4:6 | d4 | b3:4 g#3:2 | a3 c4 e4
            a4:6 | g4 | f4 | d4:4 f4:2 | e4:6 | d4 | c4:2 e4 c4 | a3:4 r:2
            """);

    private static readonly Theme Lights = new(6,
        chords: "G7 | G7 | C | C | G7 | G7 | C | C7 | F | Fm | C | A7 | Dm | B7 | E | E7",
        tune: """
            b4:1 c5 d5:2 g5 | f5:4 d5:2 | c5:1 d5 e5:2 a5 | g5:6 | b5:2. b5. a5:1 g5 | f5:2. f5. e5:1 d5 | e5:2 g5 c6 | bb5:6
            a5:4 c6:2 | ab5:4 f5:2 | g5:3 e5:1 c5:2 | c#5 e5 g5 | f5:3 e5:1 d5:2 | d#5 f#5 a5 | g#5:6 | e5:2 r:4
            """);

    /// <summary>
    /// Three bars long, so the two-bar bass of Step would stop halfway through its second pass; the
    /// section uses a one-bar bass instead.
    /// </summary>
    private static readonly Theme Close = new(6, chords: "Dm | E7 | Am", tune: "f5:2 a5 d6 | b5 g#5 e5 | a5:6");

    /// <summary>
    /// The bass has 3 steps to a bar and plays on beat one. The piano has 6, and its strokes on
    /// steps 3 and 5 are beats two and three.
    /// </summary>
    private static readonly Line[] Step = [Bass(PluckedBass, "1..|1.5"), Chords(Piano, "c4", "..x.x.", -9)];

    public static Score Score { get; } = new("snd_radio1", Setting.Radio, Tempo: 168, BeatsPerBar: 3,
    [
        new(Opening, Dynamic.Mp, [Lead(Celesta), Pad(Strings, "e4"), .. Step]) { Ritardando = 0.3 },
        new(Waltz, Dynamic.Mf, [Lead(Accordion), .. Step]),
        new(Waltz, Dynamic.Mf, [Lead(Violin), Counter(Cello), Chords(Accordion, "e4", "..x.x.", -12), .. Step]),
        new(Lights, Dynamic.Mf, [Lead(Flute), Second(Clarinet), Pad(Strings, "c4"), Drum(Triangle, "x|.", -20), .. Step]) { Ritardando = 0.4 },
        new(Waltz, Dynamic.Ff,
        [
            Lead(Strings), Doubling(Accordion, level: -3), Doubling(Glockenspiel, level: -11), Counter(Horn),
            Drum(Brushes, ".xx", -17), .. Step,
        ]),
        new(Close, Dynamic.Mf, [Lead(Accordion), Doubling(Celesta), Pad(Strings, "c4", -6), Bass(PluckedBass, "1")]) { Ritardando = 0.8 },
    ]);
}

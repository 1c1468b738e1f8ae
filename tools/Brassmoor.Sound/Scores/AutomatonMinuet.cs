/*
 * Describes a minuet, a shorter trio and the minuet again, each theme with a counter line to its
 * tune. Score gives the first playing to the harpsichord alone, the trio to oboe and bassoon with
 * harpsichord chords, and the return to a larger group led by the flute. Themes name no
 * instruments, which is what lets one Minuet be scored twice.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>Station 9: a courtly minuet in D for harpsichord and a few friends.</summary>
internal static class AutomatonMinuet
{
    /// <summary>
    /// Six steps over three beats make a beat two steps, so the dotted notes of the second bar fall
    /// one to a beat and sound for half of it.
    /// </summary>
    private static readonly Theme Minuet = new(6,
        chords: "D | A/C# | Bm | D/F# | G | D | E7 | A | D | D7/C | G/B | Gm/Bb | D/A | Em/G | A7 | D",
        tune: """
            f#5:2 a5:1 f#5 d5:2 | e5:2. a4. a5. | d5:2 f#5:1 d5 b4:2 | a4:1 d5 f#5 e5 d5:2
            b5:2 a5:1 g5 f#5 g5 | a5:2 g5:1 f#5 e5 f#5 | g#5:2 b5:1 g#5 e5 d5 | c#5:1 d5 c#5 b4 a4:2
            f#5:2 a5:1 f#5 d5:2 | f#5:2. a5. c6. | b5:2 g5:1 a5 b5:2 | bb5:3 a5:1 g5:2
            f#5:1 g5 a5 f#5 d5:2 | e5:1 f#5 g5 e5 b5:2 | a5:1 g5 e5:2 c#5 | d5:6
            """,
        counter: """
            a4:4 f#4:2 | a4:2 e4 c#4 | f#4:4 d4:2 | d4:2 a4 f#4 | g4:2 d4 b4 | f#4:2 a4 d5 | b4:4 g#4:2 | a4:2 e4 c#4
            d4:2 f#4 a4 | a4:2 f#4 d4 | g4:2 b4 d5 | d5:4 bb4:2 | a4:4 f#4:2 | g4:2 b4 g4 | e4:2 a4 g4 | f#4:6
            """);

    private static readonly Theme Trio = new(6,
        chords: "Bm | Em | A7 | D | G | C#m7b5 | F#7 | A7",
        tune: """
            f#5:3 e5:1 d5 f#5 | g5:2 b5:4 | e5:3 d5:1 c#5 e5 | f#5:2 a5:4
            d5:3 c#5:1 b4 d5 | e5:2 g5:4 | f#5:1 e5 c#5 a#4 c#5 f#5 | e5:2 c#5 a4
            """,
        counter: "d4:2 b3 d4 | e4:1 f#4 g4 f#4 e4:2 | c#4:2 a3 c#4 | d4:1 e4 f#4 e4 d4:2 | b3:2 g3 b3 | c#4:1 d4 e4 d4 b3:2 | a#3:4 c#4:2 | c#4:2 e4 g4");

    /// <summary>
    /// A small slowing closes the first minuet and a larger one the last: 0.15 and 0.6 of a bar of
    /// 1.48 seconds, or about 0.2 and 0.9 seconds more.
    /// </summary>
    public static Score Score { get; } = new("snd_radio9", Setting.Radio, Tempo: 122, BeatsPerBar: 3,
    [
        new(Minuet, Dynamic.Mf, [Lead(Harpsichord), Counter(Harpsichord), Bass(Harpsichord, "1-8|1-3", -5)]) { Ritardando = 0.15 },
        new(Trio, Dynamic.Mp, [Lead(Oboe), Counter(Bassoon), Chords(Harpsichord, "f#4", "132313", -11), Bass(Pizzicato, "1.5")]),
        new(Minuet, Dynamic.F,
            [Lead(Flute), Doubling(Violin), Counter(Oboe, level: -6), Chords(Harpsichord, "d4", "x-2313"), Bass(Cello, "1-8|1-3")])
            { Ritardando = 0.6 },
    ]);
}

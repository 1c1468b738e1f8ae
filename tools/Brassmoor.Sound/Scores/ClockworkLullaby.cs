/*
 * Sets a sixteen-bar cradle song around an eight-bar middle part. Cradle is written once and
 * scored twice, and its counter line is given to a player in the second playing. Score also
 * carries the slowing that closes the middle part and, far more strongly, the end.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>Station 6: a music box in G, which runs down at the end.</summary>
internal static class ClockworkLullaby
{
    /// <summary>
    /// In the counter line a4, b4 and f#4 give no length and keep the six steps of the d5 before
    /// them.
    /// </summary>
    private static readonly Theme Cradle = new(6,
        chords: "G | D/F# | Em | Bm | C | G/B | Am | D7 | G | B7 | Em | Cm | G/D | D7 | Gsus | G",
        tune: """
            b5:2 d6 g6 | f#6:3 e6:1 d6:2 | g5 b5 e6 | d6:3 c6:1 b5:2 | e6 c6:1 d6 e6:2 | d6 b5 g5 | a5:1 b5 c6:2 e6 | d6:4 r:2
            b5:2 d6 g6 | a6:3 f#6:1 d#6:2 | e6 g6 b6 | g6:3 eb6:1 c6:2 | b5 d6:1 g6 d6:2 | c6 a5 f#5 | c6:4 a5:2 | g5:6
            """,
        counter: "d5:6 | a4 | b4 | f#4 | g4:4 c5:2 | b4:6 | c5:4 a4:2 | f#4 a4 c5 | b4:6 | d#5 | e5:4 b4:2 | c5:4 eb5:2 | d5:6 | d5:4 c5:2 | d5:6 | b4");

    private static readonly Theme Dream = new(6,
        chords: "Em | Am | D7 | G | C | F#m7b5 | B7 | D7",
        tune: """
            g6:1 f#6 e6 b5 e6 g6 | a6:4 e6:2 | f#6:1 e6 d6 a5 d6 f#6 | g6:4 d6:2
            e6:1 d6 c6 g5 c6 e6 | a6:2 e6 c6 | b5:2 d#6 f#6 | f#6:2 d6 c6
            """);

    /// <summary>
    /// A bar lasts 1.5 seconds. With Ritardando at 1.2 the last two bars take the time of 3.2, or
    /// 4.8 seconds instead of 3.
    /// </summary>
    public static Score Score { get; } = new("snd_radio6", Setting.Radio, Tempo: 120, BeatsPerBar: 3,
    [
        new(Cradle, Dynamic.Mf, [Lead(MusicBox), Chords(MusicBox, "b4", ".23", -6), Bass(MusicBox, "1", -6)]),
        new(Dream, Dynamic.Mf,
            [Lead(Celesta), Chords(Harp, "g4", "123432", -6), Bass(Harp, "1", -8), Pad(Strings, "d4", -11)]) { Ritardando = 0.25 },
        new(Cradle, Dynamic.Mf,
        [
            Lead(MusicBox), Counter(Flute, level: -6), Chords(Celesta, "g4", ".13232", -9), Bass(Harp, "1.8", -8), Pad(Strings, "b3", -13),
        ]) { Ritardando = 1.2 },
    ]);
}

/*
 * Builds one score from three themes, laid out as five sections in playing order: Glance twice,
 * Embrace, Glance again, then Bow. A theme holds only notes and chords, while each section chooses
 * the instruments and the loudness, so an edit to Glance is heard three times. Static initialisers
 * run from top to bottom, so the themes and Marcato must stay above Score, or it would read them
 * as null.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>Station 4: a tango in G minor for bandoneon and violin.</summary>
internal static class CopperTango
{
    /// <summary>
    /// A length lasts until the next colon, so bar one is 2+2+2+2+3+1+2+2 = 16 units. In the bar
    /// "Gm/D D7" the tune reaches f#5 after 8 units, just where the second chord is due.
    /// </summary>
    private static readonly Theme Glance = new(16,
        chords: "Gm | D7 | D7 | Gm | G7 | Cm | Gm/D D7 | Gm",
        tune: """
            r:2 d5. g5. a5. bb5:3 a5:1 g5:2. d5. | eb5:6 d5:2 c5:4. r | r:2 c5. f#5. g5. a5:3 g5:1 f#5:2. c5. | d5:6 c5:2 bb4:4. r
            r:2 b4. d5. f5. ab5:3 g5:1 f5:2. d5. | eb5:4 g5 c6:6 a5:2 | bb5:3 a5:1 g5:2. d5. f#5:3 g5:1 a5:2. f#5. | g5:4. d5. g4. r
            """,
        counter: """
            bb3:12 d4:4 | f#4:8 r:2 a4 g4 f#4 | d4:8 c4 | bb3:8 r:2 d4 eb4 d4
            f4:8 b3 | c4:8 eb4 | d4:8 c4 | bb3:4. a3. g3. r
            """);

    private static readonly Theme Embrace = new(16,
        chords: "F7 | Bb | D7 | Gm | Cm | Gm | Eb7 | D7",
        tune: """
            c5:4 f5:6 g5:2 a5 c6 | bb5:6 a5:2 f5:8 | a4:4 d5:6 e5:2 f#5 a5 | g5:6 f5:2 d5:8
            eb5:2 g5 c6:6 d6:2 eb6 c6 | d6:6 bb5:2 g5:8 | bb5:3 a5:1 bb5:2 g5 db6:4 bb5 | a5:4. f#5. d5. r
            """,
        counter: "a3:8 eb4 | d4:8 d4:2 c4 bb3 d4 | f#4:8 c4 | bb3:8 bb3:2 a3 g3 bb3 | c4:8 g4 | g4:8 d4 | eb4:8 g4 | f#4:4. d4. a3. r");

    private static readonly Theme Bow = new(16, chords: "Gm D7 | Gm", tune: "d5:1 eb5 d5 c#5 d5:2. g5. r:4 f#5. | g5:4. r:12");

    /// <summary>
    /// Left out under Embrace, which brings its own plucked bass and piano; spreading it there
    /// would double both.
    /// </summary>
    private static readonly Line[] Marcato = [Bass(PluckedBass, "1.5.1.5>"), Chords(Piano, "bb3", "X.x.X.x.|X..xX.x.", -7)];

    public static Score Score { get; } = new("snd_radio4", Setting.Radio, Tempo: 120, BeatsPerBar: 4,
    [
        new(Glance, Dynamic.Mf, [Lead(Bandoneon), .. Marcato]),
        new(Glance, Dynamic.Mf, [Lead(Violin), Doubling(Pizzicato, -1, -8), Counter(Bandoneon), .. Marcato]),
        new(Embrace, Dynamic.Mf,
            [Lead(Violin), Counter(Cello), Chords(Piano, "d4", "1--23-x-"), Pad(Bandoneon, "d4", -12), Bass(PluckedBass, "1--53-1-")])
            { Ritardando = 0.2 },
        new(Glance, Dynamic.Ff,
            [Lead(Bandoneon), Second(Violin), Doubling(Piano, 1, -7), Counter(Cello), Drum(Snare, "x.x.x.xz", -18), .. Marcato]),
        new(Bow, Dynamic.F, [Lead(Bandoneon), Doubling(Violin), Chords(Piano, "bb3", "x.....X.|X.......", -4), Bass(PluckedBass, "1..1|1...")]),
    ]);
}

/*
 * Builds a four-section score in which Tinker is played twice, gives way to Idea, and returns.
 * Each return of Tinker changes the lead and the chord pattern but keeps Clockwork underneath,
 * which is what holds the sections together. Idea drops Clockwork for harp, strings and a plain
 * bass, and its final D7 leads back to G minor. Score reads the other fields during
 * initialisation, so it has to stay last.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>The laboratory: something curious ticks along in G minor while upgrades are chosen.</summary>
internal static class InventorsBench
{
    /// <summary>
    /// Rests are counted like notes: bar one is six single units, one of them r, plus g5:2, which
    /// makes 8.
    /// </summary>
    private static readonly Theme Tinker = new(8,
        chords: "Gm | Gm | Eb | D7 | Gm | Bb | Cm D7 | Gm",
        tune: """
            g4:1. r bb4. d5. c#5 d5 g5:2 | f5:1. d5. bb4. d5. g4:2 r | g4:1. r bb4. eb5. d5 eb5 g5:2 | f#5:1. d5. c5. d5. a4:2 r
            g4:1. r bb4. d5. c#5 d5 g5:2 | f5:1 g5 f5 d5 bb4:2 d5 | eb5:1. c5. g4. c5. d5. c5. a4. f#4. | g4:4 r
            """,
        counter: "bb3:8 | g3:4 r:1 d4. c4. bb3. | g3:8 | a3:4 r:1 d3. f#3. a3. | bb3:8 | d4:4 f3 | g3:4 a3 | bb3:2 r:1 d4. bb3. a3. g3:2");

    private static readonly Theme Idea = new(8,
        chords: "Eb | F/Eb | Dm | Gm | Cm | F7 | Bb | D7",
        tune: "bb5:4 g5:2 bb5 | a5:3 bb5:1 c6:4 | a5:4 f5:2 a5 | g5:3 a5:1 bb5:4 | g5:2 eb5 c6 bb5 | a5:2 f5 eb6 c6 | d6:4 bb5:2 f5 | f#5:6 r:2",
        counter: "g4:8 | f4:4 a4 | f4:4 d4 | d4:4 g4 | eb4:4 g4 | c4:4 a4 | bb4:4 d4 | c4:4 a3");

    /// <summary>
    /// The two blocks interlock: one strikes steps 1 and 3, the other 2 and 4, so together they
    /// tick once a beat.
    /// </summary>
    private static readonly Line[] Clockwork =
        [Bass(PluckedBass, "1.5.|1.53", -7), Drum(WoodBlock, "x.x.", -22), Drum(LowBlock, ".x.x", -22)];

    public static Score Score { get; } = new("snd_upgr_music", Setting.Workshop, Tempo: 104, BeatsPerBar: 4,
    [
        new(Tinker, Dynamic.Mf, [Lead(Clarinet), Chords(Pizzicato, "bb3", "..x...x."), .. Clockwork]),
        new(Tinker, Dynamic.Mf, [Lead(Celesta, 1), Counter(Bassoon), Chords(Marimba, "d4", "13231323", -9), .. Clockwork]),
        new(Idea, Dynamic.F,
            [Lead(Flute), Counter(Horn, level: -7), Chords(Harp, "d4", "12345432"), Pad(Strings, "bb3", -10), Bass(PluckedBass, "1-5-", -8)]),
        new(Tinker, Dynamic.Mf,
            [Lead(Oboe), Doubling(Glockenspiel, 1, -11), Counter(Cello), Chords(Pizzicato, "d4", ".x.x.x.x", -9), .. Clockwork]),
    ]);
}

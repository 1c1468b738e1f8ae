/*
 * Builds a four-section polka: Hop twice, Trio in B flat, and Hop again with the largest group.
 * Oompah runs under all four sections, so a change to it is heard throughout. Both themes have 16
 * bars, which gives four full passes of its four-bar bass. Score takes the fields' values during
 * initialisation, so they must be declared above it.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>Station 5: a village polka in F.</summary>
internal static class PistonPolka
{
    /// <summary>
    /// A bar has 8 units over 2 beats. In "F C7" each chord gets 4 units: f5:2. a5. and then g5.
    /// e5.
    /// </summary>
    private static readonly Theme Hop = new(8,
        chords: "F | F | C7 | C7 | C7 | C7 | F | F | F | F7 | Bb | Gm | F/C | C7 | F C7 | F",
        tune: """
            a4:1 bb4 c5:2. f5. a5. | a5:1 g5 f5:2. c5:4 | e5:1 f5 g5:2. e5. c5. | bb5:2. bb5. g5:4
            g4:1 a4 bb4:2. e5. g5. | g5:1 f5 e5:2. bb4:4 | a4:1 c5 f5:2. d5:1 c5 a4:2. | c5:2. c5. c5. r
            a4:1 bb4 c5:2. f5. a5. | c6:1 bb5 a5:2. eb5:4 | d5:1 f5 bb5:2. a5:1 bb5 f5:2. | g5:2. bb5. d5:4
            c5:1 f5 a5:2. g5:1 a5 f5:2. | e5:1 g5 bb5:2. a5:1 g5 e5:2. | f5:2. a5. g5. e5. | f5:2. c5. f5. r
            """,
        counter: """
            f3:4 a3 | c4:4 a3:2. f3. | g3:4 bb3 | e4:4 d4:2. c4. | bb3:4 g3 | c4:4 e4 | f4:4 c4 | a3:2. g3. f3. r
            f3:4 a3 | eb4:4 c4 | bb3:4 d4 | d4:4 bb3 | a3:4 c4 | c4:4 bb3 | a3:4 bb3 | a3:2. a3. f3. r
            """);

    /// <summary>
    /// The tune comes to rest on bb4 in bar 15. The last bar is a bridge on C7 that leads back to
    /// the F of Hop, so it would sound unfinished as an ending.
    /// </summary>
    private static readonly Theme Trio = new(8,
        chords: "Bb | Bb | F7 | F7 | F7 | F7 | Bb | Bb | Bb | Bb7 | Eb | Eb | Bb/F | F7 | Bb | C7",
        tune: """
            d5:6 eb5:2 | f5:4 bb5 | a5:2. a5. g5. f5. | c5:6 r:2 | c5:6 d5:2 | eb5:4 a5 | bb5:2. bb5. g5. f5. | d5:6 r:2
            d5:6 eb5:2 | f5:4 ab5 | g5:2. g5. bb5. g5. | eb5:4 g5 | f5:2. bb5. f5. d5. | eb5:2. a5. f5. c5. | bb4:6 r:2 | c5:2. e5. g5. r
            """);

    /// <summary>
    /// The tuba's steps 1 and 3 of 4 fall on units 1 and 5, and the accordion answers on units 3
    /// and 7. Shifting either pattern would lose the alternation.
    /// </summary>
    private static readonly Line[] Oompah =
        [Bass(Tuba, "1.5.|1.5.|1.5.|1.53"), Chords(Accordion, "c4", "..x...x."), Drum(Snare, "..x...x.|..x.oox.", -15)];

    public static Score Score { get; } = new("snd_radio5", Setting.Radio, Tempo: 124, BeatsPerBar: 2,
    [
        new(Hop, Dynamic.Mf, [Lead(Clarinet), .. Oompah]),
        new(Hop, Dynamic.Mf, [Lead(Accordion), Doubling(Xylophone, 1, -7), Counter(Bassoon), .. Oompah]),
        new(Trio, Dynamic.Mf, [Lead(Trumpet), Second(Trumpet, level: -4), Drum(WoodBlock, ".|.|.|..xx", -15), .. Oompah]),
        new(Hop, Dynamic.Ff,
            [Lead(Clarinet), Doubling(Piccolo, 1), Second(Trumpet), Counter(Trombone), Drum(BassDrum, "xx"), Crash(), .. Oompah]),
    ]);
}

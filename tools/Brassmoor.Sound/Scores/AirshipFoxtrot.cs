/*
 * Writes a dance tune as data: four themes, a rhythm group and the Score that orders them.
 * Performance plays it as chorus, reprise, bridge, the reprise again with more players, and a
 * two-bar tag. Static initialisers run from top to bottom, so the themes and Rhythm must stand
 * above Score.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>Station 7: a dance band swinging in F.</summary>
internal static class AirshipFoxtrot
{
    /// <summary>
    /// Eight steps a bar make a step half a beat; the first bar counts 1 + 1 + 1 + 3 + 2 = 8.
    /// </summary>
    private static readonly Theme Chorus = new(8,
        chords: "F6 | A7 | D7 | D7 | G7 | C7 | F6 D7 | Gm7 C7",
        tune: """
            c5:1 d5 f5 a5:3 f5:2 | e5:3 c#5:1 a4:4 | r:1 a4 c5 d5 f#5:2 a5:1 f#5 | d5:6 r:2
            b4:1 d5 f5 a5:3 g5:2 | e5:2 g5:1 d5:3 c5:2 | a4:1 c5:2 d5:1 f#5:2 d5 | g5:2 f5:1 e5:3 r:2
            """);

    private static readonly Theme Reprise = new(8,
        chords: "F6 | A7 | Dm | F7 | Bb | Bbm6 | G7 C7 | F6",
        tune: """
            c5:1 d5 f5 a5:3 f5:2 | e5:3 c#5:1 a4:4 | r:1 a4 d5 e5 f5:2 a5:1 f5 | eb5:6 r:2
            d5:1 f5 g5 bb5:3 f5:2 | g5:2 f5:1 db5:3 bb4:2 | b4:1 d5:2 f5:1 e5:2 g5 | f5:6 r:2
            """,
        counter: """
            a3:8 | g3:4 r:1 e4 c#4 a3 | f3:8 | a3:3 r:1 c4 d4 eb4 c4
            d4:8 | db4:4 g3 | f3:4 bb3 | a3:2 c4:1 d4:3 r:2
            """);

    /// <summary>
    /// The first ~:4 carries a4 over the bar line, so it lasts 1 + 4 steps, or 5/8 of a bar.
    /// </summary>
    private static readonly Theme Bridge = new(8,
        chords: "Cm7 | F7 | Bb6 | Bb6 | Dm7 | G7 | Gm7 | C7",
        tune: "g4:4 bb4:2 c5:1 a4 | ~:4 f4:2 eb4 | d4:2 f4:1 g4:5 | r:2 f4:1 g4 bb4:2 g4 | a4:4 c5:2 d5:1 b4 | ~:4 g4:2 f4 | bb4:3 a4:1 g4:2 f4 | e4:2 g4:1 c5:3 r:2");

    private static readonly Theme Tag = new(8, chords: "Gm7 C7 | F6", tune: "f5:1 d5 bb4 d5 e5 g5:2 e5:1 | f5:8");

    /// <summary>
    /// Four signs in a bar are beats and eight are half beats, so ".x.x" strikes on the second and
    /// fourth beats.
    /// </summary>
    private static readonly Line[] Rhythm =
        [Chords(Guitar, "c4", "x.X.x.X.", -10), Drum(Brushes, "x.Xox.Xo", -15), Drum(HiHat, ".x.x", -21)];

    /// <summary>
    /// A bar lasts 60 / 138 * 4 = 1.74 seconds, and the slowing stretches the two bars of the tag
    /// to 2.4, about 4.2 seconds.
    /// </summary>
    public static Score Score { get; } = new("snd_radio7", Setting.Radio, Tempo: 138, BeatsPerBar: 4,
    [
        new(Chorus, Dynamic.Mf, [Lead(MutedTrumpet), Bass(PluckedBass, "1-5-"), .. Rhythm]),
        new(Reprise, Dynamic.Mf, [Lead(MutedTrumpet), Counter(Saxophone), Bass(PluckedBass, "1-5>"), .. Rhythm]),
        new(Bridge, Dynamic.Mf, [Lead(Saxophone), Chords(Vibraphone, "c5", "x--x----|...x--..", -9), Bass(PluckedBass, "135>"), .. Rhythm]),
        new(Reprise, Dynamic.Ff,
        [
            Lead(Clarinet), Second(Saxophone, -1), Counter(Trombone), Chords(Brass, "f4", "...X....|X..X....", -9),
            Bass(PluckedBass, "183>"), .. Rhythm,
        ]),
        new(Tag, Dynamic.F, [Lead(Clarinet), Doubling(Vibraphone), Pad(Saxophone, "c4", -5), Bass(PluckedBass, "11|1")]) { Ritardando = 0.4 },
    ])
    { Swing = 0.64 };
}

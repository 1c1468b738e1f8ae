/*
 * Builds a march from a four-bar salute, a parade, a trio, the parade again with more players and
 * a two-bar stinger. The themes hold notes and chords, Band holds the players common to the
 * sections before the stinger, and Score joins them. Band and the themes stand above Score because
 * static fields are set in the order they are written.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>Station 3: a brass band in the park, six-eight in B flat.</summary>
internal static class BandstandSunday
{
    private static readonly Theme Salute = new(6,
        chords: "Bb | Gm | C7 | F7",
        tune: "bb4:1 bb4 bb4 d5:2 f5:1 | g5:3 d5 | e5:1 e5 e5 g5:2 e5:1 | f5:3 r");

    /// <summary>
    /// The last bb4 is tied over the bar line: 6 + 2 steps at six to a bar, or 1 1/3 bars, before
    /// four steps of rest.
    /// </summary>
    private static readonly Theme Parade = new(6,
        chords: "Bb | Bb | Eb | Bb | F7 | Bb | C7 | F7 | Bb | Bb7 | Eb | Edim | Bb/F | F7 | Bb | Bb",
        tune: """
            f4:2 bb4:1 d5:2 c5:1 | bb4:3 f5 | g5:2 f5:1 eb5:2 g5:1 | f5:3 d5 | eb5:2 d5:1 c5:2 eb5:1 | d5:2 c5:1 bb4:2 d5:1
            c5:2 g4:1 c5:2 e5:1 | f5:3 r | f4:2 bb4:1 d5:2 c5:1 | bb4:3 ab5 | g5:2 f5:1 eb5:2 g5:1 | bb5:3 g5
            f5:2 d5:1 bb4:2 d5:1 | c5:2 f5:1 eb5:2 a4:1 | bb4:6 | ~:2 r:4
            """,
        counter: """
            d4:6 | d4:1 eb4 d4 bb3:3 | bb3:3 eb4 | d4:1 c4 bb3 f3:3 | a3:3 c4 | f4:3 d4 | e4:3 bb3 | a3:1 c4 eb4 f4 eb4 c4
            d4:6 | f4:3 d4 | eb4:3 bb3 | db4:3 e4 | d4:3 f4 | eb4:3 c4 | d4:2 f4:1 d4:2 f3:1 | bb3:2 r:4
            """);

    private static readonly Theme Trio = new(6,
        chords: "Eb | Eb | Ab | Eb | Bb7 | Eb | F7 | Bb7 | Eb | G7 | Cm | Abm | Eb/Bb | Bb7 | Eb | F7",
        tune: """
            g4:6 | bb4:3 eb5 | c5:5 ab4:1 | bb4:6 | ab4:3 f4:2 ab4:1 | g4:3 bb4 | a4:3 c5 | bb4:5 r:1
            g4:6 | b4:3 d5 | eb5:5 c5:1 | b4:3 ab4 | g4:2 bb4:1 eb5:3 | d5:2 c5:1 d5:3 | eb5:6 | eb5:1 d5 c5 a4:2 r:1
            """);

    private static readonly Theme Stinger = new(6, chords: "Bb F7 | Bb", tune: "d5:1 f5 d5 c5 f5 a5 | bb5:4 r:2");

    /// <summary>
    /// The snare pattern is four bars long and the sections that use it have 4 or 16, so its held z
    /// falls in the last bar of each group of four.
    /// </summary>
    private static readonly Line[] Band =
    [
        Bass(Tuba, "1-.5-."),
        Chords(Horn, "d4", "..x..x"),
        Drum(Snare, "X.ox.o|X.oxoo|X.ox.o|z--X..", -13),
        Drum(BassDrum, "Xx", -15),
    ];

    /// <summary>
    /// Two beats to a bar of six steps put three steps in a beat, and a bar lasts 60 / 116 * 2 =
    /// 1.03 seconds.
    /// </summary>
    public static Score Score { get; } = new("snd_radio3", Setting.Radio, Tempo: 116, BeatsPerBar: 2,
    [
        new(Salute, Dynamic.F, [Lead(Trumpet), Second(Trumpet), Doubling(Trombone, -1), Crash(), .. Band]),
        new(Parade, Dynamic.Mf, [Lead(Trumpet), Second(Clarinet), .. Band]),
        new(Trio, Dynamic.Mp, [Lead(Trombone, -1), Doubling(Clarinet), Doubling(Glockenspiel, 1, -11), .. Band]),
        new(Parade, Dynamic.Ff, [Lead(Trumpet), Second(Brass), Doubling(Piccolo, 1, -7), Counter(Trombone, level: -3), Crash(4), .. Band]),
        new(Stinger, Dynamic.Ff,
            [Lead(Trumpet), Chords(Brass, "f4", "xx|X-.", -3), Bass(Tuba, "11|1-."), Drum(Snare, "z|X"), Drum(Cymbals, ".|X")]),
    ]);
}

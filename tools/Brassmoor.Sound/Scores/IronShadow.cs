/*
 * Builds a five-section score: Approach, Lament, Omen, Onslaught, then Lament again at full
 * strength. All four themes end on G7, the chord that pulls towards C minor, so any of them can
 * lead into one that opens on Cm, and the end of the score can lead back to its start. Trudge
 * carries every section except Omen, which has its own sparse bass and drum. The fields must stay
 * above Score, whose initialiser reads them.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>The dark battle music: a lament in C minor over a falling bass, with organ and bells.</summary>
internal static class IronShadow
{
    private static readonly Theme Approach = new(8,
        chords: "Cm | Db/C | Cm | G7",
        tune: "c3:3 c3:1 eb3:2 g3 | ab3:4 f3:2 db3 | c3:3 c3:1 eb3:2 g3 | f3:2 d3 b2:4");

    /// <summary>
    /// The note after each slash makes the falling bass: C, B, Bb, A, Ab, G, F, then G. Dropping a
    /// slash, say Cm for Cm/G, would break the descent.
    /// </summary>
    private static readonly Theme Lament = new(8,
        chords: "Cm | G/B | Cm7/Bb | F/A | Ab7 | Cm/G | Db/F | G7",
        tune: "g4:3 g4:1 c5:2 eb5 | d5:6 g4:2 | eb5:3 d5:1 c5:2 bb4 | c5:4 a4:2 f4 | c5:3 c5:1 eb5:2 gb5 | g5:4 eb5:2 c5 | db5:3 c5:1 db5:2 f5 | b4:6 r:2",
        counter: "eb4:4 g4 | g4:2 f4 d4:4 | g4:6 eb4:2 | f4:4 c4 | eb4:4 c4 | c4:2 d4 eb4 g4 | ab4:4 f4 | f4:2 eb4 d4:4");

    /// <summary>
    /// Over Abm the b5 of the tune and the b3 of the counter are the chord's third, C flat, spelled
    /// as B. The harp in this section has 12 steps to a bar, three to a beat against the two units
    /// of the tune.
    /// </summary>
    private static readonly Theme Omen = new(8,
        chords: "Fm | Cm | Db | Ab | Fm | Abm | Cm/G | G7",
        tune: """
            c5:2 f5:3 g5:1 ab5:2 | g5:4 eb5:2 c5 | db5:2 f5:3 g5:1 ab5:2 | c6:4 ab5:2 eb5
            f5:2 ab5:3 bb5:1 c6:2 | b5:4 ab5:2 eb5 | g5:3 f5:1 eb5:2 c5 | d5:6 r:2
            """,
        counter: "ab3:8 | g3:4 c4 | ab3:4 db4 | eb4:4 c4 | c4:4 ab3 | ab3:4 b3 | c4:4 eb4 | f4:2 d4 b3:4");

    /// <summary>
    /// The opening c4, c4, rest, c4, g4 starts notes on units 1, 2, 4 and 5. The tuba's "11.11---"
    /// and the timpani's "Xx.xX..." strike the same places, so a change of rhythm here has to be
    /// made in all three.
    /// </summary>
    private static readonly Theme Onslaught = new(8,
        chords: "Cm | Ebm | Cm | Ab | Fm | Db | Dm7b5 | G7",
        tune: """
            c4:1. c4. r c4 g4:4 | gb4:3 f4:1 eb4:2 bb3 | c4:1. c4. r c4 g4:4 | ab4:3 g4:1 ab4:2 eb4
            f4:1. f4. r f4 c5:4 | ab4:3 f4:1 db4:2 f4 | ab4:3 g4:1 f4:2 d4 | g4:2 f4 d4 b3
            """);

    /// <summary>
    /// The snare leaves the first beat empty, since the bass and the taiko already mark it.
    /// </summary>
    private static readonly Line[] Trudge =
    [
        Bass(Contrabass, "1--11-1-", -5),
        Drum(Taiko, "X..ox...|X..ox.xx", -9),
        Drum(Snare, "....x..o....x.oo|....x..o....z---", -16),
    ];

    public static Score Score { get; } = new("snd_game3", Setting.Battle, Tempo: 92, BeatsPerBar: 4,
    [
        new(Approach, Dynamic.Mf, [Lead(Cello), Doubling(Bassoon), Pad(Tremolo, "g4", -7), Drum(TubularBells, "X|.", -8), .. Trudge]),
        new(Lament, Dynamic.Mf, [Lead(Horn, -1), Doubling(Oboe, level: -4), Chords(Strings, "g3", "XxxxXxxx"), .. Trudge]),
        new(Omen, Dynamic.Mp,
        [
            Lead(Violin), Counter(Cello), Pad(Choir, "eb4", -7), Chords(Harp, "c4", "123432123432"),
            Bass(Contrabass, "1"), Drum(BassDrum, "Xo......", -12),
        ]) { Crescendo = 2 },
        new(Onslaught, Dynamic.F,
        [
            Lead(Trombone), Doubling(Brass, level: -4), Chords(Strings, "c5", "1213121312131213", -7),
            Bass(Tuba, "11.11---", -8), Drum(Timpani, "Xx.xX...|X.z-", -9), Crash(4), .. Trudge,
        ]),
        new(Lament, Dynamic.Ff,
        [
            Lead(Trumpet, level: -1), Doubling(Choir, level: -4), Doubling(Strings, 1), Counter(Horn), Pad(Organ, "c4", -7),
            Drum(TubularBells, "X", -11), Drum(Timpani, "X..x", -10), Crash(4), .. Trudge,
        ]),
    ]);
}

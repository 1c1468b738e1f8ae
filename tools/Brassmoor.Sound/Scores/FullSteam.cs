/*
 * Builds a six-section battle score from four themes, in the order Motor, Chase, Skies, Gears,
 * Chase, Skies. Chase and Skies come back with other instruments, so a changed note in either is
 * heard twice. Drive is the shared rhythm group, spread into the sections on Motor, Chase and
 * Skies but not the one on Gears. Score reads these fields while the class initialises, so they
 * have to be declared before it.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>The driving battle music: E minor over a motor rhythm of three, three and two.</summary>
internal static class FullSteam
{
    private static readonly Theme Motor = new(8,
        chords: "Em | Em | C | B7",
        tune: "e3:1 e3 g3 e3 e3 a3 e3 b3 | e3 e3 g3 e3 b3 a3 g3 f#3 | e3 e3 g3 e3 e3 c4 g3 e3 | f#3 f#3 a3 f#3 b3 a3 f#3 d#3");

    /// <summary>
    /// Many bars group their 8 units as 3+3+2, as in e4:3 g4 b4:2, where g4 inherits the 3. The
    /// counter is heard only in the second Chase section, the one that lists a Counter line.
    /// </summary>
    private static readonly Theme Chase = new(8,
        chords: "Em | Em | C | D | Em | G | Am | B7 | Em | Em | C | G | Am | Em/B | F#m7b5 B7 | Em",
        tune: """
            e4:3 g4 b4:2 | e5:4 d5:1 b4 a4 b4 | c5:3 g4 e4:2 | f#4:3 a4 d5:2
            e4:3 g4 b4:2 | d5:4 e5:1 d5 b4 g4 | a4:3 c5 e5:2 | d#5:6 r:2
            e4:3 g4 b4:2 | e5:4 d5:1 b4 a4 b4 | c5:3 d5 e5:2 | d5:3 b4 g4:2
            a4:1 b4 c5:2 e5 c5 | b4:3 g4 e4:2 | a4:2 c5 b4 d#4 | e4:6 r:2
            """,
        counter: """
            b3:8 | g3:4 b3 | e4:6 c4:2 | a3:4 f#3 | g3:8 | b3:4 d4 | c4:4 a3 | f#3:2 a3 b3 d#4
            e4:4 b3 | g3:8 | e3:4 g3 | b3:4 d4 | e4:4 a3 | g3:4 b3 | c4:4 a3 | g3:2 b3 g3 e3
            """);

    private static readonly Theme Skies = new(8,
        chords: "C | D | Bm | Em | Am | D7 | G | B7",
        tune: "g5:6 e5:2 | f#5:4 a5 | b5:6 f#5:2 | g5:4 e5 | c6:6 b5:1 a5 | a5:4 f#5:2 d5 | g5:3 a5 b5:2 | b5:4 a5:2 f#5",
        counter: "e4:2 g4 c5:4 | a4:6 f#4:2 | d4:2 f#4 b4:4 | b4:6 g4:2 | e4:2 a4 c5:4 | c5:4 a4 | b4:4 g4 | f#4:4 d#4");

    /// <summary>
    /// Eight bars long, to match the eight-bar timpani pattern in its section; adding or dropping a
    /// bar here means changing that pattern too. It closes on B7, which leads back to the E minor
    /// of Chase.
    /// </summary>
    private static readonly Theme Gears = new(8,
        chords: "Am | Am | Em | Em | F | F | Bsus | B7",
        tune: """
            a4:1 c5 e5 a4 c5 e5 a5 e5 | g5 e5 d5 e5 c5:2. a4. | g4:1 b4 e5 g4 b4 e5 g5 e5 | f#5 e5 d#5 e5 b4:2. g4.
            a4:1 c5 f5 a4 c5 f5 a5 f5 | c6 a5 g5 a5 f5:2. c5. | b4:1 e5 f#5 b4 e5 f#5 b5 f#5 | a5 f#5 d#5 b4 a4 f#4 d#4 f#4
            """);

    /// <summary>
    /// The taiko strikes steps 1, 4 and 7 of 8, the same 3+3+2 as the tunes. The snare has 16 steps
    /// to a bar and saves its fill for the fourth bar, so the themes above Drive run for 4, 8 or 16
    /// bars; a length that is not a multiple of four would cut the fill off.
    /// </summary>
    private static readonly Line[] Drive =
    [
        Bass(Contrabass, "1-11-15-", -8),
        Bass(Piano, "11811815", -9),
        Drum(Taiko, "X..x..x.", -11),
        Drum(Snare, "o.o.X.ooo.o.X.o.|o.o.X.ooo.o.X.o.|o.o.X.ooo.o.X.o.|o.o.X.ooXoxoXxxx", -12),
    ];

    public static Score Score { get; } = new("snd_game2", Setting.Battle, Tempo: 152, BeatsPerBar: 4,
    [
        new(Motor, Dynamic.F, [Lead(Cello), Doubling(Bassoon), Doubling(Pizzicato, 1), Drum(HiHat, "XoxoXoxo", -18), Crash(), .. Drive]),
        new(Chase, Dynamic.F, [Lead(Horn), Doubling(Trombone, -1), Chords(Strings, "b3", "XxxXxxXx", -7), Crash(), .. Drive]),
        new(Skies, Dynamic.F,
            [Lead(Strings), Doubling(Flute), Counter(Horn), Chords(Brass, "b3", "X..X..X."), Crash(4), .. Drive]),
        new(Gears, Dynamic.Mp,
        [
            Lead(Clarinet), Doubling(Xylophone, 1, -5), Pad(Tremolo, "b3", -7), Bass(Pizzicato, "1..1..5."),
            Drum(WoodBlock, "x.xx.xx.", -16), Drum(Timpani, "X|.|X|.|X|x|x.x.|z---", -8),
        ]) { Crescendo = 4 },
        new(Chase, Dynamic.Ff,
        [
            Lead(Trumpet), Doubling(Strings, 1, -4), Counter(Trombone), Chords(Horn, "b3", "X..X..X."),
            Chords(Marimba, "e4", "1232123212321232", -12), Crash(4), .. Drive,
        ]),
        new(Skies, Dynamic.Ff,
        [
            Lead(Trumpet), Second(Brass), Doubling(Piccolo, 1, -9), Counter(Horn, level: -4),
            Chords(Strings, "b3", "XxxXxxXx"), Drum(Tambourine, "xoXoxoXo", -17), Crash(2), .. Drive,
        ]),
    ]);
}

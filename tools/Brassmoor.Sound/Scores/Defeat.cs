/*
 * Builds a single three-bar section whose bass and drum patterns spell out all three bars; Dirge
 * must stay above Score, because static initialisers run in order.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>The fanfare of a battle lost: the march, sinking.</summary>
internal static class Defeat
{
    /// <summary>
    /// Two chords halve a bar: in "Dm Bb", Dm has a4:3 g4:1 and Bb has f4:2 d4.
    /// </summary>
    private static readonly Theme Dirge = new(8,
        chords: "Dm Bb | Gm A7 | Dm",
        tune: "a4:3 g4:1 f4:2 d4 | bb4:2 g4 e4:3 c#4:1 | d4:6 r:2");

    public static Score Score { get; } = new("lose", Setting.Fanfare(heard: -22, volume: 1), Tempo: 126, BeatsPerBar: 4,
    [
        new(Dirge, Dynamic.F,
        [
            Lead(Horn), Doubling(Trombone, -1, -4), Pad(Tremolo, "a3", -6), Bass(Tuba, "11|11|1--."),
            Drum(Timpani, "X...|x.z-|X", -7), Drum(TubularBells, ".|.|X", -7),
        ]) { Ritardando = 0.5 },
    ]);
}

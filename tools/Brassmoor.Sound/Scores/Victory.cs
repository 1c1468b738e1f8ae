/*
 * Builds one three-bar section whose bass and drum patterns cover all three bars; Fanfare stays
 * above Score, which reads it during initialisation.
 */
namespace Brassmoor.Sound.Scores;

/// <summary>The fanfare of a battle won: the march's call, turned to the major.</summary>
internal static class Victory
{
    /// <summary>
    /// Twelve units over 4 beats make triplets. In "D D G G" each chord gets 3: a4 a4 a4, d5:2
    /// f#5:1, g5:3, d5:2 g5:1.
    /// </summary>
    private static readonly Theme Fanfare = new(12,
        chords: "D D G G | Bb C | D",
        tune: "a4:1 a4 a4 d5:2 f#5:1 g5:3 d5:2 g5:1 | f5:3 f5:1 f5 f5 g5:3 e5:2 g5:1 | a5:12");

    public static Score Score { get; } = new("win4", Setting.Fanfare(heard: -23, volume: 0.4), Tempo: 138, BeatsPerBar: 4,
    [
        new(Fanfare, Dynamic.Ff,
        [
            Lead(Trumpet), Second(Brass, level: -4), Doubling(Glockenspiel, 1, -10), Pad(Horn, "d4", -5), Pad(Strings, "a4", -7),
            Bass(Tuba, "11|11|1"), Drum(Timpani, "X.x.|X.z-|X", -8), Drum(Snare, "xxxX..x.xX.x|X.z-|X"), Drum(Cymbals, "x|.|X", -10),
        ]) { Ritardando = 0.3 },
    ]);
}

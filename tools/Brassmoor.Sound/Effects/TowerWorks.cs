/*
 * Builds the tower's steam, lift, construction and clock sounds. Longer movements follow one
 * pattern: a latch releases, a winch and a ratchet run, and a heavier sound locks the end. Those
 * end sounds are placed by hand-set offsets, so a change to a tooth count, a spacing or a length
 * means checking what follows it.
 */
using static Brassmoor.Sound.Effects.Effect;

namespace Brassmoor.Sound.Effects;

/// <summary>The machinery of the tower.</summary>
internal static class TowerWorks
{
    /// <summary>
    /// In snd_building the three hammer blows fall at 0, 0.15 and 0.3 s, the ratchet runs from 0.44
    /// to about 0.63 s, and the latch closes at 0.68 s.
    /// </summary>
    public static Effect[] All { get; } =
    [
        Shot("snd_steam1", volume: 0.25, heard: -26, f =>
            (f.Clang(900, 0.06) * 0.5 + f.Rumble(0.25, 600).Struck(0.01) * 0.6 + f.Steam(1.2, Glide(4200, 2500, 1.2))).InRoom(0.6, 0.12)),
        Shot("snd_lift_up", volume: 0.6, heard: -26, f => Lift(f, from: 70, to: 115)),
        Shot("snd_lift_down", volume: 0.6, heard: -26, f => Lift(f, from: 110, to: 62)),
        Shot("snd_tower_up", volume: 1, heard: -19, NewStorey),
        Shot("snd_building", volume: 1, heard: -22, f =>
            (f.Repeat(3, 0.15, i => f.Clang(760 + 45 * i, 0.3) * 0.8 + f.Knock(220) * 0.7 + f.Thump(110, 0.1) * 0.3)
            + f.Ratchet(7, 0.032, 1100, 1600).At(0.44) * 0.6 + f.Latch(400).At(0.68) + f.Steam(0.4, 3800).At(0.72) * 0.2).InRoom(0.6, 0.15)),
        Shot("snd_clock_chime", volume: 0.3, heard: -22, f =>
            (f.Ratchet(6, 0.05, 1400, 1400) * 0.15 + f.Notes(TubularBells, "a4 f4 g4 c4", apart: 0.45).At(0.3)).InRoom(1.6, 0.25)),
    ];

    /// <summary>
    /// The ratchet clicks at nine times the winch's pitch, so both rise or fall together. Its last
    /// tooth comes at 1.004 s, just ahead of the closing latch.
    /// </summary>
    private static Signal Lift(Foley f, double from, double to) =>
        (f.Latch(480) * 0.6 + f.Winch(1.1, Glide(from, to, 0.9)) * 0.45 + f.Ratchet(15, 0.066, from * 9, to * 9).At(0.08) * 0.45
        + f.Latch(300).At(1.08) * 0.9).InRoom(0.6, 0.14);

    // As long as the screen shakes: the storey grinds upward, then locks.
    private static Signal NewStorey(Foley f)
    {
        const double Rise = 2.1;
        var grinding = (f.Rumble(Rise, 170) + f.Band(Rise, 620, 1.2) * f.Flicker(40, 0.9) * 0.3).Faded(0.15, 0.25);
        var lockHome = f.Thump(48, 0.7) * 0.8 + f.Clang(135, 1) * 0.8 + f.Rubble(14, 0.5) * 0.3 + f.Steam(0.9, 3000).At(0.1) * 0.3;
        // The nineteenth tooth falls at 1.99 s and the lock at 2.05 s, while the grinding is still
        // fading out.
        return (f.Latch(240) * 0.7 + grinding * 0.7 + f.Winch(Rise, Glide(45, 72, Rise)) * 0.3 + f.Ratchet(19, 0.105, 380, 560).At(0.1) * 0.5
            + f.Groan(1.1, Glide(50, 85, 1.1)).At(0.5) * 0.2 + lockHome.At(Rise - 0.05)).InRoom(1.1, 0.2);
    }
}

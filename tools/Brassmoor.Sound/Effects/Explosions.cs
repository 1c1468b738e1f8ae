/*
 * Layers blasts with debris, strained metal, fire and steam, each entering at its own offset, and
 * puts the whole mix in a room. The recipes are only stored here; Effect.Render runs them later
 * and sets the loudness, which leaves the factors to balance the layers.
 */
using static Brassmoor.Sound.Effects.Effect;

namespace Brassmoor.Sound.Effects;

/// <summary>Shells landing and machines breaking up.</summary>
internal static class Explosions
{
    /// <summary>
    /// The offsets tell the story of a wreck: the airship's small blast at 0 s is overtaken by the
    /// deep one at 0.28 s, then the hull groans from 0.8 s and scrap falls from 1.1 s.
    /// </summary>
    public static Effect[] All { get; } =
    [
        Shot("snd_heavygun_exp", volume: 0.12, heard: -25, f => (f.Blast(0.6, 72) + f.Rubble(14, 0.5).At(0.08) * 0.25).InRoom(0.7, 0.18)),

        // These two are also played at 0.8, and the small one at 0.3; they are set for a dying enemy.
        Shot("snd_exp_small", volume: 0.5, heard: -21, f =>
            (f.Blast(1, 62) + f.Scrap(7, 0.7).At(0.12) * 0.16 + f.Rubble(18, 0.8).At(0.1) * 0.18).InRoom(1, 0.2)),
        Shot("snd_exp_big", volume: 0.5, heard: -18, f =>
            (f.Blast(1.8, 42) + f.Blast(1, 58).At(0.14) * 0.55 + f.Scrap(14, 1.3).At(0.25) * 0.16 + f.Rubble(40, 1.6).At(0.2) * 0.18)
                .InRoom(1.4, 0.22)),
        Shot("airship_explo_1", volume: 0.5, heard: -17, f =>
            (f.Blast(1.2, 60) * 0.7 + f.Blast(2.4, 38).At(0.28) + Fire(f, 3).At(0.1) * 0.5
            + f.Groan(1.8, Glide(75, 38, 1.8)).At(0.8) * 0.22 + f.Scrap(14, 1.5).At(1.1) * 0.13).InRoom(1.6, 0.24)),
        Shot("shagohod_explosion_1", volume: 0.5, heard: -18, f =>
            (f.Blast(1.3, 50) + f.Clang(170, 0.9) * 0.35 + f.Groan(0.8, Glide(110, 45, 0.8)).At(0.2) * 0.3
            + (f.Thump(52, 0.5) * 0.5 + f.Clang(120, 0.7) * 0.5 + f.Scrap(16, 0.8) * 0.35).At(0.85)
            + f.Steam(1.1, 3000).At(0.95) * 0.12).InRoom(1.3, 0.2)),
        Shot("snd_capsule_landing", volume: 0.5, heard: -20, f =>
            (f.Thump(50, 0.6) * 0.8 + f.Rumble(0.6, Glide(2200, 200, 0.3)).Struck() * 1.3 + f.Clang(155, 0.9) * 0.6
            + f.Rubble(18, 0.5).At(0.04) * 0.3 + f.Latch(430).At(0.3) * 0.4 + f.Steam(0.8, 3200).At(0.36) * 0.3).InRoom(0.9, 0.18)),
    ];

    /// <summary>
    /// The closing envelope covers rumble and sparks alike. Its points must stay in order, so
    /// `seconds` has to exceed 0.7; at 3 the fire peaks at 0.35 s, sinks to 0.35 by 1.5 s and is
    /// out at 3 s.
    /// </summary>
    private static Signal Fire(Foley f, double seconds) =>
        (f.Rumble(seconds, Through((0, 300), (0.4, 1900), (seconds, 300))) * f.Flicker(16, 0.5) + f.Sparks(seconds, 45) * 0.25)
            * Through((0, 0), (0.35, 1), (seconds / 2, 0.35), (seconds, 0));
}

/*
 * Builds four-second loops from layers that must each close on themselves. Strokes wraps its tail
 * round to the start, Drone uses pitches that fit the loop, and Bed cross-fades plain noise. Loop
 * then drives the finished mix and marks it as looping, so that Render filters and limits it
 * circularly.
 */
namespace Brassmoor.Sound.Effects;

/// <summary>Engine loops, built stroke by stroke so that no two strokes are alike and the last rings into the first.</summary>
internal static class Engines
{
    /// <summary>
    /// Drone needs this length times 0.75 to be whole; the stroke counts below are per loop, so a
    /// longer loop also slows the engines.
    /// </summary>
    private const double Seconds = 4;

    /// <summary>
    /// Accents need a count that their pattern divides: 88 strokes hold 22 groups of four, so the
    /// beat carries on over the seam.
    /// </summary>
    public static Effect[] All { get; } =
    [
        Loop("loop_helicopter", f =>
            Strokes(f, 48, i => f.Band(0.16, Glide(950, 260, 0.06), 1.1).Struck(0.005) * (i % 2 == 0 ? 1.5 : 1.1) + f.Thump(72, 0.09) * 0.35)
            + Drone(f, 96, 700) * 0.14 + f.Bed(Seconds, s => f.Band(s, 2100, 9) * 0.07 + f.Rumble(s, 900) * 0.16)),
        Loop("loop_car", f =>
            Strokes(f, 64, i => Exhaust(f, 135, 0.11) * (i % 4 == 0 ? 1 : 0.62) + f.Clang(1250, 0.025).At(0.03) * 0.09)
            + Strokes(f, 16, _ => f.Steam(0.14, 2800) * 0.14) + Drone(f, 64, 420) * 0.16),
        Loop("loop_tank", f =>
            Strokes(f, 88, i => Exhaust(f, 74, 0.13) * (i % 4 == 0 ? 0.9 : 0.6))
            + Strokes(f, 28, _ => f.Clang(f.Between(380, 560), 0.13).At(f.Between(0, 0.02)) * 0.36)
            + Strokes(f, 3, _ => f.Band(0.4, Glide(f.Between(1700, 2100), 2300, 0.4), 40).Faded(0.15, 0.2).At(f.Between(0.2, 0.7)) * 0.1)
            + Drone(f, 44, 300) * 0.25),
        Loop("loop_airplane", f =>
            Drone(f, 92, 1400) * Wobble(23, 0.35) * 0.6 + Strokes(f, 184, _ => Exhaust(f, 184, 0.05) * 0.5)
            + f.Bed(Seconds, s => f.Band(s, 1300, 0.7) * 0.2)),
    ];

    // Engines play at a fifth of the sound volume, so they are driven dense to carry.
    private static Effect Loop(string name, Func<Foley, Signal> recipe) =>
        new(name, Playback.EngineSource, Heard: -30, Loops: true, f => recipe(f).Driven(1.8));

    /// <summary>
    /// With 64 strokes one starts every 0.0625 s; the random gain keeps them uneven.
    /// </summary>
    private static Signal Strokes(Foley f, int count, Func<int, Signal> make) =>
        f.Repeat(count, Seconds / count, i => make(i) * f.Between(0.85, 1)).Wrapped(Seconds);

    private static Signal Exhaust(Foley f, double pipe, double seconds) =>
        f.Rumble(seconds, pipe * 8).Piped(pipe, 0.6).Struck(0.002).Normalised() + f.Thump(pipe * 0.7, seconds * 0.6) * 0.3;

    /// <summary>
    /// A whole `hertz` closes after 4 s, and the second saw gains exactly 3 cycles on the first, so
    /// their beating closes too.
    /// </summary>
    private static Signal Drone(Foley f, int hertz, double cutOff) =>
        (f.Saw(Seconds, hertz) + f.Saw(Seconds, hertz + 0.75) * 0.5).Circular(loop => loop.LowPass(cutOff, 1.5)).Normalised();
}

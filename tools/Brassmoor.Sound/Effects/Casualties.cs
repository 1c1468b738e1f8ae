/*
 * Makes the cries and impacts of falling soldiers out of two builders, Splat and Cry, which the
 * effects use alone or layered. Cry imitates a voice: a buzzing source is sent through four
 * band-passes that move from one vowel's frequencies to another's. Both builders drive their mix
 * before adding the room, which levels it first, so the weights inside them matter only relative
 * to one another.
 */
using static Brassmoor.Sound.Effects.Effect;

namespace Brassmoor.Sound.Effects;

/// <summary>Foot soldiers falling: theatrical rather than grisly.</summary>
internal static class Casualties
{
    /// <summary>
    /// Each vowel gives the centres of four band-passes in hertz, lowest first. Cry pairs two
    /// vowels by index, so they must be equally long, and no longer than its strengths.
    /// </summary>
    private static readonly double[] Ah = [760, 1200, 2600, 3400];
    private static readonly double[] Oh = [520, 880, 2500, 3300];
    private static readonly double[] Oo = [370, 800, 2350, 3200];
    private static readonly double[] Eh = [600, 1750, 2550, 3450];

    public static Effect[] All { get; } =
    [
        Shot("scream_4", volume: 0.1, heard: -25, f => Cry(f, 0.7, pitch: 290, Ah, Oh)),
        Shot("scream_9", volume: 0.1, heard: -25, f => Cry(f, 0.36, pitch: 190, Oh, Oo)),
        Shot("scream_11", volume: 0.1, heard: -25, f => Cry(f, 0.85, pitch: 370, Eh, Ah)),
        Shot("flesh_10", volume: 0.1, heard: -28, f => Splat(f, 1500)),
        Shot("flesh_11", volume: 0.1, heard: -28, f => Splat(f, 2100)),
        Shot("flesh_17", volume: 0.1, heard: -28, f => Splat(f, 1100) + f.Clang(820, 0.2).At(0.2) * 0.2),
        Shot("snd_humad_saw_dead", volume: 0.3, heard: -26, f =>
            (f.Saw(0.3, Glide(560, 240, 0.3) * f.Flicker(120, 0.12)).BandPass(1900, 1).Driven(3).Faded(0.005, 0.2) * 0.5
            + Splat(f, 1700).At(0.04) + Cry(f, 0.26, pitch: 220, Ah, Oo).At(0.08) * 0.5)),
    ];

    /// <summary>
    /// The wet noise falls two octaves in 0.2 s, from 1500 to 375 Hz for flesh_10, and the small
    /// bursts start 30 ms after the thump.
    /// </summary>
    private static Signal Splat(Foley f, double hertz) =>
        (f.Thump(95, 0.16) * 0.6 + (f.Band(0.4, Glide(hertz, hertz / 4, 0.2), 2) * f.Flicker(85, 0.95)).Struck() * 1.6
        + f.Scatter(9, 0.28, () => f.Band(0.05, Glide(f.Between(400, 900), 1800, 0.05), 7).Struck(0.003)).At(0.03) * 0.45)
            .Driven(2).InRoom(0.3, 0.1);

    /// <summary>A strained voice that leaps to its pitch and falls away, passing from one vowel to another.</summary>
    private static Signal Cry(Foley f, double seconds, double pitch, double[] from, double[] to)
    {
        double[] strengths = [1, 0.8, 0.45, 0.25];
        // The curve is a factor on the pitch: scream_4, at 290 Hz for 0.7 s, starts near 197,
        // peaks near 302 at 0.1 s and ends near 160.
        var contour = Through((0, 0.68), (seconds * 0.14, 1.04), (seconds * 0.5, 0.96), (seconds, 0.55));
        var rasp = Wobble(pitch / 4.3, 0.25) * f.Flicker(140, 0.3);
        // Computed once and shared by the four bands below, so that they are heard as one voice.
        // The noise adds breath to the saw.
        var throat = f.Saw(seconds, contour * pitch * f.Flicker(110, 0.03) * f.Flicker(12, 0.03)) * rasp + f.Noise(seconds) * 0.25;
        // The vowel frequencies start at 70% and reach their full value in 50 ms, like a mouth
        // opening.
        var mouth = Through((0, 0.7), (0.05, 1));
        // Higher bands are narrower, with q from 6 to 12, and weaker, from 1 down to 0.25.
        var voice = f.Repeat(from.Length, 0, i => throat.BandPass(Glide(from[i], to[i], seconds) * mouth, 6 + 2 * i) * strengths[i]);
        return voice.Driven(1.8).Faded(0.025, seconds * 0.55).InRoom(0.6, 0.14);
    }
}

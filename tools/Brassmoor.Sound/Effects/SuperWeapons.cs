/*
 * Builds the eye's iris, its looping laser, the electro waves and the airstrike. Iris and Wave are
 * shared recipes, varied through their pitch arguments, whereas Laser and Airstrike serve one
 * effect each. Only the laser loops, so it is the one whose layers have to close on themselves;
 * the others end in a room tail and are trimmed by Effect.Render.
 */
using static Brassmoor.Sound.Effects.Effect;

namespace Brassmoor.Sound.Effects;

/// <summary>The eye, the electro wave and the airstrike.</summary>
internal static class SuperWeapons
{
    public static Effect[] All { get; } =
    [
        Shot("snd_eye_open", volume: 1, heard: -21, f => Iris(f, from: 80, to: 330)),
        Shot("snd_eye_close", volume: 1, heard: -22, f => Iris(f, from: 330, to: 60)),
        new("loop_laser", Playback.SoundSource, Heard: -21, Loops: true, Laser),
        Shot("electrowave_1", volume: 0.7, heard: -17, f => Wave(f, hum: 55, pulse: 9)),
        Shot("electrowave_2", volume: 0.7, heard: -17, f => Wave(f, hum: 65, pulse: 13)),
        Shot("electrowave_3", volume: 0.7, heard: -17, f => Wave(f, hum: 49, pulse: 7)),
        Shot("electrowave_4", volume: 0.7, heard: -17, f => Wave(f, hum: 73, pulse: 16)),
        Shot("bombs_4", volume: 1, heard: -20, Airstrike),
    ];

    private static Signal Iris(Foley f, double from, double to)
    {
        var pitch = Glide(from, to, 0.8);
        // The second saw sits just off a pure fifth (1.5), which keeps the coil restless. The
        // filter follows at six times the pitch, from 480 to 1980 Hz on opening.
        var coil = (f.Saw(1, pitch) + f.Saw(1, pitch * 1.507)).LowPass(pitch * 6, 3).Normalised().Faded(0.25, 0.45);
        // The tenth tooth falls 0.405 s after the first, so the leaves, started at 0.05 s, are
        // done before the latch at 0.52 s.
        var leaves = f.Ratchet(10, 0.045, 700 + from * 2, 700 + to * 2) + f.Whoosh(0.5, from * 12, to * 12) * 0.35;
        // The last latch takes its pitch from `to`: 530 on opening, a lower 260 on closing.
        return (f.Latch(560) * 0.6 + leaves.At(0.05) * 0.7 + coil * 0.35 + f.Latch(200 + to).At(0.52)).InRoom(0.9, 0.2);
    }

    // Every pitch and wobble fits the loop a whole number of times.
    private static Signal Laser(Foley f)
    {
        const double Seconds = 2;
        // In two seconds the saws run 220, 223, 330 and 110 cycles. A new pitch must be a multiple
        // of 0.5 Hz, or the seam clicks.
        var beam = (f.Saw(Seconds, 110) + f.Saw(Seconds, 111.5) + f.Saw(Seconds, 165) * 0.6 + f.Saw(Seconds, 55) * 0.6)
            .Circular(loop => loop.LowPass(Wobble(3, 0.3) * 1500, 3)).Normalised();
        var shimmer = f.Sine(Seconds, Wobble(8, 0.02) * 1320) * Wobble(14, 0.6);
        // The arc and the hiss are random and cannot fit the loop, so Bed cross-fades them.
        return beam + shimmer * 0.06 + f.Bed(Seconds, s => f.Arc(s, 220) * 0.14 + f.Band(s, 4200, 1) * f.Flicker(25, 0.6) * 0.12);
    }

    private static Signal Wave(Foley f, double hum, double pulse)
    {
        const double Charge = 0.22, Spread = 1.8;
        // The charge swells until 0.2 s and is cut to nothing at 0.22 s, the moment the blast is
        // placed.
        var charge = f.Arc(Charge, Glide(hum, hum * 7, Charge)) * Through((0, 0.05), (Charge - 0.02, 0.6), (Charge, 0));
        // The saws beat at a fiftieth of the hum, 1.1 times a second at 55.
        var ring = (f.Saw(Spread, hum) + f.Saw(Spread, hum * 1.02)).LowPass(Glide(5200, 160, Spread), 6).Normalised();
        var spread = (ring * 0.7 + f.Arc(Spread, Glide(hum * 4, hum, Spread)) * 0.6) * Wobble(pulse, 0.45)
            * Through((0, 1), (Spread / 2, 0.35), (Spread, 0));
        return (charge + (f.Blast(1.2, hum) * 0.7 + f.Crack(4200, 0.12) + spread).At(Charge)).InRoom(1.4, 0.22);
    }

    // The bombs bring their own explosions; this is the squadron passing and the whistle of the fall.
    private static Signal Airstrike(Foley f)
    {
        const double Pass = 3.2;
        // The pitch drops fastest between 0.7 and 1.5 s, around the 0.9 s at which the filter and
        // the volume below peak; move them together.
        var doppler = Through((0, 1.12), (0.7, 1.08), (1.5, 0.86), (Pass, 0.8));
        var engines = f.Repeat(3, 0, i => f.Saw(Pass, doppler * (88 + 5.3 * i) * f.Flicker(40, 0.02)) * Wobble(23 + 3 * i, 0.4))
            + f.Rumble(Pass, 1800) * 1.2;
        // Driven before the envelope, so the engines stay equally rough as they fade.
        var flyPast = engines.LowPass(Through((0, 700), (0.9, 2600), (Pass, 350))).Driven(1.8)
            * Through((0, 0), (0.15, 0.4), (0.9, 1), (1.9, 0.35), (Pass, 0));
        // The whistles start at 0, 0.3, 0.6 and 0.9 s, and the last is over at 2 s.
        var whistles = f.Repeat(4, 0.3, _ =>
        {
            var fall = Glide(f.Between(2100, 2700), f.Between(750, 950), 1.1);
            return (f.Band(1.1, fall, 35) + f.Sine(1.1, fall * f.Flicker(30, 0.006)) * 0.35).Faded(0.3, 0.25);
        });
        return (flyPast + whistles * 0.24).InRoom(1.2, 0.18);
    }
}

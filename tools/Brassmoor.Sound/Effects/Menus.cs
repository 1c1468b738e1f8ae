/*
 * Builds the interface sounds from small mechanical noises and snatches of sampled instruments.
 * The button, window and purchase sounds are Shots with a volume of their own, while the radio
 * sounds come from Tuning, which takes the gain of the music source instead. In both cases the
 * recipe runs at rendering, when Effect.Render also trims it and sets its loudness.
 */
using static Brassmoor.Sound.Effects.Effect;

namespace Brassmoor.Sound.Effects;

/// <summary>Buttons, windows, purchases and the dial of the radio.</summary>
internal static class Menus
{
    /// <summary>
    /// Notes without `apart` sound together, so the brass of window_7 is one chord while its harp
    /// is a quick strum. Scatter is handed f.Coin itself, not a finished coin, so that each one
    /// lands with a new pitch and length.
    /// </summary>
    public static Effect[] All { get; } =
    [
        Shot("icon_click_3", volume: 1, heard: -29, f =>
            (f.Knock(620, 0.05) + f.Clang(2100, 0.04) * 0.4 + f.Thump(170, 0.04) * 0.3
            + (f.Knock(930, 0.04) * 0.5 + f.Clang(2900, 0.07) * 0.25).At(0.042)).InRoom(0.2, 0.08)),
        Shot("window_5", volume: 1, heard: -27, f =>
            (f.Whoosh(0.24, 450, 1700) * 0.5 + f.Ratchet(6, 0.032, 1200, 1700) * 0.3
            + (f.Knock(210, 0.14) + f.Clang(980, 0.16) * 0.25).At(0.21)).InRoom(0.4, 0.12)),
        Shot("window_4", volume: 0.5, heard: -24, f =>
            (f.Whoosh(0.28, 1200, 4200) * f.Flicker(70, 0.7) * 0.4 + f.Knock(260).At(0.22) * 0.5
            + f.Notes(Harp, "d4 a4 d5 f5 a5", apart: 0.045).At(0.08).Struck() * 1.2).InRoom(0.8, 0.2)),
        Shot("window_7", volume: 1, heard: -20, f =>
            (f.Notes(Harp, "d4 f#4 a4 d5 f#5 a5", apart: 0.04) * 0.7 + f.Notes(Brass, "d4 a4 d5 f#5", held: 0.55).At(0.24) * 0.7
            + f.Notes(Glockenspiel, "a5 d6 f#6 a6", apart: 0.09).At(0.24) * 0.5).Struck().InRoom(1.3, 0.28)),
        Shot("snd_buy", volume: 1, heard: -24, f =>
            (f.Latch(650) * 0.5 + f.Scatter(13, 0.42, f.Coin).At(0.05) + f.Clang(2350, 0.8).At(0.09) * 0.4).InRoom(0.4, 0.12)),
        Shot("buying_6", volume: 1, heard: -22, f =>
            (f.Ratchet(5, 0.035, 900, 1500) * 0.6 + f.Latch(420).At(0.17) * 0.8 + f.Scatter(7, 0.3, f.Coin).At(0.2) * 0.4
            + f.Notes(Celesta, "g5 bb5 d6 g6", apart: 0.07).At(0.22).Struck() * 1.3 + f.Steam(0.4, 4200).At(0.22) * 0.12).InRoom(0.9, 0.2)),
        Tuning(1, Through((0, 2600), (0.45, 240), (0.9, 1700), (2, 500)), Accordion, "e5 a5 c6 b5"),
        Tuning(2, Through((0, 400), (0.35, 2200), (0.7, 900), (1.1, 2500), (2, 180)), MutedTrumpet, "c5 d5 f5 a5"),
        Tuning(3, Through((0, 1500), (0.25, 700), (0.5, 1900), (1, 160), (2, 1300)), Violin, "d5 a4 d5 f5"),
    ];

    /// <summary>Static, the whistle of carriers sliding by, and a snatch of some other station.</summary>
    private static Effect Tuning(int number, Curve whistle, Instrument station, string snatch) =>
        new($"radio_tuning_{number}", Playback.MusicSource, Heard: -24, Loops: false, f =>
        {
            // Slightly longer than the whistle curves, whose last point is at 2 s.
            const double Seconds = 2.1;
            // The centre of the band wanders between 680 and 2720 Hz, as if the dial were moving.
            var hiss = f.Band(Seconds, f.Flicker(7, 0.6) * 1700, 0.9) * f.Flicker(13, 0.7) + f.Sparks(Seconds, 50) * 0.4;
            // A depth of 0.95 lets the carrier sink almost to nothing and swell to nearly double.
            var carrier = f.Sine(Seconds, whistle * f.Flicker(20, 0.03)).Driven(1.5) * f.Flicker(9, 0.95);
            // Four notes 0.13 s apart last about 0.5 s, so the station is gone by 0.9 s.
            var ghost = (f.Notes(station, snatch, apart: 0.13, held: 0.12) * Wobble(47, 0.8)).Driven(2);
            var air = (hiss + carrier * 0.14).Faded(0.03, 0.5) + ghost.At(0.35) * 0.25;
            // The filters bind to `air` alone; the knock of the dial keeps its full range.
            return f.Knock(700, 0.04) * 0.7 + air.HighPass(280).LowPass(4200);
        });
}

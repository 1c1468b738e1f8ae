/*
 * Defines the sounds of the tower's guns, each as a recipe that takes a Foley and returns a
 * signal. Variants of one gun share a builder and differ in a few numbers such as bore, teeth or
 * hum. The builders layer simple parts with +, place late ones with At, shape them with curves,
 * and pass the sum through InRoom last, so that the parts share one room.
 */
using static Brassmoor.Sound.Effects.Effect;

namespace Brassmoor.Sound.Effects;

/// <summary>The tower's four families of guns. They fire all the time, so their tails are short.</summary>
internal static class Cannons
{
    public static Effect[] All { get; } =
    [
        Shot("snd_machinegun_shoot_1", volume: 0.3, heard: -25, f => MachineGun(f, bore: 150)),
        Shot("snd_machinegun_shoot_2", volume: 0.3, heard: -25, f => MachineGun(f, bore: 164)),
        Shot("snd_machinegun_shoot_3", volume: 0.3, heard: -25, f => MachineGun(f, bore: 138)),
        Shot("snd_machinegun2_shoot_1", volume: 0.3, heard: -24, f => Gatling(f, bore: 112)),
        Shot("snd_machinegun2_shoot_2", volume: 0.3, heard: -24, f => Gatling(f, bore: 122)),
        Shot("snd_heavygun1_shoot1", volume: 0.4, heard: -20, f =>
            (f.Gun(62, 0.9) + f.Clang(190, 0.5) * 0.18 + f.Latch(520).At(0.33) * 0.12).InRoom(1, 0.22)),
        Shot("snd_heavygun2_shoot1", volume: 0.3, heard: -22, f => Launcher(f, bore: 74)),
        Shot("snd_heavygun2_shoot2", volume: 0.3, heard: -22, f => Launcher(f, bore: 84)),
        Shot("snd_saw1_shoot1", volume: 0.2, heard: -24, f => Blade(f, teeth: 620, seconds: 0.55)),
        Shot("snd_saw1_shoot2", volume: 0.2, heard: -24, f => Blade(f, teeth: 720, seconds: 0.5)),
        Shot("snd_saw1_shoot3", volume: 0.1, heard: -26, f => Blade(f, teeth: 430, seconds: 0.7) + f.Winch(0.4, Glide(150, 90, 0.4)) * 0.3),
        Shot("snd_lightning1_shoot1", volume: 0.4, heard: -24, f => Bolt(f, hum: 130, seconds: 0.38)),
        Shot("snd_lightning1_shoot2", volume: 0.4, heard: -24, f => Bolt(f, hum: 165, seconds: 0.33)),
        Shot("snd_lightning2_shoot1", volume: 0.4, heard: -22, f => Bolt(f, hum: 78, seconds: 0.6) + f.Blast(0.6, 70) * 0.4),
        Shot("ricochet", volume: 0.5, heard: -27, Ricochet),
    ];

    /// <summary>
    /// The clang follows the bore, at 1200 for 150, so variants shift as a whole. It enters after
    /// 55 ms and the coin after 150 ms, behind the shot.
    /// </summary>
    private static Signal MachineGun(Foley f, double bore) =>
        (f.Gun(bore, 0.22) + f.Clang(bore * 8, 0.05).At(0.055) * 0.2 + f.Coin().At(0.15) * 0.04).InRoom(0.45, 0.14);

    /// <summary>
    /// The second shot has its bore lowered by 6 and plays at 80% of the level, so that the pair
    /// does not sound like one sample repeated.
    /// </summary>
    private static Signal Gatling(Foley f, double bore) =>
        (f.Repeat(2, 0.065, i => f.Gun(bore - 6 * i, 0.24) * (1 - 0.2 * i)) + f.Ratchet(4, 0.033, 900, 800) * 0.25).InRoom(0.5, 0.14);

    /// <summary>
    /// Piped rings at twice the bore, 148 Hz for 74, and normalises its result, so 0.9 sets the
    /// level whatever the rumble's own was.
    /// </summary>
    private static Signal Launcher(Foley f, double bore) =>
        (f.Gun(bore, 0.5) + f.Rumble(0.3, 900).Piped(bore * 2, 0.85).Struck() * 0.9 + f.Steam(0.6, Glide(900, 2600, 0.5), 0.07) * 0.35)
            .InRoom(0.8, 0.18);

    private static Signal Blade(Foley f, double teeth, double seconds)
    {
        // One curve drives both the saw and the band at five times its pitch, so they slow down
        // together: for 620 teeth from 806 to 434 Hz, before the flicker.
        var spin = Glide(teeth * 1.3, teeth * 0.7, seconds) * f.Flicker(90, 0.025);
        var whirr = (f.Saw(seconds, spin).BandPass(2300, 1).Normalised() + f.Band(seconds, spin * 5, 5) * 0.8) * Wobble(34, 0.55);
        // The whirr peaks at 30 ms, just after the knock, and fades to nothing at the end. Through
        // needs its times in rising order, so seconds must stay above 0.075.
        return (f.Knock(210) * 0.9 + f.Thump(120, 0.12) * 0.5 + f.Clang(teeth * 2.7, seconds) * 0.45
            + whirr * Through((0, 0), (0.03, 0.5), (seconds * 0.4, 0.22), (seconds, 0))).InRoom(0.5, 0.12);
    }

    /// <summary>
    /// The hum drops to its pitch within 0.12 s, from 208 to 130 for the first gun, while the arc
    /// fades to zero over seconds. The sparks are given half as long again, to outlast it.
    /// </summary>
    private static Signal Bolt(Foley f, double hum, double seconds) =>
        (f.Crack(3800, 0.05) + f.Thump(hum, 0.12) * 0.4
        + f.Arc(seconds, Glide(hum * 1.6, hum, 0.12)) * Through((0, 0.9), (seconds * 0.45, 0.45), (seconds, 0))
        + f.Sparks(seconds * 1.5, Glide(300, 15, seconds * 1.5)).Faded(0.01, seconds) * 0.3).InRoom(0.5, 0.14);

    private static Signal Ricochet(Foley f)
    {
        // The glide ends at 0.45 s and the whine then holds 1150 Hz, still wavering by 3.5%, until
        // its 0.7 s are over.
        var whine = Glide(3600, 1150, 0.45) * Wobble(62, 0.035);
        return (f.Crack(3500, 0.03) + f.Clang(1400, 0.12) * 0.7
            + (f.Band(0.7, whine, 22) + f.Sine(0.7, whine) * 0.3).Struck(0.03)).InRoom(0.6, 0.18);
    }
}

/*
 * Makes the compound sounds of the recipes out of the noise, sine and saw of the other half of the
 * class. Struck objects go through Strike, which sums decaying modes and adds a short crack; guns
 * and blasts stack a crack, filtered rumble, a thump and a pitched recording from Report. The
 * methods draw on the shared random source, so repeated calls differ, and adding a layer to a
 * recipe shifts the draws of those made after it.
 */
namespace Brassmoor.Sound.Effects;

// The things that many recipes share: metal, wood, steam, powder and sparks.
internal sealed partial class Foley
{
    /// <summary>
    /// Mode tables hold multiples of the struck pitch, lowest first; Strike weakens a mode by its
    /// place in the list.
    /// </summary>
    private static readonly double[] PlateModes = [1, 1.59, 2.14, 2.76, 3.43, 4.11, 5.4, 6.27, 7.7, 8.93];
    private static readonly double[] WoodModes = [1, 1.72, 2.57, 4.1];
    /// <summary>
    /// The close pair 1 and 1.012 makes a coin shimmer: at 4000 Hz they lie 48 Hz apart, before
    /// Strike's random detuning.
    /// </summary>
    private static readonly double[] CoinModes = [1, 1.012, 1.73, 2.33, 2.36];

    public Signal Clang(double hertz, double seconds) => Strike(PlateModes, hertz, seconds, grit: 0.6);

    public Signal Knock(double hertz, double seconds = 0.09) => Strike(WoodModes, hertz, seconds, grit: 1.2);

    public Signal Coin() => Strike(CoinModes, Between(3100, 4700), Between(0.15, 0.35), grit: 0.4);

    /// <summary>The weight under an impact.</summary>
    public Signal Thump(double hertz, double seconds) => Sine(seconds, Glide(hertz * 2.4, hertz, seconds / 6)).Struck().Driven(1.6);

    public Signal Crack(double hertz, double seconds) => Band(seconds, hertz, 0.6).Struck(0.0002).Normalised();

    /// <summary>
    /// The envelope's points need `attack` to stay below half of `seconds`.
    /// </summary>
    public Signal Steam(double seconds, Curve hertz, double attack = 0.02) =>
        ((Band(seconds, hertz, 1.1) + Band(seconds, hertz * 1.9, 7) * 0.35 + Band(seconds, hertz * 0.25, 1) * 0.3)
            * Flicker(30, 0.2) * Through((0, 0), (attack, 1), (seconds * 0.5, 0.4), (seconds * 0.8, 0.08), (seconds, 0))).Normalised();

    public Signal Whoosh(double seconds, double from, double to) =>
        Band(seconds, Glide(from, to, seconds), 1.8) * Through((0, 0), (seconds * 0.55, 1), (seconds, 0));

    /// <summary>
    /// The pitch stops one step short of `to`: six teeth from 1200 to 1700 end near 1617. Without
    /// the cast, integer division would hold every tooth at `from`.
    /// </summary>
    public Signal Ratchet(int teeth, double apart, double from, double to) => Repeat(teeth, apart, i =>
        (Clang(double.Lerp(from, to, (double)i / teeth), 0.04) + Crack(3000, 0.015) * 0.7) * (i % 2 == 0 ? 0.7 : 0.45));

    /// <summary>
    /// Two stages: a light, high click, then the heavy part 35 ms later.
    /// </summary>
    public Signal Latch(double hertz) =>
        Clang(hertz * 2.3, 0.05) * 0.5 + (Clang(hertz, 0.2) * 0.7 + Knock(hertz / 2) * 0.6 + Thump(90, 0.14) * 0.5).At(0.035);

    /// <summary>A motor turning a train of gears.</summary>
    public Signal Winch(double seconds, Curve hertz) =>
        ((Saw(seconds, hertz * Flicker(25, 0.03)).LowPass(900, 2) + Band(seconds, hertz * 11, 6) * 0.7) * Wobble(19, 0.3))
            .Normalised().Faded(seconds / 5, seconds / 4);

    /// <summary>Metal under strain.</summary>
    public Signal Groan(double seconds, Curve hertz)
    {
        // The pitch wanders and glides while the three resonances below stay put, so the metal
        // seems to keep its size as the strain changes.
        var slip = Saw(seconds, hertz * Flicker(14, 0.12));
        return (slip.BandPass(430, 14) + slip.BandPass(790, 18) + slip.BandPass(1370, 20)).Normalised().Faded(seconds / 3, seconds / 2);
    }

    /// <summary>A gun of any calibre: the crack, the blast ringing in the barrel, the recoil and the report of a real shot.</summary>
    public Signal Gun(double bore, double seconds) =>
        (Crack(2600, 0.03) * 0.8
        + Rumble(seconds, Glide(bore * 45, bore * 4, seconds * 0.4)).Piped(bore * 3, 0.4).Struck() * 1.5
        + Thump(bore, seconds * 0.6) * 0.55
        + Report(bore, seconds) * 0.8).Driven(2.2);

    /// <summary>
    /// The last rumble outlasts the rest, so a blast is 1.4 times as long as asked: Blast(1.8, 42)
    /// runs for about 2.5 s.
    /// </summary>
    public Signal Blast(double seconds, double depth) =>
        (Crack(1800, 0.08) * 0.7
        + (Rumble(seconds, Glide(4200, depth * 5, seconds * 0.45)) * Flicker(38, 0.65)).Struck(0.002) * 1.8
        + Thump(depth, seconds * 0.5) * 0.6
        + Report(depth, seconds) * 0.6
        + (Rumble(seconds * 1.4, depth * 3) * Flicker(9, 0.6)).Struck(0.12) * 0.9).Driven(2.6);

    public Signal Rubble(int stones, double seconds) => Scatter(stones, seconds, () => Crack(Between(500, 3200), Between(0.02, 0.07)));

    public Signal Scrap(int scraps, double seconds) => Scatter(scraps, seconds, () => Clang(Between(330, 1500), Between(0.08, 0.3)));

    /// <summary>
    /// A sample becomes a spark with a chance of `perSecond` over the sample rate, so a rate of 45
    /// gives about 135 sparks in three seconds.
    /// </summary>
    public Signal Sparks(double seconds, Curve perSecond) => Signal.Silence(seconds)
        .Map((_, t) => Between(0, Signal.Rate) < perSecond.At(t) ? Between(-1, 1) : 0)
        .BandPass(3200, 0.9).Driven(3);

    /// <summary>The unsteady buzz of an electric arc.</summary>
    public Signal Arc(double seconds, Curve hertz)
    {
        var buzz = Saw(seconds, hertz * Flicker(70, 0.15));
        // The fourth power is never negative and is small except near the saw's extremes (0.5
        // gives 0.06), so the hiss spits once per cycle of the buzz, around its jump.
        var sizzle = Band(seconds, 3800, 0.7) * new Curve(t => Math.Pow(buzz.Samples[Signal.Count(t)], 4));
        return ((buzz.BandPass(Flicker(45, 0.7) * 1300, 1.5) + buzz * 0.25 + sizzle * 1.2) * Flicker(55, 0.7) + Sparks(seconds, 260) * 0.4)
            .Driven(2);
    }

    private Signal Report(double bore, double seconds)
    {
        var gunshot = new Instrument(127, 0, 127, 0, Touch.Undamped);
        // A bore of 130 plays key 60 and each halving drops an octave, so 65 plays key 48.
        int key = (int)Math.Round(60 + 12 * Math.Log2(bore / 130));
        var take = sampler.Play(gunshot, [new Note(0, seconds, key)]);
        // Normalised first, so that the onset threshold below is a share of the loudest sample.
        float[] shot = (take[0] + take[1]).Normalised().Samples;

        // The recording starts with a pause, which would be heard as a second shot.
        int onset = Array.FindIndex(shot, x => Math.Abs(x) > 0.3);
        // The take must run at least `seconds` past the onset, or the slice throws.
        return new Signal(shot[onset..(onset + Signal.Count(seconds))]).Struck().Normalised();
    }

    // Higher modes die sooner, as they do in anything solid.
    private Signal Strike(double[] modes, double hertz, double seconds, double grit)
    {
        // At least the first mode must pass, since Repeat cannot add up an empty list; `hertz`
        // therefore has to stay below 14000.
        var audible = modes.Where(mode => mode * hertz < 14000).ToArray();
        var ring = Repeat(audible.Length, 0, i =>
            Sine(seconds / Math.Sqrt(audible[i]), hertz * audible[i] * Between(0.995, 1.005)).Struck() * (Between(0.5, 1) / Math.Sqrt(i + 1)));
        return (ring.Normalised() + Crack(Math.Min(hertz * 3, 7000), 0.018) * grit).Normalised();
    }
}

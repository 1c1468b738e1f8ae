/*
 * Adds the sound of a room to a dry signal. Of filters the source, smears it through four
 * diffusers in series, then lets it circulate in eight delay lines whose outputs are mixed back
 * into one another. InRoom is the mono shortcut that the effects use: it keeps the left channel
 * only and adds it to the dry sound, so its result outlasts the source by the decay time.
 */
namespace Brassmoor.Sound.Dsp;

/// <summary>A hall made of eight delay lines that feed one another.</summary>
internal static class Reverb
{
    private static readonly int[] Diffusers = [149, 211, 397, 563];
    /// <summary>
    /// The lengths share no common factor, so echoes of different lines seldom coincide and the
    /// tail does not ring at one pitch.
    /// </summary>
    private static readonly int[] Lines = [1123, 1399, 1657, 1931, 2269, 2621, 2999, 3457];

    /// <summary>The reflections alone, left and right, longer than the source by the decay time.</summary>
    public static Signal[] Of(Signal dry, double decay)
    {
        const double Brightness = 0.55;
        // Adding silence lengthens the signal, because + takes the longer of the two; without it
        // the tail would be cut off where the source ends.
        var input = Diffusers.Aggregate(dry.HighPass(140).LowPass(7000) + Signal.Silence(dry.Seconds + decay), Diffuse);
        var delays = Array.ConvertAll(Lines, length => new double[length]);
        // Each pass loses its share of 60 dB: with a decay of 1 s, the line of 1123 samples (25
        // ms) loses about 1.5 dB per round.
        var losses = Array.ConvertAll(Lines, length => Signal.Gain(-60.0 * length / Signal.Rate / decay));
        var taps = new double[Lines.Length];
        float[] left = new float[input.Length], right = new float[input.Length];

        for (int i = 0; i < input.Length; i++)
        {
            double sum = 0;
            // All taps are read before any line is written, as the slot read here is the one
            // overwritten below. The Lerp is a one-pole low-pass, so high tones die sooner.
            for (int n = 0; n < taps.Length; n++)
                sum += taps[n] = double.Lerp(taps[n], delays[n][i % Lines[n]] * losses[n], Brightness);
            // Taking a quarter of the sum from the shifted taps keeps their total energy, so only
            // losses and the low-pass make the sound decay. Other factors could make it grow
            // without end.
            for (int n = 0; n < taps.Length; n++)
                delays[n][i % Lines[n]] = input.Samples[i] + taps[(n + 3) % taps.Length] - sum * 2 / taps.Length;
            left[i] = (float)(taps[0] - taps[2] + taps[5] - taps[7]) / 2;
            right[i] = (float)(taps[1] - taps[3] + taps[4] - taps[6]) / 2;
        }
        return [new(left), new(right)];
    }

    public static Signal InRoom(this Signal dry, double decay, double wet) => dry + Of(dry, decay)[0] * wet;

    private static Signal Diffuse(Signal signal, int length)
    {
        const double Feedback = 0.62;
        var delay = new double[length];
        int position = 0;
        return signal.Map((x, _) =>
        {
            // An all-pass: the old value must be read before its slot is overwritten. A single 1
            // comes out as -0.62 at once, then about 0.62 after length samples, then fainter
            // repeats.
            double delayed = delay[position], stored = delay[position] = x + Feedback * delayed;
            position = (position + 1) % length;
            return delayed - Feedback * stored;
        });
    }
}

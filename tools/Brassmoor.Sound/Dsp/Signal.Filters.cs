/*
 * Shapes the tone and the peaks of a signal. The named filters are all weighted sums of the low,
 * band and high outputs of one routine, Filter, which keeps its state in a closure and so relies
 * on Map visiting samples in order. Piped adds a tuned echo, and Limited works out a gain for each
 * sample before applying it.
 */
namespace Brassmoor.Sound.Dsp;

internal sealed partial class Signal
{
    private const double Flat = 0.707;

    public Signal LowPass(Curve hertz, double q = Flat) => Filter(hertz, q, low: 1, band: 0, high: 0);

    public Signal HighPass(Curve hertz, double q = Flat) => Filter(hertz, q, low: 0, band: 0, high: 1);

    public Signal BandPass(Curve hertz, double q) => Filter(hertz, q, low: 0, band: 1, high: 0);

    /// <summary>
    /// With all three weights at 1 the outputs add up to the input again, so 0 decibels leaves the
    /// sound unchanged.
    /// </summary>
    public Signal Bell(Curve hertz, double q, double decibels) => Filter(hertz, q, low: 1, band: Gain(decibels), high: 1);

    public Signal HighShelf(double hertz, double decibels) =>
        Filter(hertz, Flat, low: 1, band: Gain(decibels / 2), high: Gain(decibels));

    /// <summary>The ring of a tube of the given pitch: a barrel, a pipe, an exhaust.</summary>
    public Signal Piped(double hertz, double feedback)
    {
        // The delay is one period in whole samples: 100 for 441 Hz. The loop below reads samples
        // already changed, so echoes repeat; feedback must stay below 1 in size or they grow.
        int delay = Count(1 / hertz);
        float[] result = [.. Samples];
        for (int i = delay; i < result.Length; i++)
            result[i] += (float)(result[i - delay] * feedback);
        return new Signal(result).Normalised();
    }

    /// <summary>Holds peaks under the ceiling, ducking just ahead of each so that nothing is clipped.</summary>
    public Signal Limited(double ceiling)
    {
        const double Attack = 1 / (0.002 * Rate), Release = 1 / (0.04 * Rate);
        // A silent sample divides by zero, which gives infinity, and Min turns that into a gain of
        // 1.
        var gain = Array.ConvertAll(Samples, x => Math.Min(1, ceiling / Math.Abs(x)));
        // Running backwards lets each dip begin before its peak, with a time constant of 2 ms; the
        // forward pass then lets the gain recover over 40 ms. Both only ever lower the gain, so
        // the ceiling still holds.
        for (int i = Length - 2; i >= 0; i--)
            gain[i] = Math.Min(gain[i], double.Lerp(gain[i + 1], 1, Attack));
        for (int i = 1; i < Length; i++)
            gain[i] = Math.Min(gain[i], double.Lerp(gain[i - 1], 1, Release));
        int next = 0;
        return Map((x, _) => x * gain[next++]);
    }

    // A state-variable filter, because it stays stable while its cut-off is swept.
    private Signal Filter(Curve hertz, double q, double low, double band, double high)
    {
        double first = 0, second = 0, tunedTo = 0, g = 0, damping = 1 / q;
        return Map((x, t) =>
        {
            double cutOff = hertz.At(t);
            // The tangent is recomputed only when the cut-off moves. The cap at 0.47 of the rate,
            // about 20.7 kHz, keeps it away from the pole at one half.
            if (cutOff != tunedTo)
                (tunedTo, g) = (cutOff, Math.Tan(Math.PI * Math.Min(cutOff / Rate, 0.47)));
            double h = (x - (damping + g) * first - second) / (1 + g * (damping + g));
            double b = g * h + first, l = g * b + second;
            (first, second) = (g * h + b, g * b + l);
            // The damping factor scales the band output to a gain of 1 at the cut-off, whatever q
            // is.
            return low * l + band * damping * b + high * h;
        });
    }
}

namespace Brassmoor.Sound.Dsp;

/// <summary>One channel of sound. Every operation returns a new signal; <c>+</c> mixes and <c>*</c> scales.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;
    public int Length => Samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => Samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-6));

    public static Signal Silence(double seconds) => new(new float[Count(seconds)]);

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new Signal(new float[Math.Max(a.Length, b.Length)]);
        sum.MixIn(a, 0, 1);
        sum.MixIn(b, 0, 1);
        return sum;
    }

    public static Signal operator *(Signal signal, Curve gain) => signal.Map((x, t) => x * gain.At(t));

    /// <summary>The one operation that works in place, for long mixes. What falls past the end is dropped.</summary>
    public void MixIn(Signal other, double time, double gain)
    {
        int start = Count(time), count = Math.Min(other.Length, Length - start);
        for (int i = 0; i < count; i++)
            Samples[start + i] += (float)(other.Samples[i] * gain);
    }

    /// <summary>Passes each sample and its time through a function, in order.</summary>
    public Signal Map(Func<double, double, double> shape)
    {
        var result = new float[Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = (float)shape(Samples[i], (double)i / Rate);
        return new(result);
    }

    public Signal At(double time) => new([.. new float[Count(time)], .. Samples]);

    public Signal Normalised() => this * (1 / Math.Max(Peak, 1e-9));

    /// <summary>A quick attack, then a fall of 60 dB over the length of the signal.</summary>
    public Signal Struck(double attack = 0.0005) =>
        Map((x, t) => x * Math.Min(t / attack, 1) * Math.Exp(-6.9 * t / Seconds));

    public Signal Faded(double fadeIn, double fadeOut) =>
        Map((x, t) => x * Ease(t / fadeIn) * Ease((Seconds - t) / fadeOut));

    public Signal Driven(double drive) => Normalised().Map((x, _) => Math.Tanh(x * drive) / Math.Tanh(drive));

    /// <summary>Drops the end once it stays this far below the peak.</summary>
    public Signal Trimmed(double decibels)
    {
        double floor = Peak * Gain(decibels);
        return new(Samples[..(Array.FindLastIndex(Samples, x => Math.Abs(x) > floor) + 1)]);
    }

    /// <summary>Makes a loop: whatever rings past the given length is heard over the beginning.</summary>
    public Signal Wrapped(double seconds)
    {
        var loop = Silence(seconds);
        for (int i = 0; i < Length; i++)
            loop.Samples[i % loop.Length] += Samples[i];
        return loop;
    }

    /// <summary>Runs a process that has memory over a loop without leaving a seam.</summary>
    public Signal Circular(Func<Signal, Signal> process)
    {
        const int Overlap = Rate / 2;
        var padded = new Signal([.. Samples[^Overlap..], .. Samples, .. Samples[..Overlap]]);
        return new(process(padded).Samples[Overlap..(Overlap + Length)]);
    }

    private static double Ease(double x) => x >= 1 ? 1 : Math.Sin(x * Math.PI / 2);
}

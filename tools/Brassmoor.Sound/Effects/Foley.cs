namespace Brassmoor.Sound.Effects;

/// <summary>The raw materials of the effects. Each peaks at about 1, so the factors in a recipe are its balance.</summary>
internal sealed partial class Foley(Sampler sampler, Random random)
{
    public double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());

    public Signal Noise(double seconds) => Signal.Silence(seconds).Map((_, _) => Between(-1, 1));

    public Signal Band(double seconds, Curve hertz, double q) => Noise(seconds).BandPass(hertz, q).Normalised();

    public Signal Rumble(double seconds, Curve hertz) => Noise(seconds).LowPass(hertz).Normalised();

    public Signal Sine(double seconds, Curve hertz) => Oscillator(seconds, hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    // The corner is rounded off over one sample on each side, or high notes would alias.
    public Signal Saw(double seconds, Curve hertz) => Oscillator(seconds, hertz, (phase, step) =>
        2 * phase - 1
        + (phase < step ? Math.Pow(1 - phase / step, 2) : phase > 1 - step ? -Math.Pow(1 - (1 - phase) / step, 2) : 0));

    /// <summary>Wanders at random around 1, turning about so many times a second.</summary>
    public Curve Flicker(double rate, double depth)
    {
        double[] values = [.. Enumerable.Range(0, 1024).Select(_ => 1 + Between(-depth, depth))];
        return new(t => double.Lerp(values[(int)(t * rate) % values.Length], values[(int)(t * rate + 1) % values.Length], t * rate % 1));
    }

    /// <summary>Notes of a sampled instrument, one after another.</summary>
    public Signal Notes(Instrument instrument, string names, double apart = 0, double held = 1)
    {
        var take = sampler.Play(instrument, [.. names.Split(' ').Select((name, i) => new Note(i * apart, held, Notation.Key(name)))]);
        return (take[0] + take[1]).Normalised();
    }

    /// <summary>A sound made afresh at even intervals.</summary>
    public Signal Repeat(int count, double apart, Func<int, Signal> make) =>
        Enumerable.Range(0, count).Select(i => make(i).At(i * apart)).Aggregate((a, b) => a + b);

    /// <summary>Things landing at random, fewer and fainter as time passes.</summary>
    public Signal Scatter(int count, double seconds, Func<Signal> make) => Repeat(count, 0, _ =>
    {
        double when = Math.Pow(random.NextDouble(), 1.5);
        return (make() * (Between(0.4, 1) * (1 - 0.85 * when))).At(when * seconds);
    }).Normalised();

    /// <summary>A loop of noise, whose end is cross-faded into its beginning.</summary>
    public Signal Bed(double seconds, Func<double, Signal> make)
    {
        const double Overlap = 0.25;
        return make(seconds + Overlap).Faded(Overlap, Overlap).Wrapped(seconds);
    }

    private static Signal Oscillator(double seconds, Curve hertz, Func<double, double, double> shape)
    {
        double phase = 0;
        return Signal.Silence(seconds).Map((_, t) =>
        {
            double step = hertz.At(t) / Signal.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        });
    }
}

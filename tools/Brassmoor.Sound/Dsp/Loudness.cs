namespace Brassmoor.Sound.Dsp;

/// <summary>Loudness in LUFS, closely after ITU-R BS.1770. Mono counts as heard from both speakers.</summary>
internal static class Loudness
{
    /// <summary>The average over the time in which something sounds.</summary>
    public static double Overall(params Signal[] channels)
    {
        double[] powers = Powers(channels, 0.4);
        double gate = powers.Max() / 100;
        gate = powers.Where(power => power >= gate).Average() / 10;
        return Lufs(powers.Where(power => power >= gate).Average());
    }

    /// <summary>The loudest fifth of a second, which is how the ear judges a short sound.</summary>
    public static double Loudest(params Signal[] channels) => Lufs(Powers(channels, 0.2).Max());

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power + 1e-12);

    private static double[] Powers(Signal[] channels, double window)
    {
        const int Hop = Signal.Rate / 50;
        int hops = Signal.Count(window) / Hop;
        var energy = new double[channels[0].Length / Hop + hops];
        foreach (var channel in channels)
        {
            float[] weighted = channel.HighShelf(1680, 4).HighPass(38, 0.5).Samples;
            for (int i = 0; i < weighted.Length; i++)
                energy[i / Hop] += weighted[i] * weighted[i] * 2.0 / channels.Length;
        }
        return [.. Enumerable.Range(0, energy.Length - hops + 1).Select(i => energy[i..(i + hops)].Sum() / (hops * Hop))];
    }
}

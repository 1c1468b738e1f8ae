namespace Brassmoor.Sound.Music;

/// <summary>A touch of valve radio: enough to place the music in a cabinet, not enough to tire of.</summary>
internal static class Wireless
{
    public static Signal[] Broadcast(Signal[] stereo, Random random)
    {
        const double Bleed = 0.4;
        double seconds = stereo[0].Seconds;
        var dust = Signal.Silence(seconds).Map((_, _) =>
            (random.NextDouble() < 9.0 / Signal.Rate ? 0.07 * Math.Pow(random.NextDouble(), 3) : 0)
            + 0.0012 * (random.NextDouble() - 0.5));
        double level = Signal.Gain(-18 - Loudness.Overall(stereo)) / (1 + Bleed);

        Signal Cabinet(Signal near, Signal far) => ((near + far * Bleed) * level + dust).Circular(loop => loop
            .HighPass(105)
            .Bell(1700, 0.8, 2.5)
            .Map((x, _) => Math.Tanh(1.3 * x))
            .LowPass(6200, 0.9));

        return [Cabinet(stereo[0], stereo[1]), Cabinet(stereo[1], stereo[0])];
    }
}

namespace Brassmoor.Sound.Dsp;

/// <summary>A value that moves with time in seconds: a pitch, a cut-off, a gain. A number is a flat curve.</summary>
internal readonly record struct Curve(Func<double, double> At)
{
    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(t => a.At(t) * b.At(t));

    /// <summary>Moves by equal musical intervals, then stays.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        new(t => from * Math.Pow(to / from, Math.Min(t / seconds, 1)));

    /// <summary>Straight lines between points, flat after the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(t =>
    {
        for (int i = 1; i < points.Length; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            if (t < b.Time)
                return double.Lerp(a.Value, b.Value, (t - a.Time) / (b.Time - a.Time));
        }
        return points[^1].Value;
    });

    /// <summary>Swings around 1: multiply by it for vibrato or tremolo.</summary>
    public static Curve Wobble(double hertz, double depth) => new(t => 1 + depth * Math.Sin(Math.Tau * hertz * t));
}

namespace Brassmoor.Art.Tower;

/// <summary>The chevrons that run along a dragged cannon's route. Every stretch holds a whole number of them, so stretches join up.</summary>
static class PathArrows
{
    public const int Frames = 4;
    const float HalfWide = 45, HalfHigh = 31.5f, Margin = 13, Spacing = 15.3f;
    static readonly Material Signal = new(0xFFF6FFD8, 0xFFA8F060, 0xFF3E9A30);

    /// <summary>Each stretch about the middle of its cell, heading right or up, with the box it is cut to.</summary>
    public static readonly (string Name, string Route, SKRect Box)[] Stretches =
    [
        ("path across", "M-45 0H45", new(-HalfWide, -Margin, HalfWide, Margin)),
        ("path across half", "M0 0H45", new(0, -Margin, HalfWide, Margin)),
        ("path up", "M0 -31.500V31.500", new(-Margin, -HalfHigh, Margin, HalfHigh)),
        ("path up half", "M0 0V31.500", new(-Margin, 0, Margin, HalfHigh)),
        ("path into shaft", "M-45 0H-16Q0 0 0 16V31.500", new(-HalfWide, -Margin, Margin, HalfHigh)),
        ("path out of shaft", "M0 -31.500V-16Q0 0 -16 0H-45", new(-HalfWide, -HalfHigh, Margin, Margin)),
    ];

    public static void Paint(Brush b, string route, int frame)
    {
        using var measure = new SKPathMeasure(Svg(route));
        var count = (int)MathF.Round(measure.Length / Spacing);
        for (var i = -1; i <= count; i++)
        {
            var distance = (i + (frame - 1f) / Frames) * measure.Length / count;
            var onRoute = Math.Clamp(distance, 0, measure.Length);
            measure.GetPositionAndTangent(onRoute, out var at, out var heading);
            b.At(at.X, at.Y, () => b.At(distance - onRoute, 0, () => Chevron(b)), float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
        }
    }

    public static void Ring(Brush b)
    {
        b.Fill(Disc(0, 0, 21), Signal.Body.WithAlpha(70));
        b.Line(Disc(0, 0, 21), Signal.Body.WithAlpha(170), 7, 3);
        b.Pipe(Disc(0, 0, 21), Signal, 3);
        for (var turn = 0; turn < 360; turn += 90)
            b.At(0, 0, () => b.Plate(Svg("M15 0l11 5.500v-11z"), Signal), turn + 45);
        b.Dome(Disc(0, 0, 5), Signal);
    }

    static void Chevron(Brush b)
    {
        var chevron = Svg("M6 0L-1 8.500H-7L0 0L-7 -8.500H-1Z");
        b.Fill(chevron, Signal.Body.WithAlpha(190), 2);
        b.Line(chevron, Ink, 2);
        b.Fill(chevron, Brush.Ramp(new(-7, 0), new(6, 0), [Signal.Shade, Signal.Body, Signal.Light]));
    }
}

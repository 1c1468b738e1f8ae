namespace Brassmoor.Art.Backgrounds;

/// <summary>A sweep of land across the stage, whose crest eases through the given points.</summary>
public sealed class Hillside(params (float X, float Y)[] crest)
{
    public float HeightAt(float x) => Keyed(x, crest) + 2.2f * Fractal.Swell(x / 46, .3f, crest.Length, 3);

    public SKPath Shape => Poly([.. Crest(0), new(604, -404), new(-604, -404)]);

    /// <summary>Fills the hill from its summit down to <paramref name="foot"/>, with light along the crest and anything else on its face.</summary>
    public void Paint(Brush b, Material m, float foot, Action? face = null)
    {
        var shape = Shape;
        b.Fill(shape, Brush.Ramp(new(0, crest.Max(point => point.Y)), new(0, foot), [m.Body, m.Shade]));
        b.Within(shape, () =>
        {
            face?.Invoke();
            b.At(2, 0, () => b.Line(Polyline(Crest(0)), m.Light.Faded(.6f), 9, 5));
            b.Line(Polyline(Crest(0)), m.Light.Faded(.6f), 2.4f, .6f);
        });
    }

    /// <summary>A line that follows the crest, some way down the face.</summary>
    public IEnumerable<SKPoint> Crest(float below, float from = -604, float to = 604, float step = 4)
    {
        for (var x = from; x <= to; x += step)
            yield return new(x, HeightAt(x) - below);
    }

    /// <summary>Places things at random on the face, the farthest first. The painter is told how near each is, from 0 to 1.</summary>
    public void Scatter(Brush b, int count, float from, float to, float depth, Random random, Action<float> paint)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, near) = (random.Range(from, to), (float)i / count);
            b.At(x, HeightAt(x) - 1.5f - near * depth, () => paint(near));
        }
    }
}

namespace Brassmoor.Art.Tower;

/// <summary>Steam from the pipes.</summary>
static class Vapour
{
    /// <summary>One breath of a pipe whose mouth is the origin, at <paramref name="time"/> from 0 to 1.</summary>
    public static void Steam(Brush b, float time) => b.Faded(1 - Smooth(Between(time, .45f, 1)), () =>
    {
        var random = new Random(12);
        for (var ball = 0; ball < 16; ball++)
        {
            var (age, drift, size) = (Between(time, ball * .024f, 1 + ball * .024f), random.Range(-1, 1), random.Range(.7f, 1.15f));
            if (age <= 0) continue;
            var rise = 1 - MathF.Pow(1 - age, 3);
            Ball(b, drift * 11 * rise + age * age * 22, 1 + rise * (56 - ball * 1.7f), (2.5f + rise * 10) * size,
                0xF0FFFFFF, 0xE0B4BFD0, .5f + age * 2);
        }
    });

    /// <summary>A ball of vapour lit from the upper left.</summary>
    static void Ball(Brush b, float x, float y, float radius, SKColor light, SKColor shade, float blur)
    {
        b.Fill(Disc(x, y, radius), shade, blur);
        b.Fill(Disc(x - radius * .15f, y + radius * .2f, radius * .76f), light, blur + radius * .1f);
    }
}

/*
 * Paints skies and what hangs in them. A cloud bank sets out clouds of random size, and each cloud
 * is shaded pixel by pixel from a field of densities worked out beforehand, positive inside the
 * cloud and negative outside. Random choices and noise follow from the seeds passed in, so the
 * same arguments give the same sky.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;

namespace Brassmoor.Art.Backgrounds;

public static class Skies
{
    /// <summary>Colours from the zenith down to the horizon.</summary>
    public static void Vault(Brush b, params SKColor[] colors) => b.Wash(Shape(Band(-204, 404)), colors);

    public static void Sun(Brush b, float x, float y, float radius, SKColor disc, SKColor halo)
    {
        b.Glow(x, y, radius * 15, halo.Faded(.75f));
        b.Glow(x, y, radius * 4.5f, halo);
        b.Fill(Disc(x, y, radius), disc, 1.6f);
    }

    /// <summary>Shafts of light fanning out from a point.</summary>
    public static void Rays(Brush b, float sunX, float sunY, float reach, SKColor color, int seed) =>
        Spray(b, Band(-204, 404), .34f, (x, y) =>
        {
            // The noise is read by bearing alone, so a shaft changes along its length only by the
            // fade, which leaves nothing at reach.
            var bearing = MathF.Atan2(x - sunX, y - sunY);
            var distance = SKPoint.Distance(new(x, y), new(sunX, sunY));
            return color.Faded(Between(Fractal.Swell(bearing * 4.5f, .5f, seed, 2), -.05f, .5f) * Between(distance, reach, 0));
        });

    public static void Stars(Brush b, float lowest, int count, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Sets both place and brightness, so that stars die away towards lowest.
            var height = random.NextSingle();
            b.Fill(Disc(random.Range(-600, 600), float.Lerp(lowest, 400, height), random.Range(.5f, 1.1f)),
                SKColors.White.Faded(height * random.Range(.3f, .9f)));
        }
    }

    /// <summary>A heap of cloud about the origin with a flat underside, lit from the upper left through its own bulk.</summary>
    public static void Cumulus(Brush b, SKSize size, Material tones, int seed)
    {
        var (width, height) = ((int)size.Width, (int)size.Height);
        var bulk = new float[width * height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                bulk[y * width + x] = Bulk(x, y, size, seed);
        // Callers look only left and up from a pixel, so only those two edges are checked. Beyond
        // them it is empty, at -1.
        float At(int x, int y) => x < 0 || y >= height ? -1 : bulk[y * width + x];

        var pixels = new SKColor[bulk.Length];
        var stride = Math.Max(2, height / 26);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var (here, shadow) = (At(x, y), 0f);
                // Walks nine steps up and to the left, towards the light, over about a third of
                // the height. Each adds at most .5, so the factor exp(-shadow * .3) stays above
                // .25.
                for (var step = 1; step <= 9; step++)
                    shadow += Math.Clamp(At(x - step * stride * 2 / 3, y + step * stride), 0, .5f);
                var facing = Math.Clamp((here - At(x - 2, y + 3)) * height / 55, -.16f, .2f);
                var light = MathF.Exp(-shadow * .3f) * float.Lerp(.35f, 1, Between(y, height * .1f, height * .5f)) + facing;
                var underside = Smooth(Between(y + 7 * Fractal.Swell(x / 60f, y / 5f, seed, 2), height * .07f, height * .27f));
                pixels[y * width + x] = Tone(tones, light).Faded(Smooth(Between(here, 0, .1f)) * underside);
            }
        Lay(b, pixels, width, Centred(width, height));
    }

    /// <summary>A row of far clouds standing on the horizon.</summary>
    public static void CloudBank(Brush b, float y, float height, Material tones, float opacity, int seed) => b.Faded(opacity, () =>
    {
        var random = new Random(seed);
        for (var x = -560f; x < 640; x += random.Range(170, 260))
        {
            var tall = height * random.Range(.6f, 1.2f);
            // Raised by .3 of its height, the cloud has y a fifth of the way up, within the zone
            // where its underside fades.
            b.At(x, y + tall * .3f, () => Cumulus(b, new(tall * 2.7f, tall), tones, seed + (int)x));
        }
    });

    /// <summary>A bird far off; <paramref name="beat"/> runs from 0 to 1 through one wingbeat.</summary>
    public static void Bird(Brush b, float beat, SKColor color)
    {
        // The wrist runs .15 of a beat ahead of the tip, so the wing bends.
        var (tip, wrist) = (Swing(beat) * 4.5f, Swing(beat + .15f) * 2.2f + 1.6f);
        b.Fill(Svg($"M-8 {tip}Q-4 {wrist + 1.6f} 0 .6Q4 {wrist + 1.6f} 8 {tip}Q4 {wrist - .6f} 0 -1.4Q-4 {wrist - .6f} -8 {tip}Z"), color);
    }

    static float Bulk(float x, float y, SKSize size, int seed)
    {
        var (along, up, lump) = (x / size.Width, y / size.Height, size.Height * .3f);
        // A negative hump is cut to 0, since raising it to 1.1 would give NaN.
        var crown = MathF.Pow(MathF.Max(0, Hump(along)), 1.1f) * (.66f + .2f * Fractal.Swell(along * 3.3f, .4f, seed, 2));
        // Falls to 0 at the sides and the top, which costs .6 of density there and ends the cloud
        // before its picture does. The bottom has its own fade in Cumulus.
        var margin = MathF.Min(Between(along, 0, .1f), MathF.Min(Between(along, 1, .9f), Between(up, 1, .88f)));
        return (crown + .03f - up) * 1.5f - (1 - margin) * .6f - .1f
            + .2f * Fractal.Lumps(x / lump / 1.2f, y / lump, seed)
            + .09f * Fractal.Lumps(x / lump * 2, y / lump * 2.3f, seed + 1)
            + .035f * Fractal.Lumps(x / lump * 4.7f, y / lump * 5, seed + 2);
    }
}

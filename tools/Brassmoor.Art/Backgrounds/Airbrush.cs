using System.Runtime.InteropServices;

namespace Brassmoor.Art.Backgrounds;

/// <summary>Painting pixel by pixel, for what has no outline.</summary>
public static class Airbrush
{
    /// <summary>The full width of the stage between two heights.</summary>
    public static SKRect Band(float bottom, float top) => new(-Landscape.HalfWidth, bottom, Landscape.HalfWidth, top);

    public static SKPath Shape(SKRect area) => Box(area.Left, area.Top, area.Width, area.Height, 0);

    public static void Spray(Brush b, SKRect area, float density, Func<float, float, SKColor> colorAt)
    {
        var (width, height) = ((int)(area.Width * density), (int)(area.Height * density));
        var pixels = new SKColor[width * height];
        for (var row = 0; row < height; row++)
            for (var column = 0; column < width; column++)
                pixels[row * width + column] = colorAt(area.Left + (column + .5f) / density, area.Top + (row + .5f) / density);
        Lay(b, pixels, width, area);
    }

    /// <summary>
    /// Patches of one colour that thin out towards the area's top and bottom: cirrus, mist, heather, mud.
    /// <paramref name="cover"/> runs from bare (0) to solid (1), <paramref name="edge"/> from crisp (0) to soft (1).
    /// </summary>
    public static void Veil(Brush b, SKRect area, SKColor color, SKSize patch, float cover, float edge, int seed, float slant = 0) =>
        Spray(b, area, edge < .3f ? 1.25f : .6f, (x, y) =>
        {
            var inside = MathF.Min(1, 2.2f * Hump(Between(y, area.Top, area.Bottom)));
            var thickness = Fractal.Swell(x / patch.Width, (y - x * slant) / patch.Height, seed) + (cover - .5f) * 2 - (1 - inside) * .6f;
            return color.Faded(Smooth(Between(thickness, -edge / 2, edge / 2 + .02f)) * inside);
        });

    /// <summary>A bank of mist about the origin, fading out on every side.</summary>
    public static void Mist(Brush b, float width, float height, SKColor color, int seed) =>
        Spray(b, Centred(width, height), .5f, (x, y) =>
        {
            var inside = Hump(x / width + .5f) * Hump(y / height + .5f);
            return color.Faded(inside * inside * Between(Fractal.Swell(x / 130, y / 16, seed), -.7f, .5f));
        });

    /// <summary>Pixels in rows from the bottom up.</summary>
    public static void Lay(Brush b, SKColor[] pixels, int width, SKRect area)
    {
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, pixels.Length / width, SKColorType.Bgra8888, SKAlphaType.Unpremul), MemoryMarshal.AsBytes(pixels.AsSpan()));
        Lay(b, image, area);
    }

    public static void Lay(Brush b, SKImage image, SKRect area) =>
        b.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    /// <summary>A material's tone from its shade (0) through its body to its light (1).</summary>
    public static SKColor Tone(Material m, float light) => light < .5f ? Mix(m.Shade, m.Body, light * 2) : Mix(m.Body, m.Light, light * 2 - 1);
}

namespace Brassmoor.Art.Backgrounds;

/// <summary>The six battlefields as finished pictures, for posters and illustrations.</summary>
public static class Landscapes
{
    const float Density = 1.5f;

    static readonly Lazy<SKImage>[] Pictures =
    [
        .. new Landscape[] { new MoorAtDawn(), new Farmland(), new RiverTown(), new MountainPass(), new FoundryAtDusk(), new CapitalInStorm() }
            .Select(landscape => new Lazy<SKImage>(() => Render(landscape))),
    ];

    /// <summary>
    /// Background 1 to 6 (moor, farmland, river town, mountain pass, foundry, capital): 1200 x 800 about the origin,
    /// with the road at y -314 to -220. Each is rendered once, however often it is used.
    /// </summary>
    public static void Paint(Brush b, int number) =>
        Airbrush.Lay(b, Pictures[number - 1].Value, Centred(2 * Landscape.HalfWidth, 2 * Landscape.HalfHeight));

    static SKImage Render(Landscape landscape)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(2 * Landscape.HalfWidth * Density), (int)(2 * Landscape.HalfHeight * Density)));
        surface.Canvas.Scale(Density);
        surface.Canvas.Translate(Landscape.HalfWidth, Landscape.HalfHeight);
        landscape.Paint(new Brush(surface.Canvas));
        return surface.Snapshot();
    }
}

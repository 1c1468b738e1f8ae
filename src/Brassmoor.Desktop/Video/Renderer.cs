using SDL;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>A window, hidden until someone shows it, and the drawing of draw lists into it or into pictures.</summary>
public sealed unsafe class Renderer : IDisposable
{
    // Bytes in the order R, G, B, A.
    internal const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    const SDL_RendererLogicalPresentation Letterbox = SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX;

    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];
    int[] indices = [];

    /// <param name="size">The logical screen, which is letterboxed into the window.</param>
    /// <param name="offScreen">Draws without a display.</param>
    public Renderer(Vector2 size, bool offScreen = false)
    {
        SDL_SetAppMetadata("Brassmoor", typeof(Renderer).Assembly.GetName().Version!.ToString(3), "com.quillfen.brassmoor");

        // The engine makes touches of the mouse, and a mouse of touches, by itself.
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (offScreen) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw HostException.FromSdl("There is no display");

        // Left to itself, SDL falls back on a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new HostException("There is no display.");

        Window = SDL_CreateWindow("Brassmoor", (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Window == null) throw HostException.FromSdl("No window can be opened");
        Handle = SDL_CreateRenderer(Window, (byte*)null);
        if (Handle == null || SDL_GetRendererName(Handle) == "software")
            throw new HostException("It needs OpenGL, Direct3D or Metal, and none is available (on Debian, install libgl1).");

        SDL_SetRenderVSync(Handle, offScreen ? 0 : 1);
        SDL_SetRenderLogicalPresentation(Handle, (int)size.X, (int)size.Y, Letterbox);
        Textures = new(Handle);
    }

    public TextureCache Textures { get; }

    /// <summary>The window's pixels to a logical one.</summary>
    public float Sharpness
    {
        get
        {
            SDL_FRect shown;
            int width;
            SDL_GetRenderLogicalPresentationRect(Handle, &shown);
            SDL_GetRenderLogicalPresentation(Handle, &width, null, null);
            return shown.w / width;
        }
    }

    internal SDL_Window* Window { get; }
    internal SDL_Renderer* Handle { get; }

    /// <summary>Draws what the world's camera sees, and brings the pages that the world wants a share nearer the card.</summary>
    public void Show(World world, DrawList list)
    {
        world.Draw(list, Sharpness);
        Textures.Follow(world, list);
        Present(list);
    }

    public void Present(DrawList list)
    {
        Draw(list);
        SDL_RenderPresent(Handle);
    }

    public void SavePicture(DrawList list, string path, float zoom = 1)
    {
        var target = SDL_CreateTexture(Handle, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            (int)(list.Size.X * zoom), (int)(list.Size.Y * zoom));
        SDL_SetRenderTarget(Handle, target);
        SDL_SetRenderLogicalPresentation(Handle, (int)list.Size.X, (int)list.Size.Y, Letterbox);
        Draw(list);
        var pixels = SDL_RenderReadPixels(Handle, null);
        var opaque = SDL_ConvertSurface(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        var failure = SDL_SavePNG(opaque, path) ? null : new IOException($"Cannot write {path}: {SDL_GetError()}");
        SDL_DestroySurface(opaque);
        SDL_DestroySurface(pixels);
        SDL_SetRenderTarget(Handle, null);
        SDL_DestroyTexture(target);
        if (failure is not null) throw failure;
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Handle);
        SDL_DestroyWindow(Window);
    }

    /// <summary>The vertices of two triangles for each of so many quads.</summary>
    internal static int[] CornerIndices(int quads) => [.. Enumerable.Range(0, quads * 6).Select(i => i / 6 * 4 + QuadCorners[i % 6])];

    internal static SDL_Rect Pixels(Rect area) =>
        new() { x = (int)area.X, y = (int)area.Y, w = (int)MathF.Ceiling(area.Width), h = (int)MathF.Ceiling(area.Height) };

    void Draw(DrawList list)
    {
        SDL_SetRenderClipRect(Handle, null);
        SDL_SetRenderDrawColorFloat(Handle, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(Handle);
        if (indices.Length < list.Vertices.Length / 4 * 6) indices = CornerIndices(list.Vertices.Length / 2);

        var stride = sizeof(DrawList.Vertex);
        fixed (DrawList.Vertex* vertices = list.Vertices)
        fixed (int* corners = indices)
            foreach (var (texture, area, firstQuad, quads) in list.Batches)
            {
                var clip = Pixels(area);
                SDL_SetRenderClipRect(Handle, &clip);

                // A vertex is its position, its colour and its texture point, as eight floats.
                var first = (float*)(vertices + firstQuad * 4);
                SDL_RenderGeometryRaw(Handle, Textures[texture], first, stride, (SDL_FColor*)(first + 2), stride, first + 6, stride,
                    quads * 4, (nint)corners, quads * 6, sizeof(int));
            }
    }
}

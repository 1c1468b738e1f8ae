using Brassmoor.Game;
using SDL;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>The game in its window: events in, one step, one picture out, sixty times a second.</summary>
sealed unsafe class GameWindow : IDisposable
{
    // Room for the title bar and the frame, which the display's usable area does not allow for.
    const float FrameAllowance = .94f;

    readonly Renderer renderer = new(Device.Desktop.ScreenSize);
    readonly Speakers? speakers;
    readonly World world;

    /// <param name="holdsDataFolder">Whether this copy of the game may write in the data folder.</param>
    public GameWindow(ILog log, bool holdsDataFolder)
    {
        speakers = Speakers.Open(Path.Combine(DesktopPlatform.ContentFolder, "audio"), log);
        world = new(DesktopPlatform.Create(log, renderer, speakers?.Mixer, holdsDataFolder));
    }

    public void Run()
    {
        App.Start(world);
        var mode = Show();
        var (events, pacer, list, collected) = (new EventPump(renderer, world, mode), new FramePacer(), new DrawList(), 0);
        while (!world.IsQuitting)
        {
            var seconds = pacer.WaitForNextFrame(world.TargetFrameRate);
            events.Pump();
            var scene = world.Scenes.Changes;
            world.IsOutOfSight = IsOutOfSight(renderer.Window);
            world.Step(seconds);

            // A window that nobody can see is not drawn, which would only take the player's processor; the pages of a scene
            // on its way still go on to the card, with those of the last picture kept.
            if (world.IsOutOfSight) renderer.Textures.Follow(world, list);
            else renderer.Show(world, list);

            // What the old scene left is collected in the frame after the change, which then is not also the one that starts
            // the new scene; left for later, it would cost a frame of play.
            if (scene != collected)
            {
                GC.Collect();
                collected = scene;
            }
        }
    }

    // Occluded is what macOS says of a window wholly covered by others or on another desktop; other systems say it of less.
    static bool IsOutOfSight(SDL_Window* window) =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public void Dispose()
    {
        speakers?.Dispose();
        renderer.Dispose();
        SDL_Quit();
    }

    WindowMode Show()
    {
        var window = renderer.Window;
        var size = world.ScreenSize;
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
            size *= MathF.Min(room.w / size.X, room.h * FrameAllowance / size.Y);
        SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
        SDL_SetWindowMinimumSize(window, 480, 320);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SetIcon(window, world.Art.Atlas("icon").Pages[0]);
        SDL_ShowWindow(window);
        var mode = new WindowMode(window, world.Preferences);
        mode.Restore();
        return mode;
    }

    static void SetIcon(SDL_Window* window, Texture icon)
    {
        var pixels = new byte[icon.Width * icon.Height * 4];
        icon.ReadPixels(pixels);
        fixed (byte* data = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Renderer.PixelFormat, (nint)data, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}

using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>
/// Whether something on the display grants a window the whole screen when it asks. Every desktop has something that
/// does, but a bare X server, as under Xvfb, has nothing, and the request would wait for ever.
/// </summary>
static unsafe class WindowManager
{
    public static bool IsPresent(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return true;
        if (!NativeLibrary.TryGetExport(x11, "XInternAtom", out var internAtom)) return true;
        if (!NativeLibrary.TryGetExport(x11, "XGetSelectionOwner", out var getSelectionOwner)) return true;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0) return true;

        // A window manager owns the selection named for the screen that it manages.
        var selection = Marshal.StringToCoTaskMemUTF8($"WM_S{SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0)}");
        try
        {
            var atom = ((delegate* unmanaged<nint, nint, int, nuint>)internAtom)(display, selection, 0);
            return ((delegate* unmanaged<nint, nuint, nuint>)getSelectionOwner)(display, atom) != 0;
        }
        finally
        {
            Marshal.FreeCoTaskMem(selection);
        }
    }
}

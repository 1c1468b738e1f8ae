using SDL;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>
/// The window or the whole screen, as the player last chose with F11 or Alt+Enter. The whole screen is the desktop's
/// own mode without a border, so switching is quick and leaves the display alone; the picture is letterboxed as ever.
/// </summary>
sealed unsafe class WindowMode(SDL_Window* window, Preferences preferences)
{
    const string Preference = "Fullscreen";

    bool isFullscreen;

    /// <summary>Where the window stood before it covered the screen by itself, which it does where nothing would grant the request.</summary>
    SDL_Rect? ownPlace;

    /// <summary>Takes up the player's last choice. The window should be showing at its own size, to come back to.</summary>
    public void Restore()
    {
        SDL_SetWindowFullscreenMode(window, null);
        if (preferences.Get(Preference, false)) Request(true);
    }

    public void Switch()
    {
        Request(!isFullscreen);
        preferences.Set(Preference, isFullscreen);
    }

    /// <summary>The system may switch too, from its own controls, and the next key then switches from where it stands.</summary>
    public void Follow(SDL_EventType type) => isFullscreen = type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN;

    public static bool IsSwitchKey(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11
        || (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    void Request(bool fullscreen)
    {
        isFullscreen = fullscreen;
        if (ownPlace is { } place)
        {
            if (!fullscreen) UncoverScreen(place);
        }
        else if (fullscreen && !WindowManager.IsPresent(window))
        {
            CoverScreen();
        }
        else
        {
            SDL_SetWindowFullscreen(window, fullscreen);
        }
    }

    void CoverScreen()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &screen)) return;
        ownPlace = Place();
        SDL_SetWindowBordered(window, false);
        SDL_SetWindowPosition(window, screen.x, screen.y);
        SDL_SetWindowSize(window, screen.w, screen.h);
    }

    void UncoverScreen(SDL_Rect place)
    {
        ownPlace = null;
        SDL_SetWindowBordered(window, true);
        SDL_SetWindowSize(window, place.w, place.h);
        SDL_SetWindowPosition(window, place.x, place.y);
    }

    SDL_Rect Place()
    {
        SDL_Rect place;
        SDL_GetWindowPosition(window, &place.x, &place.y);
        SDL_GetWindowSize(window, &place.w, &place.h);
        return place;
    }
}

using SDL;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
sealed unsafe class EventPump(Renderer renderer, World world, WindowMode mode)
{
    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            SDL_ConvertEventToRenderCoordinates(renderer.Handle, &e);
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    world.Quit();
                    break;

                // The graphics driver was reset, as after an update or a hang of the card, and took every page with it.
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    renderer.Textures.Clear();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Post(InputEventKind.MouseMove, 0, e.motion.x, e.motion.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button <= 3:
                    Post(e.button.down ? InputEventKind.MouseDown : InputEventKind.MouseUp, e.button.button - 1, e.button.x, e.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    PostWheel(e.wheel);
                    break;

                // The switch belongs to the window, so it works in every scene, and the game never sees the keys.
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when WindowMode.IsSwitchKey(e.key):
                    if (e.key.down && !e.key.repeat) mode.Switch();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                    mode.Follow(e.Type);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.scancode, e.key.key) is { } key:
                    world.Input.Post(new(e.key.down ? InputEventKind.KeyDown : InputEventKind.KeyUp, (int)key));
                    break;
                case var type when FingerKind(type) is { } kind && IsOnScreen(e.tfinger.touchID):
                    Post(kind, (long)e.tfinger.fingerID, e.tfinger.x, e.tfinger.y);
                    break;
            }
        }
    }

    // A laptop's touchpad reports fingers too, beside the mouse events that it makes of them.
    static bool IsOnScreen(SDL_TouchID device) => SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    static InputEventKind? FingerKind(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => InputEventKind.FingerDown,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => InputEventKind.FingerMove,
        SDL_EventType.SDL_EVENT_FINGER_UP => InputEventKind.FingerUp,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => InputEventKind.FingerCancel,
        _ => null,
    };

    static Key? KeyOf(SDL_Scancode place, SDL_Keycode meaning) => (place, meaning) switch
    {
        (_, >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9) => (Key)(meaning - SDL_Keycode.SDLK_0),
        ( >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_0, _) => (Key)((place - SDL_Scancode.SDL_SCANCODE_KP_1 + 1) % 10),
        (_, SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK) => Key.Escape,
        (_, SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION) => Key.Menu,
        (_, SDL_Keycode.SDLK_MINUS) => Key.Minus,
        (_, SDL_Keycode.SDLK_C) => Key.C,
        (_, SDL_Keycode.SDLK_K) => Key.K,
        (_, SDL_Keycode.SDLK_LCTRL) => Key.LeftControl,
        (_, SDL_Keycode.SDLK_LEFT) => Key.LeftArrow,
        (_, SDL_Keycode.SDLK_RIGHT) => Key.RightArrow,
        _ => null,
    };

    void Post(InputEventKind kind, long code, float x, float y) => world.Input.Post(new(kind, code, new(x, world.ScreenSize.Y - y)));

    // Where the system turns scrolling round, as for a touchpad's natural scrolling, it has already turned these
    // figures; lists should follow the player's choice, so they are taken as they come.
    void PostWheel(in SDL_MouseWheelEvent wheel) =>
        world.Input.Post(new(InputEventKind.Wheel, 0, new(wheel.mouse_x, world.ScreenSize.Y - wheel.mouse_y), new(wheel.x, wheel.y)));
}

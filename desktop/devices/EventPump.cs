using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Devices;

/// <summary>Turns the window system's events into the engine's input, pause and quit.</summary>
public sealed unsafe class EventPump(Window window)
{
    private static readonly Lazy<bool> PumpsOnAnyThread = new(static () => SDL_GetCurrentVideoDriver() == "x11");

    public void Drain()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Translate(happened);
    }

    /// <summary>
    /// Takes the events while a frame is held up. Going to the background and back would run the components' hooks in
    /// the middle of that frame, so those two are left out.
    /// </summary>
    public void DrainWhileHeldUp()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            SDL_EventType type = happened.Type;
            if (type is not (SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED))
                Translate(happened);
        }
    }

    /// <summary>
    /// Takes the window system's events into the queue and looks there for a request to quit, leaving every event in
    /// place: "Closing the window", "Escape" or null.
    /// </summary>
    /// <remarks>
    /// It runs on another thread while the main thread waits in one call and stands still at its next crossing. SDL
    /// wants events pumped on the thread that made the window, which only the X11 back end relaxes: it makes Xlib safe
    /// for threads, and the main thread does not touch SDL meanwhile. The off-screen back end has no window events, and
    /// under any other the request waits for the main thread; a signal still ends the program.
    /// </remarks>
    public static string? QuitAskedMeanwhile()
    {
        if (!PumpsOnAnyThread.Value)
            return null;
        SDL_PumpEvents();
        if (SDL_HasEvent(SDL_EVENT_QUIT) || SDL_HasEvent(SDL_EVENT_WINDOW_CLOSE_REQUESTED))
            return "Closing the window";
        const uint KeyDown = (uint)SDL_EVENT_KEY_DOWN;
        int count = SDL_PeepEvents(null, int.MaxValue, SDL_EventAction.SDL_PEEKEVENT, KeyDown, KeyDown);
        if (count <= 0)
            return null;
        var presses = new SDL_Event[count];
        fixed (SDL_Event* first = presses)
            count = SDL_PeepEvents(first, count, SDL_EventAction.SDL_PEEKEVENT, KeyDown, KeyDown);
        for (int i = 0; i < count; i++)
        {
            if (KeyOf(presses[i].key.key) is Key.Escape)
                return "Escape";
        }
        return null;
    }

    /// <summary>Sleeps until there is an event, but no longer than it takes to notice a signal in good time.</summary>
    public static void WaitForEvent() => SDL_WaitEventTimeout(null, 100);

    private void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                App.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.ReportSize();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is not Key.None and var key:
                InputFeed.Key(key, happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputFeed.Composition(happened.edit.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.MouseMove(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonOf(happened.button.Button) is { } button:
                InputFeed.MouseMove(ToScreen(happened.button.x, happened.button.y));
                InputFeed.MouseButton(button, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case var type when PhaseOf(type) is { } phase:
                var place = new Vector2(happened.tfinger.x, 1 - happened.tfinger.y);
                InputFeed.Touch((long)happened.tfinger.fingerID, phase, place * Screen.Size);
                break;
        }
    }

    private Vector2 ToScreen(float x, float y) => new(x * window.Density, Screen.Height - 1 - y * window.Density);

    private static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
        _ => null,
    };

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => Key.Alt,
        _ => Key.None,
    };
}

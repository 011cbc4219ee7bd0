using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Devices;

/// <summary>The machine cannot give the game a window with OpenGL 3.3.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The game's window with its OpenGL context, or a surface that nobody sees.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int RoomForTitleBar = 64;

    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly bool _headless;
    private int _notch;

    /// <summary>Also hands the context to the engine and tells it the screen's size.</summary>
    public Window(bool headless, (int Width, int Height)? size = null)
    {
        StartVideo(_headless = headless);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        float scale = headless ? 1 : ScaleToFitDisplay();
        Handle = (SDL_Window*)X11.SurviveErrors(() => (nint)SDL_CreateWindow(
            "Stellvane",
            size?.Width ?? (int)MathF.Round(Screen.DesignWidth * scale),
            size?.Height ?? (int)MathF.Round(Screen.DesignHeight * scale),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY));
        if (Handle is null || (_context = SDL_GL_CreateContext(Handle)) is null)
            throw new NoDisplayException($"OpenGL 3.3 is not available ({SDL_GetError()})");

        if (!headless)
        {
            SDL_SetWindowMinimumSize(Handle, Screen.DesignWidth / 4, Screen.DesignHeight / 4);
            // Portrait: never wider than it is high.
            SDL_SetWindowAspectRatio(Handle, 0.4f, 1);
        }
        // The frame loop keeps the pace.
        SDL_GL_SetSwapInterval(0);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Gpu.Attach(_gl);
        ReportSize();
    }

    public string GraphicsDevice => _gl.GetStringS(StringName.Renderer);

    /// <inheritdoc cref="Devices.GraphicsMemory"/>
    public int GraphicsMemoryMegabytes => GraphicsMemory.Megabytes(_gl);

    /// <summary>
    /// A desktop has no notch, so one can be pretended: a strip of so many pixels along the device's top edge,
    /// which the screen's safe area leaves out.
    /// </summary>
    public int Notch
    {
        get => _notch;
        set
        {
            _notch = Math.Max(value, 0);
            ReportSize();
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels per unit of the window's own coordinates.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    public void Present()
    {
        // Off screen a swap does nothing, and the driver would pile up the frames' work and its memory.
        if (_headless)
            _gl.Finish();
        else
            SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        Gpu.Detach();
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }

    internal void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        ScreenOrientation orientation = width > height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        Screen.Resize(width, height, 96 * SDL_GetWindowDisplayScale(Handle), orientation,
            SafeArea(width, height, orientation, _notch));
    }

    /// <summary>The screen without the strip that a notch on the device's top edge takes in that orientation.</summary>
    public static Rect SafeArea(int width, int height, ScreenOrientation orientation, int notch) => orientation switch
    {
        ScreenOrientation.Portrait => new Rect(0, 0, width, height - notch),
        ScreenOrientation.PortraitUpsideDown => new Rect(0, notch, width, height - notch),
        ScreenOrientation.LandscapeLeft => new Rect(notch, 0, width - notch, height),
        ScreenOrientation.LandscapeRight => new Rect(0, 0, width - notch, height),
        _ => new Rect(0, 0, width, height),
    };

    private static void StartVideo(bool headless)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;

        // Left to itself, SDL on Linux falls back to drawing where nobody sees it, and Wayland's library complains
        // aloud where there is no Wayland.
        bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (headless)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException($"There is no display ({SDL_GetError()})");
        X11.DropRepeatedClicks();
    }

    private static float ScaleToFitDisplay()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float wanted = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return wanted;
        int height = room.h >= Screen.DesignHeight * wanted ? room.h : room.h - RoomForTitleBar;
        return MathF.Min(wanted, MathF.Min((float)height / Screen.DesignHeight, (float)room.w / Screen.DesignWidth));
    }
}

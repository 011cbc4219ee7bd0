namespace Engine;

/// <summary>The picture's size in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    /// <summary>The width that the screens are designed for, 750 pixels.</summary>
    public const int DesignWidth = 750;

    /// <summary>The height that the screens are designed for, 1334 pixels.</summary>
    public const int DesignHeight = 1334;

    static Screen() => App.Stopped += () => Changed = null;

    /// <summary>
    /// The host has changed the size, the orientation or the safe area. It is raised on the main thread, between
    /// frames, and a handler that throws is logged.
    /// </summary>
    public static event Action? Changed;

    /// <summary>
    /// The width of the picture, in pixels: the window's drawing area, 750 without a window, following the window as
    /// it is resized.
    /// </summary>
    public static int Width { get; private set; } = DesignWidth;

    /// <summary>
    /// The height of the picture, in pixels: the window's drawing area, 1334 without a window, following the window as
    /// it is resized.
    /// </summary>
    public static int Height { get; private set; } = DesignHeight;

    /// <summary>The width and height of the picture, in pixels.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to an inch, as the device says; 96 when it does not.</summary>
    public static float Dpi { get; private set; } = 96;

    public static ScreenOrientation Orientation { get; private set; } = ScreenOrientation.Portrait;

    /// <summary>The part of the screen that no notch or rounded corner hides, in pixels from the bottom left.</summary>
    public static Rect SafeArea { get; private set; } = new(0, 0, DesignWidth, DesignHeight);

    /// <summary>Keeps the display from going to sleep.</summary>
    public static void SetKeepAwake(bool keepAwake) => App.Host.SetKeepAwake(keepAwake);

    /// <summary>
    /// For the host. Without an orientation, it is portrait unless the screen is wider than high; without a safe
    /// area, all the screen is safe. A safe area is kept within the screen.
    /// </summary>
    public static void Resize(
        int width, int height, float dpi = 96, ScreenOrientation? orientation = null, Rect? safeArea = null)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var whole = new Rect(0, 0, width, height);
        ScreenOrientation turn = orientation
            ?? (width > height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait);
        Rect safe = safeArea?.Intersect(whole) ?? whole;
        if ((Width, Height, Dpi, Orientation, SafeArea) == (width, height, dpi, turn, safe))
            return;

        (Width, Height, Dpi, Orientation, SafeArea) = (width, height, dpi, turn, safe);
        foreach (Action handler in Delegate.EnumerateInvocationList(Changed))
            Guard.Run(handler);
    }
}

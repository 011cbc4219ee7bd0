namespace Engine;

/// <summary>The picture's size in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    public const int DesignWidth = 750;
    public const int DesignHeight = 1334;

    public static int Width { get; private set; } = DesignWidth;

    public static int Height { get; private set; } = DesignHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi { get; private set; } = 96;

    /// <summary>Keeps the display from going to sleep.</summary>
    public static void SetKeepAwake(bool keepAwake) => App.Host.SetKeepAwake(keepAwake);

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height, float dpi = 96) =>
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);
}

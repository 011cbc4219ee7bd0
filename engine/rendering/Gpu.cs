using Silk.NET.OpenGL;

namespace Engine;

/// <summary>The OpenGL context that the host hands in. Without one, everything but drawing works.</summary>
public static partial class Gpu
{
    private static GL? _gl;

    public static bool IsAttached => _gl is not null;

    internal static GL Gl => _gl ?? throw new InvalidOperationException("There is no graphics context.");

    /// <summary>For the host: the context must be current on the main thread until <see cref="Detach"/>.</summary>
    public static void Attach(GL gl) => _gl = gl;

    /// <summary>For the host, after the application has stopped and before the context goes.</summary>
    public static void Detach() => _gl = null;

    /// <summary>The frame that has been drawn and not shown yet, bottom row first.</summary>
    public static Color32[] ReadScreen()
    {
        var pixels = new Color32[Screen.Width * Screen.Height];
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ReadPixels(
            0, 0, (uint)Screen.Width, (uint)Screen.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}

using Silk.NET.OpenGL;

namespace Engine;

/// <summary>The OpenGL context that the host hands in. Without one, everything but drawing works.</summary>
public static class Gpu
{
    /// <summary>Everything that holds objects of the present context.</summary>
    internal static readonly HashSet<GpuObject> Objects = [];

    private static GL? _gl;

    static Gpu() => Loop.Register(Phase.Render, RenderPipeline.DrawFrame);

    public static bool IsAttached => _gl is not null;

    internal static GL Gl => _gl ?? throw new InvalidOperationException("There is no graphics context.");

    /// <summary>For the host: the context must be current on the main thread until <see cref="Detach"/>.</summary>
    public static void Attach(GL gl)
    {
        _gl = gl;
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        gl.DepthFunc(GLEnum.Lequal);
    }

    /// <summary>For the host, after the application has stopped and before the context goes.</summary>
    public static void Detach()
    {
        foreach (GpuObject resident in Objects.ToArray())
            resident.Delete();
        _gl = null;
    }

    /// <summary>The frame that has been drawn and not shown yet, bottom row first.</summary>
    public static Color32[] ReadScreen() => Read(null, 0, 0, Screen.Width, Screen.Height);

    /// <summary>A block of a render texture or, for null, of the screen.</summary>
    internal static Color32[] Read(RenderTexture? source, int x, int y, int width, int height)
    {
        var pixels = new Color32[width * height];
        BindTarget(source);
        Gl.ReadPixels(x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    /// <summary>
    /// Copies an area of a render texture, or for null of the screen, onto the whole of another, stretched to fit.
    /// Leaves the destination bound for drawing.
    /// </summary>
    internal static void Copy(RenderTexture? source, Rect area, RenderTexture destination)
    {
        // Making either texture binds it to the active unit, which must not be one that a draw has set up.
        Gl.ActiveTexture(GLEnum.Texture15);
        uint from = source?.OnGpu.Framebuffer ?? 0;
        GpuTexture to = destination.OnGpu;
        (int x, int y, int width, int height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        bool stretched = (width, height) != (destination.Width, destination.Height);
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, to.Framebuffer);
        Gl.BlitFramebuffer(
            x, y, x + width, y + height, 0, 0, destination.Width, destination.Height, ClearBufferMask.ColorBufferBit,
            stretched ? GLEnum.Linear : GLEnum.Nearest);
        Gl.BindFramebuffer(GLEnum.Framebuffer, to.Framebuffer);
        to.NoteDrawnInto();
    }

    internal static void BindTarget(RenderTexture? target) =>
        Gl.BindFramebuffer(GLEnum.Framebuffer, target?.OnGpu.Framebuffer ?? 0);

    internal static void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}

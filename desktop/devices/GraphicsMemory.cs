using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Devices;

/// <summary>
/// How much memory the graphics driver says it has, in megabytes, asked in the first of these ways that answers:
/// the NVIDIA and AMD extensions, Mesa's renderer query on X11, and for a renderer that draws on the processor, the
/// memory that this process may use. 0 when none does.
/// </summary>
internal static unsafe class GraphicsMemory
{
    private const GLEnum DedicatedMemoryNvx = (GLEnum)0x9047;
    private const GLEnum TextureFreeMemoryAti = (GLEnum)0x87FC;
    private const int RendererVideoMemoryMesa = 0x8187;

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic"];

    /// <summary>Needs the window's context to be current.</summary>
    public static int Megabytes(GL gl)
    {
        HashSet<string> extensions = Extensions(gl);
        if (extensions.Contains("GL_NVX_gpu_memory_info"))
            return Query(gl, DedicatedMemoryNvx) / 1024;
        if (extensions.Contains("GL_ATI_meminfo"))
            return Query(gl, TextureFreeMemoryAti) / 1024;
        if (MesaVideoMemory() is > 0 and var mesa)
            return mesa;

        string renderer = gl.GetStringS(StringName.Renderer) ?? "";
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20)
            : 0;
    }

    private static HashSet<string> Extensions(GL gl)
    {
        int count = gl.GetInteger(GLEnum.NumExtensions);
        HashSet<string> names = new(StringComparer.Ordinal);
        for (uint i = 0; i < count; i++)
            names.Add(gl.GetStringS(StringName.Extensions, i) ?? "");
        return names;
    }

    /// <summary>The first of up to four numbers; the error that a driver may raise for the name is cleared.</summary>
    private static int Query(GL gl, GLEnum name)
    {
        Span<int> values = stackalloc int[4];
        gl.GetInteger(name, values);
        gl.GetError();
        return Math.Max(values[0], 0);
    }

    /// <summary>Only where SDL made its context through GLX, since the query names the current GLX context.</summary>
    private static int MesaVideoMemory()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_GetHintBoolean(SDL_HINT_VIDEO_FORCE_EGL, false))
            return 0;
        var query = (delegate* unmanaged<int, uint*, int>)SDL_GL_GetProcAddress("glXQueryCurrentRendererIntegerMESA");
        uint megabytes = 0;
        return query is not null && query(RendererVideoMemoryMesa, &megabytes) != 0 ? (int)megabytes : 0;
    }
}

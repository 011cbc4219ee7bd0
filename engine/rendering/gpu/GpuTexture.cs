/*
 * Holds a texture's GL object and, for a render texture, the framebuffer and depth buffer to draw
 * into it. The constructor makes the storage and sends the first texels; from then on Bind sends
 * changed rows, remakes stale mipmaps and sets the sampling where it differs from what was last
 * set. Upload does the same without disturbing the active unit's binding. Drawing on the GPU
 * changes no rows on the CPU side, so it has to be reported through NoteDrawnInto.
 */
using Silk.NET.OpenGL;

namespace Engine;

internal sealed unsafe class GpuTexture : GpuObject
{
    /// <summary>
    /// 0 for a plain texture or a target without depth.
    /// </summary>
    private readonly uint _depth;
    /// <summary>The name of the setting, where the device has it.</summary>
    private const GLEnum MaxAnisotropy = (GLEnum)0x84FE;

    private static bool? _hasAnisotropy;

    /// <summary>
    /// Null until the first Bind, which therefore sets the sampling whatever the texture asks for.
    /// </summary>
    private (WrapMode, FilterMode, bool Mipmaps, int AnisoLevel)? _sampling;
    private bool _mipmapsAreStale = true;

    /// <summary>Leaves the new texture bound to the active unit.</summary>
    public GpuTexture(Texture texture)
    {
        // Asset is assigned first because Texture and Channels read it further down.
        ObjectDisposedException.ThrowIf((Asset = texture).IsDestroyed, texture);
        (uint width, uint height) = ((uint)texture.Width, (uint)texture.Height);
        Gl.BindTexture(GLEnum.Texture2D, Handle = Gl.GenTexture());
        // A render texture passes a null pointer, which reserves storage with undefined contents;
        // MakeFramebuffer clears it.
        fixed (byte* texels = texture is RenderTexture ? default : texture.Data)
        {
            GLEnum stored = texture.Format == TextureFormat.Alpha8 ? GLEnum.R8 : GLEnum.Rgba8;
            Gl.TexImage2D(GLEnum.Texture2D, 0, (int)stored, width, height, 0, Channels, GLEnum.UnsignedByte, texels);
        }
        texture.NoteUploaded();
        if (texture.Format == TextureFormat.Alpha8)
        {
            // The single channel is kept as red, and sampling gives white with red as alpha: a
            // texel of 255 reads as (1, 1, 1, 1), one of 0 as (1, 1, 1, 0).
            ReadOnlySpan<int> whiteWithAlpha = [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red];
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, whiteWithAlpha);
        }
        if (texture is RenderTexture target)
            (Framebuffer, _depth) = MakeFramebuffer(target);
    }

    public uint Handle { get; private set; }

    /// <summary>0 unless it is a render texture.</summary>
    public uint Framebuffer { get; }

    private Texture Texture => (Texture)Asset!;

    /// <summary>
    /// The layout of the texels in Data, not of the storage: Rgb24 is sent as three bytes a texel
    /// but stored as Rgba8.
    /// </summary>
    private GLEnum Channels => Texture.Format switch
    {
        TextureFormat.Rgba32 => GLEnum.Rgba,
        TextureFormat.Rgb24 => GLEnum.Rgb,
        _ => GLEnum.Red,
    };

    public void NoteDrawnInto() => _mipmapsAreStale = true;

    /// <summary>Brings it up to date now, leaving the binding of the active unit as it was.</summary>
    public void Upload()
    {
        int bound = Gl.GetInteger(GLEnum.TextureBinding2D);
        Bind();
        Gl.BindTexture(GLEnum.Texture2D, (uint)bound);
    }

    /// <summary>Binds it to the active unit and brings it up to date.</summary>
    public void Bind()
    {
        Gl.BindTexture(GLEnum.Texture2D, Handle);
        // An empty range is skipped, which also spares the mipmaps.
        if (Texture.TakeChangedRows() is (int first, int end) && end > first)
        {
            (uint width, uint rows) = ((uint)Texture.Width, (uint)(end - first));
            // For rows 2 to 4 of an Rgb24 texture 5 wide, the data starts at byte 2 * 5 * 3 = 30.
            // Rows of 15 bytes are read without padding because Gpu.Attach sets the unpack
            // alignment to 1.
            fixed (byte* texels = Texture.Data[(first * Texture.Width * Texture.BytesPerTexel)..])
                Gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, first, width, rows, Channels, GLEnum.UnsignedByte, texels);
            _mipmapsAreStale = true;
        }
        // While Mipmaps is off the flag stays set, so turning it on later still builds them.
        if (Texture.Mipmaps && _mipmapsAreStale)
        {
            Gl.GenerateMipmap(GLEnum.Texture2D);
            _mipmapsAreStale = false;
        }
        if (_sampling != (Texture.WrapMode, Texture.FilterMode, Texture.Mipmaps, Texture.AnisoLevel))
            SetSampling(Texture.WrapMode, Texture.FilterMode, Texture.Mipmaps, Texture.AnisoLevel);
    }

    protected override void DeleteHandles()
    {
        // GL ignores the name 0 when deleting, so plain textures need no check here.
        Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteRenderbuffer(_depth);
        Gl.DeleteTexture(Handle);
    }

    private void SetSampling(WrapMode wrap, FilterMode filter, bool mipmaps, int anisoLevel)
    {
        _sampling = (wrap, filter, mipmaps, anisoLevel);
        GLEnum edges = wrap switch
        {
            WrapMode.Repeat => GLEnum.Repeat,
            WrapMode.Mirror => GLEnum.MirroredRepeat,
            _ => GLEnum.ClampToEdge,
        };
        GLEnum magnified = filter == FilterMode.Point ? GLEnum.Nearest : GLEnum.Linear;
        // A filter that reads mipmaps would leave a texture without them incomplete, so it falls
        // back to the magnifying one. Bilinear takes the nearest level, and what remains blends
        // two.
        GLEnum minified = !mipmaps ? magnified : filter switch
        {
            FilterMode.Point => GLEnum.NearestMipmapNearest,
            FilterMode.Bilinear => GLEnum.LinearMipmapNearest,
            _ => GLEnum.LinearMipmapLinear,
        };
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)edges);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)edges);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)magnified);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)minified);
        // The driver is asked once and the answer serves all textures; setting the parameter
        // without the extension would be a GL error.
        if (_hasAnisotropy ??= HasAnisotropy())
            Gl.TexParameter(GLEnum.Texture2D, MaxAnisotropy, (float)anisoLevel);
    }

    private static bool HasAnisotropy()
    {
        for (uint i = 0, count = (uint)Gl.GetInteger(GLEnum.NumExtensions); i < count; i++)
        {
            if (Gl.GetStringS(GLEnum.Extensions, i) is "GL_ARB_texture_filter_anisotropic"
                or "GL_EXT_texture_filter_anisotropic")
                return true;
        }
        return false;
    }

    /// <summary>This may happen amid another target's draws, so the state that those rely on is put back.</summary>
    private (uint Framebuffer, uint Depth) MakeFramebuffer(RenderTexture target)
    {
        uint previous = (uint)Gl.GetInteger(GLEnum.DrawFramebufferBinding);
        uint framebuffer = Gl.GenFramebuffer(), depth = 0;
        (bool scissored, bool wroteDepth) = (Gl.IsEnabled(GLEnum.ScissorTest), Gl.GetBoolean(GLEnum.DepthWritemask));

        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);
        if (target.HasDepth)
        {
            Gl.BindRenderbuffer(GLEnum.Renderbuffer, depth = Gl.GenRenderbuffer());
            Gl.RenderbufferStorage(
                GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)target.Width, (uint)target.Height);
            Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        }
        // Scissoring and a closed depth mask both limit what Clear reaches, and the new storage
        // must be cleared whole.
        Gl.Disable(GLEnum.ScissorTest);
        Gl.DepthMask(true);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        Gl.DepthMask(wroteDepth);
        Gpu.Switch(EnableCap.ScissorTest, scissored);
        // This binds the old draw framebuffer for reading as well. A caller that reads from
        // another must bind it after the texture is made, as Gpu.Copy does.
        Gl.BindFramebuffer(GLEnum.Framebuffer, previous);
        return (framebuffer, depth);
    }
}

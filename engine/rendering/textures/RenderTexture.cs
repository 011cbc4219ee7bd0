namespace Engine;

/// <summary>
/// A texture that cameras and blits draw into. Its picture lives on the graphics device and starts clear, so reading
/// or writing its texels (GetPixel, SetPixels, EncodeToPng and the like) is an error: Texture.ReadPixels copies them
/// into a texture.
/// </summary>
/// <param name="width">In texels, from 1 to 16384; otherwise an error.</param>
/// <param name="height">In texels, from 1 to 16384; otherwise an error.</param>
/// <param name="hasDepth">Whether it keeps depths as well as colours.</param>
public sealed class RenderTexture(int width, int height, bool hasDepth = true) : Texture(width, height)
{
    private const int FramesKeptIdle = 15;

    private static readonly List<RenderTexture> Idle = [];

    private bool _isLent;
    private int _idleSince;

    static RenderTexture()
    {
        Loop.Register(Phase.EndOfFrame, () => DestroyIdle(Clock.Frame - FramesKeptIdle));
        App.Stopped += () => DestroyIdle(int.MaxValue);
    }

    /// <summary>Whether it keeps depths, so that what is drawn into it hides what lies behind.</summary>
    public bool HasDepth { get; } = hasDepth;

    private protected override byte[] Texels =>
        throw new InvalidOperationException($"{this} has no texels of its own; read its pixels into a texture.");

    /// <summary>
    /// Borrows one of width by height texels (each from 1 to 16384, otherwise an error) from a pool, filtered
    /// bilinearly and clamped at its edges. It may still hold what its last user drew. Give it back with
    /// ReleaseTemporary; one kept is never taken back.
    /// </summary>
    public static RenderTexture GetTemporary(int width, int height, bool hasDepth = false)
    {
        RenderTexture texture =
            TakeIdle(width, height, hasDepth) ?? new(width, height, hasDepth) { Name = "Temporary" };
        (texture._isLent, texture.FilterMode, texture.WrapMode) = (true, FilterMode.Bilinear, WrapMode.Clamp);
        return texture;
    }

    /// <summary>
    /// Gives a texture from GetTemporary back to the pool, which may lend it again at once and destroys it once it has
    /// lain there 15 frames; one that was not borrowed, or was given back already, is an error.
    /// </summary>
    public static void ReleaseTemporary(RenderTexture texture)
    {
        if (!texture._isLent)
            throw new InvalidOperationException($"{texture} is not a borrowed texture.");
        (texture._isLent, texture._idleSince) = (false, Clock.Frame);
        Idle.Add(texture);
    }

    /// <summary>Gives its memory on the graphics device back. It stays usable, and starts clear again.</summary>
    public void ReleaseContents() => LeaveGpu();

    private static RenderTexture? TakeIdle(int width, int height, bool hasDepth)
    {
        for (int i = Idle.Count - 1; i >= 0; i--)
        {
            RenderTexture texture = Idle[i];
            if ((texture.Width, texture.Height, texture.HasDepth) != (width, height, hasDepth) || texture.IsDestroyed)
                continue;
            Idle.RemoveAt(i);
            return texture;
        }
        return null;
    }

    private static void DestroyIdle(int idleBefore)
    {
        while (Idle.Count > 0 && Idle[0]._idleSince < idleBefore)
        {
            Idle[0].DestroyNow();
            Idle.RemoveAt(0);
        }
    }
}

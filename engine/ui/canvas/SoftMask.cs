namespace Engine;

/// <summary>
/// Fades the graphics under it by the alpha of a mask texture laid over its rectangle; outside the rectangle they do
/// not show. <see cref="TextureRect"/> picks the part of the texture that covers the rectangle, so moving it slides the
/// mask. The innermost mask over a graphic is the one that counts, the rectangle is taken as its bounds on the canvas,
/// and graphics with a material of their own are not masked. The pointer reaches what lies under it only inside the
/// rectangle, and where the mask's alpha is at least <see cref="RaycastThreshold"/>.
/// </summary>
public sealed class SoftMask : UIComponent
{
    [Saved] private Texture? _texture;

    /// <summary>
    /// The mask, by its alpha; nil unless set. Nil, or a destroyed texture, is plain white: the rectangle alone then
    /// cuts. With a render texture the pointer is let through everywhere in the rectangle.
    /// </summary>
    public Texture? Texture { get => _texture.OrNull(); set => _texture = value; }

    /// <summary>
    /// x, y, width and height within the texture, from 0 to 1; (0, 0, 1, 1), the whole texture, unless set. Beyond 0 to
    /// 1 the texture's wrap mode decides what covers the rectangle.
    /// </summary>
    [Saved] public Rect TextureRect { get; set; } = new(0, 0, 1, 1);

    /// <summary>
    /// The least alpha of the mask under the pointer, from 0 to 1, for a hit below; 0 unless set. 0 or less lets every
    /// point of the rectangle through, and above 1 none passes a texture that is no render texture.
    /// </summary>
    [Saved] public float RaycastThreshold { get; set; }

    /// <summary>Minimum corner, and one over the size, in the batch's canvas's space as of the last refresh.</summary>
    internal Vector4 CanvasArea { get; private set; }

    internal void Refresh(Canvas canvas)
    {
        Bounds bounds = RectTransform.BoundsIn(canvas.Transform);
        Vector2 size = bounds.Size.XY;
        CanvasArea = new Vector4(
            bounds.Min.X, bounds.Min.Y, size.X > 0 ? 1 / size.X : 0, size.Y > 0 ? 1 / size.Y : 0);
    }

    internal bool AllowsHit(Vector2 screenPoint, Camera? camera)
    {
        if (!RectTransform.TryScreenToLocal(screenPoint, camera, out Vector2 local) || !RectTransform.Rect.Contains(local))
            return false;
        // The texels of a render texture live on the graphics device alone.
        if (RaycastThreshold <= 0 || Texture is not { } mask || mask is RenderTexture)
            return true;
        Rect rect = RectTransform.Rect;
        Vector2 uv = TextureRect.Min + (local - rect.Min) / rect.Size * TextureRect.Size;
        return mask.GetPixel((int)MathF.Floor(uv.X * mask.Width), (int)MathF.Floor(uv.Y * mask.Height)).A
            >= RaycastThreshold;
    }
}

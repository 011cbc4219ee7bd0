namespace Engine;

/// <summary>
/// Fades the graphics under it by the alpha of a texture laid over its rectangle, and lets the pointer reach them only
/// where that alpha is at least a threshold. It fades those drawn with the default UI material, whose shader knows of
/// it; the innermost mask wins. Outside its rectangle nothing under it shows.
/// </summary>
public sealed class SoftMask : UIComponent
{
    /// <summary>Null masks by the rectangle alone.</summary>
    [Saved]
    public Texture? MaskTexture
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The part of the texture laid over the rectangle, in texture coordinates.</summary>
    [Saved] public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    /// <summary>The least alpha of the mask under the pointer for a hit below; 0 lets every point of it through.</summary>
    [Saved] public float RaycastThreshold { get; set; }

    /// <summary>From the space of a canvas to the rectangle's, in which it runs from (0, 0) to (1, 1).</summary>
    internal Matrix4x4 FromCanvas(Canvas canvas)
    {
        Matrix4x4.Invert(RectTransform.LocalTo(canvas.Transform), out Matrix4x4 toLocal);
        Rect rect = RectTransform.Rect;
        Vector2 scale = Vector2.One / Vector2.Max(rect.Size, new Vector2(1e-6f));
        return toLocal * Matrix4x4.CreateTranslation(-rect.X, -rect.Y, 0) * Matrix4x4.CreateScale(scale.X, scale.Y, 1);
    }

    internal bool AllowsHit(Vector2 screenPoint, Camera? camera)
    {
        if (!RectTransform.TryScreenToLocal(screenPoint, camera, out Vector2 local) || !RectTransform.Rect.Contains(local))
            return false;
        if (RaycastThreshold <= 0 || MaskTexture is not { } mask || mask is RenderTexture)
            return true;
        Rect rect = RectTransform.Rect;
        Vector2 uv = UvRect.Min + (local - rect.Min) / rect.Size * UvRect.Size;
        return mask.GetPixel((int)MathF.Floor(uv.X * mask.Width), (int)MathF.Floor(uv.Y * mask.Height)).A
            >= RaycastThreshold;
    }
}

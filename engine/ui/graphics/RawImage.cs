namespace Engine;

/// <summary>Shows a texture, or a window onto it, as one quad.</summary>
public class RawImage : Graphic
{
    [Saved] private Texture? _texture;
    [Saved] private Rect _uvRect = new(0, 0, 1, 1);

    /// <summary>
    /// The texture it shows, nil unless set; nil, or a destroyed one, draws a rectangle of its colour.
    /// </summary>
    public Texture? Texture { get => _texture.OrNull(); set => _texture = value; }

    /// <summary>
    /// The part of the texture it shows, from (0, 0) to (1, 1) for the whole; that unless set. A negative width or
    /// height mirrors the picture, and beyond 0 to 1 the texture's wrap mode decides what shows.
    /// </summary>
    public Rect UvRect { get => _uvRect; set => ChangeMesh(ref _uvRect, value); }

    public override Texture? MainTexture => Texture;

    /// <summary>
    /// Sizes the rectangle to the shown part of the texture in whole texels, the upper right anchor moved onto the lower
    /// left one; it does nothing without a texture, nil or destroyed.
    /// </summary>
    public void SetNativeSize()
    {
        if (Texture is not { } texture)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Vector2.Round(texture.Size * Vector2.Abs(_uvRect.Size));
    }

    protected override void BuildMesh(GraphicMesh mesh) => mesh.AddQuad(RectTransform.Rect, _uvRect, Color);
}

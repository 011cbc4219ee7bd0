namespace Engine;

/// <summary>Shows a texture, or a window onto it, as one quad.</summary>
public class RawImage : Graphic
{
    [Saved] private Texture? _texture;
    [Saved] private Rect _uvRect = new(0, 0, 1, 1);

    public Texture? Texture { get => _texture.OrNull(); set => _texture = value; }

    public Rect UvRect { get => _uvRect; set => ChangeMesh(ref _uvRect, value); }

    public override Texture? MainTexture => Texture;

    public void SetNativeSize()
    {
        if (Texture is not { } texture)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Vector2.Round(texture.Size * Vector2.Abs(_uvRect.Size));
    }

    protected override void BuildMesh(GraphicMesh mesh) => mesh.AddQuad(RectTransform.Rect, _uvRect, Color);
}

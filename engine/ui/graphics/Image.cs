namespace Engine;

/// <summary>How an image draws its sprite over its rectangle.</summary>
public enum ImageKind
{
    Simple,

    /// <summary>The sprite's borders keep their size, and only what lies between them stretches.</summary>
    Sliced,

    /// <summary>Only a part shows, as in a progress bar.</summary>
    Filled,
}

/// <summary>Which way a Filled image fills as its amount goes from 0 to 1.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise around the centre.</summary>
    Radial,
}

/// <summary>Shows a sprite, a texel to a unit; without one, a rectangle of its colour.</summary>
public partial class Image : Graphic, ILayoutSource
{
    [Saved] private Sprite? _sprite;
    [Saved] private ImageKind _kind;
    [Saved] private bool _preserveAspect;
    [Saved] private FillMethod _fillMethod;
    [Saved] private float _fillAmount = 1;
    [Saved] private bool _fillReversed;
    [Saved] private float _fillStartAngle;

    private Sprite? _overrideSprite;
    private bool _spriteIsMissing;
    private bool _builtEmpty;

    /// <summary>
    /// The sprite it shows; nil unless set, which draws a rectangle of its colour. Setting it, to nil too, clears
    /// spriteIsMissing. One destroyed later reads as nil, and the image then draws nothing.
    /// </summary>
    public Sprite? Sprite
    {
        get => _sprite.OrNull();
        set
        {
            _spriteIsMissing = false;
            ChangeAll(ref _sprite, value);
        }
    }

    /// <summary>
    /// Shown in place of the sprite while it is set; nil unless set, and once destroyed. A control that swaps sprites
    /// for its states sets it at each change of state, over a value set by hand.
    /// </summary>
    public Sprite? OverrideSprite { get => _overrideSprite.OrNull(); set => ChangeAll(ref _overrideSprite, value); }

    /// <summary>
    /// The sprite that it was meant to show could not be loaded, or is gone. It then draws nothing rather than a
    /// blank rectangle, until <see cref="Sprite"/> is set. Setting it true has the same effect; false clears a load
    /// that failed, but it reads true again while its sprite or the sprite's texture is destroyed.
    /// </summary>
    [Saved]
    public bool SpriteIsMissing
    {
        get => _spriteIsMissing || (_sprite is not null && (_sprite.IsDestroyed || _sprite.Texture.IsDestroyed));
        set => _spriteIsMissing = value;
    }

    /// <summary>
    /// How the sprite fills the rectangle: stretched (Simple, unless set), with fixed borders, or in part.
    /// </summary>
    public ImageKind Kind { get => _kind; set => ChangeMesh(ref _kind, value); }

    /// <summary>Keeps the sprite's proportions within the rectangle; off unless set. Sliced images ignore it.</summary>
    public bool PreserveAspect { get => _preserveAspect; set => ChangeMesh(ref _preserveAspect, value); }

    /// <summary>Which way a Filled image fills; Horizontal unless set.</summary>
    public FillMethod FillMethod { get => _fillMethod; set => ChangeMesh(ref _fillMethod, value); }

    /// <summary>How much of a Filled image shows, from 0 to 1; kept within that (NaN as 0), and 1 unless set.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => ChangeMesh(ref _fillAmount, float.IsNaN(value) ? 0 : Maths.Clamp01(value));
    }

    /// <summary>Fills from the right, from the top, or anticlockwise; off unless set.</summary>
    public bool FillReversed { get => _fillReversed; set => ChangeMesh(ref _fillReversed, value); }

    /// <summary>
    /// Where a radial fill starts, in degrees clockwise from the top; 0 unless set. Any angle is kept, and wraps into 0
    /// to 360 when drawn.
    /// </summary>
    public float FillStartAngle { get => _fillStartAngle; set => ChangeMesh(ref _fillStartAngle, value); }

    /// <summary>
    /// The pointer passes through texels whose alpha, from 0 to 1, is below this; 0 unless set, which, as any value
    /// of 0 or less does, lets the whole rectangle be hit. Above 1, no texel of a sprite is hit.
    /// </summary>
    [Saved] public float AlphaHitThreshold { get; set; }

    public override Texture? MainTexture => Shown?.Texture;

    /// <summary>The size in texels of the sprite it shows, the override sprite when set; zero without one.</summary>
    public Vector2 NativeSize => Shown?.Rect.Size ?? default;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>
    /// Sizes the rectangle to the sprite's size in texels, its anchors drawn together; nothing without a sprite.
    /// </summary>
    public void SetNativeSize()
    {
        if (Shown is null)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = NativeSize;
    }

    /// <summary>A sliced image is content with its borders.</summary>
    public virtual LayoutSize Measure(UIAxis axis)
    {
        int i = (int)axis;
        return _kind == ImageKind.Sliced && Shown is { Border: var border }
            ? new LayoutSize(0, border[i] + border[i + 2])
            : new LayoutSize(0, NativeSize[i]);
    }

    public override bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera)
    {
        if (AlphaHitThreshold <= 0 || Shown is not { } sprite)
            return true;
        if (!RectTransform.TryScreenToLocal(screenPoint, camera, out Vector2 local))
            return false;
        var texel = new Vector2(SliceAlong(0).TexelAt(local.X), SliceAlong(1).TexelAt(local.Y));
        return sprite.Rect.Contains(texel)
            && sprite.Texture.GetPixel((int)texel.X, (int)texel.Y).A >= AlphaHitThreshold;
    }

    protected override void CheckMesh()
    {
        if (Change(ref _builtEmpty, SpriteIsMissing))
            MarkMeshDirty();
    }

    internal override void OnAssetMissing(string member) =>
        _spriteIsMissing |= member.Equals(nameof(Sprite), StringComparison.OrdinalIgnoreCase);
}

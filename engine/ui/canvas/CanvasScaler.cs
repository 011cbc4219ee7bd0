namespace Engine;

/// <summary>How a canvas scaler decides how many pixels a unit is.</summary>
public enum CanvasScaling
{
    /// <summary>A unit is always the same number of pixels.</summary>
    Constant,

    /// <summary>The canvas keeps to the reference resolution, whatever the screen's size.</summary>
    WithScreenSize,
}

/// <summary>
/// Decides how many pixels a unit of its root canvas is. On a world canvas, that is how fine text is.
/// </summary>
[Requires(typeof(Canvas))]
public sealed class CanvasScaler : UIComponent
{
    [Saved] private CanvasScaling _scaling = CanvasScaling.WithScreenSize;
    [Saved] private float _scaleFactor = 1;
    [Saved] private Vector2 _referenceResolution = new(Screen.DesignWidth, Screen.DesignHeight);
    [Saved] private float _matchWidthOrHeight;

    /// <summary>How units of the canvas map to pixels; WithScreenSize unless set.</summary>
    public CanvasScaling Scaling { get => _scaling; set => ChangeFit(ref _scaling, value); }

    /// <summary>
    /// Pixels to a unit with Constant scaling, where values below 0.01 count as 0.01; 1 unless set. WithScreenSize
    /// ignores it.
    /// </summary>
    public float ScaleFactor { get => _scaleFactor; set => ChangeFit(ref _scaleFactor, value); }

    /// <summary>
    /// The size that the canvas keeps to with WithScreenSize, in units; 750 by 1334 unless set, and a side below 1
    /// counts as 1.
    /// </summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set => ChangeFit(ref _referenceResolution, value);
    }

    /// <summary>
    /// With WithScreenSize: 0 keeps the reference width, 1 the reference height; values between blend the two, and
    /// values outside count as the nearer end. 0 unless set.
    /// </summary>
    public float MatchWidthOrHeight { get => _matchWidthOrHeight; set => ChangeFit(ref _matchWidthOrHeight, value); }

    internal float FactorFor(Vector2 pixels)
    {
        if (_scaling == CanvasScaling.Constant)
            return MathF.Max(_scaleFactor, 0.01f);

        // Blended geometrically, so that twice as wide and half as high cancel out.
        Vector2 ratio = pixels / Vector2.Max(_referenceResolution, Vector2.One);
        float match = Maths.Clamp01(_matchWidthOrHeight);
        return MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match);
    }

    protected override void OnEnable() => Refit();

    protected override void OnDisable() => Refit();

    private void Refit() => GetComponent<Canvas>()?.Fit();

    private void ChangeFit<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            Refit();
    }
}

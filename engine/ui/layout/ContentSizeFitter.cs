namespace Engine;

/// <summary>
/// What size a fitter gives an axis of its rectangle: its own, the least the content needs, or the size it prefers.
/// </summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its rectangle to what the text, image or group on the same object asks for.</summary>
public sealed class ContentSizeFitter : LayoutController
{
    [Saved] private FitMode _horizontalFit;
    [Saved] private FitMode _verticalFit;

    /// <summary>
    /// Whether the width follows the content's least or preferred width; Unconstrained, which leaves it, unless set.
    /// It takes effect before the next picture, or at Layout.RebuildDirty; while it fits, a width set by hand is put
    /// back then.
    /// </summary>
    public FitMode HorizontalFit { get => _horizontalFit; set => ChangeLayout(ref _horizontalFit, value); }

    /// <summary>
    /// Whether the height follows the content's least or preferred height; Unconstrained unless set. It takes effect
    /// as horizontalFit does.
    /// </summary>
    public FitMode VerticalFit { get => _verticalFit; set => ChangeLayout(ref _verticalFit, value); }

    internal override void Arrange(UIAxis axis)
    {
        FitMode mode = axis == UIAxis.Horizontal ? _horizontalFit : _verticalFit;
        if (mode == FitMode.Unconstrained)
            return;
        LayoutSize size = Layout.Measure(RectTransform, axis);
        RectTransform.SetSize(axis, mode == FitMode.MinSize ? size.Min : size.Preferred);
    }
}

namespace Engine;

/// <summary>
/// Overrides the sizes that its object asks of its parent's layout group, each width and height on its own; a
/// negative value overrides nothing. Without one, an object asks for what its image, text or group needs, and an
/// object with none of those for nothing.
/// </summary>
public sealed class LayoutElement : UIComponent
{
    [Saved] private Vector2 _minSize = new(-1);
    [Saved] private Vector2 _preferredSize = new(-1);
    [Saved] private Vector2 _flexibleSize = new(-1);
    [Saved] private bool _ignoreLayout;

    /// <summary>
    /// The least width and height that its object asks for; a negative one overrides nothing, as -1 does unless set.
    /// </summary>
    public Vector2 MinSize { get => _minSize; set => ChangeLayout(ref _minSize, value); }

    /// <summary>
    /// The width and height that its object would like; a negative one overrides nothing, as -1 does unless set. One
    /// below the least size counts as the least size.
    /// </summary>
    public Vector2 PreferredSize { get => _preferredSize; set => ChangeLayout(ref _preferredSize, value); }

    /// <summary>
    /// Its share, against its siblings', of the room that is left when all have their preferred size: with 1 and 3,
    /// the second gets three quarters. 0 takes none; a negative one overrides nothing, as -1 does unless set, and an
    /// object without a group below it then takes none either.
    /// </summary>
    public Vector2 FlexibleSize { get => _flexibleSize; set => ChangeLayout(ref _flexibleSize, value); }

    /// <summary>Keeps it out of the group above, which neither places nor measures it; off unless set.</summary>
    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set
        {
            if (Change(ref _ignoreLayout, value))
                Scene.NoteChange();
        }
    }

    internal LayoutSize Override(LayoutSize size, UIAxis axis)
    {
        return new(Pick(_minSize, size.Min), Pick(_preferredSize, size.Preferred), Pick(_flexibleSize, size.Flexible));

        float Pick(Vector2 own, float measured) => own[(int)axis] < 0 ? measured : own[(int)axis];
    }

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => MarkLayoutDirty();
}

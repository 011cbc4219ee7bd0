namespace Engine;

/// <summary>Overrides the sizes that its object asks for in layout. A negative value overrides nothing.</summary>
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
    /// The width and height that its object would like; a negative one overrides nothing, as -1 does unless set.
    /// </summary>
    public Vector2 PreferredSize { get => _preferredSize; set => ChangeLayout(ref _preferredSize, value); }

    /// <summary>
    /// Its share, against its siblings', of the room that is left when all have their preferred size.
    /// </summary>
    public Vector2 FlexibleSize { get => _flexibleSize; set => ChangeLayout(ref _flexibleSize, value); }

    /// <summary>Keeps its object out of the parent's group.</summary>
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

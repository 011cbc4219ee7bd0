namespace Engine;

/// <summary>
/// Puts its active children in one row or column, in their order. Each gets its minimum length, then as much of its
/// preferred length as there is room for, and the flexible ones share the rest. A child asks for the most that its
/// image (its sprite's size), its text (the size the text takes) or its own group asks for, as its LayoutElement
/// overrides it; a child with none of these asks for nothing and, while sizesChildren is on, is given no length at all.
/// </summary>
public sealed class StackLayoutGroup : LayoutGroup
{
    [Saved] private UIAxis _direction = UIAxis.Vertical;
    [Saved] private float _spacing;
    [Saved] private bool _sizesChildren = true;

    /// <summary>
    /// Whether the children go in a row, Engine.UIAxis.Horizontal (0), or a column from the top down,
    /// Engine.UIAxis.Vertical (1), as they do unless set. A template writes "Horizontal" or "Vertical".
    /// </summary>
    public UIAxis Direction { get => _direction; set => ChangeLayout(ref _direction, value); }

    /// <summary>
    /// The gap between children, in the units of its rectangle; none unless set, and a negative gap makes them overlap.
    /// </summary>
    public float Spacing { get => _spacing; set => ChangeLayout(ref _spacing, value); }

    /// <summary>
    /// When on, as unless set, each child gets the length it asks for and fills the group's breadth. When off, the
    /// children keep the sizes they have, and are only moved.
    /// </summary>
    public bool SizesChildren { get => _sizesChildren; set => ChangeLayout(ref _sizesChildren, value); }

    public override LayoutSize Measure(UIAxis axis)
    {
        Vector3 total = Vector3.Zero;
        foreach (RectTransform child in Children)
        {
            LayoutSize size = SizeOf(child, axis);
            var wishes = new Vector3(size.Min, size.Preferred, size.Flexible);
            total = axis == _direction ? total + wishes : Vector3.Max(total, wishes);
        }
        float gaps = PaddingAlong(axis) + (axis == _direction ? _spacing * Math.Max(Children.Length - 1, 0) : 0);
        return new LayoutSize(total.X + gaps, total.Y + gaps, total.Z);
    }

    internal override void Arrange(UIAxis axis)
    {
        if (axis == _direction)
        {
            ArrangeAlong(axis);
            return;
        }
        foreach (RectTransform child in Children)
        {
            float breadth = MathF.Max(SizeOf(child, axis).Min, _sizesChildren ? RoomAlong(axis) : 0);
            child.SetSpan(axis, StartAlong(axis, breadth), breadth);
        }
    }

    private void ArrangeAlong(UIAxis axis)
    {
        LayoutSize all = Measure(axis);
        float length = RectTransform.Rect.Size[(int)axis];
        float granted = Maths.InverseLerp(all.Min, all.Preferred, length);
        float spare = all.Flexible > 0 ? MathF.Max(length - all.Preferred, 0) : 0;
        float share = spare * Maths.Reciprocal(all.Flexible);
        float position = StartAlong(axis, float.Lerp(all.Min, all.Preferred, granted) + spare - PaddingAlong(axis));
        foreach (RectTransform child in Children)
        {
            LayoutSize size = SizeOf(child, axis);
            float own = float.Lerp(size.Min, size.Preferred, granted) + share * size.Flexible;
            child.SetSpan(axis, position, own);
            position += own + _spacing;
        }
    }

    private LayoutSize SizeOf(RectTransform child, UIAxis axis) => _sizesChildren
        ? Layout.Measure(child, axis)
        : new LayoutSize(child.Rect.Size[(int)axis], child.Rect.Size[(int)axis]);
}

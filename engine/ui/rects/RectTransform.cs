namespace Engine;

/// <summary>
/// A transform with a rectangle, placed within its parent's. Anchors, pivot, anchored position and size delta are the
/// state; the offsets, the rectangle and the local x and y are views of it, and always current. A layout group that it
/// lies under, or a fitter on it, sets them again before the next picture once a rectangle that it measures changes
/// size; a move alone stays.
/// </summary>
public sealed partial class RectTransform : Transform
{
    [Saved] private Vector2 _anchorMin = new(0.5f);
    [Saved] private Vector2 _anchorMax = new(0.5f);
    [Saved] private Vector2 _pivot = new(0.5f);
    [Saved] private Vector2 _anchoredPosition;
    [Saved] private Vector2 _sizeDelta = new(100);

    /// <summary>
    /// The lower left anchor, as fractions of the parent's rectangle from its bottom left; (0.5, 0.5) unless set. A
    /// fraction beyond 0 to 1 is kept, and lies outside the parent; a new value places it, and all under it, at once.
    /// </summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    /// <summary>
    /// The upper right anchor, as fractions of the parent's rectangle from its bottom left; (0.5, 0.5) unless set. A
    /// fraction beyond 0 to 1 is kept, and lies outside the parent; a new value places it, and all under it, at once.
    /// </summary>
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    /// <summary>
    /// The local origin, as fractions of its own rectangle from its bottom left; (0.5, 0.5), the centre, unless set.
    /// Beyond 0 to 1 it lies outside the rectangle. Changing it keeps the anchored position, so the rectangle moves.
    /// </summary>
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>
    /// The pivot's offset from the matching point between the anchors, in the parent's units; (0, 0) unless set.
    /// </summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>
    /// How much larger it is than the space between the anchors, in the parent's units, negative for smaller; (100, 100)
    /// unless set.
    /// </summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>The anchored position, with the local z; (0, 0, 0) unless set.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => _anchoredPosition.WithZ(LocalPosition.Z);
        set
        {
            Place(LocalPosition with { Z = value.Z });
            AnchoredPosition = value.XY;
        }
    }

    /// <summary>
    /// From the lower left anchor to the lower left corner, in the parent's units. Setting it leaves the opposite
    /// corner.
    /// </summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>
    /// From the upper right anchor to the upper right corner, in the parent's units. Setting it leaves the opposite
    /// corner.
    /// </summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>
    /// Its rectangle in its own space, where the pivot is (0, 0). Under a parent that is no RectTransform the anchors
    /// span nothing, and its size is the size delta.
    /// </summary>
    public Rect Rect { get; private set; }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    /// <summary>
    /// Sets both corners' offsets from their anchors at once: the lower left one, then the upper right one.
    /// </summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Resolve();
    }

    /// <summary>
    /// Gives the rectangle this length along the axis, Horizontal (0) or Vertical (1), in the parent's units, whatever
    /// the anchors are, by changing the size delta; another axis number is an error.
    /// </summary>
    public void SetSize(UIAxis axis, float size)
    {
        _sizeDelta[(int)axis] = size - AnchorSpan[(int)axis];
        Resolve();
    }

    /// <summary>
    /// Anchors it, along the axis, to the parent's left edge (Horizontal, 0) or top edge (Vertical, 1), inset units in
    /// from that edge and size units long; another axis number is an error.
    /// </summary>
    public void SetSpan(UIAxis axis, float inset, float size)
    {
        int i = (int)axis;
        _anchorMin[i] = _anchorMax[i] = i;
        _sizeDelta[i] = size;
        _anchoredPosition[i] = axis == UIAxis.Horizontal ? inset + size * _pivot.X : -inset - size * (1 - _pivot.Y);
        Resolve();
    }

    /// <summary>Makes it cover its parent, now and when that is resized.</summary>
    public void Stretch()
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    private protected override void OnLocalPositionSet() => _anchoredPosition = LocalPosition.XY - AnchorPoint;

    internal override void OnRelinked()
    {
        base.OnRelinked();
        Resolve();
    }

    private void Set(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;
        member = value;
        Resolve();
    }

    /// <summary>
    /// Places it, and when its rectangle changed, places the rectangles under it and then tells its widgets, each
    /// rectangle's children before its own widgets. The walk keeps its own stack: rectangles may nest to any depth.
    /// </summary>
    private void Resolve()
    {
        if (!ResolveOwn())
            return;
        if (ChildCount == 0)
        {
            Resized();
            return;
        }

        List<(RectTransform Node, int Next)> stack = SpareLists<(RectTransform Node, int Next)>.Take();
        stack.Add((this, 0));
        while (stack.Count > 0)
        {
            (RectTransform node, int next) = stack[^1];
            if (next < node.ChildCount)
            {
                stack[^1] = (node, next + 1);
                if (node.GetChild(next) is RectTransform child && child.ResolveOwn())
                    stack.Add((child, 0));
                continue;
            }
            stack.RemoveAt(stack.Count - 1);
            node.Resized();
        }
        SpareLists<(RectTransform Node, int Next)>.Give(stack);
    }

    /// <summary>Whether its rectangle changed.</summary>
    private bool ResolveOwn()
    {
        Vector2 position = AnchorPoint + _anchoredPosition;
        if (position != LocalPosition.XY)
            Place(position.WithZ(LocalPosition.Z));

        Vector2 size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-_pivot * size, size);
        if (rect == Rect)
            return false;
        Rect = rect;
        return true;
    }

    private void Resized()
    {
        foreach (Component component in SceneObject.Components)
        {
            if (component is UIComponent { IsRunning: true } widget)
                Guard.Run(static widget => widget.OnResized(), widget);
        }
        Layout.MarkDirty(this);
    }
}

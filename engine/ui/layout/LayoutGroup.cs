using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Places its active children, but for those whose LayoutElement says ignoreLayout, before each picture.
/// </summary>
public abstract class LayoutGroup : LayoutController, ILayoutSource
{
    private static readonly List<RectTransform> Found = [];

    private readonly List<RectTransform> _children = [];

    [Saved] private Vector4 _padding;
    [Saved] private Alignment _childAlignment;

    /// <summary>
    /// The room kept free inside its edges, in the rectangle's units: x left, y bottom, z right, w top; none unless
    /// set. A negative part is kept, and lets the children reach beyond that edge.
    /// </summary>
    public Vector4 Padding { get => _padding; set => ChangeLayout(ref _padding, value); }

    /// <summary>Where the children sit when they take less room than the group has; TopLeft unless set.</summary>
    public Alignment ChildAlignment { get => _childAlignment; set => ChangeLayout(ref _childAlignment, value); }

    private protected ReadOnlySpan<RectTransform> Children => CollectionsMarshal.AsSpan(_children);

    public abstract LayoutSize Measure(UIAxis axis);

    internal void RefreshChildren()
    {
        foreach (Transform child in Transform.Children)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } rect
                && rect.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true })
                Found.Add(rect);
        }
        if (!Children.SequenceEqual(CollectionsMarshal.AsSpan(Found)))
        {
            _children.Clear();
            _children.AddRange(Found);
            MarkLayoutDirty();
        }
        Found.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Layout.Groups.Add(this);
        RefreshChildren();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Layout.Groups.Remove(this);
        _children.Clear();
    }

    private protected float PaddingAlong(UIAxis axis) => _padding[(int)axis] + _padding[(int)axis + 2];

    /// <summary>Its length within the padding.</summary>
    private protected float RoomAlong(UIAxis axis) => RectTransform.Rect.Size[(int)axis] - PaddingAlong(axis);

    /// <summary>How far from the left or top edge content of this length starts.</summary>
    private protected float StartAlong(UIAxis axis, float length) => axis == UIAxis.Horizontal
        ? _padding.X + (RoomAlong(axis) - length) * _childAlignment.Pivot.X
        : _padding.W + (RoomAlong(axis) - length) * (1 - _childAlignment.Pivot.Y);
}

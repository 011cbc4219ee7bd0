namespace Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>The content can be moved past its ends, and stays where it is left.</summary>
    Unrestricted,

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,

    /// <summary>The content stops at its ends.</summary>
    Clamped,
}

/// <summary>
/// Moves its content within the viewport by dragging and by the wheel. It cuts nothing itself: put a
/// <see cref="RectClip"/> on the viewport.
/// </summary>
public partial class ScrollView : UIComponent, IDragListener, IWheelListener
{
    [Saved] private RectTransform? _content;
    [Saved] private RectTransform? _viewport;

    /// <summary>
    /// What it moves, a child of the viewport; nil unless set, and without content, or with a destroyed one, nothing
    /// scrolls.
    /// </summary>
    public RectTransform? Content { get => _content.OrNull(); set => _content = value; }

    /// <summary>
    /// The rectangle through which the content shows; reads as its own rectangle while none is named, nil or destroyed.
    /// </summary>
    public RectTransform Viewport { get => _viewport.OrNull() ?? RectTransform; set => _viewport = value; }

    /// <summary>Whether the content scrolls sideways; on unless set.</summary>
    [Saved] public bool Horizontal { get; set; } = true;

    /// <summary>Whether the content scrolls up and down; on unless set.</summary>
    [Saved] public bool Vertical { get; set; } = true;

    /// <summary>What happens at the content's ends; Elastic unless set.</summary>
    [Saved] public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>
    /// About how many seconds the content takes to spring back with Elastic movement; 0.1 unless set, and anything
    /// below 0.001 counts as 0.001.
    /// </summary>
    [Saved] public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content glides on when it is let go; on unless set.</summary>
    [Saved] public bool Inertia { get; set; } = true;

    /// <summary>
    /// The fraction of its speed that gliding content keeps after a second, 0.135 unless set; a value beyond 0 to 1 is
    /// used as the nearer end. A glide below 1 unit a second stops.
    /// </summary>
    [Saved] public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>
    /// How far one notch of the wheel moves the content, in the viewport's units; 60 unless set. 0 makes the wheel do
    /// nothing, a negative step turns it round, and but for Unrestricted movement the wheel stops at the ends.
    /// </summary>
    [Saved] public float WheelStep { get; set; } = 60;

    /// <summary>
    /// Called with the normalised position, in the late step of each frame in which that changed.
    /// </summary>
    [Saved] public CallbackList<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>
    /// The content's glide, in the viewport's units a second along x and y, (0, 0) at rest; it slows by
    /// <see cref="DecelerationRate"/>, in real seconds whatever the time scale, and an axis that does not scroll
    /// ignores it. A drag sets it every frame; with inertia off, the next late step drops it, the content unmoved.
    /// </summary>
    public Vector2 Velocity { get; set; }

    /// <summary>
    /// How far it is scrolled: (0, 0) shows the content's bottom left, (1, 1) its top right; an axis whose content is
    /// no larger than the viewport reads 0. Setting it scrolls at once and stops the glide along that axis; a value
    /// beyond 0 to 1 scrolls past the ends (Elastic movement springs back from there, Clamped returns in the next late
    /// step), one that is not finite changes nothing, and without content it does nothing. It scrolls an axis whose
    /// dragging is off (horizontal or vertical false) too.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Rect view = Viewport.Rect, content = ContentBounds;
            Vector2 hidden = content.Size - view.Size;
            return (view.Min - content.Min) * new Vector2(Share(hidden.X), Share(hidden.Y));

            static float Share(float length) => length > Negligible ? 1 / length : 0;
        }
        set
        {
            SetNormalizedPosition(UIAxis.Horizontal, value.X);
            SetNormalizedPosition(UIAxis.Vertical, value.Y);
        }
    }

    /// <summary>
    /// How far it is scrolled sideways, from 0 at the content's left to 1 at its right; set, as
    /// <see cref="NormalizedPosition"/>.
    /// </summary>
    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => SetNormalizedPosition(UIAxis.Horizontal, value);
    }

    /// <summary>
    /// How far it is scrolled up and down, from 0 at the content's bottom to 1 at its top; set, as
    /// <see cref="NormalizedPosition"/>.
    /// </summary>
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => SetNormalizedPosition(UIAxis.Vertical, value);
    }

    /// <summary>The content in the viewport's space, grown about its pivot to be at least as large as that.</summary>
    protected Rect ContentBounds
    {
        get
        {
            if (Content is not { } content)
                return Viewport.Rect;
            Bounds bounds = content.BoundsIn(Viewport);
            Vector2 lack = Vector2.Max(Viewport.Rect.Size - bounds.Size.XY, Vector2.Zero);
            return new Rect(bounds.Min.XY - lack * content.Pivot, bounds.Size.XY + lack);
        }
    }

    /// <summary>1 for an axis that scrolls, else 0.</summary>
    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Stops the content gliding.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Sets the content's anchored position along the axes that scroll.</summary>
    protected void SetContentPosition(Vector2 position)
    {
        if (Content is { AnchoredPosition: var old } content)
            content.AnchoredPosition = new Vector2(Horizontal ? position.X : old.X, Vertical ? position.Y : old.Y);
    }

    /// <summary>What would bring the content back to cover the viewport, had it moved by so much.</summary>
    protected Vector2 OffsetToFit(Vector2 move)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;
        Rect view = Viewport.Rect, content = ContentBounds;
        Vector2 offset = Vector2.Min(view.Min - content.Min - move, Vector2.Zero)
            + Vector2.Max(view.Max - content.Max - move, Vector2.Zero);
        return new Vector2(Significant(offset.X), Significant(offset.Y)) * FreeAxes;

        static float Significant(float length) => MathF.Abs(length) > Negligible ? length : 0;
    }

    protected override void OnDestroy() => OnValueChanged.RemoveAllListeners();

    private void SetNormalizedPosition(UIAxis axis, float value)
    {
        // Scripts fill a list and scroll to its end in one go.
        Layout.RebuildDirty();
        if (Content is not { } content || !float.IsFinite(value))
            return;
        Rect view = Viewport.Rect, bounds = ContentBounds;
        float move = (view.Min - value * (bounds.Size - view.Size) - bounds.Min)[(int)axis];
        content.AnchoredPosition += Vector2.Zero.WithElement((int)axis, move);
        Velocity = Velocity.WithElement((int)axis, 0);
    }
}

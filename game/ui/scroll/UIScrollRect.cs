/// <summary>
/// A scroll view that tells scripts of its drags, and can bring an item to the middle of its viewport.
/// </summary>
public class UIScrollRect : ScrollView
{
    private const float CenteringSeconds = 0.2f;

    /// <summary>Gets the pointer's screen position in pixels from the bottom left.</summary>
    public delegate void ScrollDragEvent(float posX, float posY);

    /// <summary>
    /// Called when a drag of the content begins, with the pointer's screen position in pixels from the bottom left; nil
    /// unless set.
    /// </summary>
    public ScrollDragEvent? onBeginDragEvent;

    /// <summary>
    /// Called when a drag of the content ends, with the pointer's screen position in pixels from the bottom left; nil
    /// unless set.
    /// </summary>
    public ScrollDragEvent? onEndDragEvent;

    /// <summary>
    /// Called at every step of a drag of the content, with the pointer's screen position in pixels from the bottom
    /// left; nil unless set.
    /// </summary>
    public ScrollDragEvent? onDragEvent;

    private RectTransform? _cachedRectTrans;

    private RectTransform Own => _cachedRectTrans ??= RectTransform;

    /// <summary>
    /// A drag begins: from now on the content follows this pointer, so a second finger takes over from the first, and
    /// onBeginDragEvent is called with its screen position. The content takes no pointer while the view lacks a content
    /// (without a viewport the view's own rectangle serves as one); onBeginDragEvent is called either way. Called from
    /// a script, any pointer begins a drag from where it is; a nil pointer is an error.
    /// </summary>
    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        onBeginDragEvent?.Invoke(pointer.Position.X, pointer.Position.Y);
    }

    /// <summary>
    /// Ends the drag of the pointer that began it, letting the content glide on or spring back, and calls
    /// onEndDragEvent with the pointer's screen position; another pointer ends nothing, but onEndDragEvent is called.
    /// </summary>
    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        onEndDragEvent?.Invoke(pointer.Position.X, pointer.Position.Y);
    }

    /// <summary>
    /// Moves the content by the pointer's movement, and then calls onDragEvent with the pointer's screen position in
    /// pixels from the bottom left. The content moves only for the pointer that began the drag (see OnBeginDrag) and
    /// only while the view has a content; onDragEvent is called either way.
    /// </summary>
    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        onDragEvent?.Invoke(pointer.Position.X, pointer.Position.Y);
    }

    /// <summary>
    /// Glides in 0.2 s of scaled time, eased OutQuad, within the content's ends, towards the place where the target's
    /// middle meets the viewport's; nothing without a content, and without a viewport the view's own rectangle serves.
    /// On an axis where the content is no larger than the viewport it does not move. A running glide is not stopped:
    /// the newer one wins as it is the later to write.
    /// </summary>
    public void CenterOnItem(RectTransform target)
    {
        if (Content is not { } content)
            return;
        Vector3 itemPoint = Own.InverseTransformPoint(CentreOf(target));
        Vector3 viewPoint = Own.InverseTransformPoint(CentreOf(Viewport));
        Vector2 difference = (viewPoint - itemPoint).XY;
        Vector2 hidden = content.Rect.Size - Viewport.Rect.Size;
        Vector2 current = NormalizedPosition;

        // Content no larger than the viewport cannot scroll on that axis, so the glide leaves it where it is.
        var goal = new Vector2(
            hidden.X > 0 ? Maths.Clamp01(current.X - difference.X / hidden.X) : Maths.Clamp01(current.X),
            hidden.Y > 0 ? Maths.Clamp01(current.Y - difference.Y / hidden.Y) : Maths.Clamp01(current.Y));
        Tween.To(this, () => NormalizedPosition, value => NormalizedPosition = value, goal, CenteringSeconds);
    }

    protected override void OnWake() => _cachedRectTrans = RectTransform;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onBeginDragEvent = onEndDragEvent = onDragEvent = null;
    }

    private static Vector3 CentreOf(RectTransform rect)
    {
        Vector2 shift = (new Vector2(0.5f) - rect.Pivot) * rect.Rect.Size;
        Vector3 local = rect.LocalPosition + shift.WithZ(0);
        return rect.Parent?.TransformPoint(local) ?? local;
    }
}

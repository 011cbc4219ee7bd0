namespace Game.QZCamera;

/// <summary>
/// Told the object concerned and a point: the world's x and y for drag starts and steps, the screen's, in pixels from
/// the bottom left, for clicks and ends.
/// </summary>
public delegate void Camera2DEvent(SceneObject obj, float posX, float posY);

/// <summary>
/// The flat map camera that scenes and scripts use: it tells the scripts of drags and clicks on objects, and can be
/// frozen. A click is a tap on an object with a flat collider; a drag is one of such an object that its template
/// marks as draggable, which the scripts then move in place of the map. The callbacks are nil unless set.
/// </summary>
public class BaseCamera2D : AbstractCamera2D
{
    /// <summary>With the world point under the pointer, like <see cref="OnEventDraging"/>.</summary>
    public Camera2DEvent? OnEventDragStart;

    /// <summary>
    /// Called in each frame in which the pointer moves during a drag that began on an object with a flat box collider
    /// and a Camera2dDragable, with that object and the world x and y under the pointer; the first move goes to
    /// OnEventDragStart instead. Meanwhile the map does not pan, and nothing moves the object: move it here if it
    /// should follow.
    /// </summary>
    public Camera2DEvent? OnEventDraging;

    /// <summary>With the screen point where the drag ended, like <see cref="OnEventClick"/>.</summary>
    public Camera2DEvent? OnEventDragEnd;

    /// <summary>
    /// Called when an object with a flat collider is tapped, with it and the screen point in pixels from the bottom
    /// left.
    /// </summary>
    public Camera2DEvent? OnEventClick;

    /// <summary>
    /// While this is off, drags, glides, MoveTo and the tweens held by the bounds pan nothing; TweenPosTo,
    /// TweenAllBack and position still move it, and sizes still change. On unless set.
    /// </summary>
    public bool IsCanMoved = true;

    public override void Move(float offsetX, float offsetY)
    {
        if (IsCanMoved)
            base.Move(offsetX, offsetY);
    }

    protected override void OnDestroy() => OnEventDragStart = OnEventDraging = OnEventDragEnd = OnEventClick = null;

    protected override void OnDragStart(Vector2 pos) => Report(OnEventDragStart, _DragObj, pos);

    protected override void OnDraging(Vector2 pos) => Report(OnEventDraging, _DragObj, pos);

    protected override void OnDragEnd() => Report(OnEventDragEnd, _DragObj, FirstPointer);

    protected override void OnClick(Transform obj) => Report(OnEventClick, obj, FirstPointer);

    /// <summary>The first finger, or the mouse when no finger touches.</summary>
    private static Vector2 FirstPointer => Input.Touches is [var first, ..] ? first.Position : Input.MousePosition;

    private static void Report(Camera2DEvent? callback, Component? subject, Vector2 pos)
    {
        if (subject.Exists())
            callback?.Invoke(subject.SceneObject, pos.X, pos.Y);
    }
}

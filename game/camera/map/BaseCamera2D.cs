namespace Game.QZCamera;

/// <summary>
/// Told the object concerned and a point: in the world for drag steps, on the screen in pixels for clicks and ends.
/// </summary>
public delegate void Camera2DEvent(SceneObject obj, float posX, float posY);

/// <summary>
/// The flat map camera that scenes and scripts use: it tells the scripts of drags and clicks on objects, and can be
/// frozen.
/// </summary>
public class BaseCamera2D : AbstractCamera2D
{
    /// <summary>With the world point under the pointer, like <see cref="OnEventDraging"/>.</summary>
    public Camera2DEvent? OnEventDragStart;

    /// <summary>
    /// Called at every step of a drag of a marked object, with it and the world point under the pointer.
    /// </summary>
    public Camera2DEvent? OnEventDraging;

    /// <summary>With the screen point where the drag ended, like <see cref="OnEventClick"/>.</summary>
    public Camera2DEvent? OnEventDragEnd;

    /// <summary>
    /// Called when a marked object is tapped, with it and the screen point in pixels from the bottom left.
    /// </summary>
    public Camera2DEvent? OnEventClick;

    /// <summary>While this is off, nothing pans the camera; sizes still change. On unless set.</summary>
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

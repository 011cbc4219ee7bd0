namespace Game.QZCamera;

/// <summary>Told the object concerned and a screen point, in pixels from the bottom left.</summary>
public delegate void Camera3DEvent(SceneObject obj, float posX, float posY);

/// <summary>
/// The map camera that scenes and scripts use. Its callbacks concern a dragged or clicked object, so they stay silent
/// unless a subclass picks one.
/// </summary>
public class BaseCamera3D : AbstractCamera3D
{
    /// <summary>
    /// Called for each finger when a drag starts, with the dragged object and the finger's starting point on the
    /// screen; silent unless a subclass picks an object.
    /// </summary>
    public Camera3DEvent? OnEventDragStart;

    /// <summary>
    /// Called for each finger at every step of a drag, with the dragged object and the finger's point on the screen.
    /// </summary>
    public Camera3DEvent? OnEventDraging;

    /// <summary>
    /// Called for each finger when a drag ends, with the dragged object and the finger's last point on the screen.
    /// </summary>
    public Camera3DEvent? OnEventDragEnd;

    /// <summary>
    /// Meant for a tap on an object, with it and the first touch's point on the screen, or the mouse's; this camera
    /// reports no taps, so it stays silent as the drag callbacks do.
    /// </summary>
    public Camera3DEvent? OnEventClick;

    /// <summary>
    /// While this is off, drags, glides, tweens and zoom steps move nothing, though the wheel still changes the field
    /// of view and lays the limits anew, and a spring-back under way goes on; on unless set.
    /// </summary>
    public bool IsCanMoved = true;

    public override bool Move(float offsetX, float offsetY) => IsCanMoved && base.Move(offsetX, offsetY);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnEventDragStart = OnEventDraging = OnEventDragEnd = OnEventClick = null;
    }

    protected override void OnDragStart(Vector2 pos) => Report(OnEventDragStart, _DragObj, pos);

    protected override void OnDraging(Vector2 pos) => Report(OnEventDraging, _DragObj, pos);

    protected override void OnDragEnd(Vector2 pos) => Report(OnEventDragEnd, _DragObj, pos);

    protected override void OnClick(Transform obj) =>
        Report(OnEventClick, obj, Input.Touches is [var first, ..] ? first.Position : Input.MousePosition);

    private static void Report(Camera3DEvent? callback, Component? subject, Vector2 pos)
    {
        if (subject.Exists())
            callback?.Invoke(subject.SceneObject, pos.X, pos.Y);
    }
}

namespace Game.QZCamera;

public sealed partial class SpaceMapCamera3D : IMapPanner
{
    private readonly List<Routine> _springBacks = [];
    private Routine? _glide;
    private Routine? _positionTween;
    private Routine? _sizeTween;

    // Both are left, top, right, bottom; the second is widened by the overshoot band.
    private Vector4 _CameraLimit;
    private Vector4 _CameraLimitRange;

    /// <summary>The nearest and farthest dolly, widened by the overshoot band; never nearer than 0.</summary>
    private Vector2 _CameraPinchLimitRange;

    /// <summary>Whether a drag is in progress, during which a held-back move does not spring back.</summary>
    private bool _Moved;

    /// <summary>The local position on the map plane, x and z.</summary>
    private Vector2 MapPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Z);
        set => Transform.LocalPosition = new Vector3(value.X, Transform.LocalPosition.Y, value.Y);
    }

    Vector2 IMapPanner.MapPosition { get => MapPosition; set => MapPosition = value; }

    Vector4 IMapPanner.Limit => _CameraLimit;

    float IMapPanner.GlideDecay => moveDecay;

    float IMapPanner.SpringBackShare => backSpeed;

    /// <summary>
    /// The pan limits in world units of the parent's space: left, top, right and bottom, as laid last (as it woke, or
    /// at the latest zoom); zero before it wakes.
    /// </summary>
    public void GetLimitedRange(out float x, out float y, out float z, out float w) =>
        (x, y, z, w) = (_CameraLimit.X, _CameraLimit.Y, _CameraLimit.Z, _CameraLimit.W);

    /// <summary>
    /// Sets the pan limits, in world units measured from where the camera stands when the limits are next laid (as it
    /// wakes, and at each zoom of the field of view), which is when they take effect: left and right on the map's
    /// horizontal axis, bottom and top on its vertical one. Left and bottom are usually negative.
    /// </summary>
    public void SetMapLimit(float xLeft, float xRight, float yBot, float yTop) =>
        mapLimit = new Vector4(xLeft, yTop, xRight, yBot);

    /// <summary>Lays the limits around where the camera stands, and widens the dolly's range.</summary>
    public void ResetCameraLimit()
    {
        _CameraLimit = new Vector4(MapPosition, MapPosition.X, MapPosition.Y) + mapLimit;
        _CameraLimitRange = _CameraLimit + new Vector4(-addRange, addRange, addRange, -addRange);
        _CameraPinchLimitRange = new Vector2(MathF.Max(0, pinchLimit.X - addRange), pinchLimit.Y + addRange);
    }

    /// <summary>
    /// Glides as a map does after a quick drag whose last movement was this offset, in pixels: at each fixed step the
    /// offset shrinks by moveDecay and the camera pans against it by moveSpeed world units a pixel, within the pan
    /// limits, until it is under a pixel or the limits hold it back. A new glide or drag ends the one under way.
    /// </summary>
    public void MoveTo(float offsetX, float offsetY)
    {
        _glide?.Stop();
        _glide = StartRoutine(MapMotion.Glide(this, new Vector2(offsetX, offsetY)));
    }

    /// <summary>Pans against the offset on the map plane, so that the map follows a finger.</summary>
    /// <returns>False when the end of the overshoot band held it back.</returns>
    public bool Move(float offsetX, float offsetY)
    {
        var offset = new Vector2(horizontalLock ? 0 : offsetX, verticalLock ? 0 : offsetY);
        Vector2 wanted = MapPosition - offset * moveSpeed;
        Vector2 allowed = MapMotion.Within(_CameraLimitRange, wanted);
        MapPosition = allowed;
        if (allowed != wanted && !_Moved && SceneObject.ActiveInHierarchy)
        {
            _springBacks.RemoveAll(static routine => routine.IsDone);
            _springBacks.Add(StartRoutine(MapMotion.SpringBack(this)));
        }
        return allowed == wanted;
    }

    /// <summary>
    /// Pans for duration seconds, in even steps that each move the camera as a drag would, so that the locks and the
    /// pan limits hold it back (with the default mapLimit of zero it moves no farther than addRange) and every step is
    /// scaled by moveSpeed. Together the steps add pos.x minus the local x to the local x, and pos.y minus the local y
    /// to the local z, as they stood at the call, in the parent's space: it arrives at (pos.x, y, z + pos.y - y) only
    /// with a moveSpeed of 1 and within the limits. A duration of 0 or less moves nothing; a new call, or
    /// StopTweenPosTo, ends the one under way.
    /// </summary>
    public void TweenPosTo(Vector3 pos, float duration)
    {
        StopTweenPosTo();
        _positionTween = StartRoutine(MapMotion.PanTo(this, pos, duration));
    }

    /// <summary>Stops the move that TweenPosTo started, where it is.</summary>
    public void StopTweenPosTo() => _positionTween?.Stop();

    /// <summary>
    /// Changes the camera's orthographic size, not the field of view, at an even pace over duration seconds; 0 or less
    /// sets it at once. Nothing without a camera; a new call, or StopTweenSizeTo, ends the one under way.
    /// </summary>
    public void TweenSizeTo(float size, float duration)
    {
        StopTweenSizeTo();
        if (_Camera.Exists())
            _sizeTween = StartRoutine(MapMotion.SizeTo(_Camera, size, duration));
    }

    /// <summary>Stops the change of size that TweenSizeTo started, where it is.</summary>
    public void StopTweenSizeTo() => _sizeTween?.Stop();

    private void StopCoasting()
    {
        _glide?.Stop();
        _springBacks.ForEach(static routine => routine.Stop());
    }
}

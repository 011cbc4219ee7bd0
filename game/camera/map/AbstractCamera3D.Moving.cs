namespace Game.QZCamera;

public abstract partial class AbstractCamera3D : IMapPanner
{
    private readonly List<Routine> _springBacks = [];
    private Routine? _glide;

    // Both are left, top, right, bottom; the second is widened by the overshoot band.
    private Vector4 _CameraLimit;
    private Vector4 _CameraLimitRange;

    /// <summary>The local position on the map's two axes.</summary>
    private Vector2 MapPosition
    {
        get => new(Transform.LocalPosition.X, isForward ? Transform.LocalPosition.Z : Transform.LocalPosition.Y);
        set => Transform.LocalPosition = isForward
            ? new Vector3(value.X, Transform.LocalPosition.Y, value.Y)
            : value.WithZ(Transform.LocalPosition.Z);
    }

    Vector2 IMapPanner.MapPosition { get => MapPosition; set => MapPosition = value; }

    Vector4 IMapPanner.Limit => _CameraLimit;

    float IMapPanner.GlideDecay => moveDecay;

    float IMapPanner.SpringBackShare => backSpeed;

    /// <summary>
    /// The pan limits in the parent's space: left, top, right and bottom, as laid last (as it woke, or at the latest
    /// zoom step); zero before it wakes.
    /// </summary>
    public void GetLimitedRange(out float x, out float y, out float z, out float w) =>
        (x, y, z, w) = (_CameraLimit.X, _CameraLimit.Y, _CameraLimit.Z, _CameraLimit.W);

    /// <summary>
    /// Sets the pan limits, in world units measured from where the camera stands at the next limit reset (waking and
    /// each step of the zoom), which is when they take effect: left and right on the map's horizontal axis, bottom
    /// and top on its vertical one. Left and bottom are usually negative.
    /// </summary>
    public void SetMapLimit(float xLeft, float xRight, float yBot, float yTop) =>
        mapLimit = new Vector4(xLeft, yTop, xRight, yBot);

    /// <summary>Lays the limits around where the camera stands. Waking and each zoom step do so.</summary>
    public virtual void ResetCameraLimit()
    {
        _CameraLimit = new Vector4(MapPosition, MapPosition.X, MapPosition.Y) + mapLimit;
        _CameraLimitRange = _CameraLimit + new Vector4(-addRange, addRange, addRange, -addRange);
    }

    /// <summary>
    /// Glides as after a drag whose last movement was this offset, in pixels: at each fixed step the offset shrinks by
    /// moveDecay and the camera pans against it by moveSpeed world units a pixel, within the limits widened by
    /// addRange, until it is under a pixel or the limits hold it back. A new glide or drag ends the one under way.
    /// </summary>
    public virtual void MoveTo(float offsetX, float offsetY) => StartGlide(new Vector2(offsetX, offsetY));

    /// <summary>Moves against the offset, so that the map follows a finger.</summary>
    /// <returns>False when the end of the overshoot band held it back.</returns>
    public virtual bool Move(float offsetX, float offsetY)
    {
        var offset = new Vector2(horizontalLock ? 0 : offsetX, verticalLock ? 0 : offsetY);
        Vector2 wanted = MapPosition - offset * moveSpeed;
        Vector2 allowed = MapMotion.Within(_CameraLimitRange, wanted);
        MapPosition = allowed;
        if (allowed != wanted && !_Moved && SceneObject.ActiveInHierarchy)
            StartSpringBack();
        return allowed == wanted;
    }

    private void StartGlide(Vector2 offset)
    {
        _glide?.Stop();
        _glide = StartRoutine(MapMotion.Glide(this, offset));
    }

    private void StartSpringBack()
    {
        _springBacks.RemoveAll(static routine => routine.IsDone);
        _springBacks.Add(StartRoutine(MapMotion.SpringBack(this)));
    }

    private void StopCoasting()
    {
        _glide?.Stop();
        _springBacks.ForEach(static routine => routine.Stop());
    }
}

using System.Collections;

namespace Game.QZCamera;

public sealed partial class SpaceMapCamera3D
{
    /// <summary>The spring-back stops this near to the limits.</summary>
    private const float RestingOvershoot = 0.1f;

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

    /// <summary>Left, top, right and bottom, as of the last limit reset.</summary>
    public void GetLimitedRange(out float x, out float y, out float z, out float w) =>
        (x, y, z, w) = (_CameraLimit.X, _CameraLimit.Y, _CameraLimit.Z, _CameraLimit.W);

    /// <summary>Takes effect at the next limit reset.</summary>
    public void SetMapLimit(float xLeft, float xRight, float yBot, float yTop) =>
        mapLimit = new Vector4(xLeft, yTop, xRight, yBot);

    /// <summary>Lays the limits around where the camera stands, and widens the dolly's range.</summary>
    public void ResetCameraLimit()
    {
        _CameraLimit = new Vector4(MapPosition, MapPosition.X, MapPosition.Y) + mapLimit;
        _CameraLimitRange = _CameraLimit + new Vector4(-addRange, addRange, addRange, -addRange);
        _CameraPinchLimitRange = new Vector2(MathF.Max(0, pinchLimit.X - addRange), pinchLimit.Y + addRange);
    }

    /// <summary>Glides as a map does after a quick drag whose last movement was this offset.</summary>
    public void MoveTo(float offsetX, float offsetY)
    {
        _glide?.Stop();
        _glide = StartRoutine(SmoothMove(new Vector2(offsetX, offsetY)));
    }

    /// <summary>Pans against the offset on the map plane, so that the map follows a finger.</summary>
    /// <returns>False when the end of the overshoot band held it back.</returns>
    public bool Move(float offsetX, float offsetY)
    {
        var offset = new Vector2(horizontalLock ? 0 : offsetX, verticalLock ? 0 : offsetY);
        Vector2 wanted = MapPosition - offset * moveSpeed;
        Vector2 allowed = Within(_CameraLimitRange, wanted);
        MapPosition = allowed;
        if (allowed != wanted && !_Moved && SceneObject.ActiveInHierarchy)
        {
            _springBacks.RemoveAll(static routine => routine.IsDone);
            _springBacks.Add(StartRoutine(CheckAndMoveBack()));
        }
        return allowed == wanted;
    }

    /// <summary>
    /// Pans towards a position through <see cref="Move"/>, so the limits, the locks and <see cref="moveSpeed"/> apply.
    /// The difference in y drives the map's vertical axis, z.
    /// </summary>
    public void TweenPosTo(Vector3 pos, float duration)
    {
        StopTweenPosTo();
        _positionTween = StartRoutine(TweenPos(pos, duration));
    }

    public void StopTweenPosTo() => _positionTween?.Stop();

    /// <summary>Changes the orthographic size, not the field of view.</summary>
    public void TweenSizeTo(float size, float duration)
    {
        StopTweenSizeTo();
        if (_Camera.Exists())
            _sizeTween = StartRoutine(TweenSize(_Camera, size, duration));
    }

    public void StopTweenSizeTo() => _sizeTween?.Stop();

    private static Vector2 Within(Vector4 limits, Vector2 point) =>
        new(Maths.Clamp(point.X, limits.X, limits.Z), Maths.Clamp(point.Y, limits.W, limits.Y));

    private void StopCoasting()
    {
        _glide?.Stop();
        _springBacks.ForEach(static routine => routine.Stop());
    }

    private IEnumerator SmoothMove(Vector2 offset)
    {
        while (_Camera.Exists())
        {
            offset = new Vector2(MathF.Abs(offset.X) < 1 ? 0 : offset.X, MathF.Abs(offset.Y) < 1 ? 0 : offset.Y);
            if (offset == Vector2.Zero)
                yield break;
            offset *= moveDecay;
            if (!Move(offset.X, offset.Y))
                yield break;
            yield return Wait.FixedStep;
        }
    }

    private IEnumerator CheckAndMoveBack()
    {
        while (_Camera.Exists())
        {
            Vector2 overshoot = MapPosition - Within(_CameraLimit, MapPosition);
            if (MathF.Abs(overshoot.X) < RestingOvershoot && MathF.Abs(overshoot.Y) < RestingOvershoot)
                yield break;
            MapPosition -= overshoot * backSpeed;
            yield return Wait.FixedStep;
        }
    }

    private IEnumerator TweenPos(Vector3 pos, float duration)
    {
        Vector2 velocity = (pos - Transform.LocalPosition).XY / duration;
        for (float left = duration; left > 0 && Vector3.DistanceSquared(Transform.LocalPosition, pos) >= 1e-10f;)
        {
            float step = MathF.Min(Clock.Delta, left);
            left -= step;
            Move(-velocity.X * step, -velocity.Y * step);
            yield return null;
        }
    }

    private static IEnumerator TweenSize(Camera camera, float size, float duration)
    {
        float rate = (size - camera.OrthographicSize) / duration;
        for (float left = duration; left > 0 && camera.OrthographicSize != size;)
        {
            float step = MathF.Min(Clock.Delta, left);
            left -= step;
            camera.OrthographicSize += rate * step;
            yield return null;
        }
        camera.OrthographicSize = size;
    }
}

using System.Collections;

namespace Game.QZCamera;

public abstract partial class AbstractCamera3D
{
    private Routine? _positionTween;
    private Routine? _sizeTween;

    /// <summary>
    /// Pans towards a position through <see cref="Move"/>, so the limits, the locks and <see cref="moveSpeed"/> apply.
    /// The difference in y drives the map's vertical axis, also when that is z.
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
        if (Camera.Exists())
            _sizeTween = StartRoutine(TweenSize(Camera, size, duration));
    }

    public void StopTweenSizeTo() => _sizeTween?.Stop();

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

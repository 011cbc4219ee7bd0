using System.Collections;
using ShakeEffect = Game.Effect.Shake;

namespace Game.QZCamera;

public abstract partial class AbstractCamera2D
{
    /// <summary>The size to go back to: the scene's at start, then the one each size tween left.</summary>
    private float _TweenSize;

    /// <summary>The position to go back to, from the last <see cref="TweenPosTo"/>.</summary>
    private Vector3 _TweenPosition;

    /// <summary>How long the way back takes: that of the last size tween that started.</summary>
    private float _TweenDuration = 1;

    // The tracked tweens; one of a kind runs at a time, and a start while it runs is ignored.
    private Routine? _TweenPosRoutine;
    private Routine? _TweenSizeRoutine;

    private bool IsTweeningPosition => _TweenPosRoutine is { IsDone: false };

    private bool IsTweeningSize => _TweenSizeRoutine is { IsDone: false };

    /// <summary>
    /// Goes straight to the world position's x and y in duration seconds at an even pace, z kept and bounds ignored,
    /// and remembers where it is at the call as the way back, even when nothing starts. Nothing starts while another
    /// move of this camera runs, or when it is there already; a duration of 0 or less lands at once.
    /// </summary>
    public void TweenPosTo(Vector3 pos, float duration)
    {
        _TweenPosition = Transform.Position;
        if (!IsSamePlace(pos, Transform.Position) && !IsTweeningPosition)
            StartPositionTween(TweenPos(pos, duration));
    }

    /// <summary>
    /// Pans by the offset's x and y, in world units, in duration seconds at an even pace, held by the bounds and locks
    /// and multiplied by moveSpeed. Nothing starts while another move of this camera runs, for a zero offset, or for a
    /// duration of 0 or less.
    /// </summary>
    public void TweenPosBy(Vector3 offset, float duration)
    {
        if (!IsSamePlace(offset, Vector3.Zero) && !IsTweeningPosition)
            StartPositionTween(TweenPosInBound(Transform.Position + offset, duration));
    }

    /// <summary>
    /// Pans toward the world position's x and y in duration seconds at an even pace, held by the bounds and locks and
    /// multiplied by moveSpeed. Nothing starts while another move of this camera runs, when it is there already, or for
    /// a duration of 0 or less.
    /// </summary>
    public void TweenPosToInBound(Vector3 pos, float duration)
    {
        if (!IsSamePlace(pos, Transform.Position) && !IsTweeningPosition)
            StartPositionTween(TweenPosInBound(pos, duration));
    }

    /// <summary>
    /// Pans to the position's x and y within the bounds, at speed world units per second; a speed of 0 or less is an
    /// error. Nothing starts while another move of this camera runs.
    /// </summary>
    /// <returns>The seconds it takes, or 0 when nothing started.</returns>
    public float TweenPosToInBoundAtSpeed(Vector3 pos, float speed)
    {
        if (!(speed > 0))
            throw new ArgumentOutOfRangeException(nameof(speed), speed, "The speed must be above 0.");
        Vector3 here = Transform.Position;
        if (IsSamePlace(pos, here) || IsTweeningPosition)
            return 0;
        var target = new Vector3(pos.X, pos.Y, here.Z);
        float duration = Vector3.Distance(here, target) / speed;
        StartPositionTween(TweenPosInBound(target, duration));
        return duration;
    }

    /// <summary>
    /// Changes the orthographic size to size, in world units, in duration seconds at an even pace (0 or less: at once),
    /// and remembers the size at the call as the way back, even when nothing starts. Nothing starts while another size
    /// tween of this camera runs; without a camera it is an error. Unless zoomLock is on, a size beyond the zoom limits
    /// eases back into them, 0.05 world units a frame, while no finger touches.
    /// </summary>
    public void TweenSizeTo(float size, float duration)
    {
        _TweenSize = RequireCamera().OrthographicSize;
        if (size == _TweenSize || IsTweeningSize)
            return;
        _TweenDuration = duration;
        _TweenSizeRoutine = StartRoutine(TweenSize(size, duration));
        _Momentum = Vector2.Zero;
    }

    /// <summary>
    /// Goes back to the size remembered by the last TweenSizeTo (the scene's before any), over that tween's duration (1
    /// second before any). It runs beside any other tween, which it neither waits for nor blocks.
    /// </summary>
    public void TweenSizeBack() => StartRoutine(TweenSize(_TweenSize, _TweenDuration));

    /// <summary>
    /// Back to the size remembered by TweenSizeTo and the position remembered by TweenPosTo (x and y 0 before any),
    /// both over the last size tween's duration (1 second before any), the position straight and without bounds.
    /// </summary>
    public void TweenAllBack()
    {
        StartRoutine(TweenSize(_TweenSize, _TweenDuration));
        StartRoutine(TweenPos(_TweenPosition, _TweenDuration));
        _Momentum = Vector2.Zero;
    }

    /// <summary>Stops every tween of this camera, those going back included, where they are; a shake goes on.</summary>
    public void TweenStop()
    {
        StopRoutines();
        _TweenPosRoutine = _TweenSizeRoutine = null;
    }

    /// <summary>
    /// Jitters the camera's local x and y by up to the strength, in the parent's units, every rate seconds (0: every
    /// frame), for time seconds, then puts it back. A time of 0 shakes for as long as the camera's object is active,
    /// since scripts have no call that stops it, and so does a negative rate; a negative time shakes nothing. A call
    /// during a shake starts another beside it, and the camera goes back to where it stood before the first.
    /// </summary>
    public void Shake(float strength, float rate, float time)
    {
        ShakeEffect shake = GetComponent<ShakeEffect>() ?? SceneObject.AddComponent<ShakeEffect>();
        (shake.shakeStrength, shake.shakeRate, shake.shakeTime) = (strength, rate, time);
        shake.Play();
    }

    /// <summary>
    /// Sets the orthographic size back to defaultSize at once, with the sub-camera. Without a camera it is an error.
    /// </summary>
    public void RecoverDefalutSize()
    {
        RequireCamera().OrthographicSize = defaultSize;
        RefreshSubCamera();
        OnTween();
    }

    /// <summary>Straight from where the camera is to the position's x and y, bounds ignored.</summary>
    protected virtual IEnumerator TweenPos(Vector3 pos, float duration)
    {
        Vector3 origin = Transform.Position;
        Vector3 target = pos with { Z = origin.Z };
        for (float timer = 0; timer < duration;)
        {
            timer += Clock.Delta;
            Transform.Position = Vector3.LerpClamped(origin, target, timer / duration);
            RefreshSubCamera();
            OnTween();
            yield return null;
        }
        Transform.Position = target;
        _TweenPosRoutine = null;
        RefreshSubCamera();
        OnTween();
    }

    /// <summary>
    /// Hands a steady velocity to <see cref="Move"/>, so the bounds, the locks and <see cref="moveSpeed"/> apply; the
    /// steps add up to the duration.
    /// </summary>
    protected virtual IEnumerator TweenPosInBound(Vector3 pos, float duration)
    {
        Vector3 origin = Transform.Position;
        Vector2 velocity = new Vector2(pos.X - origin.X, pos.Y - origin.Y) / duration;
        for (float timer = 0; timer < duration;)
        {
            float step = MathF.Min(Clock.Delta, duration - timer);
            timer += Clock.Delta;
            Move(-velocity.X * step, -velocity.Y * step);
            yield return null;
        }
        _TweenPosRoutine = null;
    }

    /// <summary>Its first step leaves the size as it is; the size is the target exactly at the end.</summary>
    protected virtual IEnumerator TweenSize(float size, float duration)
    {
        Camera camera = RequireCamera();
        float origin = camera.OrthographicSize;
        for (float timer = 0; timer < duration;)
        {
            camera.OrthographicSize = origin + timer / duration * (size - origin);
            timer += Clock.Delta;
            RefreshSubCamera();
            OnTween();
            yield return null;
        }
        camera.OrthographicSize = size;
        _TweenSizeRoutine = null;
        RefreshSubCamera();
        OnTween();
    }

    private void StartPositionTween(IEnumerator tween)
    {
        _TweenPosRoutine = StartRoutine(tween);
        _Momentum = Vector2.Zero;
    }

    private static bool IsSamePlace(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}

namespace Game.QZCamera;

public abstract partial class AbstractCamera3D
{
    private Routine? _positionTween;
    private Routine? _sizeTween;

    /// <summary>
    /// Pans for duration seconds, in even steps that each move the camera as a drag would, so that the locks and the
    /// pan limits hold it back and every step is scaled by moveSpeed. Together the steps add pos.x minus the local x
    /// to the local x, and pos.y minus the local y to the map's vertical axis, the local y or, with isForward, the
    /// local z; all as they stood at the call, in the parent's space. Without isForward it arrives at (pos.x, pos.y)
    /// only with a moveSpeed of 1 and within the limits. A duration of 0 or less moves nothing; a new call, or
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
        if (Camera.Exists())
            _sizeTween = StartRoutine(MapMotion.SizeTo(Camera, size, duration));
    }

    /// <summary>Stops the change of size that TweenSizeTo started, where it is.</summary>
    public void StopTweenSizeTo() => _sizeTween?.Stop();
}

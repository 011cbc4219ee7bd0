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
        _positionTween = StartRoutine(MapMotion.PanTo(this, pos, duration));
    }

    /// <summary>Stops the move that TweenPosTo started, where it is.</summary>
    public void StopTweenPosTo() => _positionTween?.Stop();

    /// <summary>Changes the orthographic size, not the field of view.</summary>
    public void TweenSizeTo(float size, float duration)
    {
        StopTweenSizeTo();
        if (Camera.Exists())
            _sizeTween = StartRoutine(MapMotion.SizeTo(Camera, size, duration));
    }

    /// <summary>Stops the change of size that TweenSizeTo started, where it is.</summary>
    public void StopTweenSizeTo() => _sizeTween?.Stop();
}

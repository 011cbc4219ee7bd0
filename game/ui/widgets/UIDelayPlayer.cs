/// <summary>
/// Hides its target when it is enabled or reset, shows it once after <see cref="delay"/>, and hides it again after
/// <see cref="activeTime"/>. Without a target it does nothing.
/// </summary>
public class UIDelayPlayer : Component
{
    /// <summary>
    /// Seconds of scaled time, times TimeScale, hidden before the target shows; 0 unless set. 0 shows it at the next
    /// frame step in which time moves, a negative delay at the next frame step. A change counts at once, also for a
    /// delay under way.
    /// </summary>
    public float delay;

    /// <summary>
    /// What it shows and hides; nil unless set. One set while the component is enabled is not hidden first: an active
    /// one counts its activeTime, an inactive one its delay.
    /// </summary>
    public Transform? target;

    /// <summary>For the scripts' own use; it never reads it. 0 unless set.</summary>
    public int modelId;

    /// <summary>
    /// Seconds the target stays shown before it is hidden again, counted as delay is; 0 or less, the default, keeps it
    /// shown.
    /// </summary>
    public float activeTime;

    /// <summary>
    /// How many times faster than scaled time its delay and active time pass; 1 unless set. 0 holds both where they
    /// are; a negative scale counts them back, so that a hidden target is not shown and a shown one is not hidden
    /// while it lasts.
    /// </summary>
    public float TimeScale = 1;

    /// <summary>
    /// Set it to start afresh in the next frame step, as on enabling: the target is hidden and the delay counts again.
    /// It goes off by itself then; while the component is disabled it waits, and enabling starts afresh anyway. Off
    /// unless set.
    /// </summary>
    public bool reset;

    private int _playCount = 1;
    private float _timeCount;
    private float _actTime;

    /// <summary>
    /// Sets TimeScale, which multiplies scaled time for the delay and the active time: 0 holds both, a negative scale
    /// counts them back.
    /// </summary>
    public void SetTimeScale(float timeScale) => TimeScale = timeScale;

    protected override void OnEnable() => ResetAndStart();

    protected override void OnFrameStep()
    {
        if (reset)
        {
            reset = false;
            ResetAndStart();
        }
        if (target.OrNull()?.SceneObject is not { } shown)
            return;

        float step = Clock.Delta * TimeScale;
        if (!shown.ActiveSelf)
        {
            if (_playCount < 1)
                return;
            _timeCount += step;
            if (_timeCount > delay)
            {
                shown.SetActive(true);
                _playCount--;
                _timeCount = 0;
            }
        }
        else if (activeTime > 0)
        {
            _actTime += step;
            if (_actTime > activeTime)
                shown.SetActive(false);
        }
    }

    private void ResetAndStart()
    {
        if (target.OrNull() is not { } hidden)
            return;
        _playCount = 1;
        _timeCount = _actTime = 0;
        hidden.SceneObject.SetActive(false);
    }
}

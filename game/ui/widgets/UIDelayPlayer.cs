/// <summary>
/// Shows its target once, a while after it is enabled or reset, and hides it again after <see cref="activeTime"/>.
/// </summary>
public class UIDelayPlayer : Component
{
    /// <summary>Seconds hidden before the target shows.</summary>
    public float delay;

    /// <summary>What it shows and hides.</summary>
    public Transform? target;

    /// <summary>For the scripts' own use.</summary>
    public int modelId;

    /// <summary>Seconds the target stays shown before it is hidden again; 0 or less, as unless set, keeps it shown.</summary>
    public float activeTime;

    /// <summary>How many times faster than scaled time its delay and active time pass; 1 unless set.</summary>
    public float TimeScale = 1;

    /// <summary>Starts afresh at the next frame.</summary>
    public bool reset;

    private int _playCount = 1;
    private float _timeCount;
    private float _actTime;

    /// <summary>Sets TimeScale.</summary>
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

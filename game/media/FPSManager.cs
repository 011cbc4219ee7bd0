using Core;

/// <summary>
/// Measures the frame rate: the mean of the single frames' rates over an interval of real time. Once it has started,
/// the game keeps running while its window is in the background.
/// </summary>
public class FPSManager : Component
{
    /// <summary>
    /// The meter that woke last; nil before any has, once that one is destroyed, and after a restart of the scripts.
    /// </summary>
    public static FPSManager? Instance;

    /// <summary>
    /// Seconds of real time over which each reading is averaged, taken up when the next interval begins; 0 or less
    /// gives a reading every frame. 0.5 unless set.
    /// </summary>
    [Saved] public float f_UpdateInterval = 0.5f;

    private double f_LastInterval;
    private float f_Fps;
    private int i_Frames;
    private float _Timeleft;
    private float _Accum;
    private int _startedInFrame;

    static FPSManager() => App.Stopped += () => Instance = null;

    /// <summary>
    /// Frames a second: the mean of the single frames' rates over the last interval; 0 before the first one ends.
    /// </summary>
    public float fps => f_Fps;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        App.RunsInBackground = true;
        _startedInFrame = Clock.Frame;
        (_Timeleft, f_LastInterval, i_Frames) = (f_UpdateInterval, Clock.ExactRealTime, 0);
    }

    protected override void OnFrameStep()
    {
        try
        {
            Sample(Clock.ExactRealTime);
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[ShowFPS] Update Exception = {0}", ex.Message);
        }
    }

    private void Sample(double now)
    {
        float dt = (float)(now - f_LastInterval);
        f_LastInterval = now;
        // A frame that took no time has no rate, and the moment since the start hook is no frame.
        if (dt <= 0 || _startedInFrame == Clock.Frame)
            return;

        i_Frames++;
        _Timeleft -= dt;
        _Accum += 1 / dt;
        if (_Timeleft > 0)
            return;
        f_Fps = _Accum / i_Frames;
        (i_Frames, _Timeleft, _Accum) = (0, f_UpdateInterval, 0);
    }
}

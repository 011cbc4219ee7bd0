namespace Game.Timer;

/// <summary>Millisecond timers driven by frame time, known by sequence number. Main thread only.</summary>
public sealed class CTimerMgr : Core.Singleton<CTimerMgr>
{
    private readonly List<CTimer> m_timers = [];
    private int m_timerSequence;

    private CTimerMgr()
    {
    }

    public override void Init()
    {
        base.Init();
        StartOver();
    }

    public override void UnInit()
    {
        base.UnInit();
        StartOver();
    }

    /// <summary>Returns the timer's sequence number. A <paramref name="loop"/> of 0 or less repeats for ever.</summary>
    public int AddTimer(int time, int loop, CTimer.OnTimeUpHandler? onTimeUpHandler)
    {
        m_timers.Add(new CTimer(time, loop, onTimeUpHandler, ++m_timerSequence));
        return m_timerSequence;
    }

    public void RemoveTimer(int sequence) => GetTimer(sequence)?.Finish();

    public void RemoveTimer(CTimer.OnTimeUpHandler? onTimeUpHandler)
    {
        foreach (CTimer timer in m_timers)
        {
            if (timer.IsDelegateMatched(onTimeUpHandler))
                timer.Finish();
        }
    }

    public void RemoveTimerSafely(ref int sequence)
    {
        if (sequence != 0)
            RemoveTimer(sequence);

        sequence = 0;
    }

    public void RemoveAllTimer() => m_timers.Clear();

    public void PauseTimer(int sequence) => GetTimer(sequence)?.Pause();

    public void ResumeTimer(int sequence) => GetTimer(sequence)?.Resume();

    public void ResetTimer(int sequence) => GetTimer(sequence)?.Reset();

    public void ResetTimerTotalTime(int sequence, int totalTime) => GetTimer(sequence)?.ResetTotalTime(totalTime);

    /// <summary>A finished timer is still found until the next pass drops it.</summary>
    public CTimer? GetTimer(int sequence)
    {
        foreach (CTimer timer in m_timers)
        {
            if (timer.IsSequenceMatched(sequence))
                return timer;
        }

        return null;
    }

    /// <summary>Milliseconds into the current period, or -1 for an unknown timer.</summary>
    public int GetTimerCurrent(int sequence) => GetTimer(sequence)?.CurrentTime ?? -1;

    /// <summary>Seconds, not milliseconds, to the next firing, or -1 for an unknown timer.</summary>
    public float GetLeftTime(int sequence) => GetTimer(sequence)?.GetLeftTime() / 1000f ?? -1;

    /// <summary>A timer that a handler adds is ticked in the same pass; a handler's exception ends the pass.</summary>
    public void Tick(int deltaMs)
    {
        if (IsInited())
            TickTimer(deltaMs);
    }

    private void TickTimer(int delta)
    {
        for (int i = 0; i < m_timers.Count;)
        {
            if (m_timers[i].IsFinished())
                m_timers.RemoveAt(i);
            else
                m_timers[i++].Tick(delta);
        }
    }

    private void StartOver()
    {
        RemoveAllTimer();
        m_timerSequence = 0;
    }
}

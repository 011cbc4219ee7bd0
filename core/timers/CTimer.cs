namespace Game.Timer;

/// <summary>A timer that counts the milliseconds it is given. A loop count of 0 or less repeats for ever.</summary>
public sealed class CTimer(int time, int loop, CTimer.OnTimeUpHandler? timeUpHandler, int sequence)
{
    public delegate void OnTimeUpHandler(int timerSequence);

    private readonly int m_sequence = sequence;
    private readonly OnTimeUpHandler? m_timeUpHandler = timeUpHandler;
    private int m_loop = loop == 0 ? -1 : loop;
    private int m_totalTime = time;
    private bool m_isFinished;
    private bool m_isRunning = true;

    public int CurrentTime { get; private set; }

    /// <summary>Fires at most once; time beyond the period is dropped.</summary>
    public void Tick(int deltaTime)
    {
        if (m_isFinished || !m_isRunning)
            return;

        if (m_loop == 0)
        {
            Finish();
            return;
        }

        CurrentTime += deltaTime;
        if (CurrentTime < m_totalTime)
            return;

        try
        {
            m_timeUpHandler?.Invoke(m_sequence);
        }
        finally
        {
            // A firing that throws counts too, or it would be due every frame and starve the timers behind it.
            CurrentTime = 0;
            if (m_loop > 0)
                m_loop--;
        }
    }

    public void Finish() => m_isFinished = true;

    public bool IsFinished() => m_isFinished;

    public void Pause() => m_isRunning = false;

    public void Resume() => m_isRunning = true;

    public void Reset() => CurrentTime = 0;

    /// <summary>Starts a period of the new length, unless the length is the same.</summary>
    public void ResetTotalTime(int totalTime)
    {
        if (totalTime == m_totalTime)
            return;

        m_totalTime = totalTime;
        Reset();
    }

    public int GetLeftTime() => m_totalTime - CurrentTime;

    public bool IsSequenceMatched(int sequence) => sequence == m_sequence;

    public bool IsDelegateMatched(OnTimeUpHandler? timeUpHandler) => timeUpHandler == m_timeUpHandler;
}

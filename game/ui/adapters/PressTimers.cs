namespace Game.UI;

/// <summary>The two timers of a held press: the one that makes it a long press, and the one that repeats it.</summary>
internal sealed class PressTimers
{
    private int timerId;
    private int pressTimerId;

    /// <summary>No time means no long press.</summary>
    public void AwaitLongPress(float pressTime, Action onLongPress)
    {
        if (pressTime <= 0)
            return;
        SimpleTimer.DeleteTimer(pressTimerId);
        pressTimerId = SimpleTimer.AddTimer(0, pressTime, onLongPress);
    }

    /// <summary>The first repeat comes after two intervals. No interval means no repeats.</summary>
    public void Repeat(float pressRepeat, Action onRepeat)
    {
        timerId = SimpleTimer.DeleteTimer(timerId);
        if (pressRepeat > 0)
            timerId = SimpleTimer.AddTimer(pressRepeat, pressRepeat, -1, onRepeat);
    }

    public void Stop()
    {
        timerId = SimpleTimer.DeleteTimer(timerId);
        pressTimerId = SimpleTimer.DeleteTimer(pressTimerId);
    }
}

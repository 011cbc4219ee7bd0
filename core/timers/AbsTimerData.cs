/// <summary>One timer of <see cref="SimpleTimer"/>.</summary>
public abstract class AbsTimerData
{
    /// <summary>
    /// The id that SimpleTimer.DeleteTimer takes, given by AddTimer; 0 before. Changing it does not change the id under
    /// which the timer is listed.
    /// </summary>
    public int id;

    /// <summary>
    /// The real time, in seconds as Engine.Clock.realTime counts them, at which the timer is next due; AddTimer sets
    /// it, 0 before. While it is scheduled, a later time is kept to, and an earlier one counts only from its next
    /// firing on.
    /// </summary>
    public float start;

    /// <summary>
    /// The real seconds between two firings; AddTimer sets it, 0 before. A change while it is scheduled spaces the
    /// firings from its next one on; 0 or less fires it once a frame.
    /// </summary>
    public float interval;

    /// <summary>
    /// Firings left; -1 repeats until the timer is deleted, and 1 or less other than -1 is the last. AddTimer sets it,
    /// 0 before; a change while it is scheduled counts at its next firing.
    /// </summary>
    public int repeat;

    internal virtual Delegate? Callback => null;

    public abstract void DoAction();
}

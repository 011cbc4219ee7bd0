/// <summary>One timer of <see cref="SimpleTimer"/>.</summary>
public abstract class AbsTimerData
{
    /// <summary>The id that SimpleTimer.DeleteTimer takes.</summary>
    public int id;

    /// <summary>The real time at which the timer is next due.</summary>
    public float start;

    /// <summary>The real seconds between two firings.</summary>
    public float interval;

    /// <summary>Firings left; -1 repeats until the timer is deleted.</summary>
    public int repeat;

    internal virtual Delegate? Callback => null;

    public abstract void DoAction();
}

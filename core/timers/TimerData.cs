/// <summary>
/// A timer that calls its action without arguments, as SimpleTimer makes for each function; with a nil action it fires
/// nothing.
/// </summary>
public sealed class TimerData(Action? action) : AbsTimerData
{
    internal override Delegate? Callback => action;

    /// <summary>Fires now, out of turn; the timer's own schedule is not changed.</summary>
    public override void DoAction() => action?.Invoke();
}

public sealed class TimerData<T>(T agr1, Action<T>? action) : AbsTimerData
{
    public T Param1 { get; set; } = agr1;

    internal override Delegate? Callback => action;

    public override void DoAction() => action?.Invoke(Param1);
}

public sealed class TimerData<T, U>(T agr1, U agr2, Action<T, U>? action) : AbsTimerData
{
    public T Param1 { get; set; } = agr1;

    public U Param2 { get; set; } = agr2;

    internal override Delegate? Callback => action;

    public override void DoAction() => action?.Invoke(Param1, Param2);
}

public sealed class TimerData<T, U, V>(T agr1, U agr2, V agr3, Action<T, U, V>? action) : AbsTimerData
{
    public T Param1 { get; set; } = agr1;

    public U Param2 { get; set; } = agr2;

    public V Param3 { get; set; } = agr3;

    internal override Delegate? Callback => action;

    public override void DoAction() => action?.Invoke(Param1, Param2, Param3);
}

/// <summary>
/// Timers in seconds of real time, fired on the main thread, oldest first: AddTimer starts one and gives its id, and
/// DeleteTimer ends it. A timer first fires after its delay plus one interval, at the earliest in the next frame; one
/// that fell behind fires once a frame until it has caught up. Timers that take more than 16 ms of one frame leave the
/// rest of those due to the next frame, where they fire first. An error in a callback is logged, and the other timers
/// still fire; a nil callback fires nothing. As many timers may be listed at once as the setting SCRIPT_TIMER_LIMIT of
/// Datas/app.iex allows (500000 unless set); one more is an error.
/// </summary>
public sealed class SimpleTimer
{
    private const int Forever = -1;

    private static readonly Lock locker = new();
    private static readonly TimerQueue mTimerList = new();
    private static uint mIncreaseId;
    private static ThisLooper? _stepper;

    static SimpleTimer() => App.Stopped += () =>
    {
        Reset();
        _stepper = null;
        Looper = null!;
    };

    /// <summary>How many timers may be listed at once; an addition beyond it throws.</summary>
    public static Ceiling Ceiling { get; } = new("timers", 500_000);

    /// <summary>
    /// The looper that steps the timers; nothing for the scripts to use, since replacing it does not change which one
    /// is called.
    /// </summary>
    public static LooperEvent.Looper Looper { get => field ?? Stepper; set; }

    private static ThisLooper Stepper
    {
        get
        {
            if (_stepper == null)
                LooperEvent.Instance.AddLoopAble(_stepper = new ThisLooper());

            return _stepper;
        }
    }

    /// <summary>
    /// Schedules a timer made beforehand, such as TimerData.New(function): it first fires delay + interval real
    /// seconds from now, then every interval seconds, repeat times (-1 until deleted, another of 0 or less once). With
    /// <paramref name="safe"/>
    /// the time counts from the timers' last pass instead of from now. A delay + interval of 0 or less fires at the
    /// timers' next pass, and a repeating timer with an interval of 0 or less fires once a frame. A timer scheduled
    /// again gets a new id and stays listed under its old one too, both listings sharing its fields. Returns the
    /// timer's id, for DeleteTimer.
    /// </summary>
    public static int AddTimer(float delay, float interval, int repeat, AbsTimerData timer, bool safe)
    {
        ThisLooper stepper = Stepper;
        lock (locker)
        {
            Ceiling.Admit(mTimerList.Count);
            timer.id = (int)++mIncreaseId;
            timer.interval = interval;
            timer.repeat = repeat;
            timer.start = (safe ? stepper.nowtime : Clock.RealTime) + delay + interval;
            mTimerList.Add(timer);
            return timer.id;
        }
    }

    /// <summary>
    /// Calls back once, delay + interval seconds from now, at the timers' next pass when that is 0 or less. The seconds
    /// are real ones: a time scale of 0 stops no timer. Returns the timer's id, from 1, for <see cref="DeleteTimer"/>.
    /// </summary>
    public static int AddTimer(float delay, float interval, Action? callback) => AddTimer(delay, interval, 1, callback);

    /// <summary>
    /// Calls back repeat times: first delay + interval seconds from now, then every interval seconds. A repeat of -1
    /// fires until deleted, and one of 0 or less otherwise fires once; an interval of 0 or less fires once a frame. The
    /// seconds are real ones: a time scale of 0 stops no timer. Returns the timer's id.
    /// </summary>
    public static int AddTimer(float delay, float interval, int repeat, Action? callback) =>
        AddTimer(delay, interval, repeat, new TimerData(callback), false);

    public static int AddTimer<T>(float delay, float interval, Action<T>? callback, T arg1) =>
        AddTimer(delay, interval, 1, new TimerData<T>(arg1, callback), false);

    public static int AddTimer<T, U>(float delay, float interval, Action<T, U>? callback, T arg1, U arg2) =>
        AddTimer(delay, interval, 1, new TimerData<T, U>(arg1, arg2, callback), false);

    public static int AddTimer<T, U, V>(
        float delay, float interval, Action<T, U, V>? callback, T agr1, U agr2, V agr3) =>
        AddTimer(delay, interval, 1, new TimerData<T, U, V>(agr1, agr2, agr3, callback), false);

    /// <summary>The same as the three-argument AddTimer: one call, delay + interval real seconds from now.</summary>
    public static int AddLuaTimer(float delay, float interval, Action? callback) => AddTimer(delay, interval, callback);

    /// <summary>
    /// Ends the timer at once, also from inside a callback of the same frame. Always returns 0, so that
    /// <c>id = DeleteTimer(id)</c> also clears the caller's id; an id that is not listed, 0 included, changes nothing.
    /// </summary>
    public static int DeleteTimer(int timerId)
    {
        if (timerId == 0)
            return 0;

        lock (locker)
            mTimerList.Remove(timerId);

        return 0;
    }

    /// <summary>
    /// Drops every timer, those of the shell's own buttons and images too, and starts the ids at 1 again.
    /// </summary>
    public static void Reset()
    {
        lock (locker)
        {
            mIncreaseId = 0;
            mTimerList.Clear();
        }
    }

    /// <summary>Milliseconds since 1970 on the local wall clock, which is not Unix time outside UTC.</summary>
    public static long OsTime() => (DateTime.Now.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    /// <summary>Writes to the log how many timers are listed.</summary>
    public static void Dump()
    {
        int count;
        lock (locker)
            count = mTimerList.Count;

        LooperEvent.LogDump("SimpleTimer", "TimerList", count);
    }

    private static void Fire(TimerQueue.Entry entry)
    {
        AbsTimerData timer = entry.Timer;
        // A script's function equals null once a restart has closed its machine.
        if (timer.Callback?.Target?.Equals(null) == true)
        {
            lock (locker)
                mTimerList.Unlist(entry);

            return;
        }

        try
        {
            timer.DoAction();
        }
        finally
        {
            // A firing that throws counts too, or it would be due every frame and starve the timers behind it.
            lock (locker)
            {
                timer.start += timer.interval;
                if (timer.repeat != Forever && --timer.repeat <= 0)
                    mTimerList.Unlist(entry);
                else
                    mTimerList.PutBack(entry);
            }
        }
    }

    private sealed class ThisLooper : LooperEvent.Looper
    {
        private readonly DispatchBudget _budget = new();

        // The timers of this pass: first those that earlier passes did not reach, then the newly due ones, each in the
        // order they were added. Those left over were due first, so they go first, and none waits for good behind
        // timers that are due every pass. They need not go through the queue again.
        private readonly List<TimerQueue.Entry> _due = [];
        private readonly List<TimerQueue.Entry> _fresh = [];

        /// <summary>The real time of the last pass.</summary>
        public float nowtime { get; private set; } = Clock.Time;

        /// <summary>
        /// Fires the due timers until the frame's budget is spent; an exception ends the pass. What the pass did not
        /// reach stays due, and goes first in the next.
        /// </summary>
        public void OnLoopUpdate()
        {
            lock (locker)
            {
                nowtime = Clock.RealTime;
                mTimerList.TakeDue(nowtime, _fresh);
            }

            _due.AddRange(_fresh);
            _fresh.Clear();
            _budget.Open();
            int done = 0;
            try
            {
                while (done < _due.Count && (done == 0 || !_budget.IsSpent))
                {
                    // Counted before it fires, since a firing that throws is over too.
                    TimerQueue.Entry entry = _due[done++];
                    // An earlier callback of this pass may have deleted it.
                    if (entry.IsListed)
                        Fire(entry);
                }
            }
            finally
            {
                _due.RemoveRange(0, done);
            }
        }

        public void OnApplicationQuit()
        {
            lock (locker)
                mTimerList.Clear();
        }
    }
}

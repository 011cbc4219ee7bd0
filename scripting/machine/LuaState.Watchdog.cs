using System.Diagnostics;
using System.Text;
using static Scripting.Native;

namespace Scripting;

// A call into Lua that never returns must not hold the program. A thread samples how long the current call has run in
// Lua, and when the host must look at it (to take its events during a long call, or to stop it) sets the hook for the
// next instruction. Our LuaJIT's compiled code looks for a hook set that way, so the compiler stays on; the visit
// clears the hook again, since one that stays set would keep every loop out of its compiled form.
public sealed partial class LuaState
{
    private const int MaskCount = 1 << 3;

    private static readonly TimeSpan Sample = TimeSpan.FromMilliseconds(50);

    /// <summary>A call that runs longer than this takes the host's events between its instructions.</summary>
    private static readonly TimeSpan LongRun = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan PumpInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// With the hook set for this long and no visit, the script sits in one C call that waits on the system; once
    /// stopped, a script that has not returned after this long will not.
    /// </summary>
    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(2);

    private readonly nint _watchHook;
    private readonly Lock _hookLock = new();
    private int _entries;
    private int _hostDepth;
    private int _steps;
    private int _lookingMeanwhile;
    private long _samplesInLua;
    private long _lastPump;
    private long _enteredAt;
    private long _lastVisit;
    private long _stoppedAt;
    private volatile string? _stopVerdict;
    private volatile bool _isArmed;
    private volatile bool _isFreed;
    private volatile string? _watchedPosition;
    private volatile string? _waitPosition;
    private int _waitSteps;
    private int _visits;
    private WatchRules? _rules;

    /// <summary>Whether the main thread runs Lua now, not a call of the host's. Any thread may ask.</summary>
    public bool IsRunningScript => Volatile.Read(ref _depth) > Volatile.Read(ref _hostDepth);

    /// <summary>
    /// The file and line of the script that has run longest without returning, once the watchdog has looked at it, or
    /// null. Any thread may ask.
    /// </summary>
    public string? RunawayPosition => IsRunningScript ? WaitPosition ?? _watchedPosition : null;

    private TimeSpan TimeInLua => Sample * Interlocked.Read(ref _samplesInLua);

    /// <summary>
    /// Watches every call into Lua from now on, on a thread of its own. A script that has run longer than
    /// <paramref name="timeLimit"/> seconds without returning (0: any time) is stopped with an error at its line; so
    /// is one that runs long while <paramref name="isQuitting"/> holds. A stopped script is stopped again at each of
    /// its instructions until it returns, so that catching the error does not keep it going. Meanwhile
    /// <paramref name="pump"/>, on the main thread, lets the host take its events. While the main thread waits in one
    /// C call instead, <paramref name="lookMeanwhile"/> runs on the watchdog's thread, with the main thread held
    /// still for it: the host may look for a request to quit there. A stopped script that does not return, or one held
    /// in one C call past its stop, is given to <paramref name="abandon"/> with its place, on the watchdog's thread:
    /// the host can only end the program then.
    /// </summary>
    public void Watch(double timeLimit, Func<bool> isQuitting, Action pump, Action<string>? abandon = null,
        Action? lookMeanwhile = null)
    {
        if (_rules is not null)
            throw new InvalidOperationException("The machine is watched already.");
        _rules = new WatchRules(timeLimit, isQuitting, pump, abandon ?? (static _ => { }), lookMeanwhile);
        new Thread(WatchCalls) { IsBackground = true, Name = "Lua watchdog" }.Start();
    }

    private void WatchCalls()
    {
        var rules = _rules!;
        int entry = -1, steps = 0, visits = 0;
        long armedAt = 0, stepsSince = 0, lookedAt = 0;
        bool abandoned = false;
        while (!_isFreed)
        {
            Thread.Sleep(Sample);
            int entries = Volatile.Read(ref _entries);
            if (entries != entry || Volatile.Read(ref _depth) == 0)
            {
                (entry, armedAt, abandoned) = (entries, 0, false);
                Interlocked.Exchange(ref _samplesInLua, 0);
                _watchedPosition = null;
                continue;
            }

            // Many short calls into the host are the script's own work; one long call is the host's.
            long now = Stopwatch.GetTimestamp();
            int stepsNow = Volatile.Read(ref _steps);
            if (IsRunningScript || stepsNow != steps)
                Interlocked.Increment(ref _samplesInLua);
            if (stepsNow != steps || !IsRunningScript)
                (steps, stepsSince) = (stepsNow, now);

            bool mustStop = Volatile.Read(ref _stoppedAt) != 0 || rules.IsQuitting() && TimeInLua >= LongRun ||
                rules.TimeLimit > 0 && TimeInLua.TotalSeconds >= rules.TimeLimit;
            // The window waits on the whole call, the host's long calls in it too.
            bool mustPump = Elapsed(Volatile.Read(ref _enteredAt), now) >= LongRun &&
                Elapsed(Volatile.Read(ref _lastVisit), now) >= PumpInterval;
            if (!IsRunningScript)
            {
                // The first instruction after the host's call takes the events.
                if (mustPump)
                    SetHook(true);
                armedAt = 0;
                continue;
            }
            int visitsNow = Volatile.Read(ref _visits);
            if ((mustStop || mustPump) && (!_isArmed || armedAt == 0))
            {
                SetHook(true);
                (armedAt, stepsSince) = (now, now);
            }
            else if (_isArmed && visitsNow == visits)
            {
                // A whole sample armed and no visit: the main thread's own change of the hook may have overwritten this
                // one (Lua saves and restores the hook around finalizers and failed calls), or it waits in one C call.
                SetHook(true, again: true);
            }
            visits = visitsNow;

            // Armed, and still no step: the main thread waits in one C call and takes no events of its own.
            if (mustPump && _isArmed && rules.LookMeanwhile is { } look && Elapsed(stepsSince, now) >= PumpInterval &&
                Elapsed(lookedAt, now) >= PumpInterval)
            {
                lookedAt = now;
                LookMeanwhile(look, steps);
            }

            long stoppedAt = Volatile.Read(ref _stoppedAt);
            bool stuck = mustStop && armedAt != 0 && Elapsed(Math.Max(armedAt, Volatile.Read(ref _lastVisit)), now) >= GiveUp;
            bool goesOn = stoppedAt != 0 && Elapsed(stoppedAt, now) >= GiveUp;
            if ((stuck || goesOn) && !abandoned)
            {
                abandoned = true;
                // Never stopped and no visit since: no instruction has run, so the frames stand still.
                rules.Abandon((stoppedAt == 0 ? WaitPosition : null) ?? _watchedPosition ?? "at a place not known");
            }
        }
    }

    /// <summary>
    /// Runs <paramref name="look"/> here while the main thread, which has taken no step since <paramref name="steps"/>,
    /// stands still. A step of the main thread and this thread's claim cannot pass each other: the main thread writes
    /// its step and then reads the claim, this thread writes the claim, makes every thread's writes seen, and then
    /// reads the step. So either the main thread waits at its step, or this thread sees the step and looks not.
    /// </summary>
    private void LookMeanwhile(Action look, int steps)
    {
        Volatile.Write(ref _lookingMeanwhile, 1);
        Interlocked.MemoryBarrierProcessWide();
        try
        {
            if (Volatile.Read(ref _steps) == steps && IsRunningScript && !_isFreed)
                look();
        }
        finally
        {
            Volatile.Write(ref _lookingMeanwhile, 0);
        }
    }

    /// <summary>
    /// On the main thread, at each crossing between the host and Lua: marks its progress, and waits while the watchdog
    /// looks at the host's state on its behalf.
    /// </summary>
    private void Step()
    {
        Volatile.Write(ref _steps, _steps + 1);
        if (Volatile.Read(ref _lookingMeanwhile) != 0)
        {
            var spin = new SpinWait();
            while (Volatile.Read(ref _lookingMeanwhile) != 0)
                spin.SpinOnce();
        }
    }

    /// <summary>
    /// The glue publishes the script's place here before a call that may wait on the system, so that the watchdog can
    /// tell where a script is held without reading the stack of a machine that another thread runs. It holds until the
    /// main thread's next crossing.
    /// </summary>
    private int MarkWait(LuaStack lua)
    {
        _waitPosition = Encoding.UTF8.GetString(lua.ToSpan(1)).TrimEnd(' ', ':');
        Volatile.Write(ref _waitSteps, _steps);
        return 0;
    }

    /// <summary>The place that the glue published, while the main thread has made no crossing since.</summary>
    private string? WaitPosition =>
        _waitPosition is { } place && Volatile.Read(ref _waitSteps) == Volatile.Read(ref _steps) ? place : null;

    private static TimeSpan Elapsed(long since, long now) =>
        since == 0 ? TimeSpan.MaxValue : Stopwatch.GetElapsedTime(since, now);

    /// <summary>
    /// Any thread. Setting the hook is safe while the machine runs, as from a signal handler. <paramref name="again"/>
    /// sets it even when it is taken to be set.
    /// </summary>
    private void SetHook(bool armed, bool again = false)
    {
        lock (_hookLock)
        {
            if (_isFreed || (_isArmed == armed && !again))
                return;
            _isArmed = armed;
            lua_sethook(_main, armed ? _watchHook : 0, armed ? MaskCount : 0, armed ? 1 : 0);
        }
    }

    /// <summary>On the main thread, when the outermost call into Lua begins or ends.</summary>
    private void ResetWatch()
    {
        Volatile.Write(ref _enteredAt, Stopwatch.GetTimestamp());
        Volatile.Write(ref _stoppedAt, 0);
        _stopVerdict = null;
        if (_isArmed)
            SetHook(false);
    }

    /// <summary>A visit of the hook: answers nothing to go on, or why the script stops.</summary>
    private int WatchVisit(LuaStack lua)
    {
        if (_rules is not { } rules)
            return 0;
        long now = Stopwatch.GetTimestamp();
        Volatile.Write(ref _lastVisit, now);
        Volatile.Write(ref _visits, _visits + 1);
        _watchedPosition = lua.ToText(1).TrimEnd(' ', ':') is { Length: > 0 } position ? position : null;
        if (_stopVerdict is { } stopped)
        {
            // Armed still: the next instruction outside the catching pcall is stopped too.
            lua.Push(stopped);
            return 1;
        }

        SetHook(false);
        // The watchdog's count may still be that of the call before, so this call's own age must agree.
        TimeSpan age = Stopwatch.GetElapsedTime(_enteredAt, now);
        if (age < LongRun)
            return 0;
        if (Stopwatch.GetElapsedTime(_lastPump, now) >= PumpInterval)
        {
            _lastPump = now;
            rules.Pump();
        }

        string? verdict = rules.IsQuitting()
            ? "the script was stopped, as the program quits"
            : rules.TimeLimit > 0 && TimeInLua.TotalSeconds >= rules.TimeLimit && age.TotalSeconds >= rules.TimeLimit
                ? $"the script was stopped, as it ran for {rules.TimeLimit:0.#} s without returning"
                : null;
        if (verdict is null)
            return 0;

        _stopVerdict = verdict;
        Volatile.Write(ref _stoppedAt, now);
        SetHook(true);
        lua.Push(verdict);
        return 1;
    }

    private sealed record WatchRules(
        double TimeLimit, Func<bool> IsQuitting, Action Pump, Action<string> Abandon, Action? LookMeanwhile);
}

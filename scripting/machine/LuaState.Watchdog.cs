using System.Diagnostics;
using static Scripting.Native;

namespace Scripting;

// A call into Lua that never returns must not hold the program. A thread samples how long the current call has run in
// Lua, not counting the host's calls inside it, and once that is long it arms the glue's hook. The hook visits the host
// on the main thread, which lets the host see its events and stop the script with an ordinary error at its line.
public sealed partial class LuaState
{
    private const int MaskCount = 1 << 3;

    /// <summary>Between two visits; a visit reads the script's position, so it must not come too often.</summary>
    private const int InstructionsBetweenVisits = 100_000;

    private static readonly TimeSpan Sample = TimeSpan.FromMilliseconds(50);

    /// <summary>A call that runs longer than this is visited.</summary>
    private static readonly TimeSpan LongRun = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan PumpInterval = TimeSpan.FromMilliseconds(100);

    private readonly nint _watchHook;
    private readonly Lock _hookLock = new();
    private int _entries;
    private int _hostDepth;
    private long _samplesInLua;
    private long _lastPump;
    private volatile bool _isArmed;
    private volatile bool _isFreed;
    private volatile string? _watchedPosition;
    private WatchRules? _rules;

    /// <summary>Whether the main thread runs Lua now, not a call of the host's. Any thread may ask.</summary>
    public bool IsRunningScript => Volatile.Read(ref _depth) > Volatile.Read(ref _hostDepth);

    /// <summary>
    /// The file and line of the script that has run longest without returning, once the watchdog has looked at it, or
    /// null. Any thread may ask.
    /// </summary>
    public string? RunawayPosition => IsRunningScript ? _watchedPosition : null;

    private TimeSpan TimeInLua => Sample * Interlocked.Read(ref _samplesInLua);

    /// <summary>
    /// Watches every call into Lua from now on, on a thread of its own. A script that has run longer than
    /// <paramref name="timeLimit"/> seconds without returning (0: any time) is stopped with an error at its line; so
    /// is one that runs long while <paramref name="isQuitting"/> holds. Meanwhile <paramref name="pump"/>, on the main
    /// thread, lets the host take its events. While there is a limit the compiler is off, as LuaJIT's compiled loops
    /// pass no hook, and a script cannot switch it on again.
    /// </summary>
    public void Watch(double timeLimit, Func<bool> isQuitting, Action pump)
    {
        if (_rules is not null)
            throw new InvalidOperationException("The machine is watched already.");
        _rules = new WatchRules(timeLimit, isQuitting, pump);
        if (timeLimit > 0)
        {
            DoString("""
                jit.off() jit.flush()
                function jit.on() error("jit.on: the compiler stays off while scripts have a time limit", 2) end
                """, "=[glue]");
        }
        new Thread(WatchCalls) { IsBackground = true, Name = "Lua watchdog" }.Start();
    }

    private void WatchCalls()
    {
        int entry = -1;
        while (!_isFreed)
        {
            Thread.Sleep(Sample);
            int entries = Volatile.Read(ref _entries);
            if (entries != entry || Volatile.Read(ref _depth) == 0)
            {
                entry = entries;
                Interlocked.Exchange(ref _samplesInLua, 0);
                _watchedPosition = null;
                if (_isArmed)
                    SetHook(false);
                continue;
            }
            if (IsRunningScript && Interlocked.Increment(ref _samplesInLua) * Sample >= LongRun && !_isArmed)
                SetHook(true);
        }
    }

    private void SetHook(bool armed)
    {
        lock (_hookLock)
        {
            if (_isFreed)
                return;
            _isArmed = armed;
            lua_sethook(_main, armed ? _watchHook : 0, armed ? MaskCount : 0, InstructionsBetweenVisits);
        }
    }

    /// <summary>A visit of the hook: answers nothing to go on, or why the script stops.</summary>
    private int WatchVisit(LuaStack lua)
    {
        if (_rules is not { } rules)
            return 0;
        _watchedPosition = lua.ToText(1).TrimEnd(' ', ':') is { Length: > 0 } position ? position : null;
        long now = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(_lastPump, now) >= PumpInterval)
        {
            _lastPump = now;
            rules.Pump();
        }

        string? verdict = rules.IsQuitting()
            ? "the script was stopped, as the program quits"
            : rules.TimeLimit > 0 && TimeInLua.TotalSeconds >= rules.TimeLimit
                ? $"the script was stopped, as it ran for {rules.TimeLimit:0.#} s without returning"
                : null;
        if (verdict is null)
            return 0;

        // The glue switches the hook off; the next long stretch arms it again.
        Interlocked.Exchange(ref _samplesInLua, 0);
        _isArmed = false;
        lua.Push(verdict);
        return 1;
    }

    private sealed record WatchRules(double TimeLimit, Func<bool> IsQuitting, Action Pump);
}

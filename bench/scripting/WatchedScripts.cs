using BenchmarkDotNet.Configs;
using Game.Lua;
using Scripting;

namespace Bench;

/// <summary>
/// What the time limit for scripts costs a script's own arithmetic, its table work and its calls into the shell: the
/// default limit against none, side by side in one run; and a machine whose script was pumped and then stopped before,
/// which must be left with no hook that keeps its loops out of their compiled form.
/// </summary>
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class WatchedScripts
{
    private const int Steps = 1000;

    private static readonly string Arithmetic = $"local s = 0 for i = 1, {Steps} do s = s + i % 7 * 3 end return s";

    /// <summary>An update of a thousand entities, each a table with a position and a speed.</summary>
    private static readonly string Tables = $$"""
        local entities = {}
        for i = 1, {{Steps}} do entities[i] = { x = i, y = -i, vx = i % 5, vy = i % 3, alive = true } end
        return function()
            for i = 1, #entities do
                local e = entities[i]
                e.x, e.y = e.x + e.vx * 0.5, e.y + e.vy * 0.5
                if e.x > 2000 then e.x, e.vx = 0, -e.vx end
            end
        end
        """;

    private static readonly string Calls = $"local t = target for i = 1, {Steps} do t:SetLocalPositionEx(i, 2, 3) end";

    private TestHost _host = null!;
    private LuaState _unlimited = null!, _limited = null!, _stopped = null!;
    private LuaFunction _sumUnlimited = null!, _sumLimited = null!, _tablesUnlimited = null!, _tablesLimited = null!;
    private LuaFunction _callsUnlimited = null!, _callsLimited = null!;
    private LuaFunction _sumStopped = null!, _tablesStopped = null!;

    [GlobalSetup]
    public void Open()
    {
        _host = new TestHost();
        (_unlimited, _limited) = (new LuaState(), new LuaState());
        _unlimited.Watch(0, isQuitting: () => false, pump: () => { });
        _limited.Watch(10, isQuitting: () => false, pump: () => { });
        foreach (LuaState state in new[] { _unlimited, _limited })
        {
            LuaBinder.Bind(state);
            state.SetGlobal("target", new SceneObject().Transform);
        }
        (_sumUnlimited, _sumLimited) = (_unlimited.Compile(Arithmetic), _limited.Compile(Arithmetic));
        (_tablesUnlimited, _tablesLimited) = (Update(_unlimited), Update(_limited));
        (_callsUnlimited, _callsLimited) = (_unlimited.Compile(Calls), _limited.Compile(Calls));
        (_stopped, _sumStopped, _tablesStopped) = Stopped();
    }

    [GlobalCleanup]
    public void Close()
    {
        _unlimited.Dispose();
        _limited.Dispose();
        _stopped.Dispose();
        _host.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps), BenchmarkCategory("arithmetic")]
    public void ArithmeticUnlimited() => _sumUnlimited.Call();

    [Benchmark(OperationsPerInvoke = Steps), BenchmarkCategory("arithmetic")]
    public void ArithmeticLimited() => _sumLimited.Call();

    [Benchmark(OperationsPerInvoke = Steps), BenchmarkCategory("arithmetic")]
    public void ArithmeticAfterStop() => _sumStopped.Call();

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps), BenchmarkCategory("tables")]
    public void TablesUnlimited() => _tablesUnlimited.Call();

    [Benchmark(OperationsPerInvoke = Steps), BenchmarkCategory("tables")]
    public void TablesLimited() => _tablesLimited.Call();

    [Benchmark(OperationsPerInvoke = Steps), BenchmarkCategory("tables")]
    public void TablesAfterStop() => _tablesStopped.Call();

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps), BenchmarkCategory("calls into the shell")]
    public void CallsUnlimited() => _callsUnlimited.Call();

    [Benchmark(OperationsPerInvoke = Steps), BenchmarkCategory("calls into the shell")]
    public void CallsLimited() => _callsLimited.Call();

    /// <summary>A machine whose last call was pumped for a while and then stopped at its limit.</summary>
    private static (LuaState, LuaFunction, LuaFunction) Stopped()
    {
        int pumps = 0;
        var state = new LuaState();
        state.Watch(1.5, isQuitting: () => false, pump: () => pumps++);
        try
        {
            state.DoString("pcall(function() while true do end end)");
        }
        catch (LuaException)
        {
        }
        if (pumps == 0)
            throw new InvalidOperationException("The runaway was stopped without being pumped.");
        return (state, state.Compile(Arithmetic), Update(state));
    }

    private static LuaFunction Update(LuaState state)
    {
        using LuaFunction make = state.Compile(Tables);
        return make.Invoke<LuaFunction>()!;
    }
}

using BenchmarkDotNet.Configs;
using Game.Lua;
using Scripting;

namespace Bench;

/// <summary>
/// A time limit for scripts turns LuaJIT's compiler off: what that costs a script's own arithmetic, and its calls into
/// the shell, which are never compiled.
/// </summary>
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class WatchedScripts
{
    private const int Steps = 1000;

    private TestHost _host = null!;
    private LuaState _compiled = null!, _watched = null!;
    private LuaFunction _sumCompiled = null!, _sumWatched = null!, _callsCompiled = null!, _callsWatched = null!;

    [GlobalSetup]
    public void Open()
    {
        _host = new TestHost();
        (_compiled, _watched) = (new LuaState(), new LuaState());
        _watched.Watch(10, isQuitting: () => false, pump: () => { });
        foreach (LuaState state in new[] { _compiled, _watched })
        {
            LuaBinder.Bind(state);
            state.SetGlobal("target", new SceneObject().Transform);
        }
        string sum = $"local s = 0 for i = 1, {Steps} do s = s + i % 7 * 3 end return s";
        string calls = $"local t = target for i = 1, {Steps} do t:SetLocalPositionEx(i, 2, 3) end";
        (_sumCompiled, _sumWatched) = (_compiled.Compile(sum), _watched.Compile(sum));
        (_callsCompiled, _callsWatched) = (_compiled.Compile(calls), _watched.Compile(calls));
    }

    [GlobalCleanup]
    public void Close()
    {
        _compiled.Dispose();
        _watched.Dispose();
        _host.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps), BenchmarkCategory("arithmetic")]
    public void ArithmeticCompiled() => _sumCompiled.Call();

    [Benchmark(OperationsPerInvoke = Steps), BenchmarkCategory("arithmetic")]
    public void ArithmeticWatched() => _sumWatched.Call();

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps), BenchmarkCategory("calls into the shell")]
    public void CallsCompiled() => _callsCompiled.Call();

    [Benchmark(OperationsPerInvoke = Steps), BenchmarkCategory("calls into the shell")]
    public void CallsWatched() => _callsWatched.Call();
}

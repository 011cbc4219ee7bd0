using System.Runtime.InteropServices;
using BenchmarkDotNet.Configs;
using Game.Lua;
using Scripting;
using static Scripting.Native;

namespace Bench;

/// <summary>
/// A generated call costs at most twice a hand-written callback behind the same error wrapper, a call of a held Lua
/// function at most twice a bare protected call, and none of them allocates.
/// </summary>
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public unsafe class LuaBoundary
{
    private const int Calls = 1000;

    // The hand-written callbacks look their object up by the number in its proxy, and check nothing.
    private static readonly Transform[] Targets = new Transform[1];

    private TestHost _host = null!;
    private LuaState _state = null!;
    private LuaFunction _setByHand = null!, _set = null!, _getByHand = null!, _get = null!, _held = null!;

    [GlobalSetup]
    public void Open()
    {
        (_host, _state) = (new TestHost(), new LuaState());
        LuaBinder.Bind(_state);
        _state.SetGlobal("target", Targets[0] = new SceneObject().Transform);
        _state.SetGlobal("setByHand", Wrapped(&SetByHand));
        _state.SetGlobal("getByHand", Wrapped(&GetByHand));
        _state.DoString("""
            rawset(Engine.Transform, 'SetByHand', setByHand)
            rawset(Engine.Transform, 'GetByHand', getByHand)
            """);

        (_setByHand, _set) = (Loop("t:SetByHand(i, 2, 3)"), Loop("t:SetLocalPositionEx(i, 2, 3)"));
        (_getByHand, _get) = (Loop("t:GetByHand(0, 0, 0)"), Loop("t:GetLocalPositionEx(0, 0, 0)"));
        _held = _state.DoString<LuaFunction>("local sum = 0 return function(a, b) sum = sum + a * b end");
    }

    [GlobalCleanup]
    public void Close()
    {
        _state.Dispose();
        _host.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("three numbers")]
    public void SetterByHand() => _setByHand.Call();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("three numbers")]
    public void SetterGenerated() => _set.Call();

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("three out values")]
    public void GetterByHand() => _getByHand.Call();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("three out values")]
    public void GetterGenerated() => _get.Call();

    [Benchmark(Baseline = true), BenchmarkCategory("into Lua")]
    public int BareProtectedCall()
    {
        var l = _state.Stack.L;
        lua_rawgeti(l, Registry, _held.Id);
        lua_pushnumber(l, 1);
        lua_pushnumber(l, 2);
        return lua_pcall(l, 2, 0, 0);
    }

    [Benchmark, BenchmarkCategory("into Lua")]
    public void HeldFunction() => _held.Call(1f, 2f);

    [UnmanagedCallersOnly]
    private static int SetByHand(nint l)
    {
        Targets[*(int*)lua_topointer(l, 1)].LocalPosition =
            new Vector3((float)lua_tonumber(l, 2), (float)lua_tonumber(l, 3), (float)lua_tonumber(l, 4));
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int GetByHand(nint l)
    {
        var position = Targets[*(int*)lua_topointer(l, 1)].LocalPosition;
        lua_pushnumber(l, position.X);
        lua_pushnumber(l, position.Y);
        lua_pushnumber(l, position.Z);
        return 3;
    }

    private LuaFunction Loop(string call) => _state.Compile($"local t = target for i = 1, {Calls} do {call} end");

    private LuaFunction Wrapped(delegate* unmanaged<nint, int> callback)
    {
        using var call = new LuaCall(_state, _state.Glue.Wrap);
        lua_pushcclosure(call.Stack.L, (nint)callback, 0);
        call.Invoke(1);
        return call.Stack.ToFunction(call.Result);
    }
}

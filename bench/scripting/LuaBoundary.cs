using System.Runtime.InteropServices;
using BenchmarkDotNet.Configs;
using Game.Lua;
using Scripting;
using static Scripting.Native;

namespace Bench;

/// <summary>
/// A generated call costs at most 1.25 times a hand-written callback behind the same error wrapper, a call of a held
/// Lua function at most twice a bare protected call, and none of them allocates. The same object method through NLua,
/// a machine of another kind that reaches C# by reflection, shows where the shell stands among its peers.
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
    private LuaFunction _staticByHand = null!, _static = null!, _number = null!, _code = null!;
    private NLua.Lua _peer = null!;
    private NLua.LuaFunction _peerLoop = null!;

    [GlobalSetup]
    public void Open()
    {
        (_host, _state) = (new TestHost(), new LuaState());
        LuaBinder.Bind(_state);
        _state.SetGlobal("target", Targets[0] = new SceneObject().Transform);
        _state.SetGlobal("setByHand", Wrapped(&SetByHand));
        _state.SetGlobal("getByHand", Wrapped(&GetByHand));
        _state.SetGlobal("clampByHand", Wrapped(&ClampByHand));
        _state.DoString("""
            rawset(Engine.Transform, 'SetByHand', setByHand)
            rawset(Engine.Transform, 'GetByHand', getByHand)
            rawset(Engine.Maths, 'ClampByHand', clampByHand)
            """);

        (_setByHand, _set) = (Loop("t:SetByHand(i, 2, 3)"), Loop("t:SetLocalPositionEx(i, 2, 3)"));
        (_getByHand, _get) = (Loop("t:GetByHand(0, 0, 0)"), Loop("t:GetLocalPositionEx(0, 0, 0)"));
        (_staticByHand, _static) = (Loop("m.ClampByHand(i, 2, 3)"), Loop("m.Clamp(i, 2, 3)"));
        _state.SetGlobal("group", new SceneObject().AddComponent<StackLayoutGroup>());
        (_number, _code) = (Loop("g.spacing = i % 2"), Loop("g.direction = i % 2"));
        LoadPeerLibrary();
        _peer = new NLua.Lua();
        _peer["target"] = new PeerTarget(Targets[0]);
        _peerLoop = (NLua.LuaFunction)_peer.DoString(
            $"return function() local t = target for i = 1, {Calls} do t:SetLocalPosition(i, 2, 3) end end")[0];
        _held = _state.DoString<LuaFunction>("local sum = 0 return function(a, b) sum = sum + a * b end");
    }

    [GlobalCleanup]
    public void Close()
    {
        _peer.Dispose();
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

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("static, three numbers")]
    public void StaticByHand() => _staticByHand.Call();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("static, three numbers")]
    public void StaticGenerated() => _static.Call();

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("setter, a number or a code")]
    public void SetterOfNumber() => _number.Call();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("setter, a number or a code")]
    public void SetterOfCode() => _code.Call();

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("object method, against NLua")]
    public void MethodHere() => _set.Call();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("object method, against NLua")]
    public void MethodThroughNLua() => _peerLoop.Call();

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

    [UnmanagedCallersOnly]
    private static int ClampByHand(nint l)
    {
        lua_pushnumber(l, Maths.Clamp((float)lua_tonumber(l, 1), (float)lua_tonumber(l, 2), (float)lua_tonumber(l, 3)));
        return 1;
    }

    private LuaFunction Loop(string call) =>
        _state.Compile($"local t, m, g = target, Engine.Maths, group for i = 1, {Calls} do {call} end");

    private LuaFunction Wrapped(delegate* unmanaged<nint, int> callback)
    {
        using var call = new LuaCall(_state, _state.Glue.Wrap);
        lua_pushcclosure(call.Stack.L, (nint)callback, 0);
        call.Invoke(1);
        return call.Stack.ToFunction(call.Result);
    }

    /// <summary>
    /// NLua's Lua library calls its own functions through names that the shell's machine, loaded for all to see, would
    /// otherwise answer: it must be loaded to look in itself first, before NLua loads it by name.
    /// </summary>
    private static void LoadPeerLibrary()
    {
        const int Now = 0x2, OwnNamesFirst = 0x8;
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes/linux-x64/native/liblua54.so");
        if (dlopen(path, Now | OwnNamesFirst) == 0)
            throw new DllNotFoundException($"NLua's Lua library is missing at {path}");
    }

    [DllImport("libdl.so.2")]
    private static extern nint dlopen(string file, int flags);

    /// <summary>What NLua's scripts see: the same work behind an instance method, which it finds by reflection.</summary>
    public sealed class PeerTarget(Transform target)
    {
        public void SetLocalPosition(float x, float y, float z) => target.LocalPosition = new Vector3(x, y, z);
    }
}

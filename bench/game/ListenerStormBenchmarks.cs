using Game.Lua;
using Scripting;

namespace Bench;

/// <summary>
/// One frame of a script's storm held at its ceiling: 100,000 listeners of the frame event, each of which tries to
/// subscribe two more every frame and is refused. Spread, the listeners read a clock that moves with real time, as the
/// desktop host's does, and a frame should cost about the event's budget of 16 ms; whole, the clock stands still within
/// a frame, as the tests' does, so nothing is spread and the frame calls every listener.
/// </summary>
[MemoryDiagnoser]
public class ListenerStormBenchmarks
{
    private TestHost _host = null!;
    private WallClock _wall = null!;
    private LuaState _state = null!;
    private LuaFunction _clock = null!;

    [Params(true, false)]
    public bool Spread { get; set; }

    [GlobalSetup]
    public void Start()
    {
        (_host, _state) = (new TestHost(), new LuaState());
        _wall = new WallClock(_host);
        foreach (LuaLibrary library in LuaLibrary.All)
            _state.Open(library);
        LuaBinder.Bind(_state);
        LuaBinder.Start(_state);
        new SceneObject("storm").AddComponent<LuaLooper>().Attach(_state);
        _clock = _state.NewFunction("clock", _ =>
        {
            if (Spread)
                _wall.CatchUp();
            return 0;
        });
        _state.SetGlobal("clock", _clock);
        _state.DoString("""
            local function make() return function() clock() Looper.Update:Add(make()) Looper.Update:Add(make()) end end
            Looper.Update:Add(make())
            """);
        for (int frame = 0; frame < 10_000 && _state.DoString<int>("return #Looper.Update") < 100_000; frame++)
            _host.Step();
        _host.Console.Clear();
    }

    [GlobalCleanup]
    public void Stop()
    {
        _clock.Dispose();
        _state.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public void Frame()
    {
        _host.Step();
        _host.Console.Clear();
    }
}

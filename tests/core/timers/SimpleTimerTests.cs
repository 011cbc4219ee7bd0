namespace Core.Tests;

public sealed class SimpleTimerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _fired = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 0.5, 1, "00100000")]
    [InlineData(0, 1, 3, "01010100")]
    [InlineData(0, 1, 0, "01000000")]
    [InlineData(0, 1, -1, "01010101")]
    [InlineData(0, 0.125, 6, "11111100")]
    public void Firings_start_after_delay_plus_interval(float delay, float interval, int repeat, string halfSeconds)
    {
        _host.RealTime = 10;
        SimpleTimer.AddTimer(delay, interval, repeat, () => _fired.Add(""));
        foreach (char expected in halfSeconds)
        {
            _fired.Clear();
            _host.Step(1, 0.5f);
            Assert.Equal(expected - '0', _fired.Count);
        }
    }

    [Fact]
    public void A_timer_that_fell_behind_catches_up_and_a_safe_one_counts_from_the_last_pass()
    {
        SimpleTimer.AddTimer(0, 1, -1, () => _fired.Add("late"));
        _host.Step(1, 3.5f);
        _host.Step(5, 0);
        Assert.Equal(3, _fired.Count);

        _host.RealTime = 3.75;
        SimpleTimer.AddTimer(0.25f, 0, 1, new TimerData<string>("safe", _fired.Add), true);
        SimpleTimer.AddTimer(0.25f, 0, _fired.Add, "plain");
        _host.Step(1, 0);
        Assert.Equal(["safe"], _fired[3..]);
    }

    [Fact]
    public void A_pass_goes_oldest_first_skips_the_deleted_and_leaves_newcomers_to_the_next()
    {
        SimpleTimer.AddTimer(0, 0, () =>
        {
            _fired.Add("first");
            Assert.Equal(0, SimpleTimer.DeleteTimer(2));
            SimpleTimer.AddTimer(0, 0, (a, b) => _fired.Add(a + b), "new", "comer");
        });
        SimpleTimer.AddTimer(0, 0, _fired.Add, "deleted");
        SimpleTimer.AddTimer(0, 0, (a, b, c) => _fired.Add(a + b + c), "th", "ir", "d");

        _host.Step();
        Assert.Equal(["first", "third"], _fired);
        _host.Step(2);
        Assert.Equal(["first", "third", "newcomer"], _fired);

        SimpleTimer.AddTimer(0, 0, _fired.Add, "reset");
        SimpleTimer.Reset();
        Assert.Equal(1, SimpleTimer.AddLuaTimer(0, 0, null));
        _host.Step();
        Assert.Equal(3, _fired.Count);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_callback_that_throws_ends_one_pass_only()
    {
        SimpleTimer.AddTimer(0, 0, () => throw new IOException());
        SimpleTimer.AddTimer(0, 0, _fired.Add, "behind");
        _host.Step();
        Assert.Empty(_fired);
        _host.Step(3);
        Assert.Equal(["behind"], _fired);
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void A_timer_whose_script_is_gone_is_dropped_uncalled()
    {
        var script = new ScriptFunction();
        SimpleTimer.AddTimer(0, 0, -1, script.Call);
        SimpleTimer.AddTimer(9, 0, null);
        _host.Step();
        script.IsDead = true;
        _host.Step();

        DebugLogger.Init(LogerLevel.Info);
        SimpleTimer.Dump();
        Assert.Equal(1, script.Calls);
        Assert.EndsWith("TimerList Num =1", _host.Console[1].Message);
        Assert.Equal(3, SimpleTimer.AddTimer(0, 0, null));
    }

    [Fact]
    public void Loopers_outlive_scene_loads_run_in_order_and_hear_of_the_quit_in_reverse()
    {
        LooperEvent.Instance.AddLoopAble(new Looper("a", _fired));
        LooperEvent.Instance.AddLoopAble(new Looper("b", _fired));
        Scene.Load(new SceneObject("Next"));
        _host.Step();
        _host.Dispose();
        Assert.Equal(["a", "b", "b quits", "a quits"], _fired);
    }

    private sealed class Looper(string name, List<string> calls) : LooperEvent.Looper
    {
        public void OnLoopUpdate() => calls.Add(name);

        public void OnApplicationQuit() => calls.Add($"{name} quits");
    }

    private sealed class ScriptFunction
    {
        public bool IsDead { get; set; }

        public int Calls { get; private set; }

        public void Call() => Calls++;

        public override bool Equals(object? obj) => obj == null ? IsDead : ReferenceEquals(obj, this);

        public override int GetHashCode() => 0;
    }
}

/*
 * Tests the static timer list that runs in seconds on the host's clock, and the looper that shares
 * the frame loop. A timer first falls due after delay plus interval; a frame step runs one pass,
 * in which a due timer fires at most once. Passes are also limited by time and by a ceiling on
 * live timers, so several tests check that unfinished work carries over in a fair order. A
 * callback's exception ends the pass and is logged by the host.
 */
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
        // Steps of zero length: after 3.5 s the firings for 1, 2 and 3 are due, and the backlog is
        // paid off one per pass.
        _host.Step(5, 0);
        Assert.Equal(3, _fired.Count);

        _host.RealTime = 3.75;
        // The last pass was at 3.5, so the safe timer is due at 3.75. The plain one counts from
        // the present 3.75 and is due at 4.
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
            // A failed assertion here would be swallowed by the pass and only logged, so the test
            // ends by checking that there were no errors.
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
        // Number 1 shows that Reset also restarts the numbering.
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
        // The remaining timer runs once in a later pass, and the single error shows that the
        // failed timer is not tried again.
        Assert.Equal(["behind"], _fired);
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void A_pass_that_spends_its_budget_leaves_the_rest_first_in_line_and_starves_none()
    {
        // Each firing takes 7 ms of the host's clock, so three fit in a pass; the three repeaters are due every pass.
        void Spend(string name)
        {
            _fired.Add(name);
            _host.RealTime += 0.007;
        }

        for (int i = 1; i <= 3; i++)
            SimpleTimer.AddTimer(0, 0, -1, new TimerData<string>("r" + i, Spend), false);
        SimpleTimer.AddTimer(0, 0, Spend, "once");
        SimpleTimer.AddTimer(0, 0, Spend, "deleted");

        _host.Step();
        // The first pass left timers 4 and 5 over. Deleting 5 while it waits in line must not
        // disturb the order.
        SimpleTimer.DeleteTimer(5);
        _host.Step(3);

        // By pass: r1 r2 r3; once r1 r2; r3 r1 r2; r1 r2 r3. What was left over goes first, and
        // the third pass leaves nothing, so the fourth starts with the oldest again.
        Assert.Equal(["r1", "r2", "r3", "once", "r1", "r2", "r3", "r1", "r2", "r1", "r2", "r3"], _fired);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Many_timers_added_and_deleted_at_random_fire_as_a_plain_list_would()
    {
        // The fixed seed repeats the same run. Times are multiples of an eighth, which floats hold
        // exactly, so model and timers agree on what is due.
        var random = new Random(7);
        var model = new List<(int Id, float Start, float Interval, int Repeat)>();
        var fired = new List<int>();
        var expected = new List<int>();
        float now = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            for (int i = random.Next(40); i > 0; i--)
            {
                float delay = random.Next(5) * 0.25f, interval = random.Next(3) * 0.125f;
                int repeat = random.Next(-1, 4), id = 0;
                // id is declared beforehand so that the lambda captures the variable and sees the
                // number assigned when AddTimer returns.
                id = SimpleTimer.AddTimer(delay, interval, repeat, () => fired.Add(id));
                model.Add((id, now + delay + interval, interval, repeat));
            }
            for (int i = random.Next(6); i > 0 && model.Count > 0; i--)
            {
                int victim = random.Next(model.Count);
                SimpleTimer.DeleteTimer(model[victim].Id);
                model.RemoveAt(victim);
            }

            now += 0.125f;
            _host.Step(1, 0.125f);
            // ToList takes a snapshot, so a timer fires once per frame even if its next start has
            // already passed.
            foreach (var timer in model.Where(timer => now >= timer.Start).ToList())
            {
                expected.Add(timer.Id);
                int index = model.IndexOf(timer);
                // Repeat counts of 0 and 1 both mean a single firing, and -1 means no end.
                if (timer.Repeat != -1 && timer.Repeat - 1 <= 0)
                    model.RemoveAt(index);
                else
                {
                    model[index] = timer with
                    {
                        Start = timer.Start + timer.Interval,
                        Repeat = Math.Max(timer.Repeat - 1, -1),
                    };
                }
            }
        }

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void Past_the_ceiling_adding_throws_and_a_storm_of_timers_keeps_the_frames_coming()
    {
        SimpleTimer.Ceiling.Limit = 50;
        try
        {
            int fired = 0;
            void Twice()
            {
                // One timer ends and two are added, so the number doubles: 31 firings leave 32
                // alive after five passes. The sixth runs into the limit of 50, and later passes
                // add few firings, hence the range checked below.
                fired++;
                SimpleTimer.AddTimer(0, 0, Twice);
                SimpleTimer.AddTimer(0, 0, Twice);
            }

            SimpleTimer.AddTimer(0, 0, Twice);
            _host.Step(20);

            // Each pass now ends at its first refusal, which leaves one place free.
            SimpleTimer.AddTimer(9, 0, null);
            var error = Assert.Throws<InvalidOperationException>(() => SimpleTimer.AddTimer(0, 0, null));
            Assert.StartsWith("50 timers live at once is the most", error.Message);
            Assert.InRange(fired, 40, 70);
            Assert.Contains("50 timers live at once", _host.Errors[^1]);
            SimpleTimer.Reset();
            Assert.Equal(1, SimpleTimer.AddTimer(0, 0, null));
        }
        finally
        {
            // The limit is static and would otherwise carry over into other tests.
            SimpleTimer.Ceiling.Limit = SimpleTimer.Ceiling.Default;
        }
    }

    [Fact]
    public void A_timer_that_is_never_due_holds_back_no_other()
    {
        // Any comparison with NaN is false, so this due time is never reached. It is the older
        // timer and must not block the one behind it.
        SimpleTimer.AddTimer(float.NaN, 0, _fired.Add, "never");
        SimpleTimer.AddTimer(0, 0, _fired.Add, "due");
        _host.Step(2);
        Assert.Equal(["due"], _fired);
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
        // One call, from before the script died. Only the nine-second timer is left in the dump,
        // and the dropped timer's number is not given out again.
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
        // Disposing the host stands for quitting. The class's own Dispose calls it again after the
        // test, so a second call has to be harmless.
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

        /// <summary>
        /// Imitates a script object that compares equal to null once it is gone, though the
        /// reference itself is still there. The timer has to notice this through Equals.
        /// </summary>
        public override bool Equals(object? obj) => obj == null ? IsDead : ReferenceEquals(obj, this);

        public override int GetHashCode() => 0;
    }
}

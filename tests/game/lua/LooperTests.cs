/*
 * Tests the frame loop that scripts see as Looper and Routine: the order of events, waiting,
 * stopping, errors, limits and the sharing out of time. Scripts subscribe listeners or start
 * routines through TestLua, and the host's Step then plays frames that call them. Most tests
 * record calls with the Lua function note, which joins a word and the frame number, so "late1"
 * means "late" in frame 1, and compare the whole log. Work done while the script itself is being
 * run is marked with frame 0.
 */
using System.Globalization;
using Scripting;

namespace Game.Tests;

public sealed class LooperTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    /// <summary>
    /// Scripts run by _lua share these globals. A test that makes its own TestLua has no note and
    /// must keep its own counters.
    /// </summary>
    public LooperTests() => _lua.Run("log = {} function note(what) log[#log + 1] = what .. Engine.Clock.frame end");

    private string Log => _lua.Eval<string>("table.concat(log, ' ')");

    /// <summary>
    /// Gives the scripts spend(), which takes 7 ms of the host's clock: three calls fit in one kind's share of a frame.
    /// </summary>
    private LuaFunction Spender()
    {
        // Moves the host's clock by hand instead of sleeping, so the number of calls that fit in a
        // share does not depend on the speed of the computer.
        LuaFunction spend = _lua.State.NewFunction("spend", _ =>
        {
            _host.RealTime += 0.007;
            return 0;
        });
        _lua.State.SetGlobal("spend", spend);
        // The caller owns the returned function and disposes of it at the end of the test; scripts
        // reach it through the global meanwhile.
        return spend;
    }

    /// <summary>
    /// The machine is closed before the host it runs on. A test may have closed it already, as the
    /// last one does, so closing it twice must do no harm.
    /// </summary>
    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void The_three_events_fire_in_the_order_of_the_frame_with_their_times()
    {
        // The listeners are added in the reverse of the order in which they must fire. The owner
        // given with the first is passed to it as self.
        _lua.Run("""
            local owner = { name = 'late' }
            Looper.LateUpdate:Add(function(self) note(self.name) end, owner)
            Looper.Update:Add(function(delta, unscaled) note(('update%.2f/%.2f@'):format(delta, unscaled)) end)
            Looper.FixedUpdate:Add(function(delta) note(('fixed%.2f@'):format(delta)) end)
            Engine.Clock.scale = 0.5
            """);

        _host.Step(frameTime: 0.1f);

        // At scale 0.5 the frame of 0.1 s counts as 0.05 s, which holds two fixed steps of 0.02 s
        // and leaves 0.01 s over. Update gets both the scaled and the unscaled time.
        Assert.Equal("fixed0.02@1 fixed0.02@1 update0.05/0.10@1 late1", Log);
    }

    [Fact]
    public void Listeners_may_come_go_and_fail_during_a_firing()
    {
        _lua.Run("""
            local function second() note 'second' end
            local function added() note 'added' end
            Looper.Update:Add(function() Looper.Update:Remove(second) Looper.Update:Add(added) error '\255 bad' end)
            Looper.Update:Add(second)
            Looper.Update:Add(function() note 'third' end)
            """);

        _host.Step(2);

        // A listener removed during a firing is not called in it, and one that is added waits for
        // the next frame: "second" never runs and "added" first runs in frame 2. The failing
        // listener stays subscribed and so fails in both frames.
        Assert.Equal("third1 third2 added2", Log);
        Assert.Equal(2, _host.Errors.Count);
        // The byte 255 is not valid UTF-8, so it arrives as the replacement character and does not
        // spoil the rest of the message.
        Assert.StartsWith("test.lua:3: \uFFFD bad\nstack traceback:", _host.Errors[0]);
    }

    [Fact]
    public void A_routine_starts_at_once_and_waits_for_frames_and_seconds()
    {
        _lua.Run("""
            Routine.Start(function(word)
                note(word) Routine.WaitFrames(2)
                note 'frames' Routine.WaitSeconds(0.5)
                note 'seconds' coroutine.yield()
                note 'yield'
            end, 'start')
            Looper.Update:Add(function()
                if Engine.Clock.frame == 3 then Routine.Start(function() Routine.WaitFrames() note 'next' end) end
            end)
            """);

        _host.Step(30);

        // The first part runs inside Start, in frame 0. Two frames lead to frame 2, half a second
        // takes 15 more to 17, and a bare yield waits one. The routine started in frame 3 waits
        // until frame 4, though routines are still to be resumed in frame 3.
        Assert.Equal("start0 frames2 next4 seconds17 yield18", Log);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_routine_ends_when_it_is_stopped_or_fails_and_the_others_go_on()
    {
        // The first routine resumes ahead of the victim in frame 2 and stops it, so the victim
        // logs frame 1 only; its own bad call to Find then ends it. The third stops itself while
        // running: it goes on to its next wait and is never resumed, so "self" is not logged.
        _lua.Run("""
            local function count(name) while true do Routine.WaitFrames() note(name) end end
            local victim
            Routine.Start(function() Routine.WaitFrames(2) Routine.Stop(victim) Engine.Scene.Find({}) end)
            victim = Routine.Start(count, 'victim')
            Routine.Start(function() Routine.Stop(coroutine.running()) count 'self' end)
            Routine.Start(count, 'other')
            """);

        _host.Step(3);

        Assert.Equal("victim1 other1 other2 other3", Log);
        Assert.StartsWith("test.lua:3: Engine.Scene.Find: argument 1: expected string", Assert.Single(_host.Errors));
    }

    [Fact]
    public void Misuse_is_an_error_at_the_scripts_line()
    {
        // The error is charged to the calling script's line, since a place inside the library
        // would not help the script's writer.
        Assert.Equal("test.lua:1: Routine.WaitSeconds: only a routine can wait", _lua.Error("Routine.WaitSeconds(1)"));
        Assert.Equal("test.lua:1: Add: expected function, got nil", _lua.Error("Looper.Update:Add(nil)"));

    }

    [Fact]
    public void A_routine_started_by_a_routine_waits_for_the_next_frame()
    {
        _lua.Run("""
            local function again(n) note('again' .. n) Routine.Start(again, n + 1) end
            again(0)
            """);

        _host.Step(3);

        // The first Start comes from the main script and runs at once, so again1 is logged in
        // frame 0 too. From then on a routine does the starting, and each new one waits a frame;
        // otherwise this chain would never return.
        Assert.Equal("again00 again10 again21 again32 again43", Log);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Past_their_ceilings_starts_and_subscriptions_fail_at_the_scripts_line_and_the_rest_goes_on()
    {
        // The limits are set before the test's own machine is made, so that it is built under
        // them; the machine in _lua already exists.
        Core.Global.AddValue("SCRIPT_ROUTINE_LIMIT", "40");
        Core.Global.AddValue("SCRIPT_LISTENER_LIMIT", "3");
        try
        {
            using var lua = new TestLua();
            // Each routine starts two more in every frame, so their number soon reaches 40. A
            // refused start is an error that ends the routine making it, which frees a place.
            lua.Run("""
                frames, started = 0, 0
                Looper.Update:Add(function() frames = frames + 1 end)
                local function twice()
                    while true do
                        Routine.WaitFrames()
                        Routine.Start(twice) Routine.Start(twice) started = started + 2
                    end
                end
                Routine.Start(twice)
                Looper.Update:Add(function() end)
                """);
            _host.Step(30);

            // The listener counts all 30 frames, so the crowd of routines does not hold up the
            // rest of the loop.
            Assert.Equal(30, lua.Eval<int>("frames"));
            Assert.InRange(lua.Eval<int>("started"), 30, 80);
            Assert.Contains(_host.Errors, error => error.StartsWith(
                "test.lua:6: Routine.Start: 40 routines live at once is the most there may be", StringComparison.Ordinal));
            // The limit covers the three events together: Update holds two listeners, LateUpdate
            // takes the third, and FixedUpdate is refused.
            Assert.Equal(
                "test.lua:1: Add: 3 listeners live at once is the most there may be; none is added until some end",
                lua.Error("Looper.LateUpdate:Add(print) Looper.FixedUpdate:Add(print)"));
            // Removing a listener frees its place at once, without a frame in between.
            lua.Run("Looper.LateUpdate:Remove(print) Looper.FixedUpdate:Add(print)");
        }
        finally
        {
            // These values are global to the process and would otherwise limit the machines of
            // later tests.
            Core.Global.RemoveValue("SCRIPT_ROUTINE_LIMIT");
            Core.Global.RemoveValue("SCRIPT_LISTENER_LIMIT");
        }
    }

    [Fact]
    public void Listeners_and_routines_that_spend_a_frames_share_go_on_in_turn_from_where_they_stopped()
    {
        using LuaFunction spend = Spender();
        _lua.Run("""
            for i = 1, 5 do Looper.Update:Add(function() note('u' .. i) spend() end) end
            Looper.LateUpdate:Add(function() note 'late' spend() end)
            for i = 1, 4 do Routine.Start(function() while true do Routine.WaitFrames() note('r' .. i) spend() end end) end
            for i = 1, 3 do Looper.FixedUpdate:Add(function() note('f' .. i) spend() end) end
            """);

        _host.Step(3);

        // Each kind has its own share. In frame 1 Update calls u1 to u3; frame 2 goes on with u4
        // and u5 and does not begin again at u1 until frame 3. Routines do the same, with r4 alone
        // in frame 2. LateUpdate still runs in each frame, though the other kinds have used up
        // their time.
        Assert.Equal(
            "f11 f21 f31 u11 u21 u31 r11 r21 r31 late1 f12 f22 f32 f12 u42 u52 r42 late2 " +
            "f23 f33 f13 u13 u23 u33 r13 r23 r33 late3",
            Log);

        // The fixed steps of one long frame share one share, and each still calls at least one listener.
        _lua.Run("log = {}");
        _host.Step(frameTime: 0.1f);
        Assert.StartsWith("f24 f34 f14 f24 f34 f14 u44 u54 ", Log, StringComparison.Ordinal);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Listeners_that_leave_while_a_firing_waits_for_the_next_frame_take_no_others_with_them()
    {
        using LuaFunction spend = Spender();
        // The first takes itself and the last three away: half the list has left, so it is closed up after the walk.
        _lua.Run("""
            local listeners = {}
            for i = 1, 8 do
                listeners[i] = function()
                    note('u' .. i) spend()
                    if i == 1 then for _, j in ipairs { 1, 6, 7, 8 } do Looper.Update:Remove(listeners[j]) end end
                end
                Looper.Update:Add(listeners[i])
            end
            """);

        _host.Step(3);

        // Frame 1 stops after u3, so the next to call is u4. Closing up the list moves the
        // remaining listeners 2 to 5 forward, and the place to go on from must still be right: u4
        // and u5 end the walk in frame 2, and frame 3 starts at u2.
        Assert.Equal("u11 u21 u31 u42 u52 u23 u33 u43", Log);
        Assert.Equal(4, _lua.Eval<int>("#Looper.Update"));
    }

    [Fact]
    public void Repeats_of_one_error_from_one_place_in_a_frame_are_written_once_and_counted()
    {
        _lua.Run("""
            local function fail() error('full') end
            for i = 1, 5 do Looper.Update:Add(function() fail() end) end
            Looper.Update:Add(function() error('other') end)
            Routine.Start(function() while true do coroutine.yield() fail() end end)
            """);

        _host.Step(2);

        // The routine fails in the first frame alone, since an error ends it.
        string[] expected =
        [
            "test.lua:1: full\nstack traceback:", "test.lua:3: other\nstack traceback:",
            "... and 5 more like it: test.lua:1: full", "test.lua:1: full\nstack traceback:",
            "test.lua:3: other\nstack traceback:", "... and 4 more like it: test.lua:1: full",
        ];
        Assert.Equal(expected.Length, _host.Errors.Count);
        for (int i = 0; i < expected.Length; i++)
            Assert.StartsWith(expected[i], _host.Errors[i], StringComparison.Ordinal);
    }

    [Fact]
    public void A_listener_that_runs_out_of_memory_leaves_the_others_running()
    {
        // The ceiling of 64 MiB makes the endless filling of a table fail soon instead of using up
        // the computer's memory.
        using var lua = new TestLua(heapCeiling: 64 << 20);
        lua.Run("""
            calls, hoard = 0, {}
            Looper.Update:Add(function() calls = calls + 1 end)
            Looper.Update:Add(function() local t = {} for i = 1, 1e9 do t[i] = {} end end)
            Looper.Update:Add(function() calls = calls + 1 end)
            """);

        _host.Step(3);

        // Two counting listeners in three frames make 6, so those before and after the greedy one
        // keep running. Its table is local, so the memory can be reclaimed after each failure.
        Assert.Equal(6, lua.Eval<int>("calls"));
        Assert.Equal(["not enough memory", "not enough memory", "not enough memory"], _host.Errors);
    }

    [Fact]
    public void Listeners_and_routines_added_and_removed_by_the_hundred_thousand_are_not_kept_until_the_next_walk()
    {
        // Churns twice, once inside a walk of Update and once outside any walk, because clearing
        // out removed entries must work in both cases. The flag done keeps the listener from
        // repeating it in frame 2.
        _lua.Run("""
            local function churn()
                local f = function() end
                for i = 1, 100000 do
                    Looper.LateUpdate:Add(f) Looper.LateUpdate:Remove(f)
                    Routine.Stop(Routine.Start(function() coroutine.yield() end))
                end
            end
            local function later() note 'later' end
            local function routine() note 'routine' coroutine.yield() note 'routine' end
            Looper.Update:Add(function()
                if done then return end
                done = true
                churn()
                -- Added while this event is walked, after the churn: runs from the next frame.
                Looper.Update:Add(later)
                Routine.Start(routine)
                lengths = #Looper.LateUpdate .. ' ' .. #Looper.Update
            end)
            churn()
            outside = #Looper.LateUpdate
            """);
        // The bound allows some removed entries to linger, but far fewer than the 100000 that were
        // added.
        Assert.InRange(_lua.Eval<int>("outside"), 0, 2100);

        _host.Step(2);

        string[] lengths = _lua.Eval<string>("lengths").Split(' ');
        Assert.InRange(int.Parse(lengths[0], CultureInfo.InvariantCulture), 0, 2100);
        // The two are the listener being walked and "later", which is counted at once although it
        // is not called until frame 2.
        Assert.Equal("2", lengths[1]);
        // A routine started by a listener runs its first part at once, in frame 1. In frame 2 the
        // listener "later" comes before the resumed routine.
        Assert.Equal("routine1 later2 routine2", Log);
    }

    [Fact]
    public void Listeners_that_run_out_of_memory_in_one_frame_are_written_once_and_counted()
    {
        using var lua = new TestLua(heapCeiling: 64 << 20);
        lua.Run("""
            local function hoard() local t = {} for i = 1, 1e9 do t[i] = {} end end
            for i = 1, 3 do Looper.Update:Add(function() hoard() end) end
            """);

        _host.Step();

        // Running out of memory gives a message without a line or stack trace, and the three still
        // count as one error: the first is written, the other two are counted.
        Assert.Equal(["not enough memory", "... and 2 more like it: not enough memory"], _host.Errors);
    }

    [Fact]
    public void Nothing_runs_once_the_machine_is_closed()
    {
        _lua.Run("Looper.Update:Add(function() print 'tick' end)");
        _host.Step();

        _lua.Dispose();
        _host.Step();

        // Compares the whole console, so a second tick or an error from stepping the host without
        // its machine would fail the test.
        Assert.Equal([(EntryKind.Info, "tick")], _host.Console.Select(entry => (entry.Kind, entry.Message.WithoutStamp())));
    }
}

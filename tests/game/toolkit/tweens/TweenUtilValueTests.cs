/*
 * Checks the value tweens and callback helpers that Lua scripts reach as TweenUtil. A test usually
 * runs a script that starts tweens and notes what it hears in Lua globals, moves time on through
 * Host, and reads the globals back with Lua.Eval or Lua.Show. The expected counts therefore follow
 * from the frames stepped. Lua and Host come from the TweenTests base. The ceiling test changes a
 * limit held by the Tween type and has to put it back.
 */
namespace Game.Tests;

public sealed class TweenUtilValueTests : TweenTests
{
    [Fact]
    public void Completions_refused_at_the_ceiling_write_one_traceback_a_frame_and_count_the_rest()
    {
        // A low limit is reached within a few frames: one tween becomes 2, 4, 8, 16 and 32 after
        // five frames, and the next doubling would need 64.
        Tween.Ceiling.Limit = 40;
        try
        {
            Lua.Run("""
                local function spawn()
                    TweenUtil.ToFloatEx(0, 1, 0, function() end):OnCompleteEx(function() spawn() spawn() end)
                end
                spawn()
                """);
            // Doubling, the completions pass the ceiling in the sixth frame, and are refused in each frame from then on.
            Host.Step(12);

            // Frames 6 to 12 refuse tweens, and each of these seven frames writes two entries, the
            // first refusal in full and a count of the others: 7 × 2 = 14.
            Assert.Equal(14, Host.Errors.Count);
            for (int i = 0; i < Host.Errors.Count; i += 2)
            {
                Assert.StartsWith("test.lua:2: TweenUtil.ToFloatEx: ", Host.Errors[i], StringComparison.Ordinal);
                Assert.Contains("40 tweens live at once is the most there may be", Host.Errors[i]);
                Assert.Contains("\nstack traceback:", Host.Errors[i]);
                Assert.Matches(@"^\.\.\. and \d+ more like it: test\.lua:2: TweenUtil\.ToFloatEx: ", Host.Errors[i + 1]);
            }
        }
        finally
        {
            // The limit outlives this test, so it is put back even when an assertion fails, and
            // the expected errors are cleared along with it.
            Tween.Ceiling.Limit = Tween.Ceiling.Default;
            Host.Console.Clear();
        }
    }

    [Fact]
    public void A_number_runs_from_its_start_to_its_end_through_the_scripts_function()
    {
        // The number after the function is the ease code. A nil function has to be accepted as
        // well, so the second call merely has to run without an error.
        Lua.Run("""
            heard = {}
            t = TweenUtil.ToFloatEx(0, 10, 1, function(v) heard[#heard + 1] = v end, 1)
            assert(t.autoKill)
            TweenUtil.ToFloatEx(0, 10, 1, nil)
            eased = {}
            TweenUtil.ToFloat(0, 1, 1, function(v) eased[#eased + 1] = v end, Engine.Ease.InQuad)
            """);
        Host.StepSeconds(1.2f);

        // Thirty calls for a tween of one second mean frames of 1/30 s and no call after the end.
        // The 15th falls halfway: 10 × 0.5 = 5 for the first tween, and 0.5 × 0.5 = 0.25 under
        // InQuad.
        Assert.Equal(30, Lua.Eval<double>("#heard"));
        Assert.Equal(10, Lua.Eval<double>("heard[#heard]"));
        Assert.Equal(5, Lua.Eval<double>("heard[15]"), 3);
        Assert.Equal(0.25, Lua.Eval<double>("eased[15]"), 3);
        Assert.False(Lua.Eval<bool>("t.isAlive"));
    }

    [Fact]
    public void The_kill_holder_drops_the_callbacks_and_leaves_the_tween_running()
    {
        // SetKill returns its tween and can turn autoKill on but not off: passing false leaves a
        // false flag false and, once true was passed, a true flag true.
        Lua.Run("""
            done = {}
            plain = TweenUtil.DoTime(0, 1, 0.5)
            plain:OnCompleteEx(function() done[#done + 1] = 'plain' end)

            kept = TweenUtil.ToFloat(0, 1, 0.5, nil)
            kept.autoKill = false
            assert(TweenUtil.SetKill(kept, false) == kept and not kept.autoKill)
            TweenUtil.SetKill(kept, true)
            assert(kept.autoKill and TweenUtil.SetKill(kept, false).autoKill)

            dropped = TweenUtil.DoTime(0, 1, 0.5)
            dropped:OnCompleteEx(function() done[#done + 1] = 'dropped' end)
            TweenUtil.DoKill(dropped)

            replaced = TweenUtil.DoTime(0, 1, 0.5)
            replaced:OnCompleteEx(function() done[#done + 1] = 'first' end)
            replaced:OnCompleteEx(function() done[#done + 1] = 'second' end)

            killed = TweenUtil.DoTime(0, 1, 0.5)
            killed:OnCompleteEx(function() done[#done + 1] = 'killed' end)
            """);
        Host.StepSeconds(0.2f);
        // This kill at 0.2 s comes before the end at 0.5 s, so that completion function must not
        // run, while the tween given to DoKill is still playing.
        Lua.Run("killed:Kill() assert(dropped.isPlaying)");
        Host.StepSeconds(0.5f);

        Assert.Equal("plain second", Lua.Show("unpack(done)"));
        Assert.Equal("true false false", Lua.Show("dropped.isComplete, dropped.isAlive, killed.isAlive"));
    }

    [Fact]
    public void A_completion_function_runs_once_and_may_hang_on_another()
    {
        // With autoKill off the finished tween stays alive, which Restart needs.
        Lua.Run("""
            count = 0
            local t = TweenUtil.ToFloat(0, 1, 0.2, nil)
            t.autoKill = false
            t:OnCompleteEx(function()
                count = count + 1
                t:OnCompleteEx(function() count = count + 10 end)
            end)
            looping = t
            """);
        Host.StepSeconds(0.3f);
        Lua.Run("looping:Restart()");
        Host.StepSeconds(0.3f);
        Lua.Run("looping:Restart()");
        Host.StepSeconds(0.3f);

        // The first end adds 1 and hangs the next function, the second adds 10, and the third
        // finds none. A function kept after its call would make it 21; one cleared after the call
        // instead of before would take the new function with it and leave 1.
        Assert.Equal(11, Lua.Eval<double>("count"));
    }

    [Fact]
    public void The_scripts_functions_are_let_go_however_their_tweens_end()
    {
        int before = Lua.State.ReferenceCount;
        Lua.Run("""
            local function f() end
            done = TweenUtil.DoTime(0, 1, 0.2)
            done:OnCompleteEx(f)
            killed = TweenUtil.DoTime(0, 1, 0.2)
            killed:OnCompleteEx(f)
            replaced = TweenUtil.DoTime(0, 1, 0.2)
            replaced:OnCompleteEx(f)
            replaced:OnCompleteEx(f)
            steps = TweenUtil.ToFloatEx(0, 1, 0.2, f)
            stopped = TweenUtil.ToFloatEx(0, 1, 0.2, f)
            """);
        // Six functions were handed over but five references are held, since a second OnCompleteEx
        // releases the function it replaces. Sharing the same f does not lower the count.
        Assert.Equal(before + 5, Lua.State.ReferenceCount);

        Lua.Run("killed:Kill() stopped:Kill()");
        // A kill gives its reference back at once, with no frame in between; the remaining three
        // go when their tweens complete.
        Assert.Equal(before + 3, Lua.State.ReferenceCount);
        Host.StepSeconds(0.3f);
        Assert.Equal(before, Lua.State.ReferenceCount);
    }

    [Fact]
    public void The_shells_own_value_tweens_run_from_their_start()
    {
        var heard = new List<Color>();
        TweenUtil.ToColor(Color.Black, Color.White, 1, heard.Add);
        var points = new List<Vector4>();
        TweenUtil.ToVector4(Vector4.Zero, Vector4.One, 1, points.Add, (int)Ease.Linear);
        var flat = new List<Vector2>();
        TweenUtil.ToVector2(Vector2.One, Vector2.Zero, 1, flat.Add);
        Host.StepSeconds(0.5f);

        Assert.Equal(0.5f, heard[^1].R, 3);
        Assert.Equal(0.5f, points[^1].W, 3);
        Assert.Equal(0.5f, flat[^1].X, 3);
    }

    [Fact]
    public void A_wrong_code_is_an_error_that_changes_nothing_and_leaves_no_tween()
    {
        var ship = new SceneObject("Ship");
        // The scale differs from the 0 and 1 in the DoScale call, so a value written before the
        // code is checked would show.
        ship.Transform.LocalScale = new Vector3(2, 2, 2);
        Lua["ship"] = ship;
        Lua.Run("heard = 0");
        (string Call, string Message)[] cases =
        [
            ("TweenUtil.ToFloat(0, 1, 1, function() heard = heard + 1 end, 99)", "99 is no ease code"),
            ("TweenUtil.ToFloatEx(0, 1, 1, function() heard = heard + 1 end, -1)", "-1 is no ease code"),
            ("TweenUtil.DOLocalRotateEx(ship, 0, 90, 0, 0, 0, 0, 1, 7)", "7 is no rotate mode"),
            ("TweenUtil.DoScale(ship, 0, 1, 1, true, 36)", "36 is no ease code"),
            ("TweenUtil.DoLocalMove2D(ship, 5, 5, 0, 0, 1, 40)", "40 is no ease code"),
        ];
        foreach ((string call, string message) in cases)
            Assert.Contains(message, Lua.Error(call));
        // A tween left behind by a refused call would have this second to call its function or
        // move the ship.
        Host.StepSeconds(1);

        Assert.Equal(0, Lua.Eval<double>("heard"));
        Assert.Equal(0, Tween.KillAll(ship));
        Assert.Equal((new Vector3(2, 2, 2), Vector3.Zero), (ship.Transform.LocalScale, ship.Transform.LocalPosition));
        Assert.Equal(Vector3.Zero, ship.Transform.EulerAngles);
        Assert.Contains("expected", Lua.Error("TweenUtil.SetKill(nil)"));
        Assert.True(Lua.Eval<bool>("TweenUtil.New() ~= TweenUtil.New()"));
    }
}

/*
 * Drives tweens and sequences through the host's frames and checks their values, the order of
 * their callbacks and how many stay live. To makes a linear tween of _value bound to _target, Idle
 * makes one that sets nothing, and Log makes a callback that adds an entry to _log. Step advances
 * in frames of a quarter second, which floats hold exactly, so many values can be compared without
 * a tolerance. xUnit makes a new instance for each test, so _value starts at 0 and _log empty.
 */
using Testing;

namespace Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneObject _target = new("target");
    private readonly List<string> _log = [];
    private float _value;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Written as numbers, the codes pin the values of the enum: reordering its members would fail
    /// here. Codes 0 and 6 share the curve that gives 1 - 0.75 * 0.75 = 0.4375 at a quarter.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4375f, 0.9375f)]
    [InlineData(1, 0.25f, 0.75f)]
    [InlineData(2, 0.0761f, 0.6173f)]
    [InlineData(4, 0.1464f, 0.8536f)]
    [InlineData(6, 0.4375f, 0.9375f)]
    [InlineData(8, 0.0156f, 0.4219f)]
    [InlineData(12, 0.6836f, 0.9961f)]
    [InlineData(16, 0.0156f, 0.9844f)]
    [InlineData(18, 0.8232f, 0.9945f)]
    [InlineData(20, 0.0318f, 0.3386f)]
    [InlineData(24, 0.9116f, 1.0055f)]
    [InlineData(25, 0.0120f, 0.9880f)]
    [InlineData(26, -0.0641f, 0.1826f)]
    [InlineData(28, -0.0997f, 1.0997f)]
    [InlineData(30, 0.4727f, 0.9727f)]
    [InlineData(32, 0.75f, 0.25f)]
    public void An_ease_code_gives_its_curve(int code, float atQuarter, float atThreeQuarters)
    {
        Assert.Equal(atQuarter, ((Ease)code).At(0.25f), 1e-4f);
        Assert.Equal(atThreeQuarters, ((Ease)code).At(0.75f), 1e-4f);
    }

    [Fact]
    public void Past_the_ceiling_a_new_tween_throws_and_completions_that_start_two_keep_the_frames_coming()
    {
        // The limit is static, so the finally block must put it back or it would hold for the
        // tests that follow.
        Tween.Ceiling.Limit = 40;
        try
        {
            int made = 0;
            void Twice()
            {
                // Counted before the tween is made, so calls that are refused count as well. With
                // 40 completions in a frame and two calls in each, that is at most 80 a frame.
                made++;
                // A tween without duration completes on its next step, so unchecked the number
                // would double with every frame.
                Tween.Between(0f, 1f, 0, null).WhenCompleted(() =>
                {
                    Twice();
                    Twice();
                });
            }

            Twice();
            _host.Step(30);

            // Each completion now starts one and is refused the other.
            Assert.InRange(made, 30 * 40, 30 * 80 + 40);
            Assert.InRange(TweenRunner.Live, 39, 40);
            Assert.All(_host.Errors, error => Assert.Contains("40 tweens live at once is the most", error));
            // Assert.All passes on an empty list, so this shows that the limit was really hit.
            Assert.NotEmpty(_host.Errors);
        }
        finally
        {
            Tween.Ceiling.Limit = Tween.Ceiling.Default;
        }
    }

    [Fact]
    public void A_step_that_spends_its_budget_goes_on_next_frame_in_order_and_the_tweens_that_waited_lose_no_time()
    {
        // Each step of a tween takes 7 ms of the host's clock, so three fit in a frame's share.
        float[] values = new float[6];
        for (int i = 0; i < values.Length; i++)
        {
            // The callbacks need a copy, as they would all share the loop's one variable and read
            // its final value.
            int index = i;
            Tween.Between(0f, 1f, 0.2f, value =>
            {
                values[index] = value;
                _log.Add($"{index}");
                // Moves the host's clock forward by hand, so the budget runs out at the same tween
                // on any machine.
                _host.RealTime += 0.007;
            }).WithEase(Ease.Linear).WhenCompleted(() => _log.Add($"end{index}"));
        }

        string[] frames = new string[3];
        for (int frame = 0; frame < frames.Length; frame++)
        {
            _host.Step();
            frames[frame] = string.Join(' ', values.Select(value => MathF.Round(value * 6)));
        }

        // In frames of the six that each tween lasts: every tween gets every frame's time, those that waited at their
        // next step.
        Assert.Equal(["1 1 1 0 0 0", "1 1 1 2 2 2", "3 3 3 2 2 2"], frames);
        // The second frame goes on at tween 3 instead of starting over at 0; otherwise the last
        // three would never get a turn while the first three last.
        Assert.Equal("0 1 2 3 4 5 0 1 2", string.Join(' ', _log));
        _host.Step(10);
        Assert.All(values, value => Assert.Equal(1f, value));
        // Six entries for six tweens: none completes twice or is passed over.
        Assert.Equal(6, _log.Count(entry => entry.StartsWith("end", StringComparison.Ordinal)));
        Assert.Equal(0, TweenRunner.Live);
    }

    [Fact]
    public void Tweens_made_and_killed_in_one_call_are_not_kept_listed_until_the_next_step()
    {
        Tween kept = Tween.Between(0f, 1f, 10, null);
        Tween? byCallback = null;
        // A kill's callback lists a tween while the kill by target is still walking.
        Tween dying = Tween.Between(0f, 1f, 10, null).WithTarget(_target)
            .WhenKilled(() => byCallback = Tween.Between(0f, 1f, 10, null));
        for (int i = 0; i < 200_000; i++)
            Tween.Between(0f, 1f, 10, null).Kill();

        // Just two tweens are live here, so a count of three or more includes dead entries. The
        // upper bound shows that these are cleared along the way and do not pile up to 200,000.
        Assert.InRange(TweenRunner.Count, 3, 2 * 1024 + 10);
        // The one tween of the target is counted, not the one its callback adds during the walk.
        Assert.Equal(1, Tween.KillAll(_target));
        Assert.False(dying.IsAlive);
        _host.Step(3, 0.1f);
        Assert.True(kept.IsAlive);
        // Both survivors have had all three frames of 0.1, so clearing the list neither skipped
        // nor doubled a step.
        Assert.Equal(0.3f, kept.Elapsed, 1e-4f);
        Assert.Equal(0.3f, byCallback!.Elapsed, 1e-4f);
        Assert.Equal(2, TweenRunner.Live);
    }

    [Fact]
    public void Sequences_hold_one_another_only_so_deep_and_a_chain_at_the_limit_plays_and_dies_whole()
    {
        Tween innermost = To(2, 0.5f).WithTarget(_target).WhenCompleted(Log("innermost"));
        Sequence outer = new Sequence().Then(innermost);
        // Starts at 2 because outer is already one deep, and ends with a chain of exactly the
        // permitted depth.
        for (int depth = 2; depth <= Sequence.MaxNesting; depth++)
            outer = new Sequence().Then(outer);

        var refused = Assert.Throws<InvalidOperationException>(() => new Sequence().Then(outer));
        Assert.Contains($"at most {Sequence.MaxNesting} deep", refused.Message);
        // The refused call must leave the chain as it was, for the same chain now plays to its
        // end.
        _host.Step(20);
        Assert.Equal(["innermost"], _log);
        Assert.Equal(2, _value);

        Tween second = new Sequence().Then(new Sequence().Then(To(3, 1).WithTarget(_target)));
        // Just the innermost tween has the target, yet the sequences around it die with it and the
        // whole chain counts as one.
        Assert.Equal(1, Tween.KillAll(_target));
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void Every_ease_is_unbroken_and_ends_on_the_exact_value()
    {
        Assert.Equal(36, Enum.GetValues<Ease>().Length);
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples may differ by less than 0.05, which catches a jump between two
            // pieces of a curve.
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} at {i}");
            // Floats near a million are 0.0625 apart, so adding the rounded difference to the
            // start would end on 0.125. The exact 0.1 needs the end value itself to be written.
            _value = 1e6f;
            To(0.1f, 0.5f).WithEase(ease);
            _host.StepSeconds(0.5f);
            Assert.Equal(0.1f, _value);
        }
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_is_over_and_completion_precedes_the_kill()
    {
        Tween tween = To(20, 1).WithEase(Ease.Unset).WithDelay(0.75f)
            .WhenCompleted(Log("done")).WhenKilled(Log("kill"));
        Step(0.5f);
        // Changed during the delay, so it must become the start. Half a second into the tween its
        // curve is at 0.75: 4 + 16 * 0.75 = 16, where a start of 0 would give 15.
        _value = 4;
        Step(0.75f);
        Assert.Equal(16, _value);
        Assert.Empty(_log);
        Step(0.5f);
        Assert.Equal(["done", "kill"], _log);
        Assert.False(tween.IsAlive);
        Assert.Equal(0, TweenRunner.Count);
    }

    /// <summary>
    /// Each loop climbs to 4 in one second, so the steps of 0.75 land at 0.75, 1.5, 2.25 and 3
    /// loops. Restart and Yoyo agree at these points, as halfway is the same in both directions;
    /// Incremental adds 4 for each finished loop.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, false, new[] { 3f, 2, 1, 4 })]
    [InlineData(LoopType.Yoyo, false, new[] { 3f, 2, 1, 4 })]
    [InlineData(LoopType.Incremental, false, new[] { 3f, 6, 9, 12 })]
    [InlineData(LoopType.Restart, true, new[] { 3f, 2, 1, 4 })]
    [InlineData(LoopType.Yoyo, true, new[] { 3f, 2, 1, 4 })]
    [InlineData(LoopType.Incremental, true, new[] { 3f, 6, 9, 12 })]
    public void Loops_play_and_scrub_back_alike(LoopType type, bool asSequence, float[] expected)
    {
        // Both parts of the sequence climb 4 units a second, so it follows the same line as the
        // single tween.
        Tween tween = asSequence ? new Sequence().Then(To(1, 0.25f)).Then(To(4, 0.75f)) : To(4, 1);
        tween.WithLoops(3, type).WithAutoKill(false).WhenCompleted(Log("done"));
        foreach (float value in expected)
        {
            Step(0.75f);
            Assert.Equal(value, _value, 1e-4f);
        }
        // Completion is reported once, at the end of the last loop.
        Assert.Equal(["done"], _log);

        // A quarter into the second loop: 1 when it starts over, 3 when it runs back, and 4 + 1
        // when it adds up.
        tween.Seek(1.25f);
        Assert.Equal(type switch { LoopType.Restart => 1, LoopType.Yoyo => 3, _ => 5 }, _value, 1e-4f);
        tween.Seek(0);
        Assert.Equal(0, _value, 1e-4f);
    }

    [Fact]
    public void A_paused_tween_is_scrubbed_played_restarted_and_killed_by_hand()
    {
        Tween tween = To(8, 2).WithAutoKill(false).WhenCompleted(Log("done")).WhenKilled(Log("kill"));
        tween.Pause();
        Step(1);
        Assert.Equal(0, _value);
        tween.Seek(0.5f);
        // Seeking moves a paused tween without waking it, so this second changes nothing.
        Step(1);
        Assert.Equal(2, _value);
        tween.Play();
        // The tween stands at 0.5 and lasts 2, so these two seconds take it past its end. Without
        // the automatic kill it stays alive and can be restarted.
        Step(2);
        Assert.True(tween is { IsAlive: true, IsComplete: true, IsPlaying: false });

        tween.Restart();
        Assert.Equal(0, _value);
        Step(0.25f);
        tween.Kill();
        // Once killed, a tween ignores further calls: the value stays at 1 instead of jumping to 8
        // or 0, and the log gains nothing.
        tween.Kill(finish: true);
        tween.Restart();
        Step(1);
        Assert.Equal(1, _value);
        Assert.Equal(["done", "kill"], _log);
    }

    [Fact]
    public void A_sequence_keeps_its_order_through_one_long_step_and_in_every_loop()
    {
        float other = 0;
        new Sequence()
            .ThenCall(() => _log.Add($"start {_value}"))
            .Then(To(1, 0.01f))
            .Alongside(Tween.Between(0f, 5, 0.01f, value => other = value).WithDelay(0.01f))
            .ThenWait(0.05f)
            .Then(new Sequence().Then(To(3, 0.01f)).ThenCall(() => _log.Add($"end {_value} {other}")))
            .WithLoops(2);
        // One single frame, longer than both loops together, so order cannot come from the frames.
        Step(0.25f);
        // The second "start 0" shows that the value is put back before the next loop's first call,
        // and the 5 that the delayed neighbour had ended by then.
        Assert.Equal(["start 0", "end 3 5", "start 0", "end 3 5"], _log);
        Assert.Equal(0, TweenRunner.Count);
    }

    [Fact]
    public void Tweens_and_their_sequences_die_with_the_target_or_by_it()
    {
        var bystander = new SceneObject();
        Tween kept = bystander.Transform.TweenScale(Vector3.Zero, 9);
        // Three ways to belong to the target: directly, through its transform, and through a tween
        // inside a sequence.
        Tween[] Start() =>
        [
            To(1, 1).WithDelay(5),
            _target.Transform.TweenPosition(Vector3.One, 1).WithLoops(Tween.Endless),
            new Sequence().ThenWait(5).Then(To(1, 1).WhenKilled(Log("inner"))).WithLoops(Tween.Endless),
        ];

        Tween[] first = Start();
        Assert.Equal(3, Tween.KillAll(_target));
        Tween[] second = Start();
        // A paused tween must die with its target as well, although it is not advancing.
        second[1].Pause();
        _target.DestroyNow();
        _host.Step();

        Assert.DoesNotContain(first.Concat(second), tween => tween.IsAlive);
        Assert.Equal(["inner", "inner"], _log);
        Assert.True(kept.IsPlaying);
        // The target is gone by now, so a new tween for it is refused.
        Assert.Throws<ArgumentException>(() => To(1, 1));
    }

    [Fact]
    public void Callbacks_that_throw_kill_or_start_tweens_disturb_no_other()
    {
        Tween? victim = null;
        Tween.Between(0f, 1, 9, _ => throw new InvalidOperationException("setter"));
        // A completion that throws must not keep its tween from being killed.
        Idle(0).WhenCompleted(() => throw new InvalidOperationException("completion")).WhenKilled(Log("killed anyway"));
        // Kills a tween later in the same frame, before its turn. The tween started by the kill
        // waits for the next frame.
        Idle(0).WhenCompleted(() => victim!.Kill()).WhenKilled(() => Idle(0).WhenCompleted(Log("next frame")));
        victim = Idle(0).WhenCompleted(Log("never"));
        Tween again = Idle(0.25f);
        again.WhenCompleted(again.Restart);
        To(4, 1);

        Step(0.25f);
        Assert.Equal(["killed anyway"], _log);
        Step(0.25f);
        Assert.Equal(["killed anyway", "next frame"], _log);
        Assert.Equal(2, _value);
        // One error from the setter and one from the completion after two frames: the tween whose
        // setter threw did not run again.
        Assert.Equal(2, _host.Errors.Count);
        Assert.True(again.IsPlaying);
    }

    [Fact]
    public void A_callback_may_restart_or_finish_its_own_tween()
    {
        var sequence = new Sequence();
        // The call comes after 0.375 seconds and starts the sequence over, so its loops never run
        // out and it never completes.
        sequence.Then(To(3, 0.375f)).ThenCall(sequence.Restart).WithLoops(2).WhenCompleted(Log("never"));
        Tween hasty = Idle(9).WithAutoKill(false).WhenCompleted(Log("once"));
        // Finishing from within the update must not report completion twice.
        hasty.WhenUpdated(hasty.Finish);

        Step(0.5f);
        // The second frame passes 0.375 and restarts; the 0.125 left of that frame is not played.
        Assert.Equal(0, _value);
        Step(0.75f);
        // Three more frames: 2, back to 0, then 2 again.
        Assert.Equal(2, _value, 1e-4f);
        Assert.Equal(["once"], _log);
    }

    [Fact]
    public void What_cannot_be_played_is_refused()
    {
        var sequence = new Sequence();
        Tween taken = Idle(1);
        sequence.Then(taken);
        // A tween belongs to one sequence at most, and an endless one would leave no time at which
        // the next part could start.
        Assert.Throws<ArgumentException>(() => sequence.Then(taken));
        Assert.Throws<ArgumentException>(() => sequence.Then(sequence));
        Assert.Throws<ArgumentException>(() => sequence.Then(Idle(1).WithLoops(Tween.Endless)));
        Assert.Throws<ArgumentException>(() => Idle(1).WithEase((Ease)36));
        // Its time in the sequence is already laid out, so its loops can no longer change.
        Assert.Throws<InvalidOperationException>(() => taken.WithLoops(2));
        _host.Step();
        // After its first step a sequence takes no more parts.
        Assert.Throws<InvalidOperationException>(() => sequence.ThenWait(1));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        Transform transform = _target.Transform;
        Color color = Color.Red;
        Tween.To(_target, () => color, value => color = value, Color.Blue, 99);
        transform.BlendRotation(Vector3.One, 99);
        transform.ShakeScale(Vector3.One, 99);
        // Its loop lasts three frames, so the measured frames include turns of the loop.
        new Sequence().Then(transform.TweenPosition(Vector3.One, 0.1f)).WithLoops(Tween.Endless, LoopType.Yoyo);
        // These frames take whatever is allocated once at the start; just the steady state is
        // measured.
        _host.Step(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Tween Idle(float duration) => Tween.Between(0f, 1, duration, null);

    /// <summary>
    /// The start is read from _value at the tween's first step, not here.
    /// </summary>
    private Tween To(float end, float duration) =>
        Tween.To(_target, () => _value, value => _value = value, end, duration).WithEase(Ease.Linear);

    private Action Log(string entry) => () => _log.Add(entry);

    /// <summary>
    /// Takes multiples of a quarter second, as the cast drops any remainder: less than 0.25 would
    /// give no frame.
    /// </summary>
    private void Step(float seconds) => _host.Step((int)(seconds * 4), 0.25f);
}

/*
 * Tests the static coroutine scheduler by letting routines append letters to _steps while Tick
 * appends a bar, so one string shows both the order of steps and the tick they fell in.
 * StartCoroutine runs the first step at once if the time budget allows, and CoroutineMgr.Tick runs
 * the later ones. The budget is measured from TickTools.Tick, which therefore has to come first.
 * Scheduler state is static, so a TestHost surrounds each test.
 */
using System.Collections;

namespace Core.Tests;

public sealed class CoroutineMgrTests : IDisposable
{
    private readonly TestHost _host = new();
    private string _steps = "";

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Routines_step_once_a_tick_in_start_order_and_the_first_step_is_immediate()
    {
        CoroutineMgr.StartCoroutine(Steps("a", 1), out CoroutineItem? over);
        CoroutineMgr.StartCoroutine(Steps("b", 2));
        CoroutineMgr.StartCoroutine(Steps("c", 4));
        // The nested e is registered before d, because d's own first step has not returned yet;
        // hence e precedes d in the next tick.
        CoroutineMgr.StartCoroutine(Steps("d", 3, () => CoroutineMgr.StartCoroutine(Steps("e", 2))));
        Tick(4);

        // A routine that finishes within its first step leaves no record to hand out.
        Assert.Null(over);
        // In the second tick d starts another e, whose first step runs at once and whose next step
        // waits for the third tick.
        Assert.Equal("abcde|bcede|cdee|ce|", _steps);
    }

    [Fact]
    public void A_spent_budget_defers_steps_and_first_steps()
    {
        // Each step of a moves the clock 0.11 s, beyond the budget. b still starts at once because
        // no tick has begun a measurement yet.
        CoroutineMgr.StartCoroutine(Steps("a", 2, () => _host.RealTime += 0.11));
        CoroutineMgr.StartCoroutine(Steps("b", 2));
        Tick();
        CoroutineMgr.StartCoroutine(Steps("c", 1), out CoroutineItem? deferred);
        Tick();

        // In the first tick a uses up the budget, so b waits; c, started afterwards, is deferred
        // as well. The second tick serves b, then c.
        Assert.Equal("ab|a|bc", _steps);
        Assert.True(deferred!.isDone);
    }

    [Fact]
    public void A_routine_waits_for_another_until_that_is_killed()
    {
        IEnumerator? inner = Steps("i", 99);
        IEnumerator Outer()
        {
            CoroutineMgr.StartCoroutine(inner, out CoroutineItem? item);
            yield return item;
            _steps += "o";
        }

        CoroutineMgr.StartCoroutine(Outer());
        Tick(2);
        Assert.False(CoroutineMgr.KillCoroutine(Steps("x", 1)));
        // Killing by reference also clears the variable. The outer routine waits on the item, so
        // it resumes in the next tick.
        CoroutineMgr.KillCoroutine(ref inner);
        Tick(2);

        Assert.Null(inner);
        Assert.Equal("i|i|i|o|", _steps);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends_alone()
    {
        CoroutineMgr.StartCoroutine(Steps("a", 9, () => throw new IOException()));
        // The condition holds when b is the first to step after a bar, which happens in the first
        // tick. c still steps in that tick.
        CoroutineMgr.StartCoroutine(Steps("b", 9, () => _ = _steps.EndsWith("|b") ? throw new IOException() : 0));
        CoroutineMgr.StartCoroutine(Steps("c", 9));
        Tick(2);

        Assert.Equal("abc|bc|c", _steps);
        Assert.Collection(
            _host.Errors,
            error => Assert.Contains("[CoroutineManager.StartCoroutine()] ex=System.IO.IOException", error),
            error => Assert.Contains("[CoroutineManager.Tick()] ex=System.IO.IOException", error));
    }

    [Fact]
    public void A_record_that_was_handed_out_is_never_reused_not_even_after_a_clear()
    {
        IEnumerator forgottenRoutine = Steps("", 9);
        CoroutineMgr.StartCoroutine(Steps("", 2), out CoroutineItem? ended);
        Tick();
        CoroutineMgr.StartCoroutine(forgottenRoutine, out CoroutineItem? forgotten);
        CoroutineMgr.Clear();
        for (int i = 0; i < 40; i++)
            CoroutineMgr.StartCoroutine(Steps("n", 9));

        // The caller still holds this record after Clear. Had one of the 40 new routines been
        // given it, this Kill would end that routine and the string below would be one letter
        // short.
        forgotten!.Kill();
        _steps = "";
        Tick();

        Assert.True(ended!.isDone);
        Assert.Same(forgottenRoutine, forgotten.routine);
        Assert.Equal("|" + new string('n', 40), _steps);
    }

    [Fact]
    public void A_step_may_clear_the_scheduler_and_start_anew()
    {
        IEnumerator Restart()
        {
            yield return null;
            CoroutineMgr.Clear();
            CoroutineMgr.StartCoroutine(Steps("n", 9));
        }

        CoroutineMgr.StartCoroutine(Restart());
        CoroutineMgr.StartCoroutine(Steps("o", 9));
        Tick(2);
        // The clear takes effect inside the running pass: o gets no further step, and n takes its
        // first step at once.
        Assert.Equal("o|n|n", _steps);
    }

    /// <summary>
    /// The last step does not yield, so a routine ends together with its final letter. The name is
    /// written before eachStep runs, which lets a callback inspect _steps or throw after the letter
    /// is recorded.
    /// </summary>
    private IEnumerator Steps(string name, int count, Action? eachStep = null)
    {
        for (int step = 1; step <= count; step++)
        {
            _steps += name;
            eachStep?.Invoke();
            if (step < count)
                yield return null;
        }
    }

    private void Tick(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            _steps += "|";
            // Restarts the budget measurement; without it, time spent in an earlier tick would
            // keep deferring steps.
            TickTools.Tick(0);
            CoroutineMgr.Tick(0);
        }
    }
}

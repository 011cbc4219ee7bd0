/*
 * Tests the millisecond timer manager, whose Tick takes the elapsed time directly, so no clock is
 * involved. AddTimer takes a duration, a loop count and a handler, and returns the sequence number
 * that later calls use and that the handler receives. Passing _fired.Add as the handler thus
 * records which timers fired.
 */
using Game.Timer;

namespace Core.Tests;

public sealed class CTimerMgrTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Initialisers run in textual order, so the manager is fetched after the host exists.
    /// </summary>
    private readonly CTimerMgr _timers = CTimerMgr.Ins;
    private readonly List<int> _fired = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 60, "010000", false)]
    [InlineData(2, 60, "010100", false)]
    [InlineData(0, 250, "111111", true)]
    [InlineData(-1, 40, "001001", true)]
    public void A_timer_fires_at_most_once_a_tick_and_drops_the_excess(int loop, int delta, string firings, bool stays)
    {
        int sequence = _timers.AddTimer(100, loop, _fired.Add);
        foreach (char expected in firings)
        {
            _fired.Clear();
            _timers.Tick(delta);
            // Subtracting '0' turns the digit into the number of firings expected in this tick.
            Assert.Equal(expected - '0', _fired.Count);
        }

        Assert.Equal(stays, _timers.GetTimer(sequence) != null);
    }

    [Fact]
    public void A_timer_is_paused_resized_and_removed_by_its_sequence()
    {
        int sequence = _timers.AddTimer(2000, 0, _fired.Add);
        _timers.Tick(400);
        _timers.PauseTimer(sequence);
        _timers.Tick(9000);
        _timers.ResumeTimer(sequence);
        // Setting the same total keeps the elapsed 400, so the next tick brings it to 500; a
        // different total, as below, starts again from zero.
        _timers.ResetTimerTotalTime(sequence, 2000);
        _timers.Tick(100);
        // Elapsed time is in milliseconds and remaining time in seconds: 2000 less 500 gives 1.5.
        Assert.Equal((500, 1.5f), (_timers.GetTimerCurrent(sequence), _timers.GetLeftTime(sequence)));

        _timers.ResetTimerTotalTime(sequence, 3000);
        Assert.Equal(3, _timers.GetLeftTime(sequence));

        _timers.RemoveTimerSafely(ref sequence);
        _timers.Tick(9000);
        Assert.Equal((0, -1, -1f), (sequence, _timers.GetTimerCurrent(1), _timers.GetLeftTime(1)));
        Assert.Empty(_fired);
    }

    [Fact]
    public void Handlers_add_and_remove_timers_within_the_pass()
    {
        _timers.AddTimer(0, 1, _ =>
        {
            // Removes timers 2 and 3. Each use of _fired.Add makes a new delegate, but delegates
            // with the same target and method compare equal.
            _timers.RemoveTimer(_fired.Add);
            _timers.AddTimer(0, 1, _fired.Add);
            _timers.AddTimer(0, 1, _ => _timers.RemoveAllTimer());
            _timers.AddTimer(0, 1, _fired.Add);
        });
        _timers.AddTimer(0, 1, _fired.Add);
        _timers.AddTimer(0, 1, _fired.Add);
        _timers.Tick(1);
        // Timers added during the pass take part in it: 4 fires, then 5 removes everything,
        // including 6.
        Assert.Equal([4], _fired);
    }

    [Fact]
    public void A_handler_that_throws_ends_one_pass_only()
    {
        _timers.AddTimer(100, 0, _ => throw new IOException());
        _timers.AddTimer(10, 1, _fired.Add);
        Assert.Throws<IOException>(() => _timers.Tick(100));
        Assert.Empty(_fired);
        // The repeating timer does not throw again here, so its elapsed time was reset even though
        // its handler failed.
        _timers.Tick(10);
        Assert.Equal([2], _fired);
    }
}

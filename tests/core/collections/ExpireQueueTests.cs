/*
 * Checks that ExpireQueue calls OnExpire once an object's time is up, driven by a simulated clock.
 * Each test pushes objects that write to a shared list, and Run then moves the host and TickTools
 * forward in quarter-second frames.
 */
using Core.Collections;

namespace Core.Tests;

public sealed class ExpireQueueTests : IDisposable
{
    private sealed class Expirable(Action onExpire) : IExpirable
    {
        public void OnExpire() => onExpire();
    }

    private readonly TestHost _host = new();
    private readonly List<string> _expired = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Objects_expire_in_order_at_their_time_even_when_one_throws()
    {
        using var queue = new ExpireQueue(0.5f);
        queue.PushBack(Named("first"));
        queue.PushBack(new Expirable(() => throw new InvalidOperationException("boom")));
        // This pushes into the queue while the queue is expiring objects. The new object gets a
        // full 0.5 seconds of its own, so it is due two frames later.
        queue.PushBack(new Expirable(() => queue.PushBack(Named("pushed on expiry"))));
        queue.PushBack(Named("last"));

        Run(frames: 1);
        Assert.Empty(_expired);

        // Two frames of 0.25 make exactly 0.5. The object that throws is logged once and does not
        // hold back "last".
        Run(frames: 1);
        Assert.Equal(["first", "last"], _expired);
        Assert.Contains("[ExpireQueue] _CheckExpire Exception:boom", Assert.Single(_host.Errors));

        Run(frames: 2);
        Assert.Equal("pushed on expiry", _expired[^1]);
    }

    [Fact]
    public void A_cleared_or_disposed_queue_tells_nobody()
    {
        using ExpireQueue cleared = new(0.25f), disposed = new(0.25f);
        cleared.PushBack(Named("cleared"));
        disposed.PushBack(Named("disposed"));

        cleared.Clear();
        disposed.Dispose();
        Run(frames: 3);

        Assert.Empty(_expired);
        Assert.Throws<ArgumentOutOfRangeException>(() => new ExpireQueue(0));
    }

    private Expirable Named(string name) => new(() => _expired.Add(name));

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The host steps first, so TickTools runs in a frame that has already begun.
            _host.Step(frameTime: 0.25f);
            TickTools.Tick(0.25f);
        }
    }
}

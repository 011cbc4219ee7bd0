/*
 * Checks the order in which EventDispatcher calls listeners, and when delayed events arrive. The
 * listeners A and B append their letter and first argument to one string, so a single comparison
 * shows who heard what and in which order.
 */
namespace Core.Tests;

public sealed class EventDispatcherTests : IDisposable
{
    private readonly TestHost _host = new();
    private string _heard = "";

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Listeners_hear_in_order_and_the_latest_registration_leaves_first()
    {
        EventDispatcher.RegEvent("key", A);
        EventDispatcher.RegEvent("key", B);
        EventDispatcher.RegEvent("key", A);
        EventDispatcher.BroadcastEvent("key", 1);
        // The registrations are A, B, A. Removing the last A leaves A, B, hence "a2b2"; removing
        // the first would give "b2a2".
        EventDispatcher.UnRegEvent("key", A);
        EventDispatcher.BroadcastEvent("key", 2);
        EventDispatcher.UnRegEvent("key", A);
        EventDispatcher.UnRegEvent("key", B);
        EventDispatcher.BroadcastEvent("key", 3);
        EventDispatcher.BroadcastEvent("unknown", 4);

        Assert.Equal("a1b1a1a2b2", _heard);
        // The key stays known even with no listener left.
        Assert.True(EventDispatcher.Has("key"));
    }

    [Fact]
    public void A_delayed_event_goes_to_whoever_listens_when_it_is_due()
    {
        EventDispatcher.RegEvent("key", A);
        EventDispatcher.SendDelayEvent("key", 1, [2]);
        EventDispatcher.SendDelayEvent("key", [1]);
        // This removes all listeners of the key but not the events already waiting, which B then
        // receives.
        EventDispatcher.UnRegEvent("key");
        EventDispatcher.RegEvent("key", B);

        _host.Step(1, 0.5f);
        Assert.Equal("b1", _heard);
        // The event with a delay of 1 comes within these three half-second frames.
        _host.Step(3, 0.5f);
        Assert.Equal("b1b2", _heard);
    }

    private void A(object?[] args) => _heard += $"a{args[0]}";

    private void B(object?[] args) => _heard += $"b{args[0]}";
}

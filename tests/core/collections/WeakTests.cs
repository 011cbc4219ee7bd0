/*
 * Checks the types that hold objects weakly or reuse them: holders, events and tables. The tests
 * drop references, force a collection through Collect and then look at what survived. Objects
 * meant to die are created in methods that are not inlined, so no local of the test keeps them
 * alive, and listeners meant to live are held in fields or lists.
 */
using System.Runtime.CompilerServices;
using Core.Collections;

namespace Core.Tests;

public sealed class WeakTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    // Holders that earlier tests dropped must not come back in the middle of this one.
    public WeakTests() => Collect();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_holder_returns_to_the_cache_once_for_each_hand_out()
    {
        var holder = WeakObject.Spawn("a");
        holder.Dispose();
        // The second Dispose must not cache the holder again, or the two spawns below would both
        // receive it.
        holder.Dispose();

        using WeakObject again = WeakObject.Spawn("b"), other = WeakObject.Spawn("c");
        Assert.Same(holder, again);
        Assert.NotSame(holder, other);
        Assert.Equal("b", again.Target);
    }

    [Fact]
    public void A_dropped_holder_comes_back_in_working_order_time_after_time()
    {
        // Only the hash code is kept, since a reference to the holder would stop it from being
        // collected.
        int identity = SpawnAndDrop();
        for (int round = 0; round < 3; round++)
        {
            Collect();
            Assert.Equal(identity, SpawnAndDrop());
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        static int SpawnAndDrop()
        {
            var holder = Collections.WeakObject.Spawn("kept");
            Assert.Equal("kept", holder.Target);
            return RuntimeHelpers.GetHashCode(holder);
        }
    }

    [Fact]
    public void Both_events_skip_collected_listeners_survive_a_throwing_one_and_remove_by_method()
    {
        var outer = new SafeEvent<int>();
        var inner = new Collections.SafeEvent<int>();
        var kept = new List<Action<int>?>();
        void Subscribe(Action<int> listener)
        {
            Action<int>? field = null;
            // The field receives the delegate that the subscriber has to keep, as the event does
            // not keep a listener alive. The two events hand it over differently, one by ref and
            // one by out.
            outer.AddListener(listener, ref field);
            kept.Add(field);
            inner.AddListener(listener, out field);
            kept.Add(field);
        }

        SubscribeFleeting(Subscribe);
        // This drops the only strong references to the fleeting listener, so the collection below
        // can take it.
        kept.Clear();
        Subscribe(Hear);
        Subscribe(_ => throw new InvalidOperationException("boom"));
        Subscribe(Hear);
        Subscribe(Hear);
        // Hear was added three times and one registration goes, so two calls per event remain. The
        // method group makes a new delegate, so the match is by method and not by reference.
        outer.RemoveListener(Hear);
        inner.RemoveListener(Hear);
        Collect();

        TextWriter realError = Console.Error, error = new StringWriter();
        // One event reports the exception on Console.Error and the other in the host's log. The
        // writer is shared by the whole process, so it is put back after the calls.
        Console.SetError(error);
        outer.Call(1);
        inner.Call(2);
        Console.SetError(realError);

        Assert.Equal(["1", "1", "2", "2"], _heard);
        Assert.Contains("boom", error.ToString());
        Assert.Contains("[_HandleAction] Exception:boom", Assert.Single(_host.Errors));
        // Without this the list could be collected after its last use, and the listeners with it,
        // before the events are called.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_listener_may_change_the_event_that_is_calling_it()
    {
        var changed = new Collections.SafeEvent<int>();
        Action<int>? once = null, added = null;
        changed.AddListener(_ =>
        {
            changed.RemoveListener(once);
            changed.AddListener(n => _heard.Add($"added {n}"), out added);
        }, out once);
        changed.AddListener(Hear, out Action<int>? steady);

        // The first listener removes itself and adds another. The new one is not heard in this
        // call, only in the next, after Hear.
        changed.Call(1);
        changed.Call(2);

        Assert.Equal(["1", "2", "added 2"], _heard);
        GC.KeepAlive(steady);
    }

    [Fact]
    public void Every_live_table_is_emptied_on_request_and_a_dropped_one_is_not_kept_alive()
    {
        WeakTable first = new() { ["key"] = 1 }, second = new(1000) { [2] = "value" };
        WeakReference dropped = DropTable();
        Collect();
        // An ordinary collection leaves the entries of a live table alone; only CollectGarbage
        // empties it.
        Assert.Equal(1, first["key"]);
        Assert.False(dropped.IsAlive);

        WeakTable.CollectGarbage();
        Assert.Null(first["key"] ?? second[2]);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference DropTable() => new(new WeakTable());
    }

    private static void Collect()
    {
        // Finalizers run on their own thread, and dropped holders return to the cache from there,
        // so the wait is needed before anything is spawned.
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    private void Hear(int number) => _heard.Add($"{number}");

    /// <summary>
    /// The lambda uses a field of this instance, so a new delegate is made here. One that captured
    /// nothing would be cached by the compiler and never collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void SubscribeFleeting(Action<Action<int>> subscribe) => subscribe(_ => _heard.Add("collected"));
}

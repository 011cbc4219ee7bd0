/*
 * Covers handing work to the main thread and calling one-shot handlers. LoomTools collects actions
 * from other threads and runs them when its Tick is called; a failing action is logged and the
 * rest still run. CallbackTools.Handle empties the caller's variable before it invokes the
 * handler, so a handler can install its own successor.
 */
namespace Core.Tests;

public class MainThreadQueueTests
{
    [Fact]
    public void Actions_run_once_in_order_past_a_failure_and_what_they_queue_waits()
    {
        using var host = new TestHost();
        List<int> ran = [];
        // The inner action is queued while the first tick is running, so it must wait for the
        // second. The third tick shows that nothing runs twice.
        LoomTools.QueueOnMainThread(() => LoomTools.QueueOnMainThread(() => ran.Add(2)));
        LoomTools.QueueOnMainThread(() => throw new InvalidOperationException("boom"));
        LoomTools.QueueOnMainThread(null);
        LoomTools.QueueOnMainThread(() => ran.Add(1));

        LoomTools.Tick(0);
        Assert.Equal([1], ran);
        LoomTools.Tick(0);
        LoomTools.Tick(0);
        Assert.Equal([1, 2], ran);
        // A single error: the null action is passed over silently.
        Assert.Contains("[Loom._Tick()], ex= System.InvalidOperationException: boom", Assert.Single(host.Errors));
    }

    [Fact]
    public void Nothing_is_lost_between_many_threads_and_the_tick()
    {
        using var host = new TestHost();
        int ran = 0;
        for (int worker = 0; worker < 4; worker++)
        {
            LoomTools.RunAsync(() =>
            {
                for (int i = 0; i < 5000; i++)
                    LoomTools.QueueOnMainThread(() => ran++);

                // Thrown after the worker's last action is queued, so four errors mean that no
                // worker has anything left to add.
                throw new InvalidOperationException();
            });
        }

        host.StepUntil(() =>
        {
            LoomTools.Tick(0);
            return host.Errors.Count == 4;
        });
        // A plain increment is enough, since the actions run on the thread that ticks and not on
        // the workers. Four workers times 5000 gives 20000.
        Assert.Equal(20000, ran);
        Assert.All(host.Errors, error => Assert.Contains("[Loom._RunAsyncAction()]", error));
    }

    [Fact]
    public void A_handler_is_taken_before_it_runs_so_its_successor_survives()
    {
        using var host = new TestHost();
        Action<string> failing = _ => throw new InvalidOperationException();
        Action<string>? handler = null;
        // The handler replaces itself while running. If Handle cleared the variable afterwards,
        // this assignment would be lost.
        handler = _ => handler = failing;

        CallbackTools.Handle(ref handler, "self", "title");
        Assert.Same(failing, handler);
        CallbackTools.Handle(ref handler, "self", "title", 7);
        Assert.Null(handler);
        // The (?s) option lets the dot cross the line breaks of the logged exception.
        Assert.Matches(@"(?s)\[CallbackTools.Handle\(\)\] title 7, ex= .*this= self$", Assert.Single(host.Errors));

        Action next = () => { };
        Action? plain = null;
        plain = () => plain = next;
        CallbackTools.Handle(ref plain, "title");
        Assert.Same(next, plain);
    }
}

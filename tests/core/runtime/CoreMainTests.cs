/*
 * Checks CoreMain's life cycle and the TickTools services beneath it. Between Init and Dispose, a
 * CoreMain tick runs the attached tickers, then the coroutines, then the actions queued for the
 * main thread; outside that span it does nothing. The remaining tests cover the device report
 * written by Init, changes to the tick list while it is being walked, and the time budget.
 */
using System.Collections;

namespace Core.Tests;

public class CoreMainTests
{
    [Fact]
    public void A_tick_runs_the_services_in_order_and_only_between_init_and_dispose()
    {
        using var host = new TestHost();
        List<string> order = [];
        IEnumerator Routine()
        {
            while (true)
            {
                yield return null;
                order.Add("routine");
            }
        }

        LoomTools.QueueOnMainThread(() => order.Add("action"));
        // The first step runs here and stops at the yield, so it records nothing.
        CoroutineMgr.StartCoroutine(Routine());
        TickTools.AttachTick(new Ticker(() => order.Add($"ticker in frame {os.frameCount}")));
        host.Step(2);
        // Work is queued and frames have passed, yet nothing may run before Init.
        CoreMain.Instance.Tick(0);
        Assert.Empty(order);

        CoreMain.Instance.Init();
        host.Step();
        CoreMain.Instance.Tick(0);
        Assert.Equal(["ticker in frame 3", "routine", "action"], order);
        Assert.Equal(Clock.Time, os.time);

        order.Clear();
        CoreMain.Instance.OnDisposing = () => order.Add("disposing");
        CoreMain.Instance.Dispose();
        CoreMain.Instance.Tick(0);
        CoreMain.Instance.Init();
        CoreMain.Instance.Tick(0);
        // The ticker survives Dispose and the routine does not. The frame is still 3 because the
        // host has not stepped since.
        Assert.Equal(["disposing", "ticker in frame 3"], order);
    }

    [Fact]
    public void Init_reports_the_device_once_and_the_report_reaches_the_log_file()
    {
        using var host = new TestHost();
        int inited = 0;
        CoreMain.Instance.OnInited = () => inited++;
        CoreMain.Instance.Init();
        CoreMain.Instance.Init();
        // Taken before Dispose, which adds a console message of its own; Single also proves that
        // the second Init reported nothing.
        string report = Assert.Single(host.Console).Message;
        CoreMain.Instance.Dispose();

        Assert.Equal(1, inited);
        Assert.Matches(@"\[CoreMain\.Init\(\)\]\n\d{4}-\d\d?-\d\d? \d\d:\d\d \w{3}\nplatform=", report);
        Assert.EndsWith($"persistentDataPath={App.PersistentDataPath}\nresolution=750x1334\nScreen.dpi=96.00", report);
        Assert.EndsWith("[CoreMain.Dispose()]", host.Console[^1].Message);
        // Read after Dispose. The closing message reached the console but is absent from the file.
        Assert.Equal(report + "\n\n\n", File.ReadAllText(Constants.LogPath));
    }

    [Fact]
    public void The_tick_list_may_change_during_its_own_pass()
    {
        using var host = new TestHost();
        int twiceTicks = 0, lateTicks = 0;
        Ticker twice = new(() => twiceTicks++), late = new(() => lateTicks++);
        Ticker? leaver = null;
        // leaver is declared first and assigned here, because the lambda needs the variable in
        // order to detach its own ticker.
        leaver = new Ticker(() => TickTools.DetachTick(leaver));
        TickTools.AttachTick(twice);
        TickTools.AttachTick(twice);
        TickTools.AttachTick(leaver);
        TickTools.Tick(0);

        // Removes one of the two registrations. The count is therefore two from the first pass and
        // one from the second.
        TickTools.DetachTick(twice);
        TickTools.AttachTick(new Ticker(() => TickTools.AttachTick(late)));
        TickTools.Tick(0);

        // late was attached during the second pass and has to wait for a following one.
        Assert.Equal((3, 0), (twiceTicks, lateTicks));
    }

    [Fact]
    public void A_budget_runs_from_the_start_of_the_tick()
    {
        using var host = new TestHost { RealTime = 8 };
        // Before the first tick there is no starting point, so even a zero budget has not run out.
        Assert.False(TickTools.IsTimeout(0));

        TickTools.Tick(0);
        host.RealTime = 8.5;
        // Exactly 0.5 s have passed, and the limit has to be exceeded, not just reached. These
        // values are exact in binary, so rounding plays no part.
        Assert.False(TickTools.IsTimeout(0.5f));
        Assert.True(TickTools.IsTimeout(0.25f));
    }
}

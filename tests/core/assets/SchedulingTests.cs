using Core.AssetLoader;

namespace Core.Tests;

public sealed class SchedulingTests : LoaderFixture
{
    public SchedulingTests()
    {
        foreach (char name in "abcdefgh")
            Resources.Text($"{name}");
        Resources.Text("x", "dep").Text("y", "dep").Text("dep").Missing("bad").Start();
    }

    [Theory]
    [InlineData(0, 0, 0, "a b c")]
    [InlineData(2, 1, 0, "a b c")]
    [InlineData(0, 1, 2, "a b c")]
    [InlineData(0, 2, 1, "a c b")]
    public void Waiting_requests_start_one_for_each_free_slot(int a, int b, int c, string order)
    {
        LoadRequestMgr.SetMaxLoadingCount(0);
        Request("a", a);
        Request("b", b);
        Request("c", c);
        LoadRequestMgr.SetMaxLoadingCount(1);
        Host.Step();
        Assert.Equal(2, "abc".Count(name => LoadRequestMgr.FindLoading($"{name}")!.Stage == ProgressStage.Waiting));

        AwaitAnswers(3);
        Assert.Equal(order, string.Join(' ', Heard));
    }

    [Fact]
    public void Loads_of_one_path_share_a_request_and_count_a_use_each()
    {
        Request("x", 7);
        Request("X");
        Assert.Equal(
            (2, 7), (LoadRequestMgr.FindLoading("x")!.GetReference, LoadRequestMgr.FindLoading("dep")!.priority));

        AwaitAnswers(2);
        Assert.Equal((2, 1), (TestResources.UsesOf("x"), AssetCacheMgr.GetLoadedAsset("x")!.GetRefRootPathCount));
    }

    [Fact]
    public void A_request_overtaken_by_a_synchronous_load_still_holds_its_bundle()
    {
        Request("x");
        Load("dep");
        AwaitAnswers(1);
        GiveBack("dep");

        TestResources.Sweep();
        Assert.Equal("dep x", Loaded);
    }

    [Fact]
    public void Shutting_down_abandons_every_load()
    {
        Request("x");
        AssetLoadMgr.LoadOneBundleAsync("a", 0, 0, (path, _) => Heard.Add(path));
        Group("b", "c");
        AssetLoadMgr.UnInit();
        AssetLoadMgr.Init("android", 15, null);
        Request("y");
        Resources.Settle();

        Assert.Equal(["y"], Heard);
        Assert.Equal("dep y", Loaded);
    }

    [Fact]
    public void A_group_reports_each_path_then_its_end_even_when_a_callback_throws()
    {
        Load("a");
        AssetGroup group = AssetGroup.TryLoad(["A", "x", "bad", "x"], 0, 0, (path, ok) =>
        {
            Heard.Add($"{path} {ok}");
            throw new InvalidOperationException("script error");
        }, () => Heard.Add("all"));
        Assert.Equal(["a True"], Heard);
        AwaitAnswers(5);
        group.Release();
        TestResources.Sweep();

        Assert.Equal(["bad False", "x True", "x True"], Heard[1..4].Order());
        Assert.Equal(("all", "a dep x"), (Heard[4], Loaded));
        Assert.Equal(4, Host.Errors.Count(error => error.Contains("script error")));
    }

    [Fact]
    public void Cancelling_a_group_spares_the_dependency_that_another_caller_wants()
    {
        LoadRequestMgr.SetMaxLoadingCount(0);
        Request("x");
        Group("x", "y").CancelLoadRequests();
        LoadRequestMgr.SetMaxLoadingCount(5);
        Resources.Settle();

        Assert.Equal(["x", "x True"], Heard.Order());
        Assert.Equal("dep x", Loaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_group_given_up_leaves_no_request_that_fails_later_loads(bool isCancelled)
    {
        LoadRequestMgr.SetMaxLoadingCount(0);
        string[] paths = [.. "abcdefgh".Select(name => $"{name}")];

        // The first report asks for a path whose cancelled request has just been dropped.
        AssetGroup group =
            AssetGroup.TryLoad(paths, 0, 0, (path, _) => Request(path == "a" ? "b" : "a"), () => Heard.Add("all"));
        Host.Step(10);
        if (isCancelled)
            group.CancelLoadRequests();
        else
            group.Release();
        LoadRequestMgr.SetMaxLoadingCount(5);
        Resources.Settle();
        Request("h");
        Resources.Settle();

        Assert.Equal(isCancelled ? ["a", "b", "h"] : ["h"], Heard.Distinct().Order());
    }

    [Fact]
    public void A_cancelled_load_ends_without_a_callback_and_keeps_nothing()
    {
        Request("a");
        Request("x");
        LoadRequestMgr.CancelAssets("a", force: false);
        LoadRequestMgr.CancelAssets("x", force: false);
        Resources.Settle();
        TestResources.Sweep();

        Assert.Equal((0, ""), (Heard.Count, Loaded));
    }

    [Fact]
    public void The_queue_loader_serves_high_then_normal_then_low_priority_once_the_loader_is_up()
    {
        AssetLoadMgr.UnInit();
        using var loader = new DiskLoader();
        List<LoadRequest> pending = [];
        foreach ((string path, int priority) in new[] { ("a", 1), ("b", 0), ("c", 2), ("d", 9), ("e", 0) })
        {
            pending.Add(LoadRequest.Create<TextAsset>(path, priority, 0));
            pending[^1].AddRefParent(path);
            loader.Enqueue(pending[^1]);
        }
        pending[^1].Cancel();
        Host.Step(3);
        Assert.All(pending, request => Assert.False(request.IsDone));

        AssetLoadMgr.Init("android", 15, null);
        Host.StepUntil(() => pending.TrueForAll(request => request.IsDone));
        var byAge = AssetCacheMgr.GetLoadedList().Values.OrderBy(item => item.GetLastAccessedTime);
        Assert.Equal(["c", "b", "d", "a"], byAge.Select(item => item.localPath));
    }
}

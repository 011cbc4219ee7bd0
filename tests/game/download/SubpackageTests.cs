/*
 * Checks an installation whose package lacks some bundles: what an update brings, what the loader
 * fetches on demand, and how a background download completes the rest. The constructor sets up the
 * reduced package and a Lua script that logs each change of the download's state, and Reports
 * joins those numbers into one string such as 2346. The tests steer the download through Lua
 * globals and calls, then compare the CDN's requests with Reports. Settings and content must be
 * written before Ship, which builds the package.
 */
using Game.Download;
using Game.FSM;
using static Game.Tests.SmallGame;
using static Game.Tests.TestBoot;

namespace Game.Tests;

/// <summary>A reduced installation that carries a.txt alone, driven by a script.</summary>
public sealed class SubpackageTests : IDisposable
{
    private const string B = "android/b.json";
    private const string C = "android/c.bytes";

    private readonly TestBoot _boot = NewGame();

    public SubpackageTests()
    {
        _boot.Settings["SUBPACKAGE"] = "1";
        _boot.Write("Datas/res_minimum.csv", "a.txt\n");
        // The script logs a state only when it differs from the last one, so repeated progress
        // reports count once. Its globals last and restartAt are set from the tests: clearing last
        // lets the same state be logged again, and restartAt, nil at first, names the state in
        // which the game restarts.
        _boot.Write("lua/Main.lua", """
            GameApp, res = {}, Game.Framework.GameResMgr.Ins
            function GameApp.ResSubpackage(state, progress, size, speed)
                if state == 3 then print('progress: ' .. progress .. ' ' .. size .. ' ' .. speed) end
                if state ~= last then print('report: ' .. state) end
                last = state
                if state == restartAt then GameUtilMgr.Ins:RestartGameApp() end
            end
            """);
    }

    private string Reports => string.Concat(_boot.Logged("report: "));

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void An_update_leaves_out_what_was_never_needed_and_the_loader_fetches_that_on_demand()
    {
        _boot.Ship();
        foreach (string name in new[] { "a.txt", "b.json" })
            _boot.Write($"assets/{name}", "new");
        _boot.Publish();

        _boot.Play();
        // This must come before b.json is loaded, since loading it makes a request of its own.
        // Both bundles changed, but only a.txt belongs to the installation.
        Assert.Equal(["android/a.txt", VersionStamp], _boot.Fetched);
        Assert.Equal("new", AssetText("b.json"));
        Assert.Equal("1", Reports);
        // Only c.bytes is still missing, as the load above brought b.json. Without the version
        // database the count is -1 rather than 0.
        RunLua("assert(res:GetSubpackageResDownloadCount() == 1)");
        Core.AssetLoader.PackageMgr.Ins.ClearFullResVerionDb();
        RunLua("assert(res:GetSubpackageResDownloadCount() == -1)");
    }

    [Fact]
    public void A_bundle_that_no_signed_list_names_is_not_read_from_the_CDN_on_either_road()
    {
        _boot.Ship();
        _boot.Play();
        // A bundle of someone's making, where the loader would look for it on the CDN.
        File.Copy(_boot.OnCdn(_boot.Rows.Single(row => row.Path == B).Stored), _boot.OnCdn("android/x.json"));

        Assert.Null(AssetText("x.json"));
        // The marker tells a callback that delivered null from one that has not run yet.
        object? loaded = "not called";
        Game.Framework.GameResMgr.Ins!.LoadAssetAsyn("x.json", (_, asset) => loaded = asset, 0);
        _boot.RunUntil(() => loaded is not "not called");

        Assert.Null(loaded);
        Assert.DoesNotContain(_boot.Requests, request => request.Path.Contains("x.json"));
        Assert.Contains(
            _boot.Errors, error => error.Contains("x.json") && error.Contains("No signed file list names it"));
    }

    [Fact]
    public void An_unchanged_bundle_that_joins_the_list_comes_with_the_update()
    {
        _boot.Ship();
        _boot.Write("Datas/res_minimum.csv", "a.txt\nb.json\n");
        _boot.Publish();
        _boot.Play();
        Assert.Equal("old", AssetText("b.json"));
    }

    [Fact]
    public void Workers_complete_the_installation_and_rest_while_suspended()
    {
        // Eight files and the missing b.json and c.bytes make the ten downloads below. Their size
        // is 8 x 157,200 = 1,257,600 bytes, or 1.199 megabytes of 1,048,576, which the progress
        // line shows as 1.20MB.
        for (int i = 0; i < 8; i++)
            _boot.Write($"assets/more/{i}.txt", Noise(157_200, i));
        _boot.Ship();
        var gate = new TaskCompletionSource();
        // The gate holds the bundles' answers back, so the number of open requests shows how many
        // workers run.
        _boot.Misbehave("android/", Answers.After(gate.Task));

        _boot.Play();
        RunLua("""
            assert(not res:SetSubpackagDownloadSuspend() and not res:SetSubpackagDownloadThreadCount(2))
            assert(res:GetSubpackageResDownloadCount() == 10 and res:CheckSubpackageResDownload(8))
            """);
        // One of the four processors stays with the game.
        _boot.RunUntil(() => _boot.Fetched.Length == 3);
        GameStateMgr.Ins.OnStateConfirmed();
        RunLua("assert(not res:SetSubpackagDownloadResume() and res:SetSubpackagDownloadSuspend())");
        gate.SetResult();
        // The three files in hand are finished after the suspension, which leaves 10 - 3 = 7. The
        // fifty frames that follow give a worker the chance to take another file, and none may.
        _boot.RunUntil(() => DownloadUtility.GetSubpackageResList().Count == 7);
        int frames = 0;
        _boot.RunUntil(() => ++frames == 50);
        Assert.Equal(3, _boot.Fetched.Length);
        Assert.Equal((int)DownloadPhase.ResourceDownloadSuspended, GameStateMgr.Ins.CurrentSubState);

        RunLua("assert(res:SetSubpackagDownloadResume())");
        _boot.PlayOn();
        Assert.Equal(10, _boot.Fetched.Length);
        Assert.Equal("2346", Reports);
        Assert.Matches(@"^1 1\.20MB / 1\.20MB \d+\.\d\d kb/s$", _boot.Logged("progress: ")[^1]);

        // The installation is complete, so the check reports 6 at once and the game stays in its
        // main state.
        RunLua("last = nil res:CheckSubpackageResDownload()");
        Assert.Equal(("23466", "GameMainState"), (Reports, State));
        _boot.AssertClientIsCurrent();

        // What the workers fetched is kept current and checked like the rest.
        _boot.Write("assets/b.json", "new");
        _boot.Publish();
        // The two fetches have different causes: b.json has changed, while c.bytes is the same but
        // its local copy is gone.
        File.Delete(_boot.LocalCopy(C));
        _boot.Play();
        Assert.Equal([B, C, VersionStamp], _boot.Fetched);
    }

    [Theory]
    [InlineData("not found")]
    [InlineData("wrong")]
    [InlineData("endless")]
    public void A_file_is_given_up_after_sixteen_attempts_and_a_retry_asks_for_it_alone(string answer)
    {
        _boot.Ship();
        _boot.Misbehave(
            B,
            answer switch
            {
                "not found" => Answers.Status(404),
                "wrong" => Answers.Text("wrong"),
                _ => Answers.Endless,
            },
            times: 16);
        _boot.Play();
        RunLua("res:CheckSubpackageResDownload(0)");
        _boot.RunUntil(() => GameStateMgr.Ins.CurrentSubState == (int)DownloadPhase.Error);
        // No attempt leaves its part behind, however it failed.
        Assert.False(File.Exists(_boot.LocalCopy(B) + ".tmp"));
        // Fetched is sorted, so this shows how often each file was asked for and not in which
        // order. The failing file does not keep c.bytes from arriving.
        Assert.Equal([.. Enumerable.Repeat(B, 16), C], _boot.Fetched);
        Assert.Equal(4, _boot.Requests.Count(request => request is (B, "?v=1", _)));
        Assert.Equal([C], File.ReadAllLines(DownloadUtility.DownloadedResourceFileRecord));

        // Clearing the requests leaves only those of the retry to be counted. The sixteen bad
        // answers are used up, so the next one is real.
        _boot.Requests.Clear();
        GameStateMgr.Ins.OnStateConfirmed();
        _boot.PlayOn();
        Assert.Equal([B], _boot.Fetched);
        Assert.Equal("23452346", Reports);
        _boot.AssertClientIsCurrent();
    }

    [Theory]
    [InlineData(SubpackageDownloadState.Start, false)]
    [InlineData(SubpackageDownloadState.Progress, false)]
    [InlineData(SubpackageDownloadState.Recheck, false)]
    [InlineData(SubpackageDownloadState.Finished, false)]
    [InlineData(SubpackageDownloadState.Finished, true)]
    public void A_script_may_restart_the_game_inside_any_report(SubpackageDownloadState report, bool isComplete)
    {
        // With all three assets in the minimum nothing is left to download, and the Finished
        // report comes without the others.
        if (isComplete)
            _boot.Write("Datas/res_minimum.csv", "a.txt\nb.json\nc.bytes\n");
        _boot.Ship().Play();
        _boot.Host.Console.Clear();

        RunLua($"restartAt = {(int)report} res:CheckSubpackageResDownload()");
        _boot.PlayOn();
        Assert.EndsWith("GameInit GameMain", _boot.Road);
        // The console was cleared after the first start, so a single GameMain means that the game
        // restarted exactly once.
        Assert.Single(_boot.Road.Split(), "GameMain");
        Assert.EndsWith($"{(int)report}", Reports);
        Assert.Empty(_boot.Host.Errors);
        // The downloaded files must be on record although the script restarted the game from
        // within the last report.
        if (report == SubpackageDownloadState.Finished && !isComplete)
            Assert.Equal([B, C], File.ReadLines(_boot.Local("Config/res_downloaded.csv")).Order());
    }
}

using Game.Download;
using Game.FSM;

namespace Game.Tests;

/// <summary>A reduced installation that carries a.txt alone, driven by a script.</summary>
public sealed class SubpackageTests : IDisposable
{
    private const string B = "android/b.json";
    private const string C = "android/c.bytes";

    private readonly Publisher _publisher = new();

    public SubpackageTests()
    {
        _publisher.Settings["SUBPACKAGE"] = "1";
        _publisher.Write("Datas/res_minimum.csv", "a.txt\n");
        _publisher.Write("lua/Main.lua", """
            GameApp, res = {}, Game.Framework.GameResMgr.Ins
            function GameApp.ResSubpackage(state, progress, size, speed)
                if state == 3 then print('progress: ' .. progress .. ' ' .. size .. ' ' .. speed) end
                if state ~= last then print('report: ' .. state) end
                last = state
                if state == restartAt then GameUtilMgr.Ins:RestartGameApp() end
            end
            """);
    }

    public void Dispose() => _publisher.Dispose();

    [Fact]
    public void An_update_leaves_out_what_was_never_needed_and_the_loader_fetches_that_on_demand()
    {
        _publisher.Ship();
        foreach (string name in new[] { "a.txt", "b.json" })
            _publisher.Write($"assets/{name}", "new");
        _publisher.Publish();

        using Player player = new Player(_publisher).Play();
        Assert.Equal(["android/a.txt", Publisher.VersionStamp], _publisher.Fetched);
        Assert.Equal("new", Player.Asset("b.json"));
        Assert.Equal("1", Reports(player));
        Player.Lua("assert(res:GetSubpackageResDownloadCount() == 1)");
    }

    [Fact]
    public void An_unchanged_bundle_that_joins_the_list_comes_with_the_update()
    {
        _publisher.Ship();
        _publisher.Write("Datas/res_minimum.csv", "a.txt\nb.json\n");
        _publisher.Publish();
        using Player player = new Player(_publisher).Play();
        Assert.Equal("old", Player.Asset("b.json"));
    }

    [Fact]
    public void Workers_complete_the_installation_and_rest_while_suspended()
    {
        for (int i = 0; i < 8; i++)
            _publisher.Write($"assets/more/{i}.txt", Publisher.Noise(157_200, i));
        _publisher.Ship();
        var gate = new TaskCompletionSource();
        _publisher.Misbehave("android/", Answers.After(gate.Task));

        using (Player player = new Player(_publisher).Play())
        {
            Player.Lua("""
                assert(not res:SetSubpackagDownloadSuspend() and not res:SetSubpackagDownloadThreadCount(2))
                assert(res:GetSubpackageResDownloadCount() == 10 and res:CheckSubpackageResDownload(8))
                """);
            // One of the four processors stays with the game.
            player.Until(() => _publisher.Fetched.Length == 3);
            GameStateMgr.Ins.OnStateConfirmed();
            Player.Lua("assert(not res:SetSubpackagDownloadResume() and res:SetSubpackagDownloadSuspend())");
            gate.SetResult();
            player.Until(() => DownloadUtility.GetSubpackageResList().Count == 7);
            int frames = 0;
            player.Until(() => ++frames == 50);
            Assert.Equal(3, _publisher.Fetched.Length);
            Assert.Equal((int)DownloadPhase.ResourceDownloadSuspended, GameStateMgr.Ins.CurrentSubState);

            Player.Lua("assert(res:SetSubpackagDownloadResume())");
            player.Play();
            Assert.Equal(10, _publisher.Fetched.Length);
            Assert.Equal("2346", Reports(player));
            Assert.Matches(@"^1 1\.20MB / 1\.20MB \d+\.\d\d kb/s$", player.Said("progress: ").Last());

            Player.Lua("last = nil res:CheckSubpackageResDownload()");
            Assert.Equal(("23466", "GameMainState"), (Reports(player), Player.State));
        }
        _publisher.AssertClientIsCurrent();

        // What the workers fetched is kept current and checked like the rest.
        _publisher.Write("assets/b.json", "new");
        _publisher.Publish();
        File.Delete(_publisher.LocalCopy(C));
        new Player(_publisher).Play().Dispose();
        Assert.Equal([B, C, Publisher.VersionStamp], _publisher.Fetched);
    }

    [Theory]
    [InlineData(404)]
    [InlineData(200)]
    public void A_file_is_given_up_after_sixteen_attempts_and_a_retry_asks_for_it_alone(int status)
    {
        _publisher.Ship();
        _publisher.Misbehave(B, Answers.Text("wrong", status), times: 16);
        using Player player = new Player(_publisher).Play();
        Player.Lua("res:CheckSubpackageResDownload(0)");
        player.Until(() => GameStateMgr.Ins.CurrentSubState == (int)DownloadPhase.Error);
        Assert.Equal([.. Enumerable.Repeat(B, 16), C], _publisher.Fetched);
        Assert.Equal(4, _publisher.Requests.Count(request => request is (B, "?v=1", _)));
        Assert.Equal([C], File.ReadAllLines(DownloadUtility.DownloadedResourceFileRecord));

        _publisher.Requests.Clear();
        GameStateMgr.Ins.OnStateConfirmed();
        player.Play();
        Assert.Equal([B], _publisher.Fetched);
        Assert.Equal("23452346", Reports(player));
        _publisher.AssertClientIsCurrent();
    }

    [Theory]
    [InlineData(SubpackageDownloadState.Start, false)]
    [InlineData(SubpackageDownloadState.Progress, false)]
    [InlineData(SubpackageDownloadState.Recheck, false)]
    [InlineData(SubpackageDownloadState.Finished, false)]
    [InlineData(SubpackageDownloadState.Finished, true)]
    public void A_script_may_restart_the_game_inside_any_report(SubpackageDownloadState report, bool isComplete)
    {
        if (isComplete)
            _publisher.Write("Datas/res_minimum.csv", "a.txt\nb.json\nc.bytes\n");
        _publisher.Ship();
        using Player player = new Player(_publisher).Play();
        player.Host.Console.Clear();

        Player.Lua($"restartAt = {(int)report} res:CheckSubpackageResDownload()");
        player.Play();
        Assert.Equal(["GameInit", "GameMain"], player.Road[^2..]);
        Assert.Single(player.Road, "GameMain");
        Assert.EndsWith($"{(int)report}", Reports(player));
        Assert.Empty(player.Host.Errors);
        if (report == SubpackageDownloadState.Finished && !isComplete)
            Assert.Equal([B, C], File.ReadLines(_publisher.Local("Config/res_downloaded.csv")).Order());
    }

    private static string Reports(Player player) => string.Concat(player.Said("report: "));
}

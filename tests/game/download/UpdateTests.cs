using Core;
using Game.Download;
using Game.FSM;
using Microsoft.AspNetCore.Http;
using static Game.Tests.Publisher;

namespace Game.Tests;

/// <summary>Hot updates through the real states, against the real local CDN.</summary>
public sealed class UpdateTests : IDisposable
{
    private const string A = "android/a.txt";
    private const string B = "android/b.json";
    private const string Manifest = "android/android";
    private const string NetworkError = "Login.Ziyuan10";
    private const string DownloadError = "Login.Ziyuan16";

    private static readonly Dictionary<string, Update> Updates = new()
    {
        ["fresh install"] = new(_ => { }, Fetches: []),
        ["the package's settings with a bundle"] = new(
            p =>
            {
                p.Settings["LOG_LEVEL"] = "3";
                NewA(p);
            },
            [A, VersionStamp])
        { A = "new" },
        ["code only"] = new(p => p.WriteCode("new"), [Code, VersionStamp]) { Code = "new" },
        ["data only"] = new(NewTable, [Table, VersionStamp]) { Table = "new" },
        ["a bundle"] = new(NewA, [A, VersionStamp]) { A = "new" },
        ["bundles added and removed"] = new(
            p =>
            {
                p.Delete("assets/b.json");
                p.Write("assets/deep/d.csv", "new");
            },
            [Manifest, "android/deep/d.csv", VersionStamp])
        { Before = p => p.Write("assets/b.json", "between") },
        ["a bundle for the second time"] = new(NewA, [A, VersionStamp])
        { Before = p => p.Write("assets/a.txt", "between"), A = "new" },
        ["a bundle back to the shipped one"] = new(p => p.Write("assets/a.txt", "old"), [A, VersionStamp])
        { Before = NewA },

        ["a damaged bundle"] = new(_ => { }, [A])
        { Before = NewA, Damage = p => File.WriteAllText(p.LocalCopy(A), "junk"), A = "new" },
        ["a lost data file"] = new(_ => { }, [Table])
        { Before = NewTable, Damage = p => File.Delete(p.LocalCopy(Table)), Table = "new" },
        ["a data file of an update that was withdrawn"] = new(NewA, [Table, A, VersionStamp])
        {
            Before = p => p.WriteCode("between"),
            Damage = p => FileTools.WriteFile(p.LocalCopy(Table), "withdrawn"),
            Code = "between",
            A = "new",
        },
        ["junk that the resume record vouches for"] = new(NewA, [A, VersionStamp])
        {
            Before = NewTable,
            Damage = p =>
            {
                FileTools.WriteFile(p.LocalCopy(A), "junk");
                File.WriteAllText(p.Local(DownloadUtility.downloadedResourceFileRecord), A + "\n");
            },
            A = "new",
            Table = "new",
        },
        ["a good file that the resume record lacks"] = new(NewA, [VersionStamp])
        {
            Before = NewTable,
            Damage = p => FileTools.CopyTo(p.OnCdn(Path.GetRelativePath(p.Local(""), p.LocalCopy(A))), p.LocalCopy(A)),
            A = "new",
            Table = "new",
        },

        ["404"] = Failing(A, Answers.Status(404), requests: 2),
        ["500"] = Failing(A, Answers.Status(500), requests: 2),
        ["wrong bytes"] = Failing(A, Answers.Text("wrong"), requests: 1),
        ["connections cut again and again"] = Failing(A, Answers.Cut, requests: 2),
        ["a connection cut once"] = new(NewA, [A, A, VersionStamp]) { Fault = (A, Answers.Cut, 1), A = "new" },
        ["an ignored range"] = new(NewA, [A, A, VersionStamp]) { Fault = (A, Answers.CutAndIgnoreRange, 2), A = "new" },
        ["no version file"] = new(NewA, [A, VersionStamp])
        { Fault = (Cfg, Answers.Status(404), 6), Question = NetworkError, A = "new" },
        ["a version file at the third request"] = new(NewA, [A, VersionStamp])
        { Fault = (Cfg, Answers.Text(""), 2), A = "new" },
        ["a list at the third request"] = new(NewA, [A, VersionStamp])
        { Fault = (List, Answers.Text("<html>"), 2), A = "new" },
        ["no update service"] = new(NewA, [A, VersionStamp]) { Fault = (Information, Answers.Cut, 1), A = "new" },
    };

    private readonly Publisher _publisher = new();

    public static TheoryData<string> Names => [.. Updates.Keys];

    public void Dispose() => _publisher.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void An_update_fetches_what_it_must_and_leaves_the_client_current(string name)
    {
        Update update = Updates[name];
        _publisher.Ship();
        if (update.Before is { } before)
        {
            Publish(before);
            new Player(_publisher).Play().Dispose();
        }
        Publish(update.Change);
        update.Damage?.Invoke(_publisher);
        if (update.Fault is var (path, answer, times))
            _publisher.Misbehave(path, answer, times);

        using (var player = new Player(_publisher))
        {
            if (update.Question is { } question)
            {
                player.ExpectQuestion(question);
                Assert.NotEqual(_publisher.ResVersion, Player.StoredVersion);
                player.Agree();
            }
            player.Play();
            Assert.Equal(update.Fetches.Order(StringComparer.Ordinal), _publisher.Fetched);
            AssertSees(player);
            if (update.Fault is null)
                Assert.Empty(player.Errors);
        }
        _publisher.AssertClientIsCurrent();

        using Player again = new Player(_publisher).Play();
        Assert.Equal([Information, Cfg], _publisher.Requests.Select(request => request.Path));
        AssertSees(again);

        void AssertSees(Player player) => Assert.Equal(
            (update.Code, update.Table, update.A, _publisher.ResVersion),
            (player.Said("code: ").Single(), Player.Table(), Player.Asset("a.txt"), Player.StoredVersion));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>Sign in to use this network</html>")]
    [InlineData(200, "../outside.csv,1234,1,1")]
    public void Without_a_file_list_the_old_game_starts_and_the_update_waits_for_the_next_start(int status, string body)
    {
        _publisher.Ship();
        Publish(NewA);
        _publisher.Misbehave(List, Answers.Text(body, status));
        using (new Player(_publisher).Play())
            Assert.Equal(("old", 0), (Player.Asset("a.txt"), Player.StoredVersion));

        _publisher.Behave();
        using (new Player(_publisher).Play())
            Assert.Equal(("new", 2), (Player.Asset("a.txt"), Player.StoredVersion));
    }

    [Fact]
    public void A_list_that_needs_only_data_files_is_promoted_too()
    {
        _publisher.Ship();
        string shippedVersion = File.ReadLines(_publisher.OnCdn(List)).Single(row => row.StartsWith(VersionStamp));
        Publish(NewTable);
        EditList(rows => rows.Select(row => row.StartsWith(VersionStamp) ? shippedVersion : row));

        using (Player player = new Player(_publisher).Play())
            Assert.Contains("ConfDownload ResDownload CoreInit", string.Join(' ', player.Road));
        _publisher.AssertClientIsCurrent();
        using (new Player(_publisher).Play())
            Assert.Equal(("new", 0), (Player.Table(), _publisher.Fetched.Length));
    }

    [Fact]
    public void A_download_of_no_bytes_is_still_made()
    {
        _publisher.Ship();
        Publish(NewA);
        File.WriteAllText(_publisher.OnCdn("Datas/empty.txt"), "");
        EditList(rows => rows.Append("Datas/empty.txt,8f00,0,0"));
        new Player(_publisher).Play().Dispose();
        _publisher.AssertClientIsCurrent();
    }

    [Fact]
    public void Rows_that_point_outside_the_folder_are_refused_and_the_rest_is_updated()
    {
        _publisher.Ship();
        Publish(NewA);
        string[] bad = ["../x.csv,1234", "/tmp/x.csv,1234", "a\\x.csv,1234", "a//x.csv,1234", "android/x.ab,/../"];
        EditList(rows => bad.Select(row => row + ",1,1").Concat(rows));

        using Player player = new Player(_publisher).Play();
        Assert.Equal([A, VersionStamp], _publisher.Fetched);
        Assert.All(bad, row => Assert.Contains(player.Errors, error => error.Contains(row)));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "wrong")]
    public void A_data_file_that_fails_leaves_the_good_old_one(int status, string body)
    {
        _publisher.Ship();
        Publish(NewTable);
        new Player(_publisher).Play().Dispose();
        Publish(p => p.Write(Table, "newer"));
        _publisher.Misbehave(Table, Answers.Text(body, status));

        using var player = new Player(_publisher);
        player.ExpectQuestion(DownloadError);
        Assert.Equal("new", Player.Table());
        Assert.Equal([_publisher.Local(Table)], Directory.GetFiles(_publisher.Local("Datas")));
        Assert.Equal((int)DownloadPhase.Error, GameStateMgr.Ins.CurrentSubState);
        player.Refuse();
        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData(Reachability.LocalNetwork, 1, false)]
    [InlineData(Reachability.Carrier, 0, false)]
    [InlineData(Reachability.Carrier, 1, true)]
    public void Mobile_data_is_asked_about_above_one_megabyte(Reachability network, int excess, bool asks)
    {
        _publisher.Ship();
        Publish(NewA);
        // The list's sizes decide.
        int size = (1 << 20) + excess - (int)FileTools.GetSize(_publisher.OnCdn(VersionStamp));
        EditList(rows => rows.Select(
            row => row.Split(',') is [A, var digest, _, var kind] ? $"{A},{digest},{size},{kind}" : row));

        using var player = new Player(_publisher, network);
        if (asks)
        {
            player.ExpectQuestion("Login.Ziyuan5", 1f);
            Assert.Empty(_publisher.Fetched);
            player.Agree();
        }
        player.Play();
        Assert.Equal("new", Player.Asset("a.txt"));
        Assert.Equal(asks, DownloadUtility.IsAskedTip);
    }

    [Fact]
    public void A_download_that_was_quit_goes_on_where_it_was_without_asking_again()
    {
        _publisher.Ship();
        Publish(p =>
        {
            NewA(p);
            p.Write("assets/b.json", Noise(2 << 20));
        });
        _publisher.Misbehave(B, Answers.Stall(() => { }));
        using (var player = new Player(_publisher))
        {
            player.Until(() => player.Said("资源文件下载成功").Count() == 2);
            player.Until(() => FileTools.GetSize(_publisher.LocalCopy(B) + ".temp") > 0);
        }

        _publisher.Behave();
        new Player(_publisher, Reachability.Carrier).Play().Dispose();
        Assert.Equal([B], _publisher.Fetched);
        Assert.Contains(_publisher.Requests, request => request is (B, "?v=2", ['b', ..]));
        _publisher.AssertClientIsCurrent();
    }

    [Fact]
    public void An_offline_boot_asks_until_there_is_a_network()
    {
        _publisher.Ship();
        Publish(NewA);
        using var player = new Player(_publisher, Reachability.None);
        player.ExpectQuestion(NetworkError);
        player.Agree();
        player.ExpectQuestion(NetworkError);
        Assert.DoesNotContain(_publisher.Requests, request => request.Path == Cfg);

        App.Reachability = Reachability.LocalNetwork;
        player.Agree();
        player.Play();
        Assert.Equal("new", Player.Asset("a.txt"));
    }

    [Fact]
    public void A_purge_ends_the_download_and_the_next_start_fetches_everything_again()
    {
        _publisher.Ship();
        Publish(p =>
        {
            NewTable(p);
            NewA(p);
        });
        var gate = new TaskCompletionSource();
        _publisher.Misbehave(A, Answers.After(gate.Task));
        using (var player = new Player(_publisher))
        {
            player.Until(() => player.Said("资源文件下载成功").Count() == 2 && _publisher.Fetched.Contains(A));
            GameStateMgr.Ins.CheckResPurge();
            gate.SetResult();
            player.ExpectQuestion("Login.ResPurgeSuccess");
            Assert.Equal("ResPurgeState", Player.State);
            Assert.False(Directory.Exists(_publisher.Local("")));
        }

        new Player(_publisher).Play().Dispose();
        Assert.Equal([Table, A, VersionStamp], _publisher.Fetched);
        _publisher.AssertClientIsCurrent();
    }

    [Fact]
    public void The_list_is_not_promoted_before_the_downloaded_set_is_safe()
    {
        _publisher.Ship();
        new Player(_publisher).Play().Dispose();
        Publish(NewA);
        string obstacle = Directory.CreateDirectory(_publisher.Local("Config/res_downloaded.csv")).FullName;
        using (var player = new Player(_publisher))
            player.Until(() => player.Errors.Count > 0);
        Assert.NotEqual(File.ReadAllText(_publisher.OnCdn(List)), File.ReadAllText(_publisher.Local(List)));

        Directory.Delete(obstacle);
        new Player(_publisher).Play().Dispose();
        Assert.Empty(_publisher.Fetched);
        Assert.Equal([A, VersionStamp], File.ReadAllLines(obstacle));
        _publisher.AssertClientIsCurrent();
    }

    [Fact]
    public void A_fixed_address_serves_list_and_files_and_no_version_file_is_asked_for()
    {
        _publisher.Settings["RESOURCE_FIXED"] = _publisher.Url;
        _publisher.Ship();
        Publish(NewA);
        using Player player = new Player(_publisher).Play();
        Assert.Equal("new", Player.Asset("a.txt"));

        GameStateMgr.Ins.GameVersion();
        Assert.Equal("GameMainState", Player.State);
        Assert.DoesNotContain(_publisher.Requests, request => request.Path == Cfg);
    }

    [Fact]
    public void A_running_game_hears_of_an_update_once_and_may_restart_into_it_on_the_spot()
    {
        _publisher.Ship();
        using Player player = new Player(_publisher).Play();
        Player.Lua("""
            function GameApp.ResNeedUpdate()
                print('news')
                if restarts then GameUtilMgr.Ins:RestartGameApp() else error('broken') end
            end
            """);
        Assert.Equal(0, Check());
        Publish(p => p.WriteCode("new"));
        _publisher.Misbehave(Cfg, Answers.Text(""), times: 3);
        Assert.Equal(0, Check());
        _publisher.Misbehave(Cfg, Answers.Text(""), times: 2);
        Assert.Equal(1, Check());

        player.Host.Console.Clear();
        Player.Lua("restarts = true");
        Check();
        Assert.Equal(["new"], player.Said("code: "));
        Assert.Single(player.Road, "GameMain");

        int Check()
        {
            Player.Lua("GameUtilMgr.Ins:CheckResUpdate()");
            Assert.Equal("GameVersionState", Player.State);
            return player.Play().Host.Console.Count(entry => entry.Message == "news");
        }
    }

    private static void NewA(Publisher publisher) => publisher.Write("assets/a.txt", "new");

    private static void NewTable(Publisher publisher) => publisher.Write(Table, "new");

    /// <summary>One file fails a pass, and the player's retry asks for that one alone.</summary>
    private static Update Failing(string path, Func<HttpContext, RequestDelegate, Task> answer, int requests) =>
        new(NewA, [.. Enumerable.Repeat(path, requests + 1), VersionStamp])
        { Fault = (path, answer, requests), Question = DownloadError, A = "new" };

    private void Publish(Action<Publisher> change)
    {
        change(_publisher);
        _publisher.Publish();
    }

    private void EditList(Func<string[], IEnumerable<string>> edit) =>
        File.WriteAllLines(_publisher.OnCdn(List), edit(File.ReadAllLines(_publisher.OnCdn(List))));

    /// <param name="Fetches">Every request for a resource that it takes.</param>
    private sealed record Update(Action<Publisher> Change, string[] Fetches)
    {
        /// <summary>An earlier update, which the client has taken.</summary>
        public Action<Publisher>? Before { get; init; }

        public Action<Publisher>? Damage { get; init; }

        public (string Path, Func<HttpContext, RequestDelegate, Task> Answer, int Times)? Fault { get; init; }

        /// <summary>The box that the player must answer with a retry.</summary>
        public string? Question { get; init; }

        // What the game sees afterwards.
        public string Code { get; init; } = "old";

        public string Table { get; init; } = "old";

        public string A { get; init; } = "old";
    }
}

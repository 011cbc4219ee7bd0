using Game.FSM;
using static Game.Tests.Publisher;

namespace Game.Tests;

/// <summary>The client is at 1.0.0, in channel 17.</summary>
public sealed class PackageUpdateTests : IDisposable
{
    private const string Demand = "Login.Ziyuan12";

    private readonly Publisher _publisher = new();

    public void Dispose() => _publisher.Dispose();

    [Theory]
    [InlineData("1.0.1", "QuillonAndroid", "ApkDownloadState")]
    [InlineData("1.1.0", "", "ApkForceState")]
    public void A_demanded_package_is_downloaded_retried_and_handed_to_the_installer(
        string version, string sdk, string state)
    {
        _publisher.Settings["GAME_SDK"] = sdk;
        _publisher.Ship();
        _publisher.Publish(version, offersPackage: true);
        string package = $"stellvane-{version}.apk";
        _publisher.Misbehave(package, Answers.Cut, times: 8);

        using var player = new Player(_publisher);
        player.ExpectQuestion(Demand);
        Assert.Empty(_publisher.Fetched);
        player.Agree();
        player.ExpectQuestion("Login.Ziyuan16");
        Assert.Equal(8, _publisher.Fetched.Length);

        player.Agree();
        player.Until(() => player.Host.Activity.Calls.Exists(call => call.Method == "ApkReinstallActive"));
        Assert.Equal(state, Player.State);
        string path = (string)player.Host.Activity.Calls[^1].Arguments[0]!;
        Assert.Equal(File.ReadAllBytes(_publisher.OnCdn(package)), File.ReadAllBytes(path));
        Assert.DoesNotContain(_publisher.Settings["TORMEL_APPKEY"], player.Log);

        player.Host.Activity.SendResult("INSTALL_FAIL#refused");
        player.ExpectQuestion("Login.Ziyuan16");
        player.Agree();
        player.Until(() => player.Host.Activity.Calls.Count(call => call.Method == "ApkReinstallActive") == 2);
    }

    [Theory]
    [InlineData("https://store.invalid/stellvane", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void An_update_in_the_browser_opens_web_addresses_only_and_quits(string url, bool opens)
    {
        _publisher.Ship();
        Dictionary<string, string> keys = _publisher.VersionKeys;
        (keys["APP_VERSION"], keys["APK_URL"], keys["APK_TYPE"]) = ("2", url, "2");
        _publisher.Publish();

        using var player = new Player(_publisher);
        player.ExpectQuestion(Demand);
        player.Agree();
        Assert.Equal(opens ? [new Uri(url)] : [], player.Host.OpenedAddresses);
        Assert.True(App.QuitRequested);
        Assert.Empty(_publisher.Fetched);
    }

    [Fact]
    public void The_service_forces_an_update_only_by_a_usable_record_of_the_own_channel()
    {
        const string forced =
            """{"channel_id":"17","version":"1.0.1","is_force":1,"url":"http://x/","update_type":2}""";
        (string Answer, bool Forces, bool IsFaulty)[] cases =
        [
            (With(forced.Replace("1.0.1", "1.0.0")), false, false),
            (With(forced.Replace("1.0.1", "9.9")), false, false),
            (With(forced.Replace("\"is_force\":1", "\"is_force\":0")), false, false),
            (With(forced.Replace("17", "18")), false, false),
            (With(forced.Replace("\"is_force\":1,", "")), false, true),
            (With(forced).Replace("\"code\":500,", ""), false, true),
            ("<html>", false, true),
            (With(forced + ",7"), true, true),
            // From here on the forcing record is known.
            ("""{"code":0,"data":{"config":null}}""", false, false),
            ("""{"code":0,"data":{}}""", true, true),
            (With(forced.Replace("\"17\"", "17")), true, false),
        ];

        _publisher.Ship();
        using Player player = new Player(_publisher).Play();
        foreach ((string answer, bool forces, bool isFaulty) in cases)
        {
            player.Host.Console.Clear();
            _publisher.Misbehave(Information, Answers.Text(answer, status: 500));
            GameStateMgr.Ins.ApkVersion();
            player.Until(() => Player.State != "ApkVersionState");
            Assert.Equal(
                (answer, forces ? "ApkDownloadState" : "ResVersionState", isFaulty),
                (answer, Player.State, player.Log.Contains("_ConvertJson Exception")));
        }

        static string With(string records) => $$$"""{"code":500,"data":{"config":[{{{records}}}]}}""";
    }

    [Fact]
    public void A_package_that_is_exempt_from_force_and_current_in_major_and_minor_plays_on()
    {
        _publisher.Settings["TORMEL_FORCE"] = "0";
        _publisher.Ship();
        _publisher.Publish("1.0.9", offersPackage: true);
        using Player player = new Player(_publisher).Play();
        Assert.Empty(_publisher.Fetched);
    }

    [Theory]
    [InlineData("ApkVersionState", Information)]
    [InlineData("ResVersionState", Cfg)]
    [InlineData("GameVersionState", Cfg)]
    public void An_answer_to_a_state_that_was_left_moves_nothing(string state, string request)
    {
        _publisher.Ship();
        using Player player = new Player(_publisher).Play();
        var gate = new TaskCompletionSource();
        _publisher.Misbehave(request, Answers.After(gate.Task));
        _publisher.Requests.Clear();
        GameStateMgr.Ins.GotoState(state);
        player.Until(() => !_publisher.Requests.IsEmpty);

        GameStateMgr.Ins.ResPurge();
        gate.SetResult();
        player.ExpectQuestion("Login.ResPurgeSuccess");
        Assert.Equal("ResPurge", player.Road[^1]);
    }
}

/*
 * Follows a demand for a newer package from the version file or the update service to its end: a
 * download handed to the installer, an address opened in the browser, or no update at all.
 * TestBoot runs the client's state machine until a question, state or call is reached, and Agree
 * answers the question. Two tests boot a client once and then enter single states again through
 * GameStateMgr, so their steps depend on what earlier ones left behind.
 */
using Game.FSM;
using static Game.Tests.SmallGame;
using static Game.Tests.TestBoot;

namespace Game.Tests;

/// <summary>The client is at 1.0.0, in channel 17.</summary>
public sealed class PackageUpdateTests : IDisposable
{
    /// <summary>
    /// The question put when a newer package is demanded; agreeing starts the download or opens the
    /// browser.
    /// </summary>
    private const string Demand = "Login.Ziyuan12";

    private readonly TestBoot _boot = NewGame();

    public void Dispose() => _boot.Dispose();

    [Theory]
    [InlineData("1.0.1", "QuillonAndroid", "ApkDownloadState")]
    [InlineData("1.1.0", "", "ApkForceState")]
    public void A_demanded_package_is_downloaded_retried_and_handed_to_the_installer(
        string version, string sdk, string state)
    {
        _boot.Settings["GAME_SDK"] = sdk;
        _boot.Ship();
        _boot.Publish(version, offersPackage: true);
        string package = $"stellvane-{version}.apk";
        // Eight cut answers use up the tries of one download, so the box appears after the eighth.
        // Agreeing starts another round, which gets the whole file.
        _boot.Misbehave(package, Answers.Cut, times: 8);

        _boot.Start().ExpectQuestion(Demand);
        Assert.Empty(_boot.Fetched);
        _boot.Agree().ExpectQuestion("Login.Ziyuan16");
        Assert.Equal(8, _boot.Fetched.Length);

        _boot.Agree().RunUntil(() => _boot.Host.Activity.Calls.Exists(call => call.Method == "ApkReinstallActive"));
        Assert.Equal(state, State);
        string path = (string)_boot.Host.Activity.Calls[^1].Arguments[0]!;
        Assert.Equal(File.ReadAllBytes(_boot.OnCdn(package)), File.ReadAllBytes(path));
        Assert.Empty(_boot.Logged(Framework.GameChannelMgr.mTormelAppkey));

        // A failed installation leads back to the download box, and agreeing there calls the
        // installer a second time.
        _boot.Host.Activity.SendResult("INSTALL_FAIL#refused");
        _boot.ExpectQuestion("Login.Ziyuan16");
        _boot.Agree().RunUntil(() => _boot.Host.Activity.Calls.Count(call => call.Method == "ApkReinstallActive") == 2);
    }

    [Theory]
    [InlineData("{cdn}store/stellvane", true)]
    [InlineData("https://store.invalid/stellvane", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    // Hosts that only look like the publisher's, and other schemes on the publisher's own host.
    [InlineData("http://{authority}@store.invalid/stellvane", false)]
    [InlineData("http://{host}.store.invalid/stellvane", false)]
    [InlineData("http://store{host}/stellvane", false)]
    [InlineData("javascript://{authority}/%0Aalert(1)", false)]
    [InlineData("ftp://{authority}/stellvane", false)]
    public void An_update_in_the_browser_opens_addresses_on_the_publishers_hosts_only_and_quits(string url, bool opens)
    {
        // The CDN's address is known only at run time, so the templates are filled in here. An
        // authority placed before an @ is mere user information: the host of that address is
        // store.invalid.
        var cdn = new Uri(_boot.CdnUrl);
        url = url.Replace("{cdn}", _boot.CdnUrl, StringComparison.Ordinal)
            .Replace("{authority}", cdn.Authority, StringComparison.Ordinal)
            .Replace("{host}", cdn.Host, StringComparison.Ordinal);
        _boot.Ship();
        Dictionary<string, string> keys = _boot.VersionKeys;
        (keys["APP_VERSION"], keys["APK_URL"], keys["APK_TYPE"]) = ("2", url, "2");
        _boot.Publish();

        _boot.Start().ExpectQuestion(Demand);
        _boot.Agree();
        Assert.Equal(opens ? [new Uri(url)] : [], _boot.Host.OpenedAddresses);
        // The client quits even if the address was not opened, since the demanded package rules
        // out playing on.
        Assert.True(App.QuitRequested);
        Assert.Empty(_boot.Fetched);
    }

    [Fact]
    public void The_service_forces_an_update_only_by_a_usable_record_of_the_own_channel()
    {
        // This record forces 1.0.1 on channel 17, to which the client at 1.0.0 belongs. Most cases
        // change one part of it.
        string forced = """{"channel_id":"17","version":"1.0.1","is_force":1,"url":"{cdn}x/","update_type":2}"""
            .Replace("{cdn}", _boot.CdnUrl, StringComparison.Ordinal);
        (string Answer, bool Forces, bool IsFaulty)[] cases =
        [
            (With(forced.Replace("1.0.1", "1.0.0")), false, false),
            (With(forced.Replace("1.0.1", "9.9")), false, false),
            (With(forced.Replace("\"is_force\":1", "\"is_force\":0")), false, false),
            (With(forced.Replace("17", "18")), false, false),
            // A page elsewhere than on the publisher's hosts puts up no box.
            (With(forced.Replace(_boot.CdnUrl, "https://elsewhere.invalid/")), false, false),
            (With(forced.Replace("\"is_force\":1,", "")), false, true),
            (With(forced).Replace("\"code\":500,", ""), false, true),
            ("<html>", false, true),
            (With(forced + ",7"), true, true),
            // From here on the forcing record is known.
            ("""{"code":0,"data":{"config":null}}""", false, false),
            ("""{"code":0,"data":{}}""", true, true),
            (With(forced.Replace("\"17\"", "17")), true, false),
        ];

        _boot.Ship().Play();
        foreach ((string answer, bool forces, bool isFaulty) in cases)
        {
            _boot.Host.Console.Clear();
            // The status is 500 in every case, so the outcome depends on the body alone.
            _boot.Misbehave(Information, Answers.Text(answer, status: 500));
            GameStateMgr.Ins.ApkVersion();
            _boot.RunUntil(() => State != "ApkVersionState");
            // The answer stands on both sides only to name the case in a failure message.
            Assert.Equal(
                (answer, forces ? "ApkDownloadState" : "ResVersionState", isFaulty),
                (answer, State, _boot.Logged("_ConvertJson Exception").Length > 0));
        }

        // With three dollar signs only triple braces insert a value, so the single and double
        // braces stay JSON.
        static string With(string records) => $$$"""{"code":500,"data":{"config":[{{{records}}}]}}""";
    }

    [Fact]
    public void A_package_that_is_exempt_from_force_and_current_in_major_and_minor_plays_on()
    {
        // The offered 1.0.9 differs from 1.0.0 in the third number only, which is no demand under
        // this setting.
        _boot.Settings["TORMEL_FORCE"] = "0";
        _boot.Ship();
        _boot.Publish("1.0.9", offersPackage: true);
        _boot.Play();
        Assert.Empty(_boot.Fetched);
    }

    [Theory]
    [InlineData("ApkVersionState", Information)]
    [InlineData("ResVersionState", Cfg)]
    [InlineData("GameVersionState", Cfg)]
    public void An_answer_to_a_state_that_was_left_moves_nothing(string state, string request)
    {
        _boot.Ship().Play();
        var gate = new TaskCompletionSource();
        _boot.Misbehave(request, Answers.After(gate.Task));
        // The first boot has already made such a request, and the wait below must see the new one.
        _boot.Requests.Clear();
        GameStateMgr.Ins.GotoState(state);
        _boot.RunUntil(() => !_boot.Requests.IsEmpty);

        // The request has arrived but its answer is held back, so the state is left while it is
        // still waiting. The answer is let go only afterwards.
        GameStateMgr.Ins.ResPurge();
        gate.SetResult();
        _boot.ExpectQuestion("Login.ResPurgeSuccess");
        // Had the late answer still counted, another state would follow ResPurge on the road.
        Assert.EndsWith("ResPurge", _boot.Road);
    }
}

/*
 * Drives the analytics facade from Lua, and the crash reporter and record file from C#, then reads
 * back the JSON lines they leave under the host's data folder. Each test gets a fresh host and Lua
 * state, and the constructor names the facade A for the scripts. Tracked events wait in a queue
 * until Flush or App.Stop, so the tests do one of these before they call Read.
 */
using System.Text.Json.Nodes;
using Game.Sdk;

namespace Game.Tests;

public sealed class ReportTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public ReportTests() => _lua.Run("A = AnalyticsFacade");

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Events_are_written_with_their_identity_properties_and_time()
    {
        _lua.Run("A.TrackOne('early') assert(A.GetDistinctId() == '') A.Init() A.Identify('me') A.Login('ada')");
        // Counted after the set-up calls, so a table reference that the tracking calls fail to
        // release shows in the second count.
        int references = _lua.State.ReferenceCount;
        // The table holds what JSON has no direct form for: a NaN, a numeric key and a reference
        // to itself. The second Init must keep the identity 'me', and 'astray' names another app,
        // so it is dropped.
        _lua.Run("""
            local details = { gold = 5, rate = 0/0, ship = { name = '星' }, [1] = true }
            details.self = details
            A.TrackTwo('buy', details, A.APP_ID)
            A.Init() A.Logout()
            A.TrackThree('past', {}, 86400)
            A.TrackOne('astray', 'another app')
            """);
        Assert.Equal(references, _lua.State.ReferenceCount);
        // Nothing is flushed in this test; stopping the app is what writes the queue out.
        App.Stop();

        JsonNode[] events = Read(AnalyticsService.FileName);
        Assert.Equal(["buy me ada", "past me "],
            events.Select(e => $"{e["event"]} {e["distinct_id"]} {e["account_id"]}"));
        Assert.True(JsonNode.DeepEquals(
            JsonNode.Parse("""{"gold":5,"rate":"NaN","ship":{"name":"星"},"1":true,"self":{}}"""),
            events[0]["properties"]));
        Assert.Equal(86400, ((DateTimeOffset)events[1]["time"]!).ToUnixTimeSeconds());
    }

    [Fact]
    public void Nothing_is_kept_against_the_users_choice()
    {
        // Opting out and disabling are separate switches, and both must allow an event. 'pending'
        // is still queued when the user opts out, so it is lost too.
        _lua.Run("""
            A.Init() A.TrackOne('written') A.Flush() A.TrackOne('pending')
            A.OptOutTracking() A.EnableTracking(true) A.TrackOne('opted out')
            A.OptInTracking() A.EnableTracking(false) A.TrackOne('paused')
            A.EnableTracking(true) A.TrackOne('again') A.Flush()
            """);
        Assert.Equal(["written", "again"], Read(AnalyticsService.FileName).Select(e => $"{e["event"]}"));

        _lua.Run("local id = A.GetDistinctId() A.OptOutTrackingAndDeleteUser() assert(id ~= A.GetDistinctId())");
        Assert.Empty(Directory.GetFiles(_host.Folder.PathOf("data/reports")));
    }

    [Fact]
    public void The_login_parameters_hold_the_devices_facts_once_the_service_runs()
    {
        const string login = "require('cjson').decode(A.GetAnalyticsLoginParams())";
        Assert.Equal("android nil", _lua.Show($"{login}.platform, {login}.os"));
        _lua.Run($"A.Init() p = {login} assert(p.distinct_id == A.GetDistinctId() and p.distinct_id ~= '')");
        Assert.Equal("1.0.0 nil 750", _lua.Show("p.client_version, p.app_version, p.screen_width"));
        Assert.Equal("1334 ", _lua.Show("A.GetPresetProperties('screen_height'), A.GetPresetProperties('OS')"));
    }

    [Fact]
    public void A_repeating_exception_is_reported_once()
    {
        // Started twice on purpose: a second subscription would write the exception twice.
        CrashReporter.Start(CrashReporter.AppId);
        CrashReporter.Start(CrashReporter.AppId);
        for (int i = 0; i < 3; i++)
            Guard.Run(() => throw new InvalidOperationException("again"));
        EngineConsole.Error("only an error");

        JsonNode report = Assert.Single(Read(CrashReporter.FileName));
        Assert.Contains("again", $"{report["message"]}");
        Assert.Contains(nameof(ReportTests), $"{report["stack_trace"]}");
    }

    [Fact]
    public void A_full_record_file_is_set_aside_and_an_unwritable_one_is_only_logged()
    {
        // The file is filled with 1,048,576 zero bytes and no line break, so a record appended to
        // it would not parse as JSON.
        _host.Folder.Write("data/full.jsonl", new byte[1 << 20]);
        new RecordFile("full.jsonl").Append(new { line = 1 });
        Assert.Single(Read("full.jsonl"));

        // A path below an existing file cannot be created, and Append must log that instead of
        // throwing.
        new RecordFile("full.jsonl/below").Append(new { line = 2 });
        Assert.True(_host.Logged("cannot be written"));
    }

    [Fact]
    public void An_event_too_long_to_write_holds_up_no_other_and_a_too_long_account_is_refused()
    {
        // 'huge' and 'after' leave in the same Flush, so dropping the first must not cost the
        // second.
        _lua.Run($$"""
            A.Init() A.Login('ada')
            A.TrackOne('before')
            A.TrackTwo('huge', { text = string.rep('x', {{Prefs.MaxLength + 1}}) }, A.APP_ID)
            A.TrackOne('after') A.Flush() A.TrackOne('later') A.Flush()
            """);
        Assert.Contains("too long", _lua.Error($"A.Login(string.rep('y', {Prefs.MaxLength + 1}))"));
        Assert.Equal(["before ada", "after ada", "later ada"],
            Read(AnalyticsService.FileName).Select(e => $"{e["event"]} {e["account_id"]}"));
        Assert.True(_host.Logged("is left out"));
    }

    private JsonNode[] Read(string file) =>
        [.. File.ReadLines(_host.Folder.PathOf("data/" + file)).Select(line => JsonNode.Parse(line)!)];
}

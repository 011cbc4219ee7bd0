namespace Engine.Tests;

public class HostTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("{\"launches\": 1")]
    [InlineData("[1]")]
    public void Preferences_last_to_the_next_run_and_a_damaged_file_gives_defaults(string? damage)
    {
        using var data = new TempFolder();
        using (new TestHost(setup => setup with { PersistentDataPath = data.Root }))
        {
            Prefs.SetInt("launches", 7);
            Prefs.SetString("name", "星");
        }
        if (damage is not null)
            data.Write(Prefs.FileName, damage);

        using var host = new TestHost(setup => setup with { PersistentDataPath = data.Root });
        Assert.Equal(damage is null ? (7, "星") : (0, ""), (Prefs.GetInt("launches"), Prefs.GetString("name")));
        Assert.Equal(-1, Prefs.GetInt("name", -1));
        Assert.Equal(damage is not null, host.Console.Any(entry => entry.Kind == EntryKind.Warning));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var host = new TestHost();
        Assert.All(["file:///etc/passwd", "/bin/sh", "javascript:x", "", null], url => Assert.False(App.OpenUrl(url)));
        Assert.True(App.OpenUrl("https://example.org/a b"));
        Assert.Equal("https://example.org/a%20b", Assert.Single(host.OpenedAddresses).AbsoluteUri);
    }

    [Fact]
    public void Listeners_hear_other_threads_on_the_main_thread()
    {
        using var host = new TestHost();
        var worker = new Thread(() => EngineConsole.Warning("from afar"));
        worker.Start();
        worker.Join();
        Assert.Empty(host.Console);
        host.Step();
        Assert.Equal([(EntryKind.Warning, "from afar")], host.Console);
    }

    [Fact]
    public void A_click_or_a_tap_within_one_frame_is_seen_as_a_press_at_its_place_and_then_a_release()
    {
        using var host = new TestHost();
        InputFeed.MouseMove(new(1, 1));
        InputFeed.MouseButton(MouseButton.Left, down: true);
        InputFeed.MouseMove(new(9, 9));
        InputFeed.MouseButton(MouseButton.Left, down: false);
        host.Step();
        Assert.True(Input.WasPressed(MouseButton.Left) && Input.IsHeld(MouseButton.Left));
        Assert.Equal(new(1, 1), Input.MousePosition);
        host.Step();
        Assert.True(Input.WasReleased(MouseButton.Left) && !Input.WasPressed(MouseButton.Left));

        InputFeed.Touch(70, TouchPhase.Began, new(1, 1));
        InputFeed.Touch(80, TouchPhase.Began, new(5, 5));
        InputFeed.Touch(70, TouchPhase.Ended, new(3, 1));
        host.Step(2);
        Assert.Equal(
            [
                new Touch(0, new(3, 1), new(2, 0), TouchPhase.Ended),
                new Touch(1, new(5, 5), default, TouchPhase.Stationary),
            ],
            Input.Touches.ToArray());
        host.Step();
        Assert.Equal(1, Input.Touches.Length);
    }
}

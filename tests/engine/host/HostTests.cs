/*
 * Checks what the engine keeps or passes on through its static classes: preferences, opened
 * addresses, console entries, input, screen, clock and memory figures. Apart from the memory test,
 * each test makes a TestHost before it touches those classes and disposes it at the end. Input and
 * log entries from other threads wait until the host steps, so the order of feeding, stepping and
 * asserting matters. Tests of what outlasts a run dispose one host and open a second on the same
 * folder.
 */
using System.Text;

namespace Engine.Tests;

public class HostTests
{
    /// <summary>
    /// Null leaves the saved file alone. The other two replace it with JSON that breaks off and
    /// with valid JSON that is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"launches\": 1")]
    [InlineData("[1]")]
    public void Preferences_last_to_the_next_run_and_a_damaged_file_gives_defaults(string? damage)
    {
        using var data = new TempFolder();
        // The first run has to be over before the file is overwritten and read by the second.
        using (new TestHost(setup => setup with { PersistentDataPath = data.Root }))
        {
            Prefs.SetInt("launches", 7);
            Prefs.SetString("name", "星");
        }
        if (damage is not null)
            data.Write(Prefs.FileName, damage);

        using var host = new TestHost(setup => setup with { PersistentDataPath = data.Root });
        Assert.Equal(damage is null ? (7, "星") : (0, ""), (Prefs.GetInt("launches"), Prefs.GetString("name")));
        // "name" holds text, or is missing after the damage, so reading it as a number gives the
        // fallback in each case.
        Assert.Equal(-1, Prefs.GetInt("name", -1));
        Assert.Equal(damage is not null, host.Console.Any(entry => entry.Kind == EntryKind.Warning));
    }

    [Fact]
    public void A_preference_too_long_for_the_file_is_refused_and_the_rest_are_saved()
    {
        using var data = new TempFolder();
        using (new TestHost(setup => setup with { PersistentDataPath = data.Root }))
        {
            Prefs.SetString("name", "kept");
            // One character over the limit is refused both as a value and as a key. The refused
            // value must leave "kept" in place, and the later "after" must still be saved.
            string tooLong = new('v', Prefs.MaxLength + 1);
            Assert.Throws<ArgumentException>(() => Prefs.SetString("name", tooLong));
            Assert.Throws<ArgumentException>(() => Prefs.SetInt(tooLong, 1));
            Prefs.SetInt("after", 3);
        }

        using var host = new TestHost(setup => setup with { PersistentDataPath = data.Root });
        Assert.Equal(("kept", 3), (Prefs.GetString("name"), Prefs.GetInt("after")));
        // The preferences file has to be alone in the folder, so a temporary file left behind by
        // saving would fail here.
        Assert.Equal([Prefs.FileName], Directory.GetFiles(data.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var host = new TestHost();
        Assert.All(["file:///etc/passwd", "/bin/sh", "javascript:x", "", null], url => Assert.False(App.OpenUrl(url)));
        Assert.True(App.OpenUrl("https://example.org/a b"));
        // The space arrives escaped, and Single also proves that none of the refused addresses
        // reached the host.
        Assert.Equal("https://example.org/a%20b", Assert.Single(host.OpenedAddresses).AbsoluteUri);

        host.HasNoBrowser = true;
        Assert.False(App.OpenUrl("https://example.org/"));
    }

    [Fact]
    public void Listeners_hear_other_threads_on_the_main_thread()
    {
        using var host = new TestHost();
        var worker = new Thread(() => EngineConsole.Warning("from afar"));
        worker.Start();
        // Once the thread has ended the entry has surely been written, so an empty list before the
        // step shows that delivery waits for the main thread.
        worker.Join();
        Assert.Empty(host.Console);
        host.Step();
        Assert.Equal([(EntryKind.Warning, "from afar")], host.Console);
    }

    /// <summary>
    /// "start " and " end" add 10 characters, so the second case is exactly MaxEntryLength long and
    /// must stay whole. The rocket takes two chars, so a careless cut could fall between them.
    /// </summary>
    [Theory]
    [InlineData(10, "")]
    [InlineData(EngineConsole.MaxEntryLength - 10, "")]
    [InlineData(200_000, "")]
    [InlineData(100_000, "\U0001F680")]
    [InlineData(100_001, "\U0001F680")]
    public void A_long_entry_keeps_its_start_and_its_end_and_says_how_much_it_left_out(int count, string fill)
    {
        using var host = new TestHost();
        var output = new StringWriter();
        EngineConsole.Output = output;
        string text = "start " + string.Concat(Enumerable.Repeat(fill + "x", count)) + " end";
        EngineConsole.Write(EntryKind.Warning, text);

        (_, string logged) = Assert.Single(host.Console);
        Assert.Equal($"Warning: {logged}\n", output.ToString());
        if (text.Length <= EngineConsole.MaxEntryLength)
        {
            Assert.Equal(text, logged);
            return;
        }
        Assert.InRange(logged.Length, EngineConsole.MaxEntryLength - 4096, EngineConsole.MaxEntryLength);
        // The text itself has no line breaks, so a shortened entry splits into its start, the note
        // and its end. The number in the note is then checked against what those two parts really
        // left out.
        string[] parts = logged.Split('\n');
        Assert.Equal(3, parts.Length);
        Assert.True(text.StartsWith(parts[0], StringComparison.Ordinal) && text.EndsWith(parts[2], StringComparison.Ordinal));
        int left = text.Length - parts[0].Length - parts[2].Length;
        Assert.Equal(FormattableString.Invariant($"[... {left:N0} of its {text.Length:N0} characters left out ...]"), parts[1]);
        // Half a surrogate pair has no UTF-8 form and is replaced on encoding, so a cut pair would
        // not come back equal.
        Assert.True(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(logged)) == logged, "A pair of surrogates was cut.");
    }

    [Fact]
    public void A_click_or_a_tap_within_one_frame_is_seen_as_a_press_at_its_place_and_then_a_release()
    {
        using var host = new TestHost();
        InputFeed.MouseMove(new(1, 1));
        InputFeed.MouseButton(MouseButton.Left, down: true);
        InputFeed.MouseMove(new(9, 9));
        InputFeed.MouseButton(MouseButton.Left, down: false);
        // Press and release were fed together but are spread over two frames. The first shows the
        // press where it happened, at (1, 1) and not (9, 9), with the button held.
        host.Step();
        Assert.True(Input.WasPressed(MouseButton.Left) && Input.IsHeld(MouseButton.Left));
        Assert.Equal(new(1, 1), Input.MousePosition);
        host.Step();
        Assert.True(Input.WasReleased(MouseButton.Left) && !Input.WasPressed(MouseButton.Left));

        InputFeed.Touch(70, TouchPhase.Began, new(1, 1));
        InputFeed.Touch(80, TouchPhase.Began, new(5, 5));
        InputFeed.Touch(70, TouchPhase.Ended, new(3, 1));
        // The first frame shows both touches beginning and the second shows finger 70 ending. The
        // fingers 70 and 80 become 0 and 1, and the move is (3, 1) - (1, 1) = (2, 0). An ended
        // touch is gone one frame later.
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

public sealed class ScreenAndClockTests
{
    [Fact]
    public void The_screen_takes_its_orientation_from_its_shape_unless_told_and_tells_of_changes()
    {
        using var host = new TestHost();
        List<string> changes = [];
        Screen.Changed += () => changes.Add($"{Screen.Orientation} {Screen.SafeArea}");
        Screen.Changed += () => throw new InvalidOperationException("a careless handler");

        // Resizing to the design size is expected to change nothing, so only the next two calls
        // are reported. The throwing handler fails once for each, without costing the other
        // handler its report.
        Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        Screen.Resize(2400, 1080);
        // The safe area is cut to the screen: from 80 down to 2400 leaves a height of 2320 instead
        // of 9999.
        Screen.Resize(1080, 2400, 96, ScreenOrientation.PortraitUpsideDown, new Rect(0, 80, 1080, 9999));

        Assert.Equal(
            [$"LandscapeLeft {new Rect(0, 0, 2400, 1080)}", $"PortraitUpsideDown {new Rect(0, 80, 1080, 2320)}"],
            changes);
        Assert.Equal(2, host.Errors.Count);
    }

    [Fact]
    public void A_capture_frame_rate_fixes_the_step_whatever_the_real_time()
    {
        using var host = new TestHost();
        Clock.CaptureFrameRate = 25;
        // At 25 frames a second a step is 1 / 25 = 0.04 s, so ten make 0.4 s of game time while 10
        // * 0.5 = 5 s of real time pass. Setting the rate to 0 goes back to the real frame time.
        host.Step(10, frameTime: 0.5f);
        Assert.Equal((0.04f, 0.4f), (Clock.Delta, MathF.Round(Clock.Time, 4)));
        Assert.Equal(5, host.RealTime, 3);

        Clock.CaptureFrameRate = 0;
        host.Step(1, frameTime: 0.1f);
        Assert.Equal(0.1f, Clock.Delta, 4);
    }

    [Fact]
    public void Memory_figures_are_read_from_the_runtime_and_the_system()
    {
        long heap = Memory.HeapUsed;
        var kept = new byte[8 << 20];
        // Making the array may start a collection that frees what other tests left behind.
        Assert.InRange(Memory.HeapUsed - heap, 7 << 20, 64 << 20);
        Assert.True(Memory.Resident > Memory.HeapCommitted / 2 && Memory.HeapCommitted > 0);
        // Keeps the 8 MiB array reachable until here, so that it can't be collected before the
        // heap is read again.
        GC.KeepAlive(kept);
    }
}

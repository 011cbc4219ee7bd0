/*
 * Checks which lines DebugLogger lets through, how it stamps them with frame and time, and when
 * buffered lines reach the console. xUnit builds a new instance for each test case, so each gets
 * its own TestHost, whose console collects the entries and whose Step moves frames and time on.
 * DebugLogger is static, so its level and flags are shared state that tests set before they log.
 */
namespace Core.Tests;

public sealed class DebugLoggerTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Evaluated anew on each use, so it also sees entries written since the last one.
    /// </summary>
    private IEnumerable<string> Lines => _host.Console.Select(entry => entry.Message);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With no level set only the error passes. Level 0 lets all three lines through and 7 acts
    /// like 0, while 2 drops the info line and 3 the warning as well.
    /// </summary>
    [Theory]
    [InlineData(null, "e")]
    [InlineData(0, "iwe")]
    [InlineData(7, "iwe")]
    [InlineData(2, "we")]
    [InlineData(3, "e")]
    public void Lines_below_the_level_are_dropped(int? level, string written)
    {
        DebugLogger.Flags = ConsoleFlags.FlushOnWrite;
        if (level != null)
            DebugLogger.SetLogLevel(level.Value);

        DebugLogger.Log("i");
        DebugLogger.Warning("{0}", "w");
        DebugLogger.Error("e");
        Assert.Equal(written, string.Concat(Lines));
    }

    [Fact]
    public void An_error_s_stack_begins_where_it_was_logged_not_inside_the_logger()
    {
        string stack = "";
        // Entries of other kinds hand back the old value, so they cannot overwrite the error's
        // trace.
        ConsoleListener listen = (_, trace, kind) => stack = kind == EntryKind.Error ? trace : stack;
        EngineConsole.Written += listen;
        try
        {
            DebugLogger.Error("{0} went wrong", "it");
        }
        finally
        {
            // The event is static: a handler left on it would still run in later tests.
            EngineConsole.Written -= listen;
        }
        string here = nameof(An_error_s_stack_begins_where_it_was_logged_not_inside_the_logger);
        Assert.StartsWith($"   at {typeof(DebugLoggerTests).FullName}.{here}", stack);
    }

    [Fact]
    public void Only_a_line_that_is_written_is_formatted()
    {
        // "{1}" asks for a second argument that is not there, so formatting it throws. Log stays
        // quiet because the level drops the line first.
        DebugLogger.Log("{1}", 0);
        Assert.Throws<FormatException>(() => DebugLogger.Error("{1}", 0));
    }

    [Fact]
    public void A_line_carries_its_frame_and_time_and_another_thread_s_those_of_the_last_tick()
    {
        DebugLogger.Error(null, 1);
        CoreMain.Instance.Init();
        _host.Step(1, 0.25f);
        CoreMain.Instance.Tick(0);
        // The last tick saw frame 1 at 0.25. The main thread now reads frame 2 at 63.25, while the
        // worker still gets the values of that tick.
        _host.Step(1, 63);

        var worker = new Thread(() => DebugLogger.Warning("far {0:F1}", 1.5));
        worker.Start();
        worker.Join();
        DebugLogger.Log("near {0}");
        DebugLogger.Log(null);
        CoreMain.Instance.Tick(0);

        Assert.Equal("[frame=(-_-), time=0.000] null format (-__-)", Lines.First());
        // The worker's line was logged first but comes out last, behind both lines of the main
        // thread.
        Assert.Equal(
            [
                (EntryKind.Info, "[frame=2, time=63.250] near {0}"),
                (EntryKind.Info, "[frame=2, time=63.250] null mesage (-_-)"),
                (EntryKind.Warning, "[frame=1, time=0.250] far 1.5"),
            ],
            _host.Console[2..]);
    }

    [Fact]
    public void A_printed_line_is_stamped_written_at_every_level_after_the_buffered_lines_and_cut_when_huge()
    {
        DebugLogger.Init(LogerLevel.Info);
        _host.Step(3, 0.5f);
        DebugLogger.Flags = ConsoleFlags.DetailedMessage;
        DebugLogger.Log("buffered");
        // Level 3 would drop an info line, yet Print still writes one, and it pushes out the
        // buffered line first to keep the order.
        DebugLogger.SetLogLevel(3);
        DebugLogger.Print("printed\t1");
        DebugLogger.Print("start " + new string('x', 1_000_000));

        Assert.Equal("[frame=3, time=1.500] buffered\n", _host.Console[0].Message);
        Assert.Equal((EntryKind.Info, "[frame=3, time=1.500] printed\t1"), _host.Console[1]);
        Assert.StartsWith("[frame=3, time=1.500] start xxx", _host.Console[2].Message);
        Assert.InRange(_host.Console[2].Message.Length, 1000, EngineConsole.MaxEntryLength);
    }

    [Fact]
    public void Buffered_lines_come_out_together_before_an_error_at_intervals_and_when_buffering_ends()
    {
        DebugLogger.Init(LogerLevel.Info);
        DebugLogger.Flags = ConsoleFlags.None;
        DebugLogger.Log("a");
        DebugLogger.Tick(0);
        DebugLogger.Log("b");
        DebugLogger.Error("c");

        DebugLogger.Flags = ConsoleFlags.FlushAtIntervals;
        // The flush at 1 starts the interval: at 3.9 only 2.9 have passed and "e" waits, at 4 the
        // full 3 have, so "e" and "f" leave together. "g" is still held at 5 and comes out when
        // the flags change.
        foreach ((string line, double time) in new[] { ("d", 1), ("e", 3.9), ("f", 4), ("g", 5) })
        {
            DebugLogger.Log(line);
            _host.RealTime = time;
            DebugLogger.Tick(0);
        }

        DebugLogger.Flags = ConsoleFlags.FlushOnWrite;
        Assert.Equal(["a\nb\n", "c", "d\n", "e\nf\n", "g\n"], Lines);
    }

    [Fact]
    public void Buffered_lines_longer_together_than_an_entry_come_out_in_entries_that_are_not_cut()
    {
        DebugLogger.Init(LogerLevel.Info);
        DebugLogger.Flags = ConsoleFlags.None;
        string[] lines = [.. Enumerable.Range(0, 3000).Select(i => $"line {i} " + new string('x', 40))];
        foreach (string line in lines)
            DebugLogger.Log(line);
        DebugLogger.Warning("after");

        Assert.True(_host.Console.Count > 2);
        Assert.All(_host.Console, entry => Assert.InRange(entry.Message.Length, 1, EngineConsole.MaxEntryLength));
        // Joining the entries before splitting them compares the text alone, wherever one entry
        // ends and the next begins.
        Assert.Equal([.. lines, "after"], string.Concat(Lines.SkipLast(1)).Split('\n')[..^1].Append(Lines.Last()));
    }
}

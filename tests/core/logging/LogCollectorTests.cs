/*
 * Checks what LogCollector puts into the log file from the entries of EngineConsole: their layout,
 * when they reach the disk, how the file turns over at its size bound and how a new start moves
 * the last run's files aside. Init opens the log and starts the collecting, entries then arrive
 * through EngineConsole or DebugLogger, and ReadLog looks at the file while the collector still
 * holds it. The collector is a single shared instance, so Dispose puts back the bound that a test
 * may have changed.
 */
namespace Core.Tests;

public sealed class LogCollectorTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly LogCollector _collector = LogCollector.Instance;

    public void Dispose()
    {
        _collector.MaxFileBytes = LogCollector.DefaultMaxFileBytes;
        _host.Dispose();
    }

    [Fact]
    public void Entries_are_laid_out_by_kind_and_immediate_repeats_are_dropped()
    {
        // Written before Init, so it must not show up in the file.
        EngineConsole.Info("too early");
        _collector.Init();
        EngineConsole.Info("A");
        EngineConsole.Info("");
        // Dropped although its kind differs and an empty entry came between: only the text of the
        // last entry written counts. The warning further down has the same text but follows
        // another entry, so it is kept.
        EngineConsole.Error("A");
        EngineConsole.Write(EntryKind.Error, "乙", "trace");
        EngineConsole.Warning("A");
        _collector.Tick(0);

        Assert.Equal("A\n\n\n[[[Error]]]\n乙\ntrace\n[[[-]]]\n\n\nA\n\n\n", ReadLog());
    }

    [Fact]
    public void Each_start_keeps_the_run_before_it_down_to_its_last_line()
    {
        DebugLogger.Init(LogerLevel.Info);
        // Without a flush flag the line waits in DebugLogger's buffer, so it reaches the file only
        // if the collector's Dispose brings it out before closing.
        DebugLogger.Flags = ConsoleFlags.None;
        foreach (string run in new[] { "first", "second", "third" })
        {
            _collector.Init();
            DebugLogger.Log(run);
            _collector.Dispose();
        }

        // Three starts leave two runs: each Init moves the current log to the last-log path, so
        // "second" replaces "first" there.
        Assert.Equal("second", File.ReadAllText(Constants.LastLogPath).Trim());
        Assert.Equal("third", ReadLog().Trim());
    }

    [Fact]
    public void Each_entry_is_on_disk_as_soon_as_it_is_logged()
    {
        _collector.Init();
        EngineConsole.Info("first");
        // No Tick comes between writing and reading, so the entry cannot be waiting for one.
        Assert.Equal("first\n\n\n", ReadLog());
        EngineConsole.Write(EntryKind.Error, "second", "trace");
        Assert.Equal("first\n\n\n[[[Error]]]\nsecond\ntrace\n[[[-]]]\n\n\n", ReadLog());
    }

    [Fact]
    public void The_log_turns_over_at_its_bound_keeping_the_part_before_and_every_entry_whole_and_on_disk()
    {
        // Set before Init, so that the bound already holds for the first entry.
        _collector.MaxFileBytes = 1000;
        _collector.Init();
        string older = LogCollector.OlderPart(Constants.LogPath), previous = "";
        for (int i = 0; i < 200; i++)
        {
            string entry = i % 7 == 0 ? $"[[[Error]]]\nline {i}\ntrace\n[[[-]]]\n\n\n" : $"line {i}\n\n\n";
            if (i % 7 == 0)
                EngineConsole.Write(EntryKind.Error, $"line {i}", "trace");
            else
                EngineConsole.Info($"line {i}");

            string part = ReadLog();
            Assert.EndsWith(entry, part);
            Assert.InRange(new FileInfo(Constants.LogPath).Length, 1, 1000);
            // A part that consists of the newest entry alone has just been started, so the entry
            // before it must end the older part. The very first entry also stands alone, but has
            // nothing before it.
            if (i > 0 && part == entry)
                Assert.EndsWith(previous, File.ReadAllText(older));
            previous = entry;
        }
        // The two parts hold the last entries in order, the older one as much of them as fits.
        int[] numbers = [.. (File.ReadAllText(older) + ReadLog()).Split('\n')
            .Where(line => line.StartsWith("line ", StringComparison.Ordinal)).Select(line => int.Parse(line[5..]))];
        // The numbers must run without a gap up to 199, which shows that no entry was lost or
        // split at a turn.
        Assert.Equal(Enumerable.Range(200 - numbers.Length, numbers.Length), numbers);
        // A part turns over only when the next entry does not fit. The longest entry, an error
        // with a three-digit number, takes 37 bytes, so a full part ends less than 40 short of the
        // bound.
        Assert.InRange(new FileInfo(older).Length, 1000 - 40, 1000);
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(Constants.LogPath)!, "*.log").Length);
    }

    [Fact]
    public void A_start_makes_both_parts_of_the_log_the_last_run_s()
    {
        string path = Constants.LogPath, last = Constants.LastLogPath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Both last-run files already exist, so the start has to replace them and not just move
        // files into free places.
        foreach ((string file, string text) in new[]
            { (path, "new"), (LogCollector.OlderPart(path), "older"), (last, "gone"), (LogCollector.OlderPart(last), "gone") })
            File.WriteAllText(file, text);

        _collector.Init();
        Assert.Equal("new", File.ReadAllText(last));
        Assert.Equal("older", File.ReadAllText(LogCollector.OlderPart(last)));
        Assert.False(File.Exists(LogCollector.OlderPart(path)));
        Assert.Equal("", ReadLog());
    }

    [Fact]
    public void A_huge_entry_reaches_the_log_cut_to_its_start_and_its_end()
    {
        _collector.Init();
        string huge = "start " + new string('x', 50_000_000) + " end";
        EngineConsole.Write(EntryKind.Error, huge, huge);

        string log = ReadLog();
        // Message and trace are cut separately, each to about MaxEntryLength, hence twice that
        // length with some room for the cut marks and the layout.
        Assert.InRange(log.Length, 2 * EngineConsole.MaxEntryLength - 8192, 2 * EngineConsole.MaxEntryLength + 100);
        // Splitting at the cut mark gives one piece more than there are marks, so this counts two
        // cuts.
        Assert.Equal(2, log.Split("\n[... ").Length - 1);
        Assert.StartsWith("[[[Error]]]\nstart x", log);
        Assert.EndsWith("x end\n[[[-]]]\n\n\n", log);
    }

    [Fact]
    public void An_uncaught_exception_is_on_disk_without_another_tick()
    {
        _collector.Init();
        EngineConsole.Info("last words");
        // The handler is called directly, and the exception was never thrown, so its text has no
        // stack lines that would differ between machines.
        _collector.HandleUnCatchException(null, new UnhandledExceptionEventArgs(new IOException("boom"), true));

        Assert.Equal(
            "last words\n\n\n[[[Exception]]]\nUnhandledException\nSystem.IO.IOException: boom\n[[[-]]]\n\n\n",
            ReadLog());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_or_written_is_reported_once_and_the_tick_goes_on()
    {
        // A directory in the log's place makes opening the file fail.
        Directory.CreateDirectory(Constants.LogPath);
        CoreMain.Instance.Init();
        Assert.Contains("[CoreMain._InitLogInfo()] ex=", Assert.Single(_host.Errors));

        _host.Console.Clear();
        // A MemoryStream over a given array cannot grow, so writing more than four bytes throws.
        _collector.Init(new MemoryStream(new byte[4]));
        int actions = 0;
        for (int frame = 0; frame < 3; frame++)
        {
            DebugLogger.Log("line {0}", frame);
            LoomTools.QueueOnMainThread(() => actions++);
            CoreMain.Instance.Tick(0);
        }

        // Every frame still ran its queued action, and three failing writes left a single error.
        Assert.Equal(3, actions);
        Assert.Contains("cannot be written", Assert.Single(_host.Errors));
    }

    private static string ReadLog()
    {
        // The collector keeps the file open for writing, so the reader has to share write access;
        // File.ReadAllText does not and can be refused.
        using var file = new FileStream(Constants.LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return os.UTF8.GetString(bytes.ToArray());
    }
}

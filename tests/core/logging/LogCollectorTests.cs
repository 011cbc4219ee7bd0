namespace Core.Tests;

public sealed class LogCollectorTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly LogCollector _collector = LogCollector.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Entries_are_laid_out_by_kind_and_immediate_repeats_are_dropped()
    {
        EngineConsole.Info("too early");
        _collector.Init();
        EngineConsole.Info("A");
        EngineConsole.Info("");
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
        DebugLogger.Flags = ConsoleFlags.None;
        foreach (string run in new[] { "first", "second", "third" })
        {
            _collector.Init();
            DebugLogger.Log(run);
            _collector.Dispose();
        }

        Assert.Equal("second", File.ReadAllText(Constants.LastLogPath).Trim());
        Assert.Equal("third", ReadLog().Trim());
    }

    [Fact]
    public void Each_entry_is_on_disk_as_soon_as_it_is_logged()
    {
        _collector.Init();
        EngineConsole.Info("first");
        Assert.Equal("first\n\n\n", ReadLog());
        EngineConsole.Write(EntryKind.Error, "second", "trace");
        Assert.Equal("first\n\n\n[[[Error]]]\nsecond\ntrace\n[[[-]]]\n\n\n", ReadLog());
    }

    [Fact]
    public void An_uncaught_exception_is_on_disk_without_another_tick()
    {
        _collector.Init();
        EngineConsole.Info("last words");
        _collector.HandleUnCatchException(null, new UnhandledExceptionEventArgs(new IOException("boom"), true));

        Assert.Equal(
            "last words\n\n\n[[[Exception]]]\nUnhandledException\nSystem.IO.IOException: boom\n[[[-]]]\n\n\n",
            ReadLog());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_or_written_is_reported_once_and_the_tick_goes_on()
    {
        Directory.CreateDirectory(Constants.LogPath);
        CoreMain.Instance.Init();
        Assert.Contains("[CoreMain._InitLogInfo()] ex=", Assert.Single(_host.Errors));

        _host.Console.Clear();
        _collector.Init(new MemoryStream(new byte[4]));
        int actions = 0;
        for (int frame = 0; frame < 3; frame++)
        {
            DebugLogger.Log("line {0}", frame);
            LoomTools.QueueOnMainThread(() => actions++);
            CoreMain.Instance.Tick(0);
        }

        Assert.Equal(3, actions);
        Assert.Contains("cannot be written", Assert.Single(_host.Errors));
    }

    private static string ReadLog()
    {
        using var file = new FileStream(Constants.LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return os.UTF8.GetString(bytes.ToArray());
    }
}

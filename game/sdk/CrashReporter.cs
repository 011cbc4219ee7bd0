namespace Game.Sdk;

/// <summary>
/// Keeps the exceptions that ended the process, and those that the engine caught, in "reports/crashes.jsonl" under
/// the data folder. Nothing is sent anywhere.
/// </summary>
public sealed class CrashReporter
{
    public const string FileName = "reports/crashes.jsonl";

    /// <summary>The game's identity in the reports.</summary>
    public static readonly string AppId = BuildSettings.Get("CRASH_APP_ID");

    private const int MostCaughtPerRun = 100;

    private static CrashReporter? _running;

    private readonly RecordFile _file = new(FileName);
    private readonly HashSet<(string, string)> _seen = [];
    private readonly string _appId;

    static CrashReporter() => App.Stopped += Stop;

    private CrashReporter(string appId) => _appId = appId;

    /// <summary>Starts reporting crashes under the application id; later calls do nothing.</summary>
    public static void Start(string appId)
    {
        if (_running is not null)
            return;
        _running = new CrashReporter(appId);
        EngineConsole.Written += _running.OnConsoleEntry;
        AppDomain.CurrentDomain.UnhandledException += _running.OnUnhandled;
    }

    private static void Stop()
    {
        if (_running is null)
            return;
        EngineConsole.Written -= _running.OnConsoleEntry;
        AppDomain.CurrentDomain.UnhandledException -= _running.OnUnhandled;
        _running = null;
    }

    private void OnConsoleEntry(string message, string stackTrace, EntryKind kind)
    {
        // A fault in a frame step comes again in every frame.
        if (kind == EntryKind.Exception && _seen.Count < MostCaughtPerRun && _seen.Add((message, stackTrace)))
            Report(fatal: false, message, stackTrace);
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs args) =>
        Report(fatal: true, (args.ExceptionObject as Exception)?.Message ?? "", $"{args.ExceptionObject}");

    private void Report(bool fatal, string message, string stackTrace) => _file.Append(new
    {
        time = DateTimeOffset.Now,
        app_id = _appId,
        app_version = App.Version,
        os = Device.Facts.OperatingSystem,
        graphics = Device.Facts.GraphicsDevice,
        frame = Clock.Frame,
        fatal,
        message,
        stack_trace = stackTrace,
    });
}

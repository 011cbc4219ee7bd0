using Core.IO;

namespace Core;

/// <summary>
/// Keeps the log file of this run beside that of the last one. Each console entry is written through to the file as it
/// comes, so that a process that ends abruptly loses none that was logged; an immediate repeat of a message is dropped.
/// </summary>
public sealed class LogCollector : ITickable, IDisposable
{
    public static readonly LogCollector Instance = new();

    // An uncaught exception arrives, and is written, on any thread. Take the file's lock first when both are needed.
    private readonly Lock _fileLock = new();
    private readonly Lock _pendingLock = new();
    private List<string> _logs = [];
    private List<string> _writing = [];
    private StreamWriter? _logWriter;
    private string? _lastLogString;
    private string? _failure;
    private volatile bool _isInited;

    static LogCollector() => App.Stopped += Instance.Dispose;

    private LogCollector()
    {
    }

    public void Init()
    {
        if (_isInited)
            return;

        try
        {
            Init(OpenNewFile());
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[CoreMain._InitLogInfo()] ex={0}", ex.Message);
        }
    }

    /// <summary>Collects into <paramref name="file"/>, which the collector owns from now on.</summary>
    internal void Init(Stream file)
    {
        _logWriter = new StreamWriter(file, os.UTF8) { NewLine = os.LineSep };
        _lastLogString = null;
        EngineConsole.Written += HandleLogCallBack;
        AppDomain.CurrentDomain.UnhandledException += HandleUnCatchException;
        _isInited = true;
    }

    public void HandleLogCallBack(string? logString, string? stacktrace, EntryKind kind)
    {
        lock (_pendingLock)
        {
            if (!_isInited || string.IsNullOrEmpty(logString) || logString == _lastLogString)
                return;

            _lastLogString = logString;
            if (kind is EntryKind.Error or EntryKind.Exception)
            {
                string marker = kind == EntryKind.Error ? "[[[Error]]]" : "[[[Exception]]]";
                _logs.AddRange(marker, logString, stacktrace ?? "", "[[[-]]]", "\n");
            }
            else
            {
                _logs.AddRange(logString, "\n");
            }
        }

        WritePending();
    }

    /// <summary>Writes at once: the process is about to end, and no further tick will come.</summary>
    public void HandleUnCatchException(object? sender, UnhandledExceptionEventArgs args)
    {
        HandleLogCallBack("UnhandledException", args.ExceptionObject.ToString(), EntryKind.Exception);
        WritePending();
    }

    public void Tick(float deltaTime)
    {
        WritePending();
        // Reported here rather than where it happened: an entry written through is inside the console's own write.
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            DebugLogger.Error("[LogCollector] The log file cannot be written and was closed: {0}", failure);
    }

    public void Dispose()
    {
        if (!_isInited)
            return;

        DebugLogger._CheckFlushLogText();
        WritePending();
        Close();
    }

    private static FileStream OpenNewFile()
    {
        string path = Constants.LogPath;
        FileTools.DeleteSafely(Constants.LastLogPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path))
            File.Move(path, Constants.LastLogPath);

        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
    }

    private void WritePending()
    {
        try
        {
            lock (_fileLock)
            {
                if (_logWriter == null)
                    return;

                lock (_pendingLock)
                    os.swap(ref _logs, ref _writing);

                foreach (string line in _writing)
                    _logWriter.WriteLine(line);

                _logWriter.Flush();
                _writing.Clear();
            }
        }
        catch (Exception ex)
        {
            // A full disk stays full; failing every frame would stop the rest of the core tick for good.
            Close();
            _failure = ex.Message;
        }
    }

    private void Close()
    {
        EngineConsole.Written -= HandleLogCallBack;
        AppDomain.CurrentDomain.UnhandledException -= HandleUnCatchException;
        lock (_fileLock)
        {
            lock (_pendingLock)
            {
                _isInited = false;
                _logs.Clear();
                _writing.Clear();
            }

            try
            {
                _logWriter?.Dispose();
            }
            catch (Exception)
            {
                // Closing tries the failed write once more, and that failure has its report already.
            }

            _logWriter = null;
        }
    }
}

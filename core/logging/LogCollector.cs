using Core.IO;

namespace Core;

/// <summary>
/// Keeps the log file of this run beside that of the last one. Each console entry is written through to the file as it
/// comes, so that a process that ends abruptly loses none that was logged; an immediate repeat of a message is dropped.
/// </summary>
/// <remarks>
/// The log has a bound, whatever a script writes: an entry that would take the file past <see cref="MaxFileBytes"/>
/// first moves it to the older part's name ("game.1.log" beside "game.log"), replacing the part before, and starts it
/// anew; the console cuts each entry to a length. At a start, both parts become the last run's.
/// </remarks>
public sealed class LogCollector : ITickable, IDisposable
{
    internal const long DefaultMaxFileBytes = 16 << 20;

    public static readonly LogCollector Instance = new();

    // An uncaught exception arrives, and is written, on any thread. Take the file's lock first when both are needed.
    private readonly Lock _fileLock = new();
    private readonly Lock _pendingLock = new();
    private List<string> _logs = [];
    private List<string> _writing = [];
    private StreamWriter? _logWriter;
    private string? _path;
    private long _fileBytes;
    private string? _lastLogString;
    private string? _failure;
    private volatile bool _isInited;

    static LogCollector() => App.Stopped += Instance.Dispose;

    private LogCollector()
    {
    }

    /// <summary>How large the newest part of the log may grow before it becomes the older part.</summary>
    internal long MaxFileBytes { get; set; } = DefaultMaxFileBytes;

    /// <summary>The name of the part before a log file: "game.1.log" for "game.log".</summary>
    public static string OlderPart(string path) => Path.ChangeExtension(path, ".1.log");

    public void Init()
    {
        if (_isInited)
            return;

        try
        {
            Init(OpenNewFile(), Constants.LogPath);
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[CoreMain._InitLogInfo()] ex={0}", ex.Message);
        }
    }

    /// <summary>Collects into <paramref name="file"/>, which the collector owns from now on.</summary>
    /// <param name="path">Where the file is, so that it can turn over at its bound; null to let it grow.</param>
    internal void Init(Stream file, string? path = null)
    {
        Open(file);
        (_path, _lastLogString) = (path, null);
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
            // One string for each entry, so that a part of the log never ends inside one.
            string end = os.LineSep;
            if (kind is EntryKind.Error or EntryKind.Exception)
            {
                string marker = kind == EntryKind.Error ? "[[[Error]]]" : "[[[Exception]]]";
                _logs.Add(string.Concat([marker, end, logString, end, stacktrace ?? "", end, "[[[-]]]", end, "\n"]));
            }
            else
            {
                _logs.Add(string.Concat(logString, end, "\n"));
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
        string path = Constants.LogPath, last = Constants.LastLogPath;
        FileTools.DeleteSafely(last);
        FileTools.DeleteSafely(OlderPart(last));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path))
            File.Move(path, last);
        if (File.Exists(OlderPart(path)))
            File.Move(OlderPart(path), OlderPart(last));

        return CreateFile(path);
    }

    private static FileStream CreateFile(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);

    private void Open(Stream file)
    {
        _logWriter = new StreamWriter(file, os.UTF8) { NewLine = os.LineSep };
        _fileBytes = 0;
    }

    /// <summary>
    /// Makes the file the older part and opens it anew. Every step leaves all that was written under one of the two
    /// names, should the process end between them.
    /// </summary>
    private void StartNewPart(string path)
    {
        _logWriter!.Dispose();
        _logWriter = null;
        File.Move(path, OlderPart(path), overwrite: true);
        Open(CreateFile(path));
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

                foreach (string entry in _writing)
                {
                    long bytes = os.UTF8.GetByteCount(entry) + os.LineSep.Length;
                    if (_path is { } path && _fileBytes > 0 && _fileBytes + bytes > MaxFileBytes)
                    {
                        _logWriter.Flush();
                        StartNewPart(path);
                    }
                    _logWriter!.WriteLine(entry);
                    _fileBytes += bytes;
                }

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

            (_logWriter, _path) = (null, null);
        }
    }
}

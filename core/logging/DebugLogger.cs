using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Core;

/// <summary>
/// The logging front end of the shell and the scripts. Any thread may write; lines from other threads reach the
/// console in the next core tick. A line below the level is dropped before it is formatted.
/// </summary>
[StackTraceHidden] // The console shows where a line was logged from, not how the logger passed it on.
public static class DebugLogger
{
    private const ConsoleFlags DefaultFlags = ConsoleFlags.DetailedMessage | ConsoleFlags.FlushOnWrite;
    private const float FlushInterval = 3;

    private static readonly StringBuilder _sbLogText = new(1024);
    private static volatile LogerLevel _LogLevel = LogerLevel.Error;
    private static volatile ConsoleFlags _flags = DefaultFlags;
    private static volatile Thread? _mainThread;
    private static volatile float _time;
    private static float _nextFlushLogTime;

    static DebugLogger() => App.Stopped += () =>
    {
        Flags = DefaultFlags;
        _LogLevel = LogerLevel.Error;
        _mainThread = null;
        _time = _nextFlushLogTime = 0;
    };

    /// <summary>
    /// What the console adds to and does with each line, as the sum of these codes: 1 stamps each line with the frame
    /// and the real time, 2 also writes it to standard output (errors to standard error), 4 hands each information
    /// line on at once, where without it they are held and go out together before the next warning or error, 8 then
    /// also sends the held lines every 3 seconds. 5 when the shell starts; setting a value with 4 sends the held lines
    /// at once. A number outside 0 to 65535 is an error.
    /// </summary>
    public static ConsoleFlags Flags
    {
        get => _flags;
        set
        {
            _flags = value;
            if (Has(ConsoleFlags.FlushOnWrite))
                _CheckFlushLogText();
        }
    }

    private static bool OnMainThread =>
        _mainThread is { } main ? main == Thread.CurrentThread : App.IsMainThread || !App.IsRunning;

    /// <summary>
    /// Sets the level, as <see cref="SetLogLevel"/> does, and takes the calling thread as the main thread: 1 to 3 stand
    /// as they are, and 0 keeps all lines. The shell starts at 1, and the boot applies LOG_LEVEL of Datas/app.iex.
    /// </summary>
    public static void Init(LogerLevel logLevel)
    {
        _mainThread = Thread.CurrentThread;
        SetLogLevel((int)logLevel);
    }

    /// <summary>
    /// Drops lines below the level from now on: 1 keeps all, 2 warnings and errors, 3 errors only; any other number
    /// keeps all.
    /// </summary>
    public static void SetLogLevel(int logLevel) =>
        _LogLevel = logLevel is >= 1 and <= 3 ? (LogerLevel)logLevel : LogerLevel.None;

    /// <summary>Writes an information line; nil writes "null mesage (-_-)".</summary>
    public static void Log(string? msg) => _LogDebug(msg, LogerLevel.Info);

    /// <summary>Writes a warning line; nil writes "null mesage (-_-)".</summary>
    public static void Warning(string? msg) => _LogDebug(msg, LogerLevel.Warning);

    /// <summary>Writes an error line; nil writes "null mesage (-_-)".</summary>
    public static void Error(string? msg) => _LogDebug(msg, LogerLevel.Error);

    /// <summary>
    /// A line that a script prints: stamped as the other lines are, and written at once, after the buffered lines
    /// before it, whatever the level, since it is the script's own output.
    /// </summary>
    public static void Print(string message)
    {
        message = EngineConsole.Cut(message);
        if (!OnMainThread)
        {
            EngineConsole.Info(Compose(message, os.frameCount, _time));
            return;
        }
        _CheckFlushLogText();
        EngineConsole.Info(Compose(message, Clock.Frame, Clock.RealTime));
    }

    /// <summary>
    /// Writes an information line from a format with {0}, {1} and so on, filled with the arguments after it; a whole
    /// number shows without a fraction, nil as nothing, a boolean as True or False, a vector as &lt;1, 2, 3&gt;, and a
    /// table or a function by the name of its kind, not its contents. A nil format writes "null format (-__-)"; a place
    /// with no argument, or a stray brace, is an error.
    /// </summary>
    public static void Log(string? format, params object?[] args) => LogFormat(format, args, LogerLevel.Info);

    /// <summary>Writes a warning line from a format, as the information line's form of Log does.</summary>
    public static void Warning(string? format, params object?[] args) => LogFormat(format, args, LogerLevel.Warning);

    /// <summary>Writes an error line from a format, as the information line's form of Log does.</summary>
    public static void Error(string? format, params object?[] args) => LogFormat(format, args, LogerLevel.Error);

    public static void Tick(float deltaTime)
    {
        _time = Clock.RealTime;
        if (Has(ConsoleFlags.FlushAtIntervals) && !Has(ConsoleFlags.FlushOnWrite) && _time >= _nextFlushLogTime)
        {
            _CheckFlushLogText();
            _nextFlushLogTime = _time + FlushInterval;
        }
    }

    /// <summary>Hands the buffered Info lines to the console as one entry.</summary>
    internal static void _CheckFlushLogText()
    {
        if (_sbLogText.Length == 0)
            return;

        string text = _sbLogText.ToString();
        _sbLogText.Clear();
        EngineConsole.Info(text);
    }

    private static bool Has(ConsoleFlags flag) => (_flags & flag) != 0;

    private static void LogFormat(string? format, object?[] args, LogerLevel level)
    {
        if (level < _LogLevel)
            return;

        if (format == null)
        {
            _LogDebug("null format (-__-)", level);
            return;
        }

        object?[] values = [.. args];
        FormatArguments.MakeIntegers(format, values);
        // A script's error reads as the script reports it: the host's stack says nothing of where it went wrong.
        foreach (ref object? value in values.AsSpan())
        {
            if (value is Exception error && EngineConsole.ScriptTextOf(error) is { } text)
                value = text;
        }
        _LogDebug(string.Format(CultureInfo.InvariantCulture, format, values), level);
    }

    private static void _LogDebug(string? message, LogerLevel level)
    {
        if (level < _LogLevel)
            return;

        // Cut before the stamp is added, so that a huge message is not copied whole once more.
        message = EngineConsole.Cut(message ?? "null mesage (-_-)");
        if (OnMainThread)
            Output(Compose(message, Clock.Frame, Clock.RealTime), level);
        else
            Forward(Compose(message, os.frameCount, _time), level);
    }

    private static string Compose(string message, int frame, float time)
    {
        if (!Has(ConsoleFlags.DetailedMessage))
            return message;

        return frame == 0
            ? string.Create(CultureInfo.InvariantCulture, $"[frame=(-_-), time={time:F3}] {message}")
            : string.Create(CultureInfo.InvariantCulture, $"[frame={frame}, time={time:F3}] {message}");
    }

    private static void Forward(string line, LogerLevel level)
    {
        // The console would show the main thread's stack, which says nothing about this line.
        if (os.isEditor)
            line = _AppendStackTrace(new StringBuilder(line).Append('\n'));

        LoomTools.QueueOnMainThread(() => Output(line, level));
    }

    private static string _AppendStackTrace(StringBuilder buffer)
    {
        foreach (StackFrame frame in new StackTrace(2, true).GetFrames())
        {
            buffer.Append(
                CultureInfo.InvariantCulture,
                $"{frame.GetMethod()} (at {frame.GetFileName()}:{frame.GetFileLineNumber()})\n");
        }

        return buffer.ToString();
    }

    private static void Output(string line, LogerLevel level)
    {
        if (level == LogerLevel.Info && !Has(ConsoleFlags.FlushOnWrite))
        {
            // The console cuts an entry past its length, which would lose the buffered lines in its middle.
            if (_sbLogText.Length + line.Length + 1 > EngineConsole.MaxEntryLength)
                _CheckFlushLogText();
            _sbLogText.Append(line).Append('\n');
        }
        else
        {
            _CheckFlushLogText();
            if (level == LogerLevel.Error)
                EngineConsole.Error(line);
            else if (level == LogerLevel.Warning)
                EngineConsole.Warning(line);
            else
                EngineConsole.Info(line);
        }

        if (Has(ConsoleFlags.OpenStandardOutput))
            (level == LogerLevel.Error ? Console.Error : Console.Out).WriteLine(line);
    }
}

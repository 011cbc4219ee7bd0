using System.Diagnostics;
using System.Globalization;

namespace Engine;

public enum EntryKind
{
    Error,
    Assert,
    Warning,
    Info,
    Exception,
}

public delegate void ConsoleListener(string message, string stackTrace, EntryKind kind);

/// <summary>Where every message goes. Any thread may write; listeners hear of it on the main thread.</summary>
public static class EngineConsole
{
    /// <summary>The longest message or stack that an entry holds whole; see <see cref="Cut"/>.</summary>
    public const int MaxEntryLength = 32 * 1024;

    private const int KeptStart = 24 * 1024;
    private const int KeptEnd = 4 * 1024;

    [ThreadStatic] private static bool _isTellingListeners;

    /// <summary>What a listener writes is printed, but not passed to the listeners again.</summary>
    public static event ConsoleListener? Written;

    public static TextWriter Output { get; set; } = Console.Out;

    /// <summary>
    /// The text of an error that a script raised: its message with the script's file and line, then the script's
    /// traceback. Null for an error of the host's own. The scripting host sets it.
    /// </summary>
    public static Func<Exception, string?> ScriptErrorText { get; set; } = static _ => null;

    /// <summary>
    /// The file and line of the script whose call the host is serving, for messages about that call; null when no
    /// script is running. The scripting host sets it, for the main thread.
    /// </summary>
    public static Func<string?> ScriptPlace { get; set; } = static () => null;

    /// <summary>
    /// Writes an information line, the message as it stands, to the standard output and game.log in the data folder.
    /// A message beyond 32768 characters keeps its start and end, with a line that says how much was left out. From a
    /// script, a message that is not valid UTF-8 is an error, which Error alone does not raise.
    /// </summary>
    public static void Info(string message) => Write(EntryKind.Info, message);

    /// <summary>Writes a warning line, "Warning: " and the message, as Info writes its line.</summary>
    public static void Warning(string message) => Write(EntryKind.Warning, message);

    /// <summary>An error, with the stack of its caller; a script's error already names its own place.</summary>
    public static void Error(string message) =>
        Write(EntryKind.Error, message, IsFromScript(message) ? "" : new StackTrace(1).ToString().TrimEnd());

    /// <summary>An error that a script raised reads as the scripts report theirs, without the host's stack.</summary>
    public static void Exception(Exception exception)
    {
        if (ScriptTextOf(exception) is { } text)
        {
            Write(EntryKind.Error, text);
            return;
        }
        Write(EntryKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");
    }

    /// <summary>The script's report of an error that a script raised, also one the host wrapped; else null.</summary>
    public static string? ScriptTextOf(Exception exception)
    {
        for (Exception? inner = exception; inner is not null; inner = inner.InnerException)
        {
            if (ScriptErrorText(inner) is { } text)
                return text;
        }
        return null;
    }

    private static bool IsFromScript(string message) =>
        message.Contains("\nstack traceback:\n", StringComparison.Ordinal);

    /// <summary>
    /// A text that an entry can hold. A longer one keeps its start, which says what it is, and its end, where a
    /// script's error names its place, with a line between them that says how much was left out.
    /// </summary>
    public static string Cut(string text)
    {
        if (text.Length <= MaxEntryLength)
            return text;
        int start = KeptStart, end = text.Length - KeptEnd;
        if (char.IsLowSurrogate(text[start]))
            start--;
        if (char.IsLowSurrogate(text[end]))
            end++;
        string gap = string.Create(
            CultureInfo.InvariantCulture, $"\n[... {end - start:N0} of its {text.Length:N0} characters left out ...]\n");
        return string.Concat(text.AsSpan(0, start), gap, text.AsSpan(end));
    }

    /// <summary>Messages and stacks longer than <see cref="MaxEntryLength"/> are cut, for the console and the log.</summary>
    public static void Write(EntryKind kind, string message, string stackTrace = "")
    {
        (message, stackTrace) = (Cut(message), Cut(stackTrace));
        Print(kind switch
        {
            EntryKind.Info => message,
            EntryKind.Exception => $"{kind}: {message}\n{stackTrace}",
            _ => $"{kind}: {message}",
        });

        if (App.IsRunning && !App.IsMainThread)
            TellListenersLater(message, stackTrace, kind);
        else
            TellListeners(message, stackTrace, kind);
    }

    private static void Print(string text)
    {
        try
        {
            Output.WriteLine(text);
        }
        catch (IOException)
        {
            // A full or closed standard output must not take the game with it.
        }
    }

    private static void TellListenersLater(string message, string stackTrace, EntryKind kind) =>
        Loop.Post(() => TellListeners(message, stackTrace, kind));

    private static void TellListeners(string message, string stackTrace, EntryKind kind)
    {
        if (_isTellingListeners)
            return;
        _isTellingListeners = true;
        foreach (ConsoleListener listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(message, stackTrace, kind);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
        _isTellingListeners = false;
    }
}

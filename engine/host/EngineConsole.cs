using System.Diagnostics;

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
    [ThreadStatic] private static bool _isTellingListeners;

    /// <summary>What a listener writes is printed, but not passed to the listeners again.</summary>
    public static event ConsoleListener? Written;

    public static TextWriter Output { get; set; } = Console.Out;

    public static void Info(string message) => Write(EntryKind.Info, message);

    public static void Warning(string message) => Write(EntryKind.Warning, message);

    public static void Error(string message) => Write(EntryKind.Error, message, new StackTrace(1).ToString().TrimEnd());

    public static void Exception(Exception exception) =>
        Write(EntryKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    public static void Write(EntryKind kind, string message, string stackTrace = "")
    {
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

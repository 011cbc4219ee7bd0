namespace Core;

/// <summary>
/// Calls the callback in a variable once and logs what it throws. The variable is emptied before the call, so the
/// callback may put its successor there.
/// </summary>
public static class CallbackTools
{
    public static void Handle(ref Action? handler, string title)
    {
        Action? taken = handler;
        handler = null;
        try
        {
            taken?.Invoke();
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[CallbackTools.Handle()] {0}, ex= {1},\n\n StackTrace={2}", title, ex, HostStack(ex));
        }
    }

    public static void Handle<T>(ref Action<T>? handler, T self, string title) => Handle(ref handler, self, title, "");

    public static void Handle<T, U>(ref Action<T>? handler, T self, string title, U text)
    {
        Action<T>? taken = handler;
        handler = null;
        try
        {
            taken?.Invoke(self);
        }
        catch (Exception ex)
        {
            DebugLogger.Error(
                "[CallbackTools.Handle()] {0} {1}, ex= {2},\n\n StackTrace={3},\n\n this= {4}",
                title, text, ex, HostStack(ex), self);
        }
    }

    /// <summary>A script's error carries the script's traceback, and the host's stack would only name the glue.</summary>
    private static string? HostStack(Exception error) => EngineConsole.ScriptTextOf(error) is null ? error.StackTrace : "";
}

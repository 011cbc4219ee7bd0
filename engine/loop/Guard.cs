namespace Engine;

/// <summary>Calls code that is not the engine's own: an exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(static action => action(), action);

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }
}

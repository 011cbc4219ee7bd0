namespace Engine;

/// <summary>The platform's side of the application: accounts, payment, notifications and the like.</summary>
public interface IActivity
{
    /// <summary>Runs a method by name, on the main thread. Its failure is an exception.</summary>
    object? Call(string method, object?[] arguments);
}

/// <summary>The bridge to the host's <see cref="IActivity"/>, in both directions.</summary>
public static class Activity
{
    private static IActivity Current =>
        App.Activity ?? throw new PlatformNotSupportedException("This host has no activity.");

    public static void Call(string method, params object?[] arguments) => Current.Call(method, arguments);

    /// <summary>The default when the method answers nothing.</summary>
    public static T? Call<T>(string method, params object?[] arguments) =>
        Current.Call(method, arguments) is { } result ? (T)result : default;

    /// <summary>
    /// For the activity: has a scene object's method called with a text at the start of the next frame, so never
    /// inside the call that it answers. Any thread may send.
    /// </summary>
    public static void Send(string objectName, string method, string message) =>
        Loop.Post(() => Scene.Send(objectName, method, message));
}

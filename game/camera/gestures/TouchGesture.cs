using Scripting;

/// <summary>
/// Hands taps, drags, swipes, pinches and twists to the Lua functions registered under their names, "TapGesture",
/// "DragGesture", "SwipeGesture", "PinchGesture" and "TwistGesture": each is called with the gesture, an
/// Engine.TapGesture and so on, in the order of registration. An error in one is logged and the others are still
/// called. A restart of the scripts drops them all.
/// </summary>
public static class TouchGesture
{
    /// <summary>In the order of registration. An array is replaced, never changed, so a dispatch can walk it.</summary>
    private static readonly Dictionary<string, (int Handle, LuaFunction Function)[]> LuaGestureCall = [];
    private static int _currentIndex;

    static TouchGesture() => App.Stopped += () =>
    {
        LuaGestureCall.Clear();
        _currentIndex = 0;
    };

    /// <summary>Runs at every game start. However often, each gesture is handed on once.</summary>
    public static void InitGuesture()
    {
        foreach (string name in LuaGestureCall.Keys.ToArray())
            Prune(name);
        Subscribe<TapGesture>(OnTap);
        Subscribe<DragGesture>(OnDrag);
        Subscribe<SwipeGesture>(OnSwipe);
        Subscribe<PinchGesture>(OnPinch);
        Subscribe<TwistGesture>(OnTwist);
    }

    /// <summary>
    /// Adds the function under the name; one added twice is called twice, and a name other than the five is kept but
    /// never called. A function that is registered during a gesture's dispatch hears from the next gesture on.
    /// </summary>
    /// <returns>The handle for <see cref="Remove"/>, a number from 1 that is new for each call.</returns>
    public static int Register(string name, LuaFunction function)
    {
        LuaGestureCall[name] = [.. LuaGestureCall.GetValueOrDefault(name, []), (++_currentIndex, function)];
        return _currentIndex;
    }

    /// <summary>
    /// Removes the function of that handle under the name: it is not called again, not even by a dispatch that is under
    /// way. A name or handle that is not registered, or a handle given under another name, changes nothing.
    /// </summary>
    public static void Remove(string name, int handle)
    {
        if (!LuaGestureCall.TryGetValue(name, out var calls))
            return;
        calls.FirstOrDefault(call => call.Handle == handle).Function?.Dispose();
        Prune(name);
    }

    /// <summary>Drops the functions that were removed, and those of a closed machine.</summary>
    private static void Prune(string name) =>
        LuaGestureCall[name] = Array.FindAll(LuaGestureCall[name], static call => call.Function.IsAlive);

    private static void Subscribe<T>(Action<T> handler) where T : Gesture, new()
    {
        GestureHub.UnRegGestureHandler(handler);
        GestureHub.RegGestureHandler(handler);
    }

    private static void OnTap(TapGesture gesture) => OnGesture("TapGesture", gesture);

    private static void OnDrag(DragGesture gesture) => OnGesture("DragGesture", gesture);

    private static void OnSwipe(SwipeGesture gesture) => OnGesture("SwipeGesture", gesture);

    private static void OnPinch(PinchGesture gesture) => OnGesture("PinchGesture", gesture);

    private static void OnTwist(TwistGesture gesture) => OnGesture("TwistGesture", gesture);

    private static void OnGesture(string name, Gesture gesture)
    {
        foreach ((_, LuaFunction function) in LuaGestureCall.GetValueOrDefault(name, []))
            Guard.Run(static call => call.function.Call(call.gesture), (function, gesture));
    }
}

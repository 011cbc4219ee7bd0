using Scripting;

namespace Game.Lua;

/// <summary>
/// The scripts' functions that the shell calls. Each is looked up when first needed, and again after a restart; one
/// that the scripts have not defined is null. Callers do not dispose them. Main thread only.
/// </summary>
public static class LuaFunMgr
{
    private static readonly Dictionary<string, LuaFunction?> _cache = [];
    private static bool _IsDestroyed;

    static LuaFunMgr() => App.Stopped += () =>
    {
        Dispose();
        Reset();
    };

    public static LuaFunction? GameAskQuit => Resolve("GameApp.AskQuit");

    /// <summary>Takes whether the application is paused.</summary>
    public static LuaFunction? GamePause => Resolve("GameApp.OnApplicationPause");

    /// <summary>Takes a result's code and its argument.</summary>
    public static LuaFunction? GameSdkResult => Resolve("GameApp.SdkResult");

    /// <summary>Takes a push notification's message.</summary>
    public static LuaFunction? GameGeTuiIntentMsg => Resolve("GameApp.GeTuiIntentMsg");

    public static LuaFunction? GameResNeedUpdate => Resolve("GameApp.ResNeedUpdate");

    /// <summary>Takes the download's state, its progress from 0 to 1, and the texts for progress and speed.</summary>
    public static LuaFunction? GameResSubpackage => Resolve("GameApp.ResSubpackage");

    public static LuaFunction? PlayAudio => Resolve("SoundManager.PlayAudioByCSharp");

    // Asking for a function must never be what creates the manager.
    private static GameLuaMgr? Manager => !_IsDestroyed && GameLuaMgr.HasInstance() ? GameLuaMgr.Ins : null;

    /// <summary>Undoes <see cref="Destroy"/>.</summary>
    public static void Reset() => _IsDestroyed = false;

    /// <summary>From now on every function is null, even while the machine still runs.</summary>
    public static void Destroy()
    {
        _IsDestroyed = true;
        Dispose();
    }

    public static void Dispose()
    {
        foreach (LuaFunction? function in _cache.Values)
            function?.Dispose();
        _cache.Clear();
    }

    /// <summary>Calls any function by its dotted path, if it is defined.</summary>
    public static void Call(string name, params object?[] args) => Manager?.CallFunction(name, args);

    private static LuaFunction? Resolve(string name) =>
        _cache.GetValueOrDefault(name) is { IsAlive: true } cached ? cached : _cache[name] = Manager?.GetFunction(name);
}

using System.Globalization;
using Core;
using Game.Framework;
using Scripting;

namespace Game.Lua;

/// <summary>
/// Owns the machine in which the game's scripts run. <see cref="Init"/> builds it and starts loading the code;
/// once <see cref="IsInitFinished"/>, <see cref="InitStart"/> runs the main script. Without a machine, lookups answer
/// null and the rest does nothing. Main thread only.
/// </summary>
public class GameLuaMgr : SceneSingleton<GameLuaMgr>
{
    /// <summary>The setting with the seconds that a script may run without returning; 0 lets it run.</summary>
    public const string TimeLimitSetting = "SCRIPT_TIME_LIMIT";

    /// <summary>The setting with the mebibytes to which Lua's heap may grow; past them a script runs out of memory.</summary>
    public const string HeapLimitSetting = "SCRIPT_HEAP_LIMIT";

    private const double DefaultTimeLimit = 10;

    private const long DefaultHeapLimit = LuaState.DefaultHeapCeiling >> 20;

    /// <summary>For the thread that ends a program whose quit is held up.</summary>
    private static volatile LuaState? _watched;

    private LuaState? m_LuaState;
    private LuaLoader? m_LuaLoader;
    private LuaLooper? m_LuaLooper;
    private bool _isInitFinished;

    /// <summary>Read by the watchdog's thread while the quit hook runs.</summary>
    private volatile bool _sayingGoodbye;

    private LuaState State => m_LuaState ?? throw new InvalidOperationException("The Lua machine is closed.");

    public override void Init()
    {
        base.Init();
        Reload();
        InitLuaMode();
    }

    public override void UnInit()
    {
        base.UnInit();
        LuaGC();
        Close();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        _isInitFinished = false;
    }

    /// <summary>Replaces the machine and its loader by new ones. No script runs yet.</summary>
    public void Reload()
    {
        Close();
        m_LuaLoader = new LuaLoader { SearchPaths = { AppConst.WritablePath + "/Lua" } };
        m_LuaState = new LuaState(m_LuaLoader, HeapLimit() << 20) { Exit = App.Quit };
        LuaLooper.SetCeilings(Setting);
        EngineConsole.ScriptPlace = m_LuaState.Where;
        OpenLibs();
        Bind();
        m_LuaState.Watch(TimeLimit(), isQuitting: () => App.QuitRequested && !_sayingGoodbye, pump: HeldUp.PumpEvents,
            abandon: place => Abandoned?.Invoke(place), lookMeanwhile: LookForQuitWhileHeld);
        _watched = m_LuaState;
    }

    /// <summary>
    /// Raised on the watchdog's thread with the script's place when a script was stopped and has not returned, or sits
    /// in one C call past its stop: the host can only end the program in order.
    /// </summary>
    public static event Action<string>? Abandoned;

    /// <summary>
    /// Where the script that holds up the main thread stands, as far as the watchdog has seen it; null when no script
    /// runs. Any thread may ask.
    /// </summary>
    public static string? RunawayScript() => _watched is { IsRunningScript: true } state
        ? state.RunawayPosition ?? "at a place not known"
        : null;

    /// <summary>Every reference taken from the machine goes dead with it.</summary>
    public void Close()
    {
        m_LuaLooper.OrNull()?.DestroyNow();
        m_LuaState?.Dispose();
        m_LuaLoader?.Dispose();
        (m_LuaLooper, m_LuaState, m_LuaLoader) = (null, null, null);
        EngineConsole.ScriptPlace = static () => null;
    }

    public void InitLuaMode() => m_LuaLoader?.InitLuaMode();

    private static double TimeLimit() =>
        double.TryParse(Setting(TimeLimitSetting), CultureInfo.InvariantCulture, out double seconds) && seconds >= 0
            ? seconds
            : DefaultTimeLimit;

    private static long HeapLimit() =>
        long.TryParse(Setting(HeapLimitSetting), CultureInfo.InvariantCulture, out long mebibytes) &&
        mebibytes is > 0 and <= 1L << 40
            ? mebibytes
            : DefaultHeapLimit;

    private static string Setting(string key) => AppVersionMgr.HasInstance() ? AppVersionMgr.Ins.GetSetting(key) : "";

    /// <summary>
    /// A script waits in one call, as for a command's output, and the main thread takes no events: a closed window, or
    /// Escape, asks to quit all the same. On the watchdog's thread.
    /// </summary>
    private static void LookForQuitWhileHeld()
    {
        if (!App.QuitRequested && App.Host.QuitAskedMeanwhile() is { } asked)
        {
            EngineConsole.Warning($"{asked} while a script does not return: the program quits.");
            App.Quit();
        }
    }

    /// <summary>Whether the loads of both code bundles have ended, well or not.</summary>
    public bool IsInitFinished() => _isInitFinished;

    public void SetInitFinished() => _isInitFinished = true;

    public void ResetInitFinished() => _isInitFinished = false;

    /// <summary>Runs "Main.lua". The scripts' per-frame events begin only after it has run to its end.</summary>
    /// <exception cref="LuaException">A chunk is missing, does not compile or raised an error.</exception>
    public void InitStart()
    {
        DebugLogger.Log("GameLuaMgr InitStart");
        LuaBinder.Start(State);
        StartMain();
        StartLooper();
    }

    public void StartMain() => DoFile("Main.lua");

    public void StartLooper()
    {
        m_LuaLooper = SceneObject.GetComponent<LuaLooper>() ?? SceneObject.AddComponent<LuaLooper>();
        m_LuaLooper.Attach(State);
    }

    public LuaState? GetMainState() => m_LuaState;

    public void DoFile(string fileName) => m_LuaState?.DoFile(fileName);

    /// <summary>The function at a dotted path such as "GameApp.AskQuit". The caller disposes it.</summary>
    public LuaFunction? GetFunction(string name, bool logMiss = true) => m_LuaState?.GetFunction(name, logMiss);

    /// <summary>The table at a dotted path. The caller disposes it.</summary>
    public LuaTable? GetTable(string name) => m_LuaState?.GetTable(name);

    /// <summary>Calls a function if the scripts have defined it. Its results are dropped.</summary>
    public void CallFunction(string name, params object?[] args)
    {
        using LuaFunction? function = GetFunction(name, logMiss: false);
        function?.CallWith(args);
    }

    /// <summary>Calls a function with one to nine arguments.</summary>
    public void setCallArgs(LuaFunction function, params object?[]? args)
    {
        if (args is { Length: >= 1 and <= 9 })
            function.CallWith(args);
        else
            DebugLogger.Log("CallArgs is null !");
    }

    public void LuaGC() => m_LuaState?.CollectGarbage();

    public void FuncDump()
    {
        LuaGC();
        m_LuaState?.DumpFunctions();
    }

    public void ObjectDump()
    {
        LuaGC();
        m_LuaState?.DumpObjects();
    }

    protected virtual void Bind() => LuaBinder.Bind(State);

    protected override void OnDestroy()
    {
        try
        {
            // The scripts' last word, a save say, has the whole time limit, not the second left to a script that
            // holds up a quit.
            _sayingGoodbye = true;
            CallFunction("OnApplicationQuit");
        }
        finally
        {
            _sayingGoodbye = false;
            UnInit();
            DebugLogger.Log("~GameLuaMgr was destroyed");
            base.OnDestroy();
        }
    }

    private void OpenLibs()
    {
        State.Open(LuaLibrary.Pb);
        State.Open(LuaLibrary.Struct);
        State.Open(LuaLibrary.Lpeg);
        OpenLuaSocket();
        OpenCJson();
    }

    private void OpenLuaSocket()
    {
        State.Preload(LuaLibrary.SocketCore);
        State.Preload(LuaLibrary.MimeCore);
    }

    private void OpenCJson()
    {
        State.Open(LuaLibrary.CJson);
        State.Open(LuaLibrary.CJsonSafe);
    }
}

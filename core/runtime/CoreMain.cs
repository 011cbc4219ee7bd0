using System.Globalization;

namespace Core;

/// <summary>Starts the core, drives its services once a frame and stops it. Main thread only.</summary>
public sealed class CoreMain
{
    private static readonly LogCollector _LogCollector = LogCollector.Instance;

    public Action? OnInited;
    public Action? OnDisposing;

    static CoreMain() => App.Stopped += () => Instance = new CoreMain();

    private CoreMain()
    {
    }

    public static CoreMain Instance { get; private set; } = new();

    public bool IsInited { get; private set; }

    // HTTPS needs no set-up here: the runtime checks the chain and the host name unless a client opts out.
    public void Init()
    {
        if (IsInited)
            return;

        IsInited = true;
        DebugLogger.Init(LogerLevel.Info);
        _LogCollector.Init();
        ReportDevice();
        OnInited?.Invoke();
    }

    /// <summary>Catches nothing: an exception from the tick list skips the remaining steps of that frame.</summary>
    public void Tick(float deltaTime)
    {
        if (!IsInited)
            return;

        os.frameCount = Clock.Frame;
        os.time = Clock.Time;
        TickTools.Tick(deltaTime);
        DebugLogger.Tick(deltaTime);
        _LogCollector.Tick(deltaTime);
        CoroutineMgr.Tick(deltaTime);
        LoomTools.Tick(deltaTime);
    }

    public void Dispose()
    {
        if (!IsInited)
            return;

        OnDisposing?.Invoke();
        _LogCollector.Dispose();
        CoroutineMgr.Clear();
        IsInited = false;
        DebugLogger.Log("[CoreMain.Dispose()]");
    }

    private static void ReportDevice()
    {
        var facts = Device.Facts;
        string persistentDataPath = App.PersistentDataPath;
        DebugLogger.Log(string.Create(CultureInfo.InvariantCulture, $"""
            [CoreMain.Init()]
            {DateTime.Now:yyyy-M-d HH:mm ddd}
            platform={facts.Platform}
            os={facts.OperatingSystem}
            deviceModel={facts.Model}
            processorCount={facts.ProcessorCount}
            systemMemorySize={facts.MemoryMegabytes}
            graphicsDevice={facts.GraphicsDevice}
            graphicsMemorySize={facts.GraphicsMemoryMegabytes}
            logPath={Constants.LogPath}
            dataPath={App.DataPath}
            streamingAssetsPath={App.PackagePath}
            persistentDataPath={persistentDataPath}
            resolution={Screen.Width}x{Screen.Height}
            Screen.dpi={Screen.Dpi:F2}
            """));

        if (string.IsNullOrEmpty(persistentDataPath))
            DebugLogger.Error("Android Error: persistentDataPath is empty, please restart the Android System.");
    }
}

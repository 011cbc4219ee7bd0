namespace Engine;

/// <summary>The running application. The host starts it, runs frames with <see cref="Loop"/>, and stops it.</summary>
public static class App
{
    /// <summary>The folder of a package that holds its read-only files.</summary>
    public const string PackageFolder = "assets";

    private static readonly AppSetup NotStarted = new() { PersistentDataPath = "", DataPath = "" };
    private static AppSetup _setup = NotStarted;
    private static IHost? _host;
    private static volatile bool _quitRequested;

    /// <summary>
    /// Raised after the scene is gone. Whatever keeps static state lets go of it here, so that another application
    /// can start in the same process.
    /// </summary>
    public static event Action? Stopped;

    public static IHost Host => _host ?? throw new InvalidOperationException("The application has not been started.");

    public static bool IsRunning => _host is not null;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    /// <summary>
    /// Whether the game is in the background, between the pause and the return that GameApp.OnApplicationPause hears.
    /// </summary>
    public static bool IsPaused { get; private set; }

    /// <summary>
    /// Whether the game itself runs, as it always does in a build. Only tools that edit a scene without running it
    /// clear it, and that is the one way into the branches that serve them.
    /// </summary>
    public static bool IsPlaying { get; set; } = true;

    /// <summary>Whether frames and sound go on while it is paused.</summary>
    public static bool RunsInBackground { get; set; }

    /// <summary>While this holds, the host runs no frames.</summary>
    public static bool IsHalted => IsPaused && !RunsInBackground;

    public static bool QuitRequested => _quitRequested;

    /// <summary>What the process answers when it ends; 0 unless a quit asked for another.</summary>
    public static int ExitCode { get; private set; }

    /// <inheritdoc cref="AppSetup.PersistentDataPath"/>
    public static string PersistentDataPath => _setup.PersistentDataPath;

    /// <inheritdoc cref="AppSetup.DataPath"/>
    public static string DataPath => _setup.DataPath;

    /// <summary>The package's read-only files: a folder, or on Android an address for a web request.</summary>
    public static string PackagePath => Device.Facts.Platform == PlatformKind.Android
        ? $"jar:file://{DataPath}!/{PackageFolder}"
        : $"{DataPath}/{PackageFolder}";

    /// <inheritdoc cref="AppSetup.RateWindow"/>
    public static TimeSpan RateWindow => _setup.RateWindow;

    /// <inheritdoc cref="AppSetup.Version"/>
    public static string Version => _setup.Version;

    /// <summary>
    /// Which network the device has now: none, carrier data or a local network. The host hands it in.
    /// </summary>
    public static Reachability Reachability { get; set; }

    /// <summary>
    /// The frames per second that the host paces itself to; 30 unless set, and 0 or less reads back as 30. A new rate
    /// counts from the wait after this frame; one that the machine cannot keep up with runs the frames back to back.
    /// </summary>
    public static int TargetFrameRate
    {
        get => field > 0 ? field : 30;
        set;
    }

    internal static IActivity? Activity => _setup.Activity;

    internal static double RealTime => _host?.RealTime ?? 0;

    private static int MainThreadId { get; set; }

    /// <summary>The calling thread becomes the main thread.</summary>
    public static void Start(IHost host, AppSetup setup)
    {
        if (IsRunning)
            throw new InvalidOperationException("The application is running already.");
        (_host, _setup, MainThreadId) = (host, setup, Environment.CurrentManagedThreadId);
        (Device.Facts, Reachability) = (setup.Device, setup.Reachability);
        Loop.DropPosted();
    }

    /// <summary>Asks the host to stop after this frame. Any thread may call.</summary>
    public static void Quit() => _quitRequested = true;

    /// <summary>
    /// Asks the host to stop after this frame, and the process to end with the code; the last code asked for wins.
    /// </summary>
    public static void Quit(int exitCode)
    {
        ExitCode = exitCode;
        Quit();
    }

    /// <summary>For the host: the application went to the background or came back.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Scene.Broadcast(component => component.OnPause(paused));
        // A program in the background may be ended without notice.
        if (paused)
            Prefs.Save();
    }

    /// <summary>For the host: all quit hooks, then all destroy hooks.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        Quit();
        Scene.Broadcast(static component => component.OnQuit());
        Scene.Clear();
        Prefs.Close();
        foreach (Action handler in Delegate.EnumerateInvocationList(Stopped))
            Guard.Run(handler);
        Destruction.Flush();

        Clock.Reset();
        (_host, _setup, Device.Facts) = (null, NotStarted, NotStarted.Device);
        (_quitRequested, IsPaused, RunsInBackground, TargetFrameRate, IsPlaying, ExitCode) =
            (false, false, false, 0, true, 0);
    }

    /// <summary>
    /// Hands an absolute http or https address to the browser and returns whether the browser started; when it
    /// cannot be started, that is an error line and false. Anything else, nil included, is refused with an error line,
    /// and returns false.
    /// </summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            EngineConsole.Error($"Only http and https addresses can be opened, not '{url}'.");
            return false;
        }
        return Host.OpenInBrowser(address);
    }
}

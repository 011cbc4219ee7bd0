using System.Reflection;

namespace Testing;

/// <summary>Runs the real engine without a window, by a clock that moves only when the test says so.</summary>
public sealed partial class TestHost : IHost, IDisposable
{
    public const float FrameTime = 1 / 30f;

    private static TestHost? _current;
    private readonly TempFolder _folder = new();
    private bool _disposed;

    static TestHost()
    {
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory, "Stellvane.*.dll").Order())
            ComponentTypes.Register(Assembly.Load(Path.GetFileNameWithoutExtension(file)));
    }

    /// <param name="adjust">Changes the set-up: the platform, the memory, the folders.</param>
    public TestHost(Func<AppSetup, AppSetup>? adjust = null)
    {
        // A test that failed before its host was disposed must not fail all later ones.
        _current?.Dispose();
        _current = this;

        var setup = new AppSetup
        {
            PersistentDataPath = Directory.CreateDirectory(_folder.PathOf("data")).FullName,
            DataPath = Directory.CreateDirectory(_folder.PathOf($"package/{App.PackageFolder}")).Parent!.FullName,
            Device = new DeviceFacts { MemoryMegabytes = 4096 },
            Activity = Activity,
        };
        EngineConsole.Output = TextWriter.Null;
        EngineConsole.Written += Record;
        Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        App.Start(this, adjust?.Invoke(setup) ?? setup);
    }

    /// <summary>Holds "data", the persistent folder, and "package/assets".</summary>
    public TempFolder Folder => _folder;

    /// <summary>Frames move it on; a test may too, to spend time within a frame.</summary>
    public double RealTime { get; set; }

    public List<(EntryKind Kind, string Message)> Console { get; } = [];

    /// <summary>The messages of the errors and exceptions in <see cref="Console"/>.</summary>
    public List<string> Errors =>
        [.. Console.Where(entry => entry.Kind is EntryKind.Error or EntryKind.Exception)
            .Select(entry => entry.Message)];

    public TestActivity Activity { get; } = new();

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Makes the browser fail to start, as on a machine that has none.</summary>
    public bool HasNoBrowser { get; set; }

    public Rect? TextInputArea { get; private set; }

    public bool KeepsAwake { get; private set; }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            RealTime += frameTime;
            Loop.RunFrame(frameTime);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>
    /// For what other threads do: steps until it holds, failing after the given seconds of wall time.
    /// </summary>
    public void StepUntil(Func<bool> condition, float frameTime = FrameTime, double patience = 30)
    {
        long deadline = Environment.TickCount64 + (long)(patience * 1000);
        while (!condition())
        {
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException("The condition never held.\n" + string.Join('\n', Console.TakeLast(30)));
            Step(1, frameTime);
            Thread.Sleep(1);
        }
    }

    /// <summary>Presses and releases the left mouse button, a frame for each.</summary>
    public void Click(Vector2 position) => Drag(position, position, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        InputFeed.MouseMove(from);
        InputFeed.MouseButton(MouseButton.Left, down: true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            InputFeed.MouseMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        InputFeed.MouseButton(MouseButton.Left, down: false);
        Step();
    }

    public void Press(Key key)
    {
        InputFeed.Key(key, down: true);
        InputFeed.Key(key, down: false);
        Step();
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        App.Stop();
        _window?.Dispose();
        EngineConsole.Written -= Record;
        _folder.Dispose();
    }

    bool IHost.OpenInBrowser(Uri address)
    {
        if (HasNoBrowser)
            return false;
        OpenedAddresses.Add(address);
        return true;
    }

    void IHost.SetTextInput(Rect? area) => TextInputArea = area;

    void IHost.SetKeepAwake(bool keepAwake) => KeepsAwake = keepAwake;

    private void Record(string message, string stackTrace, EntryKind kind) => Console.Add((kind, message));
}

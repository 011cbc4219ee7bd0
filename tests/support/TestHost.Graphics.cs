using Devices;

namespace Testing;

public sealed partial class TestHost
{
    private Window? _window;

    /// <summary>A host that also draws, off screen. The test must stay on the thread that made it.</summary>
    public static TestHost WithGraphics(
        int width = Screen.DesignWidth, int height = Screen.DesignHeight, Func<AppSetup, AppSetup>? adjust = null)
    {
        var host = new TestHost(adjust);
        host._window = new Window(headless: true, (width, height));
        return host;
    }

    /// <summary>The off-screen window of a host that draws.</summary>
    public Window? Window => _window;

    /// <summary>The frame that was stepped last.</summary>
    public Picture Screenshot() => new(Gpu.ReadScreen(), Screen.Width, Screen.Height);
}

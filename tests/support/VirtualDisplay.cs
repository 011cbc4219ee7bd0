namespace Testing;

/// <summary>An X server of its own for real windows, with a real mouse and keyboard through xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;

    /// <summary>At the default size the game's window fills the display, pixel for pixel.</summary>
    public VirtualDisplay(int width = Screen.DesignWidth, int height = Screen.DesignHeight)
    {
        // The server prints the number of the free display it took, once it is ready. Its chatter is dropped.
        _server = new ChildProcess(
            "bash", ["-c", $"exec Xvfb -displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset 2>/dev/null"]);
        Environment = new() { ["DISPLAY"] = ":" + _server.WaitForLine(""), ["WAYLAND_DISPLAY"] = null };
    }

    /// <summary>What a program needs to open its windows here.</summary>
    public Dictionary<string, string?> Environment { get; }

    /// <summary>Runs xdotool, whose origin is the top left: "mousemove 10 20 click 1".</summary>
    public string Do(string commands) => ChildProcess.Run("xdotool", commands.Split(' '), Environment);

    /// <summary>What the display shows now.</summary>
    public Picture Screenshot()
    {
        using var folder = new TempFolder();
        string file = folder.PathOf("display.png");
        ChildProcess.Run("ffmpeg", [
            "-nostdin", "-f", "x11grab", "-draw_mouse", "0", "-i", Environment["DISPLAY"]!, "-frames:v", "1", file]);
        return Picture.Load(file);
    }

    public void Dispose()
    {
        // Unlike a kill, this lets the server remove its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}

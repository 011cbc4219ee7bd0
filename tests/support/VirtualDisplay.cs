using System.Runtime.InteropServices;

namespace Testing;

/// <summary>An X server of its own for real windows, with a real mouse and keyboard through xdotool.</summary>
public sealed partial class VirtualDisplay : IDisposable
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

    /// <summary>
    /// Asks the window whose name is <paramref name="windowName"/> to close, as a window manager's close button does:
    /// the window gets the protocol's "delete" message and decides for itself.
    /// </summary>
    public unsafe void AskToClose(string windowName)
    {
        ulong window = ulong.Parse(Do($"search --name ^{windowName}$").Split('\n')[0]);
        nint display = XOpenDisplay(Environment["DISPLAY"]!);
        if (display == 0)
            throw new InvalidOperationException($"The display {Environment["DISPLAY"]} could not be opened.");
        try
        {
            const int ClientMessage = 33;
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
            };
            message.Data[0] = (long)XInternAtom(display, "WM_DELETE_WINDOW", false);
            if (XSendEvent(display, window, false, 0, &message) == 0)
                throw new InvalidOperationException($"The close request did not reach the window {windowName}.");
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private unsafe struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public fixed long Data[5];
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XSendEvent(
        nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, ClientMessageEvent* sent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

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

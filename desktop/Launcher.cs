using System.Diagnostics;
using System.IO.Pipes;

namespace Desktop;

/// <summary>The tool that packed the content and started this process.</summary>
internal static class Launcher
{
    /// <summary>
    /// The launcher passes on the signals that it can catch. If it is killed, its pipe closes, and the game ends the
    /// same way instead of staying behind with the data folder.
    /// </summary>
    public static void Follow(string pipeHandle)
    {
        var pipe = new AnonymousPipeClientStream(PipeDirection.In, pipeHandle);
        new Thread(() =>
        {
            pipe.ReadByte();
            Process.GetCurrentProcess().Kill();
        })
        { Name = "Launcher watch", IsBackground = true }.Start();
    }
}

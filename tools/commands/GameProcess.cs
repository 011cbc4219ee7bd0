using System.ComponentModel;
using System.Diagnostics;
using System.IO.Pipes;
using System.Runtime.InteropServices;

namespace Tools;

/// <summary>The desktop executable as a child that shares this process's console, signals and end.</summary>
internal static partial class GameProcess
{
    private const int Interrupt = 2;
    private const int Terminate = 15;

    /// <returns>The game's exit code.</returns>
    public static int Run(IEnumerable<string> arguments)
    {
        // The system closes this however the process ends, and the game follows.
        using var lifeline = new AnonymousPipeServerStream(PipeDirection.Out, HandleInheritability.Inheritable);
        using Process game = Start([Checkout.Game, "--launcher", lifeline.GetClientHandleAsString(), .. arguments]);
        lifeline.DisposeLocalCopyOfClientHandle();

        using IDisposable interrupt = PassOn(PosixSignal.SIGINT, Interrupt, game.Id);
        using IDisposable terminate = PassOn(PosixSignal.SIGTERM, Terminate, game.Id);
        game.WaitForExit();
        return game.ExitCode;
    }

    /// <summary>Has the game read these options and do nothing else.</summary>
    /// <returns>0, or the game's exit code after it printed why it refuses them.</returns>
    public static int Check(IEnumerable<string> options)
    {
        using Process game = Start([Checkout.Game, "--check", "--package", Checkout.Content, .. options]);
        game.WaitForExit();
        return game.ExitCode;
    }

    private static Process Start(string[] arguments)
    {
        try
        {
            return Process.Start("dotnet", arguments);
        }
        catch (Win32Exception error)
        {
            throw new RefusalException($"The game could not be started: {error.Message}");
        }
    }

    private static PosixSignalRegistration PassOn(PosixSignal signal, int number, int process) =>
        PosixSignalRegistration.Create(signal, received =>
        {
            received.Cancel = true;
            // There, the console tells every process itself.
            if (!OperatingSystem.IsWindows())
                SendSignal(process, number);
        });

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);
}

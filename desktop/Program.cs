/*
 * Starts the desktop game, runs it and turns its end into an exit code. Main has the options
 * parsed and hands them to Run, which claims the data folder, chooses the package, opens the
 * window, starts the application and loads the start-up scene before the host's loop takes over.
 * Expected problems travel as exceptions up to Main, which prints one line and returns 1. Signals
 * only ask for a quit, so the loop ends and the clean-up in Run still happens.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Core;
using Devices;
using Game.Framework;
using Game.Lua;
using Scripting;

namespace Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => RunOptions.Invoke(arguments, options =>
    {
        // Errors of the running game arrive here already turned into refusals by Run.
        try
        {
            return Run(options);
        }
        catch (NoDisplayException problem)
        {
            Console.Error.WriteLine(options.Headless
                ? $"{problem.Message}; --headless needs it too."
                : $"{problem.Message}. Use --headless to run without a window.");
            return 1;
        }
        catch (RefusalException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    });

    /// <returns>The exit code that the quit asked for.</returns>
    private static int Run(RunOptions options)
    {
        // Disposal runs in reverse order, so the folder stays claimed and the signals stay handled
        // until the window is gone. The claim must also come before PackageInstaller.Choose, which
        // deletes folders of other installations.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using IDisposable claim = DataFolder.Claim(options.Data);
        string package = options.Package;
        // A fresh pack is run for its own content, so no installed update takes its place.
        if (options.LauncherPipe is { } pipe)
            Launcher.Follow(pipe);
        else
            package = new PackageInstaller(options.Data).Choose(package);

        if (LuaState.LibraryProblem() is { } problem)
            throw new RefusalException(problem);
        LuaBinder.WarmUp();
        // The window must exist before App.Start, which is given the graphics device and its
        // memory from it.
        using var window = new Window(options.Headless) { Notch = options.Notch };
        var host = new DesktopHost(window);

        App.Start(host, new AppSetup
        {
            PersistentDataPath = options.Data,
            DataPath = package,
            Version = AppPackage.ReadVersion(package)?.ToString() ?? "0",
            Reachability = options.Network,
            Activity = new DesktopActivity(),
            Device = new DeviceFacts
            {
                GraphicsDevice = window.GraphicsDevice,
                GraphicsMemoryMegabytes = window.GraphicsMemoryMegabytes,
            },
        });
        // From here on, a quit request that is not finished within the guard's grace time ends the
        // process with exit code 1.
        QuitGuard.Start();
        try
        {
            ComponentTypes.Register(Assembly.Load("Stellvane.Core"));
            ComponentTypes.Register(Assembly.Load("Stellvane.Game"));
            EngineConsole.Info($"Stellvane {App.Version}, {Screen.Width} x {Screen.Height} on {window.GraphicsDevice}");
            using Speakers? speakers = Speakers.Open(options.Headless);
            // This refusal passes the filter below without being logged, but the finally block
            // still stops the application.
            if (!SceneLoad.Now(GameStep.SceneName))
                throw new RefusalException($"'{package}' is not a packed package: it has no start-up scene.");
            host.Run(options.Frames);
            if (options.Screenshot is { } file)
                SaveScreenshot(file);
            int exitCode = App.ExitCode;
            // Stopping inside the try lets an error in it be logged and reported like one from the
            // run. The finally block calls App.Stop again, so a normal end goes through it twice.
            App.Stop();
            return exitCode;
        }
        catch (Exception error) when (error is not RefusalException)
        {
            // Written while the log file and the crash reporter still listen.
            EngineConsole.Exception(error);
            throw new RefusalException($"The game has ended with an error: {error.Message}");
        }
        finally
        {
            App.Stop();
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // Without this, the system's default action would end the process at once and skip the
        // clean-up in Run.
        signal.Cancel = true;
        App.Quit();
    }

    private static void SaveScreenshot(string file)
    {
        // A failed write becomes a refusal, so the process returns 1 instead of the exit code that
        // the quit asked for.
        try
        {
            Screenshot.Save(file, Gpu.ReadScreen(), Screen.Width, Screen.Height);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new RefusalException($"The screenshot could not be written: {exception.Message}");
        }
    }
}

using System.Diagnostics;
using Core;
using Game.Lua;

namespace Desktop;

/// <summary>
/// Ends the process when its orderly quit is held up, by a script that does not return or by anything else on the main
/// thread: the player who closed the window, pressed Escape or sent a signal must not wait.
/// </summary>
internal static class QuitGuard
{
    /// <summary>From the request; the whole must stay within 5 s.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(4);

    private static int _ending;

    public static void Start()
    {
        GameLuaMgr.Abandoned += where => End($"A script did not return ({where}), so the program ends.");
        new Thread(Watch) { IsBackground = true, Name = "Quit guard" }.Start();
    }

    private static void Watch()
    {
        Stopwatch? asked = null;
        while (true)
        {
            Thread.Sleep(100);
            if (!App.QuitRequested)
                asked = null;
            else if ((asked ??= Stopwatch.StartNew()).Elapsed >= Grace)
                End();
        }
    }

    /// <summary>Runs beside a main thread that may still be busy, so each step is a best effort.</summary>
    private static void End() => End(GameLuaMgr.RunawayScript() is { } where
        ? $"A script did not return ({where}), so the program ends without finishing its quit."
        : $"The program did not finish its quit within {Grace.TotalSeconds} s, and ends now.");

    private static void End(string line)
    {
        // The guard's own end and a script's may come at once; the first one ends the process.
        if (Interlocked.Exchange(ref _ending, 1) != 0)
            return;
        Console.WriteLine(line);
        try
        {
            Prefs.Save();
        }
        catch (Exception error)
        {
            Console.WriteLine($"The preferences could not be saved: {error.Message}");
        }
        LogCollector.Instance.HandleLogCallBack(line, "", EntryKind.Error);
        LogCollector.Instance.Tick(0);
        Environment.Exit(1);
    }
}

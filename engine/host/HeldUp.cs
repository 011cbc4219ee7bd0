namespace Engine;

/// <summary>
/// A frame that the main thread holds up: a script that runs long, or work that the main thread waits for. The
/// window's events are taken meanwhile, so that a closed window or Escape still quits.
/// </summary>
public static class HeldUp
{
    /// <summary>A wait, or the frame around it, that runs longer than this takes the events between its slices.</summary>
    private static readonly TimeSpan LongWait = TimeSpan.FromSeconds(1);

    private const int SliceMilliseconds = 100;

    /// <summary>Takes the window's events now; a closed window, or Escape, asks to quit. Main thread only.</summary>
    public static void PumpEvents()
    {
        App.Host.PumpEvents();
        if (!App.QuitRequested && Input.IsPressWaiting(Key.Escape))
        {
            EngineConsole.Warning("Escape while a script does not return: the program quits.");
            App.Quit();
        }
    }

    /// <summary>
    /// Waits for <paramref name="work"/> and throws its failure. On the main thread, a wait in a frame that has been
    /// held up long takes the window's events, also when the wait itself is short, as one of many in a script's loop;
    /// and a request to quit cancels the work through <paramref name="abort"/>, so that the quit is not held.
    /// </summary>
    public static void Wait(Task work, CancellationTokenSource abort)
    {
        if (App.IsRunning && App.IsMainThread)
        {
            long since = System.Diagnostics.Stopwatch.GetTimestamp();
            while (true)
            {
                if (App.QuitRequested)
                    abort.Cancel();
                if (((IAsyncResult)work).AsyncWaitHandle.WaitOne(SliceMilliseconds))
                    break;
                if (System.Diagnostics.Stopwatch.GetElapsedTime(since) >= LongWait || Loop.FrameAge >= LongWait)
                    PumpEvents();
            }
        }
        work.GetAwaiter().GetResult();
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Engine;

/// <summary>Runs a frame: the phases in order, and within a phase the systems in the order they registered.</summary>
public static class Loop
{
    private static readonly Action[][] Systems = [.. Enum.GetValues<Phase>().Select(_ => Array.Empty<Action>())];
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static long _frameStartedAt;
    private static long _framesRun;

    static Loop()
    {
        Register(Phase.Background, RunPosted);
        Register(Phase.Start, Steps.RunStarts);
        Register(Phase.FixedStep, Steps.RunFixedSteps);
        Register(Phase.FrameStep, Steps.RunFrameSteps);
        Register(Phase.Routines, Routines.ResumeAfterFrameStep);
        Register(Phase.LateStep, Steps.RunLateSteps);
        Register(Phase.EndOfFrame, Routines.ResumeAtEndOfFrame);
        Register(Phase.Destruction, Destruction.Flush);
    }

    /// <summary>Adds a system for the life of the process, usually from its static constructor.</summary>
    public static void Register(Phase phase, Action system)
    {
        lock (Systems)
            Systems[(int)phase] = [.. Systems[(int)phase], system];
    }

    /// <summary>
    /// Adds a system that runs in every fixed step, after the components' fixed steps and before the routines that
    /// wait for one.
    /// </summary>
    public static void RegisterFixedStep(Action system) => Steps.AddFixedSystem(system);

    /// <summary>Has the main thread run an action at the start of the next frame. Any thread may call.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>How long the frame that runs now has taken so far; zero between frames. Main thread.</summary>
    public static TimeSpan FrameAge =>
        _frameStartedAt == 0 ? TimeSpan.Zero : Stopwatch.GetElapsedTime(_frameStartedAt);

    /// <summary>Tells one frame from every other while it runs, in this run and any later one; 0 between frames.</summary>
    internal static long FrameStamp => _frameStartedAt == 0 ? 0 : _framesRun;

    /// <summary>For the host: runs one frame, the given real seconds after the one before.</summary>
    public static void RunFrame(float elapsed)
    {
        _frameStartedAt = Stopwatch.GetTimestamp();
        _framesRun++;
        Clock.Advance(elapsed);
        foreach (Action[] phase in Systems)
        {
            foreach (Action system in phase)
                Guard.Run(system);
        }
        _frameStartedAt = 0;
    }

    private static void RunPosted()
    {
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out Action? action); count--)
            Guard.Run(action);
    }

    internal static void DropPosted() => Posted.Clear();
}

/*
 * Drives an iterator from one pause to the next. Resume steps it until it yields something other
 * than an iterator, then Pause records what it waits for, and Routines checks that before it calls
 * Resume again. A yielded iterator runs nested, with its caller kept on a stack. A null _steps
 * marks the routine as done.
 */
using System.Collections;

namespace Engine;

/// <summary>Work that a component spreads over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IOperation
{
    private readonly Component _owner;
    private IEnumerator? _steps;
    private Stack<IEnumerator>? _callers;
    private IOperation? _awaited;
    private double _until;
    private int _pausedInFrame;

    internal Routine(Component owner, IEnumerator steps, bool isDelayedCall) =>
        (_owner, _steps, IsDelayedCall) = (owner, steps, isDelayedCall);

    /// <summary>Whether it ran to its end, threw or was stopped.</summary>
    public bool IsDone => _steps is null;

    internal bool IsDelayedCall { get; }

    internal WaitKind WaitsFor { get; private set; }

    internal bool IsDueAfterFrameStep => Clock.Frame > _pausedInFrame && WaitsFor switch
    {
        WaitKind.Frames => Clock.Frame >= _until && _awaited?.IsDone != false,
        WaitKind.Seconds => Clock.ExactTime + Wait.Tolerance >= _until,
        WaitKind.RealSeconds => App.RealTime + Wait.Tolerance >= _until,
        _ => false,
    };

    /// <summary>No further step is taken. A routine may stop itself.</summary>
    public void Stop()
    {
        (_steps, _callers, _awaited) = (null, null, null);
        _owner.Forget(this);
    }

    internal void Resume()
    {
        try
        {
            while (_steps is { } steps)
            {
                bool paused = steps.MoveNext();
                // The step may have stopped its own routine; going on could set _steps again and
                // revive it.
                if (IsDone)
                    return;
                if (!paused)
                {
                    // A finished nested iterator returns to its caller within the same frame; with
                    // no caller left, the routine ends.
                    if (_callers is null || !_callers.TryPop(out _steps))
                        Stop();
                }
                else if (steps.Current is IEnumerator nested)
                {
                    (_callers ??= new()).Push(steps);
                    _steps = nested;
                }
                else
                {
                    Pause(steps.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            EngineConsole.Exception(exception);
        }
    }

    private void Pause(object? yielded)
    {
        var wait = yielded as Wait;
        _awaited = yielded as IOperation;
        _pausedInFrame = Clock.Frame;
        WaitsFor = wait?.Kind ?? WaitKind.Frames;
        // Frames(3) yielded in frame 10 gives 13. A yielded null or operation adds 0, so the
        // later-frame check and IsDone alone decide.
        _until = (wait?.Amount ?? 0) + WaitsFor switch
        {
            WaitKind.Seconds => Clock.ExactTime,
            WaitKind.RealSeconds => App.RealTime,
            _ => Clock.Frame,
        };
    }
}

using System.Collections;

namespace Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Takes the routine's first step at once. It yields null for one frame, a <see cref="Wait"/>, an
    /// <see cref="IOperation"/> or a nested routine, and ends when the object is deactivated or the component
    /// destroyed. Disabling the component leaves it running.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps, isDelayedCall: false);
        if (SceneObject.ActiveInHierarchy)
            return Run(routine);
        EngineConsole.Error($"A routine cannot start on '{Name}', which is inactive.");
        routine.Stop();
        return routine;
    }

    public void StopRoutines() => Stop(delayedCalls: false);

    /// <summary>Calls back after scaled seconds, active or not, unless the component is destroyed first.</summary>
    public Routine CallAfter(float seconds, Action call)
    {
        return Run(new Routine(this, WaitThenCall(), isDelayedCall: true));

        IEnumerator WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    public void CancelCalls() => Stop(delayedCalls: true);

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    private Routine Run(Routine routine)
    {
        if (IsDestroyed)
        {
            routine.Stop();
            return routine;
        }
        (_routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    private void Stop(bool delayedCalls)
    {
        for (int i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_routines![i].IsDelayedCall == delayedCalls)
                _routines[i].Stop();
        }
    }
}

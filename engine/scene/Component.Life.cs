namespace Engine;

public abstract partial class Component
{
    private bool _started;
    private bool _ended;

    /// <summary>Its place in each of the three step lists, plus one; 0 where it is not listed.</summary>
    internal StepSlots Slots;

    internal bool IsAwake { get; private set; }

    internal static InvalidOperationException TransformStays(string name) =>
        new($"The transform of '{name}' goes only with its object.");

    public sealed override void DestroyNow()
    {
        if (_ended)
            return;
        if (this is Transform)
            throw TransformStays(Name);
        End();
        Bury();
        SceneObject.Detach(this);
    }

    /// <summary>
    /// Runs the hooks that are owed, given the flags as they stand now. Hooks may change the flags and come back
    /// here, which is why each test is made afresh.
    /// </summary>
    internal void CatchUp()
    {
        if (!IsAwake && MayRun)
        {
            IsAwake = true;
            Guard.Run(static component => component.OnWake(), this);
        }

        if (!SceneObject.ActiveInHierarchy)
            StopRoutines();

        if (IsRunning == (_enabled && MayRun))
            return;

        IsRunning = !IsRunning;
        Scene.NoteChange();
        if (IsRunning)
        {
            if (_started)
                Steps.Add(this);
            else
                Steps.AwaitStart(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            Steps.Remove(this);
            Guard.Run(static component => component.OnDisable(), this);
        }
    }

    internal void Start()
    {
        if (_started || !IsRunning)
            return;
        _started = true;
        Steps.Add(this);
        Guard.Run(static component => component.OnStart(), this);
    }

    /// <summary>Runs the disable and destroy hooks; false when that was done before.</summary>
    internal bool End()
    {
        if (_ended)
            return false;
        _ended = true;
        CatchUp();
        if (IsAwake)
            Guard.Run(static component => component.OnDestroy(), this);
        else
            Guard.Run(static component => component.OnDestroyUnwoken(), this);
        return true;
    }

    internal void Bury()
    {
        _ended = IsDestroyed = true;
        StopRoutines();
        CancelCalls();
    }

    private bool MayRun => SceneObject.ActiveInHierarchy && !_ended && (IsAwake || !SceneObject.IsDying);
}

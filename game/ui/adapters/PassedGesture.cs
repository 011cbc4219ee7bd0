namespace Game.UI;

/// <summary>
/// A press or a drag that an adapter passed to an object below. That object hears of its end from the adapter alone,
/// and would otherwise stay pressed and repeat for ever.
/// </summary>
internal sealed class PassedGesture(Component adapter, EventKind<PointerEvent> ending)
{
    private SceneObject? _target;
    private PointerEvent? _pointer;

    public SceneObject? Target => _target.OrNull();

    /// <summary>Call it once the target has had the event. An earlier target stays.</summary>
    public void Begin(SceneObject? target, PointerEvent pointer)
    {
        if (Target is null)
            (_target, _pointer) = (target, pointer);

        // The target's handler may have hidden the adapter.
        if (!adapter.IsRunning)
            End();
    }

    /// <summary>Sends the ending, wherever the pointer is by now.</summary>
    public void End(PointerEvent? pointer = null)
    {
        if (Target is not { } target)
            return;
        using var pass = new PassThrough(adapter, ending, pointer ?? _pointer!);
        Forget();
        pass.Send(target);
    }

    public void Forget() => (_target, _pointer) = (null, null);
}

using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// Anything the engine can destroy: scene objects, components and assets. References outlive destruction, so ask
/// Exists (object:Exists() in a script) rather than comparing with nil. Main thread only.
/// </summary>
public abstract class EngineObject
{
    private static int _lastId;
    private bool _queued;

    /// <summary>
    /// A number above 0, unique in the process: no two objects get the same one, even after a restart.
    /// </summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>Its name; for a component, its object's, so that setting it renames the object.</summary>
    public abstract string Name { get; set; }

    public EditorFlags EditorFlags { get; set; }

    /// <summary>Turns true only after the destroy hooks have run.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether this, or something that takes it along, goes at the end of the frame or is going now.</summary>
    public virtual bool AwaitsDestruction => _queued;

    /// <summary>Whether this one itself is queued for the end of the frame.</summary>
    private protected bool IsQueued => _queued;

    /// <summary>
    /// Destroys this at the end of the frame; calling it again before then changes nothing. A transform goes only with
    /// its object: asking for one is an error at the call, and the transform stays.
    /// </summary>
    public void Destroy()
    {
        if (this is Transform)
            throw Component.TransformStays(Name);
        if (_queued || IsDestroyed)
            return;
        _queued = true;
        Destruction.Queue(this);
    }

    /// <summary>
    /// Destroys this before returning. A script that calls it, or anything else, on the object afterwards gets an
    /// error; so does one that calls it on a transform, which goes only with its object.
    /// </summary>
    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>The one test for "missing": null and destroyed count alike.</summary>
public static class Existence
{
    /// <summary>
    /// Whether the object is there and not destroyed; false for nil. Still true after Destroy, until the end of the
    /// frame.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? subject) => subject is { IsDestroyed: false };

    public static T? OrNull<T>(this T? subject) where T : EngineObject => subject.Exists() ? subject : null;
}

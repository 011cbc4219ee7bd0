namespace Game.UI;

/// <summary>
/// One adapter's handing of a pointer event to what lies under it. Until it is disposed, no event is passed to that
/// adapter's object: stacked adapters would otherwise hand it round for ever.
/// </summary>
internal readonly ref struct PassThrough : IDisposable
{
    /// <summary>The tutorial's screen-filling panel.</summary>
    public const string GuidePanel = "GuidePanel";

    private static readonly List<SceneObject> Passing = [];

    private readonly EventKind<PointerEvent> _kind;
    private readonly PointerEvent _pointer;

    public PassThrough(Component adapter, EventKind<PointerEvent> kind, PointerEvent pointer)
    {
        _kind = kind;
        _pointer = pointer;
        Passing.Add(adapter.SceneObject);
    }

    /// <summary>What is under the pointer, topmost first, without the hit object and those that are passing.</summary>
    public List<SceneObject> Below(string? skippedName = null)
    {
        List<PointerHit> hits = [];
        EventSystem.RaycastAll(_pointer.Position, hits);
        SceneObject? top = _pointer.Hit.Target;
        return [.. hits.Select(hit => hit.Target!)
            .Where(target => target != top && !Passing.Contains(target) && target.Name != skippedName)];
    }

    /// <summary>Delivers to the first object below that listens, and returns it.</summary>
    public SceneObject? SendToFirst(string? skippedName = null)
    {
        SceneObject? target = Below(skippedName).Find(_kind.IsHeardBy);
        Send(target);
        return target;
    }

    public void Send(SceneObject? target)
    {
        if (target is not null && !Passing.Contains(target))
            _kind.Send(target, _pointer);
    }

    public void Dispose() => Passing.RemoveAt(Passing.Count - 1);
}

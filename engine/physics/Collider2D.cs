namespace Engine;

/// <summary>A flat shape in its object's x-y plane that point queries can meet while it is running.</summary>
public abstract class Collider2D : Component
{
    internal static readonly List<Collider2D> Running = [];

    /// <summary>The shape's centre in the object's own space.</summary>
    [Saved] public Vector2 Offset { get; set; }

    /// <summary>Whether the world point, seen along z, lies on the shape.</summary>
    public abstract bool OverlapPoint(Vector2 point);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

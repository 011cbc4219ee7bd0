namespace Engine;

/// <summary>A shape that line casts can meet while it is running. It only answers queries: nothing moves it.</summary>
public abstract class Collider : Component
{
    internal static readonly List<Collider> Running = [];

    /// <summary>
    /// Off unless set. A trigger only marks a region: queries meet it only when they ask for triggers, see
    /// <see cref="Physics.QueriesHitTriggers"/>.
    /// </summary>
    [Saved] public bool IsTrigger { get; set; }

    /// <summary>
    /// How far along the segment from <paramref name="start"/> to <paramref name="end"/> it first meets the shape,
    /// from 0 to 1; 0 when the segment starts inside.
    /// </summary>
    internal abstract bool Meets(Vector3 start, Vector3 end, out float fraction);

    /// <summary>How far along the ray, in world units, it first meets the shape; 0 from inside.</summary>
    internal abstract bool Meets(Ray ray, out float distance);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

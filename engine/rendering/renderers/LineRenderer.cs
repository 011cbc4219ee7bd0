using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A ribbon through points that are set by hand.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>
    /// The points the ribbon passes through, in order; two, from the origin one unit forward, unless set.
    /// </summary>
    [Saved] private List<Vector3> _positions = [Vector3.Zero, Vector3.Forward];

    /// <summary>
    /// On, as unless set, the points are world positions; off, they are in its object's space and move with it.
    /// </summary>
    [Saved] public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point to the first; off unless set. It takes effect in the next picture.</summary>
    [Saved] public bool Loop { get; set; }

    /// <summary>
    /// How many points it has; 2, from the origin one unit forward along z, unless set. Points that are added lie at
    /// the origin, a smaller number drops the last ones, and a negative one is an error. Fewer than 2 draw nothing.
    /// </summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            int before = _positions.Count;
            CollectionsMarshal.SetCount(_positions, value);
            CollectionsMarshal.AsSpan(_positions)[Math.Min(before, value)..].Clear();
        }
    }

    protected override bool HasShape => _positions.Count > 1;

    /// <summary>A point of the line, counted from 0; an index outside the points is an error.</summary>
    public Vector3 GetPosition(int index) => _positions[Checked(index, PositionCount)];

    /// <summary>Moves a point of the line, counted from 0; an index outside the points is an error.</summary>
    public void SetPosition(int index, Vector3 position) => _positions[Checked(index, PositionCount)] = position;

    /// <summary>Replaces all the points, and their number; an empty list leaves none, which draws nothing.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    protected override void Trace(List<Vector3> path)
    {
        Matrix4x4 toWorld = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        foreach (Vector3 position in _positions)
            path.Add(toWorld.TransformPoint(position));
        if (Loop && path.Count > 0)
            path.Add(path[0]);
    }
}

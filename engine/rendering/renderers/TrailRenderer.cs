namespace Engine;

/// <summary>
/// A ribbon that its object leaves behind in the world. It starts at the object and ends at the oldest point, which
/// is the one of index 0: its start width and colour are at the object, its end ones at the oldest point. Points are
/// in world space, and disabling it drops them all.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, double Born)> _points = [];

    /// <summary>
    /// The scaled seconds that a point lasts, 5 unless set; the late step drops those that are older. At 0 or less it
    /// keeps at most the point of this frame, so no trail shows; a new value takes effect at the next late step.
    /// </summary>
    [Saved] public float Time { get; set; } = 5;

    /// <summary>
    /// How far the object moves, in world units, before it leaves another point in its late step; 0.1 unless set. At 0
    /// any move leaves a point, and below 0 every late step does, moved or not.
    /// </summary>
    [Saved] public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>
    /// On unless set; while off, the trail does not follow the object, and what there is of it runs out.
    /// </summary>
    [Saved] public bool Emitting { get; set; } = true;

    /// <summary>How many points the trail has now; 0 after Clear and while it is disabled.</summary>
    public int PositionCount => _points.Count;

    protected override bool HasShape => _points.Count > 0;

    /// <summary>A point of the trail, 0 being the oldest; an index outside the points is an error.</summary>
    public Vector3 GetPosition(int index) => _points[Checked(index, PositionCount)].Position;

    /// <summary>
    /// Moves a point of the trail to a place in world space, 0 being the oldest; it keeps its age. An index outside the
    /// points is an error.
    /// </summary>
    public void SetPosition(int index, Vector3 position) =>
        _points[index] = (position, _points[Checked(index, PositionCount)].Born);

    /// <summary>
    /// Adds a point in world space at the newest end, born now, so that it lasts the trail's time from now.
    /// </summary>
    public void AddPosition(Vector3 position) => _points.Add((position, Clock.ExactTime));

    /// <summary>Drops every point.</summary>
    public void Clear() => _points.Clear();

    protected internal override void OnLateStep()
    {
        int expired = 0;
        while (expired < _points.Count && Clock.ExactTime - _points[expired].Born > Time)
            expired++;
        _points.RemoveRange(0, expired);

        Vector3 here = Transform.Position;
        if (Emitting && (_points.Count == 0 || Vector3.Distance(here, _points[^1].Position) > MinVertexDistance))
            AddPosition(here);
    }

    /// <summary>An object that comes back from a pool must not draw a streak from where it was put away.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void Trace(List<Vector3> path)
    {
        if (Emitting)
            path.Add(Transform.Position);
        for (int i = _points.Count - 1; i >= 0; i--)
            path.Add(_points[i].Position);
    }
}

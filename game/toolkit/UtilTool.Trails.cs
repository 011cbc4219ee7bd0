using Core;

// The trail renderers in an object's hierarchy, inactive ones included.
public partial class UtilTool
{
    /// <summary>
    /// Shows or hides every trail at or under go, the inactive ones too, switching each trail's object and the trail
    /// itself.
    /// </summary>
    public static void SetEnableTrailRenderers(SceneObject? go, bool bVal)
    {
        foreach (TrailRenderer trail in Trails(go))
        {
            trail.SceneObject.SetActive(bVal);
            trail.Enabled = bVal;
        }
    }

    /// <summary>
    /// Sets how many scaled seconds a point lasts, 5 unless set, on every trail at or under go, the inactive ones too;
    /// points already older go at the next late step, and 0 or less drops every point then.
    /// </summary>
    public static void SetTrailRenderersTime(SceneObject? go, float time)
    {
        foreach (TrailRenderer trail in Trails(go))
            trail.Time = time;
    }

    /// <summary>Drops every point of every trail at or under go.</summary>
    public static void ClearTrailRenderers(SceneObject? go)
    {
        foreach (TrailRenderer trail in Trails(go))
            trail.Clear();
    }

    /// <summary>
    /// Lays the points that each trail at or under go has, the inactive ones too, in a straight line behind it,
    /// against go's forward axis: the first <paramref name="dis"/> world units behind the trail's position, the next
    /// twice that, and so on; a negative dis lays them ahead, and 0 on the trail's position. Their number and lifetimes
    /// stay. Nothing for a missing object; a failure is a warning line.
    /// </summary>
    public static void ResetTrailRenderers(SceneObject? go, float dis = 1)
    {
        if (!go.Exists())
            return;
        try
        {
            Vector3 back = go.Transform.Forward * -dis;
            foreach (TrailRenderer trail in Trails(go))
            {
                for (int i = 0; i < trail.PositionCount; i++)
                    trail.SetPosition(i, trail.Transform.Position + back * (i + 1));
            }
        }
        catch (Exception exception)
        {
            DebugLogger.Warning(exception.Message);
        }
    }

    /// <summary>
    /// Rebuilds each trail at or under go, the inactive ones too, as <paramref name="count"/> points in a line behind
    /// the object (against its forward axis), <paramref name="dis"/> world units apart, and makes each point last
    /// <paramref name="keepTime"/> scaled seconds. A count of 0 or less leaves each trail empty; a keepTime of 0 or
    /// less drops the points at the first late step after scaled time moves on, and a negative dis lays them ahead.
    /// Nothing for a missing object.
    /// </summary>
    public static void KeepTrailRenderers(SceneObject? go, int count, float keepTime, float dis = 1)
    {
        if (!go.Exists())
            return;
        Vector3 back = -go.Transform.Forward * dis;
        foreach (TrailRenderer trail in Trails(go))
        {
            trail.Clear();
            trail.Time = keepTime;
            for (int j = 1; j <= count; j++)
                trail.AddPosition(trail.Transform.Position + back * j);
        }
    }

    private static List<TrailRenderer> Trails(SceneObject? go) =>
        go.Exists() ? go.GetComponentsInChildren<TrailRenderer>(includeInactive: true) : [];
}

namespace Engine;

/// <summary>Whether a query meets trigger colliders.</summary>
public enum TriggerHits
{
    /// <summary>As <see cref="Physics.QueriesHitTriggers"/> says.</summary>
    UseGlobal,
    Ignore,
    Collide,
}

/// <summary>Queries against the running colliders.</summary>
public static class Physics
{
    static Physics() => App.Stopped += () => QueriesHitTriggers = false;

    /// <summary>
    /// Whether queries that leave it to this meet trigger colliders too. Off at start: a trigger marks a region, and
    /// casts pass through it unless they ask for it. The first WHexagonalSort:CreateMap turns it on; a restart of the
    /// scripts keeps what was set.
    /// </summary>
    public static bool QueriesHitTriggers { get; set; }

    /// <summary>
    /// The nearest collider on the segment from start to end, in world space, among those whose layer has its bit in
    /// the mask. Returns whether one was met, and the hit: the collider, the point where the segment enters it, and
    /// the distance from start; when none was met, false and a hit with a nil collider. A segment that starts inside
    /// a collider meets it at start, at distance 0; one of no length meets a collider that holds its point.
    /// </summary>
    /// <param name="layerMask">Bit n stands for layer n; -1, all of them, unless given.</param>
    /// <param name="triggers">
    /// Whether trigger colliders count: 0 leaves it to queriesHitTriggers, 1 passes through them, 2 meets them.
    /// </param>
    public static bool Linecast(
        Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = -1, TriggerHits triggers = TriggerHits.UseGlobal)
    {
        hit = default;
        float nearest = float.PositiveInfinity;
        foreach (Collider collider in Collider.Running)
        {
            if (IsAsked(collider, layerMask, triggers)
                && collider.Meets(start, end, out float fraction) && fraction < nearest)
            {
                nearest = fraction;
                Vector3 point = Vector3.Lerp(start, end, fraction);
                hit = new RaycastHit(collider, point, Vector3.Distance(start, point));
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>The nearest collider ahead on the ray within the distance, among those of layers in the mask.</summary>
    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1,
        TriggerHits triggers = TriggerHits.UseGlobal)
    {
        hit = default;
        float nearest = maxDistance;
        foreach (Collider collider in Collider.Running)
        {
            if (IsAsked(collider, layerMask, triggers)
                && collider.Meets(ray, out float distance) && distance <= nearest)
            {
                nearest = distance;
                hit = new RaycastHit(collider, ray.PointAt(distance), distance);
            }
        }
        return hit.Collider is not null;
    }

    private static bool IsAsked(Collider collider, int layerMask, TriggerHits triggers) =>
        (layerMask >> collider.SceneObject.Layer & 1) != 0
        && (!collider.IsTrigger || triggers == TriggerHits.Collide
            || (triggers == TriggerHits.UseGlobal && QueriesHitTriggers));
}

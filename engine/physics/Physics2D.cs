namespace Engine;

/// <summary>Queries against the running flat colliders, which lie in the x-y plane and are seen along z.</summary>
public static class Physics2D
{
    /// <summary>
    /// The collider under a world point, among those whose layer has its bit in the mask: the one nearest to a viewer
    /// looking along z, and of equals the one enabled last.
    /// </summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = -1)
    {
        Collider2D? found = null;
        float nearest = float.PositiveInfinity;
        foreach (Collider2D collider in Collider2D.Running)
        {
            float z = collider.Transform.Position.Z;
            if ((layerMask >> collider.SceneObject.Layer & 1) != 0 && z <= nearest && collider.OverlapPoint(point))
                (found, nearest) = (collider, z);
        }
        return found;
    }
}

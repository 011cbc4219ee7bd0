namespace Engine;

/// <summary>A rectangle in the object's own space, so it turns and stretches with the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [Saved] public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 point)
    {
        // The point is a line along z; where it crosses the object's own plane is what counts.
        Matrix4x4 toLocal = Transform.WorldToLocal;
        Vector3 near = toLocal.TransformPoint(point.WithZ(0)), along = toLocal.TransformPoint(point.WithZ(1)) - near;
        if (MathF.Abs(along.Z) < 1e-6f)
            return false;
        Vector3 onPlane = near - along * (near.Z / along.Z);
        Vector2 fromCentre = Vector2.Abs(onPlane.XY - Offset);
        Vector2 half = Vector2.Abs(Size) * 0.5f;
        return fromCentre.X <= half.X && fromCentre.Y <= half.Y;
    }
}

namespace Engine;

/// <summary>A box in the object's own space, so it turns and stretches with the object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The box's middle, in its object's space; the origin unless set.</summary>
    [Saved] public Vector3 Center { get; set; }

    /// <summary>
    /// The box's size along its object's axes, in its object's units; 1 on each unless set. A negative part counts as
    /// its size without the sign.
    /// </summary>
    [Saved] public Vector3 Size { get; set; } = Vector3.One;

    internal override bool Meets(Vector3 start, Vector3 end, out float fraction)
    {
        // Fractions along a segment survive any affine map, so the test runs in the box's own space.
        fraction = 0;
        Matrix4x4 toLocal = Transform.WorldToLocal;
        Vector3 from = toLocal.TransformPoint(start), along = toLocal.TransformPoint(end) - from;
        float length = along.Length();
        var box = new Bounds(Center, Vector3.Abs(Size));
        if (length <= 1e-5f)
            return box.Contains(from);
        if (!new Ray(from, along).Hits(box, out float distance) || distance > length)
            return false;
        fraction = distance / length;
        return true;
    }

    internal override bool Meets(Ray ray, out float distance)
    {
        distance = 0;
        Matrix4x4 toLocal = Transform.WorldToLocal;
        Vector3 along = toLocal.TransformVector(ray.Direction);
        float stretch = along.Length();
        if (stretch <= 1e-9f || !new Ray(toLocal.TransformPoint(ray.Origin), along).Hits(
                new Bounds(Center, Vector3.Abs(Size)), out float local))
            return false;
        distance = local / stretch;
        return true;
    }
}

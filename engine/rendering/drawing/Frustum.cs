using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The six planes round what a camera sees, facing inwards.</summary>
internal readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
            (_planes[2 * axis], _planes[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    /// <summary>May say yes to a box just beyond a corner, but never no to one that is in view.</summary>
    public bool Touches(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1), extents = new(Vector3.Abs(bounds.Extents), 0);
        foreach (Vector4 plane in _planes)
        {
            if (Vector4.Sum(plane * center + Vector4.Abs(plane) * extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _plane;
    }
}

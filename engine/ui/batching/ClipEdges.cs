namespace Engine;

/// <summary>
/// The four edges of a rectangle that may be turned. Quads are cut here and not in a shader, so clipping works with
/// every material, splits no batch, and spares the rasteriser what is scrolled out of sight.
/// </summary>
internal readonly struct ClipEdges
{
    // Lane i of x * _perX + y * _perY + _offset is how far a point lies inside edge i.
    private readonly Vector4 _perX;
    private readonly Vector4 _perY;
    private readonly Vector4 _offset = new(-1);

    public ClipEdges(Rect rect, in Matrix4x4 toCanvas)
    {
        var flat = new Matrix3x2(toCanvas.M11, toCanvas.M12, toCanvas.M21, toCanvas.M22, toCanvas.M41, toCanvas.M42);
        if (!Matrix3x2.Invert(flat, out Matrix3x2 back))
            return;
        _perX = new Vector4(back.M11, -back.M11, back.M12, -back.M12);
        _perY = new Vector4(back.M21, -back.M21, back.M22, -back.M22);
        _offset = new Vector4(back.M31 - rect.X, rect.XMax - back.M31, back.M32 - rect.Y, rect.YMax - back.M32);
    }

    /// <summary>Appends what remains of the quads.</summary>
    public void Cut(ReadOnlySpan<UIVertex> quads, GraphicMesh result)
    {
        for (; !quads.IsEmpty; quads = quads[4..])
        {
            Vector4 a = Depths(quads[0]), b = Depths(quads[1]), c = Depths(quads[2]), d = Depths(quads[3]);
            if (Vector4.GreaterThanOrEqualAll(Vector4.Min(Vector4.Min(a, b), Vector4.Min(c, d)), Vector4.Zero))
                result.AddQuads(quads[..4]);
            else if (Vector4.GreaterThanAll(Vector4.Max(Vector4.Max(a, b), Vector4.Max(c, d)), Vector4.Zero))
                CutQuad(quads[..4], result);
        }
    }

    private Vector4 Depths(in UIVertex vertex) => vertex.Position.X * _perX + vertex.Position.Y * _perY + _offset;

    private void CutQuad(ReadOnlySpan<UIVertex> quad, GraphicMesh result)
    {
        // Each edge adds at most one corner to a convex shape, and half as many again to a twisted one.
        Span<UIVertex> one = stackalloc UIVertex[20], other = stackalloc UIVertex[20];
        int count = CutAlong(0, quad, one);
        count = CutAlong(1, one[..count], other);
        count = CutAlong(2, other[..count], one);
        count = CutAlong(3, one[..count], other);
        for (int i = 1; i + 1 < count; i += 2)
            result.AddQuads([other[0], other[i], other[i + 1], other[Math.Min(i + 2, count - 1)]]);
    }

    private int CutAlong(int edge, ReadOnlySpan<UIVertex> polygon, Span<UIVertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            UIVertex from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromDepth = Depths(from)[edge], toDepth = Depths(to)[edge];
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = UIVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}

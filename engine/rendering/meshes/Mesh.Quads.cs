using System.Runtime.InteropServices;

namespace Engine;

// For large meshes of quads of which only a few change at a time.
public sealed partial class Mesh
{
    /// <summary>The vertices that were edited in place and are not uploaded yet; none while the end is 0.</summary>
    internal (int Start, int End) Edited { get; set; }

    /// <summary>
    /// Makes it so many quads, whose vertices are yet to be written. It must never have held other shapes.
    /// </summary>
    internal void SetQuadCount(int quads)
    {
        CollectionsMarshal.SetCount(_vertices, quads * 4);
        CollectionsMarshal.SetCount(_colors, quads * 4);
        CollectionsMarshal.SetCount(_uvs, quads * 4);
        CollectionsMarshal.SetCount(_uvs2, quads * 4);
        for (int first = _indices.Count / 6 * 4; first < quads * 4; first += 4)
            _indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first + 2, first + 3, first]);
        CollectionsMarshal.SetCount(_indices, quads * 6);
        _subMeshEnds.Clear();
        _subMeshEnds.Add(_indices.Count);
        _bounds = null;
        Version++;
    }

    /// <summary>
    /// A run of its vertices, to be written before the next draw. Only what was edited is uploaded again.
    /// </summary>
    internal void EditVertices(
        int start, int count, out Span<Vector3> positions, out Span<Color32> colors, out Span<Vector2> uvs,
        out Span<Vector2> uvs2)
    {
        positions = CollectionsMarshal.AsSpan(_vertices).Slice(start, count);
        colors = CollectionsMarshal.AsSpan(_colors).Slice(start, count);
        uvs = CollectionsMarshal.AsSpan(_uvs).Slice(start, count);
        uvs2 = CollectionsMarshal.AsSpan(_uvs2).Slice(start, count);
        Edited = (Edited.End == 0 ? start : Math.Min(Edited.Start, start), Math.Max(Edited.End, start + count));
        _bounds = null;
    }
}

using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Triangles, clockwise when seen from the front, in one or more sub-meshes. Set the vertices first: everything else
/// is checked against them. Filling a mesh again reuses its memory.
/// </summary>
public sealed partial class Mesh : Asset
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color32> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Vector2> _uvs2 = [];
    private readonly List<int> _indices = [];
    private readonly List<int> _subMeshEnds = [];
    private Bounds? _bounds;
    private GpuMesh? _onGpu;

    /// <summary>How many vertices it has.</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>How many sub-meshes it has, each drawn with its renderer's material of the same place.</summary>
    public int SubMeshCount => _subMeshEnds.Count;

    /// <summary>The positions of its vertices, in its own space.</summary>
    public ReadOnlySpan<Vector3> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>The normal of each vertex; empty when none are set.</summary>
    public ReadOnlySpan<Vector3> Normals => CollectionsMarshal.AsSpan(_normals);

    /// <summary>The colour of each vertex; empty when none are set, and a mesh without colours is white.</summary>
    public ReadOnlySpan<Color32> Colors => CollectionsMarshal.AsSpan(_colors);

    /// <summary>The texture coordinates of each vertex; empty when none are set.</summary>
    public ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(_uvs);

    /// <summary>
    /// The second texture coordinates of each vertex, empty when none are set. Lightmaps use these, or the first set
    /// where there are none.
    /// </summary>
    public ReadOnlySpan<Vector2> Uvs2 => CollectionsMarshal.AsSpan(_uvs2);

    /// <summary>The indices of all sub-meshes, one after another.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>
    /// The box around its vertices in its own space, or an empty box at the origin without any. It follows the
    /// vertices; a box set by hand holds until they are next set.
    /// </summary>
    public Bounds Bounds
    {
        get => _bounds ??= Enclose(Vertices);
        set => _bounds = value;
    }

    internal int Version { get; private set; }

    internal GpuMesh OnGpu => _onGpu is { IsLive: true } ? _onGpu : _onGpu = new GpuMesh(this);

    /// <summary>The smallest box that holds the points.</summary>
    public static Bounds Enclose(ReadOnlySpan<Vector3> points)
    {
        Vector3 min = points.IsEmpty ? default : points[0], max = min;
        foreach (Vector3 point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>Drops every vertex, attribute and triangle.</summary>
    public void Clear() => SetVertices([]);

    /// <summary>
    /// Sets the positions of its vertices, in its own space. Another number of vertices than before, or none, drops
    /// the other attributes and the triangles; the same number keeps them.
    /// </summary>
    public void SetVertices(ReadOnlySpan<Vector3> vertices)
    {
        if (vertices.Length != VertexCount || vertices.IsEmpty)
        {
            _normals.Clear();
            _colors.Clear();
            _uvs.Clear();
            _uvs2.Clear();
            _indices.Clear();
            _subMeshEnds.Clear();
        }
        CollectionsMarshal.SetCount(_vertices, vertices.Length);
        Fill(_vertices, vertices);
        _bounds = null;
    }

    /// <summary>
    /// Sets a normal for each vertex; another count than the vertices', unless none, is an error. An empty list drops
    /// them.
    /// </summary>
    public void SetNormals(ReadOnlySpan<Vector3> normals) => Fill(_normals, normals);

    /// <summary>
    /// Sets a colour for each vertex; another count than the vertices', unless none, is an error. An empty list drops
    /// them, and the mesh is white again.
    /// </summary>
    public void SetColors(ReadOnlySpan<Color32> colors) => Fill(_colors, colors);

    /// <summary>
    /// Sets the texture coordinates of each vertex; another count than the vertices', unless none, is an error. An
    /// empty list drops them.
    /// </summary>
    public void SetUvs(ReadOnlySpan<Vector2> uvs) => Fill(_uvs, uvs);

    /// <summary>
    /// Sets the second texture coordinates of each vertex, which lightmaps use; another count than the vertices',
    /// unless none, is an error. An empty list drops them.
    /// </summary>
    public void SetUvs2(ReadOnlySpan<Vector2> uvs) => Fill(_uvs2, uvs);

    /// <summary>
    /// Replaces the triangles of a sub-mesh (from 0), or adds the next one when subMesh is their count. Indices name
    /// vertices from 0, three to a triangle, and an empty list leaves the sub-mesh none. A count not a multiple of
    /// three, an index outside the vertices, or a sub-mesh below 0 or beyond the next one is an error and changes
    /// nothing.
    /// </summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int subMesh = 0)
    {
        if (indices.Length % 3 != 0
            || (!indices.IsEmpty && (VertexCount == 0 || indices.ContainsAnyExceptInRange(0, VertexCount - 1))))
            throw new ArgumentException($"The indices do not form triangles of the {VertexCount} vertices of {this}.");
        if (subMesh == SubMeshCount)
            _subMeshEnds.Add(_indices.Count);

        (int first, int count) = IndexRange(subMesh);
        _indices.RemoveRange(first, count);
        _indices.InsertRange(first, indices);
        for (int i = subMesh; i < SubMeshCount; i++)
            _subMeshEnds[i] += indices.Length - count;
        Version++;
    }

    /// <summary>
    /// The vertex indices of a sub-mesh, three to a triangle; a sub-mesh that does not exist is an error.
    /// </summary>
    public ReadOnlySpan<int> GetTriangles(int subMesh = 0)
    {
        (int first, int count) = IndexRange(subMesh);
        return Indices.Slice(first, count);
    }

    /// <summary>Where a sub-mesh lies in <see cref="Indices"/>.</summary>
    public (int First, int Count) IndexRange(int subMesh)
    {
        if ((uint)subMesh >= SubMeshCount)
            throw new ArgumentOutOfRangeException(nameof(subMesh), $"{this} has no sub-mesh {subMesh}.");
        int first = subMesh == 0 ? 0 : _subMeshEnds[subMesh - 1];
        return (first, _subMeshEnds[subMesh] - first);
    }

    /// <summary>
    /// Gives each vertex the mean direction of the triangles that use it, each counting by its area, of length 1; a
    /// vertex that no triangle uses, or only triangles of no area, gets (0, 0, 0).
    /// </summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[VertexCount];
        for (ReadOnlySpan<int> rest = Indices; !rest.IsEmpty; rest = rest[3..])
        {
            Vector3 origin = _vertices[rest[0]];
            Vector3 face = Vector3.Cross(_vertices[rest[1]] - origin, _vertices[rest[2]] - origin);
            foreach (int corner in rest[..3])
                normals[corner] += face;
        }
        foreach (ref Vector3 normal in normals.AsSpan())
            normal *= Maths.Reciprocal(normal.Length());
        SetNormals(normals);
    }

    /// <summary>A new mesh with the same vertices, attributes and triangles, named "Name(Clone)".</summary>
    public Mesh Copy()
    {
        var copy = new Mesh { Name = Name + "(Clone)" };
        copy.SetVertices(Vertices);
        copy.SetNormals(Normals);
        copy.SetColors(Colors);
        copy.SetUvs(Uvs);
        copy.SetUvs2(Uvs2);
        for (int i = 0; i < SubMeshCount; i++)
            copy.SetTriangles(GetTriangles(i), i);
        copy._bounds = _bounds;
        return copy;
    }

    protected override void Release()
    {
        Clear();
        _onGpu?.Delete();
    }

    private void Fill<T>(List<T> attribute, ReadOnlySpan<T> values)
    {
        if (!values.IsEmpty && values.Length != VertexCount)
            throw new ArgumentException($"{this} has {VertexCount} vertices and cannot take {values.Length} values.");
        CollectionsMarshal.SetCount(attribute, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(attribute));
        Version++;
    }
}

namespace Engine;

/// <summary>New meshes of unit size about the origin, with normals and texture coordinates.</summary>
public static class Shapes
{
    /// <summary>The one quad that all sprites and blits draw.</summary>
    internal static Mesh SharedQuad => field.OrNull() ?? (field = StockAssets.Keep(Quad()));

    /// <summary>
    /// A new square of side 1 about the origin in the x-y plane, facing a viewer who looks along z; its texture runs
    /// from (0, 0) at the bottom left to (1, 1) at the top right, and it is one sub-mesh of two triangles.
    /// </summary>
    public static Mesh Quad() => Faces("Quad", 0, [Vector3.Zero]);

    /// <summary>A new cube of side 1 about the origin, each face a square with the whole texture on it.</summary>
    public static Mesh Cube() =>
        Faces("Cube", 0.5f, [default, new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)]);

    /// <summary>
    /// The finest sphere: a band to each degree, 65,341 vertices (about 3.6 MB with its triangles), few enough for
    /// 16-bit indices.
    /// </summary>
    private const int MaxSphereRings = 180;

    /// <summary>
    /// A new sphere of diameter 1 about the origin, in rings bands from pole to pole (16 unless given; fewer than 2 or
    /// more than 180, a band to each degree, is an error), each of twice as many columns; the texture wraps once round
    /// it, from pole to pole.
    /// </summary>
    public static Mesh Sphere(int rings = 16)
    {
        // The vertices grow with the square of the rings: an unbounded count would take all memory.
        if (rings is < 2 or > MaxSphereRings)
        {
            throw new ArgumentOutOfRangeException(
                nameof(rings), rings, $"A sphere has from 2 to {MaxSphereRings} rings.");
        }
        int columns = 2 * rings;
        var builder = new Builder();
        for (int ring = 0; ring <= rings; ring++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)ring / rings);
                Vector3 normal = Quaternion.Euler(90 - 180 * uv.Y, -360 * uv.X, 0).Rotate(Vector3.Forward);
                builder.AddVertex(normal / 2, normal, uv);
                if (ring > 0 && column > 0)
                    builder.CloseQuad(columns + 1);
            }
        }
        return builder.Build("Sphere");
    }

    private static Mesh Faces(string name, float distance, ReadOnlySpan<Vector3> turns)
    {
        var builder = new Builder();
        foreach (Vector3 angles in turns)
        {
            var turn = Quaternion.Euler(angles);
            for (int corner = 0; corner < 4; corner++)
            {
                var uv = new Vector2(corner % 2, corner / 2);
                Vector3 position = (uv - new Vector2(0.5f)).WithZ(-distance);
                builder.AddVertex(turn.Rotate(position), turn.Rotate(-Vector3.Forward), uv);
            }
            builder.CloseQuad(2);
        }
        return builder.Build(name);
    }

    private sealed class Builder
    {
        private readonly List<Vector3> _vertices = [];
        private readonly List<Vector3> _normals = [];
        private readonly List<Vector2> _uvs = [];
        private readonly List<int> _indices = [];

        public void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
        {
            _vertices.Add(position);
            _normals.Add(normal);
            _uvs.Add(uv);
        }

        /// <summary>Adds the grid's quad whose top right corner is the last vertex.</summary>
        public void CloseQuad(int rowLength)
        {
            int top = _vertices.Count - 1, bottom = top - rowLength;
            _indices.AddRange([bottom - 1, top - 1, top, top, bottom, bottom - 1]);
        }

        public Mesh Build(string name)
        {
            var mesh = new Mesh { Name = name };
            mesh.SetVertices([.. _vertices]);
            mesh.SetNormals([.. _normals]);
            mesh.SetUvs([.. _uvs]);
            mesh.SetTriangles([.. _indices]);
            return mesh;
        }
    }
}

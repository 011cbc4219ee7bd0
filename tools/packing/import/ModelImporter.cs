/*
 * Reads a glTF file with SharpGLTF and adds each of its meshes to the bundle under the file's
 * path. Convert joins the vertices of a mesh's primitives into one array per attribute and shifts
 * the triangle indices of each primitive to match. This works only because each array is built
 * from the same filtered list of primitives, in the same order and with the same vertex counts.
 */
using SharpGLTF.Schema2;
using SharpGLTF.Validation;
using GltfMesh = SharpGLTF.Schema2.Mesh;
using Mesh = Engine.Mesh;

namespace Tools.Packing;

/// <summary>
/// Takes the meshes of a self-contained glTF file, each primitive as a sub-mesh. The format is right-handed, winds
/// anticlockwise and counts texture rows from the top, so x is mirrored and the winding and v are turned round.
/// </summary>
internal static class ModelImporter
{
    public static BundleWriter Import(AssetSource source, BundleWriter bundle)
    {
        try
        {
            var context = ReadContext.Create(
                file => throw new InvalidDataException($"it needs the file '{file}'. Export it as one .glb file."));
            IReadOnlyList<GltfMesh> meshes = context.ReadSchema2(new MemoryStream(source.File.Read())).LogicalMeshes;
            if (meshes.Count == 0)
                throw new InvalidDataException("it holds no mesh.");
            foreach (GltfMesh mesh in meshes)
                bundle.AddMesh(source.Path, Convert(mesh));
            return bundle;
        }
        catch (Exception error) when (error is ModelException or ArgumentException or System.Text.Json.JsonException)
        {
            // Importer puts the file's name before the message of an InvalidDataException, so the
            // library's errors are turned into one. The one thrown above for a file without meshes
            // is not caught here and keeps its own text.
            throw new InvalidDataException($"it is no valid glTF file: {error.Message}");
        }
    }

    private static Mesh Convert(GltfMesh source)
    {
        // VertexCount relies on each part having positions, so primitives without them are dropped
        // before anything is counted.
        MeshPrimitive[] parts = [.. source.Primitives.Where(part => part.GetVertexAccessor("POSITION") is not null)];
        var mesh = new Mesh { Name = source.Name ?? "" };
        mesh.SetVertices(Attribute("POSITION", values => values.AsVector3Array().Select(Mirror), default));
        mesh.SetNormals(Attribute("NORMAL", values => values.AsVector3Array().Select(Mirror), default));
        mesh.SetColors(Attribute("COLOR_0", values => values.AsColorArray().Select(ToColor), (Color32)Color.White));
        mesh.SetUvs(Attribute("TEXCOORD_0", values => values.AsVector2Array().Select(FlipV), default));
        mesh.SetUvs2(Attribute("TEXCOORD_1", values => values.AsVector2Array().Select(FlipV), default));

        int first = 0;
        foreach ((int index, MeshPrimitive part) in parts.Index())
        {
            // Indices count from the start of their own part, while the vertices of all parts
            // stand in one array. After a part of 4 vertices, the next part's triangle (0, 1, 2)
            // becomes (4, 6, 5): 4 is added, and the last two corners swap places.
            mesh.SetTriangles(
                [.. part.GetTriangleIndices().SelectMany(t => new[] { first + t.A, first + t.C, first + t.B })], index);
            first += VertexCount(part);
        }
        // One part without normals is enough to have them recalculated for the whole mesh, since
        // that part holds only zero vectors so far. It has to follow the loop, as normals are
        // worked out from the triangles.
        if (parts.Any(part => part.GetVertexAccessor("NORMAL") is null))
            mesh.RecalculateNormals();
        return mesh;

        // Empty when no part has the attribute; a part that lacks what another has gets the fallback.
        T[] Attribute<T>(string name, Func<Accessor, IEnumerable<T>> read, T fallback) where T : struct =>
            parts.All(part => part.GetVertexAccessor(name) is null)
                ? []
                : [.. parts.SelectMany(part =>
                    part.GetVertexAccessor(name) is { } values
                        ? read(values)
                        : Enumerable.Repeat(fallback, VertexCount(part)))];
    }

    private static int VertexCount(MeshPrimitive part) => part.GetVertexAccessor("POSITION").Count;

    private static Vector3 Mirror(Vector3 vector) => vector with { X = -vector.X };

    /// <summary>
    /// A v of 0.25, counted from the top, becomes 0.75, counted from the bottom.
    /// </summary>
    private static Vector2 FlipV(Vector2 uv) => uv with { Y = 1 - uv.Y };

    private static Color32 ToColor(Vector4 color) => (Color32)new Color(color.X, color.Y, color.Z, color.W);
}

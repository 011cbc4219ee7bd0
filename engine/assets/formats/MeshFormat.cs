namespace Engine;

/// <summary>A mesh is stored as the arrays of its attributes, then the indices of each sub-mesh.</summary>
public static class MeshFormat
{
    internal static readonly AssetKind Kind = new("mesh", typeof(Mesh), static (data, _) =>
    {
        var mesh = new Mesh();
        mesh.SetVertices(data.Array<Vector3>());
        mesh.SetNormals(data.Array<Vector3>());
        mesh.SetColors(data.Array<Color32>());
        mesh.SetUvs(data.Array<Vector2>());
        mesh.SetUvs2(data.Array<Vector2>());
        for (int i = 0, count = data.Count(sizeof(int)); i < count; i++)
            mesh.SetTriangles(data.Array<int>(), i);
        return _ => mesh;
    });

    /// <summary>A mesh without a name gets the file's.</summary>
    public static BundleWriter AddMesh(this BundleWriter bundle, string path, Mesh mesh)
    {
        DataWriter data = new DataWriter()
            .Array(mesh.Vertices).Array(mesh.Normals).Array(mesh.Colors).Array(mesh.Uvs).Array(mesh.Uvs2)
            .Value(mesh.SubMeshCount);
        for (int i = 0; i < mesh.SubMeshCount; i++)
            data.Array(mesh.GetTriangles(i));
        return bundle.Add(Kind, path, data.Written, mesh.Name == "" ? null : mesh.Name);
    }
}

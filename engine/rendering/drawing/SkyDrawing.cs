namespace Engine;

/// <summary>
/// Draws the sky box on a cube round the camera, behind everything. A shader of six passes draws one face in each,
/// so that no program needs the textures of all six; any other shader draws the whole cube in each pass.
/// </summary>
internal static class SkyDrawing
{
    public const int FaceCount = 6;

    /// <summary>
    /// The way each face looks, in the order of the cube's sub-meshes: along z, back along z, along x, back along x,
    /// up and down. A face's texture lies as a camera that looks that way sees it.
    /// </summary>
    public static readonly Vector3[] FaceAngles =
        [default, new(0, 180, 0), new(0, 90, 0), new(0, -90, 0), new(-90, 0, 0), new(90, 0, 0)];

    private static Mesh Cube => field.OrNull() ?? (field = StockAssets.Keep(BuildCube()));

    public static void Draw(Painter painter)
    {
        if (Lighting.Skybox is not { Shader.IsDestroyed: false } sky)
            return;
        int passes = sky.Shader.PassCount;
        for (int pass = 0; pass < passes; pass++)
        {
            var call = new DrawCall(Cube, sky) { Pass = pass };
            if (passes == FaceCount)
                call.Indices = Cube.IndexRange(pass);
            painter.Draw(call);
        }
    }

    private static Mesh BuildCube()
    {
        var mesh = new Mesh { Name = "Sky" };
        Vector3[] vertices = new Vector3[4 * FaceCount], normals = new Vector3[vertices.Length];
        var uvs = new Vector2[vertices.Length];
        for (int face = 0; face < FaceCount; face++)
        {
            var turn = Quaternion.Euler(FaceAngles[face]);
            for (int corner = 0; corner < 4; corner++)
            {
                var uv = new Vector2(corner % 2, corner / 2);
                int i = 4 * face + corner;
                (vertices[i], normals[i], uvs[i]) =
                    (turn.Rotate((2 * uv - Vector2.One).WithZ(1)), turn.Rotate(-Vector3.Forward), uv);
            }
        }
        mesh.SetVertices(vertices);
        mesh.SetNormals(normals);
        mesh.SetUvs(uvs);
        // Clockwise as seen from inside, which is the front.
        for (int face = 0; face < FaceCount; face++)
        {
            int first = 4 * face;
            mesh.SetTriangles([first, first + 2, first + 3, first + 3, first + 1, first], face);
        }
        return mesh;
    }
}

namespace Testing;

public static class TestMeshes
{
    /// <summary>A flat hexagon of radius 1 in the x-y plane, its front towards -z, with corners on the x axis.</summary>
    public static Mesh Hexagon()
    {
        var mesh = new Mesh { Name = "Hexagon" };
        var corners = new Vector3[7];
        for (int i = 0; i < 6; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / 3);
            corners[i + 1] = new Vector3(cos, sin, 0);
        }
        mesh.SetVertices(corners);
        // Clockwise seen from the front: the centre, the next corner round, then this one.
        int[] triangles = new int[18];
        for (int i = 0; i < 6; i++)
            (triangles[3 * i], triangles[3 * i + 1], triangles[3 * i + 2]) = (0, (i + 1) % 6 + 1, i + 1);
        mesh.SetTriangles(triangles);
        return mesh;
    }
}

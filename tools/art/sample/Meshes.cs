using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Tools.Art;

/// <summary>The sample's shapes, as one glTF file.</summary>
internal static class Meshes
{
    /// <summary>The point of the unit sphere that shows a map's (u, v), with v = 0 at the south pole.</summary>
    public static Vector3 OnSphere(float u, float v)
    {
        (float sin, float cos) = float.SinCosPi(v - 0.5f);
        return new Vector3(cos * float.CosPi(2 * u), sin, cos * float.SinPi(2 * u));
    }

    public static void Write(string file)
    {
        var model = ModelRoot.CreateModel();
        AddGrid(model, "Sphere", 48, 24, OnSphere, OnSphere);
        AddGrid(model, "Plane", 1, 1, (u, v) => new Vector3(2 * u - 1, 0, 2 * v - 1), (_, _) => new Vector3(0, 1, 0));
        // Facing a viewer who looks along z, 1 across, for billboards.
        AddGrid(model, "Quad", 1, 1, (u, v) => new Vector3(u - 0.5f, v - 0.5f, 0), (_, _) => new Vector3(0, 0, -1));
        // A flat band from 0.55 to 1 round the y axis; its texture coordinates are those of the plane's square.
        AddGrid(model, "Ring", 64, 1, OnRing, (_, _) => new Vector3(0, 1, 0), (u, v) => Flat(OnRing(u, v)));
        for (int rock = 1; rock <= RockCount; rock++)
        {
            int shape = rock;
            AddGrid(model, $"Rock{rock}", 16, 8, (u, v) => OnRock(shape, u, v), normal: null);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        model.SaveGLB(file);
    }

    public const int RockCount = 4;

    /// <summary>A lumpy sphere: waves of a few directions, different for each shape, raise and sink its surface.</summary>
    private static Vector3 OnRock(int shape, float u, float v)
    {
        Vector3 point = OnSphere(u, v);
        float bumps = 0;
        for (int wave = 1; wave <= 3; wave++)
        {
            var axis = Vector3.Normalize(new Vector3(
                MathF.Sin(shape * 1.7f + wave), MathF.Cos(shape * 2.3f * wave), MathF.Sin(wave * 3.1f - shape)));
            bumps += MathF.Sin(Vector3.Dot(point, axis) * (2.5f + wave) + shape) / (wave + 1);
        }
        // The poles and the seam meet exactly whatever the waves.
        return point * (1 + 0.22f * bumps) * new Vector3(1, 0.8f + 0.05f * shape, 1);
    }

    private static Vector3 OnRing(float u, float v) =>
        new Vector3(float.CosPi(2 * u), 0, float.SinPi(2 * u)) * (0.55f + 0.45f * v);

    private static Vector2 Flat(Vector3 point) => new(0.5f + 0.5f * point.X, 0.5f + 0.5f * point.Z);

    private static void AddGrid(
        ModelRoot model, string name, int columns, int rows,
        Func<float, float, Vector3> position, Func<float, float, Vector3>? normal,
        Func<float, float, Vector2>? texture = null)
    {
        Vector2[] uvs =
        [
            .. from row in Enumerable.Range(0, rows + 1)
               from column in Enumerable.Range(0, columns + 1)
               select new Vector2((float)column / columns, (float)row / rows),
        ];
        texture ??= (u, v) => new Vector2(u, v);
        ushort[] indices =
        [
            .. from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               from step in new[] { 0, 1, columns + 2, columns + 2, columns + 1, 0 }
               select (ushort)(row * (columns + 1) + column + step),
        ];

        // glTF is right-handed, and counts v from the top.
        var mirror = new Vector3(-1, 1, 1);
        MeshPrimitive primitive = model.CreateMesh(name).CreatePrimitive();
        AddAttribute("POSITION", DimensionType.VEC3, [.. uvs.Select(uv => position(uv.X, uv.Y) * mirror)]);
        if (normal is not null)
            AddAttribute("NORMAL", DimensionType.VEC3, [.. uvs.Select(uv => normal(uv.X, uv.Y) * mirror)]);
        AddAttribute(
            "TEXCOORD_0", DimensionType.VEC2, [.. uvs.Select(uv => texture(uv.X, uv.Y) is var t ? t with { Y = 1 - t.Y } : t)]);

        Accessor triangles = model.CreateAccessor();
        triangles.SetIndexData(View(indices), 0, indices.Length, IndexEncodingType.UNSIGNED_SHORT);
        primitive.SetIndexAccessor(triangles);

        void AddAttribute<T>(string key, DimensionType dimensions, T[] values) where T : struct
        {
            Accessor accessor = model.CreateAccessor();
            accessor.SetVertexData(View(values), 0, values.Length, new AttributeFormat(dimensions));
            primitive.SetVertexAccessor(key, accessor);
        }

        BufferView View<T>(T[] values) where T : struct =>
            model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray());
    }
}

using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A band through a row of points that turns its face to each camera. Its width, in world units, and its colour
/// blend along its length, and the texture is stretched over it once.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    private static readonly List<Vector3> Path = [];
    private static readonly List<Vector3> Vertices = [];
    private static readonly List<Color32> Colors = [];
    private static readonly List<Vector2> Uvs = [];
    private static readonly List<int> Indices = [];

    /// <summary>
    /// The width at the first point, in world units; 1 unless set. It changes evenly along the length to the last
    /// point's; 0 narrows the band to a point there, and a negative width draws as wide as its size, turned over,
    /// which the default material shows alike.
    /// </summary>
    [Saved] public float StartWidth { get; set; } = 1;

    /// <summary>The width at the last point, in world units; 1 unless set, and read as startWidth is.</summary>
    [Saved] public float EndWidth { get; set; } = 1;

    /// <summary>
    /// The colour at the first point; white unless set. A part beyond 0 to 1 is kept, and drawn clamped to 0 to 1.
    /// </summary>
    [Saved] public Color StartColor { get; set; } = Color.White;

    /// <summary>
    /// The colour at the last point; white unless set. A part beyond 0 to 1 is kept, and drawn clamped to 0 to 1.
    /// </summary>
    [Saved] public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            Bounds points = Mesh.Enclose(Trace());
            float widest = MathF.Max(MathF.Abs(StartWidth), MathF.Abs(EndWidth));
            return points with { Size = points.Size + new Vector3(widest) };
        }
    }

    protected override Material DefaultMaterial => Material.DefaultSprite;

    /// <summary>
    /// A ribbon differs from camera to camera, so all of them are built in one mesh as they are drawn.
    /// </summary>
    private static Mesh Band => field.OrNull() ?? (field = StockAssets.Keep(new Mesh { Name = "Ribbon" }));

    /// <summary>Adds the world points from the start to the end.</summary>
    protected abstract void Trace(List<Vector3> path);

    protected override void Draw(Painter painter, int part)
    {
        Build(Trace(), painter.Camera!);
        Band.SetVertices(CollectionsMarshal.AsSpan(Vertices));
        Band.SetColors(CollectionsMarshal.AsSpan(Colors));
        Band.SetUvs(CollectionsMarshal.AsSpan(Uvs));
        Band.SetTriangles(CollectionsMarshal.AsSpan(Indices));
        painter.Draw(CallFor(Band, part) with { Model = Matrix4x4.Identity });
    }

    private protected static int Checked(int index, int count) =>
        (uint)index < count
            ? index
            : throw new ArgumentOutOfRangeException(nameof(index), $"There is no point {index} among {count}.");

    /// <summary>The path without the points that repeat the one before, which have no direction.</summary>
    private ReadOnlySpan<Vector3> Trace()
    {
        Path.Clear();
        Trace(Path);
        Span<Vector3> path = CollectionsMarshal.AsSpan(Path);
        int count = 0;
        foreach (Vector3 point in path)
        {
            if (count == 0 || (point - path[count - 1]).Normalized != Vector3.Zero)
                path[count++] = point;
        }
        return path[..count];
    }

    private void Build(ReadOnlySpan<Vector3> path, Camera camera)
    {
        Vertices.Clear();
        Colors.Clear();
        Uvs.Clear();
        Indices.Clear();
        if (path.Length < 2)
            return;

        float length = 0, covered = 0;
        for (int i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);

        bool closed = path[0] == path[^1];
        (Vector3 eye, Vector3 forward) = (camera.Transform.Position, camera.Transform.Forward);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 before = i > 0 ? path[i - 1] : closed ? path[^2] : path[i];
            Vector3 after = i < path.Length - 1 ? path[i + 1] : closed ? path[1] : path[i];
            covered += i > 0 ? Vector3.Distance(before, path[i]) : 0;
            Vector3 view = camera.Orthographic ? forward : (path[i] - eye).Normalized;
            AddRung(path[i], Side(view, path[i] - before, after - path[i]), covered / length);
        }
    }

    /// <summary>
    /// Across the band at a joint; longer than one at a corner, up to two, so that the band keeps its width.
    /// </summary>
    private static Vector3 Side(Vector3 view, Vector3 incoming, Vector3 outgoing)
    {
        Vector3 first = Vector3.Cross(view, incoming).Normalized, second = Vector3.Cross(view, outgoing).Normalized;
        Vector3 side = (first + second).Normalized;
        return side == Vector3.Zero
            ? first
            : side / MathF.Max(MathF.Max(Vector3.Dot(side, first), Vector3.Dot(side, second)), 0.5f);
    }

    private void AddRung(Vector3 point, Vector3 side, float along)
    {
        int first = Vertices.Count;
        if (first > 0)
            Indices.AddRange(first - 2, first - 1, first + 1, first + 1, first, first - 2);
        side *= Maths.LerpClamped(StartWidth, EndWidth, along) / 2;
        Color32 color = Color.LerpClamped(StartColor, EndColor, along);
        Vertices.AddRange(point - side, point + side);
        Colors.AddRange(color, color);
        Uvs.AddRange(new Vector2(along, 0), new Vector2(along, 1));
    }
}

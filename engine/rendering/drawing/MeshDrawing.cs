namespace Engine;

/// <summary>
/// Meshes drawn without a renderer or a scene object, for the frame in which they are asked for: every camera that
/// sees the layer draws them, and the list empties once the frame is over.
/// </summary>
public static class MeshDrawing
{
    private static List<MeshDraw> _queued = [], _drawn = [];

    static MeshDrawing()
    {
        RenderPipeline.Collecting += Collect;
        Loop.Register(Phase.EndOfFrame, FinishFrame);
    }

    /// <summary>What the coming picture will draw so far.</summary>
    public static IReadOnlyList<MeshDraw> Pending => _queued;

    /// <summary>What the last finished frame asked for, whether or not a graphics context drew it.</summary>
    public static IReadOnlyList<MeshDraw> Drawn => _drawn;

    /// <summary>One sub-mesh at one pose.</summary>
    public static void Draw(Mesh mesh, in Matrix4x4 matrix, Material? material, int layer, int subMesh = 0) =>
        DrawInstanced(mesh, subMesh, material, [matrix], 1, null, layer);

    /// <summary>
    /// One sub-mesh at the first <paramref name="count"/> poses, as a single batch. The poses are copied, so the
    /// caller may reuse its list at once.
    /// </summary>
    public static void DrawInstanced(
        Mesh mesh, int subMesh, Material? material, IReadOnlyList<Matrix4x4> matrices, int count,
        PropertySet? properties, int layer)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, matrices.Count);
        if (count <= 0)
            return;
        (int, int) indices = mesh.IndexRange(subMesh);
        var poses = new Matrix4x4[count];
        for (int i = 0; i < count; i++)
            poses[i] = matrices[i];
        _queued.Add(new MeshDraw(mesh, indices, material, poses, properties, layer));
    }

    private static void FinishFrame()
    {
        (_drawn, _queued) = (_queued, _drawn);
        _queued.Clear();
    }

    private static void Collect(DrawQueue queue)
    {
        foreach (MeshDraw draw in _queued)
        {
            if (queue.Camera.Sees(draw.Layer))
            {
                int renderQueue = draw.Material?.RenderQueue ?? RenderQueues.Opaque;
                queue.Add(draw, draw.Poses[0].Translation, renderQueue: renderQueue);
            }
        }
    }
}

/// <summary>A batch of one sub-mesh with one material at several poses.</summary>
public sealed class MeshDraw : IDrawable
{
    internal MeshDraw(
        Mesh mesh, (int First, int Count) indices, Material? material, Matrix4x4[] poses, PropertySet? properties,
        int layer) =>
        (Mesh, Indices, Material, Poses, Properties, Layer) = (mesh, indices, material, poses, properties, layer);

    public Mesh Mesh { get; }

    public (int First, int Count) Indices { get; }

    public Material? Material { get; }

    public IReadOnlyList<Matrix4x4> Poses { get; }

    public PropertySet? Properties { get; }

    public int Layer { get; }

    void IDrawable.Draw(Painter painter, int part)
    {
        var call = new DrawCall(Mesh, Material)
        {
            Indices = Indices,
            Properties = Properties is { IsEmpty: false } ? Properties : null,
        };
        foreach (Matrix4x4 pose in Poses)
        {
            call.Model = pose;
            painter.Draw(call);
        }
    }
}

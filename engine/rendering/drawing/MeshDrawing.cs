namespace Engine;

/// <summary>
/// Meshes drawn without a renderer or a scene object, for the frame in which they are asked for: every camera that
/// sees the layer draws them, or only the one camera given, and the list empties once the frame is over. What a call
/// hands in is copied, so the caller may change its poses and properties at once; the copies are reused from frame
/// to frame.
/// </summary>
public static class MeshDrawing
{
    private static readonly Stack<MeshDraw> Spare = [];
    private static List<MeshDraw> _queued = [], _drawn = [];

    static MeshDrawing()
    {
        RenderPipeline.Collecting += Collect;
        Loop.Register(Phase.EndOfFrame, FinishFrame);
        // Twice, so that what was asked for and what was drawn both go back to the spares and refer to nothing.
        App.Stopped += () =>
        {
            FinishFrame();
            FinishFrame();
        };
    }

    /// <summary>What the coming picture will draw so far.</summary>
    public static IReadOnlyList<MeshDraw> Pending => _queued;

    /// <summary>What the last finished frame asked for, whether or not a graphics context drew it.</summary>
    public static IReadOnlyList<MeshDraw> Drawn => _drawn;

    /// <summary>One sub-mesh at one pose.</summary>
    /// <param name="camera">The only camera that draws it; null for every camera that sees the layer.</param>
    public static void Draw(
        Mesh mesh, in Matrix4x4 matrix, Material? material, int layer, Camera? camera = null, int subMesh = 0,
        PropertySet? properties = null) =>
        Queue(mesh, subMesh, material, new ReadOnlySpan<Matrix4x4>(in matrix), properties, layer, camera, false);

    /// <summary>
    /// One sub-mesh at the first <paramref name="count"/> poses, as a single batch: one draw call per pass where the
    /// material has <see cref="Material.EnableInstancing"/> and the device supports it, else one per pose.
    /// </summary>
    public static void DrawInstanced(
        Mesh mesh, int subMesh, Material? material, List<Matrix4x4> matrices, int count, PropertySet? properties,
        int layer, Camera? camera = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, matrices.Count);
        if (count > 0)
        {
            ReadOnlySpan<Matrix4x4> poses = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(matrices);
            Queue(mesh, subMesh, material, poses[..count], properties, layer, camera, true);
        }
    }

    /// <inheritdoc cref="DrawInstanced(Mesh, int, Material?, List{Matrix4x4}, int, PropertySet?, int, Camera?)"/>
    public static void DrawInstanced(
        Mesh mesh, int subMesh, Material? material, Matrix4x4[] matrices, int count, PropertySet? properties,
        int layer, Camera? camera = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, matrices.Length);
        if (count > 0)
            Queue(mesh, subMesh, material, matrices.AsSpan(0, count), properties, layer, camera, true);
    }

    private static void Queue(
        Mesh mesh, int subMesh, Material? material, ReadOnlySpan<Matrix4x4> poses, PropertySet? properties,
        int layer, Camera? camera, bool batched)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        (int, int) indices = mesh.IndexRange(subMesh);
        MeshDraw draw = Spare.Count > 0 ? Spare.Pop() : new MeshDraw();
        draw.Fill(mesh, indices, material, poses, properties, layer, camera, batched);
        _queued.Add(draw);
    }

    private static void FinishFrame()
    {
        foreach (MeshDraw draw in _drawn)
            Spare.Push(draw.Emptied());
        (_drawn, _queued) = (_queued, _drawn);
        _queued.Clear();
    }

    private static void Collect(DrawQueue queue)
    {
        queue.Reserve(_queued.Count);
        foreach (MeshDraw draw in _queued)
        {
            // A mesh destroyed since it was asked for is left out.
            if (queue.Camera.Sees(draw.Layer) && (draw.Camera is null || draw.Camera == queue.Camera)
                && !draw.Mesh.IsDestroyed)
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
    private readonly List<Matrix4x4> _poses = [];
    private readonly PropertySet _properties = new();
    private bool _isBatch;

    internal MeshDraw()
    {
    }

    public Mesh Mesh { get; private set; } = null!;

    public (int First, int Count) Indices { get; private set; }

    public Material? Material { get; private set; }

    public IReadOnlyList<Matrix4x4> Poses => _poses;

    /// <summary>A copy of what the call was given, taken at the call.</summary>
    public PropertySet Properties => _properties;

    public int Layer { get; private set; }

    /// <summary>Null when every camera that sees the layer draws it.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Whether its poses go to the graphics context in one draw call per pass.</summary>
    public bool IsInstanced => _isBatch && Material is { EnableInstancing: true }
        && Device.Facts.SupportsInstancing;

    internal void Fill(
        Mesh mesh, (int, int) indices, Material? material, ReadOnlySpan<Matrix4x4> poses, PropertySet? properties,
        int layer, Camera? camera, bool batched)
    {
        (Mesh, Indices, Material, Layer, Camera, _isBatch) = (mesh, indices, material, layer, camera, batched);
        _poses.Clear();
        _poses.AddRange(poses);
        if (properties is null)
            _properties.Clear();
        else
            _properties.CopyFrom(properties);
    }

    /// <summary>Lets go of what it refers to, so that a spare one keeps nothing alive.</summary>
    internal MeshDraw Emptied()
    {
        (Mesh, Material, Camera) = (null!, null, null);
        _properties.Clear();
        return this;
    }

    void IDrawable.Draw(Painter painter, int part)
    {
        var call = new DrawCall(Mesh, Material)
        {
            Indices = Indices,
            Properties = _properties.IsEmpty ? null : _properties,
        };
        if (IsInstanced)
        {
            painter.DrawInstanced(call, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_poses));
            return;
        }
        foreach (Matrix4x4 pose in _poses)
        {
            call.Model = pose;
            painter.Draw(call);
        }
    }
}

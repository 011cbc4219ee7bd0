namespace Engine;

/// <summary>A graphic as its batch sees it: its quads in the canvas's space, tinted, faded and clipped.</summary>
internal sealed class Placement(Graphic graphic)
{
    private static readonly GraphicMesh Scratch = new();

    private readonly GraphicMesh _placed = new();
    private Inputs _inputs;
    private Matrix4x4 _toCanvas;
    private int _worldVersion;

    public Graphic Graphic { get; } = graphic;
    public CanvasGroup? Group { get; set; }
    public RectClip? Clip { get; set; }

    /// <summary>The innermost soft mask over it, as last collected.</summary>
    public SoftMask? Mask { get; set; }

    public ReadOnlySpan<UIVertex> Vertices => _placed.Vertices;
    public Texture? Texture { get; private set; }
    public Material? Material { get; private set; }

    /// <summary>The mask that its draw applies.</summary>
    public SoftMask? SurfaceMask { get; private set; }

    /// <summary>Its stretch of the batch's vertices; what it does not fill of that draws nothing.</summary>
    public (int Start, int Length) Room { get; set; }

    /// <summary>Which of its draw's textures it samples.</summary>
    public int TextureSlot { get; set; }

    /// <summary>Whether it now needs another texture, material or mask.</summary>
    public bool RefreshSurface()
    {
        (Texture? texture, Material? material) = (Graphic.MainTexture.OrNull(), Graphic.Material);
        SoftMask? mask = material is null ? Mask : null;
        if (texture == Texture && material == Material && mask == SurfaceMask)
            return false;
        (Texture, Material, SurfaceMask) = (texture, material, mask);
        return true;
    }

    /// <summary>Whether the vertices changed.</summary>
    public bool RefreshVertices(Canvas canvas, in PixelGrid grid)
    {
        Graphic.RefreshMesh(grid.Scale);
        Color tint = Graphic.Tint;
        tint.A *= Group?.TotalAlpha ?? 1;
        var inputs = new Inputs(canvas, grid, Graphic.MeshVersion, Clip?.Version ?? 0, tint);
        bool changed = inputs != _inputs;
        int worldVersion = Graphic.Transform.WorldVersion;
        if (!changed && worldVersion == _worldVersion)
            return false;

        // A canvas that moves as a whole changes every world pose and no vertex.
        Matrix4x4 toCanvas = Graphic.RectTransform.LocalTo(canvas.Transform);
        if (Graphic.SnapsToPixels)
            toCanvas.Translation = grid.Snap(toCanvas.Translation);
        _worldVersion = worldVersion;
        if (!changed && toCanvas == _toCanvas)
            return false;

        (_inputs, _toCanvas) = (inputs, toCanvas);
        Place(tint);
        return true;
    }

    private void Place(Color tint)
    {
        _placed.Clear();
        if (tint.A <= 0)
            return;

        _placed.AddQuads(Graphic.Mesh.Vertices);
        bool isTinted = tint != Color.White;
        foreach (ref UIVertex vertex in _placed.Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, _toCanvas);
            if (isTinted)
                vertex.Color = (Color)vertex.Color * tint;
        }

        for (RectClip? clip = Clip; clip is not null; clip = clip.Outer)
        {
            Scratch.Clear();
            clip.Edges.Cut(_placed.Vertices, Scratch);
            _placed.Clear();
            _placed.AddQuads(Scratch.Vertices);
        }
    }

    private readonly record struct Inputs(Canvas Canvas, PixelGrid Grid, int MeshVersion, int ClipVersion, Color Tint);
}

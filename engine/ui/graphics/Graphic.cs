namespace Engine;

/// <summary>
/// Something that a canvas draws and the pointer can hit. Its kinds, such as Image and Label, are made in C# alone. A
/// change of its colour, texture, material, place or fading shows in the next picture by itself.
/// </summary>
/// <remarks>
/// A new kind gives its quads in <see cref="BuildMesh"/> and calls <see cref="MarkMeshDirty"/> when they would come
/// out differently.
/// </remarks>
public abstract class Graphic : UIComponent
{
    [Saved] private Color _color = Color.White;
    [Saved] private Material? _material;

    private bool _meshIsDirty = true;
    private float _lastPixelScale;

    protected Graphic() => Placement = new Placement(this);

    /// <summary>
    /// Its colour, which tints a sprite or texture, with 1 as full intensity; white unless set. A part beyond 0 to 1 is
    /// kept as given, and drawn clamped to 0 to 1.
    /// </summary>
    public Color Color { get => _color; set => ChangeMesh(ref _color, value); }

    /// <summary>
    /// The material it is drawn with; nil unless set, which draws with the default one. A graphic with its own batches
    /// only with neighbours of one texture. One destroyed later reads as nil, and it draws with the default one again.
    /// </summary>
    public Material? Material { get => _material.OrNull(); set => _material = value; }

    /// <summary>Whether the pointer hits its rectangle; on unless set.</summary>
    [Saved] public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplies the finished mesh. Controls show their state with it, leaving the colour alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>What its quads sample; nil for plain white.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>The nearest canvas on its object or above, active or not; nil when there is none.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>Screen pixels to a unit of its canvas.</summary>
    public float PixelScale => Canvas?.ScaleFactor ?? 1;

    /// <summary>As last built, in its own space and with its effects applied.</summary>
    public GraphicMesh Mesh { get; } = new();

    /// <summary>Whether it is drawn with its local origin moved to the nearest corner of a pixel.</summary>
    protected internal virtual bool SnapsToPixels => false;

    /// <summary>Counts the meshes that were spoilt, all graphics together.</summary>
    internal static int DirtyMarks { get; private set; }

    internal Placement Placement { get; }

    internal int MeshVersion { get; private set; }

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public virtual void MarkMeshDirty()
    {
        _meshIsDirty = true;
        DirtyMarks++;
    }

    /// <summary>Marks the mesh, and the layout that depends on its size.</summary>
    public void MarkAllDirty()
    {
        MarkMeshDirty();
        MarkLayoutDirty();
    }

    /// <summary>Whether a point within its rectangle counts as a hit.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => true;

    /// <summary>Adds its quads, in its own space, to an empty mesh.</summary>
    protected virtual void BuildMesh(GraphicMesh mesh) => mesh.AddQuad(RectTransform.Rect, new Rect(0, 0, 1, 1), Color);

    /// <summary>Builds the mesh and applies the effects. An override that skips this keeps the last mesh.</summary>
    protected virtual void RebuildMesh()
    {
        MeshVersion++;
        Mesh.Clear();
        BuildMesh(Mesh);
        foreach (Component component in SceneObject.Components)
        {
            if (component is MeshEffect { IsRunning: true } effect)
                effect.Modify(Mesh);
        }
    }

    /// <summary>Each frame before it is drawn: the last chance to find that the mesh is out of date.</summary>
    protected virtual void CheckMesh() { }

    /// <summary>It is about to be drawn at another <see cref="PixelScale"/> than before.</summary>
    protected virtual void OnPixelScaleChanged() { }

    protected override void OnEnable() => MarkAllDirty();

    protected override void OnDisable() => MarkLayoutDirty();

    protected internal override void OnResized() => MarkMeshDirty();

    /// <summary>For setters of what the mesh depends on.</summary>
    protected void ChangeMesh<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            MarkMeshDirty();
    }

    /// <summary>For setters of what both the mesh and the preferred size depend on.</summary>
    protected void ChangeAll<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            MarkAllDirty();
    }

    internal void RefreshMesh(float pixelScale)
    {
        try
        {
            if (Change(ref _lastPixelScale, pixelScale))
                OnPixelScaleChanged();
            CheckMesh();
            if (!_meshIsDirty)
                return;
            _meshIsDirty = false;
            RebuildMesh();
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }
}

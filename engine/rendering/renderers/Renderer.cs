namespace Engine;

/// <summary>A component that the cameras draw while it is running.</summary>
public abstract class Renderer : Component, IDrawable
{
    internal static readonly LinkedList<Renderer> Running = [];

    private readonly LinkedListNode<Renderer> _node;
    private Material?[] _slots = [null];
    private Material?[] _ownCopies = [];
    private PropertySet? _properties;

    protected Renderer() => _node = new LinkedListNode<Renderer>(this);

    /// <summary>
    /// The name of one of the <see cref="SortingLayers"/>, "Default" unless set; a name that is not defined is kept,
    /// and draws as "Default". Nil is an error.
    /// </summary>
    [Saved] public string SortingLayer { get; set; } = SortingLayers.Default;

    /// <summary>Within a sorting layer, lower orders are drawn first; 0 unless set, and any integer is kept.</summary>
    [Saved] public int SortingOrder { get; set; }

    /// <summary>
    /// The first material as it is: a change to it shows wherever it is used. Nil unless set; a part without a
    /// material, or with a destroyed one, draws in magenta, or for sprites, particles and trails in the default sprite
    /// material.
    /// </summary>
    public Material? SharedMaterial
    {
        get => _slots.Length > 0 ? _slots[0].OrNull() : null;
        set
        {
            if (_slots.Length == 0)
                _slots = [value];
            _slots[0] = value;
        }
    }

    /// <summary>
    /// One for each part that it draws, a single nil unless set; setting an empty list draws nothing. The array is a
    /// copy, so changing it changes nothing until it is set.
    /// </summary>
    public Material?[] SharedMaterials
    {
        get => [.. _slots];
        set => _slots = [.. value];
    }

    /// <summary>
    /// The first material, which on first use is replaced by a copy that is this renderer's alone, named with
    /// " (Instance)" after it; nil while there is none. Setting it sets the shared material.
    /// </summary>
    public Material? Material
    {
        get => _slots.Length > 0 ? OwnCopy(0) : null;
        set => SharedMaterial = value;
    }

    /// <summary>
    /// As <see cref="Material"/>, for all of them: reading makes each one this renderer's own copy, and setting sets
    /// the shared materials. The array is a copy.
    /// </summary>
    public Material?[] Materials
    {
        get => [.. Enumerable.Range(0, _slots.Length).Select(OwnCopy)];
        set => SharedMaterials = value;
    }

    /// <summary>
    /// Values that win over its materials', for this renderer only; empty at first, and always the same set.
    /// </summary>
    public PropertySet Properties => _properties ??= new PropertySet();

    /// <summary>The box round it in world space, which the cameras test to skip what lies out of view.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>A template's "materials". A copy of the renderer must not share what is this one's alone.</summary>
    [Saved]
    private Material?[] _materials
    {
        get => [.. _slots.Select(material => _ownCopies.Contains(material) ? material!.Copy() : material)];
        set => SharedMaterials = value ?? [];
    }

    /// <summary>A template's short form for a single material.</summary>
    [Saved]
    private Material? _material
    {
        get => _materials.FirstOrDefault();
        set
        {
            if (value is not null)
                SharedMaterial = value;
        }
    }

    /// <summary>Whether there is anything to draw.</summary>
    protected abstract bool HasShape { get; }

    /// <summary>
    /// Set by the UI while it lies under a canvas that covers the screen: the overlay then draws it among the
    /// canvases, by its sorting layer and order, and no camera does.
    /// </summary>
    internal bool IsInOverlay { get; set; }

    /// <summary>The UI's note of the canvas above it, good while the scene's hierarchy is as it was.</summary>
    internal (int SceneVersion, Component? Canvas) CanvasAbove { get; set; } = (-1, null);

    internal bool HasParts => HasShape && _slots.Length > 0;

    internal int PartCount => _slots.Length;

    /// <summary>Stands in for a material that is missing; null draws in the error colour.</summary>
    protected virtual Material? DefaultMaterial => null;

    void IDrawable.Draw(Painter painter, int part) => Draw(painter, part);

    internal static void QueueAll(DrawQueue queue)
    {
        queue.Reserve(Running.Count);
        foreach (Renderer renderer in Running)
        {
            if (queue.Camera.Sees(renderer.SceneObject.Layer) && renderer.HasShape && !renderer.IsInOverlay)
                renderer.Enqueue(queue);
        }
    }

    /// <summary>Draws what goes with the material of that index.</summary>
    protected abstract void Draw(Painter painter, int part);

    /// <summary>A call with the renderer's material, properties and pose.</summary>
    protected DrawCall CallFor(Mesh mesh, int part) => new(mesh, MaterialAt(part))
    {
        Model = Transform.LocalToWorld,
        Properties = _properties is { IsEmpty: false } ? _properties : null,
    };

    protected override void OnEnable() => Running.AddLast(_node);

    protected override void OnDisable() => Running.Remove(_node);

    private void Enqueue(DrawQueue queue)
    {
        Bounds bounds = Bounds;
        if (!queue.IsInView(bounds))
            return;
        for (int part = 0; part < _slots.Length; part++)
            queue.Add(this, bounds.Center, SortingLayer, SortingOrder, QueueOf(part), part);
    }

    private Material? MaterialAt(int part) => _slots[part].OrNull() ?? DefaultMaterial;

    private int QueueOf(int part) => MaterialAt(part)?.RenderQueue ?? RenderQueues.Opaque;

    private Material? OwnCopy(int part)
    {
        if (MaterialAt(part) is not { } material)
            return null;
        if (_ownCopies.Contains(material))
            return material;

        Material copy = material.Copy();
        copy.Name += " (Instance)";
        _slots[part] = copy;
        _ownCopies = [.. _ownCopies.Intersect(_slots), copy];
        return copy;
    }
}

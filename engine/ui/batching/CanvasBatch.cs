using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The graphics of one canvas in drawing order, and their vertices in one buffer. Each frame it compares what every
/// graphic was made from with how things stand, and rewrites only the stretches of those that changed.
/// </summary>
internal sealed class CanvasBatch(Canvas canvas)
{
    private readonly List<Placement> _placements = [];
    private readonly List<(Transform, CanvasGroup?, RectClip?, SoftMask?)> _stack = [];
    private readonly List<RectClip> _clips = [];
    private readonly List<SoftMask> _masks = [];
    private int _sceneVersion = -1;
    private int _collected;
    private bool _needsPacking;

    public CanvasGeometry Geometry { get; } = new();

    /// <summary>Bottom first.</summary>
    public ReadOnlySpan<Placement> Placements
    {
        get
        {
            Collect();
            return CollectionsMarshal.AsSpan(_placements);
        }
    }

    /// <summary>An eighth of the screen. How large a world canvas appears is not known here.</summary>
    private float LargeArea => canvas.Mode == CanvasMode.World
        ? float.PositiveInfinity
        : canvas.RootCanvas.RectTransform.Rect.Width * canvas.RootCanvas.RectTransform.Rect.Height / 8;

    public void Update()
    {
        Collect();
        foreach (RectClip clip in _clips)
            clip.Refresh(canvas);
        foreach (SoftMask mask in _masks)
            mask.Refresh(canvas);

        PixelGrid grid = PixelGrid.Of(canvas);
        // By index: mesh building is open to subclasses, and they may change the scene.
        for (int i = 0; i < _placements.Count; i++)
        {
            Placement placement = _placements[i];
            bool changed = placement.RefreshVertices(canvas, grid);
            _needsPacking |= placement.RefreshSurface() || placement.Vertices.Length > placement.Room.Length;
            if (changed && !_needsPacking)
                Geometry.Write(placement);
        }

        if (_needsPacking)
            Geometry.Pack(CollectionsMarshal.AsSpan(_placements), LargeArea);
        _needsPacking = false;
    }

    /// <summary>For a canvas that stops running: its graphics may go to other batches without its knowing.</summary>
    public void Clear()
    {
        _placements.Clear();
        _clips.Clear();
        _masks.Clear();
        Geometry.Pack([]);
    }

    /// <summary>
    /// Most changes of the scene are elsewhere, so the new list is compared with the old as it is made.
    /// </summary>
    private void Collect()
    {
        if (_sceneVersion == Scene.Version)
            return;
        (_sceneVersion, _collected) = (Scene.Version, 0);
        _clips.Clear();
        _masks.Clear();
        if (canvas.IsShown && canvas.SortingCanvas == canvas)
            Collect(canvas.Transform, CanvasGroup.Around(canvas.Transform), topClip: null, topMask: null);
        _needsPacking |= _collected < _placements.Count;
        _placements.RemoveRange(_collected, _placements.Count - _collected);
    }

    /// <summary>
    /// Walks the canvas's tree in drawing order, depth first, on a stack of its own, so that a tree of any depth is
    /// drawn. Each node passes on the group, clip and mask that hold under it.
    /// </summary>
    private void Collect(Transform top, CanvasGroup? topGroup, RectClip? topClip, SoftMask? topMask)
    {
        List<(Transform Node, CanvasGroup? Group, RectClip? Clip, SoftMask? Mask)> stack = _stack;
        stack.Add((top, topGroup, topClip, topMask));
        while (stack.Count > 0)
        {
            (Transform node, CanvasGroup? group, RectClip? clip, SoftMask? mask) = stack[^1];
            stack.RemoveAt(stack.Count - 1);
            if (!CollectOne(node, ref group, ref clip, ref mask))
                continue;

            ReadOnlySpan<Transform> children = node.Children;
            for (int i = children.Length - 1; i >= 0; i--)
            {
                if (children[i].SceneObject.ActiveSelf)
                    stack.Add((children[i], group, clip, mask));
            }
        }
    }

    /// <summary>
    /// Appends the node's graphics, and leaves the group, clip and mask that hold under it; false when a nested canvas
    /// draws it and what is under it instead.
    /// </summary>
    private bool CollectOne(Transform node, ref CanvasGroup? group, ref RectClip? clip, ref SoftMask? mask)
    {
        RectClip? innerClip = clip;
        SoftMask? innerMask = mask;
        foreach (Component component in node.SceneObject.Components)
        {
            if (component is Canvas nested && nested != canvas && (nested.OverrideSorting || !nested.IsRunning))
                return false;
            if (component is CanvasGroup { IsRunning: true } ownGroup)
                group = ownGroup;
            else if (component is RectClip { IsRunning: true } ownClip)
                (ownClip.Outer, innerClip) = (clip, ownClip);
            else if (component is SoftMask { IsRunning: true } ownMask)
                innerMask = ownMask;
        }
        if (innerClip != clip)
            _clips.Add(innerClip!);
        if (innerMask != mask)
            _masks.Add(innerMask!);

        foreach (Component component in node.SceneObject.Components)
        {
            if (component is Graphic { IsRunning: true, Placement: var placement })
            {
                (placement.Group, placement.Clip, placement.Mask) = (group, clip, mask);
                Append(placement);
            }
        }
        (clip, mask) = (innerClip, innerMask);
        return true;
    }

    private void Append(Placement placement)
    {
        int index = _collected++;
        if (index < _placements.Count && _placements[index] == placement)
            return;
        _needsPacking = true;
        if (index < _placements.Count)
            _placements[index] = placement;
        else
            _placements.Add(placement);
    }
}

namespace Engine;

/// <summary>Measures rectangles, and runs the groups and fitters of those that changed before each picture.</summary>
public static class Layout
{
    /// <summary>Sizes that depend on each other in a circle never settle; they go on in the next frame.</summary>
    private const int MostRounds = 8;

    private static readonly HashSet<RectTransform> Dirty = [];

    /// <summary>Rectangles that changed since the last look; the groups around them are found when it is taken.</summary>
    private static readonly HashSet<RectTransform> Marked = [];

    private static readonly Dictionary<RectTransform, RectTransform> Tops = [];

    private static readonly Dictionary<(RectTransform, UIAxis), LayoutSize> Measured = [];

    private static readonly List<RectTransform> Round = [];
    private static int _sceneVersion;

    static Layout() => App.Stopped += static () =>
    {
        Dirty.Clear();
        Marked.Clear();
    };

    internal static List<LayoutGroup> Groups { get; } = [];

    /// <summary>
    /// The measures taken during one pass or one outer measure: a group measures from those of its children, and they
    /// do not change until it has laid them out, so each is taken once, deepest first, and nothing recurses.
    /// </summary>
    [ThreadStatic]
    private static Dictionary<(RectTransform, UIAxis), LayoutSize>? _measured;

    /// <summary>The most that any of its components asks for, but for what a layout element overrides.</summary>
    public static LayoutSize Measure(RectTransform rect, UIAxis axis)
    {
        if (_measured is { } known)
            return known.TryGetValue((rect, axis), out LayoutSize size) ? size : MeasureBelow(rect, axis, known);

        _measured = Measured;
        try
        {
            return MeasureBelow(rect, axis, Measured);
        }
        finally
        {
            _measured = null;
            Measured.Clear();
        }
    }

    /// <summary>Measures the rectangle and, before it, what its groups measure from, the deepest first.</summary>
    private static LayoutSize MeasureBelow(
        RectTransform rect, UIAxis axis, Dictionary<(RectTransform, UIAxis), LayoutSize> known)
    {
        List<RectTransform> order = SpareLists<RectTransform>.Take(), stack = SpareLists<RectTransform>.Take();
        stack.Add(rect);
        while (stack.Count > 0)
        {
            RectTransform node = stack[^1];
            stack.RemoveAt(stack.Count - 1);
            if (known.ContainsKey((node, axis)))
                continue;
            order.Add(node);
            if (node.GetComponent<LayoutGroup>() is not { IsRunning: true })
                continue;
            foreach (Transform child in node.Children)
            {
                if (child is RectTransform childRect)
                    stack.Add(childRect);
            }
        }

        for (int i = order.Count - 1; i >= 0; i--)
            known[(order[i], axis)] = MeasureOne(order[i], axis);
        SpareLists<RectTransform>.Give(order);
        SpareLists<RectTransform>.Give(stack);
        return known[(rect, axis)];
    }

    private static LayoutSize MeasureOne(RectTransform rect, UIAxis axis)
    {
        Vector3 most = Vector3.Zero;
        foreach (Component component in rect.SceneObject.Components)
        {
            if (component is ILayoutSource source && component.Enabled && source.Measure(axis) is var own)
                most = Vector3.Max(most, new Vector3(own.Min, own.Preferred, own.Flexible));
        }
        var size = new LayoutSize(most.X, most.Y, most.Z);
        if (rect.GetComponent<LayoutElement>() is { Enabled: true } element)
            size = element.Override(size, axis);
        return size with { Preferred = MathF.Max(size.Min, size.Preferred) };
    }

    /// <summary>Has the rectangle, and the groups that it is part of, laid out before the next picture.</summary>
    public static void MarkDirty(RectTransform rect) => Marked.Add(rect);

    /// <summary>
    /// Finds the outermost of the groups that each marked rectangle is part of. Groups may nest to any depth, and each
    /// change marks, so the climbs of one batch share what they found.
    /// </summary>
    private static void TakeMarked()
    {
        if (Marked.Count == 0)
            return;

        Dictionary<RectTransform, RectTransform> tops = Tops;
        List<RectTransform> chain = SpareLists<RectTransform>.Take();
        foreach (RectTransform rect in Marked)
        {
            RectTransform node = rect, top;
            while (true)
            {
                if (tops.TryGetValue(node, out RectTransform? known))
                {
                    top = known;
                    break;
                }
                chain.Add(node);
                if (node.Parent is not RectTransform parent || parent.GetComponent<LayoutGroup>() is not { IsRunning: true })
                {
                    top = node;
                    break;
                }
                node = parent;
            }
            foreach (RectTransform climbed in chain)
                tops[climbed] = top;
            chain.Clear();
            if (!top.IsDestroyed && top.GetComponent<LayoutController>() is not null && top.SceneObject.ActiveInHierarchy)
                Dirty.Add(top);
        }
        Marked.Clear();
        tops.Clear();
        SpareLists<RectTransform>.Give(chain);
    }

    /// <summary>
    /// Lays out now whatever is waiting for it, so that sizes can be read within the same frame; objects inactive in
    /// the scene wait until they are active again. Sizes that depend on each other in a circle settle no further than
    /// eight rounds, and go on in the next frame.
    /// </summary>
    public static void RebuildDirty()
    {
        if (_sceneVersion != Scene.Version)
        {
            _sceneVersion = Scene.Version;
            foreach (LayoutGroup group in Groups)
                group.RefreshChildren();
        }

        for (int round = 0; round < MostRounds; round++)
        {
            TakeMarked();
            if (Dirty.Count == 0)
                break;
            Round.AddRange(Dirty);
            Dirty.Clear();
            for (int i = 0; i < Round.Count; i++)
                Guard.Run(Rebuild, Round[i]);
            Round.Clear();
        }
    }

    private static void Rebuild(RectTransform rect)
    {
        Arrange(rect, UIAxis.Horizontal);
        Arrange(rect, UIAxis.Vertical);
    }

    /// <summary>Each rectangle before those in it, depth first, on a stack of its own: groups may nest to any depth.</summary>
    private static void Arrange(RectTransform top, UIAxis axis)
    {
        if (_measured is not null)
        {
            ArrangeAll(top, axis);
            return;
        }

        _measured = Measured;
        try
        {
            ArrangeAll(top, axis);
        }
        finally
        {
            _measured = null;
            Measured.Clear();
        }
    }

    private static void ArrangeAll(RectTransform top, UIAxis axis)
    {
        List<RectTransform> stack = SpareLists<RectTransform>.Take();
        stack.Add(top);
        while (stack.Count > 0)
        {
            RectTransform rect = stack[^1];
            stack.RemoveAt(stack.Count - 1);
            if (rect.GetComponent<ContentSizeFitter>() is { IsRunning: true } fitter)
                fitter.Arrange(axis);
            if (rect.GetComponent<LayoutGroup>() is not { IsRunning: true } group)
                continue;
            group.Arrange(axis);
            ReadOnlySpan<Transform> children = rect.Children;
            for (int i = children.Length - 1; i >= 0; i--)
            {
                if (children[i] is RectTransform child)
                    stack.Add(child);
            }
        }
        SpareLists<RectTransform>.Give(stack);
    }
}

namespace Engine;

/// <summary>Measures rectangles, and runs the groups and fitters of those that changed before each picture.</summary>
public static class Layout
{
    /// <summary>Sizes that depend on each other in a circle never settle; they go on in the next frame.</summary>
    private const int MostRounds = 8;

    private static readonly HashSet<RectTransform> Dirty = [];
    private static readonly List<RectTransform> Round = [];
    private static int _sceneVersion;

    static Layout() => App.Stopped += Dirty.Clear;

    internal static List<LayoutGroup> Groups { get; } = [];

    /// <summary>The most that any of its components asks for, but for what a layout element overrides.</summary>
    public static LayoutSize Measure(RectTransform rect, UIAxis axis)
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
    public static void MarkDirty(RectTransform rect)
    {
        while (rect.Parent is RectTransform parent && parent.GetComponent<LayoutGroup>() is { IsRunning: true })
            rect = parent;
        if (rect.GetComponent<LayoutController>() is not null && rect.SceneObject.ActiveInHierarchy)
            Dirty.Add(rect);
    }

    /// <summary>Lays out now whatever is waiting for it, so that sizes can be read within the same frame.</summary>
    public static void RebuildDirty()
    {
        if (_sceneVersion != Scene.Version)
        {
            _sceneVersion = Scene.Version;
            foreach (LayoutGroup group in Groups)
                group.RefreshChildren();
        }

        for (int round = 0; round < MostRounds && Dirty.Count > 0; round++)
        {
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
        List<RectTransform> stack = [top];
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
    }
}

namespace Engine;

/// <summary>An object under a screen point. The default value stands for none.</summary>
public readonly record struct PointerHit(SceneObject? Target, Camera? Camera, float Distance = 0)
{
    /// <summary>The rank of the sorting layer that the object is drawn in.</summary>
    public int SortingLayer { get; init; }

    public int SortingOrder { get; init; }

    /// <summary>Decides between hits that are otherwise level: the higher is drawn later.</summary>
    public long DrawIndex { get; init; }

    /// <summary>
    /// Follows the drawing backwards: overlays, then cameras from the last, then the sorting within one.
    /// </summary>
    internal static int TopmostFirst(PointerHit a, PointerHit b) => b.Rank.CompareTo(a.Rank);

    private (float, int, int, float, long) Rank =>
        (Camera?.Depth ?? float.PositiveInfinity, SortingLayer, SortingOrder, -Distance, DrawIndex);
}

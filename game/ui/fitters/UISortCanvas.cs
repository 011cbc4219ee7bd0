/// <summary>
/// Keeps the canvases below it, its own among them, a fixed number of orders over the nearest canvas above its
/// object, each keeping its order relative to the others.
/// </summary>
public class UISortCanvas : UISortEffect
{
    public override void ResetSortingOrder(int order)
    {
        foreach (Canvas canvas in GetComponentsInChildren<Canvas>(includeInactive: true))
            canvas.SortingOrder = order + sortOrder + (canvas.SortingOrder - sortingOrder);
        sortingOrder = order + sortOrder;
    }

    protected override void OnStart() => ResetSortingCanvas();

    protected override void OnEnable() => ResetSortingCanvas();

    /// <summary>Without a canvas above, the one found before is kept.</summary>
    private void ResetSortingCanvas()
    {
        if (Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is { } above)
            rootCanvas = above;
        if (rootCanvas.Exists())
            ResetSortingOrder(rootCanvas.SortingOrder);
    }
}

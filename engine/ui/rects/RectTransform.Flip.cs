namespace Engine;

public sealed partial class RectTransform
{
    /// <summary>
    /// Mirrors its placement in its parent along one axis: pivot, anchors and anchored position. What is under it keeps
    /// its own placement.
    /// </summary>
    public void FlipLayout(UIAxis axis)
    {
        int i = (int)axis;
        _pivot[i] = 1 - _pivot[i];
        _anchoredPosition[i] = -_anchoredPosition[i];
        (_anchorMin[i], _anchorMax[i]) = (1 - _anchorMax[i], 1 - _anchorMin[i]);
        Resolve();
    }
}

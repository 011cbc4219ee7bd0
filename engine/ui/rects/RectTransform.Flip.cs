namespace Engine;

public sealed partial class RectTransform
{
    /// <summary>
    /// Mirrors its placement in its parent along one axis, Horizontal (0) or Vertical (1): pivot, anchors and anchored
    /// position. What is under it keeps its own placement. Another axis number is an error.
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

namespace Engine;

public sealed partial class Canvas
{
    /// <summary>
    /// A point in the element's space, in its units, moved to the nearest corner of the screen's pixels in the way
    /// that text is placed on this canvas; in the element's space again.
    /// </summary>
    public Vector2 PixelAdjustPoint(Vector2 point, Transform element)
    {
        Vector3 inCanvas = Transform.InverseTransformPoint(element.TransformPoint(point.WithZ(0)));
        Vector3 snapped = PixelGrid.Of(this).Snap(inCanvas);
        return element.InverseTransformPoint(Transform.TransformPoint(snapped)).XY;
    }
}

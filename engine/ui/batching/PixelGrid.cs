namespace Engine;

/// <summary>The screen's pixels in a canvas's space: how many make a unit, and where one of their corners is.</summary>
internal readonly record struct PixelGrid(float Scale, Vector2 Origin)
{
    public static PixelGrid Of(Canvas canvas)
    {
        RectTransform root = canvas.RootCanvas.RectTransform;
        return new PixelGrid(canvas.ScaleFactor, root.Rect.Min - canvas.RectTransform.LocalTo(root).Translation.XY);
    }

    public Vector3 Snap(Vector3 point) => (Origin + Vector2.Round((point.XY - Origin) * Scale) / Scale).WithZ(point.Z);
}

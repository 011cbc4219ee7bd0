// Sizes and edges of UI rectangles. The scene object forms act on the object's rectangle, and do nothing for an
// object without one.
public partial class UtilTool
{
    /// <summary>
    /// The x of the size delta, in UI units: the width itself for a rectangle whose anchors meet, else what it adds
    /// to the anchors' span, 0 or less for a rectangle stretched between them. 0 for a missing rectangle and for an
    /// object that is not in the UI.
    /// </summary>
    public static float GetSizeX(SceneObject? go) => GetSizeX(go.OrNull()?.Transform as RectTransform);

    /// <inheritdoc cref="GetSizeX(SceneObject)"/>
    public static float GetSizeX(RectTransform? rt) => rt.Exists() ? rt.SizeDelta.X : 0;

    /// <summary>
    /// The y of the size delta, in UI units: the height itself for a rectangle whose anchors meet, else what it adds
    /// to the anchors' span, 0 or less for a rectangle stretched between them. 0 for a missing rectangle and for an
    /// object that is not in the UI.
    /// </summary>
    public static float GetSizeY(SceneObject? go) => GetSizeY(go.OrNull()?.Transform as RectTransform);

    /// <inheritdoc cref="GetSizeY(SceneObject)"/>
    public static float GetSizeY(RectTransform? rt) => rt.Exists() ? rt.SizeDelta.Y : 0;

    /// <summary>
    /// The whole width of the object's UI rectangle in UI units, anchors' span included; 0 for a missing object and
    /// for one that is not in the UI.
    /// </summary>
    public static float GetRectX(SceneObject? go) => GetRectX(go.OrNull()?.Transform as RectTransform);

    /// <summary>The whole width in UI units, anchors' span included; 0 for a missing rectangle.</summary>
    public static float GetRectX(RectTransform? rt) => rt.Exists() ? rt.Rect.Width : 0;

    /// <summary>
    /// The whole height of the object's UI rectangle in UI units, anchors' span included; 0 for a missing object and
    /// for one that is not in the UI.
    /// </summary>
    public static float GetRectY(SceneObject? go) => GetRectY(go.OrNull()?.Transform as RectTransform);

    /// <summary>The whole height in UI units, anchors' span included; 0 for a missing rectangle.</summary>
    public static float GetRectY(RectTransform? rt) => rt.Exists() ? rt.Rect.Height : 0;

    /// <inheritdoc cref="SetSize(RectTransform, float, float)"/>
    public static void SetSize(SceneObject? go, float x, float y) =>
        SetSize(go.OrNull()?.Transform as RectTransform, x, y);

    /// <summary>
    /// Sets the size delta to (x, y), in UI units: the size itself for a rectangle whose anchors meet, else what it
    /// adds to the anchors' span. Nothing for a missing rectangle, or an object that is not in the UI.
    /// </summary>
    public static void SetSize(RectTransform? rt, float x, float y)
    {
        if (rt.Exists())
            rt.SizeDelta = new Vector2(x, y);
    }

    /// <summary>
    /// Sets the x, the width part, of the size delta of the transform's rectangle to val in UI units and keeps its y.
    /// Nothing for a missing transform or one that is not in the UI.
    /// </summary>
    public static void SetObjLenth(Transform? transform, float val) => SetObjLenth(transform as RectTransform, val);

    /// <summary>
    /// Sets the x, the width part, of the size delta to val in UI units and keeps its y. Nothing for a missing
    /// rectangle.
    /// </summary>
    public static void SetObjLenth(RectTransform? rt, float val)
    {
        if (rt.Exists())
            rt.SizeDelta = rt.SizeDelta with { X = val };
    }

    /// <summary>
    /// Sets the offset of the lower left corner of the object's rectangle from its lower left anchor to (x, y), in UI
    /// units, and leaves the upper right corner. Nothing for a missing object or one that is not in the UI.
    /// </summary>
    public static void SetRectBottom(SceneObject? go, float x, float y) =>
        SetRectBottom(go.OrNull()?.Transform as RectTransform, x, y);

    /// <summary>
    /// Sets the offset of the lower left corner from the lower left anchor to (x, y), in UI units, and leaves the
    /// upper right corner. Nothing for a missing rectangle.
    /// </summary>
    public static void SetRectBottom(RectTransform? rt, float x, float y)
    {
        if (rt.Exists())
            rt.OffsetMin = new Vector2(x, y);
    }

    /// <summary>The lower left corner's offset becomes (0, y): x goes to 0, not to what it was.</summary>
    public static void SetRectBottom(SceneObject? go, float y) => SetRectBottom(go, 0, y);

    /// <summary>
    /// Sets the offset of the upper right corner of the object's rectangle from its upper right anchor to (x, y), in
    /// UI units, and leaves the lower left corner. Nothing for a missing object or one that is not in the UI.
    /// </summary>
    public static void SetRectTop(SceneObject? go, float x, float y) =>
        SetRectTop(go.OrNull()?.Transform as RectTransform, x, y);

    /// <summary>
    /// Sets the offset of the upper right corner from the upper right anchor to (x, y), in UI units, and leaves the
    /// lower left corner. Nothing for a missing rectangle.
    /// </summary>
    public static void SetRectTop(RectTransform? rt, float x, float y)
    {
        if (rt.Exists())
            rt.OffsetMax = new Vector2(x, y);
    }

    /// <summary>The upper right corner's offset becomes (0, y): x goes to 0, not to what it was.</summary>
    public static void SetRectTop(SceneObject? go, float y) => SetRectTop(go, 0, y);
}

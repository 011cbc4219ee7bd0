// Clipping particles to a scroll view, lining renderers up with their canvases, and soft masks.
public partial class UtilTool
{
    private static readonly int UseClipRectId = Shader.PropertyId("_UseClipRect");
    private static readonly int ClipRectId = Shader.PropertyId("_ClipRect");
    private static readonly List<Renderer> _renderers = [];

    /// <summary>
    /// Cuts the running renderers at and below <paramref name="go"/> to the rectangle of the nearest scroll view at or
    /// above it, through "_ClipRect" in world space, on each renderer's own material copy. The rectangle is taken now:
    /// a view that moves needs another call. Nothing without a scroll view at or above go.
    /// </summary>
    public static void AddParticleMask(SceneObject go)
    {
        if (go.GetComponentInParent<ScrollView>() is not { } view)
            return;
        RectTransform rect = view.RectTransform;
        go.CollectComponents(_renderers);
        foreach (Renderer renderer in _renderers)
        {
            if (renderer.Material is not { } material)
                continue;
            var corners = new Vector3[4];
            rect.GetWorldCorners(corners);
            material.SetInt(UseClipRectId, 1);
            material.SetVector(ClipRectId, new Vector4(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y));
        }
        _renderers.Clear();
    }

    /// <summary>
    /// Gives the running renderers at and below the object the sorting layer and order of the object's own canvas.
    /// Nothing for a missing object or one without a canvas of its own.
    /// </summary>
    public static void FixSortingLayer(SceneObject? go)
    {
        if (go.OrNull()?.GetComponent<Canvas>() is not { } canvas)
            return;
        go!.CollectComponents(_renderers);
        foreach (Renderer renderer in _renderers)
            (renderer.SortingLayer, renderer.SortingOrder) = (canvas.SortingLayer, canvas.SortingOrder);
        _renderers.Clear();
    }

    /// <summary>
    /// Puts the source's canvas just below the target's: its sorting order becomes the target's less 1, and its
    /// sorting layer stays. Nothing unless both have a canvas of their own; a missing one is an error.
    /// </summary>
    public static void FallowSortingLayer(Transform source, Transform target)
    {
        if (source.GetComponent<Canvas>() is { } below && target.GetComponent<Canvas>() is { } above)
            below.SortingOrder = above.SortingOrder - 1;
    }

    /// <summary>
    /// Moves the part of the soft mask's texture that lies over its rectangle, keeping its size: x, or y for the y
    /// form, is where that part starts, as a fraction of the texture from its left or bottom edge (0 unless set);
    /// beyond 0 to 1 the texture's wrap mode decides what covers the rectangle. Nothing without a SoftMask on go.
    /// </summary>
    public static void SetSoftMaskUVX(SceneObject go, float x)
    {
        if (go.GetComponent<SoftMask>() is { } mask)
            mask.TextureRect = mask.TextureRect with { X = x };
    }

    /// <inheritdoc cref="SetSoftMaskUVX"/>
    public static void SetSoftMaskUVY(SceneObject go, float y)
    {
        if (go.GetComponent<SoftMask>() is { } mask)
            mask.TextureRect = mask.TextureRect with { Y = y };
    }

    /// <summary>
    /// The least alpha of the mask, 0 to 1, at which the pointer reaches what lies under it; 0, as unless set, lets
    /// every point of the rectangle through, and above 1 none; a mask without a texture, or with a render texture, lets
    /// every point through whatever the value. Nothing without a SoftMask on go.
    /// </summary>
    public static void SetSoftMaskRayCastThreshold(SceneObject go, float value)
    {
        if (go.GetComponent<SoftMask>() is { } mask)
            mask.RaycastThreshold = value;
    }
}

// The gray, plain and bright looks of UI images, through the cached UI materials.
public partial class UtilTool
{
    private static readonly List<Image> _images = [];

    /// <summary>
    /// Grays out the object's own image, or with isGray false gives it back the bright look with isHDR, else the plain
    /// one; with <paramref name="full"/>, every running image below it too. A material that failed to load gives the
    /// engine's default look.
    /// </summary>
    public static void SetGray(SceneObject go, bool isGray, bool full = false, bool isHDR = false)
    {
        (Material? gray, Material? normal, Material? hdr) = (GrayMaterial, NormalMaterial, HdrMaterial);
        ApplyToImages(go, isGray ? gray : isHDR ? hdr : normal, full);
    }

    /// <summary>
    /// Gives the object's own image the plain look, or the bright one with isHDR; with full, every running image below
    /// it too.
    /// </summary>
    public static void SetImageMaterial(SceneObject go, bool full = false, bool isHDR = false)
    {
        (Material? normal, Material? hdr) = (NormalMaterial, HdrMaterial);
        ApplyToImages(go, isHDR ? hdr : normal, full);
    }

    private static void ApplyToImages(SceneObject go, Material? material, bool full)
    {
        if (go.GetComponent<Image>() is { } own)
            own.Material = material;
        if (!full)
            return;
        go.CollectComponents(_images);
        foreach (Image image in _images)
            image.Material = material;
        _images.Clear();
    }
}

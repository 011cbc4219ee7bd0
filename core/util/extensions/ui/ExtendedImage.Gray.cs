namespace Core;

public static partial class ExtendedImage
{
    private static Material? mGrayMat;

    static ExtendedImage() => App.Stopped += () => mGrayMat = null;

    /// <summary>
    /// With true, draws the image with the shared gray material; an error when the gray shader is missing. With false,
    /// sets its material to nil, the default, which also drops a material of its own.
    /// </summary>
    public static void SetGray(this Image img, bool isGray)
    {
        img.Material = isGray ? GetGrayMat() : null;
        img.MarkMeshDirty();
    }

    /// <summary>Whether the image draws with the shared gray material.</summary>
    public static bool IsGray(this Image img) => mGrayMat.Exists() && img.Material == mGrayMat;

    /// <summary>The one gray material that all images share, made on first need.</summary>
    /// <exception cref="InvalidOperationException">The gray shader is missing; the next call tries again.</exception>
    public static Material GetGrayMat() => mGrayMat.OrNull() ?? (mGrayMat = new Material(
        Shader.Find("UI/SpriteGray") ?? throw new InvalidOperationException("The shader UI/SpriteGray is missing.")));
}

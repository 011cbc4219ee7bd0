using Game.Framework;

/// <summary>
/// The scripts' helpers, in one file for each family. An argument that may be nil (its type ends in "?") may also be a
/// destroyed object: the member then does nothing and gives its empty answer, 0, false, nil or "", unless its text
/// says otherwise. One that may not be nil is an error when it is. Those whose names end in "Ex" take and give vectors
/// as separate numbers. Main thread only.
/// </summary>
public partial class UtilTool
{
    /// <summary>White, fully transparent.</summary>
    public static readonly Color emptyColor = new(1, 1, 1, 0);

    private static Material? _matGray;
    private static Material? _matNormal;
    private static Material? _matHDR;

    static UtilTool() => App.Stopped += ResetCacheData;

    /// <summary>A side or corner of a rectangle. Any other number acts as the centre.</summary>
    public enum UISide
    {
        Center = 1,
        Bottom,
        BottomLeft,
        BottomRight,
        Left,
        Right,
        Top,
        TopLeft,
        TopRight,
    }

    internal static Material? GrayMaterial => Cached(ref _matGray, "Shader/UIGray.mat");

    internal static Material? NormalMaterial => Cached(ref _matNormal, "Shader/UIDefaultEx.mat");

    internal static Material? HdrMaterial => Cached(ref _matHDR, "Shader/UIDefaultHDR.mat");

    /// <summary>Forgets the cached UI materials, without giving them back: a restart has unloaded them.</summary>
    public static void ResetCacheData() => _matGray = _matNormal = _matHDR = null;

    private static Material? Cached(ref Material? material, string path) =>
        material = material.OrNull() ?? GameResMgr.Ins?.LoadMaterialSync(path);
}

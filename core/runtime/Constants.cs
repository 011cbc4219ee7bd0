namespace Core;

/// <summary>The application's fixed values, and the paths derived from the platform's.</summary>
public static class Constants
{
    public enum DevelopFlag
    {
        Resource,
        AssetsBundle,
        Download,
    }

    public const int GAME_WIDTH = 750;
    public const int GAME_HEIGHT = 1334;
    public const int GameFrameRate = 30;
    public const int ShortMd5Len = 4;
    public const string WritePath = "LocalFile";
    public const string DatasPathDir = "Datas/";
    public const string ConfigPathDir = "Config/";
    public const string BOOT_OBJ = "BootObj";

    private static int? _matchWidthOrHeight;

    static Constants() => App.Stopped += () => _matchWidthOrHeight = null;

    public static string persistentDataPath => App.PersistentDataPath;

    public static string dataPath => App.DataPath;

    public static string LogPath => persistentDataPath + "/game.log";

    public static string LastLogPath => persistentDataPath + "/last-game.log";

    public static string WritablePath => Path.Combine(persistentDataPath, WritePath);

    /// <summary>The shell always loads from bundles, whatever is assigned.</summary>
    public static DevelopFlag ResourceMode
    {
        get => DevelopFlag.AssetsBundle;
        set { }
    }

    public static bool NeedUpdateRes => true;

    public static bool NeedCheckMd5 => true;

    /// <summary>
    /// How canvases scale: 0 (match the width) on a screen at least as slim as the design, else 1 (match the height).
    /// The first answer holds for the whole run.
    /// </summary>
    public static float MatchWidthOrHeight =>
        _matchWidthOrHeight ??= (float)Screen.Height / Screen.Width >= (float)GAME_HEIGHT / GAME_WIDTH ? 0 : 1;
}

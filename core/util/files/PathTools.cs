namespace Core;

/// <summary>
/// Where the shell's files live and what they are called. The writable copy under <see cref="LocalPath"/> is read
/// before the installed package. Folder paths end in a slash; none is created here. Any thread may ask.
/// </summary>
public static class PathTools
{
    /// <summary>The root of the authoring art within the project.</summary>
    public const string WorkArtRoot = "Assets/WorkArt/";

    public const string DataPathName = "Datas";
    public const string DataFolderRoot = DataPathName + "/";
    public const string ConfigPathName = "Config";

    /// <summary>The same on every platform: the CDN has one tree.</summary>
    public const string PlatformResFolder = "android";

    public const string UpdateFileListName = PlatformResFolder + "_files.csv";
    public const string RemoteUpdateFileListName = RemotePrefix + UpdateFileListName;

    /// <summary>Beside the file list on the CDN: the publisher's signature of its bytes.</summary>
    public const string UpdateFileListSignatureName = PlatformResFolder + "_files.sig";

    /// <summary>Beside the file list on the CDN: the publisher's statement that names the application too.</summary>
    public const string ReleaseStatementName = PlatformResFolder + "_release.sig";
    public const string ResMinimumFileListName = "res_minimum.csv";
    public const string ResMediumFileListName = "res_medium.csv";
    public const string ResDownloadedFileListName = "res_downloaded.csv";
    public const string LuaFileListName = "lua_files.iex";
    public const string ResVersionFileName = "res_version.iex";
    public const string RemoteResVersionFileName = RemotePrefix + ResVersionFileName;
    public const string BuildVersionFileName = "build_version.iex";
    public const string AppVersionFileName = "app_version.iex";
    public const string AppFileName = "app.iex";
    public const string PreLoadFileListName = "preload.csv";
    public const string BtnSoundEventListName = "btn_sound.csv";

    private const string RemotePrefix = "remote_";

    public static string persistentDataPath => App.PersistentDataPath;

    public static string dataPath => App.DataPath;

    public static string LocalPath => Constants.WritablePath + "/";

    public static string LocalConfigPath => LocalPath + ConfigPathName + "/";

    public static string LocalDataPath => LocalPath + DataFolderRoot;

    /// <summary>
    /// On Android an address inside the package file: read it with <see cref="FileTools.GetDataFromWWW"/>.
    /// </summary>
    public static string PackagePath => App.PackagePath + "/";

    public static string PackageDataPath => PackagePath + DataFolderRoot;

    public static string PackageConfigPath => PackagePath + ConfigPathName + "/";

    /// <summary>Despite its name, the persistent data folder.</summary>
    public static string StreamingAssetsPath => persistentDataPath + "/";

    public static string FileProtocolHead =>
        Device.Facts.Platform is PlatformKind.Windows or PlatformKind.WindowsEditor ? "file:///" : "file://";

    /// <param name="platform">A <see cref="PlatformKind"/>.</param>
    public static string? GetPlatformPathName(int platform) => (PlatformKind)platform switch
    {
        PlatformKind.MacOS => "osx",
        PlatformKind.Windows or PlatformKind.WindowsEditor => "windows",
        PlatformKind.IPhone => "ios",
        PlatformKind.Android => "android",
        PlatformKind.Web => "webgl",
        _ => null,
    };
}

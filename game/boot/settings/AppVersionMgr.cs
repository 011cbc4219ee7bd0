using Core;
using Core.AssetLoader;

namespace Game.Framework;

/// <summary>
/// The shipped settings of "app.iex", the application's version, and the resource versions that the boot compares.
/// Main thread only.
/// </summary>
public sealed partial class AppVersionMgr : Core.Singleton<AppVersionMgr>
{
    private readonly IniTool _pAppIni = new();
    private string _updateDomain = "";
    private string _resourceFixed = "";
    private string _gameSdk = "";
    private string _appVersion = "";
    private int _appVersionMajor;
    private int _appVersionMinor;
    private int _appVersionMaintenance;
    private int _appVersionBuild;
    private string _apkDownloadUrl = "";
    private int _apkUpdateType = 2;
    private int _tormelCdnType;
    private int _tormelForceUpdate;
    private int _logLevel = 1;
    private int _subpackageType;
    private string? _checkedKeys;

    private AppVersionMgr()
    {
    }

    public override void Init()
    {
        InitAppVersion();
        InitIni();
        if (_subpackageType > 0)
            PackageMgr.Ins.SetPackageType(_subpackageType);
        base.Init();
    }

    public void InitAppVersion()
    {
        _appVersion = App.Version;
        string[] parts = _appVersion.Split('.');
        if (parts.Length < 2)
            return;

        int Number(int index) => index < parts.Length ? UtilTool.GetInt(parts[index]) : 0;
        (_appVersionMajor, _appVersionMinor) = (Number(0), Number(1));
        (_appVersionMaintenance, _appVersionBuild) = (Number(2), Number(3));
    }

    public void InitIni()
    {
        LoadAppIni();
        LoadPackageResverIni();
        LoadLocalResverIni();
        LoadRemoteResverIni();
        LoadPrefsResourceVersion();
        DebugLogger.Log("m_update_domain:" + _updateDomain);
        DebugLogger.Log("m_package_resource_version:{0}", _packageResourceVersion);
        DebugLogger.Log("m_local_resource_version:{0}", _localResourceVersion);
        DebugLogger.Log("m_remote_resource_version:{0}", _remoteResourceVersion);
        DebugLogger.Log("m_prefs_resource_version:{0}", _prefsResourceVersion);
    }

    /// <summary>Without the file every setting stays as it is, so no package update is forced.</summary>
    public void LoadAppIni()
    {
        if (!_pAppIni.OpenFromData(PathTools.AppFileName))
            return;

        _updateDomain = GetSetting("UPDATE_URL");
        _gameSdk = GetSetting("GAME_SDK");
        _resourceFixed = GetSetting("RESOURCE_FIXED");
        _tormelCdnType = UtilTool.GetInt(GetSetting("TORMEL_CDNTYPE", "0"));
        _tormelForceUpdate = UtilTool.GetInt(GetSetting("TORMEL_FORCE", "1"));
        _logLevel = UtilTool.GetInt(GetSetting("LOG_LEVEL", "1"));
        _subpackageType = UtilTool.GetInt(GetSetting("SUBPACKAGE", "0"));
    }

    /// <summary>
    /// The keys that the publisher signs with, as the package holds them: a copy in the writable folder is no one's
    /// signed word. A key that is unreadable or too short is left out, with a line that names it.
    /// </summary>
    public string GetPublisherKeys()
    {
        string keys = GetPackedSetting(AppPackage.PublicKeySetting);
        if (keys != _checkedKeys)
        {
            _checkedKeys = keys;
            PublisherSignature.Faults(keys).ForEach(fault => DebugLogger.Error("[AppVersionMgr] " + fault));
        }
        return keys;
    }

    /// <summary>What the publisher's statements must be for to be this application's, from the package alone.</summary>
    public string GetReleaseScope() =>
        ReleaseStatement.ScopeOf(GetPackedSetting("TORMEL_PROJECT_ID").Trim(), PathTools.PlatformResFolder);

    private static string GetPackedSetting(string key)
    {
        var packed = new IniTool();
        packed.OpenFromStreamingAssets(PathTools.DataFolderRoot + PathTools.AppFileName);
        return packed.ReadValue(key, "");
    }

    /// <summary>Any key of "app.iex".</summary>
    public string GetSetting(string key, string fallback = "") => _pAppIni.ReadValue(key, fallback);

    /// <summary>Applies the log level and hands the settings and the newest version file to the scripts.</summary>
    public void InitGameEnvironment()
    {
        DebugLogger.SetLogLevel(_logLevel);
        _pAppIni.SetGlobal();
        (_localResourceVersion < _remoteResourceVersion ? _pRemoteResverIni : _pLocalResverIni).SetGlobal();
    }

    /// <summary>Where the CDN's version file lies: the channel's CDN if the settings say so, else UPDATE_URL.</summary>
    public string GetUpdateDomain()
    {
        if (_tormelCdnType <= 0)
            return _updateDomain;
        if (GameChannelMgr.Ins.GetAppChannelCdn() is { Length: > 0 } channelCdn)
            return channelCdn;

        DebugLogger.Error("[AppVersionMgr] GetUpdateDomain _tormelCdnType:{0} channelCdn is Empty", _tormelCdnType);
        return _updateDomain;
    }

    public void SetApkDownloadUrl(string url, int apkUpdateType) =>
        (_apkDownloadUrl, _apkUpdateType) = (url, apkUpdateType);

    public bool IsQuillonAndroid() => _gameSdk == GameChannelMgr.QuillonAndroid;

    public string GetGameSdk() => _gameSdk;

    public string GetFixedUpdateDomain() => _resourceFixed;

    public string GetAppVersion() => _appVersion;

    public int GetAppVersionMajor() => _appVersionMajor;

    public int GetAppVersionMinor() => _appVersionMinor;

    public int GetAppVersionMaintenance() => _appVersionMaintenance;

    public int GetAppVersionBuild() => _appVersionBuild;

    public string GetApkDownloadUrl() => _apkDownloadUrl;

    public int GetApkUpdateType() => _apkUpdateType;

    public int GetTormelCdnType() => _tormelCdnType;

    public int GetTormelForceUpdate() => _tormelForceUpdate;

    public int GetLogLevel() => _logLevel;

    public int GetSubgackageType() => _subpackageType;
}

using Core;

namespace Game.Framework;

// Four resource versions: the package's, the one extracted from it ("local"), the one that the last hot update
// brought ("remote"), and the preference, which holds the last one that a check or a download reached.
public sealed partial class AppVersionMgr
{
    public const string PrefsResourceVersionKey = "PREFS_RESOURCE_VERSION";

    private readonly IniTool _pPackageResverIni = new();
    private readonly IniTool _pLocalResverIni = new();
    private readonly IniTool _pRemoteResverIni = new();
    private int _packageResourceVersion;
    private int _localResourceVersion;
    private int _remoteResourceVersion;
    private int _prefsResourceVersion;
    private int _prefsTempVersion;

    public void LoadPackageResverIni() => _packageResourceVersion =
        ReadVersion(_pPackageResverIni, ini => ini.OpenFromStreamingAssets(PathTools.ResVersionFileName));

    public void LoadLocalResverIni() => _localResourceVersion =
        ReadVersion(_pLocalResverIni, ini => ini.OpenFromTXT(PathTools.LocalConfigPath + PathTools.ResVersionFileName));

    public void LoadRemoteResverIni() => _remoteResourceVersion = ReadVersion(
        _pRemoteResverIni, ini => ini.OpenFromTXT(PathTools.LocalConfigPath + PathTools.RemoteResVersionFileName));

    public void LoadPrefsResourceVersion() => _prefsResourceVersion = Prefs.GetInt(PrefsResourceVersionKey);

    /// <summary>Saves at once. False when that version is held already.</summary>
    public bool SetPrefsResourceVersion(int version)
    {
        if (version == _prefsResourceVersion)
            return false;

        _prefsResourceVersion = version;
        Prefs.SetInt(PrefsResourceVersionKey, version);
        Prefs.Save();
        return true;
    }

    public void UpdatePrefsResourceVersion() => SetPrefsResourceVersion(_prefsTempVersion);

    public int GetPrefsTempVersion() => _prefsTempVersion;

    /// <summary>The version that becomes the preference when a download completes or the core starts.</summary>
    public void SetPrefsTempVersion(int version) => _prefsTempVersion = version;

    /// <summary>The version that counts as installed.</summary>
    public int GetLocalResourceVersion() =>
        _prefsResourceVersion > 0 ? _prefsResourceVersion
        : _remoteResourceVersion > 0 ? _remoteResourceVersion
        : _localResourceVersion > 0 ? _localResourceVersion
        : _packageResourceVersion;

    /// <summary>
    /// The highest version that a package or a signed list brought: what an offered release must pass. The preference
    /// is left out, as earlier editions stored there whatever number a CDN's version file claimed.
    /// </summary>
    public int GetSignedResourceVersion() =>
        Math.Max(_packageResourceVersion, Math.Max(_localResourceVersion, _remoteResourceVersion));

    /// <summary>What the preference may keep when no release is taken: it never stays above a signed version.</summary>
    public int GetKeptResourceVersion() => Math.Min(_prefsResourceVersion, GetSignedResourceVersion());

    public int GetLocalResourceVersionOnly() => _localResourceVersion;

    public int GetPackageResourceVersion() => _packageResourceVersion;

    public int GetRemoteResourceVersion() => _remoteResourceVersion;

    public int GetPrefsResourceVersion() => _prefsResourceVersion;

    public bool IsNeedExtractRes() => _localResourceVersion < _packageResourceVersion;

    private static int ReadVersion(IniTool copy, Func<IniTool, bool> open)
    {
        try
        {
            return open(copy) ? UtilTool.GetInt(copy.ReadValue("RESOURCE_VERSION", "0")) : 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error("[AppVersionMgr] A version file cannot be read: {0}", error.Message);
            return 0;
        }
    }
}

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
    private int _verifiedResourceVersion;

    public void LoadPackageResverIni() => _packageResourceVersion =
        ReadVersion(_pPackageResverIni, ini => ini.OpenFromStreamingAssets(PathTools.ResVersionFileName));

    public void LoadLocalResverIni() => _localResourceVersion =
        ReadVersion(_pLocalResverIni, ini => ini.OpenFromTXT(PathTools.LocalConfigPath + PathTools.ResVersionFileName));

    /// <summary>
    /// Reads the record of the last hot update, and what the installation's signed statement says is installed. A
    /// record that says otherwise than the statement is written anew with the statement's version.
    /// </summary>
    public void LoadRemoteResverIni()
    {
        string record = PathTools.LocalConfigPath + PathTools.RemoteResVersionFileName;
        _remoteResourceVersion = ReadVersion(_pRemoteResverIni, ini => ini.OpenFromTXT(record));
        _verifiedResourceVersion =
            Game.Download.InstalledRelease.VerifiedVersion(GetPublisherKeys(), GetReleaseScope());
        // Without its list the writable folder starts over from the package, record and all.
        if (_verifiedResourceVersion <= 0 || !File.Exists(record) || _remoteResourceVersion == _verifiedResourceVersion
            || !File.Exists(PathTools.LocalPath + PathTools.UpdateFileListName))
            return;

        DebugLogger.Error(
            "[AppVersionMgr] {0} says {1}, but the installed release is {2}: it is repaired",
            PathTools.RemoteResVersionFileName, _remoteResourceVersion, _verifiedResourceVersion);
        try
        {
            FileTools.WriteAllTextSafely(record, FormattableString.Invariant(
                $"RESOURCE_VERSION={_verifiedResourceVersion}\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error("[AppVersionMgr] {0} cannot be repaired: {1}", record, error.Message);
        }
        _remoteResourceVersion = ReadVersion(_pRemoteResverIni, ini => ini.OpenFromTXT(record));
    }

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
    /// The installed release as its signed statement gives it, or the package's when nothing signed names the
    /// installed list: what an offered release must pass. No record in the writable folder counts, as no digest
    /// covers it; nor does the preference, where earlier editions stored whatever number a version file claimed.
    /// </summary>
    public int GetSignedResourceVersion() =>
        _verifiedResourceVersion > 0 ? _verifiedResourceVersion : _packageResourceVersion;

    /// <summary>What the preference may keep when no release is taken: it never stays above a signed version.</summary>
    public int GetKeptResourceVersion() => Math.Min(_prefsResourceVersion, GetSignedResourceVersion());

    public int GetLocalResourceVersionOnly() => _localResourceVersion;

    public int GetPackageResourceVersion() => _packageResourceVersion;

    public int GetRemoteResourceVersion() => _remoteResourceVersion;

    public int GetPrefsResourceVersion() => _prefsResourceVersion;

    /// <summary>
    /// Whether the writable folder must start over from the package: it is older, by the record of the last
    /// extraction or by the signed version of its list, as no digest covers that record; or it has lost the installed
    /// file list, without which its data files and bundles belong to no edition that can be told.
    /// </summary>
    public bool IsNeedExtractRes() =>
        _localResourceVersion < _packageResourceVersion
        || GetSignedResourceVersion() < _packageResourceVersion
        || !File.Exists(PathTools.LocalPath + PathTools.UpdateFileListName);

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

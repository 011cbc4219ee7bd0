using Core;
using Game.Framework;
using static System.FormattableString;

namespace Game.Download;

/// <summary>
/// What the CDN tells the clients of one application version. Its resource version is read by no one: only the
/// publisher's statement beside the file list says which release the CDN offers.
/// </summary>
/// <param name="AppVersion">The lowest package version that may go on.</param>
/// <param name="UpdateUrl">The root of the resource files.</param>
internal sealed record VersionFile(string AppVersion, string UpdateUrl, string ApkUrl, int ApkType)
{
    /// <summary>Only major and minor count, and a missing part is 0.</summary>
    public bool DemandsNewPackage
    {
        get
        {
            string[] parts = AppVersion.Split('.');
            return (Installed.GetAppVersionMajor() * 1000L) + Installed.GetAppVersionMinor()
                < (UtilTool.GetInt(parts[0]) * 1000L) + UtilTool.GetInt(parts.ElementAtOrDefault(1));
        }
    }

    private static AppVersionMgr Installed => AppVersionMgr.Ins;

    public static string MakeUrl()
    {
        int number = (Installed.GetAppVersionMajor() * 100) + Installed.GetAppVersionMinor();
        return DownloadUtility.Uncached(
            Invariant($"{Installed.GetUpdateDomain()}{PathTools.PlatformResFolder}{number}.cfg"));
    }

    /// <param name="onEnd">Gets null when every request failed.</param>
    public static CdnFetch Fetch(string url, Action<VersionFile?> onEnd) => new(
        url,
        onFailure: () => DebugLogger.Warning("[CheckUpdateState]OnCheckUpdateUr Error"),
        onEnd: body => onEnd(body is null ? null : Read(body)),
        refusal: Refusal);

    /// <summary>A body that names no resource address is no version file, whatever the server meant by it.</summary>
    private static string? Refusal(byte[] body)
    {
        var keys = new IniTool();
        keys.OpenFromMemory(body);
        return HttpTransfer.IsHttp(keys.ReadValue("UPDATE_URL", ""))
            ? null
            : "it is no version file, as it names no UPDATE_URL of http or https";
    }

    private static VersionFile Read(byte[] body)
    {
        var keys = new IniTool();
        keys.OpenFromMemory(body);
        return new VersionFile(
            keys.ReadValue("APP_VERSION", "1.0.0.0"),
            keys.ReadValue("UPDATE_URL", ""),
            keys.ReadValue("APK_URL", ""),
            UtilTool.GetInt(keys.ReadValue("APK_TYPE", "2")));
    }
}

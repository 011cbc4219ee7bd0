/*
 * Names the step a download is in, from version and other list files through resources to the app
 * package; a Downloader holds its current one in Phases.
 */
namespace Game.Download;

/// <summary>Scripts read these as a sub-state, so the numbers are fixed, unused ones included.</summary>
public enum DownloadPhase
{
    /// <summary>
    /// Being 0, this is what Phases reads before anything assigns it.
    /// </summary>
    Default = 0,
    VersionFileDownloading = 1,
    VersionFileDownloaded = 2,
    ConfigFileDownloading = 3,
    ConfigFileDownloaded = 4,
    NoticeFileDownloading = 5,
    NoticeFileDownloaded = 6,
    ServerListFileDownloading = 7,
    ServerListFileDownloaded = 8,
    MappingFileDownloading = 9,
    MappingFileDownloaded = 10,
    WaitForResourceStartDownload = 11,
    StartDownloadResource = 12,
    ResourcesDownloading = 13,
    ResourcesDownloaded = 14,
    ResourceDownloadSuspended = 15,
    DllVersionConfigDownloading = 16,
    DllVersionConfigDownloaded = 17,
    DownloadingApp = 18,
    DownloadedApp = 19,
    AppInstalling = 20,
    AppInstalled = 21,
    Done = 22,
    /// <summary>
    /// Assigning this to Phases leaves the Downloader's own Error flag unchanged.
    /// </summary>
    Error = 23,
}

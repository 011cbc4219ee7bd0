using Core.AssetLoader;
using Game.Download;

namespace Game.FSM;

/// <summary>Fetches the changed data files. They come first, as the sub-package lists are among them.</summary>
[GameState]
public sealed class ConfDownloadState() : BootDownloadState("Login.Ziyuan22")
{
    protected override IEnumerable<ResVerionDb> _InitResDownloadList() =>
        RemoteRows().Where(row => row.IsData && (HasChanged(row) || IsFromAnotherUpdate(row)));

    protected override void _SetFinished()
    {
        PackageMgr.Ins.LoadSubpackageResList();
        Window.SetUpdateProgressAndSpeedNull();
    }

    protected override void GoOn() => States.ResDownload();

    // Data files are replaced before an update takes effect, so one that was withdrawn meanwhile may have left some.
    private static bool IsFromAnotherUpdate(ResVerionDb row) =>
        !row.IsAppSettings && File.Exists(row.FullPath) && !row.IsIntact();
}

using Core.AssetLoader;
using Game.Download;

namespace Game.FSM;

/// <summary>Fetches the changed data files. They come first, as the sub-package lists are among them.</summary>
[GameState]
public sealed class ConfDownloadState() : BootDownloadState("Login.Ziyuan22")
{
    protected override IEnumerable<ResVerionDb> _InitResDownloadList() =>
        RemoteRows().Where(row => row.IsData && (HasChanged(row) || IsFromAnotherUpdate(row)));

    // The new data files take effect with the list, but the next state's choice needs their sub-package lists now.
    protected override void _SetFinished()
    {
        PackageMgr.Ins.LoadSubpackageResList(StagedData.Read);
        Window.SetUpdateProgressAndSpeedNull();
    }

    protected override void GoOn() => States.ResDownload();

    // One that differs from its row, damaged or left by an older client, is fetched again.
    private static bool IsFromAnotherUpdate(ResVerionDb row) =>
        !row.IsAppSettings && File.Exists(row.FullPath) && !row.IsIntact();
}

using Core.AssetLoader;
using Game.Download;

namespace Game.FSM;

/// <summary>Fetches the changed data files. They come first, as the sub-package lists are among them.</summary>
[GameState]
public sealed class ConfDownloadState() : BootDownloadState("Login.Ziyuan22")
{
    protected override IEnumerable<ResVerionDb> _InitResDownloadList() =>
        RemoteRows().Where(row => row.IsData && HasChanged(row));

    protected override void _SetFinished()
    {
        PackageMgr.Ins.LoadSubpackageResList();
        Window.SetUpdateProgressAndSpeedNull();
    }

    protected override void GoOn() => States.ResDownload();
}

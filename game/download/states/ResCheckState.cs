using Core;
using Core.AssetLoader;
using Game.Download;

namespace Game.FSM;

/// <summary>Verifies every file that was ever downloaded, and fetches the missing and the damaged ones again.</summary>
[GameState]
public sealed class ResCheckState() : BootDownloadState("Login.Ziyuan15")
{
    protected override IEnumerable<ResVerionDb> _InitResDownloadList()
    {
        PackageMgr index = PackageMgr.Ins;
        ResVerionDb[] downloaded =
        [
            .. index.GetAllFullResVerionDb().Values
                .Where(row => !row.IsAppSettings && index.IsInDownloadedList(row.LocalPath)),
        ];

        // Every start waits for this, so all processors share the reading. What the writable folder lacks, the package
        // may serve: the set is saved just before the list that it was downloaded for is installed, so after a kill in
        // between it names paths whose installed files are the package's.
        bool[] isIntact = new bool[downloaded.Length];
        Parallel.For(0, downloaded.Length, i => isIntact[i] = downloaded[i].IsServedIntact());

        ResVerionDb[] damaged = [.. downloaded.Where((_, i) => !isIntact[i])];
        foreach (ResVerionDb row in damaged)
            DebugLogger.Log("检测到文件MD5值出错updateFilePath={0}", row.LocalPath);
        return damaged;
    }

    protected override void _SetFinished()
    {
        ShowComplete();
        StagedData.TakeEffect();
        DownloadUtility.SetDownloadResFinished();
    }

    // A kill after the version stamp took its place and before its copy was stored leaves the copy behind, and no
    // later start fetches that list again to finish it.
    protected override void GoOn()
    {
        ResDownloadState.StoreVersion();
        States.CoreInit();
    }
}

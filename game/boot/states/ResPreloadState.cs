/*
 * Takes the first cell of each row as a bundle path, starts loading the paths as one group on
 * entry and moves the progress bar as they arrive. The last step requests the game's
 * initialization, and leaving the state releases the group. The inherited Tick offers the purge
 * when the state lasts more than 20 seconds.
 */
using Core;
using Core.AssetLoader;
using Core.IO;
using Game.Framework;
using Varnik.Lang;

namespace Game.FSM;

/// <summary>Loads the bundles that "preload.csv" lists, so that the scripts' first screen need not wait.</summary>
[GameState]
public sealed class ResPreloadState : WatchedState
{
    private IAssetNode? _preLoadGroup;

    public override void OnStateEnter()
    {
        Window.ShowWindow();
        Window.SetUpdateMsg(Localization.GetValue("Login.Ziyuan20"));
        Window.SetPercent(0);

        string[] paths = [.. ReadList()];
        // If OnAllLoaded runs inside the call below, OnStateLeave finds _preLoadGroup still null,
        // so the group has to be released here instead.
        int visit = Visit, loaded = 0;
        // Each callback adds an equal share: with 4 paths the first gives 1 / 4 = 0.25, which
        // needs the cast to float.
        IAssetNode? group = GameResMgr.Ins?.LoadSomeBundlesAsyn(
            paths, priority: 0, cacheType: 1, (_, _) => Window.SetPercent((float)++loaded / paths.Length), OnAllLoaded);

        // With everything cached already, the state was left inside that call.
        if (visit == Visit)
            _preLoadGroup = group;
        else
            group?.Release();
    }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        _preLoadGroup?.Release();
        _preLoadGroup = null;
    }

    private static void OnAllLoaded()
    {
        Window.SetPercent(1);
        States.GameInit();
    }

    private static IEnumerable<string> ReadList()
    {
        using var reader = new CsvReader(new MemoryStream(ReadFile()));
        for (List<string> row = []; reader.ReadRow(row, autoClearItems: true);)
        {
            if (row.Count > 0)
                yield return row[0];
            else
                DebugLogger.Error("[ResPreloadState._AddPreloadFileRowItems()] Invlid rowItems.Count={0}", row.Count);
        }
    }

    /// <summary>
    /// A null result or a read error becomes an empty array, so the state goes on with no paths
    /// instead of throwing.
    /// </summary>
    private static byte[] ReadFile()
    {
        try
        {
            return FileTools.GetData(PathTools.DataFolderRoot + PathTools.PreLoadFileListName) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error("[ResPreloadState] The preload list cannot be read: {0}", error.Message);
            return [];
        }
    }
}

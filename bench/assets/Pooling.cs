/*
 * Measures a repeated load of one cached prefab, and the creation and deletion of an entity that
 * takes it as its body. Setup registers both templates before the host starts, and loads the hull
 * once without unloading it, so the benchmarks never pay for its first load.
 */
using Game.Framework;
using Pelma.Game;

namespace Bench;

/// <summary>What is cached or parked is reused with next to no allocation.</summary>
[MemoryDiagnoser]
public class Pooling
{
    private const string Hull = "prefabs/hull.prefab";

    private TestResources _resources = null!;

    [GlobalSetup]
    public void Start()
    {
        _resources = new TestResources()
            .Template("Prefabs/BaseObjs/pref_EntityBase.prefab", """{ "components": { "EntityBase": {} } }""")
            .Template(Hull)
            .Start(() => _ = GameResMgr.Ins);
        CachePoolMgr.InitPool(CachePoolMgr.CachePoolName);
        GameResMgr.Ins!.LoadPrefabSync(Hull);
    }

    [GlobalCleanup]
    public void Stop() => _resources.Dispose();

    [Benchmark]
    public void CachedLoad()
    {
        GameResMgr.Ins!.LoadPrefabSync(Hull);
        GameResMgr.Ins.UnloadAsset(Hull);
    }

    [Benchmark]
    public void CreateAndDeleteEntity()
    {
        EntityBase entity = EntityBase.Create("EntityBase")!;
        entity.LoadBodyAsync(Hull);
        // Deleting within the same call keeps entities from piling up over the invocations.
        entity.DeleteSelf();
    }
}

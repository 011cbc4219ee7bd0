using System.Collections;
using Core;
using Core.AssetLoader;
using Game.Lua;

namespace Game.Framework;

/// <summary>
/// The one door through which the scripts and the shell load and release assets. Paths match in any letter case. Each
/// asset handed out is one use of its bundle, to be given back with <see cref="UnloadAsset"/>. Main thread only.
/// </summary>
public sealed partial class GameResMgr : SceneSingleton<GameResMgr>
{
    private const int MaxLoadingCount = 15;
    private const float DefaultCleanupTimeInterval = 10;
    private const string CommonShaders = "Shader/CommonShaderVariants.shadervariants";

    private readonly Dictionary<string, Shader> mShaderDic = [];
    private float _cleanupMemoryLastTime;

    /// <summary>Whether UnInit has run: an Init after it is a restart, with loads that may follow at once.</summary>
    private bool _stopped;

    static GameResMgr() => App.Stopped += () => CleanupTimeInterval = DefaultCleanupTimeInterval;

    /// <summary>
    /// Real seconds between two idle passes: set to 10 on a device with much memory, 3 on others, when the manager
    /// starts; 10 before that, and again once the game stops. Setting it counts from the next frame's check; 0 or less
    /// runs the pass on every frame.
    /// </summary>
    public static float CleanupTimeInterval { get; set; } = DefaultCleanupTimeInterval;

    /// <summary>Goes up each time the manager stops, which ends every use taken so far.</summary>
    internal static int Generation { get; private set; }

    /// <summary>
    /// Starts the loader and the load of the bundle manifest, over the next frames when the manager starts. After
    /// UnInit, as when a script restarts the manager, the manifest is loaded before it returns, so that a load right
    /// after it finds its dependencies; what UnInit unloaded is not brought back.
    /// </summary>
    public override void Init()
    {
        base.Init();
        if (_stopped)
            AssetCacheMgr.LoadBundleManifestNow();
        else
            AssetCacheMgr.Init();
        AssetLoadMgr.Init(PathTools.PlatformResFolder, MaxLoadingCount, OnCdnDownload);
        _cleanupMemoryLastTime = Clock.RealTime;
        (CleanupTimeInterval, AssetCacheMgr.ASSET_MIN_CACHE_TIME) = os.isBigMemory ? (10, 15) : (3, 5);
    }

    /// <summary>Unloads every asset and stops the loader, as when the game quits; Init starts them again.</summary>
    public override void UnInit()
    {
        _stopped = true;
        Generation++;
        mShaderDic.Clear();
        AppQuitUnloadAllAsset();
        AssetCacheMgr.UnInit();
        AssetLoadMgr.UnInit();
        base.UnInit();
    }

    /// <summary>Whether the load of the bundle manifest has ended.</summary>
    public bool IsInitFinished() => AssetCacheMgr.IsInitFinished();

    /// <summary>Makes the manifest count as not yet loaded, until it loads again.</summary>
    public void ResetInitFinished() => AssetCacheMgr.ResetInitFinished();

    /// <summary>The path in lower case, as the bundles know it; an empty text for nil.</summary>
    public string PathToLower(string? localPath) => localPath?.ToLowerInvariant() ?? "";

    /// <summary>Whether this is a reduced installation, whose remaining files come later by download.</summary>
    public bool IsInSubpackageMode() => PackageMgr.Ins.IsInSubpackageMode();

    /// <summary>Registers the common shaders by name and compiles their variants ahead of their first frame.</summary>
    public void InitShaders()
    {
        foreach (Shader shader in LoadAllAssetSync<Shader>(CommonShaders, 0) ?? [])
            mShaderDic.TryAdd(shader.Name, shader);

        if (LoadAssetSync<ShaderVariants>(CommonShaders, 0) is not { } variants)
            return;
        variants.WarmUp();
        DebugLogger.Log("Shader WarmUp Finished");
    }

    /// <summary>
    /// A shader that <see cref="InitShaders"/> registered, by its name in exactly that letter case; nil for any other
    /// name, or before InitShaders.
    /// </summary>
    public Shader? GetShader(string shaderName) => mShaderDic.GetValueOrDefault(shaderName).OrNull();

    /// <summary>
    /// Runs the idle pass if more than CleanupTimeInterval real seconds have passed since the last one; the manager
    /// also calls it on every frame.
    /// </summary>
    public void CleanupMemoryInterval()
    {
        if (Clock.RealTime <= _cleanupMemoryLastTime + CleanupTimeInterval)
            return;
        _cleanupMemoryLastTime = Clock.RealTime;
        CleanupMemoryNow();
    }

    /// <summary>
    /// Unloads the bundles that nothing has held or used for the minimum idle time: 15 real seconds on a device with
    /// much memory, 5 on others.
    /// </summary>
    public void CleanupMemoryNow() => AssetCacheMgr.TickRelease(Clock.RealTime, AssetCacheMgr.ASSET_MIN_CACHE_TIME);

    /// <summary>
    /// Unloads the idle bundles, then, with needGC, the unused assets, as UnloadUnusedAssets does, and the next idle
    /// pass is due a full CleanupTimeInterval later; with needGC false only the idle bundles go, and the next pass
    /// stays due when it was.
    /// </summary>
    public void ForceCleanupMemory(bool needGC = true)
    {
        if (needGC)
            _cleanupMemoryLastTime = Clock.RealTime;
        CleanupMemoryNow();
        UnloadUnusedAssets(needGC);
    }

    /// <summary>
    /// Frees the assets that nothing uses any more, at the start of the next frame, and the scripts collect their
    /// garbage now; with needGC false it frees nothing and collects nothing.
    /// </summary>
    public void UnloadUnusedAssets(bool needGC = true)
    {
        if (needGC)
            UnusedAssets.Unload();
        FinishUnloading(needGC);
    }

    /// <summary>
    /// Frees the assets that nothing uses any more at the start of the next frame, whatever needGC says, and hands back
    /// the operation, whose isDone tells when it is over; with needGC the scripts collect their garbage then.
    /// </summary>
    public UnusedAssets AsyncUnloadUnusedAssets(bool needGC = true)
    {
        os.isUnloadingUnusedAssets = true;
        var operation = UnusedAssets.Unload();
        CoroutineMgr.StartCoroutine(AwaitUnloading(operation, needGC));
        return operation;
    }

    /// <summary>Does nothing; scripts call it.</summary>
    public void ClearCaches()
    {
    }

    /// <summary>Logs every loaded bundle with its holders, uses and idle seconds, and every load request.</summary>
    public void DumpLoadedReference()
    {
        AssetLoadMgr.Dump();
        LoadRequestMgr.Dump();
    }

    protected override void OnFrameStep()
    {
        if (IsInited())
            CleanupMemoryInterval();
    }

    protected override void OnDestroy()
    {
        // The loader is shared: a manager that was replaced must leave it to its successor.
        if (!HasInstance() || Ins == this)
            UnInit();
        DebugLogger.Log("~GameResMgr was destroyed");
        base.OnDestroy();
    }

    private static IEnumerator AwaitUnloading(UnusedAssets operation, bool needGC)
    {
        while (!operation.IsDone)
            yield return null;
        FinishUnloading(needGC);
    }

    private static void FinishUnloading(bool needGC)
    {
        if (needGC && GameLuaMgr.HasInstance())
            GameLuaMgr.Ins!.LuaGC();
        os.isUnloadingUnusedAssets = false;
    }
}

using Core.Pool;

namespace Core.AssetLoader;

/// <summary>One loaded bundle and the assets taken from it. Main thread only.</summary>
public partial class AssetItem : PooledClassObject, IAssetNode
{
    public string localPath = "";

    /// <summary>Recorded only.</summary>
    public int cacheType;

    public EngineObject? mainAsset;
    public EngineObject[]? allAssets;

    private Bundle? m_AssetBundle;

    public bool IsStreamedScene { get; private set; }

    public bool HasLoaded => mainAsset.Exists() || allAssets != null;

    public static AssetItem Create(string localPath, int cacheType, Bundle? bundle)
    {
        AssetItem item = ClassObjPool<AssetItem>.Get();
        item.InitAssetBundle(localPath, cacheType, bundle);
        return item;
    }

    public virtual void InitAssetBundle(string localPath, int cacheType, Bundle? bundle) =>
        (this.localPath, this.cacheType, m_AssetBundle, IsStreamedScene) =
        (localPath, cacheType, bundle, bundle?.IsScene == true);

    public virtual void InitAssetBundleAndMainAsset(
        string localPath, int cacheType, Bundle? bundle, EngineObject? mainAsset)
    {
        InitAssetBundle(localPath, cacheType, bundle);
        this.mainAsset = mainAsset;
    }

    public virtual void InitMainAsset(string localPath, int cacheType, EngineObject? mainAsset) =>
        (this.localPath, this.cacheType, this.mainAsset) = (localPath, cacheType, mainAsset);

    public virtual void InitAllAssets(string localPath, int cacheType, EngineObject[]? assets) =>
        (this.localPath, this.cacheType, allAssets) = (localPath, cacheType, assets);

    public void SetCacheType(int cacheType) => this.cacheType = cacheType;

    /// <summary>
    /// Takes one use, whatever the answer. The type first asked for decides which asset is the main one.
    /// </summary>
    public T? LoadAsset<T>() where T : EngineObject
    {
        if (!mainAsset.Exists() && !IsStreamedScene)
        {
            mainAsset = AssetLoadMgr.IsEditorMode
                ? AssetLoadMgr.mEditorLoader?.LoadFromEditor<T>(localPath)
                : m_AssetBundle?.LoadFirst<T>();
        }
        AddReference();
        return mainAsset as T;
    }

    /// <summary>Takes one use, whatever the answer. The type first asked for decides which array is kept.</summary>
    public T[]? LoadAllAssets<T>() where T : EngineObject
    {
        if ((allAssets is null || Array.Exists(allAssets, asset => asset.IsDestroyed)) && !IsStreamedScene)
        {
            allAssets = AssetLoadMgr.IsEditorMode
                ? AssetLoadMgr.mEditorLoader?.LoadAllFromEditor<T>(localPath)
                : m_AssetBundle?.LoadAll<T>();
        }
        AddReference();
        return allAssets as T[];
    }

    /// <summary>
    /// Unloads and forgets the assets taken so far, except templates, which go only with their bundle.
    /// </summary>
    public void ReleaseMainAsset()
    {
        BundleTools.UnloadAsset(mainAsset as Asset);
        foreach (EngineObject asset in allAssets ?? [])
            BundleTools.UnloadAsset(asset as Asset);
        (mainAsset, allAssets) = (null, null);
    }

    public void UnLoadAssetBundle(bool unloadAllLoadedObjects)
    {
        m_AssetBundle?.Unload(unloadAllLoadedObjects);
        m_AssetBundle = null;
    }

    /// <summary>Discards an item that never entered the cache.</summary>
    public void ErrorRelease()
    {
        UnLoadAssetBundle(unloadAllLoadedObjects: false);
        Release();
    }

    public override void OnUse()
    {
        base.OnUse();
        _lastAccessedTime = Clock.RealTime;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ClearRefParentList();
        ResetReference();
        (localPath, cacheType, IsStreamedScene) = ("", 0, false);
        (m_AssetBundle, mainAsset, allAssets) = (null, null, null);
    }

    public override string ToString() => m_RefParentList.ToString();
}

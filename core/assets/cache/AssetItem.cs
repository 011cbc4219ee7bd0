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
    /// The main asset as one use. The type first asked for decides which asset is the main one. Null when that is no
    /// <typeparamref name="T"/>, and then the use is given back at once: <see cref="WhyNone"/> says why.
    /// </summary>
    public T? LoadAsset<T>() where T : EngineObject
    {
        if (!mainAsset.Exists() && !IsStreamedScene)
        {
            mainAsset = AssetLoadMgr.IsEditorMode
                ? AssetLoadMgr.mEditorLoader?.LoadFromEditor<T>(localPath)
                : m_AssetBundle?.LoadFirst<T>();
        }
        return Taken(mainAsset as T);
    }

    /// <summary>
    /// Every asset of the type, as one use. The type first asked for decides which array is kept. Null when the kept
    /// array holds no <typeparamref name="T"/>, and then the use is given back at once.
    /// </summary>
    public T[]? LoadAllAssets<T>() where T : EngineObject
    {
        if ((allAssets is null || Array.Exists(allAssets, asset => asset.IsDestroyed)) && !IsStreamedScene)
        {
            allAssets = AssetLoadMgr.IsEditorMode
                ? AssetLoadMgr.mEditorLoader?.LoadAllFromEditor<T>(localPath)
                : m_AssetBundle?.LoadAll<T>();
        }
        return Taken(allAssets is T[] { Length: > 0 } assets ? assets : null);
    }

    /// <summary>
    /// Why a load of <paramref name="asked"/>, or of an array of them, got nothing, for the line that reports it.
    /// </summary>
    public string WhyNone(Type asked, bool isArray)
    {
        Type? kept = isArray ? allAssets?.GetType().GetElementType() : mainAsset?.GetType();
        if (kept is not null && !kept.IsAssignableTo(asked))
            return $"it was first loaded as type {kept.Name}, not {asked.Name}";
        Type? held = IsStreamedScene ? typeof(SceneAsset) : m_AssetBundle?.MainType;
        return held is null || held.IsAssignableTo(asked)
            ? $"no asset of type {asked.Name} could be made from it"
            : $"its asset is of type {held.Name}, not {asked.Name}";
    }

    // A refused load leaves the counts as a use taken and given back would: with the last use goes the root mark.
    private TAsset? Taken<TAsset>(TAsset? asset) where TAsset : class
    {
        AddReference();
        if (asset is null)
            CheckRelease(1);
        return asset;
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

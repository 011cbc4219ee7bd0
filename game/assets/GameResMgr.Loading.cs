using Core;
using Core.AssetLoader;

namespace Game.Framework;

// The synchronous loads block until the bytes are read. Either kind gives null when the load fails. The loader
// lower-cases the paths itself, and names an asset that no bundle has as the caller wrote it.
public sealed partial class GameResMgr
{
    public T? LoadAssetSync<T>(string? localPath, int cacheType) where T : EngineObject =>
        AssetLoadMgr.LoadAssetSync<T>(localPath, cacheType);

    public T[]? LoadAllAssetSync<T>(string? localPath, int cacheType) where T : EngineObject =>
        AssetLoadMgr.LoadAllAssetSync<T>(localPath, cacheType);

    public void LoadAssetAsyn<T>(
        string? localPath, OnAssetLoadedCallback<T>? onLoadedCallback, int priority, int cacheType)
        where T : EngineObject =>
        AssetLoadMgr.LoadAssetAsync(localPath, onLoadedCallback, priority, cacheType);

    public void LoadAllAssetAsyn<T>(
        string? localPath, OnAssetListLoadedCallback<T>? onLoadedCallback, int priority, int cacheType)
        where T : EngineObject =>
        AssetLoadMgr.LoadAllAssetAsync(localPath, onLoadedCallback, priority, cacheType);

    /// <summary>
    /// Waits for the asset at a path under assets/, such as "UI/Title.prefab", and takes one use of it, which
    /// <see cref="UnloadAsset"/> gives back. Nil when it cannot be loaded, with an error line that names the path, the
    /// calling script's line and the reason. A typed load whose path holds an asset of another type, a prefab asked
    /// for as a shader, is nil in the same way, with a line that names both types, and keeps no use.
    /// </summary>
    public EngineObject? LoadAssetSync(string? localPath) => LoadAssetSync<EngineObject>(localPath, 0);

    /// <summary>
    /// Loads without waiting, and calls back with the path in lower case ("" for a nil path) and the asset, nil when it
    /// cannot be loaded, or when a typed load finds an asset of another type, with an error line that names both types
    /// and no use kept. An asset that is already there may call back within this call. Any integer will do as
    /// priority: a higher one is served first. The asset is one use of it, as from <see cref="LoadAssetSync(string)"/>.
    /// With a nil callback no use is taken, and the bundle stays loaded as after <see cref="LoadOneBundleAsync"/>.
    /// </summary>
    public void LoadAssetAsyn(string? localPath, OnAssetLoadedCallback<EngineObject>? OnLoadedCallback, int priority) =>
        LoadAssetAsyn(localPath, OnLoadedCallback, priority, 0);

    /// <summary>
    /// Waits for the prefab at a path under assets/, such as "UI/Title.prefab", and gives the template itself, not a
    /// copy: <c>template:Copy(parent)</c> makes the object to show, named "Name(Clone)". Nil, with an error line that
    /// names the path, when it cannot be loaded, as for a nil path, or holds an asset of another type, and then it keeps
    /// no use. Give the use back with <see cref="UnloadAsset"/> once its copies are gone.
    /// </summary>
    public SceneObject? LoadPrefabSync(string? localPath) => LoadAssetSync<SceneObject>(localPath, 0);

    /// <inheritdoc cref="LoadAssetAsyn(string, OnAssetLoadedCallback{EngineObject}, int)"/>
    public void LoadPrefabAsync(
        string? localPath, OnAssetLoadedCallback<SceneObject>? onLoadedCallback, int priority) =>
        LoadAssetAsyn(localPath, onLoadedCallback, priority, 0);

    /// <inheritdoc cref="LoadAssetSync(string)"/>
    public Texture? LoadTextureSync(string? localPath) => LoadAssetSync<Texture>(localPath, 0);

    /// <inheritdoc cref="LoadAssetAsyn(string, OnAssetLoadedCallback{EngineObject}, int)"/>
    public void LoadTextureAsync(string? localPath, OnAssetLoadedCallback<Texture>? onLoadedCallback, int priority) =>
        LoadAssetAsyn(localPath, onLoadedCallback, priority, 0);

    /// <summary>
    /// Every sprite at the path, as one use. Nil, with an error line, when it cannot be loaded or holds no sprite, and
    /// then it keeps no use.
    /// </summary>
    public Sprite[]? LoadSpritesSync(string? localPath) => LoadAllAssetSync<Sprite>(localPath, 0);

    /// <inheritdoc cref="LoadAssetSync(string)"/>
    public Sprite? LoadSpriteSync(string? localPath) => LoadAssetSync<Sprite>(localPath, 0);

    /// <inheritdoc cref="LoadAssetAsyn(string, OnAssetLoadedCallback{EngineObject}, int)"/>
    public void LoadSpriteAsync(string? localPath, OnAssetLoadedCallback<Sprite>? onLoadedCallback, int priority) =>
        LoadAssetAsyn(localPath, onLoadedCallback, priority, 0);

    /// <inheritdoc cref="LoadAssetSync(string)"/>
    public SpriteAtlas? LoadAtlasSync(string? atlasName) => LoadAssetSync<SpriteAtlas>(atlasName, 0);

    /// <inheritdoc cref="LoadAssetAsyn(string, OnAssetLoadedCallback{EngineObject}, int)"/>
    public void LoadAtlasAsync(string? atlasName, OnAssetLoadedCallback<SpriteAtlas>? onLoadedCallback, int priority) =>
        LoadAssetAsyn(atlasName, onLoadedCallback, priority, 0);

    /// <summary>
    /// Waits for the atlas at a path under assets/, as LoadAtlasSync does, and gives a new copy of its sprite of that
    /// name, in exactly that letter case, on each call; the use taken is the atlas's, also when no sprite has the name.
    /// Nil when the atlas cannot be loaded, with a line in the log, or holds no such sprite.
    /// </summary>
    public Sprite? LoadAtlasSpriteSync(string? atlasName, string spriteName)
    {
        SpriteAtlas? atlas = LoadAtlasSync(atlasName);
        if (atlas is null)
            DebugLogger.Log($"atlasName={atlasName},spriteName={spriteName}");
        return atlas?.GetSprite(spriteName);
    }

    /// <summary>
    /// Loads the atlas without waiting, as LoadAtlasAsync does, and calls back with the sprite's name, in place of a
    /// path, and the sprite of that name, nil when the atlas cannot be loaded or holds no such sprite.
    /// </summary>
    public void LoadAtlasSpriteAsync(
        string? atlasName, string spriteName, OnAssetLoadedCallback<Sprite>? onLoadedCallback, int priority) =>
        LoadAtlasAsync(
            atlasName, (_, atlas) => onLoadedCallback?.Invoke(spriteName, atlas?.GetSprite(spriteName)), priority);

    /// <inheritdoc cref="LoadAssetSync(string)"/>
    public Material? LoadMaterialSync(string? localPath) => LoadAssetSync<Material>(localPath, 0);

    /// <inheritdoc cref="LoadAssetAsyn(string, OnAssetLoadedCallback{EngineObject}, int)"/>
    public void LoadMaterialAsync(string? localPath, OnAssetLoadedCallback<Material>? onLoadedCallback, int priority) =>
        LoadAssetAsyn(localPath, onLoadedCallback, priority, 0);

    /// <inheritdoc cref="LoadAssetSync(string)"/>
    public Shader? LoadShaderSync(string? localPath) => LoadAssetSync<Shader>(localPath, 0);

    /// <inheritdoc cref="LoadAssetAsyn(string, OnAssetLoadedCallback{EngineObject}, int)"/>
    public void LoadShaderAsync(string? localPath, OnAssetLoadedCallback<Shader>? onLoadedCallback, int priority) =>
        LoadAssetAsyn(localPath, onLoadedCallback, priority, 0);

    /// <inheritdoc cref="LoadAssetSync(string)"/>
    public AudioClip? LoadAudioClipSync(string? localPath) => LoadAssetSync<AudioClip>(localPath, 0);

    /// <inheritdoc cref="LoadAssetAsyn(string, OnAssetLoadedCallback{EngineObject}, int)"/>
    public void LoadAudioClipAsync(
        string? localPath, OnAssetLoadedCallback<AudioClip>? onLoadedCallback, int priority) =>
        LoadAssetAsyn(localPath, onLoadedCallback, priority, 0);

    /// <inheritdoc cref="LoadAssetSync(string)"/>
    public TextAsset? LoadTextAssetSync(string? localPath) => LoadAssetSync<TextAsset>(localPath, 0);

    /// <inheritdoc cref="LoadAssetAsyn(string, OnAssetLoadedCallback{EngineObject}, int)"/>
    public void LoadTextAssetAsync(
        string? localPath, OnAssetLoadedCallback<TextAsset>? onLoadedCallback, int priority) =>
        LoadAssetAsyn(localPath, onLoadedCallback, priority, 0);

    /// <summary>
    /// Preloads a bundle without waiting, higher priorities first, and calls back with the path in lower case ("" for
    /// nil) and whether the bundle is loaded now: false when it cannot be loaded. It takes no use, and stays until it is
    /// unloaded with force, or a use is taken and given back. cacheType is only recorded: 0 will do.
    /// </summary>
    public void LoadOneBundleAsync(
        string? localPath, int priority, int cacheType, Action<string, bool>? onProgressCallback) =>
        AssetLoadMgr.LoadOneBundleAsync(PathToLower(localPath), priority, cacheType, onProgressCallback);

    /// <summary>
    /// Preloads a group of bundles without waiting, higher priorities first: onOneLoaded hears each path and whether
    /// it is loaded, onAllLoaded the end. The group comes back, an AssetGroup: group:Release() when done with it gives up
    /// the paths not yet started and silences its callbacks. With a nil or empty list onAllLoaded is called within
    /// this call and nil comes back. cacheType is only recorded: 0 will do.
    /// </summary>
    public IAssetNode? LoadSomeBundlesAsyn(
        string[]? localPaths, int priority, int cacheType, Action<string, bool>? onOneLoaded, Action? onAllLoaded)
    {
        if (localPaths is { Length: > 0 })
            return AssetLoadMgr.LoadSomeBundlesAsync(localPaths, priority, cacheType, onOneLoaded, onAllLoaded);
        onAllLoaded?.Invoke();
        return null;
    }
}

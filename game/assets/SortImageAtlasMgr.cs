using Core;

namespace Game.Framework;

/// <summary>The atlas is null when its load failed.</summary>
public delegate void OnSpriteAtlasLoadedCallback(string path, SpriteAtlas? atlas);

/// <summary>
/// Shares atlases, and one copy of each frame, among the images that play frame sequences. Atlases are named by their
/// lower-cased asset path. Main thread only.
/// </summary>
public sealed class SortImageAtlasMgr : SceneSingleton<SortImageAtlasMgr>
{
    private readonly Dictionary<string, SpriteAtlas?> _atlasDict = [];
    private readonly Dictionary<string, Dictionary<string, Sprite?>> _atlasSpriteDict = [];
    private readonly Dictionary<string, List<OnSpriteAtlasLoadedCallback>> _atlasCallBackDict = [];
    private readonly Dictionary<string, int> _atlasCountDict = [];

    /// <summary>Only forgets: the resource manager unloads the bundles itself.</summary>
    public override void UnInit()
    {
        _atlasDict.Clear();
        _atlasSpriteDict.Clear();
        _atlasCallBackDict.Clear();
        _atlasCountDict.Clear();
        base.UnInit();
    }

    /// <summary>Loads the atlas once, however many ask. One that has arrived is handed over inside the call.</summary>
    public void LoadAtlasAsync(string atlasName, OnSpriteAtlasLoadedCallback onLoadedCallback)
    {
        if (_atlasDict.TryGetValue(atlasName, out SpriteAtlas? atlas))
            onLoadedCallback(atlasName, atlas);
        else if (_atlasCallBackDict.TryAdd(atlasName, [onLoadedCallback]))
            GameResMgr.Ins?.LoadAtlasAsync(atlasName, (path, loaded) => OnAtlasLoaded(atlasName, path, loaded), 1);
        else
            _atlasCallBackDict[atlasName].Add(onLoadedCallback);
    }

    /// <summary>Counts a user in or out. With the last one go the frames and the use of the atlas's bundle.</summary>
    public void RecordAtlasCount(string atlasName, bool isAdd)
    {
        int count = _atlasCountDict.GetValueOrDefault(atlasName) + (isAdd ? 1 : -1);
        if (count > 0)
        {
            _atlasCountDict[atlasName] = count;
            return;
        }

        _atlasCountDict.Remove(atlasName);
        _atlasDict.Remove(atlasName);
        if (_atlasSpriteDict.Remove(atlasName, out Dictionary<string, Sprite?>? frames))
        {
            foreach (Sprite? frame in frames.Values)
                frame.DestroyEx();
        }

        // Images count themselves out at shutdown too, when the resource manager may be gone.
        if (GameResMgr.HasInstance())
            GameResMgr.Ins!.UnloadAsset(atlasName);
    }

    /// <summary>The same sprite for the same frame; null until the atlas has arrived.</summary>
    public Sprite? GetSprite(string atlasName, string name)
    {
        if (_atlasDict.GetValueOrDefault(atlasName).OrNull() is not { } atlas)
            return null;

        if (!_atlasSpriteDict.TryGetValue(atlasName, out Dictionary<string, Sprite?>? frames))
            _atlasSpriteDict[atlasName] = frames = [];
        if (!frames.TryGetValue(name, out Sprite? frame))
            frames[name] = frame = atlas.GetSprite(name);
        return frame;
    }

    protected override void OnDestroy()
    {
        UnInit();
        DebugLogger.Log("~SortImageAtlasMgr was destroyed");
        base.OnDestroy();
    }

    private void OnAtlasLoaded(string atlasName, string path, SpriteAtlas? atlas)
    {
        if (!_atlasCallBackDict.Remove(atlasName, out List<OnSpriteAtlasLoadedCallback>? waiting))
        {
            GameResMgr.Ins?.UnloadAsset(path);
            return;
        }

        _atlasDict[atlasName] = atlas;
        foreach (OnSpriteAtlasLoadedCallback callback in waiting)
            Guard.Run(() => callback(path, atlas));
    }
}

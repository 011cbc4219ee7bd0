namespace Game.Framework;

/// <summary>
/// One use of an asset, held by a component that may outlive a restart. The restart ends every use, so giving an older
/// one back would take it from whoever has loaded the asset since. The default value holds nothing.
/// </summary>
internal readonly struct AssetUse(string? path)
{
    private readonly int _generation = GameResMgr.Generation;

    public void Release()
    {
        if (!string.IsNullOrEmpty(path) && _generation == GameResMgr.Generation && GameResMgr.HasInstance())
            GameResMgr.Ins!.UnloadAsset(path);
    }
}

namespace Core.AssetLoader;

public static class BundleTools
{
    /// <summary>Unloads one asset. Its bundle makes it anew if it is asked for again.</summary>
    public static void UnloadAsset<T>(T? asset) where T : EngineObject => asset?.DestroyNow();
}

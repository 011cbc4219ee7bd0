using Core.Pool;

namespace Core.AssetLoader;

/// <summary>
/// Called once, on the main thread, with the lower-cased path. The asset is null when the load failed.
/// </summary>
public delegate void OnAssetLoadedCallback<in T>(string path, T? asset) where T : EngineObject;

/// <inheritdoc cref="OnAssetLoadedCallback{T}"/>
public delegate void OnAssetListLoadedCallback<in T>(string path, T[]? assets) where T : EngineObject;

/// <summary>A handle that the loader gives out.</summary>
public interface IAssetNode : IReleaseable;

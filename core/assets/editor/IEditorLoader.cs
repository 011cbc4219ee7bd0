namespace Core.AssetLoader;

/// <summary>Loads assets from a project's files and the built-in resources, without bundles.</summary>
public interface IEditorLoader
{
    LoadRequest CreateRequest<T>(string localPath) where T : EngineObject;

    T? LoadFromEditor<T>(string localPath) where T : EngineObject;

    T[]? LoadAllFromEditor<T>(string localPath) where T : EngineObject;
}

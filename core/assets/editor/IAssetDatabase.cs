namespace Core.AssetLoader;

/// <summary>An editor's view of a project's source files.</summary>
public interface IAssetDatabase
{
    /// <summary>The folder that project paths such as "Assets/WorkArt/Ship.prefab" start from.</summary>
    string ProjectFolder { get; }

    /// <summary>The assets that a file gives, the main one first; none when there is no such file.</summary>
    IEnumerable<EngineObject> Load(string projectPath);
}

namespace Engine;

/// <summary>
/// A scene file: a template whose children become the roots of the scene. See <see cref="SceneLoad"/>.
/// </summary>
public sealed class SceneAsset(string json, string file, AssetResolver assets) : Asset
{
    /// <summary>Builds the tree afresh, so that it refers to the assets that are loaded now.</summary>
    internal SceneObject Build()
    {
        SceneObject root = Template.Parse(json, file, assets);
        root.Name = Name;
        return root;
    }
}

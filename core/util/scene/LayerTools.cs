namespace Core;

public static class LayerTools
{
    public const int Layer_Default = 0;
    public const int Layer_UI = 5;

    /// <summary>Puts the object and everything under it on the layer.</summary>
    public static void SetLayer(SceneObject? go, int layer)
    {
        if (!go.Exists())
            return;

        foreach (Transform node in new TreeWalk(go.Transform))
            node.SceneObject.Layer = layer;
    }
}

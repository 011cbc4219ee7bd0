using Core;
using Game.Framework;

// Shaders and material properties of an object's mesh renderer.
public partial class UtilTool
{
    /// <summary>
    /// Gives every renderer at or below <paramref name="go"/>, the sleeping ones too, the shader on each of its own
    /// material copies, so that no other user of a shared material changes. Without a renderer, or for a shader name
    /// that the game does not know, an error line and nothing changes.
    /// </summary>
    public static void ChgToShader(SceneObject go, string shaderName)
    {
        List<Renderer> renderers = go.GetComponentsInChildren<Renderer>(includeInactive: true);
        if (renderers.Count == 0)
        {
            DebugLogger.Error("no mesh renderer : {0}", go.Name);
            return;
        }
        if (GameResMgr.Ins?.GetShader(shaderName) is not { } shader)
        {
            DebugLogger.Error("no shader : {0} obj : {1}", shaderName, go.Name);
            return;
        }
        foreach (Renderer renderer in renderers)
        {
            foreach (Material? material in renderer.Materials)
            {
                if (material.Exists())
                    material.Shader = shader;
            }
        }
    }

    /// <summary>
    /// Sets a float property, by its name in the shader, on the shared material of the first running mesh renderer from
    /// go down: every user of that material changes. Without such a renderer, an error line and nothing else.
    /// </summary>
    public static void SetShaderParam(SceneObject go, string name, float param) =>
        SharedMaterialOf(go)?.SetFloat(Shader.PropertyId(name), param);

    /// <summary>
    /// Sets a texture property, by its name in the shader, on the shared material of the first running mesh renderer from
    /// go down: every user of that material changes. Without such a renderer, an error line and nothing else.
    /// </summary>
    public static void SetShaderParam(SceneObject go, string name, Texture? param) =>
        SharedMaterialOf(go)?.SetTexture(Shader.PropertyId(name), param);

    /// <summary>
    /// Sets a colour property, by its name in the shader, on the shared material of the first running mesh renderer from
    /// go down: every user of that material changes. A part beyond 0 to 1 is kept as given, not clamped. Without such a
    /// renderer, an error line and nothing else.
    /// </summary>
    public static void SetShaderParam(SceneObject go, string name, Color param) =>
        SharedMaterialOf(go)?.SetColor(Shader.PropertyId(name), param);

    /// <summary>
    /// Sets a float array of three, x, y and z, on the own material copy of the first running mesh renderer from go
    /// down, not on the shared one. Without such a renderer, an error line and nothing else.
    /// </summary>
    public static void SetShaderParam(SceneObject go, string name, Vector3 param)
    {
        if (MeshRendererOf(go) is { } renderer)
            renderer.Material?.SetFloatArray(Shader.PropertyId(name), [param.X, param.Y, param.Z]);
    }

    /// <summary>
    /// Changes only the alpha, 0 to 1, of a colour property of the shared material of the first running mesh renderer
    /// from go down, as SetShaderParam finds it, a value beyond 0 to 1 kept as given; a colour not set yet starts from
    /// the shader's default, else black. Without such a renderer, an error line and nothing else.
    /// </summary>
    public static void SetShaderAlpha(SceneObject go, string name, float alpha)
    {
        if (SharedMaterialOf(go) is not { } material)
            return;
        int id = Shader.PropertyId(name);
        material.SetColor(id, material.GetColor(id) with { A = alpha });
    }

    /// <summary>
    /// A texture of the shared material of the first running mesh renderer from go down; nil when the property has
    /// none, and nil with an error line without such a renderer.
    /// </summary>
    public static Texture? GetShaderTexture(SceneObject go, string name) =>
        SharedMaterialOf(go)?.GetTexture(Shader.PropertyId(name));

    /// <summary>
    /// A number of the shared material of the first running mesh renderer from go down: its own value, else the
    /// shader's default, else 0; 0 with an error line without such a renderer.
    /// </summary>
    public static float GetShaderFloat(SceneObject go, string name) =>
        SharedMaterialOf(go)?.GetFloat(Shader.PropertyId(name)) ?? 0;

    private static Material? SharedMaterialOf(SceneObject go) => MeshRendererOf(go)?.SharedMaterial;

    /// <summary>The first among the running objects from <paramref name="go"/> down; a missing one is logged.</summary>
    private static MeshRenderer? MeshRendererOf(SceneObject go)
    {
        if (go.GetComponentInChildren<MeshRenderer>() is { } renderer)
            return renderer;
        DebugLogger.Error("no mesh renderer : {0}", go.Name);
        return null;
    }
}

using Core;
using Game.Framework;

namespace Game.Tools;

/// <summary>Changes the material of an object's particle renderer, for that renderer alone.</summary>
public static class ParticleSystemTools
{
    /// <summary>
    /// Loads the sprite of that path now and makes its texture the main texture of the particle renderer's own
    /// material; without a renderer, an error line.
    /// </summary>
    public static void SetMaterialTextureSync(SceneObject? go, string? spritePath)
    {
        if (RendererOf(go) is { } renderer)
            SetTexture(renderer, GameResMgr.Ins?.LoadSpriteSync(spritePath));
    }

    /// <summary>
    /// Loads the sprite of that path without waiting, higher priorities first, then makes its texture the renderer's
    /// main texture and calls back; without a renderer, an error line and no call.
    /// </summary>
    public static void SetMaterialTextureAsync(
        SceneObject? go, string? spritePath, OnAssetLoadedCallback? onLoadedCallback, int priority = 2)
    {
        if (RendererOf(go) is not { } renderer)
            return;

        GameResMgr.Ins?.LoadSpriteAsync(spritePath, (_, sprite) =>
        {
            SetTexture(renderer, sprite);
            onLoadedCallback?.Invoke();
        }, priority);
    }

    /// <summary>
    /// Sets a vector property of the particle renderer's own material; without a renderer, an error line.
    /// </summary>
    public static void SetParticleSystemParam(SceneObject? go, string name, float x, float y, float z, float w) =>
        RendererOf(go)?.Material?.SetVector(name, new Vector4(x, y, z, w));

    private static void SetTexture(ParticleRenderer renderer, Sprite? sprite)
    {
        if (sprite != null && renderer.Exists())
            renderer.Material?.MainTexture = sprite.Texture;
    }

    private static ParticleRenderer? RendererOf(SceneObject? go)
    {
        ParticleRenderer? renderer = go.OrNull()?.GetComponent<ParticleRenderer>();
        if (renderer is null && go.Exists())
            DebugLogger.Error("no particleSystem : {0}", go.Name);
        return renderer;
    }
}

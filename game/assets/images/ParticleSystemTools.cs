using Core;
using Game.Framework;

namespace Game.Tools;

/// <summary>
/// Changes the material of an object's particle renderer, for that renderer alone. Sprite paths are under assets/, such
/// as "Space/Flares/FlareLine.png"; a nil or destroyed object is passed over.
/// </summary>
public static class ParticleSystemTools
{
    /// <summary>
    /// Loads the sprite of that path now and makes its texture the main texture of the particle renderer's own
    /// material; a sprite that cannot be loaded, nil path included, leaves the texture as it was, with an error line.
    /// Without a renderer, an error line.
    /// </summary>
    public static void SetMaterialTextureSync(SceneObject? go, string? spritePath)
    {
        if (RendererOf(go) is { } renderer)
            SetTexture(renderer, GameResMgr.Ins?.LoadSpriteSync(spritePath));
    }

    /// <summary>
    /// Loads the sprite of that path without waiting, higher priorities first, then makes its texture the renderer's
    /// main texture and calls back; a sprite that cannot be loaded leaves the texture as it was, with an error line,
    /// and still calls back, as it does when the object is gone by then; a sprite loaded already may call back within
    /// this call. Without a renderer, an error line and no call.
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
    /// Sets a vector property of the particle renderer's own material, by the name its shader gives it; without a
    /// renderer, an error line.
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

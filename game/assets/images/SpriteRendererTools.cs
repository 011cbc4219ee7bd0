using System.Runtime.CompilerServices;
using Core;
using Game.Framework;

namespace Game.Tools;

/// <summary>
/// Puts sprites from bundles on an object's sprite renderer. Paths are under assets/, such as
/// "Space/Flares/FlareLine.png" or an atlas's "UI/Common.spriteatlas". A missing object is passed over.
/// </summary>
public static class SpriteRendererTools
{
    /// <summary>
    /// Loads the sprite of that path now and gives it to the object's sprite renderer; one that cannot be loaded, nil
    /// path included, leaves the renderer without a sprite, with an error line. Without a renderer, an error line.
    /// </summary>
    public static void LoadSpriteSync(SceneObject? go, string? spritePath)
    {
        if (RendererOf(go) is { } renderer)
            renderer.Sprite = GameResMgr.Ins?.LoadSpriteSync(spritePath);
    }

    /// <summary>
    /// Loads the sprite without waiting, higher priorities first, gives it to the renderer and calls back; one that
    /// cannot be loaded leaves the renderer without a sprite, with an error line, and still calls back, as it does
    /// when the object is gone by then. A sprite loaded already may call back within this call. Without a renderer, an
    /// error line and no call.
    /// </summary>
    public static void LoadSpriteAsync(
        SceneObject? go, string? spritePath, OnAssetLoadedCallback? onLoadedCallback, int priority = 2)
    {
        if (RendererOf(go) is not { } renderer)
            return;

        GameResMgr.Ins?.LoadSpriteAsync(spritePath, (_, sprite) =>
        {
            if (renderer.Exists())
                renderer.Sprite = sprite;
            onLoadedCallback?.Invoke();
        }, priority);
    }

    /// <summary>
    /// Loads the atlas of that path now and gives its sprite of that name to the object's sprite renderer: no sprite
    /// when the atlas has none of that name or the name is nil; an atlas that cannot be loaded changes nothing, with an
    /// error line. Without a renderer, an error line.
    /// </summary>
    public static void LoadAtlasSpriteSync(SceneObject? go, string? atlasPath, string? spriteName)
    {
        if (RendererOf(go) is { } renderer && GameResMgr.Ins?.LoadAtlasSync(atlasPath) is { } atlas)
            renderer.Sprite = atlas.GetSprite(spriteName);
    }

    /// <summary>
    /// Loads the atlas without waiting, higher priorities first, gives its sprite of that name to the renderer, as
    /// LoadAtlasSpriteSync does, and calls back, also when the atlas cannot be loaded. Without a renderer, an error
    /// line and no call.
    /// </summary>
    public static void LoadAtlasSpriteAsync(
        SceneObject? go, string? atlasPath, string? spriteName, OnAssetLoadedCallback? onLoadedCallback,
        int priority = 2)
    {
        if (RendererOf(go) is not { } renderer)
            return;

        GameResMgr.Ins?.LoadAtlasAsync(atlasPath, (_, atlas) =>
        {
            if (atlas != null && renderer.Exists())
                renderer.Sprite = atlas.GetSprite(spriteName);
            onLoadedCallback?.Invoke();
        }, priority);
    }

    /// <summary>
    /// Sets the alpha of the object's sprite renderer, from 0 (clear) to 255 (opaque), and keeps its colour; nothing
    /// for a missing object, and an error line for one without a renderer. A number beyond 0 to 255 is kept as an
    /// alpha beyond 0 to 1, not clamped.
    /// </summary>
    public static void SetAlpha(SceneObject? go, int a)
    {
        if (RendererOf(go) is { } renderer)
            renderer.Color = renderer.Color with { A = a / 255f };
    }

    private static SpriteRenderer? RendererOf(SceneObject? go, [CallerMemberName] string member = "")
    {
        SpriteRenderer? renderer = go.OrNull()?.GetComponent<SpriteRenderer>();
        if (renderer is null && go.Exists())
            DebugLogger.Error("[{0}] comp == null: {1}", member, go.Name);
        return renderer;
    }
}

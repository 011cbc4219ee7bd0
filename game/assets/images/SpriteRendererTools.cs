using System.Runtime.CompilerServices;
using Core;
using Game.Framework;

namespace Game.Tools;

/// <summary>Puts sprites from bundles on an object's sprite renderer. A missing object is passed over.</summary>
public static class SpriteRendererTools
{
    public static void LoadSpriteSync(SceneObject? go, string? spritePath)
    {
        if (RendererOf(go) is { } renderer)
            renderer.Sprite = GameResMgr.Ins?.LoadSpriteSync(spritePath);
    }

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

    public static void LoadAtlasSpriteSync(SceneObject? go, string? atlasPath, string? spriteName)
    {
        if (RendererOf(go) is { } renderer && GameResMgr.Ins?.LoadAtlasSync(atlasPath) is { } atlas)
            renderer.Sprite = atlas.GetSprite(spriteName);
    }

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

    /// <summary>From 0 to 255.</summary>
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

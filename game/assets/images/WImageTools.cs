using Game.Framework;

namespace Game.Tools;

/// <summary>
/// Puts sprites from bundles on a <see cref="WImage"/>. Paths are under assets/, such as "Space/Flares/FlareLine.png"
/// or an atlas's "UI/Common.spriteatlas". An asynchronous load hides the image until it has ended, also when it
/// fails, and does not call back when the image is gone by then; what is loaded already may show, and call back,
/// within the call. A missing image is passed over. Failed loads give an error line.
/// </summary>
public static class WImageTools
{
    /// <summary>
    /// Loads the sprite of that path now and shows it; one that cannot be loaded, nil path included, leaves the image
    /// without a sprite.
    /// </summary>
    public static void LoadSpriteSync(WImage? spriteImg, string? spritePath)
    {
        if (spriteImg.Exists())
            Show(spriteImg, GameResMgr.Ins?.LoadSpriteSync(spritePath));
    }

    /// <summary>
    /// Loads the sprite without waiting, higher priorities first, hiding the image until it has arrived, then shows it,
    /// as LoadSpriteSync does, and calls back.
    /// </summary>
    public static void LoadSpriteAsync(
        WImage? spriteImg, string? spritePath, OnAssetLoadedCallback? onLoadedCallback, int priority = 2)
    {
        if (HideUntilLoaded<Sprite>(spriteImg, Show, onLoadedCallback) is { } arrive)
            GameResMgr.Ins?.LoadSpriteAsync(spritePath, arrive.Invoke, priority);
    }

    /// <summary>
    /// Loads the atlas of that path now and shows its sprite of that name, or no sprite when it has none of that name
    /// or the name is nil; an atlas that cannot be loaded changes nothing.
    /// </summary>
    public static void LoadAtlasSpriteSync(WImage? spriteImg, string? atlasPath, string? spriteName)
    {
        if (spriteImg.Exists())
            ShowFromAtlas(spriteImg, GameResMgr.Ins?.LoadAtlasSync(atlasPath), spriteName);
    }

    /// <summary>
    /// Loads the atlas without waiting, higher priorities first, hiding the image until it has arrived, then shows its
    /// sprite of that name, as LoadAtlasSpriteSync does, and calls back.
    /// </summary>
    public static void LoadAtlasSpriteAsync(
        WImage? spriteImg, string? atlasPath, string? spriteName, OnAssetLoadedCallback? onLoadedCallback,
        int priority = 2)
    {
        if (HideUntilLoaded<SpriteAtlas>(
                spriteImg, (image, atlas) => ShowFromAtlas(image, atlas, spriteName), onLoadedCallback) is { } arrive)
            GameResMgr.Ins?.LoadAtlasAsync(atlasPath, arrive.Invoke, priority);
    }

    /// <summary>
    /// Loads now the sprites of an image that has several and shows the one of that index, counted from 0. With no such
    /// sprite, or when the image cannot be loaded, nothing changes.
    /// </summary>
    public static void LoadMultipleSpriteSync(WImage? spriteImg, string? spritePath, int spriteIndex)
    {
        if (spriteImg.Exists())
            ShowOneOf(spriteImg, GameResMgr.Ins?.LoadSpritesSync(spritePath), spriteIndex);
    }

    /// <summary>
    /// Loads the sprites of an image that has several without waiting, hiding the image until they have arrived, then
    /// shows the one of that index, from 0, as LoadMultipleSpriteSync does, and calls back.
    /// </summary>
    public static void LoadMultipleSpriteAsync(
        WImage? spriteImg, string? spritePath, int spriteIndex, OnAssetLoadedCallback? onLoadedCallback,
        int priority = 2)
    {
        if (HideUntilLoaded<Sprite[]>(
                spriteImg, (image, sprites) => ShowOneOf(image, sprites, spriteIndex), onLoadedCallback) is { } arrive)
            GameResMgr.Ins?.LoadAllAssetAsyn<Sprite>(spritePath, arrive.Invoke, priority, 0);
    }

    private static void Show(WImage image, Sprite? sprite)
    {
        image.sprite = sprite;
        image.SetOrgColor();
    }

    private static void ShowFromAtlas(WImage image, SpriteAtlas? atlas, string? spriteName)
    {
        if (atlas != null)
            Show(image, atlas.GetSprite(spriteName));
    }

    private static void ShowOneOf(WImage image, Sprite[]? sprites, int index)
    {
        if (sprites?.ElementAtOrDefault(index) is { } sprite)
            Show(image, sprite);
    }

    /// <summary>Gives the callback for the load, or null for a missing image.</summary>
    private static Action<string, T?>? HideUntilLoaded<T>(
        WImage? image, Action<WImage, T?> apply, OnAssetLoadedCallback? onLoadedCallback) where T : class
    {
        if (!image.Exists())
            return null;

        image.SetHideColor();
        return (_, loaded) =>
        {
            if (!image.Exists())
                return;
            image.SetOrgColor();
            apply(image, loaded);
            onLoadedCallback?.Invoke();
        };
    }
}

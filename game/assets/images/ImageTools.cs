using System.Collections;
using Core;

namespace Game.Tools;

/// <summary>
/// Turns PNG and JPEG files outside the bundles into sprites, and remembers them by path. A path is a full file path or
/// an http, https or "file://" address. Once a path is remembered, every load of it gives the remembered sprite at
/// once, whatever size is asked for. A file or address that cannot be read gives a warning line, one that holds no
/// PNG or JPEG an error line.
/// </summary>
public static class ImageTools
{
    private static readonly Dictionary<string, Sprite?> _cachedSpriteList = [];

    static ImageTools() => App.Stopped += ClearCachedList;

    /// <summary>Forgets the sprites without destroying them.</summary>
    public static void ClearCachedList() => _cachedSpriteList.Clear();

    /// <summary>
    /// Loads now a sprite of the part at the image's bottom left, imgWidth by imgHeight pixels; nil when the image is
    /// smaller, a size is 0 or less, or the file cannot be read.
    /// </summary>
    public static Sprite? LoadImageSync(string fullPath, int imgWidth, int imgHeight)
    {
        if (Cached(fullPath) is { } cached)
            return cached;

        using var request = WebRequest.GetNow(fullPath);
        return MakeSprite(request, new Vector2(imgWidth, imgHeight), nameof(LoadImageSync));
    }

    /// <summary>
    /// Loads a PNG or JPEG from a path or address without waiting, and calls back with a sprite of the whole image,
    /// whatever size imgWidth and imgHeight ask for; nil when it cannot be loaded. An image loaded before may answer
    /// within this call.
    /// </summary>
    public static void LoadImageAsync(string fullPath, int imgWidth, int imgHeight, Action<Sprite?>? onLoaded)
    {
        if (Cached(fullPath) is { } cached)
            onLoaded?.Invoke(cached);
        else
            CoroutineMgr.StartCoroutine(_CoLoadImageAsync(fullPath, onLoaded));
    }

    /// <summary>
    /// As <see cref="LoadImageAsync"/>, but the load runs on the component and ends with it, and then never answers. A
    /// nil or destroyed component answers at once, with the remembered sprite or nil.
    /// </summary>
    public static void ComponentLoadImageAsync(
        Component? behaviour, string fullPath, int imgWidth, int imgHeight, Action<Sprite?>? onLoaded)
    {
        Sprite? cached = Cached(fullPath);
        if (cached is null && behaviour.Exists())
            behaviour.StartRoutine(_CoLoadImageAsync(fullPath, onLoaded));
        else
            onLoaded?.Invoke(cached);
    }

    /// <summary>
    /// Shows on the image the bottom left part, imgWidth by imgHeight pixels, of a picture file under the package's
    /// folder; nothing for a missing image, or a picture that is smaller or cannot be read.
    /// </summary>
    public static void SetLogoImageSync(Image? imgLogo, string localPath, int imgWidth, int imgHeight)
    {
        if (imgLogo.Exists() && LoadImageSync(PathTools.PackagePath + localPath, imgWidth, imgHeight) is { } sprite)
            imgLogo.Sprite = sprite;
    }

    /// <summary>
    /// Shows a picture file under the package's folder on the image, the whole picture whatever size is asked for,
    /// keeping the image transparent until the load, which runs on the component, has ended; a picture that cannot be
    /// loaded leaves the image's sprite as it was. Nothing for a missing image. A nil or destroyed component loads
    /// nothing and shows at once only a picture remembered already; one destroyed during the load leaves the image
    /// transparent.
    /// </summary>
    public static void SetLogoImageAsync(
        Component? behaviour, Image? imgLogo, string localPath, int imgWidth, int imgHeight)
    {
        if (!imgLogo.Exists())
            return;

        Color color = imgLogo.Color;
        imgLogo.Color = color with { A = 0 };
        ComponentLoadImageAsync(behaviour, PathTools.PackagePath + localPath, imgWidth, imgHeight, sprite =>
        {
            if (!imgLogo.Exists())
                return;
            if (sprite != null)
                imgLogo.Sprite = sprite;
            imgLogo.Color = color;
        });
    }

    private static Sprite? Cached(string fullPath) => _cachedSpriteList.GetValueOrDefault(fullPath).OrNull();

    private static IEnumerator _CoLoadImageAsync(string fullPath, Action<Sprite?>? onLoaded)
    {
        using var request = WebRequest.Get(fullPath);
        do
            yield return null;
        while (!request.IsDone);

        Sprite? sprite = MakeSprite(request, size: null, nameof(_CoLoadImageAsync));
        onLoaded?.Invoke(sprite);
    }

    private static Sprite? MakeSprite(WebRequest request, Vector2? size, string origin)
    {
        if (request.Error != null || request.Bytes.Length == 0)
        {
            DebugLogger.Warning("[ImageTools.{0} error]", origin);
            return null;
        }

        try
        {
            var texture = Texture.Decode(request.Bytes, Path.GetFileNameWithoutExtension(request.Url));
            var rect = new Rect(Vector2.Zero, size ?? texture.Size);
            return _cachedSpriteList[request.Url] = new Sprite(texture, rect, pivot: new Vector2(0.5f));
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException)
        {
            DebugLogger.Error("[ImageTools.{0}]Exception = {1}", origin, error.Message);
            return null;
        }
    }
}

using Core;
using Game.Framework;

namespace Varnik.Lang;

/// <summary>
/// Shows the sprite whose path is a key's text in the image on its object. It gives the sprite back when it is
/// hidden, and loads it again when it is shown.
/// </summary>
public sealed class ImageText : LocalizeText
{
    private const int LoadPriority = 2;

    /// <summary>The image that shows the sprite; the one on its object when empty.</summary>
    public Image? Image;

    // The path last asked for, which may still be loading, and the use that is this component's to give back.
    private string? _path;
    private AssetUse _held;

    // Only the latest request may show its sprite.
    private int _request;
    private bool _hasWoken;

    /// <summary>
    /// Shows the sprite whose path under assets/ is the key's text, or the key itself when the table lacks it, loaded
    /// without waiting; the latest call wins, and a sprite that cannot be loaded leaves the image without one, with an
    /// error line. Before the component wakes, the key is kept for its first enable. A nil or empty key, or one whose
    /// text is empty, gives an error line and leaves the image as it is, though the key is kept. The arguments are
    /// kept, but have no effect.
    /// </summary>
    public override void SetText(string? key, params object?[]? args)
    {
        (TextKey, Params) = (key, args);
        string path = Localization.GetValue(key);
        if (path == "")
        {
            DebugLogger.Error("image path is null " + key);
            return;
        }

        Image = Image.OrNull() ?? SceneObject.GetComponent<Image>();
        // A component that never wakes is never told of its end either, so its first enable does the loading.
        if (!_hasWoken || (path == _path && Image.OrNull()?.Sprite.Exists() == true))
            return;

        LetGo();
        _path = path;
        int request = _request;
        GameResMgr.Ins?.LoadSpriteAsync(path, (_, sprite) => Arrive(request, path, sprite), LoadPriority);
    }

    protected override void OnWake() => _hasWoken = true;

    protected override void OnEnable()
    {
        if (_path is null)
            Reload();
    }

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy() => LetGo();

    private void Arrive(int request, string path, Sprite? sprite)
    {
        bool isWanted = request == _request && Image.Exists();
        if (isWanted)
            Image!.Sprite = sprite;

        // A bundle without a sprite has counted a use as well.
        if (isWanted && sprite is not null)
            _held = new AssetUse(path);
        else
            new AssetUse(path).Release();
    }

    private void LetGo()
    {
        _held.Release();
        (_path, _held) = (null, default);
        _request++;
    }
}

using System.Diagnostics.CodeAnalysis;
using Core;
using Game.Framework;

/// <summary>
/// An image whose sprite comes from a resource path, and which draws nothing until that sprite is there. Once a
/// script has set <see cref="sprite"/>, the image takes no path any more.
/// </summary>
public partial class WImage : Image
{
    private const int StartPriority = 2;

    /// <summary>
    /// The sprite's path under assets/, such as "Space/Flares/FlareLine.png", or its name in the atlas; empty unless
    /// set, and nil counts as empty. Read at start and by InitSprite.
    /// </summary>
    public string? spritePath = "";

    /// <summary>
    /// The atlas's path under assets/, such as "UI/Common.spriteatlas"; empty, the default, or nil for a single sprite.
    /// Read at start and by InitSprite.
    /// </summary>
    public string? atlasName = "";

    /// <summary>
    /// Whether a loaded sprite is sized to cover the canvas, or the screen, as CheckAndChgSize does; off unless set.
    /// Read as each load by path shows its sprite: one that a script sets through sprite is not sized.
    /// </summary>
    public bool fixSize;

    /// <summary>
    /// The scripts alone drive it: it loads nothing at its start, and is drawn only once a sprite comes. Off unless
    /// set; read when it wakes and by InitSprite.
    /// </summary>
    public bool isDynamic;

    /// <summary>
    /// Whether it has woken; PlaySortImgAni does nothing while it is off. Waking sets it; a script that sets it changes
    /// only what PlaySortImgAni does.
    /// </summary>
    [NotSaved] public bool isInited;

    private bool _scriptSetted;
    private bool bIsReady = true;
    private bool _isFixedSetted;

    /// <summary>Counts the loads and clearings, so that an answer can tell whether it is still wanted.</summary>
    private int _request;

    private AssetUse _held;

    /// <summary>
    /// The sprite shown; nil for none. Unlike Image.sprite, setting another one, nil included, makes the image refuse
    /// paths for good.
    /// </summary>
    public Sprite? sprite
    {
        get => Sprite;
        set
        {
            if (value.OrNull() == Sprite)
                return;
            _scriptSetted = true;
            Sprite = value;
            SetOrgColor();
        }
    }

    /// <summary>
    /// Lets the mesh be built again, from what the image has now, before the next frame is drawn; nothing more when it
    /// was not stopped.
    /// </summary>
    public void SetOrgColor()
    {
        bIsReady = true;
        MarkMeshDirty();
    }

    /// <summary>
    /// Stops the mesh being built again until SetOrgColor: the image keeps what it draws now, which for an image that
    /// never had a mesh means that nothing is drawn.
    /// </summary>
    public void SetHideColor() => bIsReady = false;

    /// <summary>Does nothing, but scripts call it.</summary>
    public void MarkDownPath() { }

    /// <summary>Shows no sprite; unlike setting sprite to nil, it leaves the image taking paths.</summary>
    public void ToNull() => Sprite = null;

    /// <summary>
    /// Loads the sprite that spritePath and atlasName name, as it does at start: a single sprite now, an atlas's
    /// without waiting. Nothing when the image is dynamic, has a sprite, has loaded by path before, or has no path.
    /// </summary>
    public void InitSprite()
    {
        if (isDynamic || _isFixedSetted || Sprite is not null || spritePath is null or "" or BuiltIn.FileName)
            return;
        if (string.IsNullOrEmpty(atlasName))
            SyncSetSingleSprite(spritePath);
        else
            AsyncSetAtlasSprite(atlasName, spritePath, StartPriority);
    }

    /// <summary>
    /// Loads the sprite of that path under assets/ now and shows it, unless a script has set one; one that cannot be
    /// loaded, nil path included, is logged and shows nothing.
    /// </summary>
    public void SyncSetSingleSprite(string? spritePath)
    {
        if (_scriptSetted)
            return;
        _request++;
        _isFixedSetted = true;
        Sprite? loaded = GameResMgr.Ins!.LoadSpriteSync(spritePath);
        if (loaded is null)
            LogMissing();
        Show(loaded, spritePath);
    }

    /// <summary>
    /// Loads the sprite of that path under assets/ without waiting, higher priorities first, and shows it unless a
    /// later request or a script's sprite came first. A nil or empty path does nothing; one that cannot be loaded keeps
    /// what the image showed, with an error line.
    /// </summary>
    public void AsyncSetSingleSprite(string? spritePath, int priority)
    {
        if (_scriptSetted || string.IsNullOrEmpty(spritePath))
            return;
        int request = BeginLoad();
        GameResMgr.Ins!.LoadSpriteAsync(spritePath, (_, loaded) =>
        {
            if (Accept(request, spritePath, loaded))
                Show(loaded, spritePath);
        }, priority);
    }

    /// <summary>
    /// Loads the atlas of that path under assets/ without waiting, higher priorities first, and shows its sprite of
    /// that name, unless a later request or a script's sprite came first. A nil or empty path or name does nothing; an
    /// atlas that cannot be loaded keeps what the image showed, and a name that it lacks shows nothing, each with an
    /// error line.
    /// </summary>
    public void AsyncSetAtlasSprite(string? atlasPath, string? spriteName, int priority)
    {
        if (_scriptSetted || string.IsNullOrEmpty(atlasPath) || string.IsNullOrEmpty(spriteName))
            return;
        int request = BeginLoad();
        GameResMgr.Ins!.LoadAtlasAsync(atlasPath, (_, atlas) =>
        {
            if (!Accept(request, atlasPath, atlas))
                return;
            Sprite? named = atlas.GetSprite(spriteName);
            if (named is null)
                LogMissing();
            Show(named, atlasPath);
        }, priority);
    }

    /// <summary>
    /// Undoes a path load, finished or not: shows no sprite and gives back what was loaded. An image that showed a
    /// sprite then refuses paths for good, as after setting sprite; to show nothing and load by path again later, use
    /// ToNull. Nothing for an image that never loaded by path.
    /// </summary>
    public void ClearSprite()
    {
        if (!_isFixedSetted)
            return;
        _request++;
        sprite = null;
        Hold(null);
    }

    /// <summary>
    /// With <see cref="fixSize"/> and a sprite: sizes the image to cover the canvas under its CanvasScaler, or the
    /// screen, in the sprite's proportions; otherwise nothing.
    /// </summary>
    public void CheckAndChgSize()
    {
        if (!fixSize || Sprite is null)
            return;
        SetNativeSize();
        var preferred = new Vector2(Measure(UIAxis.Horizontal).Preferred, Measure(UIAxis.Vertical).Preferred);
        if (preferred.X <= 0 || preferred.Y <= 0)
            return;
        float ratio = preferred.Y / preferred.X;
        CanvasScaler? scaler = GetComponentInParent<CanvasScaler>(includeInactive: true);
        Vector2 area = scaler?.RectTransform.Rect.Size ?? Screen.Size;
        RectTransform.SizeDelta = ratio > area.Y / area.X ? new(area.X, ratio * area.X) : new(area.Y / ratio, area.Y);
    }

    protected override void OnWake()
    {
        if (!_scriptSetted && (isDynamic || (Sprite is null && !string.IsNullOrEmpty(spritePath))))
            bIsReady = false;
        isInited = true;
    }

    protected override void OnStart() => InitSprite();

    /// <summary>
    /// A dynamic image gives back only what its own path loads took: the sprites that scripts set are theirs.
    /// </summary>
    protected override void OnDestroy()
    {
        OnSortImgDestroy();
        sprite = null;
        ClearSprite();
    }

    protected override void OnDestroyUnwoken() => OnDestroy();

    protected override void RebuildMesh()
    {
        if (bIsReady)
            base.RebuildMesh();
    }

    private int BeginLoad()
    {
        _isFixedSetted = true;
        if (Sprite is null)
            bIsReady = false;
        return ++_request;
    }

    /// <summary>Whether an answer is to be shown. If not, the use that came with it is given back.</summary>
    private bool Accept(int request, string path, [NotNullWhen(true)] Asset? answer)
    {
        if (!IsDestroyed && request == _request)
        {
            SetOrgColor();
            if (!_scriptSetted && answer is not null)
                return true;
            if (!_scriptSetted && Sprite is null)
                SpriteIsMissing = true;
        }
        new AssetUse(path).Release();
        return false;
    }

    private void Show(Sprite? loaded, string? path)
    {
        Sprite = loaded;
        SpriteIsMissing = loaded is null;
        SetOrgColor();
        Hold(path);
        if (loaded is null)
            Hold(null);
        CheckAndChgSize();
    }

    private void Hold(string? path)
    {
        (AssetUse earlier, _held) = (_held, new AssetUse(path));
        earlier.Release();
    }

    private void LogMissing() => DebugLogger.Error("ErrorPath:" + UtilTool.GetTranCompletePath(Transform));
}

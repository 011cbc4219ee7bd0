/// <summary>
/// An object shown through a block of a <see cref="RenderImage"/>: it stands under the manager's canvas in front of the
/// block, and a raw image shows the block by <see cref="GetUVRect"/>. Main thread only.
/// </summary>
public sealed class RenderEffect : IDisposable
{
    private static int _idGenerator;

    private readonly int _id;
    private Transform? _model;
    private RenderImage? _renderImage;
    private Rect _rect;
    private Rect _rRect;
    private Rect _uvRect;

    static RenderEffect() => App.Stopped += () => _idGenerator = 0;

    /// <summary>
    /// An effect that shows the object, moved under the manager's canvas as SetModelParent does. It has no block, and
    /// the picture does not count it, until SetNode takes one; RenderImage.AddEffect makes one that holds a block.
    /// </summary>
    public RenderEffect(SceneObject obj, RenderImage image)
    {
        _id = ++_idGenerator;
        _renderImage = image;
        SetModelParent(obj);
    }

    /// <summary>
    /// The texture of the render image that holds the effect's block, shared by all of that image's effects and of the
    /// image's size. Nil once the effect, or its render image, is disposed.
    /// </summary>
    public RenderTexture? renderTexture => _renderImage?.renderTexture;

    /// <summary>
    /// A number for the effect, from 1, different for each one made since the start of the scripts.
    /// </summary>
    public int Id => _id;

    /// <summary>
    /// Makes the object the one shown, under the manager's canvas with its local placement; without a manager or its
    /// canvas the object stays where it is, shown all the same.
    /// </summary>
    public void SetModelParent(SceneObject obj)
    {
        _model = obj.Transform;
        if (RenderImageManager.HasInstance() && RenderImageManager.Ins?.RootTran is { } canvas)
            _model.SetParent(canvas, keepWorldPose: false);
    }

    /// <summary>
    /// Every object under the model, not the model's own, goes to the layer, from 0 to 31; another number is an error.
    /// </summary>
    public void SetLayer(int layer)
    {
        if (layer is < 0 or > 31)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is from 0 to 31.");
        if (_model.OrNull() is { } model)
            SetLayerBelow(model, layer);
    }

    /// <summary>
    /// Moves the effect to the block, given in cells of 64 pixels from the top left of the shared picture, for an
    /// object of width by height pixels, and centres the object on the block's first width by height pixels. The block
    /// is taken from the picture's free cells and the one held before given back, so that Dispose frees it; an effect
    /// made by RenderEffect.New comes to be held by the picture this way. A block that is not whole cells within the
    /// picture, or holds a cell of another effect, is an error and changes nothing. Once the effect or its picture is
    /// disposed it only records the block.
    /// </summary>
    public void SetNode(Rect rect, int width, int height)
    {
        _renderImage?.TakeBlock(this, rect);
        Place(rect, width, height);
    }

    /// <summary>Records the block, which the picture has handed out, and places the object in front of it.</summary>
    internal void Place(Rect rect, int width, int height)
    {
        const int size = RenderImageManager.RESTRICT_GRIDSIZE;
        const float halfWidth = RenderImageManager.RESTRICT_WIDTH / 2;
        const float halfHeight = RenderImageManager.RESTRICT_HEIGHT / 2;
        _rect = rect;
        _rRect = new Rect(rect.X * size, rect.Y * size, rect.Width * size, rect.Height * size);
        if (_model.OrNull() is { } model)
        {
            model.LocalPosition =
                new Vector3(_rRect.X + width / 2 - halfWidth, halfHeight - (_rRect.Y + height / 2), 0);
        }
        // Textures start at the bottom, the blocks at the top.
        _uvRect = new Rect(
            _rRect.X / RenderImageManager.RESTRICT_WIDTH,
            (RenderImageManager.RESTRICT_HEIGHT - _rRect.Y - height) / RenderImageManager.RESTRICT_HEIGHT,
            (float)width / RenderImageManager.RESTRICT_WIDTH,
            (float)height / RenderImageManager.RESTRICT_HEIGHT);
    }

    /// <summary>
    /// The part of the shared texture that shows the object, in fractions of it from its bottom left; zero before the
    /// effect has a block.
    /// </summary>
    public Rect GetUVRect() => _uvRect;

    /// <summary>
    /// The block in cells: first column from the left, first row from the top, columns and rows; zero before the effect
    /// has a block.
    /// </summary>
    public Rect GetRect() => _rect;

    /// <summary>The block in pixels, from the top left; zero before the effect has a block.</summary>
    public Rect GetRealRect() => _rRect;

    /// <summary>
    /// Shows the object in the raw image: gives it the shared texture, nil once disposed, and the effect's UV
    /// rectangle.
    /// </summary>
    public void SetRenderTexture(RawImage image)
    {
        image.Texture = renderTexture;
        image.UvRect = _uvRect;
    }

    /// <summary>The name of the object that it shows; "" when that is gone.</summary>
    public string GetModelName() => _model.OrNull()?.SceneObject.Name ?? "";

    /// <summary>
    /// Gives the block back. The object itself stays where it is. Afterwards SetLayer changes nothing, GetModelName
    /// gives "" and a second call does nothing.
    /// </summary>
    public void Dispose()
    {
        _renderImage?.RemoveEffect(this);
        (_renderImage, _model) = (null, null);
    }

    private static void SetLayerBelow(Transform parent, int layer)
    {
        foreach (Transform node in new TreeWalk(parent))
        {
            if (node != parent)
                node.SceneObject.Layer = layer;
        }
    }
}

namespace Engine;

/// <summary>How a panel fits a picture of other proportions into its rectangle.</summary>
public enum VideoScaling
{
    /// <summary>Fills the rectangle, stretching the picture to its proportions.</summary>
    Stretch,

    /// <summary>Fills the rectangle in the picture's own proportions, and cuts off what is over.</summary>
    Crop,

    /// <summary>
    /// Shows the whole picture in its own proportions, centred, leaving the rest of the rectangle empty.
    /// </summary>
    Fit,
}

/// <summary>Shows a video player's picture on a canvas.</summary>
public sealed class VideoPanel : Graphic
{
    [Saved] private VideoPlayer? _player;
    [Saved] private Texture? _defaultTexture;
    [Saved] private VideoScaling _scaling = VideoScaling.Fit;

    /// <summary>The size of the texture that the mesh was built for; null when it shows nothing.</summary>
    private Vector2? _shownSize;

    /// <summary>The player whose picture it shows; nil unless set, and nil or destroyed shows none.</summary>
    public VideoPlayer? Player { get => _player.OrNull(); set => _player = value; }

    /// <summary>
    /// Shown while there is no picture, unless hidesWithoutPicture is on; nil unless set, and without it, that is a
    /// plain rectangle in the panel's colour.
    /// </summary>
    public Texture? DefaultTexture { get => _defaultTexture.OrNull(); set => _defaultTexture = value; }

    /// <summary>
    /// Whether it shows nothing at all while there is no picture, not even the default texture; on unless set.
    /// </summary>
    [Saved] public bool HidesWithoutPicture { get; set; } = true;

    /// <summary>
    /// How the picture fits the rectangle; Fit, the whole picture in its own proportions, unless set.
    /// </summary>
    public VideoScaling Scaling { get => _scaling; set => ChangeMesh(ref _scaling, value); }

    public override Texture? MainTexture => Player?.Picture.OrNull() ?? (HidesWithoutPicture ? null : DefaultTexture);

    protected override void CheckMesh() =>
        ChangeMesh(ref _shownSize, MainTexture?.Size ?? (HidesWithoutPicture ? null : Vector2.Zero));

    protected override void BuildMesh(GraphicMesh mesh)
    {
        (Rect rect, Rect uv) = (RectTransform.Rect, new Rect(0, 0, 1, 1));
        if (_shownSize is not { } size || rect.Width <= 0 || rect.Height <= 0)
            return;

        Vector2 scale = rect.Size / size;
        if (size != Vector2.Zero && _scaling == VideoScaling.Crop)
            uv = Centred(uv, scale / MathF.Max(scale.X, scale.Y));
        else if (size != Vector2.Zero && _scaling == VideoScaling.Fit)
            rect = Centred(rect, size * MathF.Min(scale.X, scale.Y));
        mesh.AddQuad(rect, uv, Color);

        static Rect Centred(Rect within, Vector2 size) => new(within.Center - size / 2, size);
    }
}

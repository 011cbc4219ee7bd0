/// <summary>How a flare atlas is divided into cells; kept for the people who author the blocks.</summary>
public enum FlareTexModel
{
    _2x2,
    _4x4,
    _Mega,
    _1L4S,
    _1L2M8S,
}

/// <summary>
/// One quad of a flare: where it sits on the line through the screen centre, and its part of the atlas.
/// </summary>
[Saved]
public struct SpriteData
{
    /// <summary>Tints the quad with the light's colour, else with white.</summary>
    public bool useLightColor;

    /// <summary>Turns the quad with the light's direction from the screen centre.</summary>
    public bool useRotation;

    /// <summary>The atlas cell, for the people who author the blocks.</summary>
    public int index;

    /// <summary>The quad's area of the atlas, from 0 to 1.</summary>
    public Rect block;

    public float scale;

    /// <summary>1 at the light, 0 at the screen centre, negative beyond the centre, above 1 beyond the light.</summary>
    public float offset;

    /// <summary>Multiplies the vertex colour.</summary>
    public Color color;
}

/// <summary>
/// One lens flare: a row of quads from an atlas, a quad on the light itself, and how they fade. Its fields are read at
/// every frame that draws it, so a change shows in the next one.
/// </summary>
public sealed class ScreenFlareAsset : SettingsAsset
{
    /// <summary>
    /// The texture of the quad on the light; required: while a registered flare lacks it, every frame gives an error
    /// line and the camera's flares are not drawn. Nil unless set.
    /// </summary>
    public Texture? flareLineSprite;

    /// <summary>
    /// The size of the quad on the light, as a multiple of its texture's width and height in pixels, shrunk with the
    /// fade when fadeWithScale is on; 1 unless set, 0 hides it, and a negative one draws it as large, upside down.
    /// </summary>
    public float flareLineScale = 1;

    /// <summary>The vertex colour of the quad on the light, which does not fade; white unless set.</summary>
    public Color flareLineColor = Color.White;

    /// <summary>The atlas of all blocks; a light whose flare has none is not drawn. Nil unless set.</summary>
    public Texture? flareSprite;

    /// <summary>Quads shrink to half their size as the flare fades out; off unless set.</summary>
    public bool fadeWithScale;

    /// <summary>The blocks' alpha follows the fade; off unless set, when their alpha stays 1.</summary>
    public bool fadeWithAlpha;

    /// <summary>
    /// The quads along the line from the light through the screen centre, in the order of drawing, each a table of the
    /// fields useLightColor, useRotation, index, block (its part of the atlas, from 0 to 1), scale, offset (1 at the
    /// light, 0 at the centre) and color. Empty unless set.
    /// </summary>
    public List<SpriteData> spriteBlocks = [];

    /// <summary>How the atlas is divided into cells, for the authors of the blocks; nothing here reads it.</summary>
    public FlareTexModel flareTexModel;
}

namespace Nebrix;

/// <summary>
/// Owns the sky-box material and its three sets of six faces: the plain sky, the nebula painted from
/// <see cref="nebula"/>, and the stars of <see cref="starfield"/>.
/// </summary>
public partial class SpaceBox : Component
{
    /// <summary>The sky-box material, of the shader <see cref="SkyBoxFaces.ShaderName"/>.</summary>
    public Material? cosmosMaterial;

    /// <summary>How fine the nebula faces are; Draft unless set. Changing Quality makes the faces again.</summary>
    public NebulaQuality quality = NebulaQuality.Draft;

    /// <summary>The nebulae that are painted into <see cref="nebulaTexture"/>.</summary>
    public List<Nebula> nebula = [];

    /// <summary>Owns and paints the starfield faces.</summary>
    public Starfield? starfield;

    /// <summary>The nebula faces, Front, Back, Left, Right, Up, Down.</summary>
    public Texture?[] nebulaTexture = new Texture?[6];

    /// <summary>Set when the nebula faces have been painted anew and are not yet saved.</summary>
    public bool nebulaNeed2Save;

    /// <summary>The sky faces, Front, Back, Left, Right, Up, Down.</summary>
    public Texture?[] skyboxTexture = new Texture?[6];

    /// <summary>The cosmos above it; found by Init, so a template leaves it empty.</summary>
    public Cosmos? cosmos;

    /// <summary>Kept for the templates; Init clears it and nothing else reads it.</summary>
    public bool wait2Render;

    /// <summary>Set once Init has made the nebula; a template leaves it false.</summary>
    public bool isInited;

    /// <summary>Texels along each side of a nebula face.</summary>
    public int GetNebulaQuality2Int() => FaceSizes.Of(quality);
}

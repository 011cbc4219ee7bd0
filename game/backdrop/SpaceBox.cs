namespace Nebrix;

/// <summary>
/// Owns the sky-box material and its three sets of six faces: the plain sky, the nebula painted from
/// <see cref="nebula"/>, and the stars of <see cref="starfield"/>.
/// </summary>
public partial class SpaceBox : Component
{
    /// <summary>The sky-box material, of the shader <see cref="SkyBoxFaces.ShaderName"/>.</summary>
    public Material? cosmosMaterial;

    public NebulaQuality quality = NebulaQuality.Draft;

    /// <summary>The nebulae that are painted into <see cref="nebulaTexture"/>.</summary>
    public List<Nebula> nebula = [];

    /// <summary>Owns and paints the starfield faces.</summary>
    public Starfield? starfield;

    /// <summary>The nebula faces, Front, Back, Left, Right, Up, Down.</summary>
    public Texture?[] nebulaTexture = new Texture?[6];

    public bool nebulaNeed2Save;

    /// <summary>The sky faces, Front, Back, Left, Right, Up, Down.</summary>
    public Texture?[] skyboxTexture = new Texture?[6];

    public Cosmos? cosmos;

    public bool wait2Render;

    public bool isInited;

    /// <summary>Texels along each side of a nebula face.</summary>
    public int GetNebulaQuality2Int() => FaceSizes.Of(quality);
}

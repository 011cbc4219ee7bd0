namespace Nebrix;

/// <summary>
/// The third level of the sky box: six star faces painted from two populations, the cosmos stars where the nebula
/// is dark (or everywhere without a nebula) and the nebula stars over bright nebula, in its colour.
/// </summary>
public class Starfield
{
    public enum StarfieldQuality
    {
        Medium,
        High,
    }

    public StarfieldQuality quality;

    /// <summary>The stars over bright nebula.</summary>
    public StarfieldBox? nebulaStarfield;

    /// <summary>The stars over dark sky.</summary>
    public StarfieldBox? cosmosStarfield;

    /// <summary>The star faces, Front, Back, Left, Right, Up, Down.</summary>
    public Texture?[] starfieldTexture = new Texture?[6];

    /// <summary>The faces hold stars: a change to the stars erases them first.</summary>
    public bool rendered;

    /// <summary>The faces changed since the authoring side last saved them.</summary>
    public bool need2save;

    public SpaceBox? spaceBox;

    /// <summary>Another quality is only stored: no star moves, and the faces take its size when next painted.</summary>
    public StarfieldQuality Quality
    {
        get => quality;
        set => quality = value;
    }

    /// <summary>Texels along each side of a star face; 0 for a value outside the enumeration.</summary>
    public int GetStarfieldQuality2Int() => quality switch
    {
        StarfieldQuality.Medium => 1024,
        StarfieldQuality.High => 2048,
        _ => 0,
    };

    /// <summary>Sets the starfield up for a sky box: both populations with their first clusters, nothing painted.</summary>
    public void Create(SpaceBox spaceBox)
    {
        this.spaceBox = spaceBox;
        (quality, rendered, starfieldTexture) = (StarfieldQuality.Medium, false, new Texture?[6]);
        nebulaStarfield = new StarfieldBox(spaceBox);
        nebulaStarfield.Create();
        cosmosStarfield = new StarfieldBox(spaceBox);
        cosmosStarfield.Create();
    }

    /// <summary>New settings and stars for both populations, then one painting.</summary>
    public void RandomStarfield()
    {
        nebulaStarfield!.RandomStarfieldBox(1);
        cosmosStarfield!.RandomStarfieldBox(0);
        Render(false);
    }

    /// <summary>
    /// Paints the stars of both populations into the six faces, or with <paramref name="clear"/> paints them black
    /// again, and hands the faces to the sky-box material. A face that is missing, or of another size than the
    /// quality gives, is made black at the star face size first.
    /// </summary>
    public void Render(bool clear)
    {
        rendered = true;
        SpaceBox box = spaceBox!;
        int size = GetStarfieldQuality2Int();
        float scale = box.GetNebulaQuality2Int() / (float)size;
        bool hasNebula = box.nebula.Count > 0;
        for (int f = 0; f < SkyBoxFaces.Count; f++)
        {
            Texture face = FaceAt(f, size);
            var painter = new StarPainter(face, hasNebula ? box.nebulaTexture[f].OrNull() : null, scale, clear);
            if (cosmosStarfield is { enable: true } cosmos)
                painter.Paint(cosmos, f, overNebula: false, hasNebula);
            if (nebulaStarfield is { enable: true } nebula)
                painter.Paint(nebula, f, overNebula: true, hasNebula);
            face.Apply();
        }
        UpdateStarfieldSkyBox();
        need2save = true;
    }

    /// <summary>Gives the sky-box material the six star faces.</summary>
    public void UpdateStarfieldSkyBox()
    {
        if (spaceBox?.cosmosMaterial.OrNull() is not { } material)
            return;
        for (int f = 0; f < SkyBoxFaces.Count; f++)
            material.SetTexture(SkyBoxFaces.Starfield[f], starfieldTexture[f].OrNull());
    }

    /// <summary>A face of another size, such as one made before the quality changed, is made black at this one.</summary>
    private Texture FaceAt(int slot, int size)
    {
        if (starfieldTexture[slot].OrNull() is { } face)
        {
            if ((face.Width, face.Height) != (size, size))
            {
                face.Resize(size, size);
                TextureTools.Fill(face, Color.Black, apply: false);
            }
            return face;
        }
        face = new Texture(size, size) { Name = $"Starfield {slot}", EditorFlags = EditorFlags.NotSaved };
        TextureTools.Fill(face, Color.Black, apply: false);
        return starfieldTexture[slot] = face;
    }
}

/*
 * Builds the backdrop's sky-box material and keeps its textures and list of nebulae in step. Init
 * runs first, because the other methods rely on the cosmos, material, arrays and starfield it sets
 * up. AddNebula and RandomNebula only record nebulae and may drop the quality to draft; the faces
 * get their picture from NebulaFaces.Paint, and UpdateNebulaSkyBox then hands them to the
 * material. Changing the size wipes the faces to black, so a repaint has to follow.
 */
using Core;

namespace Nebrix;

public partial class SpaceBox
{
    private const int Level3 = 3;
    private const int SkyFaceSize = 128;
    private const EditorFlags HiddenAndNotSaved = EditorFlags.HiddenInTree | EditorFlags.NotSaved;

    public NebulaQuality Quality
    {
        get => quality;
        set
        {
            // Setting the current quality again must do nothing, since SetNebulaQuality would
            // erase the painted faces.
            if (value == quality)
                return;
            quality = value;
            SetNebulaQuality(GetNebulaQuality2Int());
        }
    }

    public void Init()
    {
        Name = "SpaceBox";
        cosmos = GetComponentInParent<Cosmos>();
        Transform.EditorFlags |= EditorFlags.HiddenInProperties;
        wait2Render = false;
        // The order matters: CreateSkyBox ends by writing its faces into the material, so the
        // material has to exist by then.
        CreateCosmosMaterial(Level3);
        CreateSkyBox();
        CreateStarfield();
        CreateNebula();
        isInited = true;
    }

    /// <summary>Makes or resizes the six nebula faces and paints them opaque black.</summary>
    public void SetNebulaQuality(int quality)
    {
        for (int i = 0; i < nebulaTexture.Length; i++)
        {
            Texture? face = nebulaTexture[i].OrNull();
            if (face is null)
                nebulaTexture[i] = face = new Texture(quality, quality) { WrapMode = WrapMode.Clamp };
            else
                face.Resize(quality, quality);
            face.EditorFlags = HiddenAndNotSaved;
            TextureTools.Fill(face, Color.Black, true);
        }
        nebulaNeed2Save = true;
    }

    public void CreateCosmosMaterial(int level)
    {
        // Any other level returns here and leaves cosmosMaterial as it was.
        if (level != Level3)
            return;
        if (Shader.Find(SkyBoxFaces.ShaderName) is not { } shader)
        {
            DebugLogger.Error("[SpaceBox.CreateCosmosMaterial]The sky-box shader '{0}' is not loaded.", SkyBoxFaces.ShaderName);
            // The error shader stands in, so that a material is still made and the later
            // SetTexture calls have something to write to.
            shader = Shader.Find(Shader.ErrorName)!;
        }
        cosmosMaterial = new Material(shader);
    }

    public void CreateSkyBox()
    {
        skyboxTexture = new Texture[SkyBoxFaces.Count];
        for (int i = 0; i < skyboxTexture.Length; i++)
        {
            var face = new Texture(SkyFaceSize, SkyFaceSize, TextureFormat.Rgb24) { Name = "Sky" };
            TextureTools.Fill(face, Color.Black, true);
            skyboxTexture[i] = face;
        }
        UpdateOriginalSkybox();
    }

    public void CreateStarfield()
    {
        starfield = new Starfield();
        starfield.Create(this);
    }

    public void CreateNebula()
    {
        nebula = [];
        nebulaTexture = new Texture?[SkyBoxFaces.Count];
        quality = NebulaQuality.Draft;
        // Called directly rather than through Quality, whose setter would return early because the
        // field already holds Draft, leaving the six new slots null.
        SetNebulaQuality(128);
    }

    public void UpdateOriginalSkybox()
    {
        for (int i = 0; i < SkyBoxFaces.Count; i++)
            cosmosMaterial!.SetTexture(SkyBoxFaces.Sky[i], skyboxTexture[i]);
        Lighting.Skybox = cosmosMaterial;
    }

    /// <summary>
    /// Shows the nebula faces, and the stars over them. A face that is missing is made black first, so that the sky
    /// never shows an empty slot.
    /// </summary>
    public void UpdateNebulaSkyBox()
    {
        for (int i = 0; i < SkyBoxFaces.Count; i++)
        {
            if (!nebulaTexture[i].Exists())
            {
                int size = Math.Max(GetNebulaQuality2Int(), 1);
                var face = new Texture(size, size) { WrapMode = WrapMode.Clamp, EditorFlags = HiddenAndNotSaved };
                TextureTools.Fill(face, Color.Black, true);
                nebulaTexture[i] = face;
            }
            cosmosMaterial!.SetTexture(SkyBoxFaces.Nebula[i], nebulaTexture[i]);
        }
        Lighting.Skybox = cosmosMaterial;
        // Comes after the loop because each star reads the nebula texel under it, so all six faces
        // must exist.
        starfield!.Render(false);
    }

    public Nebula AddNebula(Nebula.NebulaType type)
    {
        var added = new Nebula(cosmos!);
        added.CreateNebula(type);
        nebula.Add(added);
        ResetToDraft();
        nebulaNeed2Save = true;
        return added;
    }

    /// <summary>One to three nebulae: one of any type, or as many cloudy as half the count and the rest veined.</summary>
    public void RandomNebula()
    {
        int count = SharedRandom.Range(1, 4);
        nebula.Clear();
        for (int i = 0; i < count; i++)
        {
            var made = new Nebula(cosmos!);
            // With a count of 2, i < 1 gives one cloudy and one veined; with 3, the integer half
            // is still 1, giving one cloudy and two veined.
            Nebula.NebulaType type = count == 1 ? Helper.GetRandomEnum<Nebula.NebulaType>()
                : i < count / 2 ? Nebula.NebulaType.Cloudy
                : Nebula.NebulaType.Veined;
            made.CreateNebula(type);
            nebula.Add(made);
        }
        ResetToDraft();
        nebulaNeed2Save = true;
    }

    public void UpdateNebulaColor()
    {
        // Redraws colours in the layers only; the noise settings stay, and the faces show the
        // change once they are painted again.
        foreach (Nebula each in nebula)
        {
            if (each.Type == Nebula.NebulaType.Cloudy)
                each.RandomCloudyColor();
            else if (each.Type == Nebula.NebulaType.Veined)
                each.RandomVeinedColor();
        }
    }

    public void ClearNebula()
    {
        // Empties the list but leaves the faces as painted; the next NebulaFaces.Paint turns them
        // black.
        while (nebula.Count > 0)
            nebula.RemoveAt(0);
    }

    protected override void OnDestroy()
    {
        cosmosMaterial?.DestroyNow();
        (nebulaTexture, skyboxTexture) = ([], []);
    }

    private void ResetToDraft()
    {
        // Already at draft, the faces keep their old picture until the next paint; from any other
        // quality they are resized to 128 and blackened.
        if (quality == NebulaQuality.Draft)
            return;
        quality = NebulaQuality.Draft;
        SetNebulaQuality(128);
    }
}

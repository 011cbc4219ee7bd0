/*
 * Carries changes to a planet's settings through to what is drawn. Placement, size and tilt are
 * kept in fields, which the setters store first and then write to a transform, while shader
 * settings have no field here and are read from and written to the material itself. A missing
 * shell, ring or material is tolerated: its setter leaves it alone and its getter gives a
 * fallback. Assigning a field directly skips all this, so the transform or renderer keeps its old
 * state.
 */
namespace Nebrix;

public partial class Planet
{
    private const string OwnMaterialName = "Nebrix/Planet BA";

    /// <summary>
    /// Ids are looked up once by name and are not tied to a material: DiffusePowerId serves the
    /// body and the ring, ColorId the atmosphere shell and the ring.
    /// </summary>
    private static readonly int DiffusePowerId = Shader.PropertyId("_DiffusePower");
    private static readonly int EnableAmbientId = Shader.PropertyId("_EnableAmbient");
    private static readonly int EnableAtmId = Shader.PropertyId("_EnableAtm");
    private static readonly int AtmColorId = Shader.PropertyId("_AtmColor");
    private static readonly int AtmFullBrightId = Shader.PropertyId("_AtmFullBright");
    private static readonly int AtmPowerId = Shader.PropertyId("_AtmPower");
    private static readonly int AtmSizeId = Shader.PropertyId("_AtmSize");
    private static readonly int FullBrightId = Shader.PropertyId("_FullBright");
    private static readonly int SizeId = Shader.PropertyId("_Size");
    private static readonly int ColorId = Shader.PropertyId("_Color");
    private static readonly int FallOffId = Shader.PropertyId("_FallOff");
    private static readonly int TransparencyId = Shader.PropertyId("_Transparency");

    /// <summary>Replacing a material of the planet's own making destroys it.</summary>
    public Material? PlanetMat
    {
        get => planetMat;
        set
        {
            // This must come before the destruction below, or assigning the current material again
            // would destroy it and then put it back on the renderer.
            if (value == planetMat)
                return;
            // Ownership is told by name alone, so a material under any other name survives being
            // replaced. The test needs the old value, hence it runs before the field is
            // overwritten.
            if (planetMat.Exists() && planetMat.Name == OwnMaterialName)
                planetMat.DestroyNow();
            planetMat = value;
            // A null value is passed on too and takes the material off the renderer.
            if (Body.GetComponent<MeshRenderer>() is { } renderer)
                renderer.SharedMaterial = value;
        }
    }

    public float Longitude
    {
        get => longitude;
        set => Place(ref longitude, value);
    }

    public float Latitude
    {
        get => latitude;
        set => Place(ref latitude, value);
    }

    public float Distance
    {
        get => distance;
        set => Place(ref distance, value);
    }

    public int Size
    {
        get => size;
        set
        {
            if (value == size)
                return;
            size = value;
            // Scales the planet's own transform, while the tilt turns the body; the two are the
            // same object when no separate body is set.
            Transform.LocalScale = new Vector3(size);
        }
    }

    public float XAngle
    {
        get => xAngle;
        set => Tilt(ref xAngle, value);
    }

    public float YAngle
    {
        get => yAngle;
        set => Tilt(ref yAngle, value);
    }

    public float PowerDiffuse
    {
        get => Read(planetMat, DiffusePowerId);
        set => Write(planetMat, DiffusePowerId, value);
    }

    public bool EnableAmbient
    {
        // Shader switches are floats: written as 1 or 0, and anything but 0 reads as on.
        get => Read(planetMat, EnableAmbientId) != 0;
        set => planetMat.OrNull()?.SetFloat(EnableAmbientId, value ? 1 : 0);
    }

    /// <summary>Whether the atmosphere shell is itself active.</summary>
    public bool EnableEAtm
    {
        get => atmosphere.Exists() && atmosphere.ActiveSelf;
        set => atmosphere.OrNull()?.SetActive(value);
    }

    public bool EAtmFullBright
    {
        get => Read(atmosphereMat, FullBrightId) != 0;
        set => atmosphereMat.OrNull()?.SetFloat(FullBrightId, value ? 1 : 0);
    }

    public float EAtmSize
    {
        get => Read(atmosphereMat, SizeId);
        set => Write(atmosphereMat, SizeId, value);
    }

    public float EAtmFallOff
    {
        get => Read(atmosphereMat, FallOffId);
        set => Write(atmosphereMat, FallOffId, value);
    }

    public Color EAtmColor
    {
        // Falls back to white when there is no material, unlike the other colours, which fall back
        // to all zeros through ReadColor.
        get => atmosphereMat.Exists() ? atmosphereMat.GetColor(ColorId) : Color.White;
        set => Write(atmosphereMat, ColorId, value);
    }

    /// <summary>
    /// PlanetSystem.RandomColor tints only planets that report true here, so an override also
    /// decides who is tinted.
    /// </summary>
    public virtual bool EnableAtm
    {
        get => Read(planetMat, EnableAtmId) != 0;
        set => planetMat.OrNull()?.SetFloat(EnableAtmId, value ? 1 : 0);
    }

    public Color AtmColor
    {
        get => ReadColor(planetMat, AtmColorId);
        set => Write(planetMat, AtmColorId, value);
    }

    public bool AtmFullBright
    {
        get => Read(planetMat, AtmFullBrightId) != 0;
        set => planetMat.OrNull()?.SetFloat(AtmFullBrightId, value ? 1 : 0);
    }

    public float AtmPower
    {
        get => Read(planetMat, AtmPowerId);
        set => planetMat.OrNull()?.SetFloat(AtmPowerId, value);
    }

    public float AtmSize
    {
        get => Read(planetMat, AtmSizeId);
        set => planetMat.OrNull()?.SetFloat(AtmSizeId, value);
    }

    public virtual Color RingColor
    {
        get => ReadColor(ringMat, ColorId);
        set => Write(ringMat, ColorId, value);
    }

    public bool EnableRing
    {
        // Looks at the ring's own flag only, so it can be true while a parent is switched off.
        get => ring.Exists() && ring.ActiveSelf;
        set => ring.OrNull()?.SetActive(value);
    }

    public float RingDiffusePower
    {
        get => Read(ringMat, DiffusePowerId);
        set => Write(ringMat, DiffusePowerId, value);
    }

    public float RingTransparence
    {
        get => Read(ringMat, TransparencyId);
        set => Write(ringMat, TransparencyId, value);
    }

    /// <summary>
    /// An override may report another unit than the field holds: in PlanetEx, setting 0.5 stores 25
    /// and scales the ring by 25.
    /// </summary>
    public virtual float RingSize
    {
        get => ringSize;
        set
        {
            if (value == ringSize)
                return;
            ringSize = value;
            ScaleRing(ringSize);
        }
    }

    public float RingXAngle
    {
        get => ringXAngle;
        set => TiltRing(ref ringXAngle, value);
    }

    /// <summary>Turns the ring about its own z axis.</summary>
    public float RingYAngle
    {
        get => ringYAngle;
        set => TiltRing(ref ringYAngle, value);
    }

    /// <summary>
    /// Takes the scale as the transform needs it, so an override converts its value before the
    /// call.
    /// </summary>
    protected void ScaleRing(float scale)
    {
        if (ring.Exists())
            ring.Transform.LocalScale = new Vector3(scale);
    }

    protected static Color ReadColor(Material? material, int id) =>
        material.Exists() ? material.GetColor(id) : default;

    /// <summary>
    /// Compares first, so a value the material already holds is not set again.
    /// </summary>
    protected static void Write(Material? material, int id, Color value)
    {
        if (material.Exists() && material.GetColor(id) != value)
            material.SetColor(id, value);
    }

    private static float Read(Material? material, int id) => material.Exists() ? material.GetFloat(id) : 0;

    private static void Write(Material? material, int id, float value)
    {
        if (material.Exists() && material.GetFloat(id) != value)
            material.SetFloat(id, value);
    }

    private void Place(ref float field, float value)
    {
        if (value == field)
            return;
        // UpdatePosition computes from all three placement fields, so the new value must be stored
        // before the call. The position is set outright, which drops any movement the orbit has
        // added.
        field = value;
        UpdatePosition();
    }

    private void Tilt(ref float field, float value)
    {
        if (value == field)
            return;
        field = value;
        // Both angles are written together, and the rotation is replaced rather than added to, so
        // spin gathered in OnFrameStep is lost.
        Body.LocalEulerAngles = new Vector3(xAngle, yAngle, 0);
    }

    private void TiltRing(ref float field, float value)
    {
        if (value == field)
            return;
        field = value;
        // The second angle goes to z, not y. Without a ring the angle is still stored.
        if (ring.Exists())
            ring.Transform.LocalEulerAngles = new Vector3(ringXAngle, 0, ringYAngle);
    }
}

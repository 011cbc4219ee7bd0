namespace Engine;

/// <summary>Whether baked light keeps the direction it came from. Scripts pass these numbers.</summary>
public enum LightmapsMode
{
    /// <summary>Every lightmap lights all surfaces alike, whatever way they face; direction maps are ignored.</summary>
    NonDirectional,

    /// <summary>A lightmap's direction map, when it has one, lights surfaces that face the light more.</summary>
    CombinedDirectional,
}

/// <summary>Baked light for the mesh renderers that name it.</summary>
public sealed class LightmapData
{
    private static readonly int ColorId = PropertyIds.Of("uLightmap");
    private static readonly int DirectionId = PropertyIds.Of("uLightmapDirection");
    private static readonly int PlacementId = PropertyIds.Of("uLightmapPlacement");

    public Texture? LightmapColor { get; set; }

    /// <summary>
    /// Optional. Holds half the direction towards the light plus 0.5, and in alpha the share of that light which the
    /// flat surface gets.
    /// </summary>
    public Texture? LightmapDir { get; set; }

    /// <summary>Null when there is no baked light after all.</summary>
    internal PropertySet? WriteTo(PropertySet values, Vector4 placement)
    {
        if (!LightmapColor.Exists())
            return null;
        values.SetTexture(ColorId, LightmapColor);
        Texture? direction = Lighting.LightmapsMode == LightmapsMode.CombinedDirectional ? LightmapDir.OrNull() : null;
        values.SetTexture(DirectionId, direction ?? Texture.Gray);
        values.SetVector(PlacementId, placement);
        return values;
    }
}

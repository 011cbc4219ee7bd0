namespace Core;

/// <summary>Unlike the other extensions, these take a null target: it has no textures and accepts none.</summary>
public static class ExtendedLightmapData
{
    public static Texture? GetLightmapColorEx(this LightmapData? target) => target?.LightmapColor;

    public static void SetLightmapColorEx(this LightmapData? target, Texture? texture) =>
        target?.LightmapColor = texture;

    public static Texture? GetLightmapDirEx(this LightmapData? target) => target?.LightmapDir;

    public static void SetLightmapDirEx(this LightmapData? target, Texture? texture) => target?.LightmapDir = texture;
}

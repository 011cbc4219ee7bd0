/// <summary>The textures of one baked lightmap, as a scene's light-map component keeps them.</summary>
[Saved]
public sealed class LightmapTextInfo
{
    public Texture? lightmapDir;
    public Texture? lightmapColor;

    public LightmapData ToLightmapData() => new() { LightmapColor = lightmapColor, LightmapDir = lightmapDir };

    public void FormLightmapData(LightmapData data) =>
        (lightmapColor, lightmapDir) = (data.LightmapColor, data.LightmapDir);
}

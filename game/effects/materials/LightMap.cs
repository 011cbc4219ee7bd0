/// <summary>
/// Installs its own baked lightmaps while it is enabled and binds its renderers to them. Disabling any one clears
/// the scene's lightmaps, even while another is still enabled: the last one enabled or disabled wins.
/// </summary>
public sealed class LightMap : Component
{
    /// <summary>The baked lightmaps, in their order, installed while it is enabled.</summary>
    public LightmapTextInfo[]? curLightmaps;
    /// <summary>The renderers bound to its lightmaps while it is enabled; an empty entry is passed over.</summary>
    public LightMapIndex[]? lightMapIndices;

    /// <summary>The scene the lightmaps were baked for, for people; nothing reads it.</summary>
    public string sceneName = "";

    /// <summary>The scene's lightmaps mode while these are installed.</summary>
    public LightmapsMode lightmapsMode = LightmapsMode.CombinedDirectional;

    /// <summary>Made once, when the component is created.</summary>
    public LightmapData[] cacheLightmaps = [];

    /// <summary>The installed index of a baked one: they are the same, as it installs them in their order.</summary>
    public static int GetNewIndex(int index) => index;

    protected override void OnWake()
    {
        if (curLightmaps is not null)
            cacheLightmaps = [.. curLightmaps.Select(info => info.ToLightmapData())];
    }

    protected override void OnEnable()
    {
        if (curLightmaps is not { Length: > 0 })
        {
            Lighting.Lightmaps = [];
            return;
        }
        Lighting.Lightmaps = cacheLightmaps;
        Lighting.LightmapsMode = lightmapsMode;
        foreach (LightMapIndex? index in lightMapIndices ?? [])
        {
            if (index.Exists())
                index.ReBindIndex(index.sourceLightmapIndex);
        }
    }

    protected override void OnDisable() => Lighting.Lightmaps = [];
}

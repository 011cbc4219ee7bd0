namespace Engine;

/// <summary>
/// Draws a volume's bloom onto a camera's picture: the bright parts at a quarter of its size, halved again for each
/// further step of diffusion, added back up level by level, and the result added onto the picture. Its texel reads
/// come to under one and a half full-screen blits: one for the full-size addition, a quarter of one for the
/// full-size read that makes the first level, and less again for all the levels after it. Each level is a target of
/// its own, though, which must be finished before the next step reads it, and a software renderer pays for that with
/// a wait of its own: there, at the five levels that the default diffusion gives a picture of 750 x 1334, the whole
/// comes to two to three full-screen blits. A camera that would otherwise draw straight onto the screen draws into a
/// picture of its own for it, about one blit more.
/// </summary>
internal static class Bloom
{
    private const int MostLevels = 10;
    private const int PrefilterPass = 0, DownPass = 1, UpPass = 2, CompositePass = 3;

    private static readonly int SourceTexelId = PropertyIds.Of("_SourceTexel");
    private static readonly int ThresholdId = PropertyIds.Of("_Threshold");
    private static readonly int SoftKneeId = PropertyIds.Of("_SoftKnee");
    private static readonly int IntensityId = PropertyIds.Of("_Intensity");
    private static readonly int ColorId = PropertyIds.Of("_Color");
    private static readonly RenderTexture[] Levels = new RenderTexture[MostLevels];

    private static Material Material => field.Exists() && field.Shader.Exists()
        ? field
        : field = StockAssets.Keep(new Material(Shader.Find("Engine/Bloom")!));

    /// <summary>
    /// How many levels a diffusion asks for: as many as reach about 2 ^ (diffusion - 10) of the first level's longer
    /// side, at least one, and no more than halving its shorter side down to 2 pixels allows.
    /// </summary>
    public static int LevelCount(float diffusion, int width, int height)
    {
        float reach = MathF.Log2(Math.Max(width, height)) + Math.Clamp(diffusion, 1, 10) - 10;
        int levels = Math.Clamp((int)MathF.Floor(reach), 1, MostLevels);
        for (int side = Math.Min(width, height); levels > 1 && side >> (levels - 1) < 2;)
            levels--;
        return levels;
    }

    public static void Render(CameraFrame frame, BloomSettings settings)
    {
        RenderTexture picture = frame.ColorTarget;
        Material material = Material;
        material.SetFloat(ThresholdId, Math.Clamp(settings.Threshold, 0, 1));
        material.SetFloat(SoftKneeId, Math.Clamp(settings.SoftKnee, 0, 1));
        material.SetFloat(IntensityId, settings.Intensity);
        material.SetColor(ColorId, settings.Color);

        int width = Math.Max(picture.Width / 4, 1), height = Math.Max(picture.Height / 4, 1);
        int levels = LevelCount(settings.Diffusion, width, height);
        Texture source = picture;
        for (int i = 0; i < levels; i++)
        {
            Levels[i] = frame.GetTemporary(0, Math.Max(width >> i, 1), Math.Max(height >> i, 1));
            material.SetVector(SourceTexelId, Texel(source));
            frame.Blit(source, Levels[i], material, i == 0 ? PrefilterPass : DownPass);
            source = Levels[i];
        }
        for (int i = levels - 2; i >= 0; i--)
        {
            material.SetVector(SourceTexelId, Texel(Levels[i + 1]));
            frame.Blit(Levels[i + 1], Levels[i], material, UpPass);
        }
        material.SetVector(SourceTexelId, Texel(Levels[0]));
        frame.Blit(Levels[0], picture, material, CompositePass);
        Array.Clear(Levels);
    }

    private static Vector4 Texel(Texture texture) => new(1f / texture.Width, 1f / texture.Height, 0, 0);
}

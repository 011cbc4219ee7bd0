// The blurred picture behind a pop-up, a movie over everything, and the scene's fog and ambient light.
public partial class UtilTool
{
    private static readonly int BlurSizeId = Shader.PropertyId("_BlurSize");

    /// <summary>
    /// Draws the cameras, each over the last, into <paramref name="renderTexture"/>, blurs that through passes 0
    /// and 1 of the image's material, growing "_BlurSize" by <paramref name="blurVal"/> each round, and shows the
    /// result through that material. Cameras that are off, asleep or drawing into a texture of their own are left out.
    /// An image without a material of its own is left alone: the default one is every image's, and has no blur.
    /// </summary>
    public static void DoScreenShot(
        RenderTexture? renderTexture, RenderTexture? tempBuffer, Image? img, int iterations, float blurVal,
        Camera?[]? cameras)
    {
        if (!renderTexture.Exists() || !tempBuffer.Exists() || !img.Exists() || img.Material is not { } blur)
            return;
        renderTexture.ReleaseContents();
        tempBuffer.ReleaseContents();
        foreach (Camera? camera in cameras ?? [])
        {
            if (!camera.Exists() || !camera.Enabled || !camera.SceneObject.ActiveSelf || camera.TargetTexture is not null)
                continue;
            camera.TargetTexture = renderTexture;
            camera.Render();
            camera.TargetTexture = null;
        }
        renderTexture.FilterMode = FilterMode.Bilinear;
        for (int i = 0; i < iterations; i++)
        {
            blur.SetFloat(BlurSizeId, 1 + i * blurVal);
            RenderPipeline.Blit(renderTexture, tempBuffer, blur, 0);
            RenderPipeline.Blit(tempBuffer, renderTexture);
            RenderPipeline.Blit(renderTexture, tempBuffer, blur, 1);
            RenderPipeline.Blit(tempBuffer, renderTexture);
        }
        blur.MainTexture = tempBuffer;
    }

    /// <summary>Plays a movie of the package over the whole screen, on black, with no controls.</summary>
    public static void PlayExtraAnimation(string aniPath) => Movie.Play(aniPath);

    /// <summary>1 linear, 2 exponential, 3 exponential squared.</summary>
    public static void SetFogMode(int mode) => Fog.Mode = (FogMode)mode;

    /// <summary>0 sky box, 1 three colours, 3 flat, 4 custom.</summary>
    public static void SetLightingAmbientMode(int ambientMode) => Lighting.AmbientMode = (AmbientMode)ambientMode;

    /// <summary>0 sky box, 1 custom: what glossy surfaces mirror.</summary>
    public static void SetLightingReflectionMode(int reflectionMode) =>
        Lighting.DefaultReflectionMode = (DefaultReflectionMode)reflectionMode;
}

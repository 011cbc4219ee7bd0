// The blurred picture behind a pop-up, a movie over everything, and the scene's fog and ambient light.
public partial class UtilTool
{
    private static readonly int BlurSizeId = Shader.PropertyId("_BlurSize");

    /// <summary>
    /// Draws the cameras, each over the last, into renderTexture, blurs that iterations times through passes 0 and 1
    /// of the image's material, by way of tempBuffer, with "_BlurSize" at 1 in the first round and blurVal more in each
    /// next one, and shows the result through that material. With 0 or fewer rounds the picture is copied into
    /// tempBuffer as it was drawn, so the image shows it unblurred. Cameras that are missing, off, asleep or
    /// drawing into a texture of their own are left out. Nothing happens without either texture or the image, and an
    /// image without a material of its own is left alone: the default one is every image's, and has no blur.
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
        // Both textures were cleared above, and the image shows tempBuffer, which no round has filled.
        if (iterations <= 0)
            RenderPipeline.Blit(renderTexture, tempBuffer);
        blur.MainTexture = tempBuffer;
    }

    /// <summary>
    /// Plays a movie of the package's read-only files, by its path there, which is its path in the content folder
    /// that was packed ("Videos/intro.mp4" for content/Videos/intro.mp4, or the same in an overlay), over the whole
    /// screen, cropped to fill it, on black, with no controls, and takes it away when it ends. The call returns at
    /// once; frames go on below, but the pointer does not reach the UI while it shows. A movie that cannot be played,
    /// a missing one too, is an error line and goes away.
    /// </summary>
    public static void PlayExtraAnimation(string aniPath) => Movie.Play(aniPath);

    /// <summary>
    /// How the scene's fog thickens: 1 linear, 2 exponential, 3 exponential squared (as unless set); the codes of
    /// Engine.FogMode. Any other number is an error and changes nothing.
    /// </summary>
    public static void SetFogMode(int mode) => Fog.Mode = (FogMode)mode;

    /// <summary>
    /// Where the scene's ambient light comes from: 0 the sky box, 1 three colours (sky, equator, ground), 3 one flat
    /// colour (as unless set), 4 custom. 0 and 4 light as flat does. Any other number is an error and changes nothing.
    /// </summary>
    public static void SetLightingAmbientMode(int ambientMode) => Lighting.AmbientMode = (AmbientMode)ambientMode;

    /// <summary>
    /// What glossy surfaces mirror where no reflection probe reaches: 0 the sky box, 1 the custom reflection texture.
    /// Any other number is an error and changes nothing.
    /// </summary>
    public static void SetLightingReflectionMode(int reflectionMode) =>
        Lighting.DefaultReflectionMode = (DefaultReflectionMode)reflectionMode;
}

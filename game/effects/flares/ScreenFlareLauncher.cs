/// <summary>
/// Registers the light on its object with a camera's <see cref="ScreenLensFlare"/> when it wakes. Disabling or
/// destroying it does not take it off again: the camera's flare drops it on UtilTool.ClearScreenFlares. Without an
/// asset at that time it is not registered, with an error line.
/// </summary>
public sealed class ScreenFlareLauncher : Component
{
    /// <summary>
    /// A sun at infinity, which shines along its object's forward axis; off unless set, for a light at its object's
    /// position.
    /// </summary>
    public bool directionalLight;

    /// <summary>Multiplies the blocks' colour by the light's intensity; off unless set.</summary>
    public bool useLightIntensity;

    /// <summary>The flare to draw; set it before the launcher registers. Nil unless set.</summary>
    public ScreenFlareAsset? asset;

    /// <summary>The light on the same object, taken whenever the launcher is enabled.</summary>
    public Light? lightSource;

    /// <summary>The layer, from 0 to 31, that the flare's meshes are drawn on; 0 unless set.</summary>
    public int layer;

    /// <summary>The camera to register with as it wakes; the main camera when nil, the default.</summary>
    public Camera? mCamera;

    /// <summary>
    /// Registers the light with the camera's ScreenLensFlare; each call adds it once more. Nothing for a missing
    /// camera, or one without a lens flare; without an asset it is an error.
    /// </summary>
    public void AddToCamera(Camera? camera)
    {
        if (camera.Exists() && camera.GetComponent<ScreenLensFlare>() is { } flare)
            flare.AddLight(this);
    }

    protected override void OnWake() => AddToCamera(mCamera.Exists() ? mCamera : Camera.Main);

    protected override void OnEnable() => lightSource = GetComponent<Light>();
}

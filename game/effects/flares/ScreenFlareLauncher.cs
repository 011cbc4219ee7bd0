/// <summary>
/// Registers the light on its object with a camera's <see cref="ScreenLensFlare"/> when it is created. Disabling or
/// destroying it does not take it off again: the camera's flare drops it on UtilTool.ClearScreenFlares.
/// </summary>
public sealed class ScreenFlareLauncher : Component
{
    /// <summary>A sun at infinity, which shines along its object's forward axis.</summary>
    public bool directionalLight;

    /// <summary>Multiplies the flare's colour by the light's intensity.</summary>
    public bool useLightIntensity;

    /// <summary>Set before the launcher registers.</summary>
    public ScreenFlareAsset? asset;

    /// <summary>The light on the same object, taken whenever the launcher is enabled.</summary>
    public Light? lightSource;

    /// <summary>The layer of the flare's meshes.</summary>
    public int layer;

    /// <summary>The camera to register with; the main camera when empty.</summary>
    public Camera? mCamera;

    /// <summary>Nothing for a missing camera, or one without a lens flare.</summary>
    public void AddToCamera(Camera? camera)
    {
        if (camera.Exists() && camera.GetComponent<ScreenLensFlare>() is { } flare)
            flare.AddLight(this);
    }

    protected override void OnWake() => AddToCamera(mCamera.Exists() ? mCamera : Camera.Main);

    protected override void OnEnable() => lightSource = GetComponent<Light>();
}

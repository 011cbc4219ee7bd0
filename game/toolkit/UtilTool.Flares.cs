// Lens flares: the launchers of a scene go to a camera's lens flare. The sun-flare members keep the names that the
// scripts still call, and do nothing.
public partial class UtilTool
{
    /// <summary>
    /// Gives every launcher at or under the root, inactive ones included, the camera and the layer (0 to 31) that its
    /// flare is drawn on, and registers it with that camera's lens flare, once more for each call; another layer draws
    /// as its lowest five bits say, 40 as 8. A missing camera, or one without a lens flare, registers none. A launcher
    /// without a flare asset is an error, once those before it are done.
    /// </summary>
    public static void SetScreenFlaresRenderCamera(Transform root, Camera? camera, int layer)
    {
        foreach (ScreenFlareLauncher launcher in root.GetComponentsInChildren<ScreenFlareLauncher>(includeInactive: true))
        {
            (launcher.mCamera, launcher.layer) = (camera, layer);
            launcher.AddToCamera(camera);
        }
    }

    /// <summary>Takes every light off the camera's lens flare, when it has one.</summary>
    public static void ClearScreenFlares(Camera camera) => camera.GetComponent<ScreenLensFlare>()?.ClearAll();

    /// <summary>Does nothing: the sun flares are gone, and the name stays for the scripts that call it.</summary>
    public static void SetSunFlaresRenderCamera(Transform? root, Camera? camera, int layer)
    {
    }

    /// <summary>Always (0, 0, 0): the sun flares are gone.</summary>
    public static Vector3 GetFlareSunPos(Transform? root) => Vector3.Zero;

    /// <summary>Always (0, 0, 0): the sun flares are gone.</summary>
    public static void GetFlareSunPosEx(
        Transform? root, out float targetPosX, out float targetPosY, out float targetPosZ) =>
        (targetPosX, targetPosY, targetPosZ) = (0, 0, 0);
}

// Fields of view, clear flags and the pipeline's camera stacks.
public partial class UtilTool
{
    /// <summary>
    /// Sets the field of view, in degrees from the bottom of the view to its top, of the object's camera, else of the
    /// first among its descendants, inactive ones included; the camera keeps it within 0.00001 to 179. Nothing when
    /// there is none. A missing object is an error.
    /// </summary>
    public static void SetCameraFOV(Transform camTransfrom, float val)
    {
        Camera? camera = camTransfrom.SceneObject.GetComponent<Camera>()
            ?? camTransfrom.SceneObject.GetComponentInChildren<Camera>(includeInactive: true);
        if (camera is not null)
            camera.FieldOfView = val;
    }

    /// <summary>
    /// Sets the field of view, in degrees from the bottom of the view to its top, of the object's virtual camera, if it
    /// has one; the camera it drives keeps it within 0.00001 to 179. A missing object is an error.
    /// </summary>
    public static void SetVirtualCameraFOV(SceneObject obj, float fov)
    {
        if (obj.GetComponent<VirtualCamera>() is { } virtualCamera)
            virtualCamera.FieldOfView = fov;
    }

    /// <summary>
    /// What the camera wipes before it draws: 1 the background colour with the scene's sky box behind everything (only
    /// the colour without a sky box), 2 the background colour, 3 the depths only, 4 nothing. Any other number is an
    /// error and changes nothing. Nothing for a missing camera.
    /// </summary>
    public static void SetCarameClearFlags(Camera? camera, int clearFlags)
    {
        if (!camera.Exists())
            return;
        camera.ClearMode = Enum.IsDefined((ClearMode)clearFlags)
            ? (ClearMode)clearFlags
            : throw new ArgumentException($"{clearFlags} is no clear flag of {camera.SceneObject.Name}.", nameof(clearFlags));
    }

    /// <summary>
    /// Makes the parent a base camera and the child an overlay camera drawn after it, at the end of the parent's stack
    /// unless already in it. Nothing when either is missing.
    /// </summary>
    public static void ChgToSubCamera(Camera? parent, Camera? child)
    {
        if (CameraData.Of(parent) is not { } parentData || CameraData.Of(child) is not { } childData)
            return;
        parentData.RenderType = CameraRenderType.Base;
        childData.RenderType = CameraRenderType.Overlay;
        if (!parentData.CameraStack.Contains(child!))
            parentData.CameraStack.Add(child!);
    }

    /// <summary>Makes the camera a base camera, drawn on its own; a missing camera is an error.</summary>
    public static void SetMainCamera(Camera camera) => CameraData.Of(camera)!.RenderType = CameraRenderType.Base;
}

// Fields of view, clear flags and the pipeline's camera stacks.
public partial class UtilTool
{
    /// <summary>
    /// Sets the field of view, in degrees, of the object's camera, else of the first among its descendants, inactive
    /// ones included; a missing object is an error.
    /// </summary>
    public static void SetCameraFOV(Transform camTransfrom, float val)
    {
        Camera? camera = camTransfrom.SceneObject.GetComponent<Camera>()
            ?? camTransfrom.SceneObject.GetComponentInChildren<Camera>(includeInactive: true);
        if (camera is not null)
            camera.FieldOfView = val;
    }

    /// <summary>
    /// Sets the field of view, in degrees, of the object's virtual camera, if it has one; a missing object is an error.
    /// </summary>
    public static void SetVirtualCameraFOV(SceneObject obj, float fov)
    {
        if (obj.GetComponent<VirtualCamera>() is { } virtualCamera)
            virtualCamera.FieldOfView = fov;
    }

    /// <summary>2 solid colour, 3 depths only, 4 nothing; 1, a sky box, for cameras that have one.</summary>
    public static void SetCarameClearFlags(Camera? camera, int clearFlags)
    {
        if (!camera.Exists())
            return;
        camera.ClearMode = Enum.IsDefined((ClearMode)clearFlags)
            ? (ClearMode)clearFlags
            : throw new ArgumentException($"{clearFlags} is no clear flag of {camera.SceneObject.Name}.", nameof(clearFlags));
    }

    /// <summary>Makes the child an overlay camera drawn after the parent, at the end of its stack unless already in it.</summary>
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

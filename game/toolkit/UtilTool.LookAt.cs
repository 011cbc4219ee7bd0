// Turning a camera toward a target, through the object's LookAtCamera.
public partial class UtilTool
{
    /// <summary>
    /// Makes the object turn toward the target's world position in every frame step from now on, through a component
    /// that follows the target, added when it has none. The speed is in degrees a second of scaled time. 0 or less
    /// faces the target at once each frame, upright; a speed above 0 turns it the shortest way, which may tilt it, and
    /// within a degree the object counts as facing it. A nil target stops the turning and keeps the orientation it
    /// has; nothing for a missing object.
    /// </summary>
    public static void LookAt(Transform? cameraTransform, Transform? target, float speed = 0)
    {
        if (!cameraTransform.Exists())
            return;
        LookAtCamera look = cameraTransform.SceneObject.GetComponent<LookAtCamera>()
            ?? cameraTransform.SceneObject.AddComponent<LookAtCamera>();
        (look.mTarget, look.mRotateSpeed) = (target, speed);
    }

    /// <summary>
    /// Turns the camera toward the target, as the form for a transform does; nothing when the camera or the target is
    /// missing, so a nil target does not stop an earlier turn here: StopLookAt does.
    /// </summary>
    public static void LookAt(Camera? camera, Transform? target, float speed = 0)
    {
        if (camera.Exists() && target.Exists())
            LookAt(camera.Transform, target, speed);
    }

    /// <summary>
    /// Stops the object turning toward its target; it keeps the orientation it has reached. Nothing for a missing
    /// object.
    /// </summary>
    public static void StopLookAt(Transform? cameraTransform)
    {
        if (cameraTransform.Exists())
            cameraTransform.SceneObject.GetComponent<LookAtCamera>()?.Stop();
    }

    /// <summary>
    /// Stops the camera turning toward its target, as the form for a transform does; nothing for a missing camera.
    /// </summary>
    public static void StopLookAt(Camera? camera)
    {
        if (camera.Exists())
            StopLookAt(camera.Transform);
    }
}

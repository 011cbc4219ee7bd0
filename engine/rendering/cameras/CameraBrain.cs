namespace Engine;

/// <summary>
/// Puts its object, and the field of view of its camera, where the live <see cref="VirtualCamera"/> says, or while a
/// timeline shows one, where that one says, at each late step; with neither, it leaves them as they are.
/// </summary>
public sealed class CameraBrain : Component
{
    /// <summary>
    /// "CameraRig": UtilTool.SetPlayableDirectorCamera binds to the brain the first unbound track whose name holds it.
    /// </summary>
    public const string TrackName = "CameraRig";

    /// <summary>
    /// The virtual camera that a timeline's camera track shows now, over any live one; nil while no track shows one.
    /// </summary>
    public VirtualCamera? Shot
    {
        get => field.OrNull();
        internal set;
    }

    protected internal override void OnLateStep()
    {
        if ((Shot ?? VirtualCamera.Live) is not { } live)
            return;
        Vector3 position = live.Transform.Position;
        Transform.Position = position;
        Transform.Rotation = live.LookAt.Exists()
            ? Quaternion.LookRotation(live.LookAt.Position - position, live.Transform.Up)
            : live.Transform.Rotation;
        if (GetComponent<Camera>() is { } camera)
            camera.FieldOfView = live.FieldOfView;
    }
}

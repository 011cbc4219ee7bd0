namespace Engine;

/// <summary>
/// Puts its object, and the field of view of its camera, where the live <see cref="VirtualCamera"/> says.
/// </summary>
public sealed class CameraBrain : Component
{
    protected internal override void OnLateStep()
    {
        if (VirtualCamera.Live is not { } live)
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

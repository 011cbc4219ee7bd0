using Core;

/// <summary>Spins its object in its parent's space by <see cref="Speed"/> degrees a second about each axis.</summary>
public class RotationXYZ : Component
{
    /// <summary>Its own transform, found at its start whatever a template sets.</summary>
    public Transform? thisTransform;
    /// <summary>Degrees a second about each of the parent's axes; 20 about y unless set.</summary>
    public Vector3 Speed = new(0, 20, 0);

    protected override void OnStart() => thisTransform = Transform;

    protected override void OnFrameStep()
    {
        try
        {
            _OnUpdateTick();
        }
        catch (Exception error)
        {
            DebugLogger.Error("[RotationXYZ.Update]Exception={0}", error.Message);
        }
    }

    protected virtual void _OnUpdateTick() =>
        thisTransform!.LocalRotation *= Quaternion.Euler(Speed * Clock.Delta);
}

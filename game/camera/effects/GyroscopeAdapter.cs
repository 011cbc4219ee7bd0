/// <summary>
/// Moves its object a little with the device's rotation rate, once a frame and not scaled by the frame time; nothing
/// pulls it back.
/// </summary>
public sealed class GyroscopeAdapter : Component
{
    /// <summary>Whether it follows the gyroscope, on a device that has one; on unless set.</summary>
    public bool enableGyro = true;

    /// <summary>Local units for each radian a second of turning.</summary>
    public float moveSpeed = 0.05f;

    private bool IsInGyroMode => enableGyro && Gyroscope.IsPresent;

    /// <summary>Moves against the offsets, scaled by <see cref="moveSpeed"/>.</summary>
    public bool Move(float offsetX, float offsetY)
    {
        Transform.LocalPosition -= new Vector3(moveSpeed * offsetX, moveSpeed * offsetY, 0);
        return true;
    }

    protected override void OnEnable()
    {
        if (IsInGyroMode)
            Gyroscope.Enabled = true;
    }

    protected override void OnFrameStep()
    {
        if (!IsInGyroMode)
            return;
        Vector3 rate = Gyroscope.RotationRate;
        Move(-rate.Y, rate.X);
    }
}

/// <summary>Turns its object about its own up axis: steadily, or by steps to a target angle.</summary>
public class WRotation : Component
{
    public bool isAutoRotate = true;

    /// <summary>Degrees a frame, however long the frame is.</summary>
    public float speed = 1;

    public float targetAngle;

    [Saved] private float lastAngle;
    private Vector3 orgPos = Vector3.One;

    protected override void OnStart() => orgPos = Transform.LocalPosition;

    protected override void OnFrameStep()
    {
        if (isAutoRotate)
        {
            Transform.LocalPosition = orgPos;
            Turn(speed);
        }
        else if (lastAngle != targetAngle)
        {
            Turn(targetAngle - lastAngle);
            lastAngle = targetAngle;
        }
    }

    private void Turn(float degrees) => Transform.RotateAround(Transform.Position, Transform.Up, degrees);
}

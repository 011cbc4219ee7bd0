/// <summary>Turns its object about its own up axis: steadily, or by steps to a target angle.</summary>
public class WRotation : Component
{
    /// <summary>Turns steadily by speed; otherwise it turns only when targetAngle changes.</summary>
    public bool isAutoRotate = true;

    /// <summary>Degrees a frame, however long the frame is.</summary>
    public float speed = 1;

    /// <summary>
    /// The angle, in degrees about its up axis, that it turns to when not turning steadily; 0 unless set.
    /// </summary>
    public float targetAngle;

    /// <summary>The target angle it last turned to, from which the next turn is measured; 0 unless set.</summary>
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

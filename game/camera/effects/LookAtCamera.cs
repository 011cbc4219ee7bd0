using Core;

/// <summary>
/// Turns its object toward a target, at once or at a steady speed. It stays on the object when stopped, keeping the
/// orientation reached, and turns again once it has a target.
/// </summary>
public sealed class LookAtCamera : Component
{
    /// <summary>Within this many degrees the object counts as facing the target.</summary>
    private const float Facing = 1;

    /// <summary>What it turns toward; while empty it keeps the orientation it has.</summary>
    public Transform? mTarget;

    /// <summary>Degrees a second; 0 or less faces the target at once.</summary>
    public float mRotateSpeed;

    public Transform? CachedTransform { get; private set; }

    public void Stop() => mTarget = null;

    public void SetTarget(Transform? target) => mTarget = target;

    public void SetRotateSpeed(float speed) => mRotateSpeed = speed;

    protected override void OnWake() => CachedTransform = Transform;

    protected override void OnFrameStep()
    {
        try
        {
            Follow();
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[LookAtCamera.Update]Exception={0}", exception.Message);
        }
    }

    private void Follow()
    {
        if (!mTarget.Exists())
            return;
        if (mRotateSpeed <= 0)
        {
            Transform.LookAt(mTarget.Position, Vector3.Up);
            return;
        }

        Vector3 forward = Transform.Forward, direction = mTarget.Position - Transform.Position;
        float angle = Vector3.Angle(forward, direction);
        if (direction == Vector3.Zero || angle < Facing)
            return;
        // Straight behind, any axis across the view will do; the turn is in world space, so that a turned object
        // still heads for the target, and never beyond it.
        Vector3 axis = Vector3.Cross(forward, direction) is var cross && cross.Normalized != Vector3.Zero
            ? cross
            : Transform.Up;
        float turn = MathF.Min(mRotateSpeed * Clock.Delta, angle);
        Transform.Rotation = Quaternion.AngleAxis(turn, axis) * Transform.Rotation;
    }
}

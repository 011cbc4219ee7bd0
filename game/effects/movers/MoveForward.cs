/// <summary>
/// Drifts its object along its own axes in the physics step and puts it back where it started once the summed
/// squares of its step lengths pass the square of <see cref="MaxDistance"/>.
/// </summary>
public sealed class MoveForward : Component
{
    /// <summary>World units a second along its own y axis; 0.13 unless set.</summary>
    public float UpSpeed = 0.13f;

    /// <summary>World units a second along its own z axis.</summary>
    public float ForwardSpeed;

    /// <summary>World units a second along its own x axis.</summary>
    public float RightSpeed;

    /// <summary>Squared when the component starts, to match the squared steps it is compared with.</summary>
    public float MaxDistance = 5;

    /// <summary>Where it stood when it started, and goes back to.</summary>
    public Vector3 startPos;

    /// <summary>The summed squares of its step lengths so far.</summary>
    public float moveDistance;

    /// <summary>Set once it has gone back to where it started; it then stays.</summary>
    public bool isReset;

    protected override void OnStart()
    {
        startPos = Transform.Position;
        MaxDistance *= MaxDistance;
    }

    protected override void OnFixedStep()
    {
        if (MaxDistance > moveDistance)
        {
            Vector3 before = Transform.Position;
            float step = Clock.Delta;
            Transform.Position += Transform.Forward * ForwardSpeed * step;
            Transform.Position += Transform.Up * UpSpeed * step;
            Transform.Position += Transform.Right * RightSpeed * step;
            moveDistance += (before - Transform.Position).LengthSquared();
        }
        else if (!isReset)
        {
            isReset = true;
            ResetPos();
        }
    }

    public void ResetPos()
    {
        moveDistance = 0;
        Transform.Position = startPos;
        isReset = false;
    }
}

namespace Nebrix;

/// <summary>The spin of an asteroid field for any group of rocks, with its own speed drawn when it starts.</summary>
public class AsteroidRotation : Component
{
    public bool enableRotation;
    public Vector3 rotationSpeed;
    public bool enableChildrenRotation;
    public Vector3 rotationSpeedMin, rotationSpeedMax;
    public Dictionary<int, Vector3> childrenRotationSpeed = [];
    public Transform? cacheTransform;

    /// <summary>Kept, so that the frames make no garbage.</summary>
    private Func<Vector3>? _draw;

    public Vector3 GetRandomRotation() => Spin.Draw(rotationSpeedMin, rotationSpeedMax);

    protected override void OnStart()
    {
        cacheTransform = Transform;
        rotationSpeed = GetRandomRotation();
    }

    protected override void OnFrameStep() => Spin.Step(
        Transform, enableRotation, rotationSpeed, enableChildrenRotation, childrenRotationSpeed,
        _draw ??= GetRandomRotation);
}

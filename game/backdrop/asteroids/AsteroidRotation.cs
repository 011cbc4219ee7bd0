namespace Nebrix;

/// <summary>The spin of an asteroid field for any group of rocks, with its own speed drawn when it starts.</summary>
public class AsteroidRotation : Component
{
    /// <summary>Whether the group spins by rotationSpeed.</summary>
    public bool enableRotation;

    /// <summary>Degrees a second about the group's own axes.</summary>
    public Vector3 rotationSpeed;

    /// <summary>Whether each rock spins by a speed of its own, drawn between the two below when it starts.</summary>
    public bool enableChildrenRotation;

    /// <summary>The range from which each rock's spin is drawn, in degrees a second about each axis.</summary>
    public Vector3 rotationSpeedMin, rotationSpeedMax;
    public Dictionary<int, Vector3> childrenRotationSpeed = [];

    /// <summary>Its own transform, kept when it starts.</summary>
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

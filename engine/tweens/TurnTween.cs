namespace Engine;

/// <summary>Turns a transform along a course that is planned from its rotation at the first step.</summary>
/// <param name="plan">From the start rotation to the course, which gives the rotation at each distance.</param>
internal sealed class TurnTween(
    Transform transform, Space space, float duration, Func<Quaternion, Func<float, Quaternion>> plan)
    : PropertyTween(Living(transform), duration)
{
    private Func<float, Quaternion> _course = null!;
    private Quaternion _shift = Quaternion.Identity;

    /// <summary>Whether the course turns about the object's own axes, which other turns then carry along.</summary>
    public bool AboutOwnAxes { get; init; }

    private Quaternion Rotation
    {
        get => space == Space.World ? transform.Rotation : transform.LocalRotation;
        set
        {
            if (space == Space.World)
                transform.Rotation = value;
            else
                transform.LocalRotation = value;
        }
    }

    private protected override void Begin() => _course = plan(Rotation);

    private protected override void Anchor(Point point)
    {
        Quaternion undo = _course(point.Distance).Inverted;
        _shift = AboutOwnAxes ? Rotation * undo : undo * Rotation;
    }

    private protected override void Apply(Point point) =>
        Rotation = AboutOwnAxes ? _shift * _course(point.Distance) : _course(point.Distance) * _shift;
}

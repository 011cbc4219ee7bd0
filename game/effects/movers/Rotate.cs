/// <summary>Turns its object about the world's up axis at 100 degrees a second, keeping its other two angles.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    /// <summary>
    /// The Euler angles it sets, in degrees; taken from the object at its start, then turned 100 degrees a second about
    /// y.
    /// </summary>
    public Vector3 angle;

    protected override void OnStart() => angle = Transform.EulerAngles;

    protected override void OnFrameStep()
    {
        angle.Y += Clock.Delta * DegreesPerSecond;
        Transform.EulerAngles = angle;
    }
}

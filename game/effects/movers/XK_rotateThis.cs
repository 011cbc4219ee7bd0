/// <summary>Spins its object about its own axes by so many degrees a second.</summary>
public sealed class XK_rotateThis : Component
{
    /// <summary>Degrees a second about its own x axis.</summary>
    public float x;
    /// <summary>Degrees a second about its own y axis.</summary>
    public float y;
    /// <summary>Degrees a second about its own z axis.</summary>
    public float z;
    /// <summary>
    /// The turn of the last step, made again from x, y and z every frame; a template's value is replaced.
    /// </summary>
    public Vector3 rotation;

    protected override void OnFrameStep()
    {
        rotation = new Vector3(x, y, z);
        Transform.Rotate(rotation * Clock.Delta, Space.Self);
    }
}

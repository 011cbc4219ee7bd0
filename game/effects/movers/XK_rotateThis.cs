/// <summary>Spins its object about its own axes by so many degrees a second.</summary>
public sealed class XK_rotateThis : Component
{
    public float x;
    public float y;
    public float z;
    public Vector3 rotation;

    protected override void OnFrameStep()
    {
        rotation = new Vector3(x, y, z);
        Transform.Rotate(rotation * Clock.Delta, Space.Self);
    }
}

namespace Engine;

/// <summary>How far things are from a camera, in the sense that it sorts them by.</summary>
internal readonly struct SortingEye(Camera camera)
{
    private readonly Vector3 _position = camera.Transform.Position;

    private readonly Vector3? _axis = camera.TransparencySortMode switch
    {
        TransparencySortMode.CustomAxis => camera.TransparencySortAxis,
        TransparencySortMode.Orthographic => camera.Transform.Forward,
        TransparencySortMode.Default when camera.Orthographic => camera.Transform.Forward,
        _ => null,
    };

    public float DistanceTo(Vector3 point) =>
        _axis is { } axis ? Vector3.Dot(point - _position, axis) : Vector3.Distance(point, _position);
}

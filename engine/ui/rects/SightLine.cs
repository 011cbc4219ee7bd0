namespace Engine;

/// <summary>What lies behind a screen point: along a camera's ray or, with no camera, straight through.</summary>
internal readonly struct SightLine(Vector2 screenPoint, Camera? camera)
{
    public Camera? Camera { get; } = camera.OrNull();

    public Ray Ray { get; } = camera.Exists()
        ? camera.ScreenPointToRay(screenPoint.WithZ(0))
        : new Ray(screenPoint.WithZ(0), Vector3.Forward);
}

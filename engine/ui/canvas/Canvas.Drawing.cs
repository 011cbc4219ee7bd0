namespace Engine;

public sealed partial class Canvas
{
    /// <summary>Of two canvases that sort level, the one with the higher index is drawn later.</summary>
    internal int DrawIndex => Id;

    internal float DistanceFrom(Camera camera) =>
        Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
}

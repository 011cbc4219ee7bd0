namespace Engine;

/// <summary>An object under a screen point, and the world point at which the ray entered its bounds.</summary>
/// <param name="SceneObject">The object of the renderer that was hit.</param>
/// <param name="Point">Where the ray entered its bounds, in world space.</param>
/// <param name="Distance">How far from the camera, in world units.</param>
public readonly record struct PickHit(SceneObject SceneObject, Vector3 Point, float Distance);

/// <summary>On the hub's object, gives gestures their selections: the nearest renderer, by its bounds.</summary>
public sealed class GesturePicker : Component
{
    /// <summary>The main camera, when none is set.</summary>
    public Camera? Camera;

    /// <summary>A bit for each layer that can be selected.</summary>
    public int LayerMask = -1;

    public PickHit? Pick(Vector2 screenPoint)
    {
        if ((Camera.OrNull() ?? Camera.Main) is not { } camera)
            return null;

        Ray ray = camera.ScreenPointToRay(screenPoint.WithZ(0));
        PickHit? nearest = null;
        foreach (Renderer renderer in Renderer.Running)
        {
            int layer = renderer.SceneObject.Layer;
            if ((LayerMask >> layer & 1) != 0 && camera.Sees(layer)
                && ray.Hits(renderer.Bounds, out float distance) && !(nearest?.Distance <= distance))
                nearest = new PickHit(renderer.SceneObject, ray.PointAt(distance), distance);
        }
        return nearest;
    }
}

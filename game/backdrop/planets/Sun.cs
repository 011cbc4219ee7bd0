namespace Nebrix;

/// <summary>
/// A sun of the backdrop, 1000 units out and facing the origin: a point light that carries the lens flare, and a
/// directional light that lights the scene. Either may be absent.
/// </summary>
public class Sun : Component
{
    private const float Distance = 1000;

    public Light? pointLight;
    public Light? directionalLight;
    public float longitude, latitude;

    // The editor's view of the sun.
    public bool lockView, inspectorShowProperties, isWaitToDelte;

    /// <summary>Whether only the light shines, without its flare.</summary>
    public bool noFlare
    {
        get => IsOff(pointLight);
        set => Switch(pointLight, value);
    }

    /// <summary>Whether only the flare shows, without the light on the scene.</summary>
    public bool onlyFlare
    {
        get => IsOff(directionalLight);
        set => Switch(directionalLight, value);
    }

    public float Longitude
    {
        get => longitude;
        set
        {
            if (value == longitude)
                return;
            longitude = value;
            UpdatePosition();
        }
    }

    public float Latitude
    {
        get => latitude;
        set
        {
            if (value == latitude)
                return;
            latitude = value;
            UpdatePosition();
        }
    }

    public void UpdatePosition()
    {
        Transform.Position = Helper.SphericalPosition(-latitude, longitude, Distance);
        Transform.LookAt(Vector3.Zero);
    }

    private static bool IsOff(Light? light) => light.Exists() && !light.SceneObject.ActiveSelf;

    private static void Switch(Light? light, bool off)
    {
        if (light.Exists() && light.SceneObject.ActiveSelf == off)
            light.SceneObject.SetActive(!off);
    }
}

namespace Nebrix;

/// <summary>
/// A sun of the backdrop, 1000 units out and facing the origin: a point light that carries the lens flare, and a
/// directional light that lights the scene. Either may be absent.
/// </summary>
public class Sun : Component
{
    private const float Distance = 1000;

    /// <summary>The light that shines from the sun.</summary>
    public Light? pointLight;

    /// <summary>The light that shines along the way from the sun.</summary>
    public Light? directionalLight;

    /// <summary>The lens flare that the point light carries.</summary>
    public ScreenFlareAsset? sunflare;

    /// <summary>Where it stands on its sphere, in degrees of longitude and of latitude.</summary>
    public float longitude, latitude;

    /// <summary>The editor's view of the sun; nothing at run time reads them.</summary>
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

    /// <summary>
    /// The flare is kept here and given to the point light's launcher, which is made when the light has none; a sun
    /// without a point light only keeps it.
    /// </summary>
    public ScreenFlareAsset? SunFlare
    {
        get => sunflare;
        set
        {
            if (value == sunflare)
                return;
            sunflare = value;
            if (pointLight.Exists())
                CarryFlare(pointLight.SceneObject, value);
        }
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

    private static void CarryFlare(SceneObject light, ScreenFlareAsset? flare)
    {
        if (light.GetComponent<ScreenFlareLauncher>() is { } launcher)
        {
            launcher.asset = flare;
            return;
        }
        if (!flare.Exists())
            return;
        // A launcher registers as it wakes, and must have its flare by then.
        bool active = light.ActiveSelf;
        light.SetActive(false);
        light.AddComponent<ScreenFlareLauncher>().asset = flare;
        light.SetActive(active);
    }

    private static bool IsOff(Light? light) => light.Exists() && !light.SceneObject.ActiveSelf;

    private static void Switch(Light? light, bool off)
    {
        if (light.Exists() && light.SceneObject.ActiveSelf == off)
            light.SceneObject.SetActive(!off);
    }
}

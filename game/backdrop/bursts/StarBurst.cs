namespace Nebrix;

/// <summary>
/// A flat billboard with a material of its own, 1000 units out and facing away from the origin. It has no depth:
/// its z scale is 0. The fields are applied when set through the accessors.
/// </summary>
public class StarBurst : Component
{
    private const float Distance = 1000;

    /// <summary>The material it is drawn with.</summary>
    public Material? material;

    /// <summary>When set, the material outlives the burst.</summary>
    public bool isExported;

    /// <summary>Its width and height, in world units.</summary>
    public float sizeX, sizeY;

    /// <summary>The billboard's roll in degrees.</summary>
    public float rotation;

    /// <summary>Where it stands on its sphere, in degrees of longitude and of latitude.</summary>
    public float longitude, latitude;

    /// <summary>The editor's view of the burst; nothing at run time reads them.</summary>
    public bool inspectorShowProperties, isWaitToDelte;

    public float SizeX
    {
        get => sizeX;
        set => Change(ref sizeX, value, UpdateSize);
    }

    public float SizeY
    {
        get => sizeY;
        set => Change(ref sizeY, value, UpdateSize);
    }

    public float Rotation
    {
        get => rotation;
        set => Change(ref rotation, value, Face);
    }

    public float Longitude
    {
        get => longitude;
        set => Change(ref longitude, value, UpdatePosition);
    }

    public float Latitude
    {
        get => latitude;
        set => Change(ref latitude, value, UpdatePosition);
    }

    public void UpdateSize() => Transform.LocalScale = new Vector3(sizeX, sizeY, 0);

    public void UpdatePosition()
    {
        Transform.Position = Helper.SphericalPosition(-latitude, longitude, Distance);
        Face();
    }

    protected override void OnDestroy()
    {
        if (!isExported)
            material?.DestroyNow();
    }

    /// <summary>Along the line from the origin through it, rolled.</summary>
    private void Face() => Transform.EulerAngles = new Vector3(-latitude, longitude, -rotation);

    private static void Change(ref float field, float value, Action apply)
    {
        if (value == field)
            return;
        field = value;
        apply();
    }
}

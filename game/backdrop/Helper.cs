namespace Nebrix;

/// <summary>The backdrop's small helpers: random enumeration values and booleans, and placement on a sphere.</summary>
public static class Helper
{
    /// <summary>One of the values of T, taken in the order of their numbers, each as likely as any other.</summary>
    public static T GetRandomEnum<T>() where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        return values[SharedRandom.Range(0, values.Length)];
    }

    public static bool RandomBoolean() => SharedRandom.Range(0f, 2f) > 1;

    /// <summary>+1 or -1, never 0.</summary>
    public static int RandomBoolean2Int() => SharedRandom.Range(0f, 2f) > 1 ? 1 : -1;

    /// <summary>
    /// (0, 0, distance) turned by the Euler angles (latitude, longitude, 0) in degrees: a positive latitude points
    /// down, a positive longitude to the right.
    /// </summary>
    public static Vector3 SphericalPosition(float latitude, float Longitude, float distance)
    {
        var axis = new SceneObject("Axis");
        axis.Transform.EulerAngles = new Vector3(latitude, Longitude, 0);
        Vector3 position = axis.Transform.Forward * distance;
        if (App.IsPlaying)
            axis.Destroy();
        else
            axis.DestroyNow();
        return position;
    }
}

// Scales, all of the local scale, each set to its start first; and the colour of a light.
public partial class TweenUtil
{
    /// <summary>Sets the local scale's x to from and scales it to to, leaving y and z, in duration seconds.</summary>
    public static Tween DoScaleX(SceneObject go, float from, float to, float duration, int ease = 23)
    {
        Vector3 now = Need(go).Transform.LocalScale;
        return Scale(go, new Vector3(from, now.Y, now.Z), new Vector3(to, now.Y, now.Z), duration, ease);
    }

    /// <summary>Sets the local scale's y to from and scales it to to, leaving x and z, in duration seconds.</summary>
    public static Tween DoScaleY(SceneObject go, float from, float to, float duration, int ease = 23)
    {
        Vector3 now = Need(go).Transform.LocalScale;
        return Scale(go, new Vector3(now.X, from, now.Z), new Vector3(now.X, to, now.Z), duration, ease);
    }

    /// <summary>As DoScaleX, with y held at scaleY.</summary>
    public static Tween DoScaleXEx(SceneObject go, float from, float to, float scaleY, float duration, int ease = 23)
    {
        float z = Need(go).Transform.LocalScale.Z;
        return Scale(go, new Vector3(from, scaleY, z), new Vector3(to, scaleY, z), duration, ease);
    }

    /// <summary>As DoScaleY, with x held at scaleX.</summary>
    public static Tween DoScaleYEx(SceneObject go, float from, float to, float scaleX, float duration, int ease = 23)
    {
        float z = Need(go).Transform.LocalScale.Z;
        return Scale(go, new Vector3(scaleX, from, z), new Vector3(scaleX, to, z), duration, ease);
    }

    /// <summary>
    /// Sets the local scale to from and scales it to to in duration seconds, with an Engine.Ease code (InElastic
    /// unless given): all three axes, or without <paramref name="isVector3"/> x and y alone. A missing object is an
    /// error.
    /// </summary>
    public static Tween DoScale(
        SceneObject go, float from, float to, float duration, bool isVector3 = false, int ease = 23)
    {
        float z = Need(go).Transform.LocalScale.Z;
        return isVector3
            ? AddScaleBack(go, from, to, duration, ease)
            : Scale(go, new Vector3(from, from, z), new Vector3(to, to, z), duration, ease);
    }

    /// <summary>
    /// Sets all three axes of the local scale to from and scales them to to, once, in duration seconds, with an
    /// Engine.Ease code (InElastic unless given).
    /// </summary>
    public static Tween AddScaleBack(SceneObject go, float from, float to, float duration = 1, int ease = 23) =>
        Scale(go, new Vector3(from), new Vector3(to), duration, ease);

    /// <summary>
    /// Turns the light's colour from the present one to toColor in time seconds; each part is kept as given, beyond 0
    /// to 1 too. A later colour tween on the same light does not stop this one: both write, each frame.
    /// </summary>
    public static Tween DoLightColor(Light light, Color toColor, float time, int ease = 1) =>
        ToColor(Need(light).Color, toColor, time, color => light.Color = color, ease).WithTarget(light);

    /// <inheritdoc cref="DoLightColor"/>
    public static Tween DoLightColorEx(
        Light light, float rTo, float gTo, float bTo, float aTo, float time, int ease = 1) =>
        DoLightColor(light, new Color(rTo, gTo, bTo, aTo), time, ease);

    private static Tween Scale(SceneObject go, Vector3 from, Vector3 to, float duration, int ease)
    {
        Ease checkedEase = EaseOf(ease);
        Transform transform = Need(go).Transform;
        transform.LocalScale = from;
        return Once(checkedEase, transform.TweenScale(to, duration));
    }
}

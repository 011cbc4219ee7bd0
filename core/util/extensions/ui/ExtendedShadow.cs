namespace Core;

public static class ExtendedShadow
{
    public static void GetEffectColorEx(this Shadow target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.EffectColor;

    public static void SetEffectColorEx(this Shadow target, float r, float g, float b, float a) =>
        target.EffectColor = new Color(r, g, b, a);

    public static void GetEffectDistancerEx(this Shadow target, out float x, out float y) =>
        (x, y) = (target.EffectDistance.X, target.EffectDistance.Y);

    public static void SetEffectDistanceEx(this Shadow target, float x, float y) => target.EffectDistance = new(x, y);
}

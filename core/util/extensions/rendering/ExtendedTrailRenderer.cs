namespace Core;

public static class ExtendedTrailRenderer
{
    public static void GetStartColorEx(this TrailRenderer target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.StartColor;

    public static void SetStartColorEx(this TrailRenderer target, float r, float g, float b, float a) =>
        target.StartColor = new Color(r, g, b, a);

    public static void GetEndColorEx(this TrailRenderer target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.EndColor;

    public static void SetEndColorEx(this TrailRenderer target, float r, float g, float b, float a) =>
        target.EndColor = new Color(r, g, b, a);

    public static void GetPositionEx(this TrailRenderer target, int index, out float x, out float y, out float z) =>
        (x, y, z) = target.GetPosition(index);

    public static void SetPositionEx(this TrailRenderer target, int index, float x, float y, float z) =>
        target.SetPosition(index, new Vector3(x, y, z));

    public static void AddPositionEx(this TrailRenderer target, float x, float y, float z) =>
        target.AddPosition(new Vector3(x, y, z));
}

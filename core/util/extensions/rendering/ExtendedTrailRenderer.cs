namespace Core;

/// <summary>A trail renderer for the scripts, with every colour and point as separate numbers.</summary>
public static class ExtendedTrailRenderer
{
    /// <summary>The colour at the object's end, as red, green, blue and alpha from 0 to 1.</summary>
    public static void GetStartColorEx(this TrailRenderer target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.StartColor;

    /// <summary>
    /// Sets the colour at the object's end from red, green, blue and alpha, each from 0 to 1; a part beyond is kept as
    /// given, and drawn as the nearer end.
    /// </summary>
    public static void SetStartColorEx(this TrailRenderer target, float r, float g, float b, float a) =>
        target.StartColor = new Color(r, g, b, a);

    /// <summary>The colour at the trail's oldest end, as red, green, blue and alpha from 0 to 1.</summary>
    public static void GetEndColorEx(this TrailRenderer target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.EndColor;

    /// <summary>
    /// Sets the colour at the trail's oldest end from red, green, blue and alpha, each from 0 to 1; a part beyond is
    /// kept as given, and drawn as the nearer end.
    /// </summary>
    public static void SetEndColorEx(this TrailRenderer target, float r, float g, float b, float a) =>
        target.EndColor = new Color(r, g, b, a);

    /// <summary>A point of the trail, 0 being the oldest. An index outside the points is an error.</summary>
    public static void GetPositionEx(this TrailRenderer target, int index, out float x, out float y, out float z) =>
        (x, y, z) = target.GetPosition(index);

    /// <summary>
    /// Moves a point of the trail to a place in world space, 0 being the oldest; it keeps its age. An index outside the
    /// points is an error.
    /// </summary>
    public static void SetPositionEx(this TrailRenderer target, int index, float x, float y, float z) =>
        target.SetPosition(index, new Vector3(x, y, z));

    /// <summary>
    /// Adds a point in world space at the trail's newest end, born now, so that it lasts the trail's time from now.
    /// </summary>
    public static void AddPositionEx(this TrailRenderer target, float x, float y, float z) =>
        target.AddPosition(new Vector3(x, y, z));
}

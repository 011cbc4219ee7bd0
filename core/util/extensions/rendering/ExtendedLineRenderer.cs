namespace Core;

/// <summary>A line renderer for the scripts, with every colour and point as separate numbers.</summary>
public static class ExtendedLineRenderer
{
    /// <summary>The colour at the first point, as red, green, blue and alpha from 0 to 1.</summary>
    public static void GetStartColorEx(this LineRenderer target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.StartColor;

    /// <summary>
    /// Sets the colour at the first point, as red, green, blue and alpha from 0 to 1; the line shades from it to the
    /// end colour. A part beyond 0 to 1 is kept as given, not clamped, and GetStartColorEx reads it back so; it is
    /// drawn clamped to 0 to 1.
    /// </summary>
    public static void SetStartColorEx(this LineRenderer target, float r, float g, float b, float a) =>
        target.StartColor = new Color(r, g, b, a);

    /// <summary>The colour at the last point, as red, green, blue and alpha from 0 to 1.</summary>
    public static void GetEndColorEx(this LineRenderer target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.EndColor;

    /// <summary>
    /// Sets the colour at the last point, as red, green, blue and alpha from 0 to 1; the line shades to it from the
    /// start colour. A part beyond 0 to 1 is kept as given, not clamped, and GetEndColorEx reads it back so; it is
    /// drawn clamped to 0 to 1.
    /// </summary>
    public static void SetEndColorEx(this LineRenderer target, float r, float g, float b, float a) =>
        target.EndColor = new Color(r, g, b, a);

    /// <summary>A point of the line, counted from 0. An index outside the points is an error.</summary>
    public static void GetPositionEx(this LineRenderer target, int index, out float x, out float y, out float z) =>
        (x, y, z) = target.GetPosition(index);

    /// <summary>Moves a point of the line, counted from 0. An index outside the points is an error.</summary>
    public static void SetPositionEx(this LineRenderer target, int index, float x, float y, float z) =>
        target.SetPosition(index, new Vector3(x, y, z));

    /// <summary>
    /// Sets the colour at the first point and at the last, each as red, green, blue and alpha from 0 to 1, as
    /// SetStartColorEx and SetEndColorEx do. The index is not read; the scripts pass one.
    /// </summary>
    public static void SetColorsEx(
        this LineRenderer target, int index, float rStart, float gStart, float bStart, float aStart,
        float rEnd, float gEnd, float bEnd, float aEnd)
    {
        target.SetStartColorEx(rStart, gStart, bStart, aStart);
        target.SetEndColorEx(rEnd, gEnd, bEnd, aEnd);
    }
}

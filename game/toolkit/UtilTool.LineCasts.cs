using Core;

// Line casts against the colliders of some layers.
public partial class UtilTool
{
    /// <summary>
    /// Whether the segment between the two world points meets a running collider whose layer has its bit in the mask
    /// (1 &lt;&lt; n for layer n, -1 for all), and the world point where it meets the nearest; (0, 0, 0) if not.
    /// Triggers count only while Engine.Physics.queriesHitTriggers is on.
    /// </summary>
    public static void Vector3IsHitted(Vector3 startPos, Vector3 destPos, int layer, out bool isHit, out float x,
        out float y, out float z)
    {
        isHit = Physics.Linecast(startPos, destPos, out RaycastHit hit, layer);
        (x, y, z) = hit.Point;
    }

    /// <summary>
    /// Whether the segment between the two points meets a collider of the layer mask, and where first, as
    /// Vector3IsHitted; a failure is logged and reads as no hit.
    /// </summary>
    public static void Vector3IsHittedEx(float fX, float fY, float fZ, float tX, float tY, float tZ, int layer,
        out bool isHit, out float x, out float y, out float z)
    {
        (isHit, x, y, z) = (false, 0, 0, 0);
        try
        {
            Vector3IsHitted(new Vector3(fX, fY, fZ), new Vector3(tX, tY, tZ), layer, out isHit, out x, out y, out z);
        }
        catch (Exception e)
        {
            DebugLogger.Error("{0}", e);
        }
    }

    /// <summary>The world point of a ray cast's hit, as three numbers.</summary>
    public static void Vector3GetHitPoint(RaycastHit hit, out float x, out float y, out float z) =>
        (x, y, z) = hit.Point;
}
